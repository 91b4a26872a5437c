using Engine;
using Engine.Physics;
using Engine.Rendering;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>
/// A hit shape placed on a section's transform. It remembers its pose at the previous and the current
/// update, and a sweep samples the way between them, so a fast swing cannot leap over what lies between two
/// frames.
/// </summary>
[Title("Shape")]
[Serializable]
public abstract class TStrikerShape : IStrikerShape
{
    /// <summary>Shared by every shape: each query is read by the same sweep before the next one runs.</summary>
    protected static readonly Collider[] HITS = new Collider[25];

    public static readonly Color GIZMOS_COLOR_NORMAL = new(1f, 1f, 0f, 0.1f);
    public static readonly Color GIZMOS_COLOR_COLLECT = new(0f, 1f, 0f, 0.5f);
    public static readonly Color GIZMOS_COLOR_PREDICTED = new(0f, 0f, 1f, 0.2f);

    // Two samples closer than this (squared) and turned less than this count as the same pose.
    private const float SAME_POSITION = 9.9999994e-11f;
    private const float SAME_ROTATION = 0.999999f;

    [NonSerialized] protected Vector3 m_CurrentPosition;
    [NonSerialized] protected Quaternion m_CurrentRotation = Quaternion.identity;
    [NonSerialized] protected Vector3 m_PreviousPosition;
    [NonSerialized] protected Quaternion m_PreviousRotation = Quaternion.identity;
    [NonSerialized] protected int m_Predictions;
    [NonSerialized] protected bool m_IsCollecting;

    // One list per shape, refilled by each sweep: callers read it at once.
    [NonSerialized] private readonly List<StrikeOutput> m_Outputs = new();

    /// <summary>Offset in the section's local space.</summary>
    public abstract Vector3 Position { get; }

    /// <summary>Extra rotation as Euler angles in degrees.</summary>
    public abstract Vector3 Rotation { get; }

    public bool IsCollecting => m_IsCollecting;

    public virtual void Start(Transform transform)
    {
        (m_CurrentPosition, m_CurrentRotation) = PoseFor(transform);
        m_PreviousPosition = m_CurrentPosition;
        m_PreviousRotation = m_CurrentRotation;
        m_IsCollecting = true;
    }

    public virtual void Stop(Transform transform) => m_IsCollecting = false;

    /// <summary>
    /// Sweeps from the last pose to the transform's pose now over predictions + 1 samples, and stops at the
    /// first sample that repeats the one before it. Each object is reported once, with its first point.
    /// </summary>
    public virtual IReadOnlyList<StrikeOutput> Collect(Transform transform, int layerMask, int predictions)
    {
        m_Predictions = predictions;
        m_PreviousPosition = m_CurrentPosition;
        m_PreviousRotation = m_CurrentRotation;
        (m_CurrentPosition, m_CurrentRotation) = PoseFor(transform);

        m_Outputs.Clear();
        if (m_Predictions < 0) return m_Outputs;

        Vector3 lastPosition = default;
        Quaternion lastRotation = Quaternion.identity;
        for (int i = 0; i <= m_Predictions; i++)
        {
            float t = i / (float)m_Predictions;
            Vector3 position = GetPosition(t);
            Quaternion rotation = GetRotation(t);
            if (i > 0 && IsSame(position, rotation, lastPosition, lastRotation)) break;

            int count = Cast(position, rotation, layerMask);
            for (int j = 0; j < count; j++)
            {
                SceneObject hit = HITS[j].SceneObject;
                if (Contains(m_Outputs, hit)) continue;
                m_Outputs.Add(new StrikeOutput(hit, GetPoint(hit, position, rotation)));
            }

            (lastPosition, lastRotation) = (position, rotation);
        }

        return m_Outputs;
    }

    public virtual void OnDrawGizmos(Transform transform)
    {
        if (!transform.IsPresent()) return;
        if (!Application.IsPlaying || !m_IsCollecting)
        {
            (Vector3 position, Quaternion rotation) = PoseFor(transform);
            Draw(Application.IsPlaying ? GIZMOS_COLOR_NORMAL : GIZMOS_COLOR_COLLECT, position, rotation);
            return;
        }

        Vector3 lastPosition = default;
        Quaternion lastRotation = Quaternion.identity;
        bool hasLast = false;
        for (int i = 0; i < m_Predictions; i++)
        {
            float t = i / (float)m_Predictions;
            Vector3 position = GetPosition(t);
            Quaternion rotation = GetRotation(t);
            if (hasLast && IsSame(position, rotation, lastPosition, lastRotation)) continue;
            Draw(GIZMOS_COLOR_PREDICTED, position, rotation);
            (lastPosition, lastRotation, hasLast) = (position, rotation, true);
        }

        Draw(GIZMOS_COLOR_COLLECT, m_CurrentPosition, m_CurrentRotation);
    }

    public Vector3 GetPosition(float t)
    {
        if (t <= 0f) return m_PreviousPosition;
        if (t >= 1f) return m_CurrentPosition;
        return m_PreviousPosition + (m_CurrentPosition - m_PreviousPosition) * t;
    }

    public Quaternion GetRotation(float t)
    {
        if (t <= 0f) return m_PreviousRotation;
        if (t >= 1f) return m_CurrentRotation;
        return Quaternion.Lerp(m_PreviousRotation, m_CurrentRotation, t);
    }

    public static bool Contains(IReadOnlyList<StrikeOutput> candidates, SceneObject gameObject)
    {
        for (int i = 0; i < candidates.Count; i++)
            if (ReferenceEquals(candidates[i].GameObject, gameObject)) return true;
        return false;
    }

    /// <summary>One overlap query at one sampled pose into <see cref="HITS"/>; answers how many it filled.</summary>
    protected abstract int Cast(Vector3 position, Quaternion rotation, int layerMask);

    /// <summary>The contact point for one hit object at that pose.</summary>
    protected abstract Vector3 GetPoint(SceneObject hit, Vector3 position, Quaternion rotation);

    protected abstract void DrawGizmos(Vector3 position, Quaternion rotation);

    private static bool IsSame(Vector3 positionA, Quaternion rotationA, Vector3 positionB, Quaternion rotationB) =>
        (positionA - positionB).SqrMagnitude < SAME_POSITION && Quaternion.Dot(rotationA, rotationB) > SAME_ROTATION;

    // The section's scale and rotation apply to the offset; the shape then takes the section's rotation.
    private (Vector3 Position, Quaternion Rotation) PoseFor(Transform transform) =>
        (transform.TransformPoint(Position), transform.Rotation * Quaternion.Euler(Rotation));

    private void Draw(Color color, Vector3 position, Quaternion rotation)
    {
        DebugDraw.Color = color;
        DrawGizmos(position, rotation);
    }
}
