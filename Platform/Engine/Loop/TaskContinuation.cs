namespace Engine;

/// <summary>
/// Goes on once a task has ended, exactly where an await would (at once on the loop's context when the task ends
/// there, posted to it otherwise), without the state machine and delegate an async method makes for its await:
/// subclasses are reusable records whose one continuation delegate is made with them.
/// </summary>
public abstract class TaskContinuation
{
    private readonly Action _resume;

    protected TaskContinuation() => _resume = Resume;

    /// <summary>Calls <see cref="Resume"/> once the task, not yet ended, has ended.</summary>
    protected void ResumeAfter(Task task) => task.GetAwaiter().UnsafeOnCompleted(_resume);

    /// <summary>Calls <see cref="Resume"/> once the value task, not yet ended, has ended.</summary>
    protected void ResumeAfter(ValueTask task) => task.GetAwaiter().UnsafeOnCompleted(_resume);

    protected abstract void Resume();
}
