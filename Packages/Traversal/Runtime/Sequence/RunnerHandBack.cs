using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>Hands a traversal sequence's runner back to its pool once its run has ended, then tells the run's
/// owner how it ended. Records are reused.</summary>
internal sealed class RunnerHandBack : ISequenceEnding
{
    private RunnerTraverseSequence? m_Runner;
    private ISequenceEnding? m_Owner;

    public static RunnerHandBack Take(RunnerTraverseSequence runner, ISequenceEnding owner)
    {
        var record = Engine.ThreadRecords<RunnerHandBack>.Take();
        record.m_Runner = runner;
        record.m_Owner = owner;
        return record;
    }

    /// <summary>Back to the pool unused: the run ended inside its start.</summary>
    public void Give()
    {
        m_Runner = null;
        m_Owner = null;
        Engine.ThreadRecords<RunnerHandBack>.Give(this);
    }

    public void Ended(Exception? fault)
    {
        (RunnerTraverseSequence runner, ISequenceEnding owner) = (m_Runner!, m_Owner!);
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
        owner.Ended(fault);
    }
}
