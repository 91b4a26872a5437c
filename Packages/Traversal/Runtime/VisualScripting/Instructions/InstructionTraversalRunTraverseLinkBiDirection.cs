/*
 * Picks one of two traverse links by comparing the way a character faces with an axis of a
 * reference object, then runs the chosen one. Run works out the axis, takes the sign of its dot
 * product with the character's forward, and passes the chosen object to RunFirstUsable of the
 * single-link instruction. The character's position relative to the reference plays no part.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Tessaline.Runtime.Traversal.TraversalNodes;

namespace Tessaline.Runtime.Traversal;

[Title("Traverse Link (Bi-Direction)")]
[Category("Traversal/Traverse Link (Bi-Direction)")]
[Description("Makes a Character traverse one of two Traverse Link based on their direction")]
[Image(typeof(IconTraverseLink), 9)]
[Keywords("Vault", "Climb", "Pass", "Mantle", "Step", "Jump")]
[Version(0, 1, 1)]
[Serializable]
public sealed class InstructionTraversalRunTraverseLinkBiDirection : Instruction
{
    /// <summary>
    /// Names the reference's own axis to compare with: right, up or forward.
    /// </summary>
    public enum Direction
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetGameObject m_Reference = GetGameObjectNone.Create();
    [Serialized] private Direction m_Direction = Direction.Z;
    [Serialized] private PropertyGetGameObject m_TraverseLink1 = GetGameObjectNone.Create();
    [Serialized] private PropertyGetGameObject m_TraverseLink2 = GetGameObjectNone.Create();
    [Serialized] private bool m_WaitUntilFinish = true;

    public InstructionTraversalRunTraverseLinkBiDirection()
    {
    }

    public InstructionTraversalRunTraverseLinkBiDirection(PropertyGetGameObject character, PropertyGetGameObject reference,
        Direction direction, PropertyGetGameObject traverseLink1, PropertyGetGameObject traverseLink2, bool waitUntilFinish)
    {
        m_Character = character;
        m_Reference = reference;
        m_Direction = direction;
        m_TraverseLink1 = traverseLink1;
        m_TraverseLink2 = traverseLink2;
        m_WaitUntilFinish = waitUntilFinish;
    }

    public override string Title =>
        $"Traverse {m_TraverseLink1} / {m_TraverseLink2} with {m_Character}{Wait(m_WaitUntilFinish)}";

    protected override InstructionTask Run(Args args)
    {
        Character? character = CharacterOf(m_Character, args);
        SceneObject? reference = m_Reference.Get(args);
        // Both are needed for the comparison, so a missing character or reference ends the run
        // without falling back to either link.
        if (character is null || !reference.IsPresent()) return DefaultResult;

        Transform frame = reference.Transform;
        // These axes turn with the reference. With Z and a reference facing (0, 0, 1), a character
        // facing (0, 0, 1) scores 1 and takes the first link, while one facing (0, 0, -1) scores
        // -1 and takes the second.
        Vector3 axis = m_Direction switch
        {
            Direction.X => frame.Right,
            Direction.Y => frame.Up,
            Direction.Z => frame.Forward,
            _ => throw new ArgumentOutOfRangeException(nameof(m_Direction), m_Direction, null),
        };

        // A character exactly at right angles to the axis takes the first link.
        PropertyGetGameObject chosen = Vector3.Dot(character.Transform.Forward, axis) >= 0f ? m_TraverseLink1 : m_TraverseLink2;
        // Only the chosen getter is evaluated. If nothing usable lies under that object, the other
        // link is not tried.
        return InstructionTraversalRunTraverseLink.RunFirstUsable(character, chosen.Get(args), m_WaitUntilFinish);
    }
}
