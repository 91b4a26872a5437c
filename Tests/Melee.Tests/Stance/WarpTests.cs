/*
 * Plays skills on a rig and checks what their motion does to the attacker and its target: where
 * the attacker ends up, when root motion is switched off and handed back, and when the two
 * colliders ignore each other. Further tests play skills with no length, with no way to end, or
 * with emptied parts. PlaySkill starts a skill and Step advances it by frames; where a test
 * asserts without a Step in between, the effect has to happen inside the call itself.
 */
using Engine;
using Engine.Physics;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Melee;

namespace Melee.Tests.Stance;

public class WarpTests
{
    private const float FRAME = 0.02f;

    /// <summary>
    /// The warping clip also sets m_Target, so the warp takes over the target as well as the
    /// attacker, and both have root motion to get back.
    /// </summary>
    private const string WARP_TARGET_TOO =
        "{\"m_Motion\": 2, \"m_MeleeSequence\": {\"m_Value\": {\"m_Tracks\": [" +
        "{\"$type\": \"Tessaline.Runtime.Melee.TrackMeleePhases, Tessaline.Melee.Runtime\"}," +
        "{\"$type\": \"Tessaline.Runtime.Melee.TrackMeleeCancel, Tessaline.Melee.Runtime\"}," +
        "{\"$type\": \"Tessaline.Runtime.Melee.TrackMeleeMotionWarping, Tessaline.Melee.Runtime\", \"m_Clips\": [" +
        "{\"$type\": \"Tessaline.Runtime.Melee.ClipMeleeMotionWarping, Tessaline.Melee.Runtime\", \"m_Time\": 0, \"m_Duration\": 0.3, \"m_Easing\": \"Linear\"," +
        " \"m_Target\": {\"m_Property\": {\"$type\": \"Tessaline.Runtime.Melee.GetLocationMeleeSelfToTarget, Tessaline.Melee.Runtime\"}}}]}]}}}";

    /// <summary>
    /// Puts the target 5 units ahead on z and runs one frame before a skill is played. The caller
    /// owns the rig and has to dispose it; a deconstructed tuple can't be declared with using,
    /// hence the extra "owned" variable in the tests.
    /// </summary>
    private static (MeleeRig Rig, Character Target) Arena()
    {
        var rig = new MeleeRig();
        Character target = MeleeRig.MakeCharacter("Dummy");
        target.Transform.Position = new Vector3(0f, 0f, 5f);
        rig.Character.Combat.Targets.Primary = target.SceneObject;
        rig.Step(FRAME);
        return (rig, target);
    }

    [Fact]
    public void TheAttackerArrivesBesideItsTargetWhenTheWindowCloses()
    {
        (MeleeRig rig, Character target) = Arena();
        using MeleeRig owned = rig;
        Skill dash = MeleeRig.MakeSkill("Dash", 1.2f, "{\"m_Motion\": 2}");

        rig.Stance.PlaySkill(rig.Weapon, dash, null);
        rig.Step(FRAME);
        Assert.False(rig.Character.Animation.RootMotionPosition);
        Vector3 halfway = rig.Character.Transform.Position;
        // The warp ends one unit short of the target, at 5 - 1 = 4, so a position on the way lies
        // between 0 and 4.
        Assert.InRange(halfway.z, 0f, 4f);

        // The window is 0.36 s; the first update past it applies the end pose once and hands root motion back.
        while (rig.Running!.Progress <= 0.3f) rig.Step(FRAME);
        rig.Step(FRAME);

        Vector3 end = rig.Character.Transform.Position;
        Assert.Equal(0f, end.x, 3);
        // One unit before the target; the controllers' skin keeps the capsules a little apart.
        Assert.InRange(end.z, 3.9f, 4f);
        Assert.True(rig.Character.Animation.RootMotionPosition);
        Assert.True(rig.Character.Animation.RootMotionRotation);
    }

    [Fact]
    public void AnInterruptedWarpGivesTheTargetItsRootMotionBack()
    {
        (MeleeRig rig, Character target) = Arena();
        using MeleeRig owned = rig;
        Skill dash = MeleeRig.MakeSkill("Dash", 1.2f, WARP_TARGET_TOO);

        rig.Stance.PlaySkill(rig.Weapon, dash, null);
        rig.Step(FRAME);
        Assert.False(target.Animation.RootMotionPosition);

        // Only 0.02 s of the window has passed, so the cancel and not the window's end has to
        // restore both characters. No Step follows, so it must happen within this call.
        rig.Stance.ForceCancel();

        Assert.True(target.Animation.RootMotionPosition);
        Assert.True(target.Animation.RootMotionRotation);
        Assert.True(rig.Character.Animation.RootMotionPosition);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ASkillWithoutLengthEndsAtOnceAndMovesNothing(int motion)
    {
        (MeleeRig rig, _) = Arena();
        using MeleeRig owned = rig;
        // Taken after the frame Arena runs, so that only what the skill does can change it.
        Vector3 before = rig.Character.Transform.Position;

        rig.Stance.PlaySkill(rig.Weapon, MeleeRig.MakeSkill("Nothing", 0f, $"{{\"m_Motion\": {motion}}}"), null);
        rig.Step(FRAME);

        Assert.Equal(MeleePhase.None, rig.Phase);
        Vector3 after = rig.Character.Transform.Position;
        // A length of 0 invites a division by zero. One check on the sum covers the three axes,
        // because a NaN or an infinity in one of them leaves the sum not finite.
        Assert.True(float.IsFinite(after.x + after.y + after.z));
        Assert.Equal(before.z, after.z, 4);
        Assert.True(rig.Character.Animation.RootMotionPosition);
    }

    [Fact]
    public void ASynchronizedWarpPutsTheTargetInAReactionAndIgnoresItsColliderMeanwhile()
    {
        (MeleeRig rig, Character target) = Arena();
        using MeleeRig owned = rig;
        Skill grab = MeleeRig.MakeSkill("Grab", 1.2f, "{\"m_Motion\": 2}");
        grab.SyncReaction = Asset.Create<MeleeReaction>();
        MeleeStance defender = target.Combat.RequestStance<MeleeStance>();

        // No Step follows: the defender's reaction and the ignored collision have to be in place
        // when PlaySkill returns.
        rig.Stance.PlaySkill(rig.Weapon, grab, null);

        Assert.Same(grab.SyncReaction, defender.Attacks.ReactionAsset);
        Assert.Equal(new ReactionInput(Vector3.zero, 1f), defender.Attacks.ReactionInput);
        Assert.True(defender.Attacks.ReactionFallback);
        Assert.True(Physics.GetIgnoreCollision(rig.Character.Driver.Collider!, target.Driver.Collider!));
        // Until reactions play, the defender's reaction ends at once.
        Assert.Equal(MeleePhase.None, defender.CurrentPhase);

        // The collision stays ignored although the defender's reaction is already over; it is the
        // end of the attacker's skill that lifts it.
        rig.Stance.ForceCancel();
        Assert.False(Physics.GetIgnoreCollision(rig.Character.Driver.Collider!, target.Driver.Collider!));
    }

    // No animation, or one of length 0, without a phases clip; or no speed above 0.
    [Theory]
    [InlineData("none", false, 1)]
    [InlineData("length 0", false, 1)]
    [InlineData("1.2 s", true, 0)]
    public void ASkillThatCanNeverEndWarnsOncePerAsset(string animation, bool phases, double speed)
    {
        var rig = new MeleeRig();
        using MeleeRig owned = rig;
        // The same speed goes to the three phases, so a speed of 0 leaves none of them able to
        // advance.
        string speeds = $"{{\"m_SpeedAnticipation\": {MeleeRig.Constant(speed)}, \"m_SpeedStrike\": {MeleeRig.Constant(speed)}, \"m_SpeedRecovery\": {MeleeRig.Constant(speed)}}}";
        Skill stuck = MeleeRig.MakeSkill("Stuck", animation == "1.2 s" ? 1.2f : 0f, speeds);
        if (animation == "length 0") stuck.Animation = Asset.Create<Engine.Animation.AnimationClip>();
        // A cancel track takes the place of the phases track, so the list keeps its length and
        // order but has no phases at that index. This sets the case apart from the skill of length
        // 0 above, which ends at once.
        if (!phases) stuck.MeleeSequence.Value.Tracks[MeleeSequence.TRACK_PHASES] = new TrackMeleeCancel();
        // Warnings logged up to here are subtracted below, so only those from playing the skill
        // count.
        int before = Log.Entries.Count(e => e.Level == LogLevel.Warning);

        rig.Stance.PlaySkill(rig.Weapon, stuck, null);
        rig.Step(FRAME, 10);
        // The same asset is played again while its first run still hangs in anticipation; this
        // second play must not add a warning.
        rig.Stance.PlaySkill(rig.Weapon, stuck, null);
        rig.Step(FRAME);

        Assert.Equal(MeleePhase.Anticipation, rig.Phase);
        Assert.Equal(1, Log.Entries.Count(e => e.Level == LogLevel.Warning) - before);
    }

    [Fact]
    public void ASkillFileThatEmptiesItsPartsPlaysWithTheirDefaults()
    {
        var rig = new MeleeRig();
        using MeleeRig owned = rig;
        // The four parts are explicit nulls in the data, which have to become default parts before
        // the skill plays.
        Skill emptied = MeleeRig.MakeSkill("Emptied", 1.2f, "{\"m_Charge\": null, \"m_Strike\": null, \"m_Effects\": null, \"m_MeleeSequence\": null}");

        rig.Stance.PlaySkill(rig.Weapon, emptied, null);
        // 100 frames of 0.02 s make 2 s, well past the skill's 1.2 s.
        rig.Step(FRAME, 100);

        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
        Assert.Equal(MeleePhase.None, rig.Phase);
    }
}
