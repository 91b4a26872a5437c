using System.Runtime.CompilerServices;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>
/// What an instruction's run hands back: completes when the run has done its work. A run written as an async
/// method keeps its state in a reused record, so a run that waits allocates nothing once warmed; in return the
/// result may be awaited (or read) once only. A plain task converts to one, for runs that hand on another's work.
/// </summary>
[AsyncMethodBuilder(typeof(InstructionTaskBuilder))]
public readonly struct InstructionTask
{
    private readonly ValueTask m_Task;

    private InstructionTask(ValueTask task) => m_Task = task;

    internal InstructionTask(InstructionTaskSource source) => m_Task = new ValueTask(source, source.Version);

    public static implicit operator InstructionTask(Task task) => new(new ValueTask(task));

    public bool IsCompleted => m_Task.IsCompleted;

    public bool IsCompletedSuccessfully => m_Task.IsCompletedSuccessfully;

    public ValueTaskAwaiter GetAwaiter() => m_Task.GetAwaiter();

    /// <summary>A task of the run, for callers that keep it or await it more than once; takes the result.</summary>
    public Task AsTask() => m_Task.AsTask();

    internal ValueTask AsValueTask() => m_Task;
}
