/*
 * Exercises the gesture, state layer and limb bookkeeping of a character by stepping a host with
 * chosen frame lengths. A gesture or state is started through Gestures or States, the frames move
 * its clip time, delay and fades, and the tests compare the returned task with the Active or
 * Layers list. Clip time grows by frame time times speed, which is where the expected numbers come
 * from. The limb test needs no host, as it works on a BusyLimbs alone.
 */
using Engine;
using Engine.Animation;
using Engine.Physics;
using Framework.Tests.Services;
using Tessaline.Runtime.Characters;

namespace Framework.Tests.Characters;

public class GestureAndLayerTests
{
    private static Character MakeCharacter() =>
        new SceneObject("Character", typeof(CharacterController), typeof(Character)).GetComponent<Character>()!;

    private static AnimationClip Clip(float length)
    {
        var clip = Asset.Create<AnimationClip>();
        clip.Length = length;
        return clip;
    }

    /// <summary>
    /// The two trailing zeros switch off the transitions in and out, so a gesture made with this
    /// config starts and ends without a fade and its end depends on delay, duration and speed
    /// alone.
    /// </summary>
    private static ConfigGesture Config(float duration, float speed, float delay = 0f) => new(delay, duration, speed, false, 0f, 0f);

    [Fact]
    public void AGestureEndsInClipTimeSoSpeedChangesMoveItsEnd()
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter();
        AnimationClip clip = Clip(1f);

        Task done = character.Gestures.CrossFade(clip, null, BlendMode.Blend, Config(1f, 1f), true);
        // Two frames at speed 1 bring the clip time to 0.5 before the speed changes.
        host.Step(0.25f, 2);
        character.Gestures.ChangeSpeed(clip, 2f);
        host.Step(0.2f);

        // 0.2 s at double speed is 0.4 s of clip: 0.9 of a 1 s gesture, so it plays on.
        Assert.Equal(0.9f, character.Gestures.Active[0].ClipTime, 3);
        Assert.False(done.IsCompleted);

        // Another 0.1 s at double speed takes the clip time from 0.9 to 1.1, past the duration of
        // 1. The gesture ends after 0.8 s of real time.
        host.Step(0.1f);

        Assert.True(done.IsCompletedSuccessfully);
        Assert.Empty(character.Gestures.Active);
    }

    /// <summary>
    /// A duration of 1 ends in the fourth frame of 0.3 s, at clip time 1.2. The duration of 0
    /// covers the edge where there is nothing to play, and both ways of starting must still agree.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void AnUnawaitedGesturePlaysAndEndsInStepWithAnAwaitedOne(float duration)
    {
        using var host = new LongFrameHost();
        Character awaited = MakeCharacter();
        Character unawaited = MakeCharacter();
        AnimationClip clip = Clip(1f);

        Task done = awaited.Gestures.CrossFade(clip, null, BlendMode.Blend, Config(duration, 1f), true);
        unawaited.Gestures.CrossFadeUnawaited(clip, null, BlendMode.Blend, Config(duration, 1f), true);
        for (int frame = 0; frame < 5; frame++)
        {
            // Comparing before the step includes the moment right after the start, when no frame
            // has run yet.
            Assert.Equal(awaited.Gestures.Active.Select(g => g.ClipTime), unawaited.Gestures.Active.Select(g => g.ClipTime));
            // The unawaited start hands out no task, so its emptied Active list is what marks its
            // end.
            Assert.Equal(done.IsCompleted, unawaited.Gestures.Active.Count == 0);
            host.Step(0.3f);
        }

        Assert.True(done.IsCompletedSuccessfully);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void ANonPositiveSpeedHoldsTheGestureInsteadOfRunningItBackwards(float speed)
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter();
        AnimationClip clip = Clip(1f);

        character.Gestures.CrossFade(clip, null, BlendMode.Blend, Config(1f, 1f), true);
        // A speed of -1 or NaN is stored as 0. The gesture then neither advances nor ends: after
        // 0.75 s it is still active at clip time 0.
        character.Gestures.ChangeSpeed(clip, speed);
        host.Step(0.25f, 3);

        GestureInfo info = Assert.Single(character.Gestures.Active);
        Assert.Equal(0f, info.Speed);
        Assert.Equal(0f, info.ClipTime);
    }

    [Fact]
    public void ChainingTheSameClipKeepsTheNewGestureWhenTheOldOneIsStopped()
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter();
        AnimationClip clip = Clip(1f);
        var fading = new ConfigGesture(0f, 1f, 1f, false, 0.2f, 0.2f);

        Task first = character.Gestures.CrossFade(clip, null, BlendMode.Blend, fading, true);
        host.Step(0.1f);
        character.Gestures.Stop(clip, 0f, 0.2f);   // the first run ends, then the next starts the same clip
        Task second = character.Gestures.CrossFade(clip, null, BlendMode.Blend, fading, true);
        // Two gestures now share the clip, one stopping and one starting. The speed must reach the
        // new one, which the later check of 3 on the surviving entry confirms.
        character.Gestures.ChangeSpeed(clip, 3f);
        Assert.Equal(2, character.Gestures.Active.Count);
        // 0.3 s outlasts the 0.2 s fade of the stopped gesture, while the new one reaches only 0.3
        // × 3 = 0.9 of its duration of 1 and so is still running.
        host.Step(0.3f);

        Assert.True(first.IsCompleted);
        Assert.False(second.IsCompleted);
        GestureInfo info = Assert.Single(character.Gestures.Active);
        Assert.Equal(3f, info.Speed);
        Assert.False(info.IsStopping);
        Assert.True(character.Gestures.IsPlaying(clip));
    }

    [Fact]
    public void AStoppedGestureCompletesAfterItsDelayAndFade()
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter();
        AnimationClip clip = Clip(5f);

        // A duration of 5 s keeps the gesture from ending by itself within the 0.5 s stepped here,
        // so only the stop can complete the task.
        Task done = character.Gestures.CrossFade(clip, null, BlendMode.Blend, Config(5f, 1f), false);
        character.Gestures.Stop(0.2f, 0.2f);
        // A gesture that is stopping no longer counts as playing, even while its delay and fade
        // are still to come.
        Assert.False(character.Gestures.IsPlaying(clip));
        // Delay and fade add up to 0.4 s: the task is open at 0.3 s and complete by 0.5 s.
        host.Step(0.1f, 3);
        Assert.False(done.IsCompleted);
        host.Step(0.1f, 2);

        Assert.True(done.IsCompletedSuccessfully);
    }

    // The next gesture replays the record the first one ended with; what was handed out for the first stays its own.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEndedGesturesTaskIsNotTheNextGesturesOnce(bool endedByTime)
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter();
        AnimationClip clip = Clip(1f);

        Task first = character.Gestures.CrossFade(clip, null, BlendMode.Blend, Config(0.2f, 1f), false);
        // With a duration of 0.2, a frame of 0.3 s ends the first gesture by time, while 0.1 s
        // leaves it running for the next start to end.
        host.Step(endedByTime ? 0.3f : 0.1f);
        // Without a transition in, this start ends the first gesture at once.
        Task second = character.Gestures.CrossFade(clip, null, BlendMode.Blend, Config(1f, 2f), true);

        Assert.True(first.IsCompletedSuccessfully);
        Assert.False(second.IsCompleted);
        host.Step(0.1f);
        GestureInfo info = Assert.Single(character.Gestures.Active);
        // 0.1 s at speed 2 gives a clip time of 0.2. Anything left over from the first gesture
        // would show here as a duration of 0.2, a speed of 1 or a later clip time.
        Assert.Equal((1f, 2f, 0.2f), (info.Config.Duration, info.Speed, info.ClipTime));
        Assert.False(info.IsStopping);

        // Two more frames add 2 × 0.2 × 2 = 0.8, which brings the clip time to the duration of 1
        // and ends the gesture.
        host.Step(0.2f, 2);
        Assert.True(second.IsCompletedSuccessfully);
        Assert.Empty(character.Gestures.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACharacterGoneMidGestureEndsItAndPlaysAfreshWhenBack(bool destroyed)
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter();
        AnimationClip clip = Clip(1f);

        Task done = character.Gestures.CrossFade(clip, null, BlendMode.Blend, Config(1f, 1f), true);
        host.Step(0.25f);
        if (destroyed) SceneObject.Destroy(character.SceneObject);
        else character.SceneObject.SetActive(false);
        host.Step(0.25f);

        // Losing the character completes the task successfully rather than cancelling or faulting
        // it, so code awaiting the gesture carries on.
        Assert.True(done.IsCompletedSuccessfully);
        Assert.Empty(character.Gestures.Active);
        if (destroyed) return;

        character.SceneObject.SetActive(true);
        Task again = character.Gestures.CrossFade(clip, null, BlendMode.Blend, Config(1f, 1f), true);
        host.Step(0.25f);
        // One frame gives 0.25 and not 0.5, so the new gesture starts from zero instead of
        // resuming the interrupted one.
        Assert.Equal(0.25f, Assert.Single(character.Gestures.Active).ClipTime, 3);
        host.Step(0.25f, 3);
        Assert.True(again.IsCompletedSuccessfully);
    }

    [Fact]
    public void ALayerIsTakenWhileItsStateWaitsOutItsDelayAndFreedOnceStopped()
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter();
        var state = new StateData(Clip(1f));

        // The 0.15 s delay and the 0.1 s fade in end at 0.25 s, so the task is open after two
        // frames of 0.1 s and complete after the third.
        Task fadedIn = character.States.SetState(state, 6, BlendMode.Blend, new ConfigState(0.15f, 1f, 1f, 0.1f, 0.1f));

        // The layer is reserved as soon as the state is set, although its weight stays 0 during
        // the delay. Without that, a second caller could take layer 6 in the meantime.
        Assert.False(character.States.IsAvailable(6));
        Assert.True(character.States.IsAvailable(5));
        Assert.Equal(0f, character.States.Layers[0].Weight);

        host.Step(0.1f, 2);
        Assert.False(fadedIn.IsCompleted);
        host.Step(0.1f);
        Assert.True(fadedIn.IsCompletedSuccessfully);

        character.States.Stop(6, 0.2f, 0f);
        // Stopping frees the layer for others before any frame has run. The Layers list is checked
        // only after 0.3 s, once the 0.2 s given to the stop has passed.
        Assert.True(character.States.IsAvailable(6));
        host.Step(0.1f, 3);
        Assert.Empty(character.States.Layers);
    }

    [Fact]
    public void LayersAreKeptInLayerOrderWhateverOrderTheyAreSetIn()
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter();
        var config = new ConfigState(0f, 1f, 1f, 0f, 0f);
        var replacement = new StateData(Clip(1f));

        foreach (int layer in new[] { 6, 2, 9, 4 }) character.States.SetState(new StateData(Clip(1f)), layer, BlendMode.Blend, config);
        // Setting an occupied layer replaces its state: with no fades, layer 6 appears once in the
        // list and holds the new clip.
        character.States.SetState(replacement, 6, BlendMode.Blend, config);
        character.States.SetState(new StateData(Clip(1f)), 0, BlendMode.Blend, config);

        Assert.Equal([0, 2, 4, 6, 9], character.States.Layers.Select(layer => layer.Layer));
        Assert.Equal(replacement.Clip, character.States.Layers.Single(layer => layer.Layer == 6).State);
    }

    [Fact]
    public void LimbsAreCountedSoOverlappingHoldsNeedEveryRelease()
    {
        var busy = new BusyLimbs();

        busy.MakeBusy(Limbs.Every);
        busy.MakeBusy(Limbs.Legs);
        // Releasing all limbs undoes one hold on each: the arms drop from 1 to 0, the legs from 2
        // to 1, so the legs stay busy.
        busy.MakeAvailable(Limbs.Every);

        Assert.True(busy.IsAvailable(Limbs.Arms));
        Assert.True(busy.IsBusy(Limbs.LegLeft));

        busy.MakeAvailable(Limbs.Legs);
        // The counts are already 0 here, and a surplus release must not push them below it. At -1
        // the next hold on the left arm would only reach 0 and leave it available.
        busy.MakeAvailable(Limbs.Every);
        busy.MakeBusy(Limbs.ArmLeft);

        Assert.True(busy.IsAvailable(Limbs.Legs));
        // One busy arm is enough to make the pair busy, whereas a group is available only when
        // none of its limbs is held.
        Assert.True(busy.IsBusy(Limbs.Arms));
        Assert.False(busy.IsAvailable(Limbs.Every));
    }
}
