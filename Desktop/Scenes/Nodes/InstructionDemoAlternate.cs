/*
 * Switches between two instruction lists from run to run and returns the chosen list's own task,
 * so the node lasts as long as that list does.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Nodes;

/// <summary>Demo node: a boolean flipped on every run picks which of its two lists runs.</summary>
[Title("Alternate")]
[Category("Demo/Alternate")]
[Description("Runs its first list, then its second, then its first again")]
[Image(typeof(IconInstructions), 9)]
[Serializable]
public sealed class InstructionDemoAlternate : Instruction
{
    [Serialized] private InstructionList m_First = new();
    [Serialized] private InstructionList m_Second = new();

    [NonSerialized] private bool m_OnSecond;

    public override string Title => "Alternate";

    protected override InstructionTask Run(Args args)
    {
        InstructionList list = m_OnSecond ? m_Second : m_First;
        // Flipped before the list starts, so the next run takes the other list even if this one is
        // still going.
        m_OnSecond = !m_OnSecond;
        return list.Run(args);
    }
}
