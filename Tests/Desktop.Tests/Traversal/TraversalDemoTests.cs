/*
 * Runs the traversal course headless and checks that the player and the patrol cross its links in
 * the right order and end in the right place. The constructor boots a host, loads the scene and
 * finds the course controls and the player. A typical test asks the player for its traversal
 * stance, places the player, presses the run key and lets time pass, then reads the stance's
 * current link, the course's journal of enter and exit lines and the landing position. Press and
 * Seconds move the engine on in fixed frames, so timings are repeatable.
 */
using Desktop.Input;
using Desktop.Scenes.Course;
using Engine;
using Engine.Input;
using Engine.Navigation;
using Engine.Rendering;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Traversal;

namespace Desktop.Tests.Traversal;

/// <summary>The demo's traversal course, loaded headless from Content/ with the program's assemblies, played through its keys.</summary>
public sealed class TraversalDemoTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly string _data = Path.Combine(Path.GetTempPath(), "traversal-" + Guid.NewGuid().ToString("N"));
    private readonly EngineHost _host;
    private readonly TraversalDemoControls _course;
    private readonly Character _player;

    public TraversalDemoTests()
    {
        _host = new EngineHost(new EngineOptions
        {
            ContentRoot = RepositoryPaths.Content,
            DataRoot = _data,
            Assemblies = GameAssemblies.Load(),
        });
        _host.Boot();
        Assert.True(_host.LoadScene("Scenes/Course.json").IsValid, string.Join("\n", Log.Entries.Select(e => e.Message)));
        // The course and the player are looked up after two frames, once the scene has started.
        _host.Step(2, Frame);
        _course = Single<TraversalDemoControls>();
        _player = ShortcutPlayer.Get<Character>()!;
    }

    public void Dispose()
    {
        _host.Dispose();
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public void The_player_vaults_the_fence_and_lands_at_its_own_sideways_offset()
    {
        TraversalStance stance = _player.Combat.RequestStance<TraversalStance>();
        Vector3? landed = null;
        // The landing is caught at the moment the motion exits, since the player may still move in
        // the frames after it.
        stance.EventMotionExit += () => landed = _player.Transform.Position;
        float startX = _player.Transform.Position.x;

        Press(TraversalDemoControls.RunKey);
        Seconds(0.5f);
        // Half a second in, the vault must still be under way; a faster vault would already have
        // cleared the current link.
        Assert.Equal("Fence Link", stance.Traverse?.SceneObject.Name);
        Assert.True(_player.Transform.Position.y > 0.3f, $"mid-vault at {_player.Transform.Position}");
        Assert.Contains("gesture Vault", _course.StatusText);
        Seconds(1f);

        Assert.Equal(["enter Fence Link", "exit Fence Link"], _course.Journal);
        Assert.NotNull(landed);
        // The fence is crossed at the player's own x, not pulled to the middle of the link.
        Assert.Equal(startX, landed!.Value.x, 3);
        Assert.Equal(-3.6f, landed.Value.z, 2);
        Assert.Equal(0.08f, landed.Value.y, 3);   // the feet anchor sits a skin width below the feet
        Assert.Contains("player: Idle", _course.StatusText);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// Each row holds a name for the failure message, the player's starting point, the links
    /// expected in order, and the landing point at floor height.
    /// </summary>
    public static TheoryData<string, Vector3, string[], Vector3> Stations => new()
    {
        { "wall-run", new Vector3(6f, 0f, -10f), ["Wall Run"], new Vector3(6.4f, 0f, -6.6f) },
        { "ramp", new Vector3(3.5f, 0f, -10.5f), ["Ramp Slide"], new Vector3(3.5f, 0f, -8f) },
        { "ledge chain", new Vector3(2f, 0f, -5.5f), ["Ledge Mantle", "Roof Slide", "Pole Slide"], new Vector3(5.3f, 0f, -5.5f) },
        { "warp pad", new Vector3(-1.8f, 0f, -9f), ["Warp Pad Link"], new Vector3(-2f, 0f, -8f) },
    };

    [Theory]
    [MemberData(nameof(Stations))]
    public void Every_station_is_entered_and_exited_in_order_and_lands_on_its_end(string station, Vector3 from, string[] links, Vector3 end)
    {
        TraversalStance stance = _player.Combat.RequestStance<TraversalStance>();
        Vector3? landed = null;
        // Takes off the skin width, so a player resting at height 0.08 counts as 0 and compares
        // directly with the floor-level end points.
        stance.EventMotionExit += () => landed = _player.Transform.Position - Vector3.up * _player.Driver.SkinWidth;
        _player.Transform.Position = from;
        // One frame lets the course notice the new position before the run key looks for a link
        // nearby.
        _host.Step(Frame);

        Press(TraversalDemoControls.RunKey);
        // Long enough for the longest row, the ledge chain, whose three links follow from a single
        // press.
        Seconds(5f);

        // Turns the link names into journal lines: "Ramp Slide" becomes "enter Ramp Slide", "exit
        // Ramp Slide". For a chain, each link must be left before the next is entered.
        Assert.Equal(links.SelectMany(l => new[] { "enter " + l, "exit " + l }), _course.Journal);
        Assert.True((landed!.Value - end).Magnitude < 0.01f, $"{station}: landed at {landed}");
        Assert.Null(stance.Traverse);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_link_placed_in_the_course_is_run_when_near_and_the_patrols_hop_never_is()
    {
        TraversalStance stance = _player.Combat.RequestStance<TraversalStance>();
        var fence = Single<TraverseLink>("Fence Link").SceneObject;
        // The copy and the player both move 30 along x, so they stand to each other as the
        // original fence and the starting player do, away from the rest of the course.
        var placed = SceneObject.Instantiate(fence, fence.Transform.Position + new Vector3(30f, 0f, 0f), fence.Transform.Rotation);
        _player.Transform.Position += new Vector3(30f, 0f, 0f);
        _host.Step(Frame);

        Press(TraversalDemoControls.RunKey);
        Assert.Same(placed, stance.Traverse?.SceneObject);
        Seconds(3f);

        _player.Transform.Position = Single<TraverseLink>("Patrol Hop").Transform.Position;
        _host.Step(Frame);
        Press(TraversalDemoControls.RunKey);
        // The player stands right on the patrol's link, yet it must not be picked. Another link,
        // or none, is accepted.
        Assert.NotEqual("Patrol Hop", stance.Traverse?.SceneObject.Name);
    }

    [Fact]
    public void The_warp_pad_leaves_the_player_facing_the_pad()
    {
        _player.Transform.Position = new Vector3(-1.8f, 0f, -9f);
        _host.Step(Frame);

        Press(TraversalDemoControls.RunKey);
        Seconds(2f);

        Vector3 facing = _player.Transform.Forward;
        Vector3 toPad = new Vector3(-0.7f, 0f, 1f).Normalized;
        // Both vectors have length 1, so the dot product is the cosine of the angle between them;
        // above 0.999 means within about 2.6 degrees.
        Assert.True(Vector3.Dot(facing, toPad) > 0.999f, $"facing {facing}");
    }

    [Fact]
    public void Cancelling_stops_the_vault_within_a_frame()
    {
        TraversalStance stance = _player.Combat.RequestStance<TraversalStance>();
        Press(TraversalDemoControls.RunKey);
        // At 0.3 seconds the vault is still running, as it is at 0.5 in the vault test, so there
        // is something to cancel.
        Seconds(0.3f);

        Press(TraversalDemoControls.CancelKey);

        Assert.Null(stance.Traverse);
        // A cancelled link still writes its exit line, and gravity must be back at full strength
        // or the player would be left floating.
        Assert.Equal(["enter Fence Link", "exit Fence Link"], _course.Journal);
        Assert.Equal(1f, _player.Driver.GravityInfluence);
    }

    [Fact]
    public void The_patrol_hops_its_wall_every_lap_and_follows_a_shifted_crossing()
    {
        var hop = Single<TraverseLink>("Patrol Hop");
        var crossings = 0;
        // Counts on the link itself, because the journal checks in these tests list just the
        // player's links.
        hop.EventCharacterEnter += () => crossings++;

        Seconds(10f);
        Assert.True(crossings >= 2, $"{crossings} crossings");

        Vector3 before = PatrolLinkStart();
        Press(TraversalDemoControls.ShiftKey);
        // Shifting the crossing must also move the link in the navigation mesh, or the patrol
        // would go on heading for the old place.
        Assert.Equal(before.x + 0.6f, PatrolLinkStart().x, 3);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_replay_runs_the_chain_in_order_then_the_vault_while_the_patrol_keeps_hopping()
    {
        var hop = Single<TraverseLink>("Patrol Hop");
        var crossings = 0;
        hop.EventCharacterEnter += () => crossings++;
        var script = InputScript.Load(Path.Combine(RepositoryPaths.Content, "Replays", "Traversal.txt"))!;

        // 700 frames are a little under 12 seconds, enough for the chain, the vault and at least
        // two patrol hops.
        for (var frame = 1; frame <= 700; frame++)
        {
            script.Feed(_host.Input, frame);
            _host.Step(Frame);
        }

        Assert.Equal(
            ["enter Ledge Mantle", "exit Ledge Mantle", "enter Roof Slide", "exit Roof Slide", "enter Pole Slide", "exit Pole Slide",
             "enter Fence Link", "exit Fence Link"],
            _course.Journal);
        Assert.True(crossings >= 2, $"{crossings} crossings");
        Assert.True(DebugDraw.Enabled);
        Assert.DoesNotContain(Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// Expects exactly one link in the navigation mesh; adding another to the scene makes this fail
    /// rather than return the wrong one.
    /// </summary>
    private static Vector3 PatrolLinkStart()
    {
        var links = new List<(OffMeshLinkHandle handle, OffMeshLink worldLink, bool active)>();
        NavigationMesh.GetLinks(links);
        return Assert.Single(links).worldLink.StartPosition;
    }

    /// <summary>
    /// Rounds to whole frames, since a plain cast could lose one: 0.3 seconds may divide to just
    /// under 18 and be cut to 17.
    /// </summary>
    private void Seconds(float seconds) => _host.Step((int)MathF.Round(seconds / Frame), Frame);

    /// <summary>
    /// Takes two frames, one with the key down and one with it up, so pressing the same key again
    /// counts as a new press.
    /// </summary>
    private void Press(Key key)
    {
        _host.Input.SetKey(key, true);
        _host.Step(Frame);
        _host.Input.SetKey(key, false);
        _host.Step(Frame);
    }

    /// <summary>
    /// Without a name, the scene must hold exactly one such component; with a name, exactly one on
    /// an object called that. None or several fails the test.
    /// </summary>
    private static T Single<T>(string? name = null) where T : Component
    {
        var found = new List<T>();
        Engine.Scenes.FindAll(true, found);
        return Assert.Single(found, c => name is null || c.SceneObject.Name == name);
    }
}
