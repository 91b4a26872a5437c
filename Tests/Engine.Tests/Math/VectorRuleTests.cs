/*
 * Fixes the numeric rules of the vector types and Maths: handedness, the thresholds below which a
 * length counts as zero, approximate against exact equality, rounding and angle wrapping. Many
 * rows sit just either side of a limit, so a small change of a constant or comparison in the
 * tested code makes one of them fail. Where Vector2 has the same rule it is checked in the same
 * test.
 */
namespace Engine.Tests.Math;

public class VectorRuleTests
{
    [Fact]
    public void CrossProductIsLeftHandedComponentFormula()
    {
        // The x component is ay * bz - az * by, here 0 * 0 - 1 * 1 = -1. The tolerance of 0 allows
        // no rounding.
        MathAssert.Near(new Vector3(-1, 0, 0), Vector3.Cross(Vector3.forward, Vector3.up), 0f);
        MathAssert.Near(Vector3.forward, Vector3.Cross(Vector3.right, Vector3.up), 0f);
        MathAssert.Near(Vector3.right, Vector3.Cross(Vector3.up, Vector3.forward), 0f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1e-5f, 0f)]
    [InlineData(1.2e-5f, 1f)]
    [InlineData(3f, 1f)]
    public void NormalisingShortVectorsGivesZero(float length, float expectedLength)
    {
        // Scaling a unit vector gives the wanted length. The cut-off lies between 1e-5, which
        // still yields zero, and 1.2e-5.
        Vector3 v = new Vector3(1, 1, 1).Normalized * length;
        Assert.Equal(expectedLength, v.Normalized.Magnitude, 1e-5f);
        Assert.Equal(expectedLength, new Vector2(length, 0).Normalized.Magnitude, 1e-5f);
    }

    [Theory]
    [InlineData(9.4e-6f, true)]   // squared 8.8e-11
    [InlineData(1.05e-5f, false)] // squared 1.1e-10
    [InlineData(0f, true)]
    public void EqualityOperatorIsApproximateByDistance(float offset, bool equal)
    {
        var a = new Vector3(5, -3, 2);
        // Floats near 5 are about 4.8e-7 apart, so 9.4e-6 is stored as roughly 9.5e-6. Its square,
        // 9.1e-11, still stays below the limit that 1.1e-10 exceeds.
        var b = new Vector3(5 + offset, -3, 2);
        Assert.Equal(equal, a == b);
        Assert.Equal(!equal, a != b);
        Assert.Equal(equal, new Vector2(1, 1) == new Vector2(1, 1 + offset));
    }

    [Fact]
    public void EqualsAndHashStayExact()
    {
        var a = new Vector3(1, 2, 3);
        // The z values differ by about 1e-6, so they are distinct floats yet close enough for the
        // operator. Equals has to stay exact to agree with GetHashCode, since near values
        // generally hash differently.
        var b = new Vector3(1, 2, 3.000001f);
        Assert.True(a == b);
        Assert.False(a.Equals(b));
        Assert.True(a.Equals(new Vector3(1, 2, 3)));
        Assert.Equal(a.GetHashCode(), new Vector3(1, 2, 3).GetHashCode());
    }

    [Theory]
    [InlineData(0f, 1f, 0f)]          // zero vector has no direction
    [InlineData(1e-8f, 1e-8f, 0f)]    // below the guard
    [InlineData(1e-7f, 1e-7f, 90f)]   // just above it
    [InlineData(1f, 1f, 90f)]
    public void AngleIsZeroBelowTheLengthGuard(float lengthA, float lengthB, float expected)
    {
        // Without a guard, a zero length would mean dividing 0 by 0. The rows place the limit
        // between two vectors of length 1e-8 and two of length 1e-7.
        Assert.Equal(expected, Vector3.Angle(Vector3.right * lengthA, Vector3.up * lengthB), 1e-3f);
        Assert.Equal(expected, Vector2.Angle(Vector2.right * lengthA, Vector2.up * lengthB), 1e-3f);
    }

    [Fact]
    public void AngleOfParallelVectorsIsExactAndNeverNaN()
    {
        var v = new Vector3(0.1f, 0.7f, -0.3f);
        // Rounding can push the cosine of parallel vectors beyond 1, where the arc cosine is NaN.
        // A cosine one float step below 1 would already read as about 0.02 degrees, more than the
        // tolerance.
        Assert.Equal(0f, Vector3.Angle(v, v * 3f), 1e-2f);
        Assert.Equal(180f, Vector3.Angle(v, -v), 1e-2f);
    }

    [Fact]
    public void SignedAngleFollowsTheAxis()
    {
        Assert.Equal(90f, Vector3.SignedAngle(Vector3.forward, Vector3.right, Vector3.up), 1e-3f);
        // Turning the axis round flips the sign while the size of the angle stays the same.
        Assert.Equal(-90f, Vector3.SignedAngle(Vector3.forward, Vector3.right, Vector3.down), 1e-3f);
        Assert.Equal(90f, Vector2.SignedAngle(Vector2.right, Vector2.up), 1e-3f);
    }

    [Fact]
    public void MoveTowardsStopsOnTheTarget()
    {
        MathAssert.Near(new Vector3(1, 0, 0), Vector3.MoveTowards(Vector3.zero, new Vector3(4, 0, 0), 1f), 0f);
        MathAssert.Near(new Vector3(4, 0, 0), Vector3.MoveTowards(Vector3.zero, new Vector3(4, 0, 0), 10f), 0f);
    }

    [Fact]
    public void ProjectionsSplitAVector()
    {
        var v = new Vector3(3, 4, 5);
        // The normal has length 2 to show that it need not be a unit vector: 8 / 4 * (0, 2, 0)
        // gives (0, 4, 0). The projection and the remainder in the plane add up to v again.
        var normal = new Vector3(0, 2, 0);
        MathAssert.Near(new Vector3(0, 4, 0), Vector3.Project(v, normal));
        MathAssert.Near(new Vector3(3, 0, 5), Vector3.ProjectOnPlane(v, normal));
        MathAssert.Near(Vector3.zero, Vector3.Project(v, Vector3.zero), 0f);
    }

    [Theory]
    [InlineData(1f, 1.0000001f, true)]
    [InlineData(1f, 1.00001f, false)]
    [InlineData(0f, 0f, true)]
    [InlineData(1e6f, 1000000.5f, true)]
    [InlineData(1e6f, 1000002f, false)]
    [InlineData(-3f, 3f, false)]
    public void ApproximatelyScalesWithMagnitude(float a, float b, bool expected)
    {
        // At one million a gap of 0.5 passes and 2 does not, though near 1 a gap of 1e-5 is
        // already too much. Swapping the arguments must not change the answer.
        Assert.Equal(expected, Maths.Approximately(a, b));
        Assert.Equal(expected, Maths.Approximately(b, a));
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void ApproximatelyHasAFloorOfEightSmallestFloats(int multiples, bool expected)
    {
        // Next to zero a purely relative tolerance would vanish. The floor is exclusive: seven
        // times the smallest positive float passes and eight times does not.
        Assert.Equal(expected, Maths.Approximately(0f, float.Epsilon * multiples));
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(-0.5f, 0)]
    [InlineData(-1.5f, -2)]
    [InlineData(-2.5f, -2)]
    [InlineData(2.49f, 2)]
    [InlineData(2.51f, 3)]
    public void RoundingGoesHalfToEven(float value, int expected)
    {
        // Ties go to the even neighbour, so 1.5 and 2.5 both give 2, while 2.51 is no tie and
        // gives 3.
        Assert.Equal(expected, Maths.RoundToInt(value));
    }

    [Theory]
    [InlineData(10f, 350f, -20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, -180f, 180f)]
    [InlineData(720f, 45f, 45f)]
    public void DeltaAngleTakesTheShortWay(float current, float target, float expected)
    {
        // A half turn is equally long both ways and is reported as 180, even for a target of -180.
        // Full turns drop out, so 720 counts as 0.
        Assert.Equal(expected, Maths.DeltaAngle(current, target), 1e-3f);
    }

    [Fact]
    public void DivisionByZeroGivesInfinityNotAnException()
    {
        Vector3 v = Vector3.one / 0f;
        Assert.True(float.IsPositiveInfinity(v.x));
        // With equal ends the formula would divide 3 by 0, and 0 is returned instead of infinity.
        Assert.Equal(0f, Maths.InverseLerp(2f, 2f, 5f));
    }
}
