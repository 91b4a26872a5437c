using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>
/// An instruction list run on pooled copies, so instructions that keep per-run fields can run for several
/// callers at once. The runner goes back to its pool when the run ends, also when it faults.
/// </summary>
[Serializable]
public sealed class RunInstructionsList : TRun<InstructionList>
{
    private const int PREWARM_COUNT = 1;

    public RunInstructionsList() { }

    public RunInstructionsList(params Instruction[] instructions)
    {
        m_Value = new InstructionList(instructions);
    }

    public int Length => m_Value?.Length ?? 0;

    /// <summary>An empty list completes at once; so does a run that gets no runner (while exiting).</summary>
    public Task Run(Args args, RunnerConfig config = default)
    {
        if (Length == 0) return Task.CompletedTask;

        RunnerInstructionsList? runner = TRunner<InstructionList>.Pick<RunnerInstructionsList>(Template, config, PREWARM_COUNT);
        if (runner is null) return Task.CompletedTask;

        return ReturnAfter(runner.Value.Run(args, config.Cancellable), runner);
    }

    public override string ToString() => m_Value?.ToString() ?? "(none)";

    protected override Engine.SceneObject MakeTemplate() => MakeTemplate<RunnerInstructionsList>();
}
