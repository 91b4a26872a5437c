using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.VisualScripting;

/// <summary>A condition list guarding an instruction list.</summary>
[Serializable]
public sealed class Branch
{
    private static readonly Task<bool> PASSED = Task.FromResult(true);
    private static readonly Task<bool> FAILED = Task.FromResult(false);

    public string Description = "";
    public ConditionList Conditions = new();
    public InstructionList Instructions = new();

    /// <summary>
    /// False at once when the conditions fail; otherwise true once the instructions have run.
    /// </summary>
    public Task<bool> Evaluate(Args args, ICancellable? token = null)
    {
        if (!Conditions.Check(args)) return FAILED;

        Task run = Instructions.Run(args, token);
        return run.IsCompletedSuccessfully ? PASSED : PassAfter(run);
    }

    private static async Task<bool> PassAfter(Task run)
    {
        await run;
        return true;
    }
}
