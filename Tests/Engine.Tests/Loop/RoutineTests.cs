/*
 * Pins down how routines run on a component: when the body starts, in which frame each kind of
 * wait lets it go on, and what ends it early. A test builds an EngineHost, starts an iterator on a
 * component of a fresh SceneObject, and then moves time forward itself with host.Step in 0.02 s
 * frames. Bodies write to the journal, and Journal.Take hands over the notes and clears them, so
 * each check sees only what happened since the last one. Frame 0 is the time before the first
 * step.
 */
using System.Collections;

namespace Engine.Tests.Loop;

public class RoutineTests
{
    private const float Frame = 0.02f;

    [Fact]
    public void A_routine_runs_to_its_first_yield_at_once_then_once_per_wait()
    {
        using var host = new EngineHost(new EngineOptions());
        var owner = new SceneObject("o", typeof(Holder)).GetComponent<Holder>()!;
        IEnumerator Body()
        {
            Journal.Note($"begin@{Time.FrameCount}");
            yield return null;
            Journal.Note($"frame@{Time.FrameCount}");
            yield return new WaitSeconds(0.06f);
            Journal.Note($"seconds@{Time.FrameCount}");
            yield return new WaitUntil(() => true);
            Journal.Note($"until@{Time.FrameCount}");
        }
        var routine = owner.StartRoutine(Body());
        Assert.Equal(["begin@0"], Journal.Take());

        // Frame 1 ends the null yield at 0.02 s and starts the 0.06 s wait, which is due at 0.08
        // s, so in frame 4. The WaitUntil test already holds, so the body goes on in that same
        // frame and ends.
        host.Step(5, Frame);
        Assert.Equal(["frame@1", "seconds@4", "until@4"], Journal.Take());
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void Unscaled_waits_go_on_at_time_scale_zero_and_game_time_waits_do_not()
    {
        using var host = new EngineHost(new EngineOptions());
        var owner = new SceneObject("o", typeof(Holder)).GetComponent<Holder>()!;
        IEnumerator Wait(object wait, string name)
        {
            yield return wait;
            Journal.Note(name);
        }
        Time.TimeScale = 0f;
        owner.StartRoutine(Wait(new WaitSeconds(0.04f), "scaled"));
        owner.StartRoutine(Wait(new WaitSecondsUnscaled(0.04f), "unscaled"));
        // Unscaled time reaches 0.04 s in the second of these frames, while game time stays at 0
        // and leaves the scaled wait pending.
        host.Step(5, Frame);
        Assert.Equal(["unscaled"], Journal.Take());
    }

    [Fact]
    public void A_routine_waiting_on_a_task_goes_on_in_the_resume_phase_after_it_finishes()
    {
        using var host = new EngineHost(new EngineOptions());
        var owner = new SceneObject("o", typeof(Holder)).GetComponent<Holder>()!;
        var source = new TaskCompletionSource();
        IEnumerator Body()
        {
            yield return new WaitTask(source.Task);
            Journal.Note($"done@{Time.FrameCount}");
        }
        owner.StartRoutine(Body());
        host.Step(2, Frame);
        // SetResult comes between frames and does not run the body itself; the next step picks up
        // the finished task, hence frame 3 and not 2.
        source.SetResult();
        host.Step(Frame);
        Assert.Equal(["done@3"], Journal.Take());
    }

    /// <summary>
    /// Each name must match a case in the switch below; one without a case would stop nothing and
    /// fail the IsRunning check.
    /// </summary>
    public static TheoryData<string> Stoppers => new() { "disable", "deactivate", "deactivate parent", "destroy", "stop", "stop all" };

    [Theory]
    [MemberData(nameof(Stoppers))]
    public void A_routine_stops_for_good_when_its_component_or_object_goes_away(string stopper)
    {
        using var host = new EngineHost(new EngineOptions());
        var parent = new SceneObject("p");
        var owner = new SceneObject("o", typeof(Holder)).GetComponent<Holder>()!;
        owner.Transform.SetParent(parent.Transform);
        IEnumerator Forever()
        {
            while (true)
            {
                Journal.Note("tick");
                yield return null;
            }
        }
        var routine = owner.StartRoutine(Forever());
        host.Step(Frame);
        // Throws away the ticks noted at the start and in frame 1, so the last check sees only
        // ticks after the stop.
        Journal.Take();

        switch (stopper)
        {
            case "disable": owner.Enabled = false; break;
            case "deactivate": owner.SceneObject.SetActive(false); break;
            case "deactivate parent": parent.SetActive(false); break;
            case "destroy": EngineObject.Destroy(owner); break;
            case "stop": owner.StopRoutine(routine); break;
            case "stop all": owner.StopAllRoutines(); break;
        }
        // Checked before any further step: the stop takes effect inside the call, even for
        // Destroy.
        Assert.False(routine.IsRunning);
        host.Step(2, Frame);
        // Everything is turned back on, because a routine that was merely paused would tick again
        // here.
        owner.Enabled = true;
        parent.SetActive(true);
        owner.SceneObject.SetActive(true);
        host.Step(2, Frame);
        Assert.Empty(Journal.Take());
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    public void A_routine_started_while_waking_stops_when_the_component_is_turned_off_before_it_was_enabled(string stopper)
    {
        using var host = new EngineHost(new EngineOptions());
        var owner = new SceneObject("o");
        // Must be set before AddComponent, which runs OnAwake, and with it the first tick, before
        // it returns.
        Waker.Stopper = stopper;
        var waker = owner.AddComponent<Waker>()!;

        host.Step(2, Frame);

        Assert.False(waker.Routine!.IsRunning);
        Assert.Equal(["tick@0"], Journal.Take());
    }

    [Fact]
    public void A_throwing_routine_is_logged_with_its_component_and_ends()
    {
        using var host = new EngineHost(new EngineOptions());
        var owner = new SceneObject("o", typeof(Holder)).GetComponent<Holder>()!;
        IEnumerator Failing()
        {
            yield return null;
            throw new InvalidOperationException("routine failed");
        }
        var routine = owner.StartRoutine(Failing());
        // The throw comes in frame 1; the second frame shows that the ended routine is not run, or
        // logged, again.
        host.Step(2, Frame);
        Assert.False(routine.IsRunning);
        var error = Assert.Single(Log.Entries);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Same(owner, error.Context);
        Assert.Contains("routine failed", error.Message);
    }

    [Fact]
    public void A_disabled_component_cannot_start_a_routine()
    {
        using var host = new EngineHost(new EngineOptions());
        var owner = new SceneObject("o", typeof(Holder)).GetComponent<Holder>()!;
        owner.Enabled = false;
        var ran = false;
        IEnumerator Body()
        {
            ran = true;
            yield break;
        }
        // StartRoutine still returns a routine object, but not even the part of the body before
        // the first yield is executed.
        var routine = owner.StartRoutine(Body());
        Assert.False(ran);
        Assert.False(routine.IsRunning);
        Assert.Equal(LogLevel.Warning, Assert.Single(Log.Entries).Level);
    }

    private sealed class Holder : Component;

    /// <summary>Starts a routine in its awake hook, then turns itself off before its enable hook could run.</summary>
    private sealed class Waker : Component
    {
        /// <summary>
        /// Static because the awake hook reads it while AddComponent is still running, before a
        /// test holds the instance.
        /// </summary>
        public static string Stopper = "";
        public Routine? Routine;

        protected internal override void OnAwake()
        {
            Routine = StartRoutine(Forever());
            if (Stopper == "disable") Enabled = false;
            else SceneObject.SetActive(false);
        }

        private static IEnumerator Forever()
        {
            while (true)
            {
                Journal.Note($"tick@{Time.FrameCount}");
                yield return null;
            }
        }
    }
}
