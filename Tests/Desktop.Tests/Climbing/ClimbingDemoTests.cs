/*
 * Plays the climbing scene at 60 steps a second and checks it through the player's traversal
 * stance, the status text and the journal of strips entered and left. The constructor loads the
 * scene, runs two frames and then looks up the controls and the player, which the tests share. One
 * test feeds a recorded replay frame by frame; the others press keys themselves. Those start with
 * Grab, which puts the player on the left route, and Leap carries on from there to a neighbouring
 * strip.
 */
using Desktop.Input;
using Desktop.Scenes.Climbing;
using Engine;
using Engine.Input;
using Engine.Rendering;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Traversal;

namespace Desktop.Tests.Climbing;

/// <summary>The climbing wall, loaded headless from Content/ with the program's assemblies, played through its keys.</summary>
public sealed class ClimbingDemoTests : IDisposable
{
    private readonly DemoHost _demo = new("Scenes/Climbing.json", 1f / 60f);
    private readonly ClimbingDemoControls _wall;
    private readonly Character _player;

    public ClimbingDemoTests()
    {
        // Two frames run before the lookups, so the scene's scripts have had their first updates
        // and the shortcut can give the player.
        _demo.Step(2);
        _wall = DemoHost.Single<ClimbingDemoControls>();
        _player = ShortcutPlayer.Get<Character>()!;
    }

    /// <summary>
    /// The stance is asked for at each use; its Traverse is null while the player hangs on nothing.
    /// </summary>
    private TraversalStance Stance => _player.Combat.RequestStance<TraversalStance>();

    public void Dispose() => _demo.Dispose();

    [Fact]
    public void The_replay_climbs_leaps_shimmies_and_mantles_onto_the_roof()
    {
        var script = InputScript.Load(Path.Combine(RepositoryPaths.Content, "Replays", "Climbing.txt"))!;
        // Frames count from 1, and a frame's keys are fed before its step. At 1/60 s a step the
        // 360 frames are six seconds, and the checkpoints below depend on that step length.
        for (int frame = 1; frame <= 360; frame++)
        {
            script.Feed(_demo.Input, frame);
            _demo.Step();
            if (frame == 80) Assert.Equal("Left Route", Stance.Traverse?.SceneObject.Name);
            if (frame == 125) Assert.True(Stance.InInteractiveTransition, _wall.StatusText);
            if (frame == 240) Assert.Equal("Top Ledge", Stance.Traverse?.SceneObject.Name);
        }

        // The journal must match in full and in order, so an extra grab or a strip left twice
        // fails here even if the player still ends on the roof.
        Assert.Equal(
            ["enter Left Route", "exit Left Route", "enter Right Route", "exit Right Route", "enter Top Ledge", "exit Top Ledge",
             "enter Roof Mantle", "exit Roof Mantle"],
            _wall.Journal);
        // The mantle ends on the roof, 1.3 m in from the wall's face at the ledge's right end.
        Vector3 at = _player.Transform.Position;
        Assert.True(Vector3.Distance(new Vector3(3.5f, 4.5f, 0.8f), at) < 0.15f, $"landed at {at}");
        Assert.True(DebugDraw.Enabled);
        Assert.DoesNotContain(Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Brace_freezes_and_tints_the_player_and_the_pillar_refuses_a_cancel()
    {
        Grab();
        // The tinted renderer sits on the first child of the player's object, so the order of
        // children in the scene matters here.
        Renderer body = _player.Transform.GetChild(0).SceneObject.GetComponent<Renderer>()!;
        Color red = body.Material!.Color;

        // The brace takes hold from the frame after its key goes down, so it is held a frame before climbing.
        _demo.Input.SetKey(Key.B, true);
        _demo.Step();
        float height = _player.Transform.Position.y;
        _demo.Input.SetKey(Key.W, true);
        _demo.Seconds(0.5f);
        // W has been held for 30 frames by now; the height must still agree to three decimals.
        Assert.Equal(height, _player.Transform.Position.y, 3);
        Assert.NotEqual(red, body.Material!.Color);
        Assert.Contains("state brace", _wall.StatusText);
        _demo.Input.SetKey(Key.B, false);
        _demo.Input.SetKey(Key.W, false);
        _demo.Step();
        Assert.Equal(red, body.Material!.Color);

        // From the left route a leap to the right reaches the right route, and from there the pillar.
        Leap(Key.D);
        Assert.Equal("Right Route", Stance.Traverse?.SceneObject.Name);
        // The status text names the strip that F would leap to, here the way back.
        Assert.Contains("F → Left Route", _wall.StatusText);
        Leap(Key.D);
        Assert.Equal("Pillar Route", Stance.Traverse?.SceneObject.Name);
        // X lets go of the left route in the test below, but on the pillar the player must stay
        // attached.
        _demo.Press(Key.X);
        Assert.Equal("Pillar Route", Stance.Traverse?.SceneObject.Name);
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Q)]
    [InlineData(Key.X)]
    public void Jump_drop_and_cancel_let_go_of_the_wall(Key key)
    {
        Grab();

        _demo.Press(key);
        // These 90 frames leave time for the fall to end before the grounded check. Moving away
        // from the wall lowers z, which is why the jump has to end below -1.5 and the other two
        // above -1.
        _demo.Seconds(1.5f);

        Assert.Null(Stance.Traverse);
        Assert.True(_player.Driver.IsGrounded);
        // The jump springs back off the wall; the others let go where the player hung.
        Assert.True(key == Key.Space ? _player.Transform.Position.z < -1.5f : _player.Transform.Position.z > -1f,
            $"at {_player.Transform.Position}");
    }

    [Fact]
    public void Backspace_exits_the_strip_and_the_digit_keys_edit_the_connections()
    {
        TraverseInteractive left = DemoHost.Single<TraverseInteractive>("Left Route");
        TraverseInteractive right = DemoHost.Single<TraverseInteractive>("Right Route");
        TraverseInteractive pillar = DemoHost.Single<TraverseInteractive>("Pillar Route");
        string[] Targets(TraverseInteractive strip) => strip.Connections.Select(c => c.Traverse!.SceneObject.Name).ToArray();

        // The digit edits build on one another: 1 leaves the right strip with the left as its one
        // target, and 2 adds the pillar behind it, so the pillar is at index 1.
        _demo.Press(Key.Digit1);
        Assert.Equal(["Left Route"], Targets(right));
        _demo.Press(Key.Digit2);
        Assert.Equal(["Left Route", "Pillar Route"], Targets(right));
        Assert.Equal(4f, right.Connections[1].MaxDistance);
        _demo.Press(Key.Digit3);
        Assert.Empty(left.Connections);
        _demo.Press(Key.Digit4);
        var traverses = new List<Traverse>();
        Engine.Scenes.FindAll(true, traverses);
        // Key 4 refills the list that key 3 emptied with the scene's traverses, the left strip
        // itself included. Both sides are sorted because the order of the connections is not part
        // of the check.
        Assert.Equal(traverses.Select(t => t.SceneObject.Name).Order(), Targets(left).Order());
        Assert.Contains(pillar, left.Connections.Select(c => c.Traverse));

        Grab();
        _demo.Press(Key.Backspace);
        // Press has already run two frames; the exit is checked after a third.
        _demo.Step();
        Assert.Null(Stance.Traverse);
    }

    [Fact]
    public void Hanging_on_a_strip_allocates_nothing_per_frame()
    {
        Grab();
        // The grab and 120 frames of hanging come first, so allocations made once on entering the
        // strip stay out of the count.
        _demo.Seconds(2f);

        // The counter covers the current thread alone, the one that steps the engine here.
        long before = GC.GetAllocatedBytesForCurrentThread();
        _demo.Step(300);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Read after the measurement, so the lookup is not counted; it shows that the measured
        // frames were spent hanging.
        Assert.Equal("Left Route", Stance.Traverse?.SceneObject.Name);
    }

    /// <summary>
    /// Fails at once if the grab misses, so a later assertion is not blamed for it.
    /// </summary>
    private void Grab()
    {
        _demo.Press(ClimbingDemoControls.GrabKey);
        _demo.Seconds(0.5f);
        Assert.Equal("Left Route", Stance.Traverse?.SceneObject.Name);
    }

    /// <summary>
    /// The direction goes down a frame before F and stays down through both frames of the press;
    /// 1.5 seconds then let the leap land. The player must already hang on a strip.
    /// </summary>
    private void Leap(Key direction)
    {
        _demo.Input.SetKey(direction, true);
        _demo.Step();
        _demo.Press(Key.F);
        _demo.Input.SetKey(direction, false);
        _demo.Seconds(1.5f);
    }
}
