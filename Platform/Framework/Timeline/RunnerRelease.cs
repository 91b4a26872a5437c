using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Hands a runner back to its pool once its run has ended, then tells the run's owner how it ended or,
/// for a run nobody awaits, logs its fault with its context object as a forgotten task's would be (a cancellation
/// is no fault). Records are reused.</summary>
public sealed class RunnerRelease<T> : ISequenceEnding where T : class
{
    private TRunner<T>? m_Runner;
    private ISequenceEnding? m_Owner;
    private EngineObject? m_Context;

    /// <summary>For a run nobody awaits: its fault is logged with <paramref name="context"/>.</summary>
    public static RunnerRelease<T> ThenLog(TRunner<T> runner, EngineObject? context) => Take(runner, null, context);

    /// <summary>For a run whose <paramref name="owner"/> is told how it ended, once the runner is back.</summary>
    public static RunnerRelease<T> ThenTell(TRunner<T> runner, ISequenceEnding owner) => Take(runner, owner, null);

    private static RunnerRelease<T> Take(TRunner<T> runner, ISequenceEnding? owner, EngineObject? context)
    {
        var record = ThreadRecords<RunnerRelease<T>>.Take();
        record.m_Runner = runner;
        record.m_Owner = owner;
        record.m_Context = context;
        return record;
    }

    /// <summary>Back to the pool unused: the run ended inside its start.</summary>
    public void Give()
    {
        m_Runner = null;
        m_Owner = null;
        m_Context = null;
        ThreadRecords<RunnerRelease<T>>.Give(this);
    }

    public void Ended(Exception? fault)
    {
        (TRunner<T> runner, ISequenceEnding? owner, EngineObject? context) = (m_Runner!, m_Owner, m_Context);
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
        if (owner is not null) owner.Ended(fault);
        else if (fault is not null and not OperationCanceledException) Log.Exception(fault, context);
    }
}
