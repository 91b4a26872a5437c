/*
 * Fixes the order and timing of work that the engine resumes between the updates and the late
 * updates of a frame, called the resume phase here. Tests start async methods on Awaiters, or
 * queue callbacks through FrameScheduler, then drive an EngineHost by hand in 0.02 s steps and
 * compare the journal's notes. Frame waits and posts resume in the order they were queued, and
 * tickers run after them. Other tests cover faults, which must reach the log and not the caller of
 * Step, and allocation in steady frames.
 */
namespace Engine.Tests.Loop;

public class SchedulerTests
{
    private const float Frame = 0.02f;

    [Fact]
    public void Waits_resume_first_in_first_out_and_a_wait_started_while_resuming_goes_to_the_next_frame()
    {
        using var host = new EngineHost(new EngineOptions());
        async Task Waiter(string name)
        {
            await Awaiters.NextFrame();
            Journal.Note($"{name}1@{Time.FrameCount}");
            await Awaiters.NextFrame();
            Journal.Note($"{name}2@{Time.FrameCount}");
        }
        // Each call runs up to its first await before returning, so a, b and c are queued in this
        // order and the post comes fourth.
        var tasks = new[] { Waiter("a"), Waiter("b"), Waiter("c") };
        FrameScheduler.Post(() => Journal.Note($"posted@{Time.FrameCount}"));

        host.Step(Frame);
        Assert.Equal(["a1@1", "b1@1", "c1@1", "posted@1"], Journal.Take());
        // Had a wait begun while resuming joined the running pass, the second notes would carry
        // frame 1.
        host.Step(Frame);
        Assert.Equal(["a2@2", "b2@2", "c2@2"], Journal.Take());
        Assert.All(tasks, t => Assert.True(t.IsCompletedSuccessfully));
    }

    [Fact]
    public void Next_frame_resumes_in_the_next_frames_resume_phase_from_every_phase()
    {
        using var host = new EngineHost(new EngineOptions());
        var probe = new SceneObject("p", typeof(Phase)).GetComponent<Phase>()!;
        async Task WaitFrom(string phase)
        {
            var frame = Time.FrameCount;
            await Awaiters.NextFrame();
            Journal.Note($"{phase}: +{Time.FrameCount - frame} in {probe.Now}");
        }
        // Set before the first step because OnStart, which calls it, runs in frame 1 and not when
        // the component is created.
        probe.Waiter = WaitFrom;
        host.Step(3, Frame);

        // Resumed in the order they started waiting: the wait begun while resuming precedes the late update's.
        Assert.Equal(
            ["start: +1 in resume", "fixed: +1 in resume", "update: +1 in resume", "resume: +1 in resume", "late: +1 in resume"],
            Journal.Take());
    }

    [Fact]
    public void A_seconds_wait_ends_in_the_first_resume_phase_at_or_past_its_time_unlike_a_frame_wait()
    {
        using var host = new EngineHost(new EngineOptions());
        async Task Seconds(float s)
        {
            await Awaiters.Seconds(s);
            Journal.Note($"{s}s@{Time.FrameCount}");
        }
        // Time grows by 0.02 s a frame: 0.05 s is first passed at 0.06 s in frame 3, and 0.1 s is
        // reached in frame 5. A wait of 0 s still takes until frame 1. Due time, not starting
        // order, decides which ends first.
        Seconds(0.1f).Forget();
        Seconds(0f).Forget();
        Seconds(0.05f).Forget();

        host.Step(6, Frame);
        Assert.Equal(["0s@1", "0.05s@3", "0.1s@5"], Journal.Take());
    }

    [Fact]
    public void At_time_scale_zero_a_game_time_wait_never_ends_and_an_unscaled_one_does()
    {
        using var host = new EngineHost(new EngineOptions());
        Time.TimeScale = 0f;
        var scaled = Awaiters.Seconds(0.05f);
        var unscaled = Awaiters.Seconds(0.05f, unscaled: true);

        host.Step(10, Frame);

        Assert.False(scaled.IsCompleted);
        Assert.True(unscaled.IsCompletedSuccessfully);
        Assert.Equal(0f, Time.Now);
        // Ten steps of 0.02 s make 0.2 s; comparing to four decimals allows for float rounding in
        // the sum.
        Assert.Equal(0.2f, Time.UnscaledNow, 4);
    }

    [Fact]
    public void Until_and_while_test_at_once_then_once_per_resume_phase()
    {
        using var host = new EngineHost(new EngineOptions());
        var open = false;
        var calls = 0;
        Assert.True(Awaiters.Until(() => true).IsCompleted);
        Assert.True(Awaiters.While(() => false).IsCompleted);

        // Until calls the test once right here, then once in each of three steps, which makes the
        // 4 below. The step after open is set asks again and completes both waits.
        var until = Awaiters.Until(() => { calls++; return open; });
        var whileClosed = Awaiters.While(() => !open);
        Assert.Equal(1, calls);
        host.Step(3, Frame);
        Assert.Equal(4, calls);
        open = true;
        host.Step(Frame);
        Assert.True(until.IsCompletedSuccessfully);
        Assert.True(whileClosed.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_when_test_is_asked_from_the_next_resume_phase_and_its_action_runs_once_in_queue_order()
    {
        using var host = new EngineHost(new EngineOptions());
        var open = false;
        var asked = 0;
        // Asked in frames 1 and 2 while closed and in frame 3 once open, then dropped: three calls
        // over four frames.
        FrameScheduler.When(() => { asked++; return open; }, () => Journal.Note($"opened@{Time.FrameCount}"));
        // A test that throws is logged once and leaves the queue, so its action does not run and
        // Pending can reach 0.
        FrameScheduler.When(() => throw new InvalidOperationException("test failed"), () => Journal.Note("never"));
        FrameScheduler.Post(() => Journal.Note($"posted@{Time.FrameCount}"));
        Assert.Equal(0, asked);

        host.Step(2, Frame);
        open = true;
        host.Step(2, Frame);

        Assert.Equal(3, asked);
        Assert.Equal(["posted@1", "opened@3"], Journal.Take());
        Assert.Single(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("test failed"));
        Assert.Equal(0, FrameScheduler.Pending);
    }

    [Fact]
    public void A_completed_task_resumes_its_awaiter_at_once_on_the_same_stack()
    {
        using var host = new EngineHost(new EngineOptions());
        var source = new TaskCompletionSource();
        async Task Awaiting()
        {
            await source.Task;
            Journal.Note("resumed");
        }
        var task = Awaiting();
        host.Step(Frame);
        Journal.Note("before");
        // SetResult runs the waiting method inline, which puts its note between the two around it.
        // A source created with RunContinuationsAsynchronously would not give this order.
        source.SetResult();
        Journal.Note("after");
        Assert.Equal(["before", "resumed", "after"], Journal.Take());
        Assert.True(task.IsCompletedSuccessfully);
    }

    [Fact]
    public void Work_that_meets_no_engine_wait_completes_before_its_call_returns()
    {
        using var host = new EngineHost(new EngineOptions());
        var reachedEnd = false;
        async Task Plain()
        {
            await Task.CompletedTask;
            await Awaiters.Until(() => true);
            reachedEnd = true;
        }
        // Both awaited tasks are already complete, so the method does not suspend and no step is
        // needed.
        var task = Plain();
        Assert.True(reachedEnd);
        Assert.True(task.IsCompletedSuccessfully);
    }

    [Fact]
    public void Faults_of_forgotten_tasks_and_async_void_work_are_logged_with_their_stack_and_never_leave_step()
    {
        using var host = new EngineHost(new EngineOptions());
        var context = new SceneObject("ctx");
        async Task Failing()
        {
            await Awaiters.NextFrame();
            throw new InvalidOperationException("task failed");
        }
        async void FailingVoid()
        {
            await Awaiters.NextFrame();
            throw new ArgumentException("void failed");
        }
        // Three ways to fail: a forgotten task, logged with the object given to Forget; an async
        // void method, which has no task and hands its exception to the synchronization context it
        // started under; and a posted callback.
        Failing().Forget(context);
        FailingVoid();
        FrameScheduler.Post(() => throw new FormatException("posted failed"));

        host.Step(2, Frame);

        var errors = Log.Entries.Where(e => e.Level == LogLevel.Error).ToArray();
        Assert.Equal(3, errors.Length);
        var taskError = Assert.Single(errors, e => e.Message.Contains("task failed"));
        Assert.Same(context, taskError.Context);
        // The method's name is not in the exception's own text, so the entry has to carry the
        // stack as well.
        Assert.Contains(nameof(Failing), taskError.Message);
        Assert.Contains(errors, e => e.Message.Contains("void failed"));
        Assert.Contains(errors, e => e.Message.Contains("posted failed"));
    }

    [Fact]
    public void A_cancelled_forgotten_task_is_not_a_fault()
    {
        using var host = new EngineHost(new EngineOptions());
        async Task Cancelled()
        {
            await Awaiters.NextFrame();
            throw new OperationCanceledException();
        }
        Cancelled().Forget();
        host.Step(2, Frame);
        Assert.Empty(Log.Entries);
    }

    [Fact]
    public void Tickers_run_after_the_queued_work_in_registration_order_until_removed()
    {
        using var host = new EngineHost(new EngineOptions());
        void First() => Journal.Note("first");
        void Second() => Journal.Note("second");
        FrameScheduler.AddTicker(First);
        FrameScheduler.AddTicker(Second);
        FrameScheduler.Post(() => Journal.Note("posted"));
        host.Step(Frame);
        Assert.Equal(["posted", "first", "second"], Journal.Take());

        // Naming the local function again gives an equal delegate, which lets the removal find it;
        // a lambda written out twice would not match.
        FrameScheduler.RemoveTicker(First);
        host.Step(Frame);
        Assert.Equal(["second"], Journal.Take());
    }

    [Fact]
    public void Steady_frames_with_updates_and_a_frame_wait_allocate_nothing()
    {
        using var host = new EngineHost(new EngineOptions());
        var running = true;
        async Task EveryFrame()
        {
            while (running) await Awaiters.NextFrame();
        }
        var waiter = EveryFrame();
        for (var i = 0; i < 200; i++) new SceneObject($"o{i}", typeof(Counter));
        // Warm-up, so that one-time allocations such as growing buffers fall outside the measured
        // frames.
        host.Step(20, Frame);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(50, Frame);
        // Taken before the asserts, which may allocate themselves; the counter covers this thread
        // only.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        running = false;
        // The loop tests the flag only after its wait ends, so one more frame is needed for the
        // waiter to finish.
        host.Step(Frame);

        Assert.True(waiter.IsCompletedSuccessfully);
        Assert.Equal(0, allocated);
    }

    private sealed class Counter : Component
    {
        public int Calls;
        protected internal override void OnUpdate() => Calls++;
        protected internal override void OnLateUpdate() => Calls++;
        protected internal override void OnFixedUpdate() => Calls++;
    }

    /// <summary>Starts one frame wait from each phase of the first frame; <see cref="Now"/> names the phase running.</summary>
    private sealed class Phase : Component
    {
        public string Now = "";
        public Func<string, Task>? Waiter;

        protected internal override void OnStart() => Begin("start");
        protected internal override void OnFixedUpdate() => Begin("fixed");

        protected internal override void OnUpdate()
        {
            Begin("update");
            // Posted in frame 1's update and run in that frame's resume phase, so this wait starts
            // there, before the late update's.
            if (Time.FrameCount == 1) FrameScheduler.Post(() => Waiter!("resume").Forget());
            // What runs from here until the late update is the resume phase.
            Now = "resume";
        }

        protected internal override void OnLateUpdate() => Begin("late");

        /// <summary>
        /// Sets the name in every frame but starts a wait only in frame 1. In frame 2 the waits
        /// read "resume" only if they go on after OnUpdate and before OnLateUpdate.
        /// </summary>
        private void Begin(string phase)
        {
            Now = phase;
            if (Time.FrameCount == 1) Waiter!(phase).Forget();
        }
    }
}
