/*
 * Tests how an async method returning InstructionTask ends, faults, resumes and gives its state
 * record back for reuse. Small async helpers wait on frames or on a hand-opened gate and write to
 * a Journal, usually as a name with the frame number, so one string comparison checks both order
 * and timing. Each test creates a HostFixture first, starts its runs, then calls Step to move the
 * frames on. Because a run's result can be read only once, tests that inspect an outcome pass the
 * run through Await or AsTask and look at the resulting Task.
 */
using System.Runtime.CompilerServices;
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.VisualScripting;

/// <summary>Async runs whose state lives in reused records: they end, fault and go on where task runs do.</summary>
public class InstructionTaskTests
{
    /// <summary>
    /// Static so that the test and the async helper share one slot, while the value seen through it
    /// depends on the execution context of whoever reads it.
    /// </summary>
    private static readonly AsyncLocal<string?> s_Flowing = new();

    /// <summary>
    /// With frames at zero the loop never awaits, so the note would be written inside the call
    /// itself.
    /// </summary>
    private static async InstructionTask WaitThenNote(Journal journal, string name, int frames)
    {
        for (var i = 0; i < frames; i++) await Awaiters.NextFrame();
        journal.Add($"{name}@{Time.FrameCount}");
    }

    // An awaiter as game code writes one: an ordinary async task method.
    private static async Task AwaitThenNote(InstructionTask run, Journal journal, string name)
    {
        // A plain await captures the current synchronization context, and that decides whether
        // this method goes on inline or is posted when the run ends.
        await run;
        journal.Add($"{name}@{Time.FrameCount}");
    }

    [Fact]
    public void AnAwaiterGoesOnAtOnceWhenTheRunEndsOnTheLoopBeforeLaterWaitsResume()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();

        // Two overlapping runs of one method, each in a record of its own.
        Task first = AwaitThenNote(WaitThenNote(journal, "a", 1), journal, "after a");
        Task second = AwaitThenNote(WaitThenNote(journal, "b", 2), journal, "after b");
        // Run a waits once and ends in frame 1; run b waits twice and ends in frame 2. Each
        // "after" note carries the same frame as its run, which shows the awaiter was not put off
        // by a frame.
        fixture.Step(2);

        Assert.Equal("a@1 after a@1 b@2 after b@2", journal.ToString());
        Assert.True(first.IsCompletedSuccessfully && second.IsCompletedSuccessfully);
    }

    [Fact]
    public void ARunEndingOffTheLoopsContextPostsItsAwaiterToTheNextResumePhase()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();
        var gate = new Gate();
        // PassGate must already be suspended on the gate when Open is called, and this call takes
        // it there because async methods run synchronously up to their first unfinished await.
        Task awaiter = AwaitThenNote(PassGate(gate, journal), journal, "awaiter");

        SynchronizationContext? loop = SynchronizationContext.Current;
        Assert.NotNull(loop);
        // Gate captures no context, so with none set here PassGate finishes inside Open without
        // the loop's context, while its awaiter still expects to resume on that context.
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            gate.Open();
        }
        finally
        {
            // Restored even if Open throws, since the steps below and the fixture's disposal run
            // on this same thread.
            SynchronizationContext.SetSynchronizationContext(loop);
        }
        // Only the run's own note is there: its awaiter was posted, not called inline, and needs
        // the next Step to go on.
        Assert.Equal("passed", journal.ToString());

        fixture.Step();
        Assert.Equal("passed awaiter@1", journal.ToString());
        Assert.True(awaiter.IsCompletedSuccessfully);
    }

    [Fact]
    public void AFinishedRunIsReadOnceAndItsRecordServesTheNextRun()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();

        InstructionTask first = WaitThenNote(journal, "first", 1);
        Assert.False(first.IsCompleted);
        fixture.Step();
        // Awaiting reads the result, which uses up this handle and frees the record for the run
        // started next.
        Assert.True(Await(first).IsCompletedSuccessfully);

        InstructionTask second = WaitThenNote(journal, "second", 1);
        // The handle to the first run is stale by now, so reading it must throw instead of
        // reporting on, or consuming, the second run; the next assertion checks that the second is
        // still pending.
        Assert.Throws<InvalidOperationException>(() => first.GetAwaiter().GetResult());
        Assert.False(second.IsCompleted);
        fixture.Step();

        Assert.True(second.IsCompletedSuccessfully);
        Assert.Equal("first@1 second@2", journal.ToString());
    }

    [Fact]
    public void ARunMayBeKeptAsATaskAndAwaitedAgain()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();

        // An InstructionTask can be awaited once, a Task many times. Both helpers below take an
        // InstructionTask, so the kept Task is converted for each call.
        Task kept = WaitThenNote(journal, "kept", 1).AsTask();
        Task first = AwaitThenNote(kept, journal, "first");
        Task second = AwaitThenNote(kept, journal, "second");
        fixture.Step(2);

        // As with two awaiters of any task on the loop: the first goes on at once, the second is posted.
        Assert.Equal("kept@1 first@1 second@2", journal.ToString());
        Assert.True(first.IsCompletedSuccessfully && second.IsCompletedSuccessfully);
    }

    [Fact]
    public void ARunStartedInsideAnotherRunsEndTakesItsRecordAndBothGoOnAsTheirOwn()
    {
        using var fixture = new HostFixture();
        var journal = new Journal();

        // Run a ends in frame 1 and Chain resumes inside that ending, starting c before a's
        // completion has unwound. The wait of c therefore begins in frame 1 and ends in frame 2,
        // and neither run may disturb the other's state.
        Task chain = Chain(journal);
        fixture.Step(2);

        Assert.Equal("a@1 a awaited@1 c@2 c awaited@2", journal.ToString());
        Assert.True(chain.IsCompletedSuccessfully);
    }

    /// <summary>
    /// Each row holds a display label that the test ignores, the frames to wait before throwing,
    /// the exception instance, and whether the outcome should count as cancelled.
    /// </summary>
    public static TheoryData<string, int, Exception, bool> Faults => new()
    {
        { "a fault at once", 0, new InvalidOperationException("at once"), false },
        { "a fault after a wait", 1, new InvalidOperationException("after a wait"), false },
        { "a cancellation at once", 0, new OperationCanceledException("at once"), true },
        { "a cancellation after a wait", 1, new OperationCanceledException("after a wait"), true },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultReachesTheAwaiterAsThrownAndACancellationCancelsAsATaskRunDoes(string _, int frames, Exception fault, bool cancels)
    {
        using var fixture = new HostFixture();

        // Two separate runs throw the same instance, because one run cannot be both awaited and
        // converted with AsTask.
        Task awaiter = Await(WaitThenThrow(fault, frames));
        Task kept = WaitThenThrow(fault, frames).AsTask();
        fixture.Step(frames);

        // GetAwaiter().GetResult() rethrows the stored exception without an AggregateException
        // around it, so the very instance can be compared.
        Assert.Same(fault, Assert.ThrowsAny<Exception>(() => awaiter.GetAwaiter().GetResult()));
        Assert.Equal(cancels, awaiter.IsCanceled);
        Assert.Equal(cancels, kept.IsCanceled);
        Assert.Equal(!cancels, kept.IsFaulted);
        Assert.Same(fault, Assert.ThrowsAny<Exception>(() => kept.GetAwaiter().GetResult()));
    }

    [Fact]
    public void ARunGoesOnInTheExecutionContextItWaitedIn()
    {
        using var fixture = new HostFixture();
        string? seen = null;

        // The run sets the value before its first wait, yet the caller must still see null
        // afterwards: the change stays in the run's own execution context and comes back only when
        // the run resumes.
        InstructionTask run = SetWaitThenRead(value => seen = value);
        Assert.Null(s_Flowing.Value);
        fixture.Step();
        Assert.True(Await(run).IsCompletedSuccessfully);

        Assert.Equal("set before the wait", seen);
    }

    private static async InstructionTask PassGate(Gate gate, Journal journal)
    {
        await gate;
        journal.Add("passed");
    }

    private static async Task Chain(Journal journal)
    {
        await WaitThenNote(journal, "a", 1);
        journal.Add($"a awaited@{Time.FrameCount}");
        await WaitThenNote(journal, "c", 1);
        journal.Add($"c awaited@{Time.FrameCount}");
    }

    /// <summary>
    /// Being async, it stores even an immediate throw in the returned run, so with zero frames the
    /// caller still gets a run and no exception.
    /// </summary>
    private static async InstructionTask WaitThenThrow(Exception fault, int frames)
    {
        for (var i = 0; i < frames; i++) await Awaiters.NextFrame();
        throw fault;
    }

    /// <summary>
    /// Turns a run into a Task whose final state can be inspected; for a run that has already
    /// ended, the Task is complete on return.
    /// </summary>
    private static async Task Await(InstructionTask run) => await run;

    private static async InstructionTask SetWaitThenRead(Action<string?> read)
    {
        s_Flowing.Value = "set before the wait";
        await Awaiters.NextFrame();
        read(s_Flowing.Value);
    }

    /// <summary>Goes on when the test opens it, on whatever context the test opens it in.</summary>
    private sealed class Gate : ICriticalNotifyCompletion
    {
        /// <summary>
        /// Holds one continuation, so a second await before Open would replace the first.
        /// </summary>
        private Action? m_Continuation;

        public Gate GetAwaiter() => this;

        /// <summary>
        /// Constantly false, so that an await on the gate suspends until Open.
        /// </summary>
        public bool IsCompleted => false;

        public void GetResult() { }

        public void OnCompleted(Action continuation) => m_Continuation = continuation;

        public void UnsafeOnCompleted(Action continuation) => m_Continuation = continuation;

        /// <summary>
        /// Runs the continuation inline, on the caller's thread and context; something must already
        /// be awaiting the gate.
        /// </summary>
        public void Open() => m_Continuation!();
    }
}
