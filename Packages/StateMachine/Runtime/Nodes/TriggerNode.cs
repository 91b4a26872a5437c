/*
 * Process runs no children itself: it arms the context's TriggerRunner with a cached copy of the
 * event and two callbacks. Each firing then reaches OnTriggerExecuted, which marks the context
 * running and processes the children, and OnTriggerStopped clears that mark.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using Event = Tessaline.Runtime.VisualScripting.Event;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Waits for a trigger event in its context; each firing runs its children.</summary>
[Serializable]
[NodeMenuItem("Trigger Node")]
public class TriggerNode : BaseTessalineNode, ICreateNodeFrom<Trigger>
{
    [Polymorphic] public Event? triggerEvent = new EventOnStart();

    [Output("Out", true), Vertical] public TriggerPortOut output;

    public override string name => "Trigger";
    public override string layoutStyle => "GraphCoreStyles/TriggerNode";
    public override Color color => new(0.4f, 0.12f, 0.11f, 1f);

    public bool InitializeNodeFromObject(Trigger value) => true;

    protected override void Process(Args args)
    {
        var self = args.Self;
        if (!CanExecute(self))
            return;
        // Remembered only once the gate is open, whereas MayRunOn stores the self first.
        _context = self;
        var runner = CacheUtils.GetCached<TriggerRunner>(self, GUID);
        if (runner is null)
            return;
        var copy = CacheUtils.GetCachedData(triggerEvent, self!, GUID);
        if (copy is null)
            return;
        runner.Setup(copy, OnTriggerExecuted, OnTriggerStopped);
    }

    public void OnTriggerExecuted(Args triggerArgs)
    {
        var context = ContextOf(triggerArgs);
        // The gate is tested again because the node may have been disabled since it was armed.
        if (context is null || !CanExecute(context))
            return;
        // The mark stays until OnTriggerStopped, so firings in between run the children again
        // without a second start event.
        OnStartRunning(context);
        RunChildNodes(triggerArgs);
    }

    public void OnTriggerStopped(Args triggerArgs)
    {
        var context = ContextOf(triggerArgs);
        // No gate here, so a context disabled in the meantime still loses its mark.
        if (context is not null)
            OnStopRunning(context, true);
    }

    private static SceneObject? ContextOf(Args triggerArgs) =>
        triggerArgs.Self.IsPresent() ? triggerArgs.Self
        : triggerArgs.Target.IsPresent() ? triggerArgs.Target
        : null;
}
