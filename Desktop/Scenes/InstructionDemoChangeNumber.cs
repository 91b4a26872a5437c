/*
 * Adds a fixed step to the number one property yields and stores the sum through another, all
 * within the one call to Run. Source and destination are set separately, so the node counts up
 * over repeated runs only when both name the same variable.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes;

/// <summary>Demo node: writes a number getter's value plus a step to a number setter.</summary>
[Title("Change Number")]
[Category("Demo/Change Number")]
[Description("Writes a number plus a step to a setter")]
[Image(typeof(IconOverlayPlus), 12)]
[Serializable]
public sealed class InstructionDemoChangeNumber : Instruction
{
    [Serialized] private PropertySetNumber m_To = new();
    [Serialized] private PropertyGetDecimal m_From = new();
    [Serialized] private double m_Step = 1;

    public InstructionDemoChangeNumber()
    {
    }

    public InstructionDemoChangeNumber(PropertySetNumber to, PropertyGetDecimal from, double step)
    {
        m_To = to;
        m_From = from;
        m_Step = step;
    }

    public override string Title => $"Set {m_To} = {m_From} + {m_Step}";

    protected override InstructionTask Run(Args args)
    {
        // The read comes before the write: with both sides on a variable holding 4 and a step of
        // 1, it ends at 5.
        m_To.Set(m_From.Get(args) + m_Step, args);
        return DefaultResult;
    }
}
