using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A rotation. Euler angles apply z (roll) first, then x (pitch), then y (yaw).</summary>
public struct Quaternion : IEquatable<Quaternion>
{
    public float x, y, z, w;

    public static readonly Quaternion identity = new(0f, 0f, 0f, 1f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Quaternion(float x, float y, float z, float w)
    {
        this.x = x;
        this.y = y;
        this.z = z;
        this.w = w;
    }

    /// <summary>Yaw · pitch · roll, so roll acts first; positive pitch turns +z downward, positive yaw turns +z toward +x.</summary>
    public static Quaternion Euler(float x, float y, float z)
    {
        float halfX = x * (Maths.Deg2Rad * 0.5f), halfY = y * (Maths.Deg2Rad * 0.5f), halfZ = z * (Maths.Deg2Rad * 0.5f);
        float sx = MathF.Sin(halfX), cx = MathF.Cos(halfX);
        float sy = MathF.Sin(halfY), cy = MathF.Cos(halfY);
        float sz = MathF.Sin(halfZ), cz = MathF.Cos(halfZ);
        return new Quaternion(
            cy * sx * cz + sy * cx * sz,
            sy * cx * cz - cy * sx * sz,
            cy * cx * sz - sy * sx * cz,
            cy * cx * cz + sy * sx * sz);
    }

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.x, degrees.y, degrees.z);

    /// <summary>The angles that <see cref="Euler(float, float, float)"/> turns back into this rotation, each in [0, 360).</summary>
    public readonly Vector3 EulerAngles
    {
        get
        {
            float lengthSquared = x * x + y * y + z * z + w * w;
            float s = lengthSquared > 0f ? 2f / lengthSquared : 0f;
            float m12 = s * (y * z - x * w);
            float m10 = s * (x * y + z * w), m11 = 1f - s * (x * x + z * z);
            // cos(pitch) from two elements keeps pitch accurate near ±90°, where asin is ill-conditioned.
            float cosPitch = MathF.Sqrt(m10 * m10 + m11 * m11);
            float pitch = MathF.Atan2(-m12, cosPitch), yaw, roll;
            if (cosPitch > 3e-4f)
            {
                yaw = MathF.Atan2(s * (x * z + y * w), 1f - s * (x * x + y * y));
                roll = MathF.Atan2(m10, m11);
            }
            else
            {
                // Looking straight up or down: yaw and roll turn about one axis, so all of it goes to yaw.
                yaw = MathF.Atan2(-s * (x * z - y * w), 1f - s * (y * y + z * z));
                roll = 0f;
            }
            return new Vector3(WrapDegrees(pitch * Maths.Rad2Deg), WrapDegrees(yaw * Maths.Rad2Deg), WrapDegrees(roll * Maths.Rad2Deg));
        }
    }

    private static float WrapDegrees(float degrees)
    {
        float wrapped = degrees % 360f;
        if (wrapped < 0f)
            wrapped += 360f;
        // Also turns -0 into 0 and a tiny negative that rounds up to 360 into 0.
        return wrapped >= 360f || wrapped == 0f ? 0f : wrapped;
    }

    /// <summary>A turn about <paramref name="axis"/>; an axis too short to have a direction gives identity.</summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        Vector3 unit = axis.Normalized;
        if (unit.x == 0f && unit.y == 0f && unit.z == 0f)
            return identity;
        float half = degrees * (Maths.Deg2Rad * 0.5f);
        float sin = MathF.Sin(half);
        return new Quaternion(unit.x * sin, unit.y * sin, unit.z * sin, MathF.Cos(half));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.up);

    /// <summary>
    /// Turns +z onto <paramref name="forward"/> with +y as close to <paramref name="up"/> as possible.
    /// A zero forward gives identity; a forward parallel to up gives the shortest arc from +z.
    /// </summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        Vector3 f = forward.Normalized;
        if (f.x == 0f && f.y == 0f && f.z == 0f)
            return identity;
        Vector3 r = Vector3.Cross(up.Normalized, f).Normalized;
        if (r.x == 0f && r.y == 0f && r.z == 0f)
            return FromToRotation(Vector3.forward, f);
        Vector3 u = Vector3.Cross(f, r);
        return FromBasis(r, u, f);
    }

    /// <summary>The rotation whose local axes are the given orthonormal right, up and forward.</summary>
    private static Quaternion FromBasis(Vector3 r, Vector3 u, Vector3 f)
    {
        // Matrix columns are r, u, f, so element m[row, column] = column vector component at row.
        float m00 = r.x, m01 = u.x, m02 = f.x;
        float m10 = r.y, m11 = u.y, m12 = f.y;
        float m20 = r.z, m21 = u.z, m22 = f.z;
        float trace = m00 + m11 + m22;
        Quaternion q;
        if (trace > 0f)
        {
            float s = MathF.Sqrt(trace + 1f) * 2f;
            q = new Quaternion((m21 - m12) / s, (m02 - m20) / s, (m10 - m01) / s, 0.25f * s);
        }
        else if (m00 > m11 && m00 > m22)
        {
            float s = MathF.Sqrt(1f + m00 - m11 - m22) * 2f;
            q = new Quaternion(0.25f * s, (m01 + m10) / s, (m02 + m20) / s, (m21 - m12) / s);
        }
        else if (m11 > m22)
        {
            float s = MathF.Sqrt(1f + m11 - m00 - m22) * 2f;
            q = new Quaternion((m01 + m10) / s, 0.25f * s, (m12 + m21) / s, (m02 - m20) / s);
        }
        else
        {
            float s = MathF.Sqrt(1f + m22 - m00 - m11) * 2f;
            q = new Quaternion((m02 + m20) / s, (m12 + m21) / s, 0.25f * s, (m10 - m01) / s);
        }
        return Normalize(q);
    }

    /// <summary>The shortest arc from one direction to the other; opposite directions turn half way round, about +y when possible.</summary>
    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        Vector3 a = from.Normalized, b = to.Normalized;
        if ((a.x == 0f && a.y == 0f && a.z == 0f) || (b.x == 0f && b.y == 0f && b.z == 0f))
            return identity;
        float dot = Vector3.Dot(a, b);
        if (dot >= 1f - 1e-6f)
            return identity;
        if (dot <= -1f + 1e-6f)
        {
            Vector3 axis = Vector3.ProjectOnPlane(Vector3.up, a).Normalized;
            if (axis.x == 0f && axis.y == 0f && axis.z == 0f)
                axis = Vector3.ProjectOnPlane(Vector3.right, a).Normalized;
            return new Quaternion(axis.x, axis.y, axis.z, 0f);
        }
        Vector3 c = Vector3.Cross(a, b);
        return Normalize(new Quaternion(c.x, c.y, c.z, 1f + dot));
    }

    /// <summary>The opposite turn (the conjugate; rotations are unit quaternions).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Quaternion Inverse(Quaternion q) => new(-q.x, -q.y, -q.z, q.w);

    /// <summary>Applies <paramref name="b"/> first, then <paramref name="a"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Quaternion operator *(Quaternion a, Quaternion b) => new(
        a.w * b.x + a.x * b.w + a.y * b.z - a.z * b.y,
        a.w * b.y - a.x * b.z + a.y * b.w + a.z * b.x,
        a.w * b.z + a.x * b.y - a.y * b.x + a.z * b.w,
        a.w * b.w - a.x * b.x - a.y * b.y - a.z * b.z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator *(Quaternion q, Vector3 v)
    {
        // v + w·t + q×t with t = 2·(q×v)
        float tx = 2f * (q.y * v.z - q.z * v.y);
        float ty = 2f * (q.z * v.x - q.x * v.z);
        float tz = 2f * (q.x * v.y - q.y * v.x);
        return new Vector3(
            v.x + q.w * tx + (q.y * tz - q.z * ty),
            v.y + q.w * ty + (q.z * tx - q.x * tz),
            v.z + q.w * tz + (q.x * ty - q.y * tx));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Dot(Quaternion a, Quaternion b) => a.x * b.x + a.y * b.y + a.z * b.z + a.w * b.w;

    /// <summary>Degrees between two rotations, 0 for rotations equal up to float noise.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        float dot = MathF.Min(MathF.Abs(Dot(a, b)), 1f);
        return dot > 1f - 1e-6f ? 0f : 2f * MathF.Acos(dot) * Maths.Rad2Deg;
    }

    /// <summary>Normalised lerp along the shorter way round; t clamped to [0,1].</summary>
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));

    public static Quaternion LerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        float sign = Dot(a, b) < 0f ? -1f : 1f;
        return Normalize(new Quaternion(
            a.x + (sign * b.x - a.x) * t,
            a.y + (sign * b.y - a.y) * t,
            a.z + (sign * b.z - a.z) * t,
            a.w + (sign * b.w - a.w) * t));
    }

    /// <summary>Constant-speed interpolation along the shorter way round; t clamped to [0,1].</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => SlerpUnclamped(a, b, Maths.Clamp01(t));

    private static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        float dot = Dot(a, b);
        if (dot < 0f)
        {
            b = new Quaternion(-b.x, -b.y, -b.z, -b.w);
            dot = -dot;
        }
        if (dot > 0.9995f)
            return Normalize(new Quaternion(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t, a.z + (b.z - a.z) * t, a.w + (b.w - a.w) * t));
        float theta = MathF.Acos(MathF.Min(dot, 1f));
        float sinTheta = MathF.Sin(theta);
        float wa = MathF.Sin((1f - t) * theta) / sinTheta;
        float wb = MathF.Sin(t * theta) / sinTheta;
        return Normalize(new Quaternion(wa * a.x + wb * b.x, wa * a.y + wb * b.y, wa * a.z + wb * b.z, wa * a.w + wb * b.w));
    }

    /// <summary>Turns from <paramref name="from"/> toward <paramref name="to"/> by at most <paramref name="maxDegrees"/>, never past it.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        if (angle == 0f || maxDegrees >= angle)
            return to;
        return SlerpUnclamped(from, to, MathF.Min(1f, maxDegrees / angle));
    }

    /// <summary>Unit length; a quaternion shorter than float.Epsilon gives identity.</summary>
    public static Quaternion Normalize(Quaternion q)
    {
        float length = MathF.Sqrt(Dot(q, q));
        if (length < Maths.Epsilon)
            return identity;
        return new Quaternion(q.x / length, q.y / length, q.z / length, q.w / length);
    }

    /// <summary>Approximate: the same rotation up to float noise. <see cref="Equals(Quaternion)"/> is exact.</summary>
    public static bool operator ==(Quaternion a, Quaternion b) => Dot(a, b) > 1f - 1e-6f;

    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);

    public readonly bool Equals(Quaternion other) =>
        x.Equals(other.x) && y.Equals(other.y) && z.Equals(other.z) && w.Equals(other.w);

    public override readonly bool Equals(object? obj) => obj is Quaternion other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(x, y, z, w);

    public override readonly string ToString() => $"({x}, {y}, {z}, {w})";
}
