/*
 * Supplies a capsule to the sweep in the base shape, which calls Cast for each sampled pose and
 * then GetPoint for each newly found object. Both take the capsule's end centres from Ends, so the
 * query and the reported point agree on the axis. The gizmo passes the same radius, height and
 * axis on to the debug drawing.
 */
using Engine;
using Engine.Physics;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

[Title("Capsule")]
[Category("Capsule")]
[Image(typeof(IconCapsuleSolid), 11)]
[Description("A capsule shape that detects any overlapping game objects with a collider")]
[Serializable]
public sealed class StrikerCapsule : TStrikerShape
{
    public enum Direction
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    [Serialized] private Vector3 m_Position = Vector3.zero;
    /// <summary>
    /// Distance between the two end centres, not the full length: with the defaults the capsule
    /// spans 1 + 2 * 0.1 = 1.2.
    /// </summary>
    [Serialized] private float m_Height = 1f;
    [Serialized] private float m_Radius = 0.1f;
    [Serialized] private Direction m_Direction = Direction.X;

    public override Vector3 Position => m_Position;

    public override Vector3 Rotation => Vector3.zero;

    public float Height => m_Height;

    public float Radius => m_Radius;

    /// <summary>The capsule reaches its radius beyond each end centre.</summary>
    protected override int Cast(Vector3 position, Quaternion rotation, int layerMask)
    {
        (Vector3 a, Vector3 b) = Ends(position, rotation);
        return Physics.OverlapCapsule(a, b, m_Radius, HITS, layerMask, TriggerQuery.Ignore);
    }

    /// <summary>The hit object's position projected onto the segment between the end centres.</summary>
    protected override Vector3 GetPoint(SceneObject hit, Vector3 position, Quaternion rotation)
    {
        (Vector3 a, Vector3 b) = Ends(position, rotation);
        Vector3 d = b - a;
        float length = d.Magnitude;
        // A zero height puts both ends at one point, and dividing by that length would give no
        // usable direction.
        if (length < float.Epsilon) return a;
        Vector3 unit = d / length;
        // The clamp keeps the point between the end centres: on a segment of length 1, a
        // projection of -1.5 becomes 0 and yields a.
        float s = Math.Clamp(Vector3.Dot(hit.Transform.Position - a, unit), 0f, length);
        return a + unit * s;
    }

    protected override void DrawGizmos(Vector3 position, Quaternion rotation) =>
        DebugDrawExtensions.WireCapsule(position, rotation, m_Radius, m_Height, 24, (int)Axis());

    // The + end first, then the − end.
    private (Vector3 A, Vector3 B) Ends(Vector3 position, Quaternion rotation)
    {
        Vector3 unit = Axis() switch
        {
            Direction.X => Vector3.right,
            Direction.Y => Vector3.up,
            _ => Vector3.forward,
        };
        Vector3 axis = rotation * unit;
        Vector3 half = axis * (m_Height * 0.5f);
        return (position + half, position - half);
    }

    /// <summary>
    /// Rejects a stored value outside the enum, so the default arm in Ends can only mean Z.
    /// </summary>
    private Direction Axis() => m_Direction switch
    {
        Direction.X or Direction.Y or Direction.Z => m_Direction,
        _ => throw new ArgumentOutOfRangeException(nameof(m_Direction), m_Direction, null),
    };
}
