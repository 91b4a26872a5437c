/*
 * Checks Matrix4x4 against the same work done step by step with a quaternion and vectors, and
 * checks inverses by mapping a point there and back.
 */
namespace Engine.Tests.Math;

public class MatrixTests
{
    private static readonly Vector3 Position = new(1, -2, 3);
    private static readonly Quaternion Rotation = Quaternion.Euler(25, 130, -40);
    /// <summary>
    /// Uneven, with one negative axis, so swapping scale and rotation would move the result.
    /// </summary>
    private static readonly Vector3 Scale = new(2, 0.5f, -3);

    [Fact]
    public void TrsScalesThenRotatesThenTranslates()
    {
        Matrix4x4 m = Matrix4x4.TRS(Position, Rotation, Scale);
        var p = new Vector3(0.3f, 4, -1);
        MathAssert.Near(Position + Rotation * Vector3.Scale(Scale, p), m.MultiplyPoint3x4(p));
        MathAssert.Near(Position + Rotation * Vector3.Scale(Scale, p), m.MultiplyPoint(p));
        // A direction takes no translation, so Position is left out.
        MathAssert.Near(Rotation * Vector3.Scale(Scale, p), m.MultiplyVector(p));
    }

    [Fact]
    public void ProductAppliesTheRightFactorFirst()
    {
        // Read from the right: scale, then rotation, then translation, the same order as TRS.
        Matrix4x4 composed = Matrix4x4.TRS(Position, Quaternion.identity, Vector3.one)
            * Matrix4x4.TRS(Vector3.zero, Rotation, Vector3.one)
            * Matrix4x4.TRS(Vector3.zero, Quaternion.identity, Scale);
        var p = new Vector3(-2, 1, 7);
        MathAssert.Near(Matrix4x4.TRS(Position, Rotation, Scale).MultiplyPoint3x4(p), composed.MultiplyPoint3x4(p));
    }

    [Fact]
    public void InverseRoundTrips()
    {
        Matrix4x4 m = Matrix4x4.TRS(Position, Rotation, Scale);
        Matrix4x4 inverse = m.Inverse;
        var p = new Vector3(5, -6, 0.25f);
        MathAssert.Near(p, inverse.MultiplyPoint3x4(m.MultiplyPoint3x4(p)));
        Matrix4x4 product = inverse * m;
        var q = new Vector3(-1, 2, 9);
        MathAssert.Near(q, product.MultiplyPoint(q));
        // The product should be the identity, so its last row holds 1 at m33 and 0 at m30.
        Assert.Equal(1f, product.m33, 1e-5f);
        Assert.Equal(0f, product.m30, 1e-5f);
    }

    [Fact]
    public void InverseOfAProjectionRoundTrips()
    {
        // With m32 = 1 and m33 left at 0, w equals z. The point (1, 2, 4) becomes (2, 6, 3.5) with
        // w = 4, and MultiplyPoint has to divide by w to give (0.5, 1.5, 0.875).
        var m = new Matrix4x4 { m00 = 2, m11 = 3, m22 = 1, m23 = -0.5f, m32 = 1 };
        var p = new Vector3(1, 2, 4);
        Vector3 projected = m.MultiplyPoint(p);
        MathAssert.Near(new Vector3(0.5f, 1.5f, 0.875f), projected);
        MathAssert.Near(p, m.Inverse.MultiplyPoint(projected));
    }

    [Fact]
    public void SingularMatrixHasZeroInverse()
    {
        // A y scale of 0 flattens space, so no inverse exists; the property returns the zero
        // matrix and does not throw.
        Matrix4x4 flat = Matrix4x4.TRS(Position, Rotation, new Vector3(1, 0, 1));
        Assert.Equal(Matrix4x4.zero, flat.Inverse);
    }
}
