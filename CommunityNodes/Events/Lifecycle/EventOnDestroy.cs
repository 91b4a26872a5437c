/*
 * Starts the trigger's run while it is being destroyed, passing the trigger's own object, without
 * waiting for the end.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

[Title("On Destroy")]
[Category("Lifecycle/On Destroy")]
[Image(typeof(IconCancel), 8)]
[Version(1, 0, 0)]
[Keywords("Destroy")]
[Serializable]
public sealed class EventOnDestroy : Event
{
    protected override void OnDestroy(Trigger trigger)
    {
        base.OnDestroy(trigger);
        trigger.Execute(trigger.SceneObject).Forget(trigger);
    }
}
