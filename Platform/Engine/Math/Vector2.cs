/*
 * Holds two floats and the arithmetic on them: operators and helpers return new vectors, and no
 * method alters the one it is called on. MoveTowards and ClampMagnitude compare squared lengths
 * first and take a square root only when they must rescale. Angles come out in degrees, with
 * SignedAngle adding a sign to the result of Angle. The cut-off for normalising is taken from
 * Vector3, so both types agree on which lengths become zero.
 */
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A 2D point or direction; screen positions are pixels from the bottom-left corner.</summary>
public struct Vector2 : IEquatable<Vector2>
{
    public float x, y;

    public static readonly Vector2 zero = new(0f, 0f);
    public static readonly Vector2 one = new(1f, 1f);
    public static readonly Vector2 up = new(0f, 1f);
    public static readonly Vector2 down = new(0f, -1f);
    public static readonly Vector2 left = new(-1f, 0f);
    public static readonly Vector2 right = new(1f, 0f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2(float x, float y)
    {
        this.x = x;
        this.y = y;
    }

    public readonly float Magnitude
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => MathF.Sqrt(x * x + y * y);
    }

    public readonly float SqrMagnitude
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => x * x + y * y;
    }

    public readonly Vector2 Normalized
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            float length = Magnitude;
            // (3, 4) has length 5 and gives (0.6, 0.8). Short vectors become exact zero instead of
            // being divided by a length near zero, and a NaN length fails the comparison and gives
            // zero too.
            return length > Vector3.NormalizeThreshold ? new Vector2(x / length, y / length) : zero;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Dot(Vector2 a, Vector2 b) => a.x * b.x + a.y * b.y;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Distance(Vector2 a, Vector2 b) => (a - b).Magnitude;

    /// <summary>Unsigned angle in degrees, 0 when either vector is too short to have a direction.</summary>
    public static float Angle(Vector2 from, Vector2 to)
    {
        float denominator = MathF.Sqrt(from.SqrMagnitude * to.SqrMagnitude);
        if (denominator < 1e-15f)
            return 0f;
        // Rounding can push the quotient slightly past 1 or -1, where Acos returns NaN, so it is
        // clamped first.
        float cos = Maths.Clamp(Dot(from, to) / denominator, -1f, 1f);
        return MathF.Acos(cos) * Maths.Rad2Deg;
    }

    /// <summary>Angle in degrees, positive when the turn from <paramref name="from"/> to <paramref name="to"/> is counter-clockwise.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to)
    {
        float angle = Angle(from, to);
        // The sign is that of the 2D cross product: (1, 0) to (0, 1) gives 1 and so +90, the
        // reverse gives -1 and so -90. Exactly opposite vectors give 0 and report +180.
        return from.x * to.y - from.y * to.x < 0f ? -angle : angle;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => new(a.x + (b.x - a.x) * t, a.y + (b.y - a.y) * t);

    public static Vector2 MoveTowards(Vector2 cur, Vector2 target, float maxDelta)
    {
        Vector2 delta = target - cur;
        float sqrDistance = delta.SqrMagnitude;
        // The zero test prevents a division by zero below. Squaring drops the sign of maxDelta, so
        // the maxDelta >= 0 test keeps a negative step from snapping to the target; it moves away
        // from it instead.
        if (sqrDistance == 0f || (maxDelta >= 0f && sqrDistance <= maxDelta * maxDelta))
            return target;
        float distance = MathF.Sqrt(sqrDistance);
        // From (0, 0) toward (3, 4) with maxDelta 2, the distance is 5 and the result is (1.2,
        // 1.6).
        return cur + delta / distance * maxDelta;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 Scale(Vector2 a, Vector2 b) => new(a.x * b.x, a.y * b.y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 Min(Vector2 a, Vector2 b) => new(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 Max(Vector2 a, Vector2 b) => new(MathF.Max(a.x, b.x), MathF.Max(a.y, b.y));

    public static Vector2 ClampMagnitude(Vector2 v, float maxLength)
    {
        float sqrLength = v.SqrMagnitude;
        if (sqrLength <= maxLength * maxLength)
            return v;
        // The length here is above zero, because a zero vector has already returned. (3, 4)
        // limited to 2.5 is scaled by 0.5 to (1.5, 2).
        return v * (maxLength / MathF.Sqrt(sqrLength));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.x + b.x, a.y + b.y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.x - b.x, a.y - b.y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 operator -(Vector2 v) => new(-v.x, -v.y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 operator *(Vector2 v, float d) => new(v.x * d, v.y * d);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 operator *(float d, Vector2 v) => new(v.x * d, v.y * d);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector2 operator /(Vector2 v, float d) => new(v.x / d, v.y / d);

    /// <summary>Approximate: the squared distance is below 1e-10. <see cref="Equals(Vector2)"/> is exact.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool operator ==(Vector2 a, Vector2 b) => (a - b).SqrMagnitude < 1e-10f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);

    /// <summary>
    /// Compares components without tolerance, which keeps it consistent with GetHashCode; vectors
    /// that are only == can hash differently.
    /// </summary>
    public readonly bool Equals(Vector2 other) => x.Equals(other.x) && y.Equals(other.y);

    public override readonly bool Equals(object? obj) => obj is Vector2 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(x, y);

    public override readonly string ToString() => $"({x}, {y})";
}
