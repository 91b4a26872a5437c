/*
 * Plays melee sequences through RunMeleeSequence on a simulated host and checks when their clips
 * fire and how a run ends. A test puts a track into the wrapper's template sequence, calls Run,
 * then steps the host, since a run with an animation advances only as the clock does. Stamp
 * instructions write label and time to the host's EventLog, which the tests read back. After a run
 * ends, whether by cancel, fault or a destroyed character, no runner may be left busy.
 */
using Engine;
using Engine.Animation;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.VisualScripting;

namespace Melee.Tests.Sequence;

public class RunMeleeSequenceTests
{
    private static readonly TimeMode GAME = new(TimeMode.Type.Game);

    /// <summary>
    /// Searches inactive objects too and then filters on ActiveSelf, so idle runners drop out while
    /// one that is active under an inactive parent would still be found. The template carries the
    /// same component and is not a run, so it is left out.
    /// </summary>
    private static List<RunnerMeleeSequence> BusyRunners(RunMeleeSequence wrapper)
    {
        var runners = new List<RunnerMeleeSequence>();
        Scenes.FindAll(includeInactive: true, runners);
        return runners.FindAll(r => r.SceneObject.ActiveSelf && r.SceneObject != wrapper.Template);
    }

    private static AnimationClip Clip(float length)
    {
        var clip = Asset.Create<AnimationClip>();
        clip.Length = length;
        return clip;
    }

    /// <summary>
    /// The clip has zero length, so the instruction has a single moment to fire: the authored time,
    /// before dilation by the speeds.
    /// </summary>
    private static RunMeleeSequence WithInstruction(float time, string label)
    {
        var wrapper = new RunMeleeSequence();
        wrapper.Value.Tracks[MeleeSequence.TRACK_INSTRUCTIONS] =
            new TrackInstructions(new ClipInstructions(time, 0f, new StampInstruction(label)));
        return wrapper;
    }

    /// <summary>
    /// Each phase lasts its share of the clip over its speed: a 1 s clip at speeds (1, 2, 1) gives
    /// 0.3, 0.15 and 0.4 s. Speeds must not be zero here, because the float division would give
    /// infinity.
    /// </summary>
    private static AttackDuration Durations(RunMeleeSequence wrapper, float length, AttackSpeed speed)
    {
        AttackRatio phases = wrapper.Value.GetPhasesRatios();
        return new AttackDuration(length * phases.Anticipation / speed.Anticipation, length * phases.Strike / speed.Strike,
            length * phases.Recovery / speed.Recovery);
    }

    [Fact]
    public void InstructionClipsFireAtTheirDilatedTimes()
    {
        using var host = new MeleeHost();
        // The end of the strike: 0.6 authored, 0.5294 of 0.85 s dilated = 0.45 s; undilated it would be 0.51 s.
        RunMeleeSequence wrapper = WithInstruction(0.6f, "flash");
        var speed = new AttackSpeed(1f, 2f, 1f);
        float start = Time.Now;

        Task run = wrapper.Run("Slash", GAME, speed, Durations(wrapper, 1f, speed), Clip(1f), new CancelMeleeSequence(), new Args());
        host.Step(0.01f, 100);

        Assert.True(run.IsCompletedSuccessfully);
        (string label, float time) = Assert.Single(EventLog.Current.Entries);
        Assert.Equal("flash", label);
        // A clip fires on the first step that reaches its time, so it may be up to one 0.01 s step
        // late; the extra 0.001 s absorbs float error.
        Assert.InRange(time - start, 0.45f - 0.001f, 0.46f + 0.001f);
    }

    // The pooled runner plays each run; what it worked out for one speed must not carry into the next run.
    [Fact]
    public void ARunnerPlayedAgainAtAnotherSpeedPlacesItsClipsByTheNewSpeed()
    {
        using var host = new MeleeHost();
        // Going back to the first speed at the end catches values left over from a slower run as
        // well as from a faster one.
        RunMeleeSequence wrapper = WithInstruction(0.6f, "flash");
        (AttackSpeed Speed, float At)[] runs = [(new(1f, 2f, 1f), 0.45f), (new(1f, 1f, 1f), 0.6f), (new(1f, 2f, 1f), 0.45f)];

        foreach ((AttackSpeed speed, float at) in runs)
        {
            // The log belongs to the host, which all three runs share, so the previous run's entry
            // has to go before Assert.Single can hold.
            EventLog.Current.Entries.Clear();
            float start = Time.Now;
            Task run = wrapper.Run("Slash", GAME, speed, Durations(wrapper, 1f, speed), Clip(1f), new CancelMeleeSequence(), new Args());
            host.Step(0.01f, 110);

            Assert.True(run.IsCompletedSuccessfully);
            Assert.InRange(Assert.Single(EventLog.Current.Entries).Time - start, at - 0.001f, at + 0.011f);
        }
    }

    /// <summary>
    /// The host is never stepped: with no animation clip, Run has finished by the time it returns,
    /// and even the clip at 0.9 has fired.
    /// </summary>
    [Fact]
    public void WithoutAnAnimationTheRunPlaysEveryClipAtOnce()
    {
        using var host = new MeleeHost();
        RunMeleeSequence wrapper = WithInstruction(0.9f, "late");

        Task run = wrapper.Run("None", GAME, new AttackSpeed(1, 1, 1), new AttackDuration(1, 1, 1), null, new CancelMeleeSequence(), new Args());

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Single(EventLog.Current.Entries);
        Assert.Empty(BusyRunners(wrapper));
    }

    [Fact]
    public void ACancelledTokenEndsTheRunAtItsNextStepAndLaterClipsNeverFire()
    {
        using var host = new MeleeHost();
        RunMeleeSequence wrapper = WithInstruction(0.9f, "late");
        var token = new CancelMeleeSequence();
        var speed = new AttackSpeed(1, 1, 1);

        Task run = wrapper.Run("Slash", GAME, speed, Durations(wrapper, 1f, speed), Clip(1f), token, new Args());
        host.Step(0.1f);
        token.IsCancelled = true;
        host.Step(0.1f);

        // Only 0.2 s have passed, so the empty log alone would prove little; the finished task
        // shows that the run stopped early. Cancelling counts as a normal end, not as a cancelled
        // or faulted task.
        Assert.True(run.IsCompletedSuccessfully);
        Assert.Empty(EventLog.Current.Entries);
        Assert.Empty(BusyRunners(wrapper));
    }

    [Fact]
    public void TwoCharactersPlayTheSameSkillOnSeparateCopies()
    {
        using var host = new MeleeHost();
        RunMeleeSequence wrapper = WithInstruction(0.5f, "hit");
        var speed = new AttackSpeed(1, 1, 1);
        var fast = new CancelMeleeSequence();

        Task one = wrapper.Run("Slash", GAME, speed, Durations(wrapper, 1f, speed), Clip(1f), fast, new Args(new SceneObject("A")));
        // These durations add up to 0.5 s, so the second run reaches its clip at about 0.25 s,
        // while the first would need 0.5 s.
        Task two = wrapper.Run("Slash", GAME, new AttackSpeed(2, 2, 2), Durations(wrapper, 0.5f, speed), Clip(0.5f),
            new CancelMeleeSequence(), new Args(new SceneObject("B")));
        List<RunnerMeleeSequence> busy = BusyRunners(wrapper);

        Assert.Equal(2, busy.Count);
        Assert.NotSame(busy[0].Value, busy[1].Value);
        Assert.All(busy, r => Assert.Equal("Slash", r.SceneObject.Name));
        // The runs play their own copies, so the template's sequence must not be marked as
        // running.
        Assert.False(wrapper.Value.IsRunning);

        // Cancels the first run only; the single entry expected below must then come from the
        // second, which has its own token.
        fast.IsCancelled = true;
        host.Step(0.1f, 10);

        Assert.True(one.IsCompletedSuccessfully && two.IsCompletedSuccessfully);
        Assert.Single(EventLog.Current.Entries);
        Assert.Empty(BusyRunners(wrapper));
    }

    [Fact]
    public void AFaultingRunStillReturnsItsRunner()
    {
        using var host = new MeleeHost();
        var wrapper = new RunMeleeSequence();
        // The clip on this track throws when it starts at 0.5, halfway through the run, after the
        // runner has been taken into use.
        wrapper.Value.Tracks[MeleeSequence.TRACK_INSTRUCTIONS] = new FaultTrack();
        var speed = new AttackSpeed(1, 1, 1);

        Task run = wrapper.Run("Faulty", GAME, speed, Durations(wrapper, 1f, speed), Clip(1f), new CancelMeleeSequence(), new Args());
        host.Step(0.1f, 10);

        Assert.True(run.IsFaulted);
        Assert.Empty(BusyRunners(wrapper));
    }

    [Fact]
    public void ARunEndsWhenItsCharacterIsDestroyed()
    {
        using var host = new MeleeHost();
        RunMeleeSequence wrapper = WithInstruction(0.9f, "late");
        var character = new SceneObject("Character");
        var speed = new AttackSpeed(1, 1, 1);

        Task run = wrapper.Run("Slash", GAME, speed, Durations(wrapper, 1f, speed), Clip(1f), new CancelMeleeSequence(), new Args(character));
        host.Step(0.1f);
        EngineObject.Destroy(character);
        host.Step(0.1f, 2);

        // The clock has moved only 0.3 s of the 1 s run, so completion here comes from the
        // destroyed character, and it counts as success.
        Assert.True(run.IsCompletedSuccessfully);
        Assert.Empty(EventLog.Current.Entries);
        Assert.Empty(BusyRunners(wrapper));
    }
}
