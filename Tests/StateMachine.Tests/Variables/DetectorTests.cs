/*
 * Checks how DetectorStateMachine passes variable changes on to its listeners. StartListening
 * registers the detector with the asset or, when the target has a runner, with that runner, and
 * StopListening removes a callback and ends the registration with the last one. The tests write to
 * Beacon, One and Two and compare the names that arrive in plain lists. ListenersCount shows
 * whether the detector still holds callbacks.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;
using Tessaline.Runtime.Variables;
using static StateMachine.Tests.Fixtures.AssetVariables;

namespace StateMachine.Tests.Variables;

public class DetectorTests
{
    // Beacon's y and a; One's runner: y, and a holding Two, whose runner has b.
    private sealed class Yard() : IDisposable
    {
        /// <summary>
        /// The 2 in One's "a" refers to the second object, Two, so the path "a/b" starts at One and
        /// ends at the b on Two's runner. Beacon and One both have a y, so a test can tell which
        /// source a detector listens to.
        /// </summary>
        private readonly BeaconYard m_Yard = new([BeaconYard.Number("y", 1), new NameVariable("a", new ValueGameObject())],
            ("One", true, Vars.Runner([Vars.Number("y", 1), Vars.Object("a", 2)])),
            ("Two", true, Vars.Runner([Vars.Number("b", 1)])));

        public StateMachineAsset Beacon => m_Yard.Beacon;

        public SceneObject One => m_Yard.Find("One");

        public SceneObject Two => m_Yard.Find("Two");

        public StateMachineRunner Runner(SceneObject o) => o.GetComponent<StateMachineRunner>()!;

        public void Dispose() => m_Yard.Dispose();
    }

    /// <summary>
    /// The configured name is cut to its last piece and compared with the whole reported name.
    /// "x/y" becomes "y" and matches a write to y. "a/b" becomes "b", but the write is reported as
    /// "a/b", so nothing matches. "y/" ends in an empty piece and matches nothing either.
    /// </summary>
    [Theory]
    [InlineData(DetectorStateMachine.Detection.Any, "", new[] { "y", "x", "a/b" })]
    [InlineData(DetectorStateMachine.Detection.Name, "x/y", new[] { "y" })]
    [InlineData(DetectorStateMachine.Detection.Name, "y", new[] { "y" })]
    [InlineData(DetectorStateMachine.Detection.Name, "a/b", new string[0])]
    [InlineData(DetectorStateMachine.Detection.Name, "y/", new string[0])]
    public void Name_mode_matches_the_last_piece_and_a_path_write_is_reported_whole(
        DetectorStateMachine.Detection when, string name, string[] expected)
    {
        using var yard = new Yard();
        var detector = new DetectorStateMachine(yard.Beacon, when, name);
        var heard = new List<string>();
        detector.StartListening(heard.Add, yard.One);
        var one = yard.Runner(yard.One);
        // One has no authored x, so the variable is put straight into the runner's dictionary
        // before it is written.
        one.Runtime.Variables["x"] = new NameVariable("x", new ValueNumber(0));

        one.Set("y", 2d);
        one.Set("x", 2d);
        one.Set("a/b", 3d);

        Assert.Equal(expected, heard);
        // The write must reach Two in every case, whether or not the detector's filter lets the
        // report through.
        Assert.Equal(3d, yard.Runner(yard.Two).Get("b"));
    }

    [Fact]
    public void A_second_listener_shares_the_registration_which_ends_with_the_last_listener()
    {
        using var yard = new Yard();
        var detector = new DetectorStateMachine(yard.Beacon);
        var (first, second) = (new List<string>(), new List<string>());
        detector.StartListening(first.Add, null);
        // The second target is One, but the registration with the asset made for the first
        // listener is kept. The later write to One's y is therefore heard by nobody.
        detector.StartListening(second.Add, yard.One);

        yard.Beacon.Set("y", 2d);
        yard.Runner(yard.One).Set("y", 2d);
        // Every use of first.Add creates a new delegate, but delegates with the same target and
        // method compare equal, so the callback is found. After this, the write of 3 reaches just
        // second, and the write of 4 reaches neither.
        detector.StopListening(first.Add, null);
        yard.Beacon.Set("y", 3d);
        detector.StopListening(second.Add, yard.One);
        yard.Beacon.Set("y", 4d);

        Assert.Equal(["y"], first);
        Assert.Equal(["y", "y"], second);
        Assert.Equal(0, detector.ListenersCount);
    }

    [Fact]
    public void Stopping_a_callback_that_never_listened_keeps_the_registration()
    {
        using var yard = new Yard();
        var detector = new DetectorStateMachine(yard.Beacon);
        var heard = new List<string>();
        detector.StartListening(heard.Add, null);

        // The lambda was never added, so removing it must not count as the last listener leaving.
        detector.StopListening(_ => { }, null);
        yard.Beacon.Set("y", 2d);

        Assert.Equal(["y"], heard);
        Assert.Equal(1, detector.ListenersCount);
    }

    [Fact]
    public void Stopping_with_another_target_leaves_the_source_it_registered_with()
    {
        using var yard = new Yard();
        var detector = new DetectorStateMachine(yard.Beacon);
        var heard = new List<string>();
        var one = yard.Runner(yard.One);

        detector.StartListening(heard.Add, yard.One);
        // Stopping with Two must still end the registration on One. If that one were left behind,
        // listening again could make the single write to y arrive twice.
        detector.StopListening(heard.Add, yard.Two);
        detector.StartListening(heard.Add, yard.One);
        one.Set("y", 2d);

        Assert.Equal(["y"], heard);
    }

    [Fact]
    public void Without_an_asset_a_detector_adds_no_listener()
    {
        using var yard = new Yard();
        var detector = new DetectorStateMachine();
        var heard = new List<string>();

        // One has a runner with a y, but without an asset the detector does not register with it
        // and does not keep the callback.
        detector.StartListening(heard.Add, yard.One);
        yard.Runner(yard.One).Set("y", 2d);

        Assert.Equal(0, detector.ListenersCount);
        Assert.Empty(heard);
    }
}
