/*
 * Comparisons with a tolerance for the maths tests, which fail when the actual value is NaN as
 * well as when it is too far off.
 */
namespace Engine.Tests.Math;

internal static class MathAssert
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f)
    {
        // A NaN distance is not greater than the tolerance, so the finite check has to catch it.
        if ((expected - actual).Magnitude > tolerance || !float.IsFinite(actual.SqrMagnitude))
            Assert.Fail($"Expected {expected}, got {actual}");
    }

    /// <summary>Same rotation: q and -q count as equal.</summary>
    public static void SameRotation(Quaternion expected, Quaternion actual, float tolerance = 1e-4f)
    {
        float dot = MathF.Abs(Quaternion.Dot(expected, actual));
        // Negated on purpose of NaN: every comparison with it is false, so a NaN dot fails here.
        if (!(dot > 1f - tolerance))
            Assert.Fail($"Expected rotation {expected}, got {actual}");
    }

    public static void NearAngle(float expected, float actual, float tolerance = 1e-2f)
    {
        if (!(MathF.Abs(Maths.DeltaAngle(expected, actual)) <= tolerance))
            Assert.Fail($"Expected angle {expected}, got {actual}");
    }
}
