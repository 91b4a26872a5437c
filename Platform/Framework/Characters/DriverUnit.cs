using Engine;
using Engine.Physics;

namespace Tessaline.Runtime.Characters;

/// <summary>Moves the character through its controller, so it slides along what is in the way.</summary>
[Serializable]
public sealed partial class DriverUnit
{
    [NonSerialized] private CharacterController? m_Controller;

    public CharacterController? Collider => m_Controller;
    public float SkinWidth => m_Controller?.SkinWidth ?? 0f;
    public bool IsGrounded => m_Controller?.IsGrounded ?? false;

    [NonSerialized] private Vector3? m_LastPosition;

    /// <summary>
    /// The last frame's displacement over its delta, in world space: explicit moves (warps, scripted paths)
    /// count as much as walking, so momentum carries on from them.
    /// </summary>
    public Vector3 WorldMoveDirection { get; private set; }

    /// <summary>The character never falls while this holds; traversals set it for their span.</summary>
    public bool ForceGrounded { get; set; }

    /// <summary>Drops any fall speed gathered so far. The driver applies no gravity of its own yet, so none is kept.</summary>
    public void ResetVerticalVelocity() { }

    internal void Move(Character character, Vector3 velocity, float deltaTime)
    {
        m_Controller ??= character.SceneObject.GetComponent<CharacterController>();
        Vector3 position = character.Transform.Position;
        if (m_LastPosition is { } last && deltaTime > 0f) WorldMoveDirection = (position - last) / deltaTime;
        m_LastPosition = position;
        Vector3 displacement = velocity * deltaTime;
        if (displacement == Vector3.zero) return;
        if (m_Controller.IsPresent()) m_Controller!.Move(displacement);
        else character.Transform.Position += displacement;
    }
}
