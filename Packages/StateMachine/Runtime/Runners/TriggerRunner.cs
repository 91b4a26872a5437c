using Engine;
using Tessaline.Runtime.VisualScripting;
using Event = Tessaline.Runtime.VisualScripting.Event;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Hidden trigger that calls a trigger node back each time its event fires in the context.</summary>
[ComponentMenu("")]
public sealed class TriggerRunner : Trigger
{
    private Action<Args>? beforeExecute;

    public void Setup(Event triggerEvent, Action<Args> onTriggerRun, Action<Args> onTriggerStopped)
    {
        HideFlags = HiddenRunner.Flags;
        Enabled = false;
        ChangeEvent(triggerEvent);
        Startup();
        if (beforeExecute is not null)
            EventBeforeExecute -= beforeExecute;
        beforeExecute = args =>
        {
            onTriggerRun(args);
            onTriggerStopped(args);
        };
        EventBeforeExecute += beforeExecute;
        Enabled = true;
    }
}
