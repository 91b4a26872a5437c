/*
 * Asks a character's traversal stance to perform the motion action with a given id. Run finds the
 * Character, requests its stance, turns the configured text into an IdString and passes it to
 * TryAction, whose outcome is not reported back.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Tessaline.Runtime.Traversal.TraversalNodes;

namespace Tessaline.Runtime.Traversal;

[Title("Try Motion Action")]
[Category("Traversal/Actions/Try Motion Action")]
[Description("Tells a Character to do a Motion Action on its current Traverse object")]
[Image(typeof(IconTraverseAction), 10, typeof(IconOverlayBolt))]
[Keywords("Vault", "Climb", "Pass", "Mantle", "Step", "Jump")]
[Version(0, 1, 1)]
[Serializable]
public sealed class InstructionTraversalMotionActionRun : Instruction
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetString m_Action = GetStringString.Create("my-action-id");

    public InstructionTraversalMotionActionRun()
    {
    }

    public InstructionTraversalMotionActionRun(PropertyGetGameObject character, PropertyGetString action)
    {
        m_Character = character;
        m_Action = action;
    }

    public override string Title => $"Action {m_Action} on {m_Character}";

    protected override InstructionTask Run(Args args)
    {
        // The text is evaluated and wrapped anew on each run, so a getter whose value changes
        // picks a different action next time; without a Character it is not evaluated at all.
        if (CharacterOf(m_Character, args) is { } character) StanceOf(character).TryAction(new IdString(m_Action.Get(args)));
        return DefaultResult;
    }
}
