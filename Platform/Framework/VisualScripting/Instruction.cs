using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>An action node of a visual script; its run completes when its work is done.</summary>
[Serializable]
public abstract class Instruction : TPolymorphicItem<Instruction>
{
    [NonSerialized] private InstructionList? m_Parent;
    [NonSerialized] private int m_ParentCancels;
    [NonSerialized] private ICancellable? m_Token;

    public override string Title => Catalog.Get(GetType()).Title;

    protected InstructionList? Parent => m_Parent;

    /// <summary>The running list was stopped or its token cancelled.</summary>
    protected bool IsCanceled =>
        m_Parent is not null && (m_Parent.Cancels != m_ParentCancels || (m_Token?.IsCancelled ?? false));

    protected static Task DefaultResult => Task.CompletedTask;

    /// <summary>The list's entry point: remembers the list so waits can see its cancellation.</summary>
    public Task Schedule(Args args, InstructionList parent)
    {
        m_Parent = parent;
        m_ParentCancels = parent.Cancels;
        m_Token = parent.SchedulingToken;
        return Run(args);
    }

    protected abstract Task Run(Args args);

    // An awaitable, not a task: a wait frame after frame inside one run allocates nothing.
    protected FrameAwaitable NextFrame() => IsCanceled ? FrameAwaitable.Completed : Awaiters.NextFrame();

    protected Task Until(Func<bool> condition) => Awaiters.Until(() => IsCanceled || condition());

    protected Task While(Func<bool> condition) => Awaiters.While(() => !IsCanceled && condition());

    protected Task Seconds(float seconds, TimeMode time)
    {
        float end = time.Now + seconds;
        return Awaiters.Until(() => IsCanceled || time.Now >= end);
    }
}
