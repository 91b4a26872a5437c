/*
 * Checks how TimeManager combines time scale requests by layer and when the result reaches the
 * engine clock. TimeManager.TimeScale answers at once, Time.TimeScale follows in the next frame,
 * and Time.DeltaTime shows the new scale one frame later still. The tests therefore step a host
 * frame by frame and compare both sides.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Services;

public class TimeManagerTests
{
    [Fact]
    public void TheHighestActiveLayerWinsAndTheBaseIsOne()
    {
        using var host = new LongFrameHost();
        Assert.Equal(1f, TimeManager.TimeScale);

        TimeManager.SetTimeScale(0.5f, 1);
        TimeManager.SetTimeScale(2f, 3);
        // Layer 2 is set last but loses to layer 3: the layer number decides, not the order of
        // calls or the size of the scale.
        TimeManager.SetTimeScale(0.25f, 2);
        Assert.Equal(2f, TimeManager.TimeScale);

        TimeManager.RemoveTimeScale(3);
        Assert.Equal(0.25f, TimeManager.TimeScale);
        TimeManager.SetTimeScale(0.75f, 2);
        Assert.Equal(0.75f, TimeManager.TimeScale);
        TimeManager.RemoveTimeScale(2);
        TimeManager.RemoveTimeScale(1);
        Assert.Equal(1f, TimeManager.TimeScale);
    }

    [Fact]
    public void TheClockTakesTheScaleFromTheNextFrame()
    {
        using var host = new LongFrameHost();
        host.Step(0.25f);

        TimeManager.SetTimeScale(0.5f, 1);
        Assert.Equal(1f, Time.TimeScale);
        host.Step(0.25f);
        // The delta of this frame was still measured at scale 1; the following one gives 0.25 ×
        // 0.5 = 0.125.
        Assert.Equal((0.5f, 0.25f), (Time.TimeScale, Time.DeltaTime));
        host.Step(0.25f);
        Assert.Equal(0.125f, Time.DeltaTime);

        TimeManager.RemoveTimeScale(1);
        host.Step(0.25f, 2);
        Assert.Equal(0.25f, Time.DeltaTime);
    }

    [Fact]
    public void ATimedRequestCountsItsDelayAndDurationInUnscaledTime()
    {
        using var host = new LongFrameHost();
        var scales = new List<float>();
        var deltas = new List<float>();

        // Scale 0 for 0.25 after a delay of 0.125, on layer 9. Frame 1 reaches the delay, and
        // frame 3 reaches 0.375 and ends it. Counted in scaled time, a stopped clock would never
        // get there.
        TimeManager.SetTimeScale(0f, 0.25f, 0.125f, 9);
        for (int frame = 0; frame < 5; frame++)
        {
            host.Step(0.125f);
            scales.Add(Time.TimeScale);
            deltas.Add(Time.DeltaTime);
        }

        Assert.Equal(new[] { 0f, 0f, 1f, 1f, 1f }, scales);
        Assert.Equal(new[] { 0.125f, 0f, 0f, 0.125f, 0.125f }, deltas);
    }

    [Fact]
    public void ATimedRequestShowsOnlyUnderAHigherLayer()
    {
        using var host = new LongFrameHost();
        TimeManager.SetTimeScale(0.5f, 10);
        TimeManager.SetTimeScale(0f, 1f, 0f, 2);
        host.Step(0.25f);

        Assert.Equal(0.5f, TimeManager.TimeScale);
        TimeManager.RemoveTimeScale(10);
        Assert.Equal(0f, TimeManager.TimeScale);
        host.Step(0.25f, 4);
        Assert.Equal(1f, TimeManager.TimeScale);
        Assert.Equal(1f, Time.TimeScale);
    }

    /// <summary>
    /// A NaN or negative duration and a NaN delay must not leave the clock stopped; the full delta
    /// in frame 2 shows that the scale was already back at 1 in frame 1.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0f)]
    [InlineData(-1f, float.NaN)]
    public void ATimedRequestWithoutALengthEndsAtTheNextFrame(float duration, float delay)
    {
        using var host = new LongFrameHost();
        TimeManager.SetTimeScale(0f, duration, delay, 4);

        host.Step(0.25f, 2);

        Assert.Equal((1f, 1f), (TimeManager.TimeScale, Time.TimeScale));
        Assert.Equal(0.25f, Time.DeltaTime);
    }
}
