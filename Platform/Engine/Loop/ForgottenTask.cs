/*
 * Reports a task that has already ended on the spot; for others, a reusable record waits for the
 * end and Resume hands the task to Report.
 */
namespace Engine;

/// <summary>Watches a task nobody awaits and logs its fault; records are reused once the task has ended.</summary>
internal sealed class ForgottenTask : TaskContinuation
{

    private Task? _task;
    private EngineObject? _context;

    public static void Watch(Task task, EngineObject? context)
    {
        if (task.IsCompleted)
        {
            Report(task, context);
            return;
        }
        var watch = ThreadRecords<ForgottenTask>.Take();
        watch._task = task;
        watch._context = context;
        watch.ResumeAfter(task);
    }

    protected override void Resume()
    {
        (Task task, EngineObject? context) = (_task!, _context);
        // Emptied before it is given back, since the record may then be taken for another task;
        // Report uses the locals.
        _task = null;
        _context = null;
        ThreadRecords<ForgottenTask>.Give(this);
        Report(task, context);
    }

    private static void Report(Task task, EngineObject? context)
    {
        try
        {
            // The task has ended, so this does not block; it rethrows the task's own exception,
            // not an AggregateException.
            task.GetAwaiter().GetResult();
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception e)
        {
            Log.Exception(e, context);
        }
    }
}
