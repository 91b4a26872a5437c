/*
 * Pins down how a raised guard answers a blow: parry, block, break or nothing, and what that does
 * to the defender's defense. The tests climb through three levels: Shield.CanDefend judges angle,
 * timing and power, CombatSystem.GetBlock adds the skill's permissions and the timestamps, and the
 * last two tests run a whole strike through HitRig. Guarded supplies the first two levels with a
 * defender whose guard has just gone up, so the time stepped afterwards is the age of the guard.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.VisualScripting;

namespace Melee.Tests.Hits;

public class ShieldTests
{
    // A defender holding a sword with the given shield, its guard raised at a binary-exact time.
    private static (MeleeHost Host, Character Defender, Shield Shield) Guarded(string shieldJson = "{}")
    {
        // The caller owns the host and must dispose it. The 0.25 s step makes the guard rise at a
        // time other than zero, and as that value and the tests' offsets are exact in binary,
        // elapsed times can be compared without a tolerance.
        var host = new MeleeHost();
        host.Step(0.25f);
        Character defender = MeleeRig.MakeCharacter("Defender");
        var shield = Json.FromJson<Shield>(shieldJson)!;
        var sword = Asset.Create<MeleeWeapon>();
        sword.MeleeShield = shield;
        defender.Combat.Equip(sword, null, new Args(defender.SceneObject));
        defender.Combat.Guard.Raise();
        return (host, defender, shield);
    }

    /// <summary>
    /// The vector is the way the blow travels in the defender's space, so (0, 0, -1) comes from the
    /// front. An arc of 180 reaches 90 degrees to each side, which still includes a blow along (-1,
    /// 0, 0); an arc of 0 leaves only the exact front. A zero vector counts as covered. No time
    /// passes after the guard rises, so a covered blow is a parry.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -1f, 180f, BlockType.Parry)]
    [InlineData(-1f, 0f, 0f, 180f, BlockType.Parry)]
    [InlineData(0f, 0f, 1f, 180f, BlockType.None)]
    [InlineData(0f, 0f, 0f, 180f, BlockType.Parry)]
    [InlineData(0f, 0f, -1f, 0f, BlockType.Parry)]
    [InlineData(-1f, 0f, 0f, 0f, BlockType.None)]
    public void TheShieldCoversItsArcAroundTheFrontEdgeIncluded(float x, float y, float z, float arc, BlockType expected)
    {
        (MeleeHost host, Character defender, Shield shield) = Guarded($"{{\"m_Angle\": {MeleeRig.Constant(arc)}}}");
        using MeleeHost owned = host;

        ShieldOutput result = shield.CanDefend(defender, new Args(), new ShieldInput(new Vector3(x, y, z), Vector3.one, 1f));

        Assert.Equal(expected, result.Type);
    }

    /// <summary>
    /// The parry window includes its end at 0.25 s. A parry costs no defense, while a block
    /// subtracts the power: 10 - 3 = 7.
    /// </summary>
    [Theory]
    [InlineData(0.125f, BlockType.Parry, 10f)]
    [InlineData(0.25f, BlockType.Parry, 10f)]
    [InlineData(0.375f, BlockType.Block, 7f)]
    public void RightAfterRaisingTheGuardParriesAndLaterBlocksWearDefense(float after, BlockType expected, float defense)
    {
        (MeleeHost host, Character defender, Shield shield) = Guarded();
        using MeleeHost owned = host;
        host.Step(after);

        ShieldOutput result = shield.CanDefend(defender, new Args(), new ShieldInput(Vector3.back, Vector3.one, 3f));

        Assert.Equal(expected, result.Type);
        Assert.Equal(after, result.Elapsed);
        Assert.Equal(defense, defender.Combat.CurrentDefense);
    }

    [Fact]
    public void ABlockThatEmptiesTheDefenseIsABreak()
    {
        (MeleeHost host, Character defender, Shield shield) = Guarded();
        using MeleeHost owned = host;
        host.Step(0.5f);

        // Power 10 takes the whole defense of 10, and reaching exactly zero is already a break.
        ShieldOutput result = shield.CanDefend(defender, new Args(), new ShieldInput(Vector3.back, Vector3.one, 10f));

        Assert.Equal(new ShieldOutput(false, Vector3.one, 0.5f, BlockType.Break), result);
        Assert.Equal(0f, defender.Combat.CurrentDefense);
    }

    /// <summary>
    /// A forbidden kind does not fall back to the other one: at 0.125 s a parry that is not allowed
    /// becomes a break even though blocking is allowed.
    /// </summary>
    [Theory]
    [InlineData(0.125f, true, true, BlockType.Parry)]
    [InlineData(0.125f, true, false, BlockType.Break)]
    [InlineData(0.5f, true, true, BlockType.Block)]
    [InlineData(0.5f, false, true, BlockType.Break)]
    public void TheBlockDecisionTurnsWhatTheSkillForbidsIntoABreakAndDatesTheFinalKind(float after, bool canBlock, bool canParry, BlockType expected)
    {
        (MeleeHost host, Character defender, Shield shield) = Guarded();
        using MeleeHost owned = host;
        // Negative infinity stands for a kind that has not happened yet, which lets the checks
        // below tell the one dated kind from the two left alone.
        Assert.Equal(float.NegativeInfinity, defender.Combat.LastBlockTime);
        host.Step(after);

        ShieldOutput result = defender.Combat.GetBlock(new ShieldInput(Vector3.back, Vector3.one, 1f), new Args(), canBlock, canParry,
            out IShield? defending);

        Assert.Equal(expected, result.Type);
        Assert.Same(shield, defending);
        CombatSystem combat = defender.Combat;
        float now = Time.Now;
        Assert.Equal(expected == BlockType.Block ? now : float.NegativeInfinity, combat.LastBlockTime);
        Assert.Equal(expected == BlockType.Parry ? now : float.NegativeInfinity, combat.LastParryTime);
        Assert.Equal(expected == BlockType.Break ? now : float.NegativeInfinity, combat.LastBreakTime);
        // The guard's hit time is set for all three outcomes, unlike the times of the separate
        // kinds.
        Assert.Equal(now, combat.Guard.LastHitTime);
    }

    [Fact]
    public void ABlowFromBehindMeetsNoShieldAndDefenseRefillsAfterTheCooldown()
    {
        (MeleeHost host, Character defender, Shield _) = Guarded();
        using MeleeHost owned = host;
        host.Step(0.5f);
        defender.Combat.GetBlock(new ShieldInput(Vector3.back, Vector3.one, 4f), new Args(), true, true, out _);
        Assert.Equal(6f, defender.Combat.CurrentDefense);

        ShieldOutput behind = defender.Combat.GetBlock(new ShieldInput(Vector3.forward, Vector3.one, 4f), new Args(), true, true,
            out IShield? none);
        Assert.Equal(BlockType.None, behind.Type);
        Assert.Null(none);

        // One second of cooldown after the last hit, then 10 per second (maximum 10 over recovery 1).
        host.Step(1f);
        // The cooldown has only just run out, so nothing has come back yet. A further 0.25 s adds
        // 2.5 to make 8.5, and the last second would overshoot but is capped at 10.
        Assert.Equal(6f, defender.Combat.CurrentDefense);
        host.Step(0.25f);
        Assert.Equal(8.5f, defender.Combat.CurrentDefense, 3);
        host.Step(1f);
        Assert.Equal(10f, defender.Combat.CurrentDefense);
    }

    [Fact]
    public void WhatRefilledUnreadStillCountsWhenTheNextBlowLands()
    {
        (MeleeHost host, Character defender, Shield _) = Guarded();
        using MeleeHost owned = host;
        host.Step(0.5f);
        defender.Combat.GetBlock(new ShieldInput(Vector3.back, Vector3.one, 9f), new Args(), true, true, out _);

        // Nobody looks at the defense in between: the refill must not be lost to the new hit's cooldown.
        host.Step(3f);
        // The first block left 10 - 9 = 1. Of the 3 s, one is cooldown and two refill up to the
        // cap of 10, so this blow leaves 6. Were the refill dropped, 1 - 4 would empty the defense
        // and give a break.
        ShieldOutput result = defender.Combat.GetBlock(new ShieldInput(Vector3.back, Vector3.one, 4f), new Args(), true, true, out _);

        Assert.Equal(BlockType.Block, result.Type);
        Assert.Equal(6f, defender.Combat.CurrentDefense);
    }

    [Fact]
    public void ABreakInTheStrikeLowersTheGuardAndTheAttackerLandsItsHit()
    {
        using var rig = new HitRig();
        Character defender = rig.Defender();
        var reaction = new ScriptedReaction(1f, 1f);
        defender.Animation.Reaction = reaction;
        var sword = Asset.Create<MeleeWeapon>();
        sword.MeleeShield = Json.FromJson<Shield>("{}")!;
        defender.Combat.Equip(sword, null, new Args(defender.SceneObject));
        defender.Combat.Guard.Raise();
        // A full second takes the guard past its parry window; otherwise the blow would be parried
        // and cost no defense.
        rig.Rig.Step(1f);

        rig.Strike(HitRig.Sounding($", \"m_Power\": {MeleeRig.Constant(10)}"));

        Assert.Equal(["Tests/Hit"], HitRig.Sounds());
        Assert.False(defender.Combat.Guard.IsRaised);
        // The hit lands with its sound, yet the defender's own reaction is not asked for after a
        // break.
        Assert.Empty(reaction.Inputs);
        Assert.Equal(Time.Now, defender.Combat.LastBreakTime);
    }

    [Fact]
    public void AParryThrowsTheAttackerIntoItsWeaponsParriedReaction()
    {
        using var rig = new HitRig();
        Character defender = rig.Defender();
        var sword = Asset.Create<MeleeWeapon>();
        sword.MeleeShield = Json.FromJson<Shield>("{}")!;
        defender.Combat.Equip(sword, null, new Args(defender.SceneObject));
        var flinch = Asset.Create<Engine.Animation.AnimationClip>();
        flinch.Length = 1f;
        Assets.Register(flinch, "Tests/FlinchClip");
        var parried = Json.FromJson<MeleeReaction>("{\"m_FromFront\": {\"$asset\": \"Tests/FlinchClip\"}}")!;
        Assets.Register(parried, "Tests/Parried Reaction");
        // The weapon is already equipped, so its field is overwritten in place rather than on a
        // new asset.
        Json.FromJsonOverwrite("{\"m_ParriedReaction\": {\"$asset\": \"Tests/Parried Reaction\"}}", rig.Rig.Weapon);

        rig.Rig.Stance.PlaySkill(rig.Rig.Weapon, HitRig.Sounding(), null);
        rig.Rig.Step(0.3f);
        // The guard goes up late in the wind-up so that the strike falls inside the parry window.
        // Raised before the skill started, it would be too old and only block.
        defender.Combat.Guard.Raise();
        while (rig.Rig.Phase == MeleePhase.Anticipation) rig.Rig.Step(HitRig.FRAME);

        Assert.Equal(["Tests/Parried"], HitRig.Sounds());
        Assert.Equal(MeleePhase.Reaction, rig.Rig.Phase);
        Assert.Equal(defender.SceneObject, rig.Rig.Stance.Args!.Target);
    }
}
