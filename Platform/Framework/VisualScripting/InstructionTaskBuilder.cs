using System.Runtime.CompilerServices;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>
/// Builds the <see cref="InstructionTask"/> of an async run: a run that ends at once makes nothing (a fault
/// makes its one record); at its first wait the run moves into a record taken from a pool, handed back once
/// its result is taken.
/// </summary>
public struct InstructionTaskBuilder
{
    private InstructionTaskSource? m_Source;

    public static InstructionTaskBuilder Create() => default;

    public readonly InstructionTask Task => m_Source is null ? default : new InstructionTask(m_Source);

    public readonly void Start<TStateMachine>(ref TStateMachine stateMachine) where TStateMachine : IAsyncStateMachine =>
        // Restores the caller's contexts should the run's first steps change them, as every async method does.
        new AsyncTaskMethodBuilder().Start(ref stateMachine);

    public readonly void SetStateMachine(IAsyncStateMachine stateMachine) { }

    public readonly void SetResult() => m_Source?.SetResult();

    public void SetException(Exception exception) => (m_Source ??= new InstructionTaskSource()).SetException(exception);

    public void AwaitOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : INotifyCompletion where TStateMachine : IAsyncStateMachine =>
        awaiter.OnCompleted(BoxOf(ref stateMachine).MoveNextAction);

    public void AwaitUnsafeOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion where TStateMachine : IAsyncStateMachine =>
        awaiter.UnsafeOnCompleted(BoxOf(ref stateMachine).MoveNextAction);

    private InstructionTaskBox<TStateMachine> BoxOf<TStateMachine>(ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine
    {
        // Each wait resumes in the execution context it was made in.
        ExecutionContext? context = ExecutionContext.Capture();
        if (m_Source is InstructionTaskBox<TStateMachine> box)
        {
            box.ExecutionContext = context;
            return box;
        }
        box = InstructionTaskBox<TStateMachine>.Take();
        box.ExecutionContext = context;
        // Set before the copy, so the builder inside the box knows its record too.
        m_Source = box;
        box.StateMachine = stateMachine;
        return box;
    }
}
