using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Cameras;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>
/// Orbits the camera round the point between the player and its target: the input turns the orbit, and the
/// orbit rises and widens as the two fighters move apart across the screen.
/// </summary>
[Serializable]
public sealed class ShotSystemSoftLock : TShotSystem
{
    public static readonly int ID = StableHash.Of(nameof(ShotSystemSoftLock));

    public static readonly Vector3 GIZMO_SIZE_CUBE = new(0.1f, 0.1f, 0.1f);

    [Serialized] private InputPropertyValueVector2 m_InputOrbit = new(new InputValueVector2MotionSecondary());
    [Serialized] private float m_MinDistance = 1f;
    [Serialized] private float m_MaxDistance = 3f;
    [Serialized] private float m_Height = 0.5f;
    [Serialized] private float m_Radius = 3f;
    [Serialized] private float m_ExtraHeight = 2f;
    [Serialized] private float m_ExtraRadius = 3f;
    [Serialized] private PropertyGetDecimal m_InputSensitivityX = GetDecimalConstant.Create(180);
    [Serialized] private PropertyGetDecimal m_InputSensitivityY = GetDecimalConstant.Create(180);
    [Serialized, Range(1f, 179f)] private float m_MaxPitch = 60f;
    [Serialized] private float m_SmoothTime = 0.5f;

    [NonSerialized] private Vector3 m_LastTargetPosition;
    [NonSerialized] private Vector2 m_OrbitAnglesCurrent = new(45f, 0f);
    [NonSerialized] private Vector2 m_OrbitAnglesTarget = new(45f, 0f);
    [NonSerialized] private float m_CurrentRatio;
    [NonSerialized] private float m_RatioVelocity;
    [NonSerialized] private float m_VelocityX;
    [NonSerialized] private float m_VelocityY;

    public override int Id => ID;

    public InputPropertyValueVector2 InputOrbit => m_InputOrbit;

    public float MaxPitch
    {
        get => m_MaxPitch;
        set => m_MaxPitch = value;
    }

    /// <summary>The orbit's target pitch in degrees; positive looks down.</summary>
    public float Pitch
    {
        get => m_OrbitAnglesTarget.x;
        set => m_OrbitAnglesTarget.x = value;
    }

    /// <summary>The orbit's target yaw in degrees.</summary>
    public float Yaw
    {
        get => m_OrbitAnglesTarget.y;
        set => m_OrbitAnglesTarget.y = value;
    }

    /// <summary>The pitch and yaw the camera stands at now, on their way to the targets.</summary>
    public Vector2 CurrentAngles => m_OrbitAnglesCurrent;

    /// <summary>How far the orbit has widened, 0 to 1 once clamped.</summary>
    public float CurrentRatio => m_CurrentRatio;

    public float CurrentHeight => m_Height + Maths.Clamp01(m_CurrentRatio) * m_ExtraHeight;

    public float CurrentRadius => m_Radius + Maths.Clamp01(m_CurrentRatio) * m_ExtraRadius;

    /// <summary>The point the camera orbits: above the look position by the current height.</summary>
    public Vector3 LastTargetPosition => m_LastTargetPosition;

    public override void OnAwake(TShotType shotType) => m_InputOrbit.OnStartup();

    public override void OnDestroy(TShotType shotType) => m_InputOrbit.OnDispose();

    public override void OnEnable(TShotType shotType, ShotCamera camera)
    {
        float height = m_Height + Maths.Clamp01(m_CurrentRatio) * m_ExtraHeight;
        Vector3 point = TargetPoint(shotType, height) ?? m_LastTargetPosition;
        Vector3 euler = Quaternion.LookRotation(point - camera.Transform.Position).EulerAngles;
        float pitch = Maths.Clamp(euler.x > 180f ? euler.x - 360f : euler.x, -m_MaxPitch / 2f, m_MaxPitch / 2f);
        SetRotation(pitch, camera.Transform.EulerAngles.y);
    }

    public override void OnUpdate(TShotType shotType)
    {
        m_InputOrbit.OnUpdate();
        float deltaTime = shotType.DeltaTime;

        if (shotType.IsActive)
        {
            Vector2 input = m_InputOrbit.Read();
            if (input.SqrMagnitude >= 1e-10f)
            {
                float pitch = input.y * deltaTime * (float)m_InputSensitivityY.Get(shotType.Args);
                float yaw = input.x * deltaTime * (float)m_InputSensitivityX.Get(shotType.Args);
                // A huge or NaN sensitivity would turn the angles, and the camera, into NaN for good.
                if (float.IsFinite(pitch) && float.IsFinite(yaw)) m_OrbitAnglesTarget += new Vector2(pitch, yaw);
            }
        }

        if (deltaTime > float.Epsilon)
        {
            float ratio = ComputeRatio(shotType);
            m_CurrentRatio = Maths.SmoothDamp(m_CurrentRatio, ratio, ref m_RatioVelocity, m_SmoothTime, float.PositiveInfinity, deltaTime);
        }

        float r = Maths.Clamp01(m_CurrentRatio);

        m_OrbitAnglesTarget.x = Maths.Clamp(m_OrbitAnglesTarget.x, -m_MaxPitch / 2f, m_MaxPitch / 2f);
        if (m_OrbitAnglesTarget.y < 0f) m_OrbitAnglesTarget.y += 360f;
        if (m_OrbitAnglesTarget.y >= 360f) m_OrbitAnglesTarget.y -= 360f;

        m_OrbitAnglesCurrent.x = GetRotationDamp(m_OrbitAnglesCurrent.x, m_OrbitAnglesTarget.x, ref m_VelocityX, m_SmoothTime, deltaTime);
        float height = m_Height + r * m_ExtraHeight;
        m_OrbitAnglesCurrent.y = GetRotationDamp(m_OrbitAnglesCurrent.y, m_OrbitAnglesTarget.y, ref m_VelocityY, m_SmoothTime, deltaTime);
        // Whole turns change neither the rotation nor the next step, and keep the angle precise over a long fight.
        m_OrbitAnglesCurrent.y -= 360f * MathF.Floor(m_OrbitAnglesCurrent.y / 360f);
        if (m_OrbitAnglesCurrent.y >= 360f) m_OrbitAnglesCurrent.y -= 360f;

        if (TargetPoint(shotType, height) is { } point) m_LastTargetPosition = point;

        Quaternion rotation = Quaternion.Euler(m_OrbitAnglesCurrent.x, m_OrbitAnglesCurrent.y, 0f);
        shotType.Position = m_LastTargetPosition - rotation * Vector3.forward * (m_Radius + r * m_ExtraRadius);
    }

    public void SetRotation(float pitch, float yaw)
    {
        m_OrbitAnglesTarget = new Vector2(pitch, yaw);
        m_OrbitAnglesCurrent = m_OrbitAnglesTarget;
    }

    public void SetDirection(Vector3 direction)
    {
        Vector3 euler = Quaternion.LookRotation(direction, Vector3.up).EulerAngles;
        SetRotation(euler.x > 180f ? euler.x - 360f : euler.x, euler.y);
    }

    public void ComputeInput(TShotType shotType, Vector2 deltaInput) => m_OrbitAnglesTarget += new Vector2(deltaInput.y, deltaInput.x);

    /// <summary>How far the fighters stand apart across the screen, 0 below the minimum distance and 1 from the maximum.</summary>
    public float ComputeRatio(TShotType shotType)
    {
        if (ScreenDistance(shotType) is not { } distance) return 0f;
        if (m_MinDistance == m_MaxDistance) return 0f;
        return Maths.Clamp01((distance - m_MinDistance) / (m_MaxDistance - m_MinDistance));
    }

    /// <summary>
    /// The distance from the look target to its primary target (itself without one) less its part along the
    /// camera's view; none without a look-at shot or a look target.
    /// </summary>
    public float? ScreenDistance(TShotType shotType)
    {
        if (shotType is not TShotTypeLook look || look.Look.GetLookTarget(look) is not { } target) return null;
        Transform other = target.Get<Character>()?.Combat.Targets.Primary?.Transform ?? target;
        Vector3 distance = other.Position - target.Position;
        Vector3 forward = (shotType.Camera ?? ShotCamera.Main)?.Transform.Forward ?? Vector3.zero;
        float forwardSquared = forward.SqrMagnitude;
        if (forwardSquared >= Maths.Epsilon) distance -= forward * (Vector3.Dot(distance, forward) / forwardSquared);
        return distance.Magnitude;
    }

    /// <summary>Smooths an angle toward another the short way round; a zero step leaves it.</summary>
    public static float GetRotationDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        if (deltaTime <= float.Epsilon) return current;
        float delta = Maths.DeltaAngle(current, target);
        return Maths.SmoothDamp(current, current + delta, ref velocity, smoothTime, float.PositiveInfinity, deltaTime);
    }

    public override void OnDebugDraw(TShotType shotType, Transform transform)
    {
        if (!Application.IsPlaying || shotType is not TShotTypeLook look || look.Look.GetLookTarget(look) is not { } target) return;
        DebugDraw.Color = ShotGizmos.ACTIVE_SYSTEM_COLOR;
        DebugDraw.WireCube(target.Position, GIZMO_SIZE_CUBE);
        if (target.Get<Character>()?.Combat.Targets.Primary is { } other)
        {
            DebugDraw.WireCube(other.Transform.Position, GIZMO_SIZE_CUBE);
            DebugDraw.Line(target.Position, other.Transform.Position);
        }

        Vector3 centre = look.Look.GetLookPosition(look);
        DebugDrawExtensions.Circle(centre, m_Radius, Vector3.up);
        DebugDrawExtensions.Circle(centre, m_Radius + m_ExtraRadius, Vector3.up);
        DebugDrawExtensions.Circle(centre, CurrentRadius, Vector3.up);
    }

    // The look position raised by the height; none while there is no look target.
    private static Vector3? TargetPoint(TShotType shotType, float height) =>
        shotType is TShotTypeLook look && look.Look.GetLookTarget(look) is not null
            ? look.Look.GetLookPosition(look) + Vector3.up * height
            : null;
}
