/*
 * Checks how an InstructionList runs its instructions: order, waits over frames, cancelling,
 * faults and overlapping runs. Apart from the text test, a test boots a HostFixture, starts runs
 * with Run and moves time on with Step, so waits progress only when the test says so. Instructions
 * write to a Journal as label@frame, which makes the expected strings a timeline starting at frame
 * 0. The list object is shared by its runs, so several tests guard the arguments, token and cancel
 * state that belong to a single run. RecordSelf and CancelNextFrame also serve
 * InstructionListEndingTests.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.VisualScripting;

public class InstructionListTests
{
    [Fact]
    public void ImmediateInstructionsRunInOrderAndCompleteInsideRun()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var disabled = new RecordStep(journal, "disabled") { IsEnabled = false };
        // A disabled step and an empty slot sit between a and b, and both are passed over without
        // ending the run.
        var list = new InstructionList(new RecordStep(journal, "a"), disabled, null!, new RecordStep(journal, "b"));
        int starts = 0, ends = 0;
        list.EventStartRunning += () => starts++;
        list.EventEndRunning += () => ends++;

        Task run = list.Run(new Args());

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal("a@0 b@0", journal.ToString());
        Assert.False(list.IsRunning);
        // The events are raised once for the run, not once for each instruction.
        Assert.Equal((1, 1), (starts, ends));
    }

    [Fact]
    public void ImmediateListsAndBranchesAllocateNothingPerRun()
    {
        using var fixture = new HostFixture();
        // The steps get no journal, because building its text would itself allocate.
        var list = new InstructionList(new RecordStep(), new RecordStep(), new RecordStep());
        var branch = new Branch
        {
            Conditions = new ConditionList(new FixedTest { Result = true }),
            Instructions = list,
        };
        var args = new Args();
        // Warm-up runs move one-time allocations ahead of the measurement. The branch uses the
        // same list, so this prepares both calls of the loop.
        for (int i = 0; i < 10; i++) branch.Evaluate(args);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            list.Run(args);
            branch.Evaluate(args);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void RunFromIndexSkipsTheEarlierInstructions()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var list = new InstructionList(new RecordStep(journal, "a"), new RecordStep(journal, "b"), new RecordStep(journal, "c"));

        // The index counts from zero, so 1 starts at b.
        list.Run(new Args(), fromIndex: 1);

        Assert.Equal("b@0 c@0", journal.ToString());
    }

    [Fact]
    public void AnInstructionThatWaitsTwoFramesHoldsTheNextOneBack()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var list = new InstructionList(new RecordStep(journal, "a"), new WaitFrames(journal, 2), new RecordStep(journal, "b"));

        Task run = list.Run(new Args());
        Assert.False(run.IsCompleted);
        Assert.True(list.IsRunning);

        fixture.Step();
        Assert.Equal("a@0", journal.ToString());

        fixture.Step();
        // The instruction after a wait runs on the same frame the wait ends, with no extra frame
        // in between.
        Assert.Equal("a@0 waited@2 b@2", journal.ToString());
        Assert.True(run.IsCompletedSuccessfully);
        Assert.False(list.IsRunning);
    }

    [Fact]
    public void TimedWaitsEndOnTheFirstFrameTheirTimeHasPassedOrOnceTheListIsCancelled()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        // A frame lasts 1/60 second, so 0.04 seconds have not passed after two frames (about
        // 0.033) but have after three (0.05). The wait therefore ends at frame 3.
        var timed = new InstructionList(new WaitGameSeconds(journal, 0.04f), new RecordStep(journal, "timed"));
        var cancelled = new InstructionList(new WaitGameSeconds(journal, 10f), new RecordStep(journal, "never"));

        // A wait of zero seconds ends inside Run, without needing a frame.
        Task immediate = new InstructionList(new WaitGameSeconds(journal, 0f)).Run(new Args());
        Assert.True(immediate.IsCompletedSuccessfully);
        timed.Run(new Args());
        Task stopped = cancelled.Run(new Args());
        fixture.Step();
        // The ten-second wait notices the cancel on the next frame, which gives the entry at frame
        // 2.
        cancelled.Cancel();
        fixture.Step(3);

        Assert.True(stopped.IsCompletedSuccessfully);
        Assert.Equal("waited@0 waited@2 waited@3 timed@3", journal.ToString());
    }

    [Fact]
    public void CancelMidListStopsBeforeTheNextInstructionAndCompletesNormally()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var list = new InstructionList(new WaitFrames(journal, 1), new RecordStep(journal, "after"));

        Task run = list.Run(new Args());
        // The task of a cancelled list completes successfully and is not marked as cancelled, so
        // code awaiting it sees no exception.
        list.Cancel();
        fixture.Step(3);

        Assert.Equal("waited@1", journal.ToString());
        Assert.True(run.IsCompletedSuccessfully);
        Assert.True(list.IsStopped);

        // A new run starts clean.
        list.Run(new Args());
        // Starting a run clears IsStopped. The new run begins at frame 3, so its one-frame wait
        // ends at frame 4 and "after" follows.
        Assert.False(list.IsStopped);
        fixture.Step();
        Assert.Equal("waited@1 waited@4 after@4", journal.ToString());
    }

    [Fact]
    public void ARunStartedAfterACancelDoesNotReviveTheCancelledRun()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var list = new InstructionList(new WaitFrames(journal, 2), new RecordStep(journal, "after"));

        Task cancelled = list.Run(new Args());
        list.Cancel();
        // The restart clears the list's stopped state while the cancelled run is still waiting. If
        // that run relied on this state alone, it would carry on and write a second "after@2";
        // both waits end, but only one run goes on.
        Task restarted = list.Run(new Args());
        fixture.Step(3);

        Assert.Equal("waited@2 waited@2 after@2", journal.ToString());
        Assert.True(cancelled.IsCompletedSuccessfully);
        Assert.True(restarted.IsCompletedSuccessfully);
    }

    [Fact]
    public void AnInstructionCancellingItsListStopsTheRestAtOnce()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        // CancelParent stops its own list from inside the run, so b is skipped although no frame
        // passes in between.
        var list = new InstructionList(new RecordStep(journal, "a"), new CancelParent(), new RecordStep(journal, "b"));

        Task run = list.Run(new Args());

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal("a@0", journal.ToString());
    }

    [Fact]
    public void ACancelledTokenEndsTheCurrentWaitAndStartsNothingMore()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        // The token is controlled by the test and is separate from list.Cancel; the wait goes on
        // for as long as its flag stays false.
        var token = new ManualToken();
        var list = new InstructionList(new WaitForCancel(), new RecordStep(journal, "after"));

        Task run = list.Run(new Args(), token);
        fixture.Step(2);
        Assert.False(run.IsCompleted);

        token.IsCancelled = true;
        fixture.Step();

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Empty(journal.Entries);
    }

    [Fact]
    public void AWaitStillSeesItsRunsTokenAfterAnotherRunOfTheListEnded()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var token = new ManualToken();
        var list = new InstructionList(new WaitForCancel(), new RecordStep(journal, "after"));

        Task waiting = list.Run(new Args(), token);
        // This run has no token and finishes at once, writing "after@0". If its end cleared a
        // token shared through the list, the first run's wait would never see the cancellation.
        list.Run(new Args(), fromIndex: 1);
        token.IsCancelled = true;
        fixture.Step();

        Assert.True(waiting.IsCompletedSuccessfully);
        // The single entry comes from the second run; the first ends its wait and starts nothing
        // more.
        Assert.Equal("after@0", journal.ToString());
    }

    [Fact]
    public void AnAlreadyCancelledTokenRunsNothing()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var list = new InstructionList(new RecordStep(journal, "a"));

        // The token is looked at before the first instruction, so not even a step that needs no
        // wait runs.
        Task run = list.Run(new Args(), new ManualToken { IsCancelled = true });

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Empty(journal.Entries);
    }

    [Fact]
    public void AnExceptionFaultsTheTaskAndStopsTheList()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var atOnce = new InstructionList(new RecordStep(journal, "a"), new ThrowAtOnce(), new RecordStep(journal, "b"));
        var later = new InstructionList(new ThrowNextFrame(), new RecordStep(journal, "c"));

        Task first = atOnce.Run(new Args());
        Task second = later.Run(new Args());
        // The exception does not come out of Run. It is kept in the task, and the list no longer
        // counts as running.
        Assert.True(first.IsFaulted);
        Assert.False(atOnce.IsRunning);

        fixture.Step();

        Assert.True(second.IsFaulted);
        Assert.False(later.IsRunning);
        Assert.Equal("a@0", journal.ToString());
        // Task.Exception is an AggregateException, so the thrown exception is its inner one.
        Assert.Equal("thrown at once", Assert.IsType<InvalidOperationException>(first.Exception!.InnerException).Message);
        Assert.Equal("thrown next frame", Assert.IsType<InvalidOperationException>(second.Exception!.InnerException).Message);
    }

    [Fact]
    public void AForgottenFaultIsLoggedNotThrown()
    {
        using var fixture = new HostFixture();
        // Earlier entries are removed so that the match below can come only from this run.
        Log.Clear();
        var list = new InstructionList(new ThrowNextFrame());

        // Nobody awaits this task; Forget sees to it that its fault ends up as an error in the
        // log, while Step returns normally.
        list.Run(new Args()).Forget();
        fixture.Step(2);

        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("thrown next frame"));
    }

    [Fact]
    public void AListMayRunAgainWhileRunning()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var list = new InstructionList(new WaitFrames(journal, 2));

        Task first = list.Run(new Args());
        fixture.Step();
        // The first run covers frames 0 to 2 and the second frames 1 to 3. IsRunning must stay
        // true at frame 2, since it depends on the last open run and not on the first to end.
        Task second = list.Run(new Args());
        fixture.Step();
        Assert.True(first.IsCompletedSuccessfully);
        Assert.False(second.IsCompleted);
        Assert.True(list.IsRunning);

        fixture.Step();

        Assert.True(second.IsCompletedSuccessfully);
        Assert.False(list.IsRunning);
        Assert.Equal("waited@2 waited@3", journal.ToString());
    }

    [Fact]
    public void EveryInstructionReceivesTheSameArguments()
    {
        using var fixture = new HostFixture();
        var self = new SceneObject("Self");
        var args = new Args(self);
        var first = new RecordStep();
        var second = new RecordStep();

        // The wait puts a frame between the two steps, so the same Args instance must be kept
        // across it and not only within one call.
        new InstructionList(first, new WaitFrames(new Journal(), 1), second).Run(args);
        fixture.Step();

        Assert.Same(args, first.LastArgs);
        Assert.Same(args, second.LastArgs);
    }

    [Fact]
    public void TextListsTheTitlesOrNone()
    {
        Assert.Equal("(none)", new InstructionList().ToString());
        // Each instruction supplies its own title, and an empty list shows "(none)" instead of an
        // empty text.
        Assert.Equal("Record Step, Wait Frames", new InstructionList(new RecordStep(), new WaitFrames()).ToString());
    }

    [Fact]
    public void ARunStartedInsideAnotherRunsCompletionGoesOnWithItsOwnArguments()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var list = new InstructionList(new WaitFrames(journal, 1), new RecordSelf(journal));
        int ends = 0;
        list.EventEndRunning += () => ends++;
        Task? second = null;

        async Task RunTwice()
        {
            // The code after this await runs while the first run is completing, at frame 1. The
            // second run therefore starts before that completion has returned.
            await list.Run(new Args(new SceneObject("first")));
            // Kept in a variable because RunTwice does not await it; the outer task is done as
            // soon as the second run has started.
            second = list.Run(new Args(new SceneObject("second")));
        }
        Task both = RunTwice();
        fixture.Step(3);

        Assert.True(both.IsCompletedSuccessfully);
        Assert.True(second!.IsCompletedSuccessfully);
        // If the finishing run still touched state taken over by the new one, the names or frames
        // would be mixed up. The second wait starts at frame 1 and ends at 2 with its own Self.
        Assert.Equal("waited@1 first@1 waited@2 second@2", journal.ToString());
        Assert.Equal(2, ends);
        Assert.False(list.IsRunning);
    }

    [Fact]
    public void OverlappingWaitingRunsKeepTheirOwnArguments()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        // The waits get no journal and so write nothing. Run a resumes at frames 2 and 3, and run
        // b, started at frame 1, at 3 and 4. At frame 3 both runs resume at different positions of
        // the same list, so position and arguments must be kept for each run.
        var list = new InstructionList(new WaitFrames(null!, 2), new RecordSelf(journal), new WaitFrames(null!, 1), new RecordSelf(journal));

        Task first = list.Run(new Args(new SceneObject("a")));
        fixture.Step();
        Task second = list.Run(new Args(new SceneObject("b")));
        fixture.Step(4);

        Assert.True(first.IsCompletedSuccessfully && second.IsCompletedSuccessfully);
        Assert.Equal("a@2 a@3 b@3 b@4", journal.ToString());
    }

    [Fact]
    public void AFaultAfterAWaitEndsTheRunBeforeItsTaskFaultsAndACancellationCancelsIt()
    {
        using var fixture = new HostFixture();
        var faulting = new InstructionList(new ThrowNextFrame());
        var cancelling = new InstructionList(new CancelNextFrame());
        Task faulted = faulting.Run(new Args());
        Task cancelled = cancelling.Run(new Args());
        bool endedFirst = false;
        // Looks at the task from inside the end event, so endedFirst becomes true only if the
        // event comes before the task is completed. Subscribing after Run is early enough, as the
        // fault comes a frame later.
        faulting.EventEndRunning += () => endedFirst = !faulted.IsCompleted;

        fixture.Step();

        Assert.True(endedFirst);
        Assert.True(faulted.IsFaulted);
        // An OperationCanceledException puts the task in the cancelled state, unlike other
        // exceptions, which fault it.
        Assert.True(cancelled.IsCanceled);
        Assert.False(cancelling.IsRunning);
    }

    /// <summary>Writes the name of its arguments' self and the frame.</summary>
    [Serializable]
    public sealed class RecordSelf : Instruction
    {
        /// <summary>
        /// Null when the parameterless constructor was used, in which case the step records
        /// nothing. It is left out of serialization.
        /// </summary>
        [NonSerialized] private readonly Journal? m_Journal;

        public RecordSelf() { }

        public RecordSelf(Journal journal) => m_Journal = journal;

        protected override InstructionTask Run(Args args)
        {
            // Self is read when the step runs and not when the list starts, so the entry shows
            // which Args reached it after a wait.
            m_Journal?.Add($"{args.Self?.Name}@{Time.FrameCount}");
            return DefaultResult;
        }
    }

    [Serializable]
    public sealed class CancelNextFrame : Instruction
    {
        /// <summary>
        /// Being async, the method delivers the exception through its returned task, and only after
        /// one frame.
        /// </summary>
        protected override async InstructionTask Run(Args args)
        {
            await NextFrame();
            throw new OperationCanceledException();
        }
    }

    [Fact]
    public void ConditionWaitsEachEndOnTheirOwnConditionAndAThrowingOneFaultsOnlyItsRun()
    {
        using var fixture = new HostFixture();
        bool first = false, second = false, broken = false;
        var firstList = new InstructionList(new WaitForCondition(() => first));
        // This wait lasts while its condition is true, so it ends when second turns false; the
        // others end when theirs turns true.
        var secondList = new InstructionList(new WaitForCondition(() => second, whileTrue: true));
        var brokenList = new InstructionList(new WaitForCondition(() => broken ? throw new InvalidOperationException("broken") : false));

        // Repeating the round starts new waits after earlier ones have ended or faulted, which
        // would reveal anything left over from them.
        for (int round = 0; round < 3; round++)
        {
            (first, second, broken) = (false, true, false);
            Task a = firstList.Run(new Args());
            Task b = secondList.Run(new Args());
            Task c = brokenList.Run(new Args());
            fixture.Step();
            // From the next frame the third condition throws. Its own run must fault while the
            // other two keep waiting.
            broken = true;
            fixture.Step();
            Assert.True(c.IsFaulted);
            Assert.False(a.IsCompleted || b.IsCompleted);

            // Changes one flag per frame, so that b ending cannot be confused with a ending.
            second = false;
            fixture.Step();
            Assert.True(b.IsCompletedSuccessfully);
            Assert.False(a.IsCompleted);
            first = true;
            fixture.Step();
            Assert.True(a.IsCompletedSuccessfully);
        }
    }

    [Fact]
    public void AConditionThatThrowsAtOnceFaultsItsRunAndTheNextWaitEndsOnItsOwnCondition()
    {
        using var fixture = new HostFixture();
        var open = false;
        var broken = new InstructionList(new WaitForCondition(() => throw new FormatException("at once")));
        var waiting = new InstructionList(new WaitForCondition(() => open));

        // The broken list is started first, so the second wait begins after a failed one. It must
        // neither inherit that failure nor end before open is true.
        Task faulted = broken.Run(new Args());
        Task waits = waiting.Run(new Args());
        fixture.Step();
        Assert.False(waits.IsCompleted);
        open = true;
        fixture.Step();

        Assert.IsType<FormatException>(faulted.Exception!.InnerException);
        Assert.True(waits.IsCompletedSuccessfully);
    }

    [Serializable]
    public sealed class WaitForCondition : Instruction
    {
        /// <summary>
        /// Null when the parameterless constructor was used; Run needs a condition, so only an
        /// instance given one can be run.
        /// </summary>
        [NonSerialized] private readonly Func<bool>? m_Condition;
        [NonSerialized] private readonly bool m_WhileTrue;

        public WaitForCondition() { }

        public WaitForCondition(Func<bool> condition, bool whileTrue = false) => (m_Condition, m_WhileTrue) = (condition, whileTrue);

        /// <summary>
        /// Until ends when the condition becomes true and While when it becomes false. The
        /// condition is asked again as frames pass, which is why tests can end a wait by changing a
        /// captured variable.
        /// </summary>
        protected override InstructionTask Run(Args args) => m_WhileTrue ? While(m_Condition!) : Until(m_Condition!);
    }
}
