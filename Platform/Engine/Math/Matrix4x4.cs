/*
 * Builds, combines, applies and inverts 4×4 transforms stored as sixteen separate floats. TRS
 * makes an affine matrix, the product operator chains matrices with the right-hand one acting
 * first, and the Multiply methods apply the result to points or directions. Inverse gives the
 * matrix that maps results back, or zero when it can't be computed. Vectors are columns, so
 * translation sits in the last column, and swapping the operands of a product generally changes
 * its meaning.
 */
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A 4×4 matrix acting on column vectors; element mRC sits at row R, column C.</summary>
public struct Matrix4x4 : IEquatable<Matrix4x4>
{
    /// <summary>
    /// In an affine matrix the first three columns are the images of the axes, m03, m13 and m23
    /// hold the translation, and the bottom row is 0, 0, 0, 1.
    /// </summary>
    public float m00, m01, m02, m03;
    public float m10, m11, m12, m13;
    public float m20, m21, m22, m23;
    public float m30, m31, m32, m33;

    public static readonly Matrix4x4 zero = default;

    /// <summary>
    /// Elements not named here stay 0 from the parameterless initialisation.
    /// </summary>
    public static readonly Matrix4x4 identity = new()
    {
        m00 = 1f, m11 = 1f, m22 = 1f, m33 = 1f,
    };

    /// <summary>Scales, then rotates, then translates.</summary>
    public static Matrix4x4 TRS(Vector3 t, Quaternion r, Vector3 s)
    {
        // These products feed the standard quaternion-to-matrix formula, which gives a pure
        // rotation only for a unit quaternion; r is not normalised here.
        float xx = r.x * r.x, yy = r.y * r.y, zz = r.z * r.z;
        float xy = r.x * r.y, xz = r.x * r.z, yz = r.y * r.z;
        float wx = r.w * r.x, wy = r.w * r.y, wz = r.w * r.z;
        // Each scale factor multiplies a whole column, which is what makes scaling act before
        // rotation. For a quarter turn about z (z and w both √½), zz and wz are 0.5, so m00 is 0,
        // m10 is s.x and m01 is -s.y: the x axis turns onto y. The bottom-row elements left out
        // stay 0.
        return new Matrix4x4
        {
            m00 = (1f - 2f * (yy + zz)) * s.x, m01 = 2f * (xy - wz) * s.y, m02 = 2f * (xz + wy) * s.z, m03 = t.x,
            m10 = 2f * (xy + wz) * s.x, m11 = (1f - 2f * (xx + zz)) * s.y, m12 = 2f * (yz - wx) * s.z, m13 = t.y,
            m20 = 2f * (xz - wy) * s.x, m21 = 2f * (yz + wx) * s.y, m22 = (1f - 2f * (xx + yy)) * s.z, m23 = t.z,
            m33 = 1f,
        };
    }

    /// <summary>Full projective transform of a point, dividing by the resulting w.</summary>
    public readonly Vector3 MultiplyPoint(Vector3 p)
    {
        // For an affine matrix w is 1 and the division changes nothing, so MultiplyPoint3x4 gives
        // the same point with less work. A w of 0 gives infinities or NaN, not an exception.
        float w = m30 * p.x + m31 * p.y + m32 * p.z + m33;
        float inv = 1f / w;
        return new Vector3(
            (m00 * p.x + m01 * p.y + m02 * p.z + m03) * inv,
            (m10 * p.x + m11 * p.y + m12 * p.z + m13) * inv,
            (m20 * p.x + m21 * p.y + m22 * p.z + m23) * inv);
    }

    /// <summary>Affine transform of a point (the bottom row is ignored).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Vector3 MultiplyPoint3x4(Vector3 p) => new(
        m00 * p.x + m01 * p.y + m02 * p.z + m03,
        m10 * p.x + m11 * p.y + m12 * p.z + m13,
        m20 * p.x + m21 * p.y + m22 * p.z + m23);

    /// <summary>Transforms a direction: no translation.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Vector3 MultiplyVector(Vector3 v) => new(
        m00 * v.x + m01 * v.y + m02 * v.z,
        m10 * v.x + m11 * v.y + m12 * v.z,
        m20 * v.x + m21 * v.y + m22 * v.z);

    /// <summary>The inverse matrix; a singular matrix gives <see cref="zero"/>.</summary>
    public readonly Matrix4x4 Inverse
    {
        // Worked out afresh on each read, so keep the result in a local when it is needed more
        // than once.
        get
        {
            // 2×2 sub-determinants of the top two rows (s) and of the bottom two rows (c).
            float s0 = m00 * m11 - m10 * m01, s1 = m00 * m12 - m10 * m02, s2 = m00 * m13 - m10 * m03;
            // The numbers 0 to 5 stand for the column pairs 01, 02, 03, 12, 13 and 23, in both the
            // s and the c set.
            float s3 = m01 * m12 - m11 * m02, s4 = m01 * m13 - m11 * m03, s5 = m02 * m13 - m12 * m03;
            float c5 = m22 * m33 - m32 * m23, c4 = m21 * m33 - m31 * m23, c3 = m21 * m32 - m31 * m22;
            float c2 = m20 * m33 - m30 * m23, c1 = m20 * m32 - m30 * m22, c0 = m20 * m31 - m30 * m21;
            // Laplace expansion over the two row pairs: each s is multiplied by the c of the two
            // columns it leaves out, so the indices in each term add up to 5. For a diagonal of 2,
            // 3, 4, 1 only s0 = 6 and c5 = 4 are non-zero, and the determinant is 24.
            float det = s0 * c5 - s1 * c4 + s2 * c3 + s3 * c2 - s4 * c1 + s5 * c0;
            // Only an exact 0, an overflow or a NaN is turned away; a tiny determinant still goes
            // on and yields very large elements.
            if (det == 0f || !float.IsFinite(det))
                return zero;
            float inv = 1f / det;
            // The transposed cofactors divided by the determinant. The first two columns use the c
            // set and the last two the s set. In the diagonal example m00 is 3 · 4 / 24 = 0.5, the
            // reciprocal of 2.
            return new Matrix4x4
            {
                m00 = (m11 * c5 - m12 * c4 + m13 * c3) * inv,
                m01 = (-m01 * c5 + m02 * c4 - m03 * c3) * inv,
                m02 = (m31 * s5 - m32 * s4 + m33 * s3) * inv,
                m03 = (-m21 * s5 + m22 * s4 - m23 * s3) * inv,
                m10 = (-m10 * c5 + m12 * c2 - m13 * c1) * inv,
                m11 = (m00 * c5 - m02 * c2 + m03 * c1) * inv,
                m12 = (-m30 * s5 + m32 * s2 - m33 * s1) * inv,
                m13 = (m20 * s5 - m22 * s2 + m23 * s1) * inv,
                m20 = (m10 * c4 - m11 * c2 + m13 * c0) * inv,
                m21 = (-m00 * c4 + m01 * c2 - m03 * c0) * inv,
                m22 = (m30 * s4 - m31 * s2 + m33 * s0) * inv,
                m23 = (-m20 * s4 + m21 * s2 - m23 * s0) * inv,
                m30 = (-m10 * c3 + m11 * c1 - m12 * c0) * inv,
                m31 = (m00 * c3 - m01 * c1 + m02 * c0) * inv,
                m32 = (-m30 * s3 + m31 * s1 - m32 * s0) * inv,
                m33 = (m20 * s3 - m21 * s1 + m22 * s0) * inv,
            };
        }
    }

    /// <summary>Applies <paramref name="b"/> first, then <paramref name="a"/>.</summary>
    public static Matrix4x4 operator *(Matrix4x4 a, Matrix4x4 b) => new()
    {
        m00 = a.m00 * b.m00 + a.m01 * b.m10 + a.m02 * b.m20 + a.m03 * b.m30,
        m01 = a.m00 * b.m01 + a.m01 * b.m11 + a.m02 * b.m21 + a.m03 * b.m31,
        m02 = a.m00 * b.m02 + a.m01 * b.m12 + a.m02 * b.m22 + a.m03 * b.m32,
        m03 = a.m00 * b.m03 + a.m01 * b.m13 + a.m02 * b.m23 + a.m03 * b.m33,
        m10 = a.m10 * b.m00 + a.m11 * b.m10 + a.m12 * b.m20 + a.m13 * b.m30,
        m11 = a.m10 * b.m01 + a.m11 * b.m11 + a.m12 * b.m21 + a.m13 * b.m31,
        m12 = a.m10 * b.m02 + a.m11 * b.m12 + a.m12 * b.m22 + a.m13 * b.m32,
        m13 = a.m10 * b.m03 + a.m11 * b.m13 + a.m12 * b.m23 + a.m13 * b.m33,
        m20 = a.m20 * b.m00 + a.m21 * b.m10 + a.m22 * b.m20 + a.m23 * b.m30,
        m21 = a.m20 * b.m01 + a.m21 * b.m11 + a.m22 * b.m21 + a.m23 * b.m31,
        m22 = a.m20 * b.m02 + a.m21 * b.m12 + a.m22 * b.m22 + a.m23 * b.m32,
        m23 = a.m20 * b.m03 + a.m21 * b.m13 + a.m22 * b.m23 + a.m23 * b.m33,
        m30 = a.m30 * b.m00 + a.m31 * b.m10 + a.m32 * b.m20 + a.m33 * b.m30,
        m31 = a.m30 * b.m01 + a.m31 * b.m11 + a.m32 * b.m21 + a.m33 * b.m31,
        m32 = a.m30 * b.m02 + a.m31 * b.m12 + a.m32 * b.m22 + a.m33 * b.m32,
        m33 = a.m30 * b.m03 + a.m31 * b.m13 + a.m32 * b.m23 + a.m33 * b.m33,
    };

    public static bool operator ==(Matrix4x4 a, Matrix4x4 b) => a.Equals(b);

    public static bool operator !=(Matrix4x4 a, Matrix4x4 b) => !a.Equals(b);

    /// <summary>
    /// Compares element by element with no tolerance, so a matrix times its inverse may differ from
    /// identity through rounding. NaN elements count as equal to each other.
    /// </summary>
    public readonly bool Equals(Matrix4x4 o) =>
        m00.Equals(o.m00) && m01.Equals(o.m01) && m02.Equals(o.m02) && m03.Equals(o.m03)
        && m10.Equals(o.m10) && m11.Equals(o.m11) && m12.Equals(o.m12) && m13.Equals(o.m13)
        && m20.Equals(o.m20) && m21.Equals(o.m21) && m22.Equals(o.m22) && m23.Equals(o.m23)
        && m30.Equals(o.m30) && m31.Equals(o.m31) && m32.Equals(o.m32) && m33.Equals(o.m33);

    public override readonly bool Equals(object? obj) => obj is Matrix4x4 other && Equals(other);

    public override readonly int GetHashCode()
    {
        // HashCode.Combine takes at most eight values, so the sixteen are added one at a time. The
        // order matters to the result, and HashCode is seeded per process, so the value must not
        // be stored.
        var hash = new HashCode();
        hash.Add(m00); hash.Add(m01); hash.Add(m02); hash.Add(m03);
        hash.Add(m10); hash.Add(m11); hash.Add(m12); hash.Add(m13);
        hash.Add(m20); hash.Add(m21); hash.Add(m22); hash.Add(m23);
        hash.Add(m30); hash.Add(m31); hash.Add(m32); hash.Add(m33);
        return hash.ToHashCode();
    }
}
