/*
 * Checks the stance state that plays a hit reaction: how long it holds the character, when it can
 * be cancelled and which reaction it picks. Each test builds a MeleeRig, supplies a reaction
 * through the character or the call, starts it with Stance.PlayReaction and then steps the host to
 * read phase, busy limbs and gestures.
 */
using Engine;
using Engine.Animation;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Melee;

namespace Melee.Tests.Hits;

public class ReactionStateTests
{
    /// <summary>
    /// Duration is length / speed - transitionOut, floored at zero: 1 / 2 - 0.6 gives -0.1 and so
    /// 0, while 2 / 1 - 0.5 gives 1.5. The row of zeros expects 0 where a plain 0 / 0 would be NaN.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 0.6f, 0f)]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(2f, 1f, 0.5f, 1.5f)]
    [InlineData(1f, 0f, 0f, float.PositiveInfinity)]
    public void AReactionLastsItsPlayTimeLessItsTransitionOut(float length, float speed, float transitionOut, float duration)
    {
        using var rig = new MeleeRig();
        rig.Character.Animation.Reaction = new ScriptedReaction(length, speed, transitionOut);

        rig.Stance.PlayReaction(null, default, null, true);
        var state = Assert.IsType<AttackReaction>(rig.Stance.Attacks.Current);

        Assert.Equal(duration, state.Duration);
        // Even a reaction of zero duration takes the limbs on entry and is left only by the next
        // step.
        Assert.True(rig.Character.Busy.IsBusy(Limbs.Every));
        rig.Step(0.02f);
        Assert.Equal(duration < 0.02f ? MeleePhase.None : MeleePhase.Reaction, rig.Phase);
    }

    [Fact]
    public void AReactionCanBeCancelledOnlyAfterItsCancelTime()
    {
        using var rig = new MeleeRig();
        rig.Character.Animation.Reaction = new ScriptedReaction(2f, 1f, 0f, cancel: 0.5f);
        rig.Stance.PlayReaction(null, default, null, true);

        rig.Stance.TryToCancel();
        Assert.False(rig.Stance.LastCancelSuccessful);
        // This lands exactly on the cancel time, so the limit itself already allows a cancel.
        rig.Step(0.5f);
        rig.Stance.TryToCancel();

        Assert.True(rig.Stance.LastCancelSuccessful);
        Assert.Equal(MeleePhase.None, rig.Phase);
        Assert.True(rig.Character.Busy.IsAvailable(Limbs.Every));
        Assert.Equal(1f, rig.Character.Driver.GravityInfluence);
    }

    [Fact]
    public void WithoutAReactionTheStateGoesIdleAtOnce()
    {
        using var rig = new MeleeRig();
        var asset = new ScriptedReaction(1f, 1f);

        rig.Stance.PlayReaction(null, default, null, true);
        Assert.Equal(MeleePhase.None, rig.Phase);

        // Without fallback only the given asset may play.
        rig.Character.Animation.Reaction = asset;
        rig.Stance.PlayReaction(null, default, null, false);
        Assert.Equal(MeleePhase.None, rig.Phase);
        rig.Stance.PlayReaction(null, default, asset, false);
        Assert.Equal(MeleePhase.Reaction, rig.Phase);
        Assert.True(rig.Character.Busy.IsBusy(Limbs.Every));
    }

    [Fact]
    public void AHitDuringAReactionPlaysTheNewOneFromItsStartWhileTheOldOneFadesOut()
    {
        using var rig = new MeleeRig();
        var clip = Asset.Create<AnimationClip>();
        clip.Name = "Flinch";
        clip.Length = 1f;
        Assets.Register(clip, "Tests/Flinch");
        rig.Character.Animation.Reaction = Json.FromJson<Reaction>("{\"m_FromFront\": {\"$asset\": \"Tests/Flinch\"}}")!;

        for (int hit = 0; hit < 4; hit++)
        {
            rig.Stance.PlayReaction(null, default, null, true);
            rig.Step(0.1f);
            GestureInfo playing = Assert.Single(rig.Character.Gestures.Active, gesture => !gesture.IsStopping);
            Assert.Equal(0.1f, playing.ClipTime, 3);
            rig.Step(0.1f, 2);
            Assert.Equal(MeleePhase.Reaction, rig.Phase);
        }

        // The last hit was 0.3 s ago and the older gestures have faded; eight more steps reach 1.1
        // s, past the 1 s clip.
        Assert.Equal(0.3f, Assert.Single(rig.Character.Gestures.Active).ClipTime, 3);
        rig.Step(0.1f, 8);
        Assert.Equal(MeleePhase.None, rig.Phase);
        Assert.Empty(rig.Character.Gestures.Active);
    }
}
