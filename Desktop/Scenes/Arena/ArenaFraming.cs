using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Cameras;
using Tessaline.Runtime.Characters;

namespace Desktop.Scenes.Arena;

/// <summary>
/// Demo glue: keeps the player's current target in the arena's shot. While the target is near the picture's edge
/// or behind the camera, the orbit turns (at a stated speed) to look past the player towards it, from the side
/// the shot's data gives; a target already in view leaves the orbit to the player's own input.
/// </summary>
public sealed class ArenaFraming : Component
{
    [Serialized] private CameraShot? m_Shot = null;
    [Serialized] private Character? m_Player = null;
    /// <summary>Degrees added to the bearing from the player to the target, so the player does not hide it.</summary>
    [Serialized] private float m_Offset = -25f;
    [Serialized] private float m_TurnSpeed = 120f;
    /// <summary>Share of the picture's width and height at each edge that counts as out of view.</summary>
    [Serialized] private float m_Margin = 0.1f;

    protected override void OnLateUpdate()
    {
        if (!m_Shot.IsPresent() || m_Shot!.ShotType is not ShotTypeThirdPerson shot || !m_Player.IsPresent()
            || m_Player!.Combat.Targets.Primary is not { } target || !target.IsPresent() || Camera.Main is not { } camera) return;
        if (InView(camera, target.Transform.Position + Vector3.up)) return;

        Vector3 towards = target.Transform.Position - m_Player.Transform.Position;
        if (towards.x * towards.x + towards.z * towards.z < 0.01f) return;
        float bearing = MathF.Atan2(towards.x, towards.z) * (180f / MathF.PI) + m_Offset;
        float turn = Maths.DeltaAngle(shot.Orbit.Yaw, bearing);
        float step = m_TurnSpeed * Time.DeltaTime;
        shot.Orbit.Yaw += Math.Clamp(turn, -step, step);
    }

    private bool InView(Camera camera, Vector3 point)
    {
        Vector3 screen = camera.WorldToScreenPoint(point);
        if (screen.z <= 0f) return false;
        float x = screen.x / Math.Max(1, Screen.Width), y = screen.y / Math.Max(1, Screen.Height);
        return x > m_Margin && x < 1f - m_Margin && y > m_Margin && y < 1f - m_Margin;
    }
}
