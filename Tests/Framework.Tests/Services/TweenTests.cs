/*
 * Checks the timing, easing, replacement and stopping of tweens, which are identified by their
 * target together with a hash. Recorded builds an input whose callbacks write value@frame for an
 * update and "done" or "stopped" for the end, so one joined string shows both the values and the
 * frames they fell in. Tween.To only registers the tween; its steps come from the host's frames,
 * so a live host and calls to Step are needed before anything is journalled.
 */
using System.Globalization;
using Engine;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Services;

public class TweenTests
{
    private static readonly int Hash = Tween.GetHash(typeof(TweenTests), "value");

    /// <summary>
    /// Values run from 0 to 10, so an entry reads as ten times the eased progress. The invariant
    /// culture keeps the decimal point fixed whatever the machine's locale.
    /// </summary>
    private static TweenInput<float> Recorded(List<string> journal, float duration, Easing.Type easing = Easing.Type.Linear, int? hash = null)
    {
        var input = new TweenInput<float>(0f, 10f, duration, hash ?? Hash, easing);
        input.EventUpdate = (from, to, t) =>
            journal.Add($"{(from + (to - from) * t).ToString("0.##", CultureInfo.InvariantCulture)}@{Time.FrameCount}");
        input.EventFinish = completed => journal.Add(completed ? "done" : "stopped");
        return input;
    }

    [Fact]
    public void ATweenStepsFromTheNextResumePhaseAndEndsExactlyAtOne()
    {
        using var host = new LongFrameHost();
        var target = new SceneObject("Target");
        var journal = new List<string>();
        TweenInput<float> input = Recorded(journal, 0.1f);

        Tween.To(target, input);
        Task completion = input.Completion;
        Assert.True(Tween.IsTweening(target, Hash));
        // Progress is 0.3, 0.6 and 0.9, and the fourth step would be 1.2 but is reported as
        // exactly 1, giving 10. The fifth step adds nothing, as the tween has ended.
        host.Step(0.03f, 5);

        Assert.Equal("3@1 6@2 9@3 10@4 done", string.Join(" ", journal));
        Assert.True(input.IsFinished);
        Assert.True(completion.IsCompletedSuccessfully);
        Assert.False(Tween.IsTweening(target, Hash));
    }

    [Fact]
    public void ATweenStartedInsideAResumePhaseWaitsForTheNextOne()
    {
        using var host = new LongFrameHost();
        var target = new SceneObject("Target");
        var journal = new List<string>();
        // The posted action runs within frame 1, so the tween misses that phase and takes its
        // first step in frame 2, at 0.1 / 0.2 = 0.5.
        FrameScheduler.Post(() => Tween.To(target, Recorded(journal, 0.2f)));

        host.Step(0.1f);
        Assert.Empty(journal);
        host.Step(0.1f, 2);

        Assert.Equal("5@2 10@3 done", string.Join(" ", journal));
    }

    [Fact]
    public void TheEasedProgressIsPassedUnclamped()
    {
        using var host = new LongFrameHost();
        var target = new SceneObject("Target");
        var journal = new List<string>();
        Tween.To(target, Recorded(journal, 0.4f, Easing.Type.BackOut));

        host.Step(0.2f);

        // Halfway through, BackOut overshoots to about 1.088, and 0 + 10 × 1.088 gives 10.88; a
        // clamp to 1 would show 10.
        Assert.Equal("10.88@1", journal[0]);
    }

    [Fact]
    public void ASecondTweenWithTheSameHashReplacesTheFirst()
    {
        using var host = new LongFrameHost();
        var target = new SceneObject("Target");
        var first = new List<string>();
        var second = new List<string>();
        var other = new List<string>();
        TweenInput<float> replaced = Recorded(first, 1f);
        Tween.To(target, replaced);
        // The same target with another hash is a separate tween, so the later replacement leaves
        // it alone.
        Tween.To(target, Recorded(other, 0.1f, hash: Hash + 1));
        host.Step(0.1f);

        Tween.To(target, Recorded(second, 0.2f));
        host.Step(0.1f, 2);

        Assert.Equal("1@1 stopped", string.Join(" ", first));
        // Being replaced is no failure: the Completion of the first tween still ends successfully,
        // and only its finish callback tells that it was stopped.
        Assert.True(replaced.Completion.IsCompletedSuccessfully);
        Assert.Equal("5@2 10@3 done", string.Join(" ", second));
        Assert.Equal("10@1 done", string.Join(" ", other));
    }

    /// <summary>
    /// Both ways of stopping report "stopped" once and add no update after frame 1, although two
    /// more frames run.
    /// </summary>
    [Fact]
    public void ATweenStopsWhenCancelledOrWhenItsTargetIsDestroyed()
    {
        using var host = new LongFrameHost();
        var cancelled = new SceneObject("Cancelled");
        var destroyed = new SceneObject("Destroyed");
        var cancelJournal = new List<string>();
        var destroyJournal = new List<string>();
        Tween.To(cancelled, Recorded(cancelJournal, 1f));
        Tween.To(destroyed, Recorded(destroyJournal, 1f));
        host.Step(0.1f);

        Tween.Cancel(cancelled, Hash);
        EngineObject.Destroy(destroyed);
        host.Step(0.1f, 2);

        Assert.Equal("1@1 stopped", string.Join(" ", cancelJournal));
        Assert.Equal("1@1 stopped", string.Join(" ", destroyJournal));
        Assert.False(Tween.IsTweening(cancelled, Hash));
    }

    [Fact]
    public void UnscaledTweensRunWhileGameTimeIsStopped()
    {
        using var host = new LongFrameHost();
        var target = new SceneObject("Target");
        var journal = new List<string>();
        var input = new TweenInput<float>(0f, 1f, 0.2f, Hash, Easing.Type.Linear, TimeMode.Type.Unscaled);
        input.EventFinish = completed => journal.Add(completed ? "done" : "stopped");
        // With game time at 0 a scaled tween would not advance; this one counts 0.1 + 0.1 = 0.2 of
        // unscaled time and finishes in frame 2.
        Time.TimeScale = 0f;

        Tween.To(target, input);
        host.Step(0.1f, 2);

        Assert.Equal("done", string.Join(" ", journal));
    }
}
