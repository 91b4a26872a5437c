/*
 * Makes a character leave the traverse interactive it is on, from an instruction list. Run reads
 * the current traverse from the character's stance, checks it against the chosen one and cancels
 * the running traversal; without a character, a current interactive or a match it does nothing.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Tessaline.Runtime.Traversal.TraversalNodes;

namespace Tessaline.Runtime.Traversal;

[Title("Exit Traverse Interactive")]
[Category("Traversal/Exit Traverse Interactive")]
[Description("Makes a Character exit its current Traverse Interactive element")]
[Image(typeof(IconTraverseInteractive), 9, typeof(IconOverlayCross))]
[Keywords("Vault", "Climb", "Pass", "Mantle", "Step", "Jump")]
[Version(0, 1, 1)]
[Serializable]
public sealed class InstructionTraversalExitTraverseInteractive : Instruction
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
    [Serialized] private CompareGameObjectOrAny m_TraverseInteractive = new();

    public InstructionTraversalExitTraverseInteractive()
    {
    }

    public InstructionTraversalExitTraverseInteractive(PropertyGetGameObject character, CompareGameObjectOrAny traverseInteractive)
    {
        m_Character = character;
        m_TraverseInteractive = traverseInteractive;
    }

    public override string Title =>
        $"Exit {m_Character} {(m_TraverseInteractive.Any ? "current Traverse Interactive" : m_TraverseInteractive.ToString())}";

    // Leaves only an interactive: a link being crossed is never cancelled here.
    protected override InstructionTask Run(Args args)
    {
        if (CharacterOf(m_Character, args) is not { } character) return DefaultResult;
        TraversalStance stance = StanceOf(character);
        if (stance.Traverse is not TraverseInteractive current || !current.IsPresent()) return DefaultResult;

        // ForceCancel skips the CanCancel question that the stance's TryCancel asks, so the
        // traverse has no say here. It only marks the token, and the motion ends at its next step,
        // so this instruction can finish before the character has left. On a traversal already
        // cancelled it changes nothing.
        if (m_TraverseInteractive.Any || m_TraverseInteractive.Get(args).Get<TraverseInteractive>() == current) stance.ForceCancel();
        return DefaultResult;
    }
}
