/*
 * Plays the arena scene through simulated key presses and checks the chain of skills, the phases,
 * the forward step of the heavy slash and the change of target. Key presses go through Tap and
 * Hold to Frames, which steps the demo and calls Record after each step. Record fills three lists
 * that the test compares at the end, so stepping the demo directly would leave gaps in them. The
 * constructor finds the player and runs two recorded frames before the test begins.
 */
using Desktop.Scenes.Arena;
using Engine;
using Key = Engine.Input.Key;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Melee;

namespace Desktop.Tests.Melee;

/// <summary>The demo scene's melee arena, loaded headless from Content/ with the program's assemblies, played through its keys.</summary>
public sealed class MeleeDemoTests : IDisposable
{
    private const float Frame = 1f / 60f;

    private readonly DemoHost _demo = new("Scenes/Arena.json", Frame);
    private readonly Character _player;
    private readonly List<string> _phases = new();
    private readonly List<string> _skills = new();
    /// <summary>
    /// Frame counts at which a striker was collecting hits outside the strike phase; the test needs
    /// this to stay empty.
    /// </summary>
    private readonly List<int> _armedOutsideStrike = new();

    public MeleeDemoTests()
    {
        _player = DemoHost.Single<MeleeDemoTargets>().Character!;
        Frames(2);
    }

    private MeleeStance Stance => _player.Combat.RequestStance<MeleeStance>();

    public void Dispose() => _demo.Dispose();

    [Fact]
    public void TapsChainTheSlashesAndAHeldKeyPlaysTheHeavySlash()
    {
        Assert.True(_player.Combat.Weapons[0].Prop.IsPresent());
        Assert.Equal("Guard", _player.Combat.Targets.Primary?.Name);
        WalkToTheArena();

        // Taps buffered during each strike chain on at the next recovery.
        Tap(Key.Space);
        Frames(18);
        Tap(Key.Space);
        Frames(43);
        Tap(Key.Space);
        Frames(100);
        float start = _player.Transform.Position.z;
        // 72 frames at 60 per second hold the key for 1.2 s, against 2 frames for a tap.
        Hold(Key.F, 72);
        Frames(80);
        Tap(Key.Tab);
        Tap(Key.Enter);
        Frames(80);

        Assert.Equal(["Slash 1", "Slash 2", "Slash 3", "Heavy Slash", "Dash Strike"], _skills);
        // A buffered tap is taken at the first recovery update, so the chained skill starts within that frame.
        Assert.Equal(["None", "Anticipation", "Strike", "Anticipation", "Strike", "Anticipation", "Strike", "Recovery", "None"],
            _phases.Take(9));
        Assert.Contains("Charge", _phases);
        Assert.Empty(_armedOutsideStrike);
        Assert.True(_player.Transform.Position.z > start + 0.5f, "the heavy slash steps forward by its root motion");
        Assert.Equal("Grunt", _player.Combat.Targets.Primary?.Name);
        Assert.DoesNotContain(Log.Entries, e => e.Level is LogLevel.Error or LogLevel.Warning);
    }

    // The player starts facing the fighters; it only has to land on the ground.
    private void WalkToTheArena()
    {
        Frames(30);
        Assert.True((_player.Transform.Position - new Vector3(-9f, 0f, -1f)).Magnitude < 0.5f, $"the player stands at {_player.Transform.Position}");
    }

    /// <summary>
    /// A tap costs three frames, two down and one released, so the second Space goes down 3 + 18 =
    /// 21 frames after the first.
    /// </summary>
    private void Tap(Key key) => Hold(key, 2);

    private void Hold(Key key, int frames)
    {
        _demo.Input.SetKey(key, true);
        Frames(frames);
        _demo.Input.SetKey(key, false);
        // One frame runs with the key up, so the release is stepped before another key is set.
        Frames(1);
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            _demo.Step();
            Record();
        }
    }

    private void Record()
    {
        string phase = Stance.CurrentPhase.ToString();
        // Keeps changes, not frames: Strike, Strike, Recovery is stored as Strike, Recovery. The
        // expected list therefore doesn't depend on how long a phase lasts.
        if (_phases.Count == 0 || _phases[^1] != phase) _phases.Add(phase);
        if (Stance.Attacks.Current is AttackSkill running && running.Skill?.GetName(Stance.Args!) is { } name &&
            (_skills.Count == 0 || _skills[^1] != name))
            _skills.Add(name);

        if (Stance.CurrentPhase != MeleePhase.Strike && Stance.Attacks.Current is AttackSkill skill &&
            skill.Strikers.Any(s => s.IsPresent() && s.Shape.IsCollecting))
            _armedOutsideStrike.Add(Time.FrameCount);
    }
}
