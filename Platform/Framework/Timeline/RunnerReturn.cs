using System.Runtime.CompilerServices;
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Hands a runner back to its pool once its run has ended, then ends the task it gave out with the
/// run's own outcome. Records are reused; only that task is new for each run.</summary>
internal sealed class RunnerReturn<T> : TaskContinuation where T : class, new()
{

    private Task? m_Run;
    private TRunner<T>? m_Runner;
    private AsyncTaskMethodBuilder m_Completion;

    /// <summary>For a run that has not ended yet.</summary>
    public static Task After(Task run, TRunner<T> runner)
    {
        var record = ThreadRecords<RunnerReturn<T>>.Take();
        record.m_Run = run;
        record.m_Runner = runner;
        record.m_Completion = AsyncTaskMethodBuilder.Create();
        Task task = record.m_Completion.Task;
        record.ResumeAfter(run);
        return task;
    }

    protected override void Resume()
    {
        (Task run, TRunner<T> runner, AsyncTaskMethodBuilder completion) = (m_Run!, m_Runner!, m_Completion);
        m_Run = null;
        m_Runner = null;
        m_Completion = default;
        ThreadRecords<RunnerReturn<T>>.Give(this);

        Exception? fault = null;
        try
        {
            run.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            fault = e;
        }
        // As in a finally: the runner goes back however the run ended, and a fault of its own wins.
        try
        {
            runner.ReturnToPool();
        }
        catch (Exception e)
        {
            fault = e;
        }
        if (fault is null) completion.SetResult();
        else completion.SetException(fault);
    }
}
