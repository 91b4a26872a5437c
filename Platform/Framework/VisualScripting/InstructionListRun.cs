using System.Runtime.CompilerServices;
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>
/// The rest of an instruction list's run once one of its instructions has to wait: each time the awaited one
/// ends, the next ones start. Records are reused once their run has ended; only the task handed to the caller
/// is new for every run, and there is none for a caller that asked to be told of the end.
/// </summary>
internal sealed class InstructionListRun : TaskContinuation
{

    private InstructionList? m_List;
    private Instruction?[]? m_Items;
    private Args? m_Args;
    private ICancellable? m_Token;
    private InstructionTask m_Pending;
    private int m_Cancels;
    private int m_NextIndex;
    private AsyncTaskMethodBuilder m_Completion;
    private IInstructionListEnding? m_Ending;

    /// <summary>Goes on after <paramref name="pending"/>, which has not completed successfully, from the next
    /// index; the task ends when the run does, faulted or cancelled as the instruction that stopped it. With an
    /// ending, that is told instead and there is no task.</summary>
    public static Task? Start(InstructionList list, InstructionTask pending, Args args, ICancellable? token, int cancels, int nextIndex,
        IInstructionListEnding? ending)
    {
        var run = ThreadRecords<InstructionListRun>.Take();
        run.m_List = list;
        run.m_Args = args;
        run.m_Token = token;
        run.m_Cancels = cancels;
        run.m_NextIndex = nextIndex;
        run.m_Pending = pending;
        run.m_Ending = ending;
        Task? task = null;
        if (ending is null)
        {
            run.m_Completion = AsyncTaskMethodBuilder.Create();
            task = run.m_Completion.Task;
        }
        if (pending.IsCompleted) run.Resume();
        else run.ResumeAfter(pending.AsValueTask());
        return task;
    }

    protected override void Resume()
    {
        InstructionList list = m_List!;
        try
        {
            // Rethrows a fault or cancellation of the awaited instruction, as awaiting it would.
            InstructionTask pending = m_Pending;
            m_Pending = default;
            pending.GetAwaiter().GetResult();
            // The list's instructions as they were when the first wait ended.
            Instruction?[] items = m_Items ??= list.Items;
            for (int index = m_NextIndex; index < items.Length; index++)
            {
                if (list.IsStopRequested(m_Cancels, m_Token)) break;
                Instruction? instruction = items[index];
                if (instruction is null || !instruction.IsEnabled) continue;
                list.SchedulingToken = m_Token;
                InstructionTask task = instruction.Schedule(m_Args!, list);
                if (task.IsCompleted)
                {
                    task.GetAwaiter().GetResult();
                    continue;
                }
                m_Pending = task;
                m_NextIndex = index + 1;
                ResumeAfter(task.AsValueTask());
                return;
            }
        }
        catch (Exception exception)
        {
            End(exception);
            return;
        }
        End(null);
    }

    private void End(Exception? fault)
    {
        InstructionList list = m_List!;
        AsyncTaskMethodBuilder completion = m_Completion;
        IInstructionListEnding? ending = m_Ending;
        m_Ending = null;
        m_List = null;
        m_Items = null;
        m_Args = null;
        m_Token = null;
        m_Pending = default;
        m_Completion = default;
        ThreadRecords<InstructionListRun>.Give(this);

        // The run is over before anyone awaiting it goes on; a fault of its end event wins, as in a finally.
        try
        {
            list.EndRun();
        }
        catch (Exception endFault)
        {
            fault = endFault;
        }
        if (ending is not null) ending.Ended(fault);
        else if (fault is null) completion.SetResult();
        else completion.SetException(fault);
    }
}
