/*
 * Keeps a list of enabled shot cameras on the engine host, which decides both the main camera and
 * which shots count as shown. A shown shot is updated from here, while CameraShot updates its own
 * type only when no listed camera shows it. ChangeShot, OnEnable and OnDisable tell the shot types
 * when this camera takes them up or lets them go.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Cameras;

/// <summary>
/// Puts its object where the shown shot says, after the characters have moved: each late update the shot's
/// type updates, then this transform takes its position and rotation, blended over a shot change.
/// </summary>
[UpdateOrder(100)]
public sealed class ShotCamera : Component
{
    private sealed class State
    {
        /// <summary>
        /// In enabling order, so when the first camera is disabled the next one becomes Main.
        /// </summary>
        public readonly List<ShotCamera> Enabled = new();
    }

    [Serialized] private TimeMode m_Time;
    [Serialized] private CameraShot? m_Shot;

    [NonSerialized] private Vector3 m_BlendFromPosition;
    [NonSerialized] private Quaternion m_BlendFromRotation;
    [NonSerialized] private float m_BlendDuration, m_BlendElapsed;

    /// <summary>The first enabled shot camera.</summary>
    public static ShotCamera? Main => EngineHost.Current?.State<State>().Enabled is { Count: > 0 } enabled ? enabled[0] : null;

    public TimeMode Time
    {
        get => m_Time;
        set => m_Time = value;
    }

    public CameraShot? Shot => m_Shot.IsPresent() ? m_Shot : null;

    public void ChangeShot(CameraShot shot, float transitionDuration = 0f)
    {
        if (Shot == shot) return;
        // While this camera is disabled, its shot has no OnEnable left to balance.
        if (IsActiveAndEnabled) Shot?.ShotType.OnDisable(this);
        m_Shot = shot;
        // Starting from the current transform lets a change made in the middle of a blend continue
        // without a jump.
        m_BlendFromPosition = Transform.Position;
        m_BlendFromRotation = Transform.Rotation;
        m_BlendDuration = MathF.Max(0f, transitionDuration);
        m_BlendElapsed = 0f;
        // A disabled camera only stores the shot; its OnEnable runs the hooks later.
        if (!IsActiveAndEnabled) return;
        shot.ShotType.ShownBy(this);
        shot.ShotType.OnEnable(this);
    }

    internal static bool IsShowing(CameraShot shot)
    {
        if (EngineHost.Current is not { } host) return false;
        foreach (var camera in host.State<State>().Enabled)
            if (camera.Shot == shot) return true;
        return false;
    }

    protected override void OnEnable()
    {
        // Listed before the hook runs, so the shot already counts as active inside it.
        EngineHost.Current?.State<State>().Enabled.Add(this);
        if (Shot is not { } shot) return;
        shot.ShotType.ShownBy(this);
        shot.ShotType.OnEnable(this);
    }

    protected override void OnDisable()
    {
        EngineHost.Current?.State<State>().Enabled.Remove(this);
        Shot?.ShotType.OnDisable(this);
    }

    protected override void OnLateUpdate()
    {
        if (Shot is not { } shot) return;
        TShotType type = shot.ShotType;
        type.Update(this);
        m_BlendElapsed += m_Time.DeltaTime;
        // With a duration of 2, 0.5 elapsed gives 0.25. A zero duration gives 1, so the unset
        // start values of a camera that never changed shot carry no weight.
        float blend = m_BlendDuration > 0f ? Maths.Clamp01(m_BlendElapsed / m_BlendDuration) : 1f;
        Transform.Position = Vector3.Lerp(m_BlendFromPosition, type.Position, blend);
        Transform.Rotation = Quaternion.Slerp(m_BlendFromRotation, type.Rotation, blend);
    }
}
