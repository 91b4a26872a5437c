using Engine;
using Engine.Input;
using Engine.UI;
using Tessaline.Runtime.Characters;

namespace Desktop.Tests.Demo;

/// <summary>Once warm, a frame of the whole demo scene allocates nothing, with no input and with fingers dragging.</summary>
public class DemoFrameAllocationTests
{
    // Past the scene's one-off events (first laps, guards tiring), so what is left repeats.
    private const int WarmUpFrames = 3000;
    private const int MeasuredFrames = 1000;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_steady_frame_allocates_nothing(bool dragging)
    {
        using var demo = new DemoHost();
        var patrol = DemoHost.Single<NavigationAgent>("Patrol");
        var factionsText = DemoHost.Single<Label>("Factions Text");
        int frame = 0;
        for (int i = 0; i < WarmUpFrames; i++) Step();

        var allocating = new List<(int frame, long bytes)>(MeasuredFrames);
        int quietFrames = 0, crossingChanges = 0;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            bool crossing = patrol.IsCrossing;
            string text = factionsText.Text;
            long before = GC.GetAllocatedBytesForCurrentThread();
            Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

            // Starting or ending a crossing runs the traversal's asynchronous work, and new overlay text is a
            // new string: such frames may allocate, every other one may not.
            if (patrol.IsCrossing != crossing)
            {
                crossingChanges++;
                continue;
            }
            if (!ReferenceEquals(text, factionsText.Text)) continue;
            quietFrames++;
            if (bytes != 0) allocating.Add((frame, bytes));
        }

        Assert.True(crossingChanges > 0, "the patrol never crossed its link, so its hand-over search was not measured");
        Assert.True(quietFrames > MeasuredFrames * 9 / 10, $"only {quietFrames} of {MeasuredFrames} frames were quiet");
        Assert.True(allocating.Count == 0, "allocating frames (frame, bytes): " + string.Join(", ", allocating));

        void Step()
        {
            if (dragging) Drag(demo.Input, frame);
            frame++;
            demo.Step();
        }
    }

    // Finger 0 circles in the right half (the player walks round), finger 1 in the left half (the camera orbits).
    private static void Drag(HostInput input, int frame)
    {
        float angle = frame * 0.05f;
        (float sin, float cos) = MathF.SinCos(angle);
        input.SetTouch(0, new Vector2(960f + 80f * cos, 360f + 80f * sin), true);
        input.SetTouch(1, new Vector2(320f + 40f * sin, 360f + 40f * cos), true);
    }
}
