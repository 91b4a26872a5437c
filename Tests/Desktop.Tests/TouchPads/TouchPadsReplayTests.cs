/*
 * Plays the touch pads replay once in the constructor and records, frame by frame, the player
 * position, camera yaw, zoom level, zoom variable and the visibility of both pad rings. The tests
 * then read those arrays without stepping the engine again. Since xUnit builds a new instance for
 * each test case, every case pays for a full replay and gets its own host and data folder. The
 * frame numbers in the checks follow the timing of the replay script, so the two must change
 * together.
 */
using Desktop.Input;
using Desktop.Scenes.TouchPads;
using Engine;
using Engine.UI;
using Tessaline.Runtime.Cameras;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Desktop.Tests.TouchPads;

/// <summary>The touch pads scene, loaded headless from Content/ with the program's assemblies, played through its replay.</summary>
public sealed class TouchPadsReplayTests : IDisposable
{
    private const float Frame = 1f / 60f;
    /// <summary>
    /// Sizes the arrays and ends the replay; a check on a later frame would read past the arrays.
    /// </summary>
    private const int LastFrame = 420;

    /// <summary>
    /// A folder of its own keeps saved data from another run out of the replay.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "touch-pads-" + Guid.NewGuid().ToString("N"));
    private readonly EngineHost _host;

    // Per frame, after it ran: the player's position, the camera's yaw, the zoom level and variable, and the rings.
    private readonly Vector3[] _position = new Vector3[LastFrame + 1];
    private readonly float[] _yaw = new float[LastFrame + 1];
    private readonly float[] _level = new float[LastFrame + 1];
    private readonly double[] _variable = new double[LastFrame + 1];
    private readonly bool[] _movementRing = new bool[LastFrame + 1];
    private readonly bool[] _orbitRing = new bool[LastFrame + 1];

    public TouchPadsReplayTests()
    {
        _host = new EngineHost(new EngineOptions
        {
            ContentRoot = RepositoryPaths.Content,
            DataRoot = _data,
            Assemblies = GameAssemblies.Load(),
        });
        _host.Boot();
        Assert.True(_host.LoadScene("Scenes/TouchPads.json").IsValid, string.Join("\n", Log.Entries.Select(e => e.Message)));
        // One step with no script input, so the scene is running before the camera and the pads
        // are looked up. It is not counted as a replay frame.
        _host.Step(Frame);

        var shot = ShotCamera.Main!.Shot!.ShotType as ShotTypeThirdPerson;
        var orbit = shot!.GetSystem<ShotSystemOrbit>(ShotSystemOrbit.ID)!;
        var movementRing = Surface<MobileControllerCharacterMovementHandler>();
        var orbitRing = Surface<MobileControllerCameraOrbitHandler>();
        var zoom = DemoHost.Single<LocalNameVariables>("Zoom Runner");
        var script = InputScript.Load(Path.Combine(RepositoryPaths.Content, "Replays", "TouchPads.txt"))!;
        // Frames count from 1 to match the script, so index 0 of each array keeps its default
        // value and must not be compared.
        for (int frame = 1; frame <= LastFrame; frame++)
        {
            script.Feed(_host.Input, frame);
            _host.Step(Frame);
            _position[frame] = ShortcutPlayer.Instance!.Transform.Position;
            _yaw[frame] = orbit.Yaw;
            _level[frame] = shot.Zoom.Level;
            _variable[frame] = (double)zoom.Get("zoom")!;
            _movementRing[frame] = movementRing.ActiveSelf;
            _orbitRing[frame] = orbitRing.ActiveSelf;
        }
    }

    public void Dispose()
    {
        // The host goes first, so it is no longer using the folder when that is deleted.
        _host.Dispose();
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public void The_movement_pad_walks_the_player_forward_and_stops_on_release()
    {
        // Frame 9 is the last before the pad is pressed and 75 lies after its release at 60, so
        // this is the whole walk. Sideways drift may reach 5% of it: 0.1 for a walk of 2.
        var walked = _position[75] - _position[9];
        Assert.True(walked.z > 1.5f, $"walked {walked}");
        Assert.True(MathF.Abs(walked.x) < 0.05f * walked.z, $"walked {walked}");
        // Exact equality: after the release the player must not creep at all.
        Assert.Equal(_position[75], _position[79]);
    }

    [Theory]
    [InlineData(79, 115, 1)]     // still, one finger: turns
    [InlineData(145, 175, 0)]    // walking, one finger: refused
    [InlineData(175, 205, -1)]   // walking, a second finger on nothing: turns back
    [InlineData(365, 405, -1)]   // inverted X: the same drag right turns the other way
    public void Each_orbit_drag_turns_the_camera_its_way_or_not_at_all(int from, int to, int sign)
    {
        // The difference is taken the short way round, so a yaw going from 350 to 10 counts as a
        // turn of 20 and keeps its sign.
        float turned = Maths.DeltaAngle(_yaw[from], _yaw[to]);
        if (sign == 0) Assert.Equal(0f, turned);
        else Assert.True(MathF.Sign(turned) == sign && MathF.Abs(turned) > 5f, $"turned {turned}° from frame {from} to {to}");
    }

    [Fact]
    public void The_pinches_step_the_zoom_down_to_its_minimum_and_back_up_to_its_maximum()
    {
        // Collects the level each time it changes. Rounding to two decimals hides the float error
        // that builds up over steps of 0.1, which would otherwise miss the expected list.
        var levels = new List<float> { MathF.Round(_level[1], 2) };
        for (int frame = 2; frame <= LastFrame; frame++)
        {
            // The scene's zoom variable must follow the camera's level in the same frame, not one
            // later.
            Assert.Equal(_level[frame], _variable[frame], 6);
            if (MathF.Round(_level[frame], 2) != levels[^1]) levels.Add(MathF.Round(_level[frame], 2));
        }

        // One step from the three-finger pinch while walking, then the wheel's two-finger pinches.
        Assert.Equal([1f, 0.9f, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f, 0.3f, 0.2f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1f], levels);
        Assert.Equal(0.9f, _level[225], 5);
        Assert.Equal(0.1f, _level[300], 5);
    }

    [Fact]
    public void Each_ring_shows_only_while_its_pad_is_pressed_and_nothing_is_logged()
    {
        for (int frame = 1; frame <= LastFrame; frame++)
        {
            // The start is included and the end is not: the ring shows on frames 10 to 59 and is
            // gone on 60, the frame of the release.
            Assert.True((frame is >= 10 and < 60) == _movementRing[frame], $"movement ring at frame {frame}");
            bool orbitPressed = frame is >= 80 and < 110 or >= 182 and < 200 or >= 370 and < 400;
            Assert.True(orbitPressed == _orbitRing[frame], $"orbit ring at frame {frame}");
        }
        Assert.DoesNotContain(Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// Both pad handlers have a public field called Surface, which is read by name through
    /// reflection. Renaming it would still compile and fail here when the tests run.
    /// </summary>
    private static SceneObject Surface<T>() where T : Component
    {
        var pad = DemoHost.Single<T>();
        var surface = (RectTransform?)typeof(T).GetField("Surface")!.GetValue(pad);
        return surface!.SceneObject;
    }
}
