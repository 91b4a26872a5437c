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
    [NonSerialized] private ICancellable? m_Token;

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
    private Instruction?[] Items => m_Instructions ?? Array.Empty<Instruction?>();

    internal bool IsCancelRequested => m_IsStopped || (m_Token?.IsCancelled ?? false);

    public Instruction? Get(int index) =>
        index >= 0 && index < Items.Length ? Items[index] : null;

    /// <summary>
    /// Runs the instructions from <paramref name="fromIndex"/>. Instructions that finish at once are
    /// run in a plain loop, so a list that needs no frame completes inside this call without allocating.
    /// </summary>
    public Task Run(Args args, ICancellable? token = null, int fromIndex = 0)
    {
        BeginRun(token);
        Instruction?[] items = Items;
        for (int index = Math.Max(fromIndex, 0); index < items.Length; index++)
        {
            if (IsStopRequested(token)) break;
            Instruction? instruction = items[index];
            if (instruction is null || !instruction.IsEnabled) continue;

            Task task;
            try
            {
                task = instruction.Schedule(args, this);
            }
            catch (Exception exception)
            {
                EndRun();
                return Task.FromException(exception);
            }

            if (!task.IsCompletedSuccessfully) return ContinueAfter(task, args, token, index + 1);
        }

        EndRun();
        return Task.CompletedTask;
    }

    /// <summary>No further instruction starts; the run completes normally.</summary>
    public void Cancel() => m_IsStopped = true;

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

    private async Task ContinueAfter(Task pending, Args args, ICancellable? token, int nextIndex)
    {
        try
        {
            await pending;
            Instruction?[] items = Items;
            for (int index = nextIndex; index < items.Length; index++)
            {
                if (IsStopRequested(token)) break;
                Instruction? instruction = items[index];
                if (instruction is null || !instruction.IsEnabled) continue;
                await instruction.Schedule(args, this);
            }
        }
        finally
        {
            EndRun();
        }
    }

    private bool IsStopRequested(ICancellable? token) => m_IsStopped || (token?.IsCancelled ?? false);

    private void BeginRun(ICancellable? token)
    {
        m_IsStopped = false;
        m_Token = token;
        m_RunningCount++;
        EventStartRunning?.Invoke();
    }

    private void EndRun()
    {
        m_RunningCount--;
        if (m_RunningCount == 0) m_Token = null;
        EventEndRunning?.Invoke();
    }
}
