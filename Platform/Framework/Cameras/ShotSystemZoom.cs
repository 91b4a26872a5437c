using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Cameras;

/// <summary>
/// How far the camera stands from the look position, as a level from 0 (nearest) to 1 (the orbit radius);
/// the zoom input's y adds to the level each update, and the applied level follows it smoothly.
/// </summary>
[Serializable]
public sealed class ShotSystemZoom : TShotSystem
{
    public static readonly int ID = StableHash.Of(nameof(ShotSystemZoom));

    [Serialized] private InputPropertyValueVector2 m_InputZoom = new();
    [Serialized] private float m_Level = 1f;
    [Serialized] private float m_SmoothTime = 10f;
    [Serialized] private float m_MinDistance = 1f;

    [NonSerialized] private float m_AppliedLevel = float.NaN;

    public override int Id => ID;

    public InputPropertyValueVector2 InputZoom => m_InputZoom;

    /// <summary>Kept in [0, 1]; a non-finite level is refused.</summary>
    public float Level
    {
        get => m_Level;
        set
        {
            if (float.IsFinite(value)) m_Level = Maths.Clamp01(value);
        }
    }

    /// <summary>A non-finite smooth time is refused: it would carry NaN into the applied level and the camera's place.</summary>
    public float SmoothTime
    {
        get => m_SmoothTime;
        set
        {
            if (float.IsFinite(value)) m_SmoothTime = value;
        }
    }

    public override void OnStart(TShotType shotType) => m_InputZoom.OnStartup();

    public override void OnDestroy(TShotType shotType) => m_InputZoom.OnDispose();

    public override void OnUpdate(TShotType shotType)
    {
        m_InputZoom.OnUpdate();
        if (shotType.IsActive) Level = m_Level + m_InputZoom.Read().y;
        if (float.IsNaN(m_AppliedLevel)) m_AppliedLevel = m_Level;
        else m_AppliedLevel += (m_Level - m_AppliedLevel) * Maths.Clamp01(m_SmoothTime * shotType.DeltaTime);
    }

    /// <summary>The camera's distance for an orbit of <paramref name="radius"/>: the radius scaled by the applied level, not below the minimum.</summary>
    public float Distance(float radius)
    {
        float level = float.IsNaN(m_AppliedLevel) ? m_Level : m_AppliedLevel;
        return MathF.Max(m_MinDistance, radius * Maths.Clamp01(level));
    }
}
