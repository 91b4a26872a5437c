using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Characters;

/// <summary>Turns the player's move input into the character's priority-0 move request, relative to the main camera.</summary>
[Serializable]
public sealed class PlayerUnit
{
    [Serialized] private bool m_IsControllable = true;
    [Serialized] private InputPropertyValueVector2 m_InputMove = new(new InputValueVector2MotionPrimary());

    public bool IsControllable
    {
        get => m_IsControllable;
        set => m_IsControllable = value;
    }

    public InputPropertyValueVector2 InputMove => m_InputMove;

    /// <summary>This frame's input in world space, turned by the main camera's yaw; zero without input.</summary>
    public Vector3 InputDirection { get; private set; }

    internal void Update(Character character)
    {
        m_InputMove.OnUpdate();
        InputDirection = m_IsControllable ? ToWorld(m_InputMove.Read()) : Vector3.zero;
        character.Motion.MoveToDirection(InputDirection * character.Motion.LinearSpeed, Space.World, 0);
    }

    // Clamped to length 1, never normalised: a drag of many pixels walks at full speed, while a tiny input
    // keeps its size instead of jumping to full speed (or to zero below the normalising threshold).
    private static Vector3 ToWorld(Vector2 input)
    {
        if (!float.IsFinite(input.x) || !float.IsFinite(input.y)) return Vector3.zero;
        input = Vector2.ClampMagnitude(input, 1f);
        return Quaternion.Euler(0f, CameraYaw(), 0f) * new Vector3(input.x, 0f, input.y);
    }

    private static float CameraYaw()
    {
        if (Camera.Main is not { } camera) return 0f;
        Vector3 forward = camera.Transform.Forward;
        if (forward.x == 0f && forward.z == 0f) forward = camera.Transform.Up;
        return MathF.Atan2(forward.x, forward.z) * (180f / MathF.PI);
    }
}
