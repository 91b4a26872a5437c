/*
 * Checks the curve, distance and interpolation helpers of Segment, a pair of points A and B,
 * against values worked out by hand from four fixed segments. Positions are compared with a small
 * tolerance because the results are floats.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Common;

public class SegmentTests
{
    private static readonly Segment P0 = new(new Vector3(0, 0, 0), new Vector3(0, 1, 0));
    private static readonly Segment P1 = new(new Vector3(1, 0, 0), new Vector3(1, 1, 0));
    private static readonly Segment P2 = new(new Vector3(2, 0, 1), new Vector3(2, 2, 1));
    private static readonly Segment P3 = new(new Vector3(3, 0, 1), new Vector3(3, 2, 1));

    [Fact]
    public void CatmullRomPassesThroughTheInnerPoints()
    {
        // The curve runs from P1 at 0 to P2 at 1; P0 and P3 only shape the way between.
        AssertSegment(P1, Segment.CatmullRom(P0, P1, P2, P3, 0f));
        AssertSegment(P2, Segment.CatmullRom(P0, P1, P2, P3, 1f));
    }

    [Fact]
    public void DistanceIsTheLargerMoveOfTheTwoEnds()
    {
        // From P1 to P2 end A moves by (1, 0, 1), or √2, and end B by (1, 1, 1), or √3, so B
        // decides.
        Assert.Equal(MathF.Sqrt(3f), Segment.Distance(P1, P2), 5);
        Assert.Equal(0f, Segment.Distance(P1, P1));
    }

    [Fact]
    public void LerpMovesBothEnds()
    {
        AssertSegment(new Segment(new Vector3(1.5f, 0, 0.5f), new Vector3(1.5f, 1.5f, 0.5f)), Segment.Lerp(P1, P2, 0.5f));
    }

    private static void AssertSegment(Segment expected, Segment actual)
    {
        Assert.True(Vector3.Distance(expected.A, actual.A) < 1e-5f, $"A {actual.A} is not {expected.A}");
        Assert.True(Vector3.Distance(expected.B, actual.B) < 1e-5f, $"B {actual.B} is not {expected.B}");
    }
}
