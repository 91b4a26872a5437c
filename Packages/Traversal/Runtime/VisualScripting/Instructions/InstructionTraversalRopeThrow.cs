/*
 * Starts a rope throw for a character, from a source transform towards a target transform. Run
 * finds the Rope first, then evaluates the other inputs and hands them to Rope.Throw, which does
 * the actual work. The instruction returns as soon as that call does and does not wait for the
 * durations to pass.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Tessaline.Runtime.Traversal.TraversalNodes;

namespace Tessaline.Runtime.Traversal;

[Title("Throw Rope")]
[Category("Traversal/Rope/Throw Rope")]
[Description("Starts the rope throw animation on a Character")]
[Image(typeof(IconTraverseRope), 11, typeof(IconOverlayArrowRight))]
[Keywords("Grapple", "Hook")]
[Version(0, 1, 1)]
[Serializable]
public sealed class InstructionTraversalRopeThrow : Instruction
{
    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetGameObject m_Rope = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetGameObject m_RopeSource = GetGameObjectCharactersBone.Create(Characters.HumanBone.LeftHand);
    [Serialized] private PropertyGetGameObject m_RopeTarget = GetGameObjectNone.Create();
    [Serialized] private PropertyGetDecimal m_DurationAnticipation = GetDecimalConstant.Create(0);
    [Serialized] private PropertyGetDecimal m_DurationThrow = GetDecimalConstant.Create(0.25);
    [Serialized] private PropertyGetDecimal m_DurationTension = GetDecimalConstant.Create(2);
    [Serialized] private PropertyGetDecimal m_DurationReel = GetDecimalConstant.Create(1);

    public InstructionTraversalRopeThrow()
    {
    }

    /// <summary>
    /// Durations are not parameters here, so an instruction built this way keeps the field
    /// defaults: 0 for anticipation, 0.25 for the throw, 2 for tension and 1 for the reel.
    /// </summary>
    public InstructionTraversalRopeThrow(PropertyGetGameObject character, PropertyGetGameObject rope,
        PropertyGetGameObject ropeSource, PropertyGetGameObject ropeTarget)
    {
        m_Character = character;
        m_Rope = rope;
        m_RopeSource = ropeSource;
        m_RopeTarget = ropeTarget;
    }

    public override string Title => $"Throw Rope on {m_Rope}";

    // The rope itself refuses a throw without a character, hiding what it showed.
    protected override InstructionTask Run(Args args)
    {
        if (m_Rope.Get(args).Get<Rope>() is not { } rope) return DefaultResult;

        // A source or target getter that yields null passes a null transform instead of throwing
        // here. The four durations go in the order anticipation, throw, tension, reel; as they are
        // all floats, the compiler would not catch a swap.
        rope.Throw(CharacterOf(m_Character, args), m_RopeSource.Get(args)?.Transform, m_RopeTarget.Get(args)?.Transform,
            (float)m_DurationAnticipation.Get(args), (float)m_DurationThrow.Get(args),
            (float)m_DurationTension.Get(args), (float)m_DurationReel.Get(args));
        return DefaultResult;
    }
}
