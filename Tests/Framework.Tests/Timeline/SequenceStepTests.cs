/*
 * Checks how a sequence steps its clips: when they start, which progress they receive, and how
 * they end on completion, cancellation, destruction of the self object, quitting or a fault. Run
 * performs the first step at once, in frame 0, and later steps follow the host's frames. Clip
 * times are fractions of the sequence's length, compared with its progress T, which runs from 0 to
 * 1. Recording clips write label.event@frame to TimelineLog, with the clip's progress in brackets
 * for updates, and most tests compare that text.
 */
using Engine.Serialization;
using Engine;
using Framework.Tests.Services;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.Timeline;

public class SequenceStepTests
{
    /// <summary>
    /// Columns are name, length, dilation, frame time, clips and expected log. A clip that starts
    /// and ends within one step still gets start, update(1) and complete, without update(0).
    /// Dilation 0.5 moves D from 0.5–1 to 0.25–0.5. In the last row the length is 0.5, so frame 1
    /// is at T = 0.5 and starts P; at T = 1 P is completed with progress 1 although it reaches to
    /// 1.5, and Q at 1.2 never starts.
    /// </summary>
    public static TheoryData<string, float, float, float, Clip[], string> Steps => new()
    {
        {
            "two clips at quarter frames", 1f, 1f, 0.25f,
            [new RecordingClip("A", 0f, 0.5f), new RecordingClip("B", 0.5f, 0.5f)],
            "A.start@0 A.update(0)@0 A.update(0.5)@1 A.update(1)@2 A.complete@2 B.start@2 B.update(0)@2 " +
            "B.update(0.5)@3 B.update(1)@4 B.complete@4"
        },
        {
            "one long frame over a whole clip", 1f, 1f, 1f,
            [new RecordingClip("C", 0.2f, 0.3f)],
            "C.start@1 C.update(1)@1 C.complete@1"
        },
        {
            "a zero-length clip", 1f, 1f, 0.25f,
            [new RecordingClip("Z", 0.5f, 0f)],
            "Z.start@2 Z.update(1)@2 Z.complete@2"
        },
        {
            "dilated clip times", 1f, 0.5f, 0.25f,
            [new RecordingClip("D", 0.5f, 0.5f)],
            "D.start@1 D.update(0)@1 D.update(1)@2 D.complete@2"
        },
        {
            "a clip past the end completes with the last step", 0.5f, 1f, 0.25f,
            [new RecordingClip("P", 0.5f, 1f), new RecordingClip("Q", 1.2f, 0.1f)],
            "P.start@1 P.update(0)@1 P.update(1)@2 P.complete@2"
        },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void StepsStartUpdateAndCompleteEveryClip(string name, float duration, float dilation, float frame, Clip[] clips, string expected)
    {
        _ = name;
        using var host = new LongFrameHost();
        var sequence = new TestSequence(duration, new RecordingTrack(clips)) { Dilation = dilation };

        Task run = sequence.Run(new Args());
        // Stops at the frame in which the run completes; the limit of 10 turns a run that never
        // ends into a failed assertion instead of a hang.
        for (int i = 0; i < 10 && !run.IsCompleted; i++) host.Step(frame);

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal(expected, TimelineLog.Current.ToString());
        Assert.False(sequence.IsRunning);
        Assert.Equal(1f, sequence.T);
    }

    /// <summary>
    /// Without a usable length there is no progress to divide by, so Run goes straight to the end:
    /// both clips start, receive progress 1 and complete in frame 0, even B, which would extend to
    /// 1.4.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void ANonPositiveDurationPlaysEveryClipInsideRun(float duration)
    {
        using var host = new LongFrameHost();
        var sequence = new TestSequence(duration,
            new RecordingTrack(new RecordingClip("A", 0f, 0.5f)),
            new RecordingTrack(new RecordingClip("B", 0.9f, 0.5f)));

        Task run = sequence.Run(new Args());

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal("A.start@0 A.update(1)@0 A.complete@0 B.start@0 B.update(1)@0 B.complete@0", TimelineLog.Current.ToString());
    }

    [Fact]
    public void ACancelledTokenCancelsOpenClipsAtTheNextStepAndLaterClipsNeverStart()
    {
        using var host = new LongFrameHost();
        var token = new ManualCancel();
        var sequence = new TestSequence(1f,
            new RecordingTrack(new RecordingClip("A", 0f, 0.2f), new RecordingClip("B", 0.25f, 0.5f), new RecordingClip("C", 0.8f, 0.1f)))
        {
            Token = token,
        };

        Task run = sequence.Run(new Args());
        host.Step(0.25f, 2);
        // Setting the token does nothing by itself; the run notices it at its next step. By then A
        // has completed and B, open since T = 0.25, is cancelled in frame 3, while C at 0.8 never
        // starts.
        token.IsCancelled = true;
        Assert.False(run.IsCompleted);
        host.Step(0.25f);

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal(
            "A.start@0 A.update(0)@0 A.update(1)@1 A.complete@1 B.start@1 B.update(0)@1 B.update(0.5)@2 B.cancel@3",
            TimelineLog.Current.ToString());
        Assert.False(sequence.IsRunning);
    }

    [Fact]
    public void ARunEndsAsCancelledOnceItsSelfIsDestroyed()
    {
        using var host = new LongFrameHost();
        var character = new SceneObject("Character");
        var sequence = new TestSequence(1f, new RecordingTrack(new RecordingClip("A", 0f, 1f)));

        Task run = sequence.Run(new Args(character));
        host.Step(0.25f);
        EngineObject.Destroy(character);
        host.Step(0.25f);

        // Losing the self object ends the run like a cancelled token does: the open clip gets its
        // cancel, but the task completes successfully.
        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal("A.start@0 A.update(0)@0 A.update(0.25)@1 A.cancel@2", TimelineLog.Current.ToString());
    }

    /// <summary>
    /// Args without a self must not be mistaken for a destroyed one, which would cancel the clip at
    /// a step.
    /// </summary>
    [Fact]
    public void ARunWithoutSelfIsNotWatched()
    {
        using var host = new LongFrameHost();
        var sequence = new TestSequence(0.5f, new RecordingTrack(new RecordingClip("A", 0f, 1f)));

        Task run = sequence.Run(new Args());
        host.Step(0.25f, 2);

        Assert.True(run.IsCompletedSuccessfully);
        Assert.DoesNotContain("cancel", TimelineLog.Current.ToString());
    }

    [Fact]
    public void QuittingEndsARunAtItsNextStep()
    {
        using var host = new LongFrameHost();
        var sequence = new TestSequence(10f, new RecordingTrack(new RecordingClip("A", 0f, 1f)));
        Task run = sequence.Run(new Args());
        host.Step(0.25f);

        // Quitting leads to one more step, in frame 2, where the open clip is cancelled although
        // the sequence of length 10 has barely begun.
        host.Host.Quit();

        Assert.True(run.IsCompletedSuccessfully);
        Assert.EndsWith("A.cancel@2", TimelineLog.Current.ToString());
    }

    [Fact]
    public void AFaultingClipFaultsTheRun()
    {
        using var host = new LongFrameHost();
        var sequence = new TestSequence(1f, new RecordingTrack(new RecordingClip("A", 0.5f, 0.5f) { ThrowOnStart = true }));

        Task run = sequence.Run(new Args());
        host.Step(0.5f);

        Assert.True(run.IsFaulted);
        // The task wraps the clip's exception in an AggregateException, so the original is found
        // in InnerException.
        Assert.IsType<InvalidOperationException>(run.Exception!.InnerException);
        Assert.False(sequence.IsRunning);
    }

    [Fact]
    public void CancelReachesOnlyStartedUncompletedClips()
    {
        using var host = new LongFrameHost();
        var sequence = new TestSequence(1f,
            new RecordingTrack(new RecordingClip("Done", 0f, 0f), new RecordingClip("Open", 0f, 1f), new RecordingClip("Later", 0.5f, 0.1f)));
        Task run = sequence.Run(new Args());
        // Drops the entries of the first step, in which Done has already started and completed and
        // Open has started.
        TimelineLog.Current.Entries.Clear();

        sequence.Cancel(new Args());
        // The second call must add nothing, as Open is no longer running. Cancel acts on the clips
        // and leaves the run's task uncompleted.
        sequence.Cancel(new Args());

        Assert.Equal("Open.cancel@0", TimelineLog.Current.ToString());
        Assert.False(run.IsCompleted);
    }

    [Fact]
    public void SpeedNeverRescalesPlayTime()
    {
        using var host = new LongFrameHost();
        var sequence = new TestSequence(1f, new RecordingTrack(new RecordingClip("A", 0f, 1f))) { Speed = 4f };

        Task run = sequence.Run(new Args());
        // Three frames reach 0.75 of the length of 1. If Speed = 4 shortened the play time, the
        // first frame would already complete the run.
        host.Step(0.25f, 3);

        Assert.False(run.IsCompleted);
        host.Step(0.25f);
        Assert.True(run.IsCompletedSuccessfully);
    }

    [Fact]
    public void StepsAllocateNothing()
    {
        using var host = new LongFrameHost();
        var sequence = new TestSequence(1000f,
            new RecordingTrack(new QuietClip(0f, 1f), new QuietClip(0.5f, 0.2f)),
            new TrackInstructions(new ClipInstructions(0.9f, 0f)));
        // Lets first-use allocations happen before anything is measured; the same warm-up is
        // repeated once the sequence runs.
        host.Step(0.1f, 20);
        long idle = AllocatedOver(() => host.Step(0.1f, 50));

        sequence.Run(new Args());
        host.Step(0.1f, 20);
        // The host may allocate on its own, so the idle figure is the allowance. Run time stays
        // near 7 of 1000, so the first clip remains open throughout and the sequence cannot end
        // during the measurement.
        long running = AllocatedOver(() => host.Step(0.1f, 50));

        Assert.True(sequence.IsRunning);
        Assert.True(running <= idle, $"{running} bytes over 50 frames with a running sequence, {idle} without");
    }

    [Fact]
    public void TracksRoundTripWithTheirClipTypesThroughJsonAndClone()
    {
        using var host = new LongFrameHost();
        var sequence = new TestSequence(2f,
            new RecordingTrack(new RecordingClip("A", 0.1f, 0.2f)),
            new TrackInstructions(new ClipInstructions(0.4f, 0.1f, new LogInstruction("x"))));

        TestSequence loaded = Json.FromJson<TestSequence>(Json.ToJson(sequence))!;
        TestSequence cloned = Json.Clone(sequence);

        // Both routes must restore the concrete track, clip and instruction types behind their
        // base-typed lists, and must build new tracks instead of sharing those of the source.
        foreach (TestSequence copy in new[] { loaded, cloned })
        {
            Assert.Equal(2f, copy.Length);
            var clip = Assert.IsType<RecordingClip>(copy.GetTrack<RecordingTrack>()!.Clips[0]);
            Assert.Equal(("A", 0.1f, 0.2f), (clip.Label, clip.Time, clip.Duration));
            var instructions = Assert.IsType<ClipInstructions>(copy.GetTrack<TrackInstructions>()!.Clips[0]);
            Assert.Equal(0.4f, instructions.Time);
            Assert.IsType<LogInstruction>(instructions.Instructions.Get(0));
            Assert.NotSame(sequence.Tracks[0], copy.Tracks[0]);
        }
    }

    [Fact]
    public void GetTrackAnswersTheFirstTrackOfTheTypeOrNone()
    {
        var first = new RecordingTrack();
        // A track of another type comes first and a second match last, so neither plain position
        // nor the last match would give the expected answer.
        var sequence = new TestSequence(1f, new TrackInstructions(), first, new RecordingTrack());

        Assert.Same(first, sequence.GetTrack<RecordingTrack>());
        Assert.Null(new TestSequence(1f).GetTrack<RecordingTrack>());
    }

    /// <summary>
    /// Counts the calling thread alone, so the frames must run on it. The delegate is created
    /// before the first reading and does not add to the result.
    /// </summary>
    private static long AllocatedOver(Action frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        frames();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Serializable]
    private sealed class QuietClip : Clip
    {
        public QuietClip() { }

        public QuietClip(float time, float duration) : base(time, duration) { }
    }
}
