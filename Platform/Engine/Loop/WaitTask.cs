namespace Engine;

/// <summary>Yielded by a routine: wait until the task has finished (in any way).</summary>
public sealed class WaitTask(Task task)
{
    public Task Task { get; } = task ?? throw new ArgumentNullException(nameof(task));
}
