/*
 * Asks a character's traversal stance to jump. Run finds the Character through the configured
 * getter, requests the stance from its combat, and calls TryJump; the stance decides whether a
 * jump happens.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Tessaline.Runtime.Traversal.TraversalNodes;

namespace Tessaline.Runtime.Traversal;

[Title("Try Motion Jump")]
[Category("Traversal/Actions/Try Motion Jump")]
[Description("Tells a Character to do a Motion Jump on its current Traverse object")]
[Image(typeof(IconTraverseAction), 10, typeof(IconOverlayArrowUp))]
[Keywords("Jump")]
[Version(0, 1, 1)]
[Serializable]
public sealed class InstructionTraversalMotionActionJump : Instruction
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();

    public InstructionTraversalMotionActionJump()
    {
    }

    public InstructionTraversalMotionActionJump(PropertyGetGameObject character) => m_Character = character;

    public override string Title => $"Traverse Jump on {m_Character}";

    protected override InstructionTask Run(Args args)
    {
        // An object without a Character makes this a no-op. Nothing is taken from TryJump, so the
        // instruction ends the same way whether or not a jump began.
        if (CharacterOf(m_Character, args) is { } character) StanceOf(character).TryJump();
        return DefaultResult;
    }
}
