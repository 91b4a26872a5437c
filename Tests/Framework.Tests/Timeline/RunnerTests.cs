/*
 * Checks that sequences, instruction lists and condition lists run through their wrappers without
 * touching the authored data or losing pooled runners. Run and Play take a runner from a pool
 * built on a template, play a copy on it and give it back when the run ends, whether it completes,
 * faults or is cancelled. The tests observe this from outside: they scan the scenes for runner
 * components, treat active objects as busy ones, and read TimelineLog for what was played in which
 * frame. Frames advance only through the host, so the state between two steps can be inspected.
 */
using Engine;
using Engine.Serialization;
using Framework.Tests.Services;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.Timeline;

public class RunnerTests
{
    /// <summary>
    /// Includes inactive objects, so the result holds idle pooled runners and the template as well
    /// as the busy ones; callers filter on ActiveSelf or count the template as the 1 in 1 + n.
    /// </summary>
    private static List<RunnerTestSequence> SequenceRunners()
    {
        var runners = new List<RunnerTestSequence>();
        Scenes.FindAll(includeInactive: true, runners);
        return runners;
    }

    private static List<RunnerInstructionsList> ListRunners()
    {
        var runners = new List<RunnerInstructionsList>();
        Scenes.FindAll(includeInactive: true, runners);
        return runners;
    }

    [Fact]
    public void EachRunPlaysItsOwnCopyAndTheRunnersReturnAfterwards()
    {
        using var host = new LongFrameHost();
        var authored = new TestSequence(0.5f, new RecordingTrack(new RecordingClip("A", 0f, 1f)));
        var wrapper = new RunTestSequence(authored);
        var first = new SceneObject("First");
        var second = new SceneObject("Second");

        Task one = wrapper.Run(new Args(first), null);
        Task two = wrapper.Run(new Args(second), null);
        // The template carries a runner component too, so it is excluded by identity to leave just
        // the two runs.
        List<RunnerTestSequence> busy = SequenceRunners().FindAll(r => r.SceneObject.ActiveSelf && r.SceneObject != wrapper.Template);

        Assert.Equal(2, busy.Count);
        Assert.NotSame(busy[0].Value, busy[1].Value);
        // Playing the authored object itself would let overlapping runs share their progress, so
        // both runners must hold copies, and the authored sequence must stay idle.
        Assert.DoesNotContain(busy, r => ReferenceEquals(r.Value, authored));
        Assert.True(busy.TrueForAll(r => r.SceneObject.Name == "Test Sequence"));
        Assert.False(authored.IsRunning);

        // Two frames of 0.25 cover the length of 0.5, so both copies complete their clip in frame
        // 2.
        host.Step(0.25f, 2);

        Assert.True(one.IsCompletedSuccessfully && two.IsCompletedSuccessfully);
        Assert.Equal(2, TimelineLog.Current.Entries.FindAll(e => e == "A.complete@2").Count);
        Assert.DoesNotContain(SequenceRunners(), r => r.SceneObject.ActiveSelf);
    }

    [Fact]
    public void PickPrewarmsOnceThenReusesFreeRunnersAndGrowsWhenAllAreBusy()
    {
        using var host = new LongFrameHost();
        var wrapper = new RunTestSequence(new TestSequence(0.5f));
        SceneObject template = wrapper.Template;
        var config = new RunnerConfig("Runner", new Location(new Vector3(1, 2, 3), null), null);

        // The first pick creates the requested two runners beside the template, hence 1 + 2, and
        // places the chosen one at the configured location.
        RunnerTestSequence a = TRunner<TestSequence>.Pick<RunnerTestSequence>(template, config, 2)!;
        Assert.Equal(1 + 2, SequenceRunners().Count);
        Assert.Equal(new Vector3(1, 2, 3), a.Transform.Position);

        RunnerTestSequence b = TRunner<TestSequence>.Pick<RunnerTestSequence>(template, config, 2)!;
        // A and B have used up the prewarmed pair, so this pick must add a runner: 1 + 3.
        RunnerTestSequence c = TRunner<TestSequence>.Pick<RunnerTestSequence>(template, config, 2)!;
        Assert.Equal(1 + 3, SequenceRunners().Count);
        Assert.Equal(3, new HashSet<RunnerTestSequence> { a, b, c }.Count);

        b.ReturnToPool();
        // A repeated return must be harmless: the next pick still hands out b, and the number of
        // runners does not grow.
        b.ReturnToPool();
        Assert.Same(b, TRunner<TestSequence>.Pick<RunnerTestSequence>(template, config, 2));
        Assert.Equal(1 + 3, SequenceRunners().Count);
    }

    [Fact]
    public void APoolGrownInOneFrameKeepsEveryRunnerAndSkipsDestroyedOnes()
    {
        using var host = new LongFrameHost();
        var wrapper = new RunTestSequence(new TestSequence(0.5f));
        SceneObject template = wrapper.Template;
        RunnerTestSequence Pick() => TRunner<TestSequence>.Pick<RunnerTestSequence>(template, default, 2)!;

        // The pool starts with two and must grow to five within one frame, without handing out any
        // runner twice.
        RunnerTestSequence[] grown = Enumerable.Range(0, 5).Select(_ => Pick()).ToArray();
        Assert.Equal(5, grown.Distinct().Count());
        foreach (RunnerTestSequence runner in grown) runner.ReturnToPool();

        // Released and picked again in the same frame: the grown pool serves all five without making more.
        RunnerTestSequence[] again = Enumerable.Range(0, 5).Select(_ => Pick()).ToArray();
        Assert.Equal(grown.ToHashSet(), again.ToHashSet());
        Assert.Equal(1 + 5, SequenceRunners().Count);

        foreach (RunnerTestSequence runner in again) runner.ReturnToPool();
        // Destroying an idle runner leaves the pool with a dead entry. Five further picks must
        // pass over both of them, use the three survivors and create two, which restores the total
        // of 1 + 5.
        EngineObject.Destroy(again[^1].SceneObject);
        EngineObject.Destroy(again[^2].SceneObject);
        RunnerTestSequence[] afterLoss = Enumerable.Range(0, 5).Select(_ => Pick()).ToArray();

        Assert.All(afterLoss, runner => Assert.True(runner.IsPresent() && runner.SceneObject.ActiveSelf));
        Assert.Equal(5, afterLoss.Distinct().Count());
        Assert.Equal(1 + 5, SequenceRunners().Count);
    }

    [Fact]
    public void PickGivesNoneWhileExitingOrForAMissingTemplate()
    {
        using var host = new LongFrameHost();
        var wrapper = new RunTestSequence(new TestSequence(0.5f));
        SceneObject template = wrapper.Template;

        // A template without the runner component gives null and a logged error rather than an
        // exception.
        Assert.Null(TRunner<TestSequence>.Pick<RunnerTestSequence>(new SceneObject("Plain"), default, 1));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error);

        // The assertion sits in the handler because picking has to be refused while the quit is in
        // progress; the handler runs when Quit raises the event.
        Application.Quitting += () =>
            Assert.Null(TRunner<TestSequence>.Pick<RunnerTestSequence>(template, default, 1));
        host.Host.Quit();
    }

    /// <summary>
    /// With nothing to play, no runner is ever created, not even an idle one, which is why the
    /// whole list must be empty and not merely inactive.
    /// </summary>
    [Fact]
    public void AnEmptyInstructionRunCompletesAtOnceWithoutARunner()
    {
        using var host = new LongFrameHost();
        var run = new RunInstructionsList();

        Assert.True(run.Run(new Args()).IsCompletedSuccessfully);
        Assert.Empty(ListRunners());
        Assert.Equal("(none)", run.ToString());
    }

    [Fact]
    public void StoredDataNamingNoValueRunsAnEmptyOneInsteadOfFailing()
    {
        using var host = new LongFrameHost();
        // An explicit null in the stored text must be replaced by an empty sequence, so that Run
        // has something to play and its task does not fault.
        var run = Json.FromJson<RunTestSequence>("{\"m_Value\": null}")!;

        Assert.NotNull(run.Value);
        Assert.False(run.Run(new Args(), null).IsFaulted);
    }

    [Fact]
    public void AnImmediateInstructionRunCompletesInsideRunAndReturnsItsRunner()
    {
        using var host = new LongFrameHost();
        var run = new RunInstructionsList(new LogInstruction("a"), new LogInstruction("b"));

        Task task = run.Run(new Args(), new RunnerConfig("Immediate", Location.None, null));

        // No frame is stepped: both instructions log in frame 0, and the runner is back in the
        // pool before Run returns.
        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal("a@0 b@0", TimelineLog.Current.ToString());
        Assert.DoesNotContain(ListRunners(), r => r.SceneObject.ActiveSelf);
        Assert.Equal(2, run.Length);
    }

    [Fact]
    public void OverlappingInstructionRunsUseSeparateRunners()
    {
        using var host = new LongFrameHost();
        var run = new RunInstructionsList(new LogAfterFrames("done", 2));

        Task one = run.Run(new Args());
        host.Step(0.1f);
        // Started one frame after the first run, while that one is still waiting. Each waits two
        // frames from its own start, so they log in frames 2 and 3.
        Task two = run.Run(new Args());

        Assert.Equal(2, ListRunners().FindAll(r => r.SceneObject.ActiveSelf).Count);
        host.Step(0.1f, 2);
        Assert.True(one.IsCompletedSuccessfully && two.IsCompletedSuccessfully);
        Assert.Equal("done@2 done@3", TimelineLog.Current.ToString());
        Assert.DoesNotContain(ListRunners(), r => r.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AFaultingInstructionRunStillReturnsItsRunnerAndFaultsTheCaller()
    {
        using var host = new LongFrameHost();
        var run = new RunInstructionsList(new FailAfterFrame());

        Task task = run.Run(new Args());
        host.Step(0.1f);

        Assert.True(task.IsFaulted);
        Assert.DoesNotContain(ListRunners(), r => r.SceneObject.ActiveSelf);

        int runners = ListRunners().Count;
        // A second run must find the runner that the faulted one gave back, so the count stays the
        // same.
        run.Run(new Args());
        Assert.Equal(runners, ListRunners().Count);
    }

    /// <summary>
    /// Sequences last 1 and frames take 0.5, so a clip starting at 0.5 opens in frame 1 and ends in
    /// frame 2. A clip starting at 0 opens inside Play itself, in frame 0, which covers a fault
    /// thrown before any frame has run. The cancelled row sets its token after frame 1, and the
    /// clip sees it in frame 2.
    /// </summary>
    public static TheoryData<string, float, bool, bool, string> UnawaitedRuns => new()
    {
        // what, clip start, clip throws, cancelled after the first frame, the clip's log
        { "ends normally", 0.5f, false, false, "A.start@1 A.update(0)@1 A.update(1)@2 A.complete@2" },
        { "faults after a frame", 0.5f, true, false, "A.start@1" },
        { "faults inside its start", 0f, true, false, "A.start@0" },
        { "is cancelled midway", 0.5f, false, true, "A.start@1 A.update(0)@1 A.cancel@2" },
    };

    [Theory]
    [MemberData(nameof(UnawaitedRuns))]
    public void AnUnawaitedRunReturnsItsRunnerHoweverItEndsAndLogsOnlyAFaultWithItsContext(
        string _, float clipStart, bool throws, bool cancel, string expected)
    {
        using var host = new LongFrameHost();
        // Emptied so that the errors counted at the end come from this run alone.
        Log.Clear();
        var clip = new RecordingClip("A", clipStart, 0.5f) { ThrowOnStart = throws };
        var wrapper = new RunTestSequence(new TestSequence(1f, new RecordingTrack(clip)));
        var context = new SceneObject("Context");
        var token = new ManualCancel();

        // Play hands back nothing to await, so a fault can reach the developer only through the
        // log; the last argument is the object the entry must point to.
        wrapper.Play(new Args(context), token, context);
        host.Step(0.5f);
        token.IsCancelled = cancel;
        host.Step(0.5f, 2);

        Assert.Equal(expected, TimelineLog.Current.ToString());
        Assert.DoesNotContain(SequenceRunners(), r => r.SceneObject.ActiveSelf);
        LogEntry[] errors = Log.Entries.Where(e => e.Level == LogLevel.Error).ToArray();
        // Cancellation counts as a normal end here: besides the throwing rows, no row may log an
        // error.
        if (throws) Assert.Equal(context, Assert.Single(errors).Context);
        else Assert.Empty(errors);
    }

    [Fact]
    public void TheConfigurationTokenStopsTheCopiedList()
    {
        using var host = new LongFrameHost();
        var token = new ManualCancel();
        var run = new RunInstructionsList(new LogAfterFrames("first", 1), new LogInstruction("second"));

        Task task = run.Run(new Args(), new RunnerConfig("Cancelled", Location.None, token));
        // Set while the first instruction is still waiting. That one finishes and logs in frame 1,
        // the second is skipped, and the task ends successfully rather than as cancelled.
        token.IsCancelled = true;
        host.Step(0.1f, 2);

        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal("first@1", TimelineLog.Current.ToString());
    }

    [Fact]
    public void InstructionClipsRunTheirListsAtDilatedTimesAndCancelStopsThem()
    {
        using var host = new LongFrameHost();
        var token = new ManualCancel();
        // Dilation 0.5 halves the clip times: the first runs from 0.2 to 0.7, the second would
        // start at 0.9. After two frames the time is 0.5, so the first clip is open and waiting
        // when the token is set; "after" and "never" must stay unlogged.
        var sequence = new TestSequence(1f,
            new TrackInstructions(
                new ClipInstructions(0.4f, 1f, new LogInstruction("early"), new WaitForCancel(), new LogInstruction("after")),
                new ClipInstructions(1.8f, 0f, new LogInstruction("never"))))
        {
            Dilation = 0.5f,
            Token = token,
        };

        Task run = sequence.Run(new Args());
        host.Step(0.25f, 2);
        Assert.Equal("early@1", TimelineLog.Current.ToString());

        token.IsCancelled = true;
        host.Step(0.25f, 3);

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal("early@1", TimelineLog.Current.ToString());
    }

    [Fact]
    public void ConditionRunsCheckInPlaceAndAnEmptyListPasses()
    {
        var failing = new RunConditionsList(new Fixed { Result = false });

        Assert.True(new RunConditionsList().Check(new Args()));
        Assert.False(failing.Check(new Args()));
        // A lone false condition fails in Or mode as well, whereas a list without conditions
        // passes.
        Assert.False(failing.Check(new Args(), CheckMode.Or));
        Assert.Equal(1, failing.Length);
    }

    [Serializable]
    private sealed class Fixed : Condition
    {
        public bool Result;

        public override string Summary => "Fixed";

        protected override bool Run(Args args) => Result;
    }
}
