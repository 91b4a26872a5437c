using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Hands a runner back to its pool once a run nobody awaits has ended, and logs the run's fault with its
/// context object as a forgotten task's would be (a cancellation is no fault). Records are reused.</summary>
internal sealed class RunnerRelease<T> : ISequenceEnding where T : class
{
    private TRunner<T>? m_Runner;
    private EngineObject? m_Context;

    public static RunnerRelease<T> Take(TRunner<T> runner, EngineObject? context)
    {
        var record = ThreadRecords<RunnerRelease<T>>.Take();
        record.m_Runner = runner;
        record.m_Context = context;
        return record;
    }

    /// <summary>Back to the pool unused: the run ended inside its start.</summary>
    public void Give()
    {
        m_Runner = null;
        m_Context = null;
        ThreadRecords<RunnerRelease<T>>.Give(this);
    }

    public void Ended(Exception? fault)
    {
        (TRunner<T> runner, EngineObject? context) = (m_Runner!, m_Context);
        Give();
        // As in a finally: the runner goes back however the run ended, and a fault of its own wins.
        try
        {
            runner.ReturnToPool();
        }
        catch (Exception e)
        {
            fault = e;
        }
        if (fault is not null and not OperationCanceledException) Log.Exception(fault, context);
    }
}
