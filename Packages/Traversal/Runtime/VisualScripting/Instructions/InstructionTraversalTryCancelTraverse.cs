/*
 * Asks a character's traversal stance to cancel its current traverse. Run finds the Character,
 * requests the stance and calls TryCancel; the request may be turned down, and the instruction
 * ends the same way in either case.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Tessaline.Runtime.Traversal.TraversalNodes;

namespace Tessaline.Runtime.Traversal;

[Title("Try Cancel Traverse")]
[Category("Traversal/Actions/Try Cancel Traverse")]
[Description("Tries to cancel a Character currently traversing an Obstacle")]
[Image(typeof(IconTraverseAction), 10, typeof(IconOverlayCross))]
[Keywords("Stop", "Exit")]
[Version(0, 1, 1)]
[Serializable]
public sealed class InstructionTraversalTryCancelTraverse : Instruction
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();

    public InstructionTraversalTryCancelTraverse()
    {
    }

    public InstructionTraversalTryCancelTraverse(PropertyGetGameObject character) => m_Character = character;

    public override string Title => $"Try Cancel Traverse of {m_Character}";

    // The traverse's cancel conditions see the arguments this instruction was run with.
    protected override InstructionTask Run(Args args)
    {
        // Hand over the args received, not a new Args built around the character, since the
        // conditions would then be checked against another self and target.
        if (CharacterOf(m_Character, args) is { } character) StanceOf(character).TryCancel(args);
        return DefaultResult;
    }
}
