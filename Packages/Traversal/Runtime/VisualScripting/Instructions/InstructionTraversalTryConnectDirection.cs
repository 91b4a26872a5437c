/*
 * Moves a character from its current interactive traverse to a connected one lying in a given
 * direction. Run needs a character, a camera and a settled interactive, flattens the direction
 * input to two axes, and asks the current interactive for a candidate. A found candidate starts
 * the change; otherwise the two fallback settings decide between doing nothing and trying a jump.
 */
using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Tessaline.Runtime.Traversal.TraversalNodes;

namespace Tessaline.Runtime.Traversal;

[Title("Try Traverse to Direction")]
[Category("Traversal/Connections/Try Traverse to Direction")]
[Description("Attempts to switch from its current Interactive to another based on the direction in screen space")]
[Image(typeof(IconTraverseInteractive), 9, typeof(IconOverlayArrowRight))]
[Keywords("Vault", "Climb", "Pass", "Mantle", "Step", "Jump")]
[Version(0, 1, 1)]
[Serializable]
public sealed class InstructionTraversalTryConnectDirection : Instruction
{
    /// <summary>
    /// Chooses which input components become the 2D direction; the remaining one is dropped.
    /// </summary>
    public enum Swizzle
    {
        XY = 0,
        XZ = 1,
    }

    /// <summary>
    /// Applies when the input has no direction. PickNone and TryJump end the run there, while
    /// PickClosest carries on to the candidate search and can still reach the NoConnections
    /// fallback.
    /// </summary>
    public enum NoDirection
    {
        PickNone = 0,
        PickClosest = 1,
        TryJump = 2,
    }

    public enum NoConnections
    {
        Nothing = 0,
        TryJump = 1,
    }

    [Serialized] private PropertyGetGameObject m_Character = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetGameObject m_Camera = GetGameObjectCameraMain.Create();
    [Serialized] private PropertyGetDirection m_Direction = GetDirectionCharactersInputLocal.Create();
    [Serialized] private Swizzle m_Swizzle = Swizzle.XZ;
    [Serialized] private NoDirection m_NoDirection = NoDirection.PickNone;
    [Serialized] private NoConnections m_NoConnections = NoConnections.Nothing;
    [Serialized] private bool m_SkipTransition;

    public InstructionTraversalTryConnectDirection()
    {
    }

    public InstructionTraversalTryConnectDirection(PropertyGetGameObject character, PropertyGetGameObject camera,
        PropertyGetDirection direction, Swizzle swizzle, NoDirection noDirection, NoConnections noConnections, bool skipTransition)
    {
        m_Character = character;
        m_Camera = camera;
        m_Direction = direction;
        m_Swizzle = swizzle;
        m_NoDirection = noDirection;
        m_NoConnections = noConnections;
        m_SkipTransition = skipTransition;
    }

    public override string Title => $"Try switch Traverse connection on {m_Character}";

    protected override InstructionTask Run(Args args)
    {
        Character? character = CharacterOf(m_Character, args);
        Camera? camera = m_Camera.Get(args).Get<Camera>();
        if (character is null || camera is null) return DefaultResult;

        TraversalStance stance = StanceOf(character);
        // While the character is blending into an interactive, or is on another kind of traverse,
        // this ends the run before either jump fallback is considered.
        if (SettledInteractive(stance) is not { } current) return DefaultResult;

        Vector3 input = m_Direction.Get(args);
        // An input of (0.6, 0, 0.8) becomes (0.6, 0.8) under XZ but (0.6, 0) under XY, which
        // normalises to (1, 0).
        Vector2 direction = m_Swizzle switch
        {
            Swizzle.XY => new Vector2(input.x, input.y),
            Swizzle.XZ => new Vector2(input.x, input.z),
            _ => throw new ArgumentOutOfRangeException(nameof(m_Swizzle), m_Swizzle, null),
        };
        direction = direction.Normalized;

        // Tested after normalising, so a weak but real input, now of length about 1, is not
        // mistaken for none. The limit is on the squared length and equals a length of 0.00001.
        if (direction.SqrMagnitude < 1e-10f)
        {
            // Any other value goes on to the closest connection.
            switch (m_NoDirection)
            {
                case NoDirection.PickNone:
                    return DefaultResult;
                case NoDirection.TryJump:
                    stance.TryJump();
                    return DefaultResult;
            }
        }

        if (current.GetCandidateConnection(character, camera, direction) is { } next)
        {
            // The change is started but not awaited, so the instruction finishes while a
            // transition may still be playing.
            Traverse.ChangeTo(current, next, character, m_SkipTransition).Forget(current);
            return DefaultResult;
        }

        switch (m_NoConnections)
        {
            case NoConnections.Nothing:
                break;
            case NoConnections.TryJump:
                stance.TryJump();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(m_NoConnections), m_NoConnections, null);
        }

        return DefaultResult;
    }
}
