/*
 * Drives the scripting yard with keys and reads the results from the board's variables, the
 * player's stance and the log. The constructor loads the scene, steps it twice and then looks up
 * the objects that the tests share. Most tests press a few keys, let time pass and check the
 * outcome. The last test plays a whole replay file and records hits, phases, rounds, blocks and
 * the state of a board condition under the frame number, so that it can check moments in the
 * middle after the run has ended.
 */
using Desktop.Scenes.MeleeScripting;
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.Variables;
using Key = Engine.Input.Key;

namespace Desktop.Tests.Melee;

/// <summary>The melee scripting yard, headless: every action is a data trigger running the melee catalog's nodes.</summary>
public sealed class MeleeScriptingTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly DemoHost _demo = new("Scenes/MeleeScripting.json", Frame);
    private readonly Character _player;
    private readonly Character _guard;
    private readonly LocalNameVariables _board;
    private readonly MeleeStance _stance;

    public MeleeScriptingTests()
    {
        // These two frames run before the lookups, and the replay test starts its own frame count
        // at 2 because of them.
        _demo.Step(2);
        _player = DemoHost.Single<Character>("Player");
        _guard = DemoHost.Single<Character>("Guard");
        _board = DemoHost.Single<LocalNameVariables>("Melee Board");
        _stance = _player.Combat.RequestStance<MeleeStance>();
    }

    public void Dispose() => _demo.Dispose();

    /// <summary>
    /// Unboxes the variable, so it must exist and hold a double; another number type would throw.
    /// </summary>
    private double Number(string name) => (double)_board.Get(name)!;

    /// <summary>
    /// Runs one frame with the key in the given state and leaves it so; the caller must call again
    /// with false to release it.
    /// </summary>
    private void Hold(Key key, bool down)
    {
        _demo.Input.SetKey(key, down);
        _demo.Step();
    }

    [Fact]
    public void TheYardLoadsCleanlyWithTheBoardReadingThePlayer()
    {
        MeleeScriptBoard board = DemoHost.Single<MeleeScriptBoard>();

        Assert.Equal("Sword", (board.Equipped as MeleeWeapon)?.Name);
        Assert.Equal("Buckler", board.Shield?.Name);
        Assert.Equal("Slash1", board.Next?.Name);
        Assert.Equal("HeavySlash", board.Signature?.Name);
        Assert.Equal(9, board.Conditions.Length);
        Assert.Equal("weapon equipped", _board.Get("status"));
        Assert.DoesNotContain(Log.Entries, e => e.Level is LogLevel.Error or LogLevel.Warning);
    }

    [Fact]
    public void ConsumedTapsAndChargesCountOnTheirOwnEventsOnly()
    {
        _demo.Press(Key.Space);
        _demo.Seconds(1.5f);
        Assert.Equal((1d, 0d), (Number("executes"), Number("charges")));

        Hold(Key.F, true);
        _demo.Seconds(1.2f);
        // By now F has been down for one frame plus 1.2 s. The release must add to the charges and
        // leave the executes at 1, which shows that the two events don't mix.
        Hold(Key.F, false);
        _demo.Seconds(2f);

        Assert.Equal((1d, 1d), (Number("executes"), Number("charges")));
        Assert.DoesNotContain(Log.Entries, e => e.Level is LogLevel.Error or LogLevel.Warning);
    }

    [Fact]
    public void TheWaitKeyReportsTheStrikeThenTheRecoveryAndCountsARound()
    {
        var seen = new List<string>();
        _demo.Press(Key.V);
        // 120 frames give the strike and the recovery 2 s to finish.
        for (int i = 0; i < 120; i++)
        {
            _demo.Step();
            // Adds a status when it differs from the last one seen, so a text that stays for many
            // frames appears once.
            if (_board.Get("status") is string status && (seen.Count == 0 || seen[^1] != status)) seen.Add(status);
        }

        // Drops whatever the board showed before the strike ended. If "strike over" never came,
        // nothing would be left and the comparison would fail.
        Assert.Equal(["strike over", "recovery over"], seen.SkipWhile(s => s != "strike over"));
        Assert.Equal(1d, Number("rounds"));
    }

    [Fact]
    public void UnequipLeavesQWithoutAWeaponAndEquipBringsItBack()
    {
        _demo.Press(Key.Digit2);
        Assert.Empty(_player.Combat.Weapons);
        Assert.Equal("weapon unequipped", _board.Get("status"));
        _demo.Press(Key.Q);
        // The key is pressed while no weapon is equipped, so the stance must hold none; the same
        // key after equipping must give it one.
        Assert.Null(_stance.Attacks.Weapon);
        _demo.Seconds(1.5f);

        _demo.Press(Key.Digit1);
        Assert.Equal("weapon equipped", _board.Get("status"));
        _demo.Press(Key.Q);
        Assert.NotNull(_stance.Attacks.Weapon);
        Assert.Same(_guard.SceneObject, _stance.Args!.Target);
    }

    [Fact]
    public void ATapThenACancelInAnticipationLeavesThePlayerIdle()
    {
        // The tap is cut down to one frame down and one frame up, so that the phase is read while
        // the skill is still in anticipation.
        Hold(Key.Space, true);
        Hold(Key.Space, false);
        Assert.Equal(MeleePhase.Anticipation, _stance.CurrentPhase);
        _demo.Press(Key.R);

        Assert.Equal(MeleePhase.None, _stance.CurrentPhase);
        Assert.True(_stance.LastCancelSuccessful);
    }

    [Fact]
    public void ALoadRestoresRoundsButLeavesTheSkillVariableAsItWas()
    {
        _demo.Press(Key.V);
        _demo.Seconds(2f);
        Assert.Equal(1d, Number("rounds"));
        // Rounds is 1 at this key press. The second V round runs after it, so finding 1 again at
        // the end shows that F9 brought the earlier value back.
        _demo.Press(Key.F5);
        _demo.Press(Key.V);
        _demo.Seconds(2f);
        // Sets the skill after F5 was pressed. It must survive F9, unlike the rounds.
        _demo.Press(Key.Digit4);
        Assert.Equal("HeavySlash", (_board.Get("nextSkill") as Skill)?.Name);

        _demo.Press(Key.F9);
        _demo.Seconds(0.5f);

        Assert.Equal(1d, Number("rounds"));
        Assert.Equal("HeavySlash", (_board.Get("nextSkill") as Skill)?.Name);
    }

    [Fact]
    public void TheReplayShowsEachScriptedActionAtItsFrame()
    {
        var dummy = DemoHost.Single<LocalNameVariables>("Training Dummy");
        MeleeScriptBoard board = DemoHost.Single<MeleeScriptBoard>();
        // Keyed by frame number; asking for a frame that the replay didn't reach throws and so
        // fails the test.
        var hits = new Dictionary<int, double>();
        var blocks = new List<int>();
        var statuses = new List<string>();
        var lit = new List<(int Frame, bool Lit)>();
        var phases = new Dictionary<int, MeleePhase>();
        var rounds = new Dictionary<int, double>();
        // The constructor has already run two frames, and the file's numbers count from the
        // scene's start.
        int frame = 2;
        float lastBlock = _guard.Combat.LastBlockTime;
        foreach (string line in File.ReadAllLines(Path.Combine(RepositoryPaths.Content, "Replays/MeleeScripting.txt")))
        {
            string[] parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length != 4 || parts[0].StartsWith('#')) continue;
            // The loop stops at the frame before this one, so the key set next is seen by the step
            // that carries this number.
            int at = int.Parse(parts[0]);
            while (frame + 1 < at) Step();
            _demo.Input.SetKey(Enum.Parse<Key>(parts[2]), parts[3] == "down");
        }

        for (int i = 0; i < 60; i++) Step();

        // Taps count on "On Input Execute" and charges on "On Input Charge", never crosswise.
        Assert.Equal(1d, Number("charges"));
        // A lower bound, since the replay's further taps may count as well, while the charges must
        // match exactly.
        Assert.True(Number("executes") >= 3, $"executes {Number("executes")}");
        // X mid-swing: two hits on the dummy in the first swing.
        Assert.Equal(2d, hits[140]);
        // Space then R in anticipation leaves the player idle.
        Assert.Equal(MeleePhase.None, phases[540]);
        // V: "strike over", then "recovery over".
        Assert.Equal(["strike over", "recovery over"], statuses.Where(s => s.EndsWith(" over")).Take(2));
        // After 2, Q meets nothing; after 1 it meets the guard's shield.
        Assert.DoesNotContain(blocks, b => b > 620 && b < 720);
        // Together with the check above, this ties the guard's block to the weapon: none between
        // frames 620 and 720, at least one between 740 and 860.
        Assert.Contains(blocks, b => b > 740 && b < 860);
        // The block line is lit for 1 s after a block and dark again after.
        int first = blocks[0];
        // At 60 frames per second, 30 frames after the block is 0.5 s, well inside the lit second.
        Assert.Contains(lit, l => l.Frame == first + 30 && l.Lit);
        // 62 frames is just past the 60 that make up one second. A second block in between would
        // light the line anew and break this check.
        Assert.Contains(lit, l => l.Frame == first + 62 && !l.Lit);
        // F5, V, 4, F9: rounds back to 1, nextSkill stays Heavy Slash.
        Assert.Equal(2d, rounds[1010]);
        Assert.Equal(1d, Number("rounds"));
        Assert.Equal("HeavySlash", (_board.Get("nextSkill") as Skill)?.Name);
        Assert.DoesNotContain(Log.Entries, e => e.Level is LogLevel.Error or LogLevel.Warning);

        void Step()
        {
            _demo.Step();
            frame++;
            hits[frame] = (double)dummy.Get("Hits")!;
            phases[frame] = _stance.CurrentPhase;
            rounds[frame] = Number("rounds");
            // Counts a changed block time as a new block, but not a change back to negative
            // infinity, which means that no block has happened.
            if (_guard.Combat.LastBlockTime != lastBlock && _guard.Combat.LastBlockTime > float.NegativeInfinity) blocks.Add(frame);
            lastBlock = _guard.Combat.LastBlockTime;
            // Evaluates the board's first condition after each step, so the lit state can be
            // looked up relative to the first block.
            lit.Add((frame, board.Conditions.Get(0)!.Check(board.Args)));
            if (_board.Get("status") is string status && (statuses.Count == 0 || statuses[^1] != status)) statuses.Add(status);
        }
    }
}
