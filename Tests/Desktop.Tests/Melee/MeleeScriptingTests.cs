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
        _demo.Step(2);
        _player = DemoHost.Single<Character>("Player");
        _guard = DemoHost.Single<Character>("Guard");
        _board = DemoHost.Single<LocalNameVariables>("Melee Board");
        _stance = _player.Combat.RequestStance<MeleeStance>();
    }

    public void Dispose() => _demo.Dispose();

    private double Number(string name) => (double)_board.Get(name)!;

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
        for (int i = 0; i < 120; i++)
        {
            _demo.Step();
            if (_board.Get("status") is string status && (seen.Count == 0 || seen[^1] != status)) seen.Add(status);
        }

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
        _demo.Press(Key.F5);
        _demo.Press(Key.V);
        _demo.Seconds(2f);
        _demo.Press(Key.Digit4);
        Assert.Equal("HeavySlash", (_board.Get("nextSkill") as Skill)?.Name);

        _demo.Press(Key.F9);
        _demo.Seconds(0.5f);

        Assert.Equal(1d, Number("rounds"));
        Assert.Equal("HeavySlash", (_board.Get("nextSkill") as Skill)?.Name);
    }
}
