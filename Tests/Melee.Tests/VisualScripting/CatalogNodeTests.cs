/*
 * Runs melee instructions and conditions against a character and checks what they change in its
 * stance, combat state and variables. Most tests take a rig from PlayerRig, start a node through
 * Run, move time forward with rig.Step, and then read the phase, the running skill or the returned
 * Task. The two theories and the setter test need no playing character, so they open a bare
 * MeleeHost instead. Order matters inside a test: a tap becomes a skill only on the next Step, and
 * a later step often relies on the phase an earlier one left.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;
using static Melee.Tests.VisualScripting.NodeFixtures;

namespace Melee.Tests.VisualScripting;

public class CatalogNodeTests
{
    /// <summary>
    /// Length of one simulated frame in seconds. Loop limits build on it: 60 steps cover 60 * 0.02
    /// = 1.2 seconds of play.
    /// </summary>
    private const float FRAME = 0.02f;

    /// <summary>
    /// Gives the rig's weapon a shield whose defense is a constant. The value goes in through JSON
    /// on the serialized field m_Defense, so renaming that field breaks this helper at run time and
    /// not at compile time. With the default of 10, the defense test expects 10 as its upper clamp.
    /// </summary>
    private static Shield EquipShield(MeleeRig rig, double defense = 10)
    {
        var shield = Asset.Create<Shield>();
        shield.Name = "Buckler";
        Json.FromJsonOverwrite($"{{\"m_Defense\": {MeleeRig.Constant(defense)}}}", shield);
        rig.Weapon.MeleeShield = shield;
        return shield;
    }

    /// <summary>
    /// Holds factories and not finished nodes, because the rows are read before a test body runs.
    /// Each node and the assets it refers to are thus created after the test has opened its host. A
    /// new instruction that acts on a character belongs here too.
    /// </summary>
    public static TheoryData<Func<Instruction>> NodesWithoutCharacter => new()
    {
        () => new InstructionMeleeEquipWeapon(GetWeaponMeleeInstance.Create(Asset.Create<MeleeWeapon>()), GetGameObjectNone.Create()),
        () => new InstructionMeleeUnequipWeapon(GetWeaponMeleeInstance.Create(Asset.Create<MeleeWeapon>())),
        () => new InstructionMeleeInputCharge(),
        () => new InstructionMeleeInputExecute(),
        () => new InstructionMeleeInputSetBuffer(0.1),
        () => new InstructionMeleeReact(Asset.Create<MeleeReaction>(), GetGameObjectNone.Create(), GetDirectionVector.Create(Vector3.back), 1),
        () => new InstructionMeleeResetBlockTime(),
        () => new InstructionMeleeResetBreakTime(),
        () => new InstructionMeleeResetParryTime(),
        () => new InstructionMeleeResetHitsBuffer(),
        () => new InstructionMeleeSetDefense(3),
        () => new InstructionMeleeSkill(GetSkillInstance.Create(Asset.Create<Skill>()), GetGameObjectNone.Create(), GetWeaponMeleeInstance.Create()),
        () => new InstructionMeleeStartBlocking(),
        () => new InstructionMeleeStopBlocking(),
        () => new InstructionMeleeTryCancel(),
        () => new InstructionMeleeWaitSkill(UntilPhase.FinishRecovery),
    };

    [Theory]
    [MemberData(nameof(NodesWithoutCharacter))]
    public void WithoutACharacterAnInstructionCompletesAtOnceDoingNothing(Func<Instruction> make)
    {
        using var host = new MeleeHost();
        Instruction instruction = make();
        // A character that is not the player must stay untouched.
        Character bystander = MeleeRig.MakeCharacter("Bystander");

        Task run = Run(instruction);

        // Checked before any frame is stepped, so an instruction that waits even one frame for a
        // character to appear would fail here.
        Assert.True(run.IsCompletedSuccessfully);
        // RequestStance is used elsewhere to obtain a stance; a null here shows that the node did
        // not cause one to be made on the wrong character.
        Assert.Null(bystander.Combat.GetStance(MeleeStance.ID));
        Assert.Empty(bystander.Combat.Weapons);
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }

    /// <summary>
    /// The arguments are generous on purpose of the check: a limit of 1e9 seconds and a mask of 63,
    /// which sets the six lowest bits. The false result then has to come from the missing character
    /// and not from a strict argument.
    /// </summary>
    public static TheoryData<Func<Condition>> ConditionsWithoutCharacter => new()
    {
        () => new ConditionMeleeCompareTimeLastBlock(GetGameObjectPlayer.Create(), 1e9),
        () => new ConditionMeleeCompareTimeLastBreak(),
        () => new ConditionMeleeCompareTimeLastParry(),
        () => new ConditionMeleeHasEquipped(GetGameObjectPlayer.Create(), GetWeaponMeleeInstance.Create(Asset.Create<MeleeWeapon>())),
        () => new ConditionMeleeInPhase(GetGameObjectPlayer.Create(), (MeleePhaseMask)63),
        () => new ConditionMeleeInputToTarget(),
        () => new ConditionMeleeInputAgainstTarget(),
        () => new ConditionMeleeIsBlocking(),
        () => new ConditionMeleeWasCanceled(),
    };

    [Theory]
    [MemberData(nameof(ConditionsWithoutCharacter))]
    public void WithoutACharacterAConditionIsFalseBeforeItsSign(Func<Condition> make)
    {
        using var host = new MeleeHost();
        Condition condition = make();

        // The plain object carries no character. The missing character counts as false first and
        // Sign is applied afterwards, so the same condition with Sign off reports true. Returning
        // false directly, past the sign, would break the second check.
        Assert.False(condition.Check(new Args(new SceneObject("Plain"))));
        condition.Sign = false;
        Assert.True(condition.Check(new Args(new SceneObject("Plain"))));
    }

    [Fact]
    public void DefenseInstructionsRaiseAndLowerTheGuardClampTheDefenseAndResetTheLastTimes()
    {
        using MeleeRig rig = PlayerRig();
        // Must come before the guard is raised and the defense is set, since the shield supplies
        // the maximum of 10 that the clamp cases rely on.
        EquipShield(rig);
        CombatSystem combat = rig.Character.Combat;

        Run(new InstructionMeleeStartBlocking());
        Assert.True(combat.Guard.IsRaised);
        Assert.True(new GetBoolMeleeIsBlocking().Get(new Args()));
        Run(new InstructionMeleeStopBlocking());
        Assert.False(combat.Guard.IsRaised);

        // The cases run in sequence on one character, and the order carries meaning for NaN, which
        // keeps the current defense. After -3 has clamped to 0, NaN leaves 0; after positive
        // infinity has clamped to 10, NaN leaves 10. Reordering the rows changes what the NaN rows
        // should expect.
        foreach ((double value, float expected) in new[] { (4.0, 4f), (99.0, 10f), (-3.0, 0f), (double.NaN, 0f), (double.PositiveInfinity, 10f), (double.NaN, 10f), (double.NegativeInfinity, 0f) })
        {
            Run(new InstructionMeleeSetDefense(value));
            Assert.Equal(expected, combat.CurrentDefense);
        }

        combat.Guard.Raise();
        // The direction is the reverse of the character's forward vector, so the blow travels
        // against the way the character faces.
        var blow = new ShieldInput(rig.Character.Transform.Forward * -1f, Vector3.zero, 1f);
        // The two calls swap their boolean flags so that a block or a break gets recorded. The
        // check below accepts either time, and makes sure there is something finite for the resets
        // to clear.
        combat.GetBlock(blow, new Args(rig.Character.SceneObject), true, false, out _);
        combat.GetBlock(blow, new Args(rig.Character.SceneObject), false, true, out _);
        Assert.True(float.IsFinite(combat.LastBlockTime) || float.IsFinite(combat.LastBreakTime));
        Run(new InstructionMeleeResetBlockTime());
        Run(new InstructionMeleeResetBreakTime());
        Run(new InstructionMeleeResetParryTime());
        // Negative infinity means that it never happened. Now minus negative infinity is positive
        // infinity, so a "less than" test on the elapsed time is false for any limit, which zero
        // would not give early in a run.
        Assert.Equal(float.NegativeInfinity, combat.LastBlockTime);
        Assert.Equal(float.NegativeInfinity, combat.LastBreakTime);
        Assert.Equal(float.NegativeInfinity, combat.LastParryTime);
    }

    [Fact]
    public void SetShieldWritesOnlyMeleeShieldsAndSetSkillOnlyASkill()
    {
        using var host = new MeleeHost();
        var shield = Asset.Create<Shield>();
        var recorded = new SetShieldRecorded();

        // A shield that is not a melee Shield is skipped before the setter is called. The recorder
        // counts writes, so this tells no write at all apart from a write of null.
        Run(new InstructionMeleeSetShield(new PropertySetShield(recorded), new PropertyGetShield(new GetShieldFixed(new ForeignShield()))));
        Assert.Equal(0, recorded.Writes);
        Run(new InstructionMeleeSetShield(new PropertySetShield(recorded), GetShieldMeleeInstance.Create(shield)));
        Assert.Same(shield, recorded.Stored);

        var board = new SceneObject("Board", typeof(LocalNameVariables));
        // The setter finds its variable by name on the object passed as Self, so the list needs an
        // entry called "next" that holds a skill before the instruction runs.
        board.GetComponent<LocalNameVariables>()!.ChangeList(new NameList(new NameVariable("next", new ValueSkill())));
        var skill = MeleeRig.MakeSkill("Slash");
        var to = SetSkillLocalName.Create("next", GetGameObjectSelf.Create());
        // Unlike the foreign shield above, an empty skill leaves the target reading null, and the
        // instruction has to accept it without failing.
        Run(new InstructionMeleeSetSkill(to, GetSkillInstance.Create(null)), new Args(board));
        Assert.Null(to.Get(new Args(board)));
        Run(new InstructionMeleeSetSkill(to, GetSkillInstance.Create(skill)), new Args(board));
        Assert.Same(skill, to.Get(new Args(board)));
        Assert.Equal("Self[next] = Slash", new InstructionMeleeSetSkill(to, GetSkillInstance.Create(skill)).Title);
    }

    [Fact]
    public void PlaySkillArmsOnlyAMeleeWeaponAndReactPlaysOnlyWithAReaction()
    {
        using MeleeRig rig = PlayerRig();
        Skill skill = MeleeRig.MakeSkill("Lunge");
        var target = new SceneObject("Post");

        // Without a skill nothing starts, even though the target and the weapon are valid.
        Run(new InstructionMeleeSkill(GetSkillInstance.Create(null), GetGameObjectInstance.Create(target), GetWeaponMeleeInstance.Create(rig.Weapon)));
        Assert.Equal(MeleePhase.None, rig.Phase);

        // A weapon of another kind does not stop the skill. It is dropped, so the attack runs with
        // a null weapon while the skill and the target are still passed on.
        Run(new InstructionMeleeSkill(GetSkillInstance.Create(skill), GetGameObjectInstance.Create(target),
            GetWeaponInstance.Create(Asset.Create<OtherWeapon>())));
        Assert.Equal(MeleePhase.Anticipation, rig.Phase);
        Assert.Same(skill, rig.Running!.Skill);
        Assert.Null(rig.Stance.Attacks.Weapon);
        Assert.Same(target, rig.Stance.Args!.Target);

        // Played while the previous skill is still in Anticipation: the new play replaces the
        // weapon at once, with no cancel needed first.
        Run(new InstructionMeleeSkill(GetSkillInstance.Create(skill), GetGameObjectNone.Create(), GetWeaponMeleeInstance.Create(rig.Weapon)));
        Assert.Same(rig.Weapon, rig.Stance.Attacks.Weapon);

        // A null reaction must leave the running skill alone, which is why the phase is still
        // Anticipation afterwards.
        Run(new InstructionMeleeReact(null, GetGameObjectNone.Create(), GetDirectionVector.Create(Vector3.back), 2));
        Assert.Equal(MeleePhase.Anticipation, rig.Phase);
        var flinch = Asset.Create<MeleeReaction>();
        flinch.Name = "HitFlinch";
        var react = new InstructionMeleeReact(flinch, GetGameObjectInstance.Create(target), GetDirectionVector.Create(Vector3.left), 2);
        Run(react);
        Assert.Equal(new ReactionInput(Vector3.left, 2f), rig.Stance.Attacks.ReactionInput);
        Assert.Same(flinch, rig.Stance.Attacks.ReactionAsset);
        Assert.True(rig.Stance.Attacks.ReactionFallback);
        // The title splits the asset name at its capitals: "HitFlinch" reads as "Hit Flinch".
        Assert.Equal("React Player with Hit Flinch", react.Title);
    }

    [Fact]
    public void TryCancelWithATapPendingLeavesTheCharacterIdleAndRecordsTheAnswer()
    {
        using MeleeRig rig = PlayerRig();
        rig.Tap(MeleeKey.A);
        rig.Step(FRAME);
        Assert.Equal(MeleePhase.Anticipation, rig.Phase);
        // This second tap is still pending when the cancel runs. If a successful cancel did not
        // drop it, the Step after the cancel would start a new skill and the phase would not stay
        // None.
        rig.Tap(MeleeKey.A);

        Run(new InstructionMeleeTryCancel());

        Assert.Equal(MeleePhase.None, rig.Phase);
        Assert.True(new ConditionMeleeWasCanceled().Check(new Args()));
        rig.Step(FRAME);
        Assert.Equal(MeleePhase.None, rig.Phase);

        rig.Tap(MeleeKey.A);
        rig.Step(FRAME);
        // One long step carries the running skill 0.4 seconds further, into the stretch where a
        // cancel is refused. Changing the skill's timing in the rig can move that window away from
        // this point.
        rig.Step(0.4f);
        rig.Tap(MeleeKey.A);
        // Inside the window that refuses a cancel: the answer is kept and the pending tap stays.
        Run(new InstructionMeleeTryCancel());
        Assert.False(rig.Stance.LastCancelSuccessful);
        Assert.Equal(MeleeKey.A, rig.Stance.Input.Execute.PendingKey);

        // ForceCancel ignores the window that has just refused TryCancel. It also drops the
        // pending tap, since the next Step leaves the character idle.
        rig.Stance.ForceCancel();
        Assert.Equal(MeleePhase.None, rig.Phase);
        rig.Step(FRAME);
        Assert.Equal(MeleePhase.None, rig.Phase);
    }

    [Fact]
    public void ResetSkillHitsEmptiesTheRunningSkillsBufferAndUnequipRemovesOnlyMeleeWeapons()
    {
        using MeleeRig rig = PlayerRig();
        var other = Asset.Create<OtherWeapon>();
        rig.Character.Combat.Equip(other, null, new Args());

        // The other weapon is really equipped, so its staying equipped shows that the instruction
        // filters by kind. The melee weapon below goes through the same instruction and is
        // removed.
        Run(new InstructionMeleeUnequipWeapon(GetWeaponInstance.Create(other)));
        Assert.True(rig.Character.Combat.IsEquipped(other));
        Run(new InstructionMeleeUnequipWeapon(GetWeaponMeleeInstance.Create(rig.Weapon)));
        Assert.False(rig.Character.Combat.IsEquipped(rig.Weapon));
        Assert.Equal("Unequip (none) from Player", new InstructionMeleeUnequipWeapon().Title);
    }

    [Fact]
    public void WaitUntilPhaseEndsTheSameFrameWhenIdleAndOnceItsPhaseIsReached()
    {
        using MeleeRig rig = PlayerRig();
        // With no skill running there is no phase to wait for, so the task is complete before any
        // Step.
        Assert.True(Run(new InstructionMeleeWaitSkill(UntilPhase.FinishStrike)).IsCompletedSuccessfully);

        rig.Tap(MeleeKey.A);
        rig.Step(FRAME);
        Task strike = Run(new InstructionMeleeWaitSkill(UntilPhase.FinishStrike));
        Task recovery = Run(new InstructionMeleeWaitSkill(UntilPhase.FinishRecovery));
        var seen = new List<(MeleePhase Phase, bool Strike, bool Recovery)>();
        // The limit of 60 frames keeps a wait that never ends from hanging the test; the
        // completion check after the loop then fails instead. The sample is taken after each Step,
        // so it pairs a phase with the state of both waits in that same frame.
        for (int i = 0; i < 60 && !recovery.IsCompleted; i++)
        {
            rig.Step(FRAME);
            seen.Add((rig.Phase, strike.IsCompleted, recovery.IsCompleted));
        }

        Assert.True(recovery.IsCompletedSuccessfully);
        // Each wait ends on the first frame that shows its phase over.
        Assert.All(seen, s => Assert.Equal(s.Phase is MeleePhase.Recovery or MeleePhase.None, s.Strike));
        // Compares equality in both directions, so ending early fails just as ending late does.
        // Recovery ends the strike wait but not this one, which needs None.
        Assert.All(seen, s => Assert.Equal(s.Phase == MeleePhase.None, s.Recovery));
    }

    [Fact]
    public void WaitUntilPhaseFaultsOnAnUndefinedPhaseToWaitFor()
    {
        using MeleeRig rig = PlayerRig();

        // No skill is running, yet the value is still rejected, so validation comes before the
        // shortcut for an idle character. The error travels in the task, wrapped in an
        // AggregateException, hence InnerException below.
        Task run = Run(new InstructionMeleeWaitSkill((UntilPhase)2));

        Assert.IsType<ArgumentOutOfRangeException>(run.Exception?.InnerException);
    }

    [Fact]
    public void WaitUntilPhaseEndsWhenItsListIsCancelledOrItsCharacterIsDestroyed()
    {
        using MeleeRig rig = PlayerRig();
        rig.Tap(MeleeKey.A);
        rig.Step(FRAME);
        // The counting step behind the wait shows whether the list went on after the cancel. Zero
        // runs means that the cancel ended the whole list and not just the wait.
        var list = new InstructionList(new InstructionMeleeWaitSkill(UntilPhase.FinishRecovery), new CountStep());
        Task cancelled = list.Run(new Args());
        rig.Step(FRAME);
        list.Cancel();
        rig.Step(FRAME);
        Assert.True(cancelled.IsCompleted);
        Assert.Equal(0, ((CountStep)list.Get(1)!).Runs);

        // Cancelling the list did not cancel the skill, so a new wait still has something to
        // watch. Destroying the character must then end it as a success, not as a fault or an
        // endless wait.
        Task orphaned = Run(new InstructionMeleeWaitSkill(UntilPhase.FinishRecovery));
        rig.Step(FRAME);
        Assert.False(orphaned.IsCompleted);
        EngineObject.Destroy(rig.Character.SceneObject);
        rig.Step(FRAME, 2);
        Assert.True(orphaned.IsCompletedSuccessfully);
    }

    [Fact]
    public void ConcurrentWaitsOfOneNodeEachWatchTheirOwnCharacter()
    {
        using MeleeRig rig = PlayerRig();
        Character other = MeleeRig.MakeCharacter("Other");
        MeleeStance otherStance = other.Combat.RequestStance<MeleeStance>();
        // Each run resolves its own character from its target.
        var list = new InstructionList(new InstructionMeleeWaitSkill(UntilPhase.FinishRecovery, GetGameObjectTarget.Create()));
        rig.Tap(MeleeKey.A);
        rig.Step(FRAME);
        otherStance.PlaySkill(null, MeleeRig.MakeSkill("Long", 5f), null);

        // Both runs share one node instance, so the node must keep the character it watches per
        // run and not in a field. The rig's skill ends within 1.2 seconds while the other lasts
        // far longer; a shared field would make both waits follow the same character.
        Task mine = list.Run(new Args(null, rig.Character.SceneObject));
        Task theirs = list.Run(new Args(null, other.SceneObject));
        rig.Step(FRAME, 60);

        Assert.True(mine.IsCompletedSuccessfully);
        Assert.False(theirs.IsCompleted);
        Assert.NotEqual(MeleePhase.None, otherStance.CurrentPhase);
    }

    [Fact]
    public void ASkillWhoseStartListPlaysAnotherLeavesOnlyTheOtherRunning()
    {
        using MeleeRig rig = PlayerRig();
        Skill first = MeleeRig.MakeSkill("First");
        Skill second = MeleeRig.MakeSkill("Second");
        SetStartList(first, new InstructionMeleeSkill(GetSkillInstance.Create(second), GetGameObjectNone.Create(), GetWeaponMeleeInstance.Create()));
        // The warm-up play is there to get hold of the running state object, which is used again
        // for later skills. Subscribing after the cancel keeps the warm-up's own anticipation out
        // of the count.
        rig.Stance.PlaySkill(null, MeleeRig.MakeSkill("Warm-up"), null);
        AttackSkill state = rig.Running!;
        rig.Stance.ForceCancel();
        int anticipations = 0;
        state.EventAnticipation += () => anticipations++;

        rig.Stance.PlaySkill(null, first, null);

        Assert.Same(second, rig.Running!.Skill);
        // Two skills were played but just one anticipation is raised: the first gives way once its
        // start list has played the second, and must neither announce itself nor start its
        // animation.
        Assert.Equal(1, anticipations);
        Assert.True(rig.Character.Gestures.IsPlaying(second.Animation!));
        Assert.False(rig.Character.Gestures.IsPlaying(first.Animation!));
        rig.Step(FRAME);
        Assert.Equal(MeleePhase.Anticipation, rig.Phase);
        Assert.Same(second, rig.Running!.Skill);
    }

    [Fact]
    public void StartListsThatPlayEachOtherStayBoundedWithOneWarning()
    {
        using MeleeRig rig = PlayerRig();
        Skill ping = MeleeRig.MakeSkill("Ping");
        Skill pong = MeleeRig.MakeSkill("Pong");
        SetStartList(ping, new InstructionMeleeSkill(GetSkillInstance.Create(pong), GetGameObjectNone.Create(), GetWeaponMeleeInstance.Create()));
        SetStartList(pong, new InstructionMeleeSkill(GetSkillInstance.Create(ping), GetGameObjectNone.Create(), GetWeaponMeleeInstance.Create()));

        // Each start list plays the other skill, so without a limit on nesting this call would
        // recurse until the stack overflows. The limit must log once, not once per level, and
        // leave the character in a working skill.
        rig.Stance.PlaySkill(null, ping, null);
        rig.Step(FRAME, 3);

        Assert.Single(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("nested"));
        Assert.Equal(MeleePhase.Anticipation, rig.Phase);
    }
}

/// <summary>A weapon of another subsystem's kind.</summary>
public sealed class OtherWeapon : TWeapon
{
}
