using Engine;
using Engine.Input;
using Engine.UI;
using Tessaline.Runtime.Characters;

namespace Desktop.Tests.Demo;

/// <summary>Once warm, a frame of each demo scene allocates nothing, with no input and with fingers dragging.</summary>
public class DemoFrameAllocationTests
{
    // Past the scenes' one-off events (first laps, guards tiring), so what is left repeats.
    private const int WarmUpFrames = 3000;
    private const int MeasuredFrames = 1000;

    public static TheoryData<string, bool> Scenes()
    {
        var data = new TheoryData<string, bool>();
        foreach (var scene in new[] { "Demo", "Arena", "Course", "Climbing", "Cables", "GuardYard", "Square", "Garden", "TouchField", "MeleeScripting", "Systems" })
        {
            data.Add($"Scenes/{scene}.json", false);
            data.Add($"Scenes/{scene}.json", true);
        }
        // The two circling fingers are a pinch in the pads scene, which steps its zoom and readout most frames.
        data.Add("Scenes/TouchPads.json", false);
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_steady_frame_allocates_nothing(string scene, bool dragging)
    {
        using var demo = new DemoHost(scene);
        var agents = new List<NavigationAgent>();
        var labels = new List<Label>();
        Engine.Scenes.FindAll(false, agents);
        Engine.Scenes.FindAll(false, labels);
        var crossing = new bool[agents.Count];
        var texts = new string[labels.Count];
        int frame = 0;
        for (int i = 0; i < WarmUpFrames; i++) Step();

        var allocating = new List<(int frame, long bytes)>(MeasuredFrames);
        int quietFrames = 0, crossingChanges = 0;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            for (int a = 0; a < agents.Count; a++) crossing[a] = agents[a].IsCrossing;
            for (int l = 0; l < labels.Count; l++) texts[l] = labels[l].Text;
            long before = GC.GetAllocatedBytesForCurrentThread();
            Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

            // Starting or ending a crossing runs the traversal's asynchronous work, and new overlay text is a
            // new string: such frames may allocate, every other one may not.
            if (Changed(agents, crossing, out int crossings))
            {
                crossingChanges += crossings;
                continue;
            }
            if (TextChanged(labels, texts)) continue;
            quietFrames++;
            if (bytes != 0) allocating.Add((frame, bytes));
        }

        if (agents.Count > 0) Assert.True(crossingChanges > 0, "the patrol never crossed its link, so its hand-over search was not measured");
        Assert.True(quietFrames > MeasuredFrames * 9 / 10, $"only {quietFrames} of {MeasuredFrames} frames were quiet");
        Assert.True(allocating.Count == 0, "allocating frames (frame, bytes): " + string.Join(", ", allocating));

        void Step()
        {
            if (dragging) Drag(demo.Input, frame);
            frame++;
            demo.Step();
        }
    }

    private static bool Changed(List<NavigationAgent> agents, bool[] crossing, out int changes)
    {
        changes = 0;
        for (int a = 0; a < agents.Count; a++)
            if (agents[a].IsCrossing != crossing[a]) changes++;
        return changes > 0;
    }

    private static bool TextChanged(List<Label> labels, string[] texts)
    {
        for (int l = 0; l < labels.Count; l++)
            if (!ReferenceEquals(texts[l], labels[l].Text)) return true;
        return false;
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
