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

    protected InstructionTask Until(Func<bool> condition) => Wait.For(this, condition, whileTrue: false);

    protected InstructionTask While(Func<bool> condition) => Wait.For(this, condition, whileTrue: true);

    protected InstructionTask Seconds(float seconds, TimeMode time) => Wait.For(this, time, time.Now + seconds);

    /// <summary>
    /// A wait of an instruction: asked at once, then once per resume phase until the run is cancelled or the
    /// wait's own end is met (a condition that throws ends it with that fault). Records are reused once the
    /// wait's result has been taken.
    /// </summary>
    private sealed class Wait : InstructionTaskSource
    {
        private readonly Func<bool> m_Test;
        private readonly Action m_Finish;
        private Instruction? m_Instruction;
        private Func<bool>? m_Condition;
        private bool m_Timed;
        private bool m_WhileTrue;
        private TimeMode m_Time;
        private float m_End;
        private Exception? m_Fault;

        public Wait()
        {
            m_Test = Test;
            m_Finish = Finish;
        }

        public static InstructionTask For(Instruction instruction, Func<bool> condition, bool whileTrue)
        {
            Wait wait = Take(instruction, timed: false);
            wait.m_Condition = condition;
            wait.m_WhileTrue = whileTrue;
            return wait.Begin();
        }

        public static InstructionTask For(Instruction instruction, TimeMode time, float end)
        {
            Wait wait = Take(instruction, timed: true);
            wait.m_Time = time;
            wait.m_End = end;
            return wait.Begin();
        }

        protected override void Recycle()
        {
            base.Recycle();
            ThreadRecords<Wait>.Give(this);
        }

        private static Wait Take(Instruction instruction, bool timed)
        {
            Wait wait = ThreadRecords<Wait>.Take();
            wait.m_Instruction = instruction;
            wait.m_Timed = timed;
            return wait;
        }

        private InstructionTask Begin()
        {
            if (!Test())
            {
                FrameScheduler.When(m_Test, m_Finish);
                return new InstructionTask(this);
            }
            // Over at once: nothing to wait for, and the record goes straight back.
            Exception? fault = m_Fault;
            Clear();
            ThreadRecords<Wait>.Give(this);
            if (fault is null) return default;
            return Task.FromException(fault);
        }

        private bool Test()
        {
            try
            {
                return m_Instruction!.IsCanceled || (m_Timed ? m_Time.Now >= m_End : m_Condition!() != m_WhileTrue);
            }
            catch (Exception exception)
            {
                m_Fault = exception;
                return true;
            }
        }

        private void Finish()
        {
            Exception? fault = m_Fault;
            Clear();
            if (fault is null) SetResult();
            else SetException(fault);
        }

        private void Clear()
        {
            m_Instruction = null;
            m_Condition = null;
            m_Time = default;
            m_Fault = null;
        }
    }
}
