/*
 * Drives the touch field scene headless and checks that touches steer the right thing. The first
 * test writes its script to a temporary file, loads it, and plays it in consecutive frame ranges
 * through Run, comparing camera yaw, player position and zoom level before and after each range.
 * The second uses key presses to swap the input modes and cycle the orbit input, and checks the
 * type of the value plugged in at each point.
 */
using Desktop.Scenes.TouchField;
using Desktop.Input;
using Engine;
using Engine.Input;
using Tessaline.Runtime.Cameras;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Desktop.Tests.Touch;

/// <summary>The demo scene, headless, driven by a script of touch slots on the default 1280 × 720 screen.</summary>
public class TouchDemoTests
{
    /// <summary>
    /// The number opening each line is the frame it acts on. The test plays these in blocks that
    /// must match its Run calls: 5 to 8 orbits, 9 to 16 walks, 17 to 24 zooms and 25 to 40 runs
    /// with the touchscreen off. On a screen 1280 wide the halves meet at x 640, so 200 is left and
    /// 900 is right.
    /// </summary>
    private const string Script = """
        # orbit: drag finger 0 in the left half
        5 touch 0 200 300
        6 touch 0 240 300
        7 touch 0 280 320
        8 release 0
        # walk: drag finger 0 in the right half, then hold it still
        12 touch 0 900 300
        13 touch 0 960 340
        14 touch 0 1020 380
        15 release 0
        # a wheel notch down with the cursor in the left half: its pinch closes, so no finger steers and the zoom steps out
        20 mouse 300 360
        20 scroll -1
        # with the touchscreen off, a left-half drag and a wheel notch do nothing
        30 key T down
        31 key T up
        32 touch 0 200 300
        33 touch 0 260 320
        34 release 0
        35 scroll -1
        """;

    [Fact]
    public void Drags_orbit_and_walk_and_a_wheel_notch_zooms_without_errors()
    {
        string file = Path.Combine(Path.GetTempPath(), $"touch-demo-{Guid.NewGuid():N}.txt");
        File.WriteAllText(file, Script);
        try
        {
            using var demo = new DemoHost("Scenes/TouchField.json", 1f / 60f);
            var script = InputScript.Load(file)!;
            var switcher = TouchDemoSwitcher.Active!;
            var player = switcher.Player!;
            var shot = switcher.ShotType!;

            // No script line falls in these frames; they let the scene settle before the starting
            // yaw and position are read.
            Run(demo, script, 1, 4);
            // The player-aware values and the zoom read the player shortcut, which every demo of the scene shares.
            Assert.Same(player.SceneObject, ShortcutPlayer.Instance);
            float yaw = shot.Orbit.Yaw;
            Vector3 start = player.Transform.Position;

            Run(demo, script, 5, 8);
            Assert.NotEqual(yaw, shot.Orbit.Yaw);
            // A drag in the left half must leave the player exactly where it was, just as the walk
            // below must leave the yaw alone.
            Assert.Equal(start, player.Transform.Position);

            float orbitYaw = shot.Orbit.Yaw;
            Run(demo, script, 9, 16);
            Assert.True((player.Transform.Position - start).Magnitude > 0.05f, $"the player stayed at {player.Transform.Position}");
            Assert.Equal(orbitYaw, shot.Orbit.Yaw);

            float level = shot.Zoom.Level;
            Run(demo, script, 17, 24);
            // One notch down raises the level by 0.1, compared to four decimals because of float
            // rounding.
            Assert.Equal(level + 0.1f, shot.Zoom.Level, 4);

            (yaw, level) = (shot.Orbit.Yaw, shot.Zoom.Level);
            Run(demo, script, 25, 40);
            // Key T has switched the touchscreen off, so there is no current device and the later
            // drag and notch change neither yaw nor level.
            Assert.Null(Touchscreen.Current);
            Assert.Equal((yaw, level), (shot.Orbit.Yaw, shot.Zoom.Level));
            Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
            Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("Touch"));
        }
        finally
        {
            // The demo is declared inside the try block, so it is disposed before the file is
            // deleted, also when a check fails.
            File.Delete(file);
        }
    }

    [Fact]
    public void M_swaps_the_inputs_and_K_cycles_the_orbit_value()
    {
        using var demo = new DemoHost("Scenes/TouchField.json");
        demo.Step(2);
        var switcher = TouchDemoSwitcher.Active!;
        var orbit = switcher.ShotType!.Orbit.InputOrbit;
        Assert.IsType<InputValueVector2HalfLeftMobileController>(orbit.Value);
        Assert.IsType<InputValueVector2HalfRightMobileController>(switcher.Player!.Player.InputMove.Value);

        demo.Press(TouchDemoSwitcher.CycleKey);
        Assert.IsType<InputValueVector2HalfLeftMobileControllerX>(orbit.Value);
        demo.Press(TouchDemoSwitcher.ModeKey);
        Assert.IsType<InputValueVector2HalfLeftWithPlayerMobileController>(orbit.Value);
        Assert.IsType<InputValueVector2MotionPrimary>(switcher.Player.Player.InputMove.Value);
        // Four presses lead back to the value the mode started with, so the cycle closes within
        // four steps.
        for (int i = 0; i < 4; i++) demo.Press(TouchDemoSwitcher.CycleKey);
        Assert.IsType<InputValueVector2HalfLeftWithPlayerMobileController>(orbit.Value);
        demo.Press(TouchDemoSwitcher.ModeKey);
        // Returning to touch mode gives its first orbit value, not the X variant that was selected
        // before the mode was swapped.
        Assert.IsType<InputValueVector2HalfLeftMobileController>(orbit.Value);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// Both ends are included. Callers pass ranges that follow on without gaps, so each script
    /// frame is fed once and in order.
    /// </summary>
    private static void Run(DemoHost demo, InputScript script, int from, int to)
    {
        for (int frame = from; frame <= to; frame++)
        {
            script.Feed(demo.Input, frame);
            demo.Step();
        }
    }
}
