using Engine;
using Engine.Physics;

namespace Tessaline.Runtime.Characters;

/// <summary>Moves the character through its controller, so it slides along what is in the way, and makes it fall.</summary>
[Serializable]
public sealed partial class DriverUnit
{
    // How far a grounded character presses down each frame beyond its fall, so the controller keeps touching
    // the ground (and reporting it) even while the influences cancel gravity.
    private const float GroundPush = 0.01f;

    [NonSerialized] private CharacterController? m_Controller;
    [NonSerialized] private Vector3? m_LastPosition;
    [NonSerialized] private Vector3 m_FallVelocity;

    public CharacterController? Collider => m_Controller;
    public float SkinWidth => m_Controller?.SkinWidth ?? 0f;
    public bool IsGrounded => m_Controller?.IsGrounded ?? false;

    /// <summary>
    /// The last frame's displacement over its delta, in world space: explicit moves (warps, scripted paths)
    /// count as much as walking, so momentum carries on from them.
    /// </summary>
    public Vector3 WorldMoveDirection { get; private set; }

    /// <summary>The character never falls while this holds; traversals set it for their span.</summary>
    public bool ForceGrounded { get; set; }

    /// <summary>Off, the driver neither walks nor drops the character: only explicit moves place it.</summary>
    public bool KinematicUpdates { get; set; } = true;

    /// <summary>Drops the fall speed gathered so far.</summary>
    public void ResetVerticalVelocity() => m_FallVelocity = Vector3.zero;

    internal void Move(Character character, Vector3 velocity, float deltaTime)
    {
        m_Controller ??= character.SceneObject.GetComponent<CharacterController>();
        Vector3 position = character.Transform.Position;
        if (m_LastPosition is { } last && deltaTime > 0f) WorldMoveDirection = (position - last) / deltaTime;
        m_LastPosition = position;
        if (!KinematicUpdates)
        {
            m_FallVelocity = Vector3.zero;
            return;
        }

        // Every frame goes through the controller, a still one too, so its ground report stays current.
        Vector3 displacement = velocity * deltaTime + Fall(deltaTime);
        if (Controller() is { } controller)
        {
            controller.Move(displacement);
            if (controller.IsGrounded) m_FallVelocity = Vector3.zero;
        }
        else character.Transform.Position += displacement;
    }

    /// <summary>This frame's drop: gravity times the influences gathers into the fall speed.</summary>
    private Vector3 Fall(float deltaTime)
    {
        if (ForceGrounded)
        {
            m_FallVelocity = Vector3.zero;
            return Vector3.zero;
        }

        Vector3 gravity = Physics.Gravity;
        float influence = GravityInfluence;
        if (float.IsFinite(influence)) m_FallVelocity += gravity * (influence * deltaTime);
        Vector3 drop = m_FallVelocity * deltaTime;
        return IsGrounded ? drop + gravity.Normalized * GroundPush : drop;
    }
}
