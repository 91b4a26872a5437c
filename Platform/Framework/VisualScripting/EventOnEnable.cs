/*
 * Fires the trigger whenever its enable hook arrives, passing the trigger's own object to Execute,
 * so disabling and enabling it again fires it once more.
 */
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

[Title("On Enable")]
[Category("Lifecycle/On Enable")]
[Description("Executed every time the Trigger becomes enabled and active")]
[Image(typeof(IconInstructions), 9, typeof(IconOverlayTick))]
[Keywords("Enable", "Activate", "Show")]
[Serializable]
public sealed class EventOnEnable : Event
{
    protected internal override void OnEnable(Trigger trigger)
    {
        base.OnEnable(trigger);
        trigger.Execute(trigger.SceneObject);
    }
}
