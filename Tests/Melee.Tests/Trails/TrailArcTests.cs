using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;

namespace Melee.Tests.Trails;

public class TrailArcTests
{
    private static TrailArc ArcThrough(IEnumerable<Segment> knots)
    {
        var striker = new SceneObject("Striker", typeof(Striker)).GetComponent<Striker>()!;
        var arc = new TrailArc(striker.Trail);
        foreach (var knot in knots) arc.Record(knot);
        return arc;
    }

    // A blade one unit long moving along x, one knot every step.
    private static IEnumerable<Segment> Straight(float length, float step)
    {
        int count = (int)MathF.Round(length / step);
        for (int i = 0; i <= count; i++) yield return new Segment(new Vector3(i * step, 0f, 0f), new Vector3(i * step, 1f, 0f));
    }

    [Theory]
    // path length, knot step, quads, trail length, visibility, samples, where the first sample lies, spacing
    [InlineData(1f, 0.1f, 32, 2f, 1f, 32, 0f, 1f / 32f)]       // shorter than the trail: all of it, every 1/32
    [InlineData(4f, 0.25f, 32, 2f, 1f, 16, 2f, 4f / 32f)]      // longer: the last 2 units, every 4/32
    [InlineData(1f, 0.1f, 32, 2f, 0.5f, 16, 0.5f, 1f / 32f)]   // halfway through the fade: half as long
    [InlineData(4f, 0.25f, 8, 0.5f, 1f, 1, 3.5f, 0.5f)]        // a visible stretch one step long
    public void SamplesCoverTheNewestStretchAtEqualArcLengthSteps(float path, float step, int quads, float length,
        float visibility, int samples, float first, float spacing)
    {
        using var host = new MeleeHost();
        var arc = ArcThrough(Straight(path, step));

        arc.Index(quads, length, visibility);
        arc.Smooth();

        Assert.Equal(samples, arc.Samples.Count);
        Assert.Equal(samples + 1, arc.Output.Count);
        // On a straight path at even speed the spline is the line itself, so x is the arc length.
        for (int k = 0; k < samples; k++)
        {
            Assert.Equal(first + k * spacing, arc.Output[k].A.x, 4);
            Assert.Equal(1f, arc.Output[k].B.y - arc.Output[k].A.y, 4);
        }
        Assert.Equal(path, arc.Output[^1].A.x, 4);
    }

    [Theory]
    [InlineData(0, 1)]        // an infinite step: one sample at the start of the visible part
    [InlineData(4096, 4096)]
    public void QuadCountsAtTheEndsOfTheirRangeStillEndTheWalk(int quads, int samples)
    {
        using var host = new MeleeHost();
        var arc = ArcThrough(Straight(1f, 0.1f));

        arc.Index(quads, 2f, 1f);

        Assert.Equal(samples, arc.Samples.Count);
        Assert.Equal(new TrailArc.Data(0, 0f), arc.Samples[0]);
    }

    [Theory]
    [InlineData(1, 0)]   // the first frame: nothing to span
    [InlineData(3, 1)]   // a weapon held still: a total of 0, only the newest knot
    public void APathWithoutLengthHasNoSamples(int knots, int output)
    {
        using var host = new MeleeHost();
        var still = new Segment(new Vector3(1f, 2f, 3f), new Vector3(1f, 3f, 3f));
        var arc = ArcThrough(Enumerable.Repeat(still, knots));

        arc.Index(32, 2f, 1f);
        arc.Smooth();

        Assert.Empty(arc.Samples);
        Assert.Equal(output, arc.Output.Count);
        Assert.All(arc.Output, s => Assert.Equal(still, s));
    }

    [Fact]
    public void ASpanFasterAtOneEndIsMeasuredByThatEnd()
    {
        using var host = new MeleeHost();
        // The tip sweeps 2 units while the base stays: the span counts 2, not the base's 0.
        var arc = ArcThrough([
            new Segment(Vector3.zero, new Vector3(0f, 1f, 0f)),
            new Segment(Vector3.zero, new Vector3(2f, 1f, 0f)),
        ]);

        arc.Index(4, 2f, 1f);
        arc.Smooth();

        Assert.Equal([new(0, 0f), new(1, 0.25f), new(1, 0.5f), new(1, 0.75f)], arc.Samples);
        Assert.Equal(1f, arc.Output[2].B.x, 5);
        Assert.Equal(Vector3.zero, arc.Output[2].A);
    }

    [Theory]
    // p0, p1, p2 as (x, y) in the z = 0 plane; the expected next point
    [InlineData(0f, 0f, 1f, 0f, 2f, 0f, 3f, 0f)]                    // straight on
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f)]                    // still
    [InlineData(0f, 0f, 1f, 0f, 0f, 0f, -1f, 0f)]                   // reversing: no axis, carries straight on
    [InlineData(1f, 0f, 0.8660254f, 0.5f, 0.5f, 0.8660254f, 0f, 1f)] // round a circle 30° at a time: the next 30°
    [InlineData(1f, 0f, 0.8660254f, -0.5f, 0.5f, -0.8660254f, 0f, -1f)] // the other way round
    public void TheKnotPastTheNewestKeepsTurningAsThePathTurned(float x0, float y0, float x1, float y1, float x2, float y2,
        float x, float y)
    {
        var next = TrailArc.Extrapolate(new Vector3(x0, y0, 0f), new Vector3(x1, y1, 0f), new Vector3(x2, y2, 0f));

        Assert.Equal(x, next.x, 4);
        Assert.Equal(y, next.y, 4);
        Assert.Equal(0f, next.z, 4);
    }

    [Fact]
    public void SamplesInTheNewestSpanFollowTheCurveThroughTheExtrapolatedKnot()
    {
        using var host = new MeleeHost();
        // Knots every 30° round the unit circle: past the first span (a straight chord, sagging to cos 15°) the
        // smoothed points stay on the circle, the newest span's too.
        var knots = Enumerable.Range(0, 5).Select(i =>
        {
            float angle = i * MathF.PI / 6f;
            var p = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
            return new Segment(p, p * 2f);
        });
        var arc = ArcThrough(knots);

        arc.Index(64, 10f, 1f);
        arc.Smooth();

        Assert.Contains(arc.Samples, d => d.Index == 4 && d.Ratio > 0.4f);
        for (int k = 0; k < arc.Samples.Count; k++)
        {
            if (arc.Samples[k].Index < 2) continue;
            Assert.InRange(arc.Output[k].A.Magnitude, 0.995f, 1.005f);
            Assert.InRange(arc.Output[k].B.Magnitude, 1.99f, 2.01f);
        }
    }

    [Fact]
    public void TheHistoryKeepsTheNewestKnotsUpToItsCap()
    {
        using var host = new MeleeHost();
        var arc = ArcThrough(Straight(TrailArc.MAX_KNOTS + 99, 1f));

        arc.Index(32, 2f, 1f);
        arc.Smooth();

        Assert.Equal(TrailArc.MAX_KNOTS, arc.KnotCount);
        Assert.Equal(TrailArc.MAX_KNOTS + 99, arc.Output[^1].A.x);
        Assert.Equal(TrailArc.MAX_KNOTS + 97, arc.Output[0].A.x, 3);
    }

    // A blade swinging round a circle, its tip speeding up, so every span differs.
    private static IEnumerable<Segment> Swing(int count)
    {
        for (int i = 0; i < count; i++)
        {
            float angle = 0.0005f * i * i;
            var tip = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
            yield return new Segment(tip * 0.2f, tip);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(300)]
    [InlineData(TrailArc.MAX_KNOTS + 5)]
    public void AFullHistoryResamplesAsAPathOfOnlyItsNewestKnots(int dropped)
    {
        using var host = new MeleeHost();
        Segment[] path = Swing(TrailArc.MAX_KNOTS + dropped).ToArray();
        TrailArc full = ArcThrough(path);
        TrailArc newest = ArcThrough(path[dropped..]);

        foreach (TrailArc arc in new[] { full, newest })
        {
            arc.Index(64, 1000f, 0.7f);
            arc.Smooth();
        }

        Assert.Equal(newest.Samples, full.Samples);
        Assert.Equal(newest.Output.Select(k => (k.A, k.B)), full.Output.Select(k => (k.A, k.B)));
    }
}
