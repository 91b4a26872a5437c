using System.Runtime.CompilerServices;

namespace Engine.Physics;

/// <summary>Distances, overlaps and push-out between world shapes.</summary>
internal static class ShapeGeometry
{
    /// <summary>Shapes closer than this count as touching, so touching counts as an overlap despite rounding.</summary>
    public const float Touch = 1e-5f;

    private const float Tiny = 1e-12f;

    public static bool Overlaps(in WorldShape a, in WorldShape b)
    {
        if (!a.IsBox) return CapsuleGap(a, b, Touch, out _) <= Touch;
        if (!b.IsBox) return CapsuleGap(b, a, Touch, out _) <= Touch;
        return BoxPenetration(a, b, out _, out _);
    }

    /// <summary>Whether <paramref name="a"/> sinks into <paramref name="b"/>; the normal pushes a out by the depth.</summary>
    public static bool Penetration(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth)
    {
        if (!a.IsBox)
        {
            depth = -CapsuleGap(a, b, 0f, out normal);
            return depth > 0f;
        }
        if (!b.IsBox)
        {
            depth = -CapsuleGap(b, a, 0f, out Vector3 outward);
            normal = -outward;
            return depth > 0f;
        }
        return BoxPenetration(a, b, out normal, out depth) && depth > 0f;
    }

    /// <summary>The gap between a capsule and a shape, negative when they overlap; the normal points from the
    /// shape toward the capsule.</summary>
    public static float CapsuleDistance(Vector3 a0, Vector3 a1, float radius, in WorldShape other, out Vector3 normal)
    {
        if (!other.IsBox) return CapsuleToCapsule(a0, a1, radius, other, out normal);
        ToBoxSpace(a0, a1, other, out Vector3 l0, out Vector3 l1);
        return CapsuleToBox(l0, l1, radius, other, out normal);
    }

    // As the exact gap where that is at most the bound; a capsule plainly farther from a box gets an infinite gap
    // without the exact work.
    private static float CapsuleGap(in WorldShape capsule, in WorldShape other, float bound, out Vector3 normal)
    {
        if (!other.IsBox) return CapsuleToCapsule(capsule.A, capsule.B, capsule.Radius, other, out normal);
        ToBoxSpace(capsule.A, capsule.B, other, out Vector3 l0, out Vector3 l1);
        if (ClearOfBox(l0, l1, capsule.Radius + bound, other.Half))
        {
            normal = Vector3.up;
            return float.PositiveInfinity;
        }
        return CapsuleToBox(l0, l1, capsule.Radius, other, out normal);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float CapsuleToCapsule(Vector3 a0, Vector3 a1, float radius, in WorldShape other, out Vector3 normal)
    {
        ClosestOnSegments(a0, a1, other.A, other.B, out Vector3 p, out Vector3 q);
        Vector3 gap = p - q;
        float length = gap.Magnitude;
        normal = length > 1e-6f ? gap / length : Vector3.up;
        return length - radius - other.Radius;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void ToBoxSpace(Vector3 a0, Vector3 a1, in WorldShape box, out Vector3 l0, out Vector3 l1)
    {
        Quaternion toLocal = Quaternion.Inverse(box.Rotation);
        l0 = toLocal * (a0 - box.Center);
        l1 = toLocal * (a1 - box.Center);
    }

    /// <summary>Whether the local segment's own box, grown by the reach, misses the box: then the capsule is
    /// farther than the reach less its radius.</summary>
    private static bool ClearOfBox(Vector3 l0, Vector3 l1, float reach, Vector3 half) =>
        MathF.Min(l0.x, l1.x) > half.x + reach || MathF.Max(l0.x, l1.x) < -half.x - reach
        || MathF.Min(l0.y, l1.y) > half.y + reach || MathF.Max(l0.y, l1.y) < -half.y - reach
        || MathF.Min(l0.z, l1.z) > half.z + reach || MathF.Max(l0.z, l1.z) < -half.z - reach;

    private static float CapsuleToBox(Vector3 l0, Vector3 l1, float radius, in WorldShape box, out Vector3 normal)
    {
        Vector3 half = box.Half;
        if (SegmentEntersBox(l0, l1, half, out float enter, out float exit))
        {
            // Push out through the face nearest the middle of the part inside the box.
            Vector3 inside = l0 + (l1 - l0) * ((enter + exit) * 0.5f);
            normal = box.Rotation * NearestFace(inside, half, out float sunk);
            return -sunk - radius;
        }
        float t = ClosestOnSegmentToBox(l0, l1, half);
        Vector3 onSegment = l0 + (l1 - l0) * t;
        Vector3 localGap = onSegment - ClampToBox(onSegment, half);
        float distance = localGap.Magnitude;
        normal = distance > 1e-6f ? box.Rotation * (localGap / distance) : box.Rotation * NearestFace(onSegment, half, out _);
        return distance - radius;
    }

    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 point)
    {
        Vector3 ab = b - a;
        float lengthSquared = Vector3.Dot(ab, ab);
        if (lengthSquared <= Tiny) return a;
        return a + ab * Maths.Clamp01(Vector3.Dot(point - a, ab) / lengthSquared);
    }

    public static void ClosestOnSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = Vector3.Dot(d1, d1), e = Vector3.Dot(d2, d2), f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= Tiny && e <= Tiny)
        {
            s = 0f;
            t = 0f;
        }
        else if (a <= Tiny)
        {
            s = 0f;
            t = Maths.Clamp01(f / e);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= Tiny)
            {
                t = 0f;
                s = Maths.Clamp01(-c / a);
            }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denominator = a * e - b * b;
                s = denominator > Tiny ? Maths.Clamp01((b * f - c * e) / denominator) : 0f;
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    s = Maths.Clamp01(-c / a);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Maths.Clamp01((b - c) / a);
                }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    /// <summary>The part of a local segment inside a box centred at the origin, as segment parameters.</summary>
    private static bool SegmentEntersBox(Vector3 l0, Vector3 l1, Vector3 half, out float enter, out float exit)
    {
        enter = 0f;
        exit = 1f;
        Vector3 d = l1 - l0;
        for (var axis = 0; axis < 3; axis++)
        {
            float origin = Axis(l0, axis), direction = Axis(d, axis), h = Axis(half, axis);
            if (MathF.Abs(direction) <= Tiny)
            {
                if (origin < -h || origin > h) return false;
                continue;
            }
            float t1 = (-h - origin) / direction, t2 = (h - origin) / direction;
            if (t1 > t2) (t1, t2) = (t2, t1);
            enter = MathF.Max(enter, t1);
            exit = MathF.Min(exit, t2);
            if (enter > exit) return false;
        }
        return true;
    }

    // The squared gap from the segment to the box is convex and piecewise quadratic along the segment, so its
    // slope rises continuously and bends only where the segment crosses a face plane. The least gap lies where
    // the slope reaches zero, between the last bend still falling and the first one no longer falling, and the
    // slope is straight in between. Of a flat stretch of least gap, the start is taken.
    private static float ClosestOnSegmentToBox(Vector3 l0, Vector3 l1, Vector3 half)
    {
        Vector3 d = l1 - l0;
        if (Vector3.Dot(d, d) <= Tiny) return 0f;
        float slopeLow = Slope(l0, d, half, 0f);
        if (slopeLow >= 0f) return 0f;
        float slopeHigh = Slope(l0, d, half, 1f);
        if (slopeHigh < 0f) return 1f;
        float low = 0f, high = 1f;
        for (var axis = 0; axis < 3; axis++)
        {
            float direction = Axis(d, axis);
            if (direction == 0f) continue;
            float origin = Axis(l0, axis), h = Axis(half, axis);
            Narrow(l0, d, half, (-h - origin) / direction, ref low, ref slopeLow, ref high, ref slopeHigh);
            Narrow(l0, d, half, (h - origin) / direction, ref low, ref slopeLow, ref high, ref slopeHigh);
        }
        return low + (high - low) * (-slopeLow / (slopeHigh - slopeLow));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Narrow(Vector3 l0, Vector3 d, Vector3 half, float t, ref float low, ref float slopeLow, ref float high, ref float slopeHigh)
    {
        if (!(t > low && t < high)) return;
        float slope = Slope(l0, d, half, t);
        if (slope < 0f)
        {
            low = t;
            slopeLow = slope;
        }
        else
        {
            high = t;
            slopeHigh = slope;
        }
    }

    // Half the derivative of the squared gap at t: the gap from the box to the point, along the segment.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Slope(Vector3 l0, Vector3 d, Vector3 half, float t)
    {
        Vector3 p = l0 + d * t;
        return Vector3.Dot(p - ClampToBox(p, half), d);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 ClampToBox(Vector3 p, Vector3 half) => new(
        Maths.Clamp(p.x, -half.x, half.x), Maths.Clamp(p.y, -half.y, half.y), Maths.Clamp(p.z, -half.z, half.z));

    /// <summary>The outward axis of the face nearest a point inside a box and how deep the point is below it.</summary>
    private static Vector3 NearestFace(Vector3 p, Vector3 half, out float depth)
    {
        float dx = half.x - MathF.Abs(p.x), dy = half.y - MathF.Abs(p.y), dz = half.z - MathF.Abs(p.z);
        if (dy <= dx && dy <= dz)
        {
            depth = dy;
            return new Vector3(0f, p.y >= 0f ? 1f : -1f, 0f);
        }
        if (dx <= dz)
        {
            depth = dx;
            return new Vector3(p.x >= 0f ? 1f : -1f, 0f, 0f);
        }
        depth = dz;
        return new Vector3(0f, 0f, p.z >= 0f ? 1f : -1f);
    }

    /// <summary>Separating-axis test of two oriented boxes; on overlap, the axis of least overlap pushes a out of b.</summary>
    private static bool BoxPenetration(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth)
    {
        Span<Vector3> axesA = stackalloc Vector3[3];
        Span<Vector3> axesB = stackalloc Vector3[3];
        axesA[0] = a.Rotation * Vector3.right;
        axesA[1] = a.Rotation * Vector3.up;
        axesA[2] = a.Rotation * Vector3.forward;
        axesB[0] = b.Rotation * Vector3.right;
        axesB[1] = b.Rotation * Vector3.up;
        axesB[2] = b.Rotation * Vector3.forward;
        Vector3 between = a.Center - b.Center;
        normal = Vector3.up;
        depth = float.PositiveInfinity;
        for (var i = 0; i < 15; i++)
        {
            Vector3 axis = i < 3 ? axesA[i] : i < 6 ? axesB[i - 3] : Vector3.Cross(axesA[(i - 6) / 3], axesB[(i - 6) % 3]);
            float length = axis.Magnitude;
            if (length < 1e-5f) continue;
            axis /= length;
            float reachA = a.Half.x * MathF.Abs(Vector3.Dot(axis, axesA[0])) + a.Half.y * MathF.Abs(Vector3.Dot(axis, axesA[1]))
                + a.Half.z * MathF.Abs(Vector3.Dot(axis, axesA[2]));
            float reachB = b.Half.x * MathF.Abs(Vector3.Dot(axis, axesB[0])) + b.Half.y * MathF.Abs(Vector3.Dot(axis, axesB[1]))
                + b.Half.z * MathF.Abs(Vector3.Dot(axis, axesB[2]));
            float apart = Vector3.Dot(between, axis);
            float overlap = reachA + reachB - MathF.Abs(apart);
            if (!(overlap >= -Touch)) return false;
            if (overlap < depth)
            {
                depth = overlap;
                normal = apart >= 0f ? axis : -axis;
            }
        }
        return true;
    }

    private static float Axis(Vector3 v, int axis) => axis == 0 ? v.x : axis == 1 ? v.y : v.z;
}
