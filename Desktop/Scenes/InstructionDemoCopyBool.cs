/*
 * Moves a boolean between two properties that are configured separately, resolving both against
 * the same run arguments. The value is read afresh on each run and written at once, so a later
 * change of the source does not reach the destination until the node runs again.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes;

/// <summary>Demo node: writes what a boolean getter yields to a boolean setter.</summary>
[Title("Copy Bool")]
[Category("Demo/Copy Bool")]
[Description("Copies a boolean value from a getter to a setter")]
[Image(typeof(IconOverlayTick), 9)]
[Serializable]
public sealed class InstructionDemoCopyBool : Instruction
{
    [Serialized] private PropertySetBool m_To = new();
    [Serialized] private PropertyGetBool m_From = new();

    /// <summary>
    /// Leaves both properties at their field initialisers, to be filled in by serialized data.
    /// </summary>
    public InstructionDemoCopyBool()
    {
    }

    public InstructionDemoCopyBool(PropertySetBool to, PropertyGetBool from)
    {
        m_To = to;
        m_From = from;
    }

    public override string Title => $"Copy {m_From} to {m_To}";

    protected override InstructionTask Run(Args args)
    {
        m_To.Set(m_From.Get(args), args);
        return DefaultResult;
    }
}
