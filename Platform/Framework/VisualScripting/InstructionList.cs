using System.Text;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>Instructions run one after another with the same arguments, each awaited before the next.</summary>
[Serializable]
public sealed class InstructionList : TPolymorphicList<Instruction>
{
    [Polymorphic] private Instruction?[]? m_Instructions;

    [NonSerialized] private int m_RunningCount;
    [NonSerialized] private bool m_IsStopped;
    // Counts the Cancel calls; a run stops once the count moves past the one it started with, so a
    // new run never revives one cancelled before it.
    [NonSerialized] private int m_Cancels;
    // The token of the run that is starting an instruction; the instruction keeps it for its waits, since
    // another run of this list may start meanwhile with a token of its own.
    [NonSerialized] private ICancellable? m_SchedulingToken;

    public InstructionList()
    {
        m_Instructions = Array.Empty<Instruction?>();
    }

    public InstructionList(params Instruction[] instructions)
    {
        m_Instructions = instructions;
    }

    public event Action? EventStartRunning;
    public event Action? EventEndRunning;

    public override int Length => Items.Length;

    public bool IsRunning => m_RunningCount > 0;

    public bool IsStopped => m_IsStopped;

    // Stored data may hold null for the array; treat it as an empty list.
    internal Instruction?[] Items => m_Instructions ?? Array.Empty<Instruction?>();

    internal int Cancels => m_Cancels;

    internal ICancellable? SchedulingToken
    {
        get => m_SchedulingToken;
        set => m_SchedulingToken = value;
    }

    public Instruction? Get(int index) =>
        index >= 0 && index < Items.Length ? Items[index] : null;

    /// <summary>
    /// Runs the instructions from <paramref name="fromIndex"/>. Instructions that finish at once are
    /// run in a plain loop, so a list that needs no frame completes inside this call without allocating.
    /// </summary>
    public Task Run(Args args, ICancellable? token = null, int fromIndex = 0) => Start(args, token, fromIndex, null)!;

    /// <summary>
    /// Runs the list as <see cref="Run"/> does, but a run that has to wait makes no task: it returns null and
    /// tells <paramref name="ending"/> when it ends. A run that ends inside this call returns its task and tells nothing.
    /// </summary>
    public Task? RunThenTell(Args args, IInstructionListEnding ending) => Start(args, null, 0, ending);

    private Task? Start(Args args, ICancellable? token, int fromIndex, IInstructionListEnding? ending)
    {
        BeginRun();
        int cancels = m_Cancels;
        Instruction?[] items = Items;
        for (int index = Math.Max(fromIndex, 0); index < items.Length; index++)
        {
            if (IsStopRequested(cancels, token)) break;
            Instruction? instruction = items[index];
            if (instruction is null || !instruction.IsEnabled) continue;

            InstructionTask task;
            try
            {
                m_SchedulingToken = token;
                task = instruction.Schedule(args, this);
            }
            catch (Exception exception)
            {
                EndRun();
                return Task.FromException(exception);
            }

            if (!task.IsCompletedSuccessfully) return InstructionListRun.Start(this, task, args, token, cancels, index + 1, ending);
            // Takes the result, which hands a reused run's record back.
            task.GetAwaiter().GetResult();
        }

        EndRun();
        return Task.CompletedTask;
    }

    /// <summary>No further instruction starts; the run completes normally.</summary>
    public void Cancel()
    {
        m_IsStopped = true;
        m_Cancels++;
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (Instruction? instruction in Items)
        {
            if (instruction is null) continue;
            if (text.Length > 0) text.Append(", ");
            text.Append(instruction.Title);
        }

        return text.Length > 0 ? text.ToString() : "(none)";
    }

    internal bool IsStopRequested(int cancels, ICancellable? token) => m_Cancels != cancels || (token?.IsCancelled ?? false);

    private void BeginRun()
    {
        m_IsStopped = false;
        m_RunningCount++;
        EventStartRunning?.Invoke();
    }

    internal void EndRun()
    {
        m_RunningCount--;
        m_SchedulingToken = null;
        EventEndRunning?.Invoke();
    }
}
