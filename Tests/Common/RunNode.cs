using Tessaline.Runtime.VisualScripting;

namespace Tests.Common;

/// <summary>Runs nodes the way a trigger's list does.</summary>
internal static class RunNode
{
    public static Task Start(Instruction instruction, Args args) => new InstructionList(instruction).Run(args);

    /// <summary>Runs an instruction that must finish within the call, and fails the test with its error otherwise.</summary>
    public static void Now(Instruction instruction, Args args)
    {
        Task run = Start(instruction, args);
        if (run.IsFaulted) throw run.Exception!.InnerException!;
        Xunit.Assert.True(run.IsCompletedSuccessfully, "the instruction did not finish within its call");
    }
}
