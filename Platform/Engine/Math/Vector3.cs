/*
 * Supplies the 3D vector arithmetic that Quaternion and Ray build on; its operators and helpers
 * return new values and leave their inputs alone. Normalized gives exact zero for vectors too
 * short to have a direction, and Quaternion tests for that zero to pick its fallbacks. Project and
 * ProjectOnPlane split a vector into the parts along and across a normal, while Cross supplies
 * perpendicular axes and the sign in SignedAngle. Two kinds of equality coexist: == tolerates
 * small differences, Equals does not.
 */
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A point or direction in the left-handed world: +x right, +y up, +z forward.</summary>
public struct Vector3 : IEquatable<Vector3>
{
    public float x, y, z;

    public static readonly Vector3 zero = new(0f, 0f, 0f);
    public static readonly Vector3 one = new(1f, 1f, 1f);
    public static readonly Vector3 up = new(0f, 1f, 0f);
    public static readonly Vector3 down = new(0f, -1f, 0f);
    public static readonly Vector3 left = new(-1f, 0f, 0f);
    public static readonly Vector3 right = new(1f, 0f, 0f);
    public static readonly Vector3 forward = new(0f, 0f, 1f);
    public static readonly Vector3 back = new(0f, 0f, -1f);

    /// <summary>Lengths at or below this normalise to zero.</summary>
    public const float NormalizeThreshold = 1e-5f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3(float x, float y, float z)
    {
        this.x = x;
        this.y = y;
        this.z = z;
    }

    /// <summary>
    /// Places a 2D position on the z = 0 plane.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3(float x, float y)
    {
        this.x = x;
        this.y = y;
        z = 0f;
    }

    public readonly float Magnitude
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => MathF.Sqrt(x * x + y * y + z * z);
    }

    public readonly float SqrMagnitude
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => x * x + y * y + z * z;
    }

    public readonly Vector3 Normalized
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            float length = Magnitude;
            // Callers compare the result with zero component by component, so the fallback has to
            // be exactly zero and not merely small. The comparison is strict: a length equal to
            // the threshold still gives zero.
            return length > NormalizeThreshold ? new Vector3(x / length, y / length, z / length) : zero;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Dot(Vector3 a, Vector3 b) => a.x * b.x + a.y * b.y + a.z * b.z;

    /// <summary>
    /// Argument order matters, since swapping a and b negates the result. Here up × forward gives
    /// right, the order Quaternion.LookRotation uses to build its axes; parallel inputs give zero.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Cross(Vector3 a, Vector3 b) =>
        new(a.y * b.z - a.z * b.y, a.z * b.x - a.x * b.z, a.x * b.y - a.y * b.x);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Distance(Vector3 a, Vector3 b) => (a - b).Magnitude;

    /// <summary>Unsigned angle in degrees, 0 when either vector is too short to have a direction.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        // The product of both squared lengths needs only one square root to give the product of
        // the lengths, so neither input has to be normalised.
        float denominator = MathF.Sqrt(from.SqrMagnitude * to.SqrMagnitude);
        if (denominator < 1e-15f)
            return 0f;
        float cos = Maths.Clamp(Dot(from, to) / denominator, -1f, 1f);
        return MathF.Acos(cos) * Maths.Rad2Deg;
    }

    /// <summary>Angle in degrees, negative when the turn from <paramref name="from"/> to <paramref name="to"/> goes against <paramref name="axis"/>.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        float angle = Angle(from, to);
        // The axis only decides the sign and does not change the size of the angle. About up,
        // forward to right has the cross product (0, 1, 0) and gives +90; right to forward gives
        // -90. A cross product at right angles to the axis, or equal to zero, leaves the angle
        // positive.
        return Dot(axis, Cross(from, to)) < 0f ? -angle : angle;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));

    /// <summary>
    /// t outside [0, 1] extrapolates along the same line: from (0, 0, 0) to (10, 0, 0), t = 1.5
    /// gives (15, 0, 0).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) =>
        new(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t, a.z + (b.z - a.z) * t);

    public static Vector3 MoveTowards(Vector3 cur, Vector3 target, float maxDelta)
    {
        Vector3 delta = target - cur;
        float sqrDistance = delta.SqrMagnitude;
        // Returning the target itself when it is within reach avoids overshoot and rounding drift,
        // so repeated calls with a positive step can end exactly on it.
        if (sqrDistance == 0f || (maxDelta >= 0f && sqrDistance <= maxDelta * maxDelta))
            return target;
        float distance = MathF.Sqrt(sqrDistance);
        return cur + delta / distance * maxDelta;
    }

    public static Vector3 Project(Vector3 v, Vector3 onNormal)
    {
        float sqrLength = onNormal.SqrMagnitude;
        if (sqrLength < Maths.Epsilon)
            return zero;
        // Dividing by the squared length lets onNormal have any usable length. Projecting (2, 3,
        // 0) onto (0, 2, 0) gives 6 / 4 = 1.5, hence (0, 3, 0).
        return onNormal * (Dot(v, onNormal) / sqrLength);
    }

    /// <summary>
    /// When the normal is too short for Project, nothing is subtracted and v comes back unchanged.
    /// A v parallel to the normal leaves about zero, which Quaternion.FromToRotation checks for
    /// after normalising before it tries another axis.
    /// </summary>
    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 planeNormal) => v - Project(v, planeNormal);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.x * b.x, a.y * b.y, a.z * b.z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Min(Vector3 a, Vector3 b) => new(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y), MathF.Min(a.z, b.z));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Max(Vector3 a, Vector3 b) => new(MathF.Max(a.x, b.x), MathF.Max(a.y, b.y), MathF.Max(a.z, b.z));

    public static Vector3 ClampMagnitude(Vector3 v, float maxLength)
    {
        float sqrLength = v.SqrMagnitude;
        // Vectors already within the limit return untouched, and that includes zero, so the
        // division below never sees a zero length.
        if (sqrLength <= maxLength * maxLength)
            return v;
        return v * (maxLength / MathF.Sqrt(sqrLength));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator -(Vector3 v) => new(-v.x, -v.y, -v.z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator *(Vector3 v, float d) => new(v.x * d, v.y * d, v.z * d);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator *(float d, Vector3 v) => new(v.x * d, v.y * d, v.z * d);

    /// <summary>
    /// Float division does not throw: a zero divisor yields infinite or NaN components.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator /(Vector3 v, float d) => new(v.x / d, v.y / d, v.z / d);

    /// <summary>Approximate: the squared distance is below 1e-10. <see cref="Equals(Vector3)"/> is exact.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool operator ==(Vector3 a, Vector3 b) => (a - b).SqrMagnitude < 1e-10f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    /// <summary>
    /// Unlike ==, this treats NaN components as equal to each other, as float.Equals does.
    /// </summary>
    public readonly bool Equals(Vector3 other) => x.Equals(other.x) && y.Equals(other.y) && z.Equals(other.z);

    public override readonly bool Equals(object? obj) => obj is Vector3 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(x, y, z);

    public override readonly string ToString() => $"({x}, {y}, {z})";
}
