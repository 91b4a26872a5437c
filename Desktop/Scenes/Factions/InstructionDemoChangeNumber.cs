/*
 * Reads a number through one getter, adds the step and stores the sum through the setter, all
 * within a single call.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Factions;

/// <summary>Demo node: stores a number read from a getter plus a step.</summary>
[Title("Change Number")]
[Category("Demo/Change Number")]
[Description("Stores a number plus a step")]
[Image(typeof(IconText), 12)]
[Serializable]
public sealed class InstructionDemoChangeNumber : Instruction
{
    [Serialized] private PropertySetNumber m_Set = new();
    [Serialized] private PropertyGetDecimal m_From = GetDecimalConstant.Create();
    [Serialized] private double m_Step = 1;

    public override string Title => $"{m_Set} = {m_From} + {m_Step}";

    protected override InstructionTask Run(Args args)
    {
        // The read comes before the write, so both may point at the same variable: 4 with a step
        // of 1 stores 5.
        m_Set.Set(m_From.Get(args) + m_Step, args);
        return DefaultResult;
    }
}
