using System.Diagnostics.CodeAnalysis;
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>An executable node: per-context running and disabled bookkeeping, and running its children.</summary>
[Serializable]
public abstract class BaseTessalineNode : BaseNode
{
    // Nested RunChildNodes calls of nodes that never wait; deeper chains continue next frame.
    internal const int MaxSynchronousDepth = 32;

    [Polymorphic] public NetworkingSettings? networkingSettings;

    [NonSerialized] private bool reportedLoop;

    public event Action<SceneObject>? EventStartRunning;
    public event Action<SceneObject, bool>? EventStopRunning;
    public event Action? OnExecutionDisabled;
    public event Action? OnExecutionEnabled;

    public override bool showControlsOnHover => false;
    public override bool hideControls => false;
    public override bool needsInspector => true;
    public override bool isRenamable => true;

    public virtual bool useNetwork => true;

    public virtual void StopRunning(SceneObject? context) { }

    protected override void Enable() => IsContextRunning.Clear();

    protected override void Disable() => IsContextRunning.Clear();

    public void OnStartRunning(SceneObject? context)
    {
        if (context is not null && IsContextRunning.Add(NodeId(context)))
            EventStartRunning?.Invoke(context);
    }

    public void OnStopRunning(SceneObject? context, bool result)
    {
        if (context is not null && IsContextRunning.Remove(NodeId(context)))
            EventStopRunning?.Invoke(context, result);
    }

    public bool IsRunning(SceneObject? context)
    {
        if (context.IsPresent())
        {
            var id = NodeId(context!);
            return !IsContextDisabled.Contains(id) && IsContextRunning.Contains(id);
        }
        // Node-wide: follows the last context the node processed.
        if (!enabledForExecution || _context is null)
            return false;
        return IsContextRunning.Contains(NodeId(_context));
    }

    /// <summary>Processes every child, in port and edge order, each behind its own gate, with the same arguments.</summary>
    public void RunChildNodes(Args args)
    {
        var depth = HostState.Of<SynchronousDepth>();
        if (depth.value >= MaxSynchronousDepth)
        {
            DeferChildren(args);
            return;
        }
        depth.value++;
        try
        {
            var children = GetOutputNodes();
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i];
                if (child.CanExecute(args.Self))
                    child.OnProcess(args);
            }
        }
        finally
        {
            depth.value--;
        }
    }

    public void Disable(SceneObject? context)
    {
        if (context is null)
            enabledForExecution = false;
        else if (context.IsDestroyed)
            return;
        else
            IsContextDisabled.Add(NodeId(context));
        OnExecutionDisabled?.Invoke();
    }

    public void Enable(SceneObject? context)
    {
        if (context is null)
            enabledForExecution = true;
        else if (context.IsDestroyed)
            return;
        else
            IsContextDisabled.Remove(NodeId(context));
        OnExecutionEnabled?.Invoke();
    }

    public void Stop(SceneObject? context) => StopRunning(context);

    public void Reset() => IsContextRunning.Clear();

    public Args GetArgs(SceneObject? fallbackTarget) => new(fallbackTarget);

    /// <summary>Whether this node may run on the self: playing, a self, and the gate open. The self is remembered
    /// first, whatever the answer.</summary>
    protected bool MayRunOn([NotNullWhen(true)] SceneObject? self)
    {
        _context = self;
        return Application.IsPlaying && self is not null && CanExecute(self);
    }

    /// <summary>The self's hidden actions runner when this node may start a list there (<see cref="MayRunOn"/>) and
    /// no run of this node is under way.</summary>
    protected ActionsRunner? IdleActionsRunner(SceneObject? self)
    {
        if (!MayRunOn(self))
            return null;
        var runner = CacheUtils.GetCached<ActionsRunner>(self, GUID);
        return runner is null || runner.IsRunning ? null : runner;
    }

    /// <summary>Runs a fresh copy of the list on the self's idle runner: start and exit lists keep no state between runs.</summary>
    protected void RunFreshCopy(InstructionList list, Args args, Action<SceneObject, Args> onFinish)
    {
        var self = args.Self;
        if (IdleActionsRunner(self) is not { } runner)
            return;
        OnStartRunning(self);
        runner.Run(TypeExtension.Clone(list), args, onFinish);
    }

    private void DeferChildren(Args args)
    {
        if (!reportedLoop)
        {
            reportedLoop = true;
            Log.Warning(string.Format("Node {0} of {1} runs in a loop without waiting; its next step continues next frame",
                GetCustomName(), graph?.Name), graph);
        }
        FrameScheduler.Post(() => RunChildNodes(args));
    }

    private sealed class SynchronousDepth
    {
        public int value;
    }
}
