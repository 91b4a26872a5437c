using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Systems;

/// <summary>Demo node: runs the first branch whose conditions pass (a branch without conditions always does).</summary>
[Title("First Branch")]
[Category("Demo/First Branch")]
[Description("Runs the first branch whose conditions pass")]
[Image(typeof(IconInstructions), 10)]
[Serializable]
public sealed class InstructionDemoFirstBranch : Instruction
{
    [Serialized] private List<Branch> m_Branches = new();

    public override string Title => $"First of {m_Branches.Count} branches";

    protected override async InstructionTask Run(Args args)
    {
        foreach (var branch in m_Branches)
            if (branch is not null && await branch.Evaluate(args)) return;
    }
}
