/*
 * Follows a single strike step from the fist's sweep to its effect on each object found: who is
 * skipped, who hears the hit, and who reacts, dodges or absorbs it. Most tests place targets with
 * HitRig, strike, and then read the event log, the sounds played or the inputs that a
 * ScriptedReaction recorded. An object counts once per skill run until ResetHitsBuffer clears that
 * memory, which several tests use to land a second blow without playing the skill again.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.VisualScripting;
using Melee.Tests.Sequence;

namespace Melee.Tests.Hits;

public class StrikeStepTests
{
    [Fact]
    public void EachObjectIsResolvedOncePerSkillAndAgainAfterAReset()
    {
        using var rig = new HitRig();
        SceneObject dummy = rig.Thing("Dummy");
        HitRig.Listen(dummy, "hit");

        rig.Strike(MeleeRig.MakeSkill("Punch"));
        // The fist stays on the dummy for five more frames, yet the log must not grow.
        rig.Rig.Step(HitRig.FRAME, 5);
        Assert.Single(EventLog.Current.Entries);

        rig.Rig.Stance.ResetHitsBuffer();
        rig.Rig.Step(HitRig.FRAME);
        Assert.Equal(2, EventLog.Current.Entries.Count);
    }

    [Fact]
    public void TheAttackerNeverHitsItselfOrWhatItCarries()
    {
        using var rig = new HitRig();
        var carried = new SceneObject("Carried", typeof(Engine.Physics.SphereCollider));
        carried.Transform.SetParent(rig.Attacker.Transform);
        // The carried collider sits where the fist sweeps, so only its place under the attacker
        // can keep it from being hit.
        carried.Transform.LocalPosition = new Vector3(0f, 1f, 1.2f);
        HitRig.Listen(carried, "carried");
        HitRig.Listen(rig.Attacker.SceneObject, "self");

        rig.Strike(MeleeRig.MakeSkill("Punch"));
        rig.Rig.Step(HitRig.FRAME, 3);

        Assert.Empty(EventLog.Current.Entries);
    }

    [Fact]
    public void AnObjectTheSkillMayNotHitHearsNothingAndIsNotRetried()
    {
        using var rig = new HitRig();
        SceneObject dummy = rig.Thing("Dummy");
        HitRig.Listen(dummy, "hit");
        Tessaline.Runtime.Melee.Skill skill = MeleeRig.MakeSkill("Punch", 1.2f,
            "{\"m_CanHit\": {\"m_Conditions\": {\"m_Conditions\": [{\"$type\": \"Melee.Tests.Combos.CountingCondition, Melee.Tests\", \"Result\": false}]}}}");
        // The counter is static and may hold calls from another test.
        Combos.CountingCondition.Calls = 0;

        rig.Strike(skill);
        rig.Rig.Step(HitRig.FRAME, 5);

        Assert.Empty(EventLog.Current.Entries);
        // One call over several frames shows that a refused object is remembered just like a hit
        // one. Asking again each frame would let a condition that changes its answer land the hit
        // late.
        Assert.Equal(1, Combos.CountingCondition.Calls);
    }

    [Fact]
    public void EveryTriggerOnTheObjectHearsTheHitInOrderBeforeTheShieldDecides()
    {
        using var rig = new HitRig();
        Character defender = rig.Defender();
        HitRig.Listen(defender.SceneObject, "first");
        HitRig.Listen(defender.SceneObject, "second");
        var reaction = new ScriptedReaction(1f, 1f);
        defender.Animation.Reaction = reaction;

        rig.Strike(MeleeRig.MakeSkill("Punch"));

        Assert.Equal(["first", "second"], EventLog.Current.Entries.Select(e => e.Label));
        Assert.IsType<AttackReaction>(defender.Combat.RequestStance<MeleeStance>().Attacks.Current);
        // The blow comes along the attacker's forward axis, which the facing defender sees as its backward one.
        ReactionInput input = Assert.Single(reaction.Inputs);
        Assert.True(input.Direction == Vector3.back, $"direction {input.Direction}");
        Assert.Equal(1f, input.Power);
    }

    /// <summary>
    /// A disabled CanHit refuses the hit just as a missing one does. Disabling needs the component
    /// to exist, so a row of (false, true) would fail on the null lookup.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void AThingWithoutACharacterTakesTheHitOnlyThroughAnAllowingCanHit(bool hasCanHit, bool disabled)
    {
        using var rig = new HitRig();
        SceneObject crate = hasCanHit ? rig.Thing("Crate", typeof(CanHit)) : rig.Thing("Pillar");
        if (disabled) crate.GetComponent<CanHit>()!.Enabled = false;

        rig.Strike(HitRig.Sounding());

        Assert.Equal(hasCanHit && !disabled ? ["Tests/Hit"] : [], HitRig.Sounds());
    }

    /// <summary>
    /// Death takes away the character's reaction, and from then on CanHit alone decides whether the
    /// blow lands, as it does for a crate.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADeadCharacterIsStruckLikeAPlainObject(bool hasCanHit)
    {
        using var rig = new HitRig();
        Character defender = rig.Defender();
        var reaction = new ScriptedReaction(1f, 1f);
        defender.Animation.Reaction = reaction;
        if (hasCanHit) defender.SceneObject.AddComponent<CanHit>();
        defender.IsDead = true;

        rig.Strike(HitRig.Sounding());

        Assert.Empty(reaction.Inputs);
        Assert.Equal(hasCanHit ? ["Tests/Hit"] : [], HitRig.Sounds());
    }

    /// <summary>
    /// Dashing alone does not evade, and invincibility alone lets the blow pass without a dodge.
    /// Only both together raise the dodge event.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void ADodgingCharacterDodgesOnceAndAnInvinciblePassesTheBlowBy(bool dashing, bool invincible, int dodges)
    {
        using var rig = new HitRig();
        Character defender = rig.Defender();
        var reaction = new ScriptedReaction(1f, 1f);
        defender.Animation.Reaction = reaction;
        int seen = 0;
        defender.Dash.EventDodge += _ => seen++;

        rig.Rig.Stance.PlaySkill(rig.Rig.Weapon, HitRig.Sounding(), null);
        // Dash and invincibility start during the wind-up, so they are active when the strike
        // arrives.
        rig.Rig.Step(0.3f);
        if (invincible) defender.Combat.Invincibility.Set(5f);
        if (dashing) defender.Dash.Execute(Vector3.zero, 0f, 1f, 5f, 0f);
        while (rig.Rig.Phase == MeleePhase.Anticipation) rig.Rig.Step(HitRig.FRAME);
        // Forgetting the defender lets the next frame strike it again within the same dash.
        rig.Rig.Stance.ResetHitsBuffer();
        rig.Rig.Step(HitRig.FRAME);

        // The dodge answers both blows of the dash, but acts only once.
        Assert.Equal(dodges, seen);
        // Without invincibility both blows reach the reaction; with it neither does.
        Assert.Equal(invincible ? 0 : 2, reaction.Inputs.Count);
        if (invincible) Assert.Empty(HitRig.Sounds());
    }

    /// <summary>
    /// Poise protects only while the defender attacks. Each blow takes 3: armor 5 keeps 2 and
    /// holds, while armor 3 drops to 0 and breaks.
    /// </summary>
    [Theory]
    [InlineData(MeleePhase.None, 5f, 1)]
    [InlineData(MeleePhase.Strike, 5f, 0)]
    [InlineData(MeleePhase.Strike, 3f, 1)]
    public void AnAttackingDefenderReactsOnlyOnceItsPoiseBreaks(MeleePhase phase, float armor, int reactions)
    {
        using var rig = new HitRig();
        Character defender = rig.Defender();
        var reaction = new ScriptedReaction(1f, 1f);
        defender.Animation.Reaction = reaction;
        MeleeStance stance = defender.Combat.RequestStance<MeleeStance>();
        if (phase == MeleePhase.Strike)
        {
            stance.PlaySkill(null, MeleeRig.MakeSkill("Own", 10f, $"{{\"m_PoiseArmor\": {MeleeRig.Constant(armor)}}}"), null);
            // Both characters share one host, so this moves the defender's 10 s skill into its
            // strike phase before the attacker begins. The check below makes sure of it, since
            // poise would not count in another phase.
            rig.Rig.Step(4f);
            Assert.Equal(MeleePhase.Strike, stance.CurrentPhase);
        }

        rig.Strike(MeleeRig.MakeSkill("Punch", 1.2f, $"{{\"m_PoiseDamage\": {MeleeRig.Constant(3)}}}"));

        Assert.Equal(reactions, reaction.Inputs.Count);
        Assert.Equal(reactions == 1 ? MeleePhase.Reaction : phase, stance.CurrentPhase);
    }

    [Fact]
    public void APoiseOfFiveShrugsOffOneBlowOfThreeButNotTheNext()
    {
        using var rig = new HitRig();
        Character defender = rig.Defender();
        var reaction = new ScriptedReaction(1f, 1f);
        defender.Animation.Reaction = reaction;
        MeleeStance stance = defender.Combat.RequestStance<MeleeStance>();
        stance.PlaySkill(null, MeleeRig.MakeSkill("Own", 10f, $"{{\"m_PoiseArmor\": {MeleeRig.Constant(5)}}}"), null);
        rig.Rig.Step(4f);

        rig.Strike(MeleeRig.MakeSkill("Punch", 1.2f, $"{{\"m_PoiseDamage\": {MeleeRig.Constant(3)}}}"));
        Assert.Empty(reaction.Inputs);
        // Poise carries over between blows: 5 - 3 leaves 2, which the next 3 exhausts.
        Assert.Equal(2f, defender.Combat.Poise.Current);

        rig.Rig.Stance.ResetHitsBuffer();
        rig.Rig.Step(HitRig.FRAME);
        Assert.Single(reaction.Inputs);
        Assert.Equal(MeleePhase.Reaction, stance.CurrentPhase);
    }

    [Fact]
    public void ASynchronizedSkillHitsWithoutAReaction()
    {
        using var rig = new HitRig();
        Character defender = rig.Defender();
        var reaction = new ScriptedReaction(1f, 1f);
        defender.Animation.Reaction = reaction;
        Tessaline.Runtime.Melee.Skill skill = HitRig.Sounding();
        // Merely having a sync reaction set keeps the blow from asking the defender for its own,
        // while the hit and its sound remain.
        skill.SyncReaction = Asset.Create<MeleeReaction>();

        rig.Strike(skill);

        Assert.Equal(["Tests/Hit"], HitRig.Sounds());
        Assert.Empty(reaction.Inputs);
    }

    /// <summary>Two characters side by side, both inside the fist's first sweep.</summary>
    private static (Character Left, Character Right) SideBySide(HitRig rig)
    {
        Character left = rig.Defender("Left");
        left.Transform.Position = new Vector3(-0.3f, 0f, 1.5f);
        Character right = rig.Defender("Right");
        right.Transform.Position = new Vector3(0.3f, 0f, 1.5f);
        return (left, right);
    }

    // What one blow hands on may outlive the step, which goes on to the next blow.
    [Fact]
    public void EachBlowsOnHitListActsOnItsOwnTargetAfterWaiting()
    {
        using var rig = new HitRig();
        (Character left, Character right) = SideBySide(rig);
        var setBuffer = new InstructionMeleeInputSetBuffer(0.75);
        Json.FromJsonOverwrite($"{{\"m_Character\": {Json.ToJson(GetGameObjectTarget.Create())}}}", setBuffer);
        // The list first waits on the attacker, its Self, until the strike ends, and only then
        // writes to its Target. Both lists are therefore pending together, and if the blows shared
        // one Args object, both would write to the same character.
        var onHit = new RunInstructionsList(new InstructionMeleeWaitSkill(UntilPhase.FinishStrike, GetGameObjectSelf.Create()), setBuffer);

        rig.Strike(MeleeRig.MakeSkill("Punch", 1.2f, $"{{\"m_OnHit\": {Json.ToJson(onHit)}}}"));
        while (rig.Rig.Phase == MeleePhase.Strike) rig.Rig.Step(HitRig.FRAME);
        // The waiting lists get two frames after the strike to resume and set the buffer.
        rig.Rig.Step(HitRig.FRAME, 2);

        Assert.Equal(0.75f, left.Combat.RequestStance<MeleeStance>().BufferWindow);
        Assert.Equal(0.75f, right.Combat.RequestStance<MeleeStance>().BufferWindow);
    }

    [Fact]
    public void EachDodgeHearsItsOwnBlow()
    {
        using var rig = new HitRig();
        (Character left, Character right) = SideBySide(rig);
        var heard = new List<Args>();
        foreach (Character dodger in new[] { left, right })
        {
            // The handler keeps the Args objects themselves, so reusing one for both blows would
            // show the same target name twice.
            dodger.Dash.EventDodge += heard.Add;
            dodger.Combat.Invincibility.Set(5f);
            dodger.Dash.Execute(Vector3.zero, 0f, 1f, 5f, 0f);
        }

        rig.Strike(MeleeRig.MakeSkill("Punch"));
        rig.Rig.Step(HitRig.FRAME, 3);

        // Sorted because the order in which the sweep finds the two is not part of the rule.
        Assert.Equal(["Left", "Right"], heard.Select(args => args.Target!.Name).Order());
        Assert.All(heard, args => Assert.Same(rig.Attacker.SceneObject, args.Self));
    }
}
