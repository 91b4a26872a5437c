using System.Runtime.CompilerServices;
using Engine;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>An async run's state once it first waits, kept in a record reused by later runs of the same method.</summary>
internal sealed class InstructionTaskBox<TStateMachine> : InstructionTaskSource where TStateMachine : IAsyncStateMachine
{
    private static readonly ContextCallback s_MoveNext = state => ((InstructionTaskBox<TStateMachine>)state!).StateMachine.MoveNext();

    public TStateMachine StateMachine = default!;
    public ExecutionContext? ExecutionContext;

    public InstructionTaskBox() => MoveNextAction = MoveNext;

    /// <summary>Made once per record, so waiting hands the awaiter the same delegate every time.</summary>
    public Action MoveNextAction { get; }

    public static InstructionTaskBox<TStateMachine> Take() => ThreadRecords<InstructionTaskBox<TStateMachine>>.Take();

    protected override void Recycle()
    {
        StateMachine = default!;
        ExecutionContext = null;
        base.Recycle();
        ThreadRecords<InstructionTaskBox<TStateMachine>>.Give(this);
    }

    private void MoveNext()
    {
        if (ExecutionContext is null) StateMachine.MoveNext();
        else ExecutionContext.Run(ExecutionContext, s_MoveNext, this);
    }
}
