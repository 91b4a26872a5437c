/*
 * Draws wireframe octahedra, capsules, circles and arrow heads as series of DebugDraw.Line calls.
 * Shapes that take a rotation build their offsets in local space, turn them by r and add the
 * centre c. Curves walk from a previous point to the next, so neighbouring segments share an
 * endpoint. WireCapsule combines the private Circle and Arc helpers, and the public Circle
 * forwards to the same helper with a fixed segment count.
 */
using Engine;
using Engine.Rendering;

namespace Tessaline.Runtime.Common;

/// <summary>Wire shapes for editor and debug drawing, built from debug lines.</summary>
public static class DebugDrawExtensions
{
    private const int CIRCLE_SEGMENTS = 32;

    private static readonly Vector3[] OctahedronCorners =
    [
        Vector3.right, Vector3.left, Vector3.up, Vector3.down, Vector3.forward, Vector3.back,
    ];

    // Corner index pairs of the twelve octahedron edges.
    private static readonly (int A, int B)[] OctahedronEdges =
    [
        (0, 2), (0, 3), (0, 4), (0, 5), (1, 2), (1, 3), (1, 4), (1, 5), (2, 4), (2, 5), (3, 4), (3, 5),
    ];

    /// <summary>An octahedron whose edges are split into <paramref name="detail"/> pieces bent onto the sphere.</summary>
    public static void Octahedron(Vector3 c, Quaternion r, float radius, int detail)
    {
        // A detail of zero or less still draws each edge as one straight line.
        var pieces = Math.Max(1, detail);
        foreach (var (a, b) in OctahedronEdges)
        {
            var from = OctahedronCorners[a];
            var to = OctahedronCorners[b];
            var previous = c + r * from * radius;
            for (var i = 1; i <= pieces; i++)
            {
                // Normalizing pushes the point on the straight edge out to the unit sphere. With
                // detail 2, halfway from right to up is (0.5, 0.5, 0), which becomes about (0.71,
                // 0.71, 0).
                var point = Vector3.LerpUnclamped(from, to, i / (float)pieces).Normalized;
                var next = c + r * point * radius;
                DebugDraw.Line(previous, next);
                previous = next;
            }
        }
    }

    /// <summary>A capsule along local x, y or z (direction 0, 1, 2) with <paramref name="detail"/> segments per circle.</summary>
    public static void WireCapsule(Vector3 c, Quaternion r, float radius, float height, int detail, int direction)
    {
        var axis = direction switch
        {
            0 => Vector3.right,
            1 => Vector3.up,
            2 => Vector3.forward,
            _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, null),
        };
        // The side vector must not be parallel to the axis, or the cross product below would be
        // zero; up therefore serves x and z, and right serves y.
        var side = direction == 1 ? Vector3.right : Vector3.up;
        var other = Vector3.Cross(axis, side);
        // The height includes both caps, so height 2 and radius 0.5 give 0.5. A height under twice
        // the radius clamps to 0, which leaves a sphere.
        var half = MathF.Max(0f, height * 0.5f - radius);
        var segments = Math.Max(4, detail);

        var top = c + r * axis * half;
        var bottom = c - r * axis * half;
        var worldAxis = r * axis;
        Circle(top, radius, worldAxis, segments);
        Circle(bottom, radius, worldAxis, segments);

        foreach (var offset in (ReadOnlySpan<Vector3>)[side, -side, other, -other])
        {
            var rim = r * offset * radius;
            DebugDraw.Line(top + rim, bottom + rim);
        }

        // Two perpendicular half circles close each end; the bottom pair takes the negated axis so
        // that it bulges away from the top.
        Arc(top, r * side, worldAxis, radius, segments);
        Arc(top, r * other, worldAxis, radius, segments);
        Arc(bottom, r * side, -worldAxis, radius, segments);
        Arc(bottom, r * other, -worldAxis, radius, segments);
    }

    public static void Circle(Vector3 c, float radius, Vector3 normal) => Circle(c, radius, normal, CIRCLE_SEGMENTS);

    /// <summary>A flat arrow-head triangle pointing along the rotation's forward.</summary>
    public static void TriangleMarker(Vector3 c, Quaternion r, float size)
    {
        var tip = c + r * Vector3.forward * size;
        var left = c + r * (Vector3.left * 0.5f + Vector3.back * 0.5f) * size;
        var right = c + r * (Vector3.right * 0.5f + Vector3.back * 0.5f) * size;
        DebugDraw.Line(tip, left);
        DebugDraw.Line(left, right);
        DebugDraw.Line(right, tip);
    }

    private static void Circle(Vector3 c, float radius, Vector3 normal, int segments)
    {
        var n = normal.Normalized;
        // A zero normal defines no plane, so nothing is drawn.
        if (n == Vector3.zero) return;

        // Crossing with up degenerates when the normal is nearly vertical, so right takes over
        // there. The vectors u and v end up as perpendicular unit vectors spanning the circle's
        // plane.
        var u = Vector3.Cross(n, MathF.Abs(n.y) < 0.99f ? Vector3.up : Vector3.right).Normalized;
        var v = Vector3.Cross(n, u);
        var previous = c + u * radius;
        for (var i = 1; i <= segments; i++)
        {
            var angle = i * 2f * MathF.PI / segments;
            var next = c + (u * MathF.Cos(angle) + v * MathF.Sin(angle)) * radius;
            DebugDraw.Line(previous, next);
            previous = next;
        }
    }

    // Half circle from +side over the cap to -side.
    private static void Arc(Vector3 c, Vector3 side, Vector3 cap, float radius, int segments)
    {
        // The segments parameter counts a full circle, so 32 gives 16 pieces here, and no arc has
        // fewer than two.
        var half = Math.Max(2, segments / 2);
        var previous = c + side * radius;
        for (var i = 1; i <= half; i++)
        {
            var angle = i * MathF.PI / half;
            var next = c + (side * MathF.Cos(angle) + cap * MathF.Sin(angle)) * radius;
            DebugDraw.Line(previous, next);
            previous = next;
        }
    }
}
