using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>An action node of a visual script; its run completes when its work is done.</summary>
[Serializable]
public abstract class Instruction : TPolymorphicItem<Instruction>
{
    [NonSerialized] private InstructionList? m_Parent;
    [NonSerialized] private int m_ParentCancels;
    [NonSerialized] private ICancellable? m_Token;

    public override string Title => Catalog.Get(GetType()).Title;

    protected InstructionList? Parent => m_Parent;

    /// <summary>The running list was stopped or its token cancelled.</summary>
    protected bool IsCanceled =>
        m_Parent is not null && (m_Parent.Cancels != m_ParentCancels || (m_Token?.IsCancelled ?? false));

    protected static InstructionTask DefaultResult => default;

    /// <summary>The list's entry point: remembers the list so waits can see its cancellation.</summary>
    public InstructionTask Schedule(Args args, InstructionList parent)
    {
        m_Parent = parent;
        m_ParentCancels = parent.Cancels;
        m_Token = parent.SchedulingToken;
        return Run(args);
    }

    protected abstract InstructionTask Run(Args args);

    // An awaitable, not a task: a wait frame after frame inside one run allocates nothing.
    protected FrameAwaitable NextFrame() => IsCanceled ? FrameAwaitable.Completed : Awaiters.NextFrame();

    protected Task Until(Func<bool> condition) => Awaiters.Until(Wait.For(this, condition, whileTrue: false));

    protected Task While(Func<bool> condition) => Awaiters.Until(Wait.For(this, condition, whileTrue: true));

    protected Task Seconds(float seconds, TimeMode time) => Awaiters.Until(Wait.For(this, time, time.Now + seconds));

    /// <summary>
    /// The test a wait of an instruction polls: done once the run is cancelled or the wait's own end is met.
    /// Records are reused once their test has answered done or failed, after which the loop never asks again.
    /// </summary>
    private sealed class Wait
    {
        private readonly Func<bool> m_Test;
        private Instruction? m_Instruction;
        private Func<bool>? m_Condition;
        private bool m_Timed;
        private bool m_WhileTrue;
        private TimeMode m_Time;
        private float m_End;

        public Wait() => m_Test = Test;

        public static Func<bool> For(Instruction instruction, Func<bool> condition, bool whileTrue)
        {
            Wait wait = Take(instruction, timed: false);
            wait.m_Condition = condition;
            wait.m_WhileTrue = whileTrue;
            return wait.m_Test;
        }

        public static Func<bool> For(Instruction instruction, TimeMode time, float end)
        {
            Wait wait = Take(instruction, timed: true);
            wait.m_Time = time;
            wait.m_End = end;
            return wait.m_Test;
        }

        private static Wait Take(Instruction instruction, bool timed)
        {
            Wait wait = ThreadRecords<Wait>.Take();
            wait.m_Instruction = instruction;
            wait.m_Timed = timed;
            return wait;
        }

        private bool Test()
        {
            bool done;
            try
            {
                done = m_Instruction!.IsCanceled || (m_Timed ? m_Time.Now >= m_End : m_Condition!() != m_WhileTrue);
            }
            catch
            {
                Release();
                throw;
            }
            if (done) Release();
            return done;
        }

        private void Release()
        {
            m_Instruction = null;
            m_Condition = null;
            m_Time = default;
            ThreadRecords<Wait>.Give(this);
        }
    }
}
