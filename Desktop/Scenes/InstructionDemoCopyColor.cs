/*
 * Takes a colour from one property and stores it through another, with both resolved against the
 * arguments of the current run. It is a single transfer and not a binding: the destination keeps
 * the colour until this node or something else writes it again.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes;

/// <summary>Demo node: writes what a colour getter yields to a colour setter.</summary>
[Title("Copy Color")]
[Category("Demo/Copy Color")]
[Description("Copies a colour value from a getter to a setter")]
[Image(typeof(IconMaterial), 13)]
[Serializable]
public sealed class InstructionDemoCopyColor : Instruction
{
    [Serialized] private PropertySetColor m_To = new();
    [Serialized] private PropertyGetColor m_From = new();

    public InstructionDemoCopyColor()
    {
    }

    public InstructionDemoCopyColor(PropertySetColor to, PropertyGetColor from)
    {
        m_To = to;
        m_From = from;
    }

    public override string Title => $"Copy {m_From} to {m_To}";

    protected override InstructionTask Run(Args args)
    {
        // No test stands between read and write, so whatever the getter yields is passed on.
        m_To.Set(m_From.Get(args), args);
        return DefaultResult;
    }
}
