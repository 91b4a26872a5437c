/*
 * Asks a character's traversal stance to leave its motion state. It is the counterpart of the
 * state-enter instruction and reaches the stance the same way, through the Character on the
 * configured object.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Tessaline.Runtime.Traversal.TraversalNodes;

namespace Tessaline.Runtime.Traversal;

[Title("Try Motion Action State Exit")]
[Category("Traversal/Actions/Try Motion Action State Exit")]
[Description("Tells a character to exit the current Motion State (if any)")]
[Image(typeof(IconTraverseAction), 10, typeof(IconOverlayCross))]
[Keywords("Peek", "Aim", "Look")]
[Version(0, 1, 1)]
[Serializable]
public sealed class InstructionTraversalMotionActionStateExit : Instruction
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();

    public InstructionTraversalMotionActionStateExit()
    {
    }

    public InstructionTraversalMotionActionStateExit(PropertyGetGameObject character) => m_Character = character;

    public override string Title => $"Motion Action State exit on {m_Character}";

    protected override InstructionTask Run(Args args)
    {
        // No id is passed, so the caller cannot name which state to leave; that is up to the
        // stance. Without a Character nothing is called.
        if (CharacterOf(m_Character, args) is { } character) StanceOf(character).TryStateExit();
        return DefaultResult;
    }
}
