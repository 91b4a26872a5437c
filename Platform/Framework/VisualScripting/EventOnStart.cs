/*
 * Fires the trigger when its start hook arrives, passing the trigger's own object to Execute;
 * unlike EventOnEnable, it does not react to the enable hook.
 */
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

[Title("On Start")]
[Category("Lifecycle/On Start")]
[Description("Executed on the first frame of the Trigger, before its first update")]
[Image(typeof(IconInstructions), 9, typeof(IconOverlayArrowRight))]
[Keywords("Start", "Begin", "Initialize", "Play")]
[Serializable]
public sealed class EventOnStart : Event
{
    protected internal override void OnStart(Trigger trigger)
    {
        base.OnStart(trigger);
        trigger.Execute(trigger.SceneObject);
    }
}
