/*
 * Plays the cables scene without a window and checks the ladder, the cable and the rope through
 * the status object's journal, text and recorded phases. One test feeds a replay script frame by
 * frame, another measures the memory allocated per frame while the rope is out. The last runs the
 * real program on a virtual display and looks for the cable in its screenshot, at places projected
 * from the headless scene. All of them use the same fixed frame time, so frame numbers stand for
 * the same moments in each.
 */
using System.Diagnostics;
using Desktop.Input;
using Desktop.Scenes.Cables;
using Desktop.Tests.Run;
using Engine;
using Engine.Rendering;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Traversal;

namespace Desktop.Tests.Cables;

/// <summary>The cables scene, loaded headless from Content/ with the program's assemblies, played through its replay.</summary>
public sealed class CablesDemoTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly DemoHost _demo = new("Scenes/Cables.json", Frame);

    public void Dispose() => _demo.Dispose();

    [Fact]
    public void The_replay_climbs_into_the_high_cable_slides_down_it_and_throws_reels_and_removes_the_rope()
    {
        var script = InputScript.Load(Path.Combine(RepositoryPaths.Content, "Replays", "Cables.txt"))!;
        var status = DemoHost.Single<CablesDemoStatus>();
        Zipline low = DemoHost.Single<Zipline>("Low Cable");
        for (int frame = 1; frame <= 850; frame++)
        {
            // Input is fed before the step so that it counts in that very frame. Frames are
            // numbered from 1, and the checks below depend on that count: frame 160 is about 2.7
            // seconds in, frame 480 is 8 seconds.
            script.Feed(_demo.Input, frame);
            _demo.Step();
            TraversalStance stance = ShortcutPlayer.Get<Character>()!.Combat.RequestStance<TraversalStance>();
            if (frame == 160) Assert.Equal("High Cable", stance.Traverse?.SceneObject.Name);
            if (frame == 160) Assert.Contains("traversing: yes; on: High Cable", status.StatusText);
            if (frame == 480) Assert.Contains("rope Tensioning, 32 points", status.StatusText);
        }

        Assert.Equal(["enter Tower Ladder", "exit Tower Ladder", "enter High Cable", "exit High Cable"], status.Journal);
        Assert.Equal(4.7f, low.Points![0].y, 3);

        // The first throw runs its default course: the throw the frame it starts, 0.25 s, 2 s and 1 s.
        (Rope.Phase Phase, float Time)[] phases = status.RopePhases.ToArray();
        Assert.Equal([Rope.Phase.Throwing, Rope.Phase.Tensioning, Rope.Phase.Reeling, Rope.Phase.None], phases[..4].Select(p => p.Phase));
        // Each entry holds the time its phase began, so the difference between neighbours is the
        // length of the earlier phase.
        float[] lengths = [phases[1].Time - phases[0].Time, phases[2].Time - phases[1].Time, phases[3].Time - phases[2].Time];
        // The tolerance of 0.02 seconds is a little more than one frame of 0.0167, as a phase can
        // only change on a frame.
        Assert.Equal(0.25f, lengths[0], 0.02f);
        Assert.Equal(2f, lengths[1], 0.02f);
        Assert.Equal(1f, lengths[2], 0.02f);
        // C reels the second throw in at once; X removes the third while tight.
        Assert.Equal([Rope.Phase.Throwing, Rope.Phase.Tensioning, Rope.Phase.Reeling, Rope.Phase.None, Rope.Phase.Throwing, Rope.Phase.Tensioning, Rope.Phase.None],
            phases[4..].Select(p => p.Phase));

        // Two enters and two exits match the journal above, one pair for the ladder and one for
        // the cable.
        Assert.Equal(2, Log.Entries.Count(e => e.Message == "Cables: event enter"));
        Assert.Equal(2, Log.Entries.Count(e => e.Message == "Cables: event exit"));
        Assert.DoesNotContain(Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void A_tight_and_a_reeling_rope_allocate_nothing_per_frame()
    {
        _demo.Step(10);
        _demo.Press(Engine.Input.Key.R);
        // 30 frames are half a second, past the 0.25 seconds of the throw, so measuring begins
        // with the rope already tight.
        _demo.Step(30);
        var status = DemoHost.Single<CablesDemoStatus>();

        // Tight from 0.25 s to 2.25 s, then reeling: the status text changes only where the phase does.
        var allocating = new List<(int Frame, long Bytes)>();
        string text = status.StatusText;
        // 150 frames are 2.5 seconds, enough to go from the tight rope well into the reeling.
        for (int frame = 0; frame < 150; frame++)
        {
            // The counter covers the current thread alone, so only work that the step does on this
            // thread is measured.
            long before = GC.GetAllocatedBytesForCurrentThread();
            _demo.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            // A frame that changes the text has to build a new string, so it is excused and the
            // new text becomes the one to compare with.
            if (status.StatusText != text)
            {
                text = status.StatusText;
                continue;
            }
            if (bytes != 0) allocating.Add((frame, bytes));
        }

        // Without this the test could pass with a rope that never got as far as reeling.
        Assert.Contains(Rope.Phase.Reeling, status.RopePhases.Select(p => p.Phase));
        Assert.True(allocating.Count == 0, "allocating frames (frame, bytes): " + string.Join(", ", allocating));
    }

    [Fact]
    public void The_high_cable_is_drawn_along_its_projected_segment()
    {
        const int frames = 60;
        // The program below runs the same number of frames with the same frame time, so the camera
        // projected from here matches the one in the screenshot.
        _demo.Step(frames);
        Zipline cable = DemoHost.Single<Zipline>("High Cable");
        Camera view = Camera.Main!;
        Vector3 a = view.WorldToScreenPoint(cable.Points![0]), b = view.WorldToScreenPoint(cable.Points[1]);

        using var display = new VirtualDisplay();
        string shot = Path.Combine(Path.GetTempPath(), $"cables-{Guid.NewGuid():N}.png");
        try
        {
            // The invariant culture keeps the decimal point a dot, whatever the machine's
            // language.
            var (exitCode, output) = DesktopProgram.Run(display.Name, "--scene", "Scenes/Cables.json", "--frames", frames.ToString(),
                "--fixed-delta", Frame.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot);
            Assert.True(exitCode == 0, output);
            var image = PngImage.Read(shot);

            int sampled = 0, found = 0;
            // The ends of the cable are left out; samples run from 20 to 80 percent of its length.
            for (float t = 0.2f; t <= 0.8f; t += 0.05f)
            {
                Vector3 p = Vector3.LerpUnclamped(a, b, t);
                // Screen y counts up from the bottom and image rows count down from the top: in an
                // image 720 high, y = 500 is row 220.
                int x = (int)MathF.Round(p.x), y = (int)MathF.Round(image.Height - p.y);
                // The status panel covers the top of the screen.
                if (x < 0 || x >= image.Width || y < 100 || y >= image.Height) continue;
                sampled++;
                if (NearCableColour(image, x, y)) found++;
            }

            // With no sample on the screen the check below would pass as 0 of 0, so at least six
            // are demanded first.
            Assert.True(sampled >= 6, $"only {sampled} points of the cable fall on the screen ({a} to {b})");
            Assert.True(found >= sampled * 0.8, $"the cable's colour was found at {found} of {sampled} points ({a} to {b})");
        }
        finally
        {
            // Runs when an assertion fails too, and File.Delete accepts that the program may never
            // have written the picture.
            File.Delete(shot);
        }
    }

    // Dark grey (0.18, 0.18, 0.2) within a few levels, a pixel or two either side of the projected line.
    private static bool NearCableColour(PngImage image, int x, int y)
    {
        for (int dy = -2; dy <= 2; dy++)
        {
            // Only rows are searched, in the column of the sample; the caller has already checked
            // that x is inside the image.
            int row = y + dy;
            if (row < 0 || row >= image.Height) continue;
            // With four channels the lowest byte is alpha and is shifted out, so 0x2E2E33FF
            // becomes 0x2E2E33 and red is at bit 16 in both layouts.
            uint pixel = image.Pixel(x, row) >> (image.Channels == 4 ? 8 : 0);
            int r = (int)(pixel >> 16 & 0xFF), g = (int)(pixel >> 8 & 0xFF), bl = (int)(pixel & 0xFF);
            // The colour times 255 gives the centres: 0.18 is about 46 and 0.2 is 51.
            if (Math.Abs(r - 46) <= 10 && Math.Abs(g - 46) <= 10 && Math.Abs(bl - 51) <= 10) return true;
        }

        return false;
    }
}
