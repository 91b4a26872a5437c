/*
 * Runs the zoom instruction against a small scene and checks both the camera's zoom level and the
 * number the instruction writes out. ZoomScene builds the player, the camera and the recording
 * destination, and offers Set to change the instruction's private settings. A test puts its
 * settings and fingers in place first and calls Run last, because one run makes at most one zoom
 * step from the touches present at that moment. The remaining tests cover a missing camera,
 * unusable smooth times and the catalog texts.
 */
using Engine;
using Tessaline.Runtime.Cameras;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using Tessaline.Runtime.VisualScripting.MobileController;

namespace TouchControls.Tests.Legacy;

public class ZoomInstructionTests
{
    /// <summary>A number destination that keeps every value written to it.</summary>
    [Serializable]
    private sealed class WrittenNumbers : PropertyTypeSetNumber
    {
        /// <summary>
        /// Keeps the whole sequence instead of the last value, so the tests can tell one write from
        /// two and from none.
        /// </summary>
        public readonly List<double> Values = new();
        public override void Set(double value, Args args) => Values.Add(value);
        public override void Set(double value, SceneObject? target) => Values.Add(value);
        public override double Get(Args args) => Values.Count > 0 ? Values[^1] : 0;
        public override double Get(SceneObject? target) => Get(new Args());
        public override string String => "written";
    }

    /// <summary>A main shot camera showing a third-person shot, the instruction writing into <see cref="Written"/>.</summary>
    private sealed class ZoomScene : IDisposable
    {
        /// <summary>
        /// The character flag matters only together with player; without a player it is ignored.
        /// </summary>
        public ZoomScene(bool player = true, bool character = true, bool camera = true)
        {
            // The second branch makes a bare object the player, which gives a player that exists
            // but has no character.
            if (player && character) Touch.AddPlayer();
            else if (player) ShortcutPlayer.Change(new SceneObject("Player"));
            if (camera)
            {
                var shot = new SceneObject("Shot", typeof(CameraShot)).GetComponent<CameraShot>()!;
                new SceneObject("Camera", typeof(ShotCamera)).GetComponent<ShotCamera>()!.ChangeShot(shot);
                // Replaces the detached default with the shot's own zoom system, so assertions
                // read what the instruction changed. Without a camera the default stays and is
                // connected to nothing. The cast needs a new CameraShot to start as a third-person
                // shot.
                Zoom = ((ShotTypeThirdPerson)shot.ShotType).Zoom;
                Zoom.Level = 0.5f;
            }
            Set("m_Distance", new PropertySetNumber(Written));
        }

        public TouchFixture Touch { get; } = new();
        public ShotSystemZoom Zoom { get; } = new();
        public WrittenNumbers Written { get; } = new();
        public MobileControllerZoomInstruction Instruction { get; } = new();

        /// <summary>
        /// Finds the private field by name. A renamed field makes GetField return null and the test
        /// throws, so a setting cannot silently go unapplied.
        /// </summary>
        public void Set(string field, object value) =>
            typeof(MobileControllerZoomInstruction).GetField(field, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
                .SetValue(Instruction, value);

        public Task Run() => new InstructionList(Instruction).Run(new Args());

        public void Dispose() => Touch.Dispose();
    }

    // Fingers 0 and 1 move apart while 1 and 2 close in, so the pair taken decides the step's sign.
    private static readonly (Vector2 At, Vector2 Delta)[] Fingers =
    [
        (new Vector2(80f, 300f), new Vector2(-20f, 0f)),
        (new Vector2(310f, 300f), new Vector2(10f, 0f)),
        (new Vector2(490f, 300f), new Vector2(-10f, 0f)),
        (new Vector2(700f, 300f), Vector2.zero),
    ];

    public static TheoryData<int, bool, bool, float> PinchTable()
    {
        var data = new TheoryData<int, bool, bool, float>();
        for (int count = 0; count <= 4; count++)
        foreach (bool moving in new[] { false, true })
        foreach (bool character in new[] { false, true })
        {
            // Two fingers standing use fingers 0 and 1, which went from 200 to 230 pixels apart,
            // so the level drops to 0.4. Three fingers walking use 1 and 2, which went from 200 to
            // 180, so it rises to 0.6. The step is 0.1 both times, whatever the distance. Other
            // counts, or no character, leave 0.5.
            float level = !character ? 0.5f : (count, moving) switch { (2, false) => 0.4f, (3, true) => 0.6f, _ => 0.5f };
            data.Add(count, moving, character, level);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(PinchTable))]
    public void A_pinch_counts_with_two_fingers_standing_still_or_three_walking(int count, bool moving, bool character, float level)
    {
        using var scene = new ZoomScene(character: character);
        scene.Touch.SetMoving(moving);
        // Lets the motion take effect before the fingers arrive.
        scene.Touch.Host.Step(PadFixture.Dt);
        scene.Touch.Drag(Enumerable.Range(0, count).Select(i => (i, Fingers[i].At, Fingers[i].Delta)).ToArray());

        var run = scene.Run();

        // The run finishes without waiting for a later frame, so the level can be read straight
        // after it.
        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal(level, scene.Zoom.Level, 5);
        // One write per run, also when the pinch did not count and the level stayed at 0.5.
        Assert.Equal([(double)scene.Zoom.Level], scene.Written.Values);
    }

    [Theory]
    [InlineData(0.01f, 1f, 0.5f)]            // exactly 0.01f widens to just under 0.01: no step
    [InlineData(0.01f, -1f, 0.5f)]
    [InlineData(0.0100001f, 1f, 0.50100001f)]
    [InlineData(0.0100001f, -1f, 0.49899999f)]
    public void The_dead_band_is_compared_in_double_precision(float speed, float closing, float level)
    {
        using var scene = new ZoomScene();
        // A speed past the band moves the level by a tenth of itself: 0.0100001 gives 0.5 +
        // 0.00100001 when the fingers close in by a pixel, and 0.5 - 0.00100001 when they part by
        // one.
        scene.Set("m_zoomSpeed", GetDecimalConstant.Create(speed));
        // The fingers were 100 px apart and end 100 − closing px apart.
        scene.Touch.Drag((0, new Vector2(100f, 300f), Vector2.zero), (1, new Vector2(200f - closing, 300f), new Vector2(-closing, 0f)));

        scene.Run();

        Assert.Equal(level, scene.Zoom.Level, 6);
        Assert.Equal([(double)scene.Zoom.Level], scene.Written.Values);
    }

    /// <summary>
    /// Closing fingers add 0.1 and parting ones take 0.1 before the clamp. From 0.9 that gives 1.0
    /// or 0.8, both cut to 0.6; from 0.1 it gives 0, lifted to 0.3. From 0.95 it gives 1.05, which
    /// the maximum of 2 allows and the zoom system cuts to 1.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.3, 0.6, 0f, 0.9f)]     // no step: a level above the bounds stays
    [InlineData(0.9f, 0.3, 0.6, 10f, 0.6f)]    // a step in either direction clamps it
    [InlineData(0.9f, 0.3, 0.6, -10f, 0.6f)]
    [InlineData(0.1f, 0.3, 0.6, -10f, 0.3f)]
    [InlineData(0.5f, 0.1, 1.0, 10f, 0.6f)]
    [InlineData(0.95f, 0.1, 2.0, 10f, 1f)]     // a maximum above 1: the zoom system still keeps its level in [0, 1]
    public void The_level_is_clamped_to_the_bounds_only_after_a_step(float start, double min, double max, float closing, float level)
    {
        using var scene = new ZoomScene();
        scene.Zoom.Level = start;
        scene.Set("m_minZoom", GetDecimalConstant.Create(min));
        scene.Set("m_maxZoom", GetDecimalConstant.Create(max));
        // The fingers were 200 pixels apart and end 200 - closing apart, so a negative value means
        // they parted.
        scene.Touch.Drag((0, new Vector2(100f, 300f), Vector2.zero), (1, new Vector2(300f - closing, 300f), new Vector2(-closing, 0f)));

        scene.Run();

        Assert.Equal(level, scene.Zoom.Level, 5);
        // The written number is the level the zoom system kept, so the last row writes 1 and not
        // 1.05.
        Assert.Equal([(double)scene.Zoom.Level], scene.Written.Values);
    }

    /// <summary>
    /// No row pairs a missing player with a character, since the scene would treat it like the last
    /// one.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void The_smooth_time_is_set_and_the_level_written_whenever_there_is_a_player(bool player, bool character)
    {
        using var scene = new ZoomScene(player, character);
        scene.Set("m_ShotSmoothTime", GetDecimalConstant.Create(25));

        scene.Run();

        // Holds in all three rows, so the smooth time does not depend on a player; the write below
        // does, though a player without a character is enough.
        Assert.Equal(25f, scene.Zoom.SmoothTime);
        Assert.Equal(player ? [0.5] : [], scene.Written.Values);
    }

    [Fact]
    public void Without_a_zoom_system_nothing_is_written()
    {
        // Player and character are present, so the missing camera alone is what stops the write,
        // and the run still has to end normally.
        using var scene = new ZoomScene(camera: false);
        var run = scene.Run();
        Assert.True(run.IsCompletedSuccessfully);
        Assert.Empty(scene.Written.Values);
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void A_non_finite_smooth_time_keeps_the_last_one(double smoothTime)
    {
        using var scene = new ZoomScene();
        // The first run applies the default smooth time of 50, which gives the second run a known
        // value to preserve.
        scene.Run();
        scene.Set("m_ShotSmoothTime", GetDecimalConstant.Create(smoothTime));
        scene.Run();
        Assert.Equal(50f, scene.Zoom.SmoothTime);
    }

    [Fact]
    public void Catalog_texts_and_list_title()
    {
        using var scene = new ZoomScene();
        // Qualified because the sibling namespace TouchControls.Tests.Catalog hides the class name
        // here too.
        var entry = Tessaline.Runtime.Common.Catalog.Get(typeof(MobileControllerZoomInstruction));

        Assert.Equal("Change Zoom Distance", entry.Title);
        Assert.Equal("MobileController/Change Zoom Distance", entry.Category);
        Assert.Equal("Changes the zoom DIstance", entry.Description);
        Assert.Equal("0.0.1", entry.Version);
        // The order of the parameters is checked along with their names and texts.
        Assert.Equal(
            [
                ("Zoom Speed", "This control the sensitivity of the zoom."),
                ("Min Zoom", "This control the minimum value of the zoom."),
                ("Max Zoom", "This control the maximum value of the zoom."),
            ],
            entry.Parameters);
        Assert.Null(entry.Image);
        Assert.Empty(entry.Keywords);
        // This title comes from the instance and is a different text from the catalog entry's
        // title above.
        Assert.Equal("Change Main Shot[Zoom] Distance", new MobileControllerZoomInstruction().Title);
    }
}
