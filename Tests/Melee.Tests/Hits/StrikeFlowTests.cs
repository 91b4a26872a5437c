/*
 * Covers what happens to a strike step when a hit changes the attacker in the middle of it, along
 * with the side effects of a hit and of leaving a reaction. The attacker can be thrown into a
 * parried reaction, or a hit object's trigger can replay a skill through ReplayOnAttacker, and in
 * both cases the step must still finish its remaining objects. Replaying builds such an object and
 * fills the static fields that the instruction reads when its trigger fires.
 */
using Engine;
using Engine.Physics;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.VisualScripting;
using Melee.Tests.Sequence;

namespace Melee.Tests.Hits;

/// <summary>Replays a skill on the attacker from inside the hit object's trigger, as a designer's script might.</summary>
[Serializable]
public sealed class ReplayOnAttacker : Instruction
{
    /// <summary>
    /// These are static, so they outlive a test; Replaying sets all three before each use.
    /// </summary>
    public static Skill? Skill;
    public static MeleeWeapon? Weapon;
    public static int Replays;

    protected override InstructionTask Run(Args args)
    {
        // In the hit object's trigger the target is the attacker. The counter drops on every run,
        // even when the target has no Character, and once it is used up the instruction does
        // nothing.
        if (Replays-- > 0 && args.Target.Get<Character>() is { } attacker)
            attacker.Combat.RequestStance<MeleeStance>().PlaySkill(Weapon, Skill, null);
        return DefaultResult;
    }
}

public class StrikeFlowTests
{
    /// <summary>An object whose trigger replays "Replayed" on the attacker that hits it, at most that many times.</summary>
    private static SceneObject Replaying(HitRig rig, MeleeWeapon? weapon, int replays)
    {
        SceneObject first = rig.Thing("First", typeof(CanHit));
        var trigger = first.AddComponent<Trigger>()!;
        trigger.ChangeEvent(new EventMeleeHit());
        trigger.Instructions = new InstructionList(new ReplayOnAttacker());
        ReplayOnAttacker.Skill = MeleeRig.MakeSkill("Replayed");
        ReplayOnAttacker.Weapon = weapon;
        ReplayOnAttacker.Replays = replays;
        return first;
    }

    /// <summary>
    /// Only equips the shield; the caller raises the guard itself, because the moment of raising
    /// decides between parry and block.
    /// </summary>
    private static Shield GuardedBy(Character defender)
    {
        var shield = Json.FromJson<Shield>("{}")!;
        var sword = Asset.Create<MeleeWeapon>();
        sword.MeleeShield = shield;
        defender.Combat.Equip(sword, null, new Args(defender.SceneObject));
        return shield;
    }

    [Fact]
    public void TheStepGoesOnAfterAParryThrowsTheAttackerIntoItsReaction()
    {
        using var rig = new HitRig();
        Character parrying = rig.Defender("Parrying");
        GuardedBy(parrying);
        SceneObject crate = rig.Thing("Crate", typeof(CanHit));
        // Beside the parrying defender and within the same sweep, so one update has to resolve
        // both.
        crate.Transform.Position = new Vector3(0.3f, 1f, 1.2f);
        var flinch = Asset.Create<Engine.Animation.AnimationClip>();
        // The reaction is long enough to be still running when the phase is checked.
        flinch.Length = 2f;
        Assets.Register(flinch, "Tests/LongFlinch");
        Assets.Register(Json.FromJson<MeleeReaction>("{\"m_FromFront\": {\"$asset\": \"Tests/LongFlinch\"}}")!, "Tests/Long Parried");
        Json.FromJsonOverwrite("{\"m_ParriedReaction\": {\"$asset\": \"Tests/Long Parried\"}}", rig.Rig.Weapon);

        rig.Rig.Stance.PlaySkill(rig.Rig.Weapon, HitRig.Sounding(), null);
        rig.Rig.Step(0.3f);
        parrying.Combat.Guard.Raise();
        while (rig.Rig.Phase == MeleePhase.Anticipation) rig.Rig.Step(HitRig.FRAME);

        // The parry and the crate's hit come from the same update, the attacker already reacting.
        Assert.Equal(parrying.Combat.LastParryTime, Time.Now);
        Assert.Equal(MeleePhase.Reaction, rig.Rig.Phase);
        Assert.Contains("Tests/Hit", HitRig.Sounds());
        Assert.Contains("Tests/Parried", HitRig.Sounds());
    }

    [Fact]
    public void TheStepGoesOnWhenAHitObjectsScriptReplaysASkillOnTheAttacker()
    {
        using var rig = new HitRig();
        // The huge count lets every hit object trigger replay again, and the loop below stops as
        // soon as the running skill is no longer the first one.
        Replaying(rig, null, int.MaxValue);
        SceneObject second = rig.Thing("Second", typeof(CanHit));
        second.Transform.Position = new Vector3(-0.3f, 1f, 1.2f);

        rig.Rig.Stance.PlaySkill(rig.Rig.Weapon, HitRig.Sounding(), null);
        // The frame limit keeps a strike that never connects from hanging the test.
        for (int i = 0; i < 100 && rig.Rig.Running!.Skill!.Name == "Punch"; i++) rig.Rig.Step(HitRig.FRAME);

        // Both objects of that update were resolved with the skill the step began with.
        Assert.Equal(2, AudioManager.Instance!.SoundEffect.Playing.Count(s => s.Clip.Name == "Tests/Hit"));
        Assert.Equal("Replayed", rig.Rig.Running!.Skill!.Name);
    }

    [Fact]
    public void ASkillReplayedFromAHitObjectsScriptStrikesThatObjectAfresh()
    {
        using var rig = new HitRig();
        // A single replay is allowed, so the hit by the replayed skill is logged but starts no
        // third run.
        HitRig.Listen(Replaying(rig, rig.Rig.Weapon, 1), "first");

        rig.Strike(HitRig.Sounding());
        Assert.Equal("Replayed", rig.Rig.Running!.Skill!.Name);
        for (int i = 0; i < 100 && rig.Rig.Phase != MeleePhase.Recovery; i++) rig.Rig.Step(HitRig.FRAME);

        // The first blow's step ended after the replay began; the new run still owes the object its own hit.
        Assert.Equal(2, EventLog.Current.Entries.Count(entry => entry.Label == "first"));
    }

    [Fact]
    public void ACollidersChildObjectIsAPlainObjectWithItsOwnTriggers()
    {
        using var rig = new HitRig();
        Character defender = rig.Defender();
        var reaction = new ScriptedReaction(1f, 1f);
        defender.Animation.Reaction = reaction;
        // The defender's own controller sits out of reach; only its child's collider is struck.
        defender.Transform.Position = new Vector3(0f, 0f, 3f);
        var arm = new SceneObject("Arm", typeof(SphereCollider));
        arm.Transform.SetParent(defender.Transform);
        // Set after parenting and in world space, which puts the arm in the fist's path although
        // its parent stands at z = 3.
        arm.Transform.Position = new Vector3(0f, 1f, 1.3f);
        HitRig.Listen(arm, "arm");

        rig.Strike(HitRig.Sounding());

        Assert.Equal(["arm"], Sequence.EventLog.Current.Entries.Select(e => e.Label));
        Assert.Empty(reaction.Inputs);
        // The arm has no CanHit of its own and does not borrow the defender's Character, so the
        // blow reaches its trigger but neither sounds nor causes a reaction.
        Assert.Empty(HitRig.Sounds());
    }

    [Fact]
    public void AHitPausesTimeInRealSecondsAndDropsAPooledEffectAtThePoint()
    {
        using var rig = new HitRig();
        rig.Thing("Crate", typeof(CanHit));
        var spark = new SceneObject("Spark", typeof(Engine.Rendering.MeshRenderer));
        // The template is inactive, so the single renderer found after the strike is the spawned
        // copy.
        spark.SetActive(false);
        Skill skill = MeleeRig.MakeSkill("Punch");
        // Content names its effect template by asset id; a test points the field at a scene object.
        typeof(SkillEffects).GetField("m_HitEffect", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(skill.Effects, GetGameObjectInstance.Create(spark));

        rig.Strike(skill);
        var renderers = new List<Engine.Rendering.MeshRenderer>();
        Scenes.FindAll(false, renderers);
        // The sphere's contact point is its centre: the fist.
        Engine.Rendering.MeshRenderer copy = Assert.Single(renderers);
        Assert.True(copy.Transform.Position == rig.Fist.Transform.Position, $"{copy.Transform.Position}");

        // 0.1 s (unscaled) later the time scale drops to 0.05 for 0.1 s.
        rig.Rig.Step(0.06f, 2);
        Assert.Equal(0.05f, Time.TimeScale, 3);
        // Three steps are 0.18 real seconds, enough to end the 0.1 s pause. Counted in scaled time
        // they would be only 0.18 * 0.05 = 0.009 s and the scale would still be down.
        rig.Rig.Step(0.06f, 3);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void LeavingAReactionThatFoundNothingStillStopsTheGesturesOfTheLastOne()
    {
        using var rig = new MeleeRig();
        var clip = Asset.Create<Engine.Animation.AnimationClip>();
        clip.Length = 5f;
        rig.Character.Animation.Reaction = new ScriptedReaction(1f, 1f, 0.3f);
        rig.Stance.PlayReaction(null, default, null, true);
        rig.Stance.ForceCancel();
        rig.Character.Animation.Reaction = null;
        // This gesture is started directly on the character, so the reaction state that follows
        // did not create it.
        rig.Character.Gestures.CrossFade(clip, null, BlendMode.Blend, new ConfigGesture(0f, 5f, 1f, false, 0f, 0f), false);

        rig.Stance.PlayReaction(null, default, null, true);

        Assert.Equal(MeleePhase.None, rig.Phase);
        // The state found no reaction and went idle, but leaving it still stops running gestures.
        // The gesture remains in the list while it fades.
        Assert.True(Assert.Single(rig.Character.Gestures.Active).IsStopping);
    }
}
