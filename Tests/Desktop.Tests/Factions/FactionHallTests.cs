/*
 * Drives the faction hall by replay in one test and by single key presses in the other. Play steps
 * the replay a frame at a time and stores the marker colours and label texts at the frames asked
 * for, while the log handler stamps entries with the current frame. The first test then compares
 * these records with the expected course of events. The second reads some results between presses,
 * because later keys overwrite them.
 */
using Engine;
using Engine.Rendering;
using Engine.UI;
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Desktop.Tests.Session;
using Key = Engine.Input.Key;

namespace Desktop.Tests.Factions;

/// <summary>The faction hall, run by catalog nodes only, played headless through its replay.</summary>
public sealed class FactionHallTests : IDisposable
{
    private const float Frame = 1f / 60f;
    /// <summary>
    /// Colours are compared by position, in the order in which Markers finds the markers: two
    /// green, two yellow, two red.
    /// </summary>
    private static readonly Color[] AtStart = [Color.green, Color.green, Color.yellow, Color.yellow, Color.red, Color.red];

    private readonly DemoHost _demo = new("Scenes/Factions.json", Frame);
    private readonly List<(int Frame, string Text)> _log = new();
    private readonly Dictionary<int, Color[]> _colours = new();
    private readonly Dictionary<int, string> _labels = new();
    /// <summary>
    /// Shared by Play, which advances it, and the log handler, which reads it; it stays 0 in the
    /// test that does not call Play.
    /// </summary>
    private int _frame;

    public FactionHallTests()
    {
        // Attached after the field initialiser has loaded the scene, so entries from loading are
        // not in the list.
        Log.Received += entry => _log.Add((_frame, $"{entry.Level} {entry.Message}"));
    }

    public void Dispose() => _demo.Dispose();

    [Fact]
    public void TheReplayMakesTradersHostilePicksTheRedMembersJoinsClimbsSavesLeavesAndLoads()
    {
        var member = ShortcutPlayer.Get<Member>()!;
        var traders = Settings.From<FactionsRepository>().Factions.Get("traders")!;
        // Must be in rising order, as Play stops after the last one.
        int[] looks = [2, 80, 120, 199, 300];

        Play(looks);

        Assert.Equal(AtStart, _colours[2]);
        // The middle pair has gone from yellow to red now that the traders are hostile.
        Assert.Equal([Color.green, Color.green, Color.red, Color.red, Color.red, Color.red], _colours[80]);
        Assert.Equal(["Trader 1", "Trader 2", "Raider 1"], Picked());
        Assert.Contains("Points 20 / next 50", _labels[120]);
        // Covers the entries logged before frame 260, in order. The points climb from the 20 seen
        // at frame 120 to 30, 40 and 50, and the status becomes Neutral on the way.
        Assert.Equal(
        [
            "Info Relationship Hostile", "Info Relationship Hostile", "Info Factions changed", "Info Joined The Traders", "Info Join done",
            "Info Points up 30", "Info Points up 40", "Info Points up 50", "Info Factions changed", "Info Status Neutral",
            "Info Saved slot 1", "Info Factions changed", "Info Left The Traders",
        ], _log.TakeWhile(l => l.Frame < 260).Select(l => l.Text));
        var joined = _log.Single(l => l.Text == "Info Joined The Traders").Frame;
        // The join instruction finishes one frame after the faction reports the new member,
        // neither in the same frame nor later.
        Assert.Equal(joined + 1, _log.Single(l => l.Text == "Info Join done").Frame);

        Assert.True(member.IsInFaction(traders));
        // The log has the member leaving the traders after the save, so the membership and the 50
        // points found here come from loading the slot.
        Assert.Equal(50, member.GetReputationPoints(traders));
        // Loading also brings back the colours seen at frame 199; the last pair is yellow there,
        // not red as at the start.
        Assert.Equal(_colours[199], _colours[300]);
        Assert.Equal([Color.green, Color.green, Color.yellow, Color.yellow, Color.yellow, Color.yellow], _colours[300]);
        Assert.Contains("Info Loaded slot 1", _log.Select(l => l.Text));
        Assert.DoesNotContain(_log, l => !l.Text.StartsWith("Info "));
    }

    [Fact]
    public void TheOtherKeysRunTheirNodes()
    {
        var member = ShortcutPlayer.Get<Member>()!;
        var wardens = Settings.From<FactionsRepository>().Factions.Get("wardens")!;
        var traders = Settings.From<FactionsRepository>().Factions.Get("traders")!;
        _demo.Step(2);

        _demo.Press(Key.Minus);
        _demo.Press(Key.I);
        var ignoring = member.IgnoreReputation;
        _demo.Press(Key.O);
        _demo.Press(Key.M);
        // Picked copies the names into an array, so this result outlives the refill of the same
        // list by the next two keys.
        var collected = Picked();
        _demo.Press(Key.Digit2);
        _demo.Press(Key.N);
        var filled = Picked();
        _demo.Press(Key.Y);
        _demo.Press(Key.V);

        Assert.Equal(90, member.GetReputationPoints(wardens));
        Assert.True(ignoring);
        Assert.False(member.IgnoreReputation);
        Assert.Equal(["Warden 1"], collected);
        Assert.Equal(["Trader 1", "Trader 2"], filled);
        // The status is read from both sides, as a change in one direction alone would not be
        // enough.
        Assert.Equal("Friendly", traders.GetStatusTowards(wardens));
        Assert.Equal("Friendly", wardens.GetStatusTowards(traders));
        Assert.Equal(6d, traders.Get("gold"));
        Assert.Contains(_log, l => l.Text == "Info Traders gold changed");
    }

    // Runs the replay as the program does with --script, looking at the markers and labels after the given frames.
    private void Play(int[] looks)
    {
        using var run = new ScriptedRun(_demo, File.ReadAllText(Path.Combine(RepositoryPaths.Content, "Replays/Factions.txt")));
        // The loop counts in the field itself, so that entries logged during a step carry that
        // step's frame number.
        for (_frame = 1; _frame <= looks[^1]; _frame++)
        {
            run.RunTo(_frame);
            if (!looks.Contains(_frame)) continue;
            // The colours are copied into an array at this frame, so later changes to the markers
            // do not alter the record.
            _colours[_frame] = Markers().Select(m => m.SceneObject.GetComponent<MeshRenderer>()!.Material!.Color).ToArray();
            var labels = new List<Label>();
            DemoHost.Single<Canvas>().SceneObject.GetComponentsInChildren(true, labels);
            _labels[_frame] = string.Join("\n", labels.Select(l => l.Text));
        }
    }

    private static List<Desktop.Scenes.Factions.DemoColorFromGetter> Markers()
    {
        var markers = new List<Desktop.Scenes.Factions.DemoColorFromGetter>();
        Engine.Scenes.FindAll(true, markers);
        return markers;
    }

    private static string[] Picked()
    {
        var list = DemoHost.Single<LocalListVariables>("Hall");
        // An entry that is empty or not a scene object becomes "?", so it shows up in the failed
        // comparison instead of throwing.
        return Enumerable.Range(0, list.Count).Select(i => (list.Get(i) as SceneObject)?.Name ?? "?").ToArray();
    }
}
