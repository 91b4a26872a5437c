/*
 * Accumulates pitch and yaw from an input and offers them as a rotation, which the third-person
 * shot type uses to place its camera. The input is polled on every update, but it turns the angles
 * only while the shot is active. Limiting and wrapping run either way.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Cameras;

/// <summary>Orbits the camera around the look position: the input turns yaw and pitch while the shot is shown.</summary>
[Serializable]
public sealed class ShotSystemOrbit : TShotSystem
{
    public static readonly int ID = StableHash.Of(nameof(ShotSystemOrbit));

    [Serialized] private InputPropertyValueVector2 m_InputOrbit = new(new InputValueVector2MotionSecondary());
    [Serialized] private PropertyGetDecimal m_SensitivityX = GetDecimalConstant.Create(180);
    [Serialized] private PropertyGetDecimal m_SensitivityY = GetDecimalConstant.Create(180);
    [Serialized] private float m_Radius = 4f;
    /// <summary>
    /// The whole range, split evenly about level: 120 allows -60 to 60.
    /// </summary>
    [Serialized] private float m_MaxPitch = 120f;
    [Serialized] private float m_Pitch;
    [Serialized] private float m_Yaw;

    public override int Id => ID;

    public InputPropertyValueVector2 InputOrbit => m_InputOrbit;

    public float Radius => m_Radius;

    /// <summary>Degrees; positive looks down on the target.</summary>
    public float Pitch
    {
        get => m_Pitch;
        // Stored unchecked; Rotation uses the raw value until the next OnUpdate limits it.
        set => m_Pitch = value;
    }

    /// <summary>Degrees in [0, 360).</summary>
    public float Yaw
    {
        get => m_Yaw;
        set => m_Yaw = value;
    }

    public override void OnStart(TShotType shotType) => m_InputOrbit.OnStartup();

    public override void OnDestroy(TShotType shotType) => m_InputOrbit.OnDispose();

    public override void OnUpdate(TShotType shotType)
    {
        m_InputOrbit.OnUpdate();
        if (shotType.IsActive)
        {
            Vector2 input = m_InputOrbit.Read();
            // Each update adds to the previous angle, so a single NaN or infinite input could
            // spoil later frames too.
            if (input != Vector2.zero && float.IsFinite(input.x) && float.IsFinite(input.y))
            {
                float deltaTime = shotType.DeltaTime;
                // An input of 0.5 over 0.02 seconds at sensitivity 180 adds 1.8 degrees.
                m_Pitch += input.y * deltaTime * (float)m_SensitivityY.Get(shotType.Args);
                m_Yaw += input.x * deltaTime * (float)m_SensitivityX.Get(shotType.Args);
            }
        }
        m_Pitch = Maths.Clamp(m_Pitch, -m_MaxPitch / 2f, m_MaxPitch / 2f);
        // A yaw of 370 becomes 10, and -10 becomes 350.
        m_Yaw = Maths.Repeat(m_Yaw, 360f);
        if (m_Yaw >= 360f) m_Yaw = 0f;   // a tiny negative yaw repeats to exactly 360
    }

    /// <summary>The camera's rotation about the look position.</summary>
    public Quaternion Rotation => Quaternion.Euler(m_Pitch, m_Yaw, 0f);
}
