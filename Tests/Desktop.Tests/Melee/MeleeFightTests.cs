/*
 * Replays a recorded fight from a text file and checks what the guard, the grunt, the player and
 * the training dummy went through. The test reads the file line by line, steps the demo up to the
 * frame a line names and then sets that line's key. Step advances the demo, counts the frame and
 * calls the local Record, which compares the guard's block and break times with what it saw before
 * and notes the phases. The assertions read these notes after the last key has had time to play
 * out.
 */
using Desktop.Scenes.Arena;
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.Variables;
using Key = Engine.Input.Key;

namespace Desktop.Tests.Melee;

/// <summary>The demo scene's melee fight, headless: the guard's shield, the grunt, the crate and the training dummy.</summary>
public sealed class MeleeFightTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly DemoHost _demo = new("Scenes/Arena.json", Frame);
    private readonly Character _player;
    private readonly Character _guard;
    private readonly Character _grunt;
    /// <summary>
    /// Number of the last finished step; the frame numbers in the replay file are measured against
    /// it.
    /// </summary>
    private int _frame;

    public MeleeFightTests()
    {
        _player = DemoHost.Single<Character>("Player");
        _guard = DemoHost.Single<Character>("Guard");
        _grunt = DemoHost.Single<Character>("Grunt");
    }

    public void Dispose() => _demo.Dispose();

    [Fact]
    public void TheReplayBlocksTwiceBreaksTheGuardMakesTheGruntReactBesideTheDummyAndMeetsAParry()
    {
        var blocks = new List<int>();
        var breaks = new List<int>();
        // Negative infinity stands for "has not happened yet", here and in the checks of the break
        // and parry times.
        float lastBlock = float.NegativeInfinity;
        var gruntPhases = new List<MeleePhase>();
        var playerPhases = new List<MeleePhase>();
        var guardPhases = new List<MeleePhase>();
        bool loweredByBreak = false;
        bool raisedAgain = false;
        foreach (string line in File.ReadAllLines(Path.Combine(RepositoryPaths.Content, "Replays/MeleeFight.txt")))
        {
            string[] parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A usable line has four words: the frame, a word that is skipped, the key and its
            // state. The length is tested first, so a blank line never reaches parts[0].
            if (parts.Length != 4 || parts[0].StartsWith('#')) continue;
            // Stepping stops one frame short, so the key takes effect in the named frame: for 10
            // the loop ends with _frame at 9, and the next step is frame 10.
            int at = int.Parse(parts[0]);
            while (_frame + 1 < at) Step(Record);
            _demo.Input.SetKey(Enum.Parse<Key>(parts[2]), parts[3] == "down");
        }

        // Another 90 frames, 1.5 s, let the last keys' effects show before the checks.
        for (int i = 0; i < 90; i++) Step(Record);

        Assert.Equal(2, blocks.Count);
        Assert.Single(breaks);
        Assert.True(loweredByBreak, "the break lowers the guard's shield");
        Assert.True(raisedAgain, "and it rises again two seconds later");
        Assert.Contains(MeleePhase.Reaction, gruntPhases);
        Assert.True(_guard.Combat.LastParryTime > float.NegativeInfinity, "the fourth attack on the guard is parried");
        Assert.Contains(MeleePhase.Reaction, playerPhases);
        Assert.Contains(MeleePhase.Anticipation, guardPhases);
        SceneObject dummy = DemoHost.Single<LocalNameVariables>("Training Dummy").SceneObject;
        Assert.True((double)dummy.GetComponent<LocalNameVariables>()!.Get("Hits")! >= 1,
            $"player at {_player.Transform.Position}, dummy at {dummy.Transform.Position}");
        Assert.DoesNotContain(Log.Entries, e => e.Level is LogLevel.Error or LogLevel.Warning);

        void Record()
        {
            // A changed time marks a new block, so a block is counted once however many frames
            // follow it.
            if (_guard.Combat.LastBlockTime != lastBlock) blocks.Add(_frame);
            lastBlock = _guard.Combat.LastBlockTime;
            // Notes the first break and looks at the shield in that same frame; later frames go to
            // the other branch, which waits for the shield to rise.
            if (_guard.Combat.LastBreakTime > float.NegativeInfinity && breaks.Count == 0)
            {
                breaks.Add(_frame);
                loweredByBreak = !_guard.Combat.Guard.IsRaised;
            }
            else if (breaks.Count > 0 && _guard.Combat.Guard.IsRaised) raisedAgain = true;
            gruntPhases.Add(_grunt.Combat.RequestStance<MeleeStance>().CurrentPhase);
            playerPhases.Add(_player.Combat.RequestStance<MeleeStance>().CurrentPhase);
            guardPhases.Add(_guard.Combat.RequestStance<MeleeStance>().CurrentPhase);
        }
    }

    private void Step(Action record)
    {
        _demo.Step();
        _frame++;
        record();
    }
}
