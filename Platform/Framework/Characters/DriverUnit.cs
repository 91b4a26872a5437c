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

    /// <summary>The velocity of the last move, in world space.</summary>
    public Vector3 WorldMoveDirection { get; private set; }

    internal void Move(Character character, Vector3 velocity, float deltaTime)
    {
        m_Controller ??= character.SceneObject.GetComponent<CharacterController>();
        WorldMoveDirection = velocity;
        Vector3 displacement = velocity * deltaTime;
        if (displacement == Vector3.zero) return;
        if (m_Controller.IsPresent()) m_Controller!.Move(displacement);
        else character.Transform.Position += displacement;
    }
}
