namespace Engine;

public static class TaskForget
{
    /// <summary>Lets a task run on unwatched; if it faults, the fault is logged with the context object.
    /// A cancelled task is not a fault.</summary>
    public static void Forget(this Task task, EngineObject? context = null)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (task.IsCompletedSuccessfully || task.IsCanceled) return;
        ForgottenTask.Watch(task, context);
    }
}
