using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Nodes;

/// <summary>Demo node: runs one list when its conditions pass and the other when they do not.</summary>
[Title("If Else")]
[Category("Demo/If Else")]
[Description("Runs the first list whose conditions pass")]
[Image(typeof(IconInstructions), 9)]
[Serializable]
public sealed class InstructionDemoIf : Instruction
{
    [Serialized] private ConditionList m_Conditions = new();
    [Serialized] private InstructionList m_Then = new();
    [Serialized] private InstructionList m_Else = new();

    public override string Title => $"If {m_Conditions}";

    protected override InstructionTask Run(Args args) => m_Conditions.Check(args) ? m_Then.Run(args) : m_Else.Run(args);
}
