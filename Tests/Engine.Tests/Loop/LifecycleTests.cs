/*
 * Checks when component hooks run and in what order, using the lines that components such as
 * Recorder write to the Journal. Creating, enabling and disabling run their hooks at once unless a
 * CreationBatch is open, while Step runs start, fixed, update and late in turn and finishes
 * pending destroys at its end. Journal.Take returns the lines and clears them, so each check
 * covers only what happened since the last call; a bare Take drops the setup lines. The journal
 * belongs to the current host, so a host must exist before it is used.
 */
namespace Engine.Tests.Loop;

public class LifecycleTests
{
    /// <summary>
    /// The expected lists count on one fixed update per step of this length.
    /// </summary>
    private const float Frame = 0.02f;

    [Fact]
    public void Hooks_run_created_enabled_first_frame_fixed_update_after_animation()
    {
        using var host = new EngineHost(new EngineOptions());
        // Awake and enable run inside the constructor, before any step.
        new SceneObject("a", typeof(Recorder));
        Assert.Equal(["a.awake", "a.enable"], Journal.Take());

        host.Step(Frame);
        Assert.Equal(["a.start", "a.fixed", "a.update", "a.late"], Journal.Take());

        // Start belongs to the first frame only and must not come back.
        host.Step(Frame);
        Assert.Equal(["a.fixed", "a.update", "a.late"], Journal.Take());
    }

    [Fact]
    public void Disabling_runs_its_hook_at_once_and_stops_updates_until_enabled_again()
    {
        using var host = new EngineHost(new EngineOptions());
        var recorder = new SceneObject("a").AddComponent<Recorder>()!;
        host.Step(Frame);
        Journal.Take();

        recorder.Enabled = false;
        Assert.Equal(["a.disable"], Journal.Take());
        host.Step(Frame);
        Assert.Empty(Journal.Take());

        // Enabling again runs the enable hook but not start, which already ran in the first frame.
        recorder.Enabled = true;
        Assert.Equal(["a.enable"], Journal.Take());
        host.Step(Frame);
        Assert.Equal(["a.fixed", "a.update", "a.late"], Journal.Take());
    }

    [Fact]
    public void Deactivating_an_object_disables_the_components_below_it_and_reactivating_enables_them()
    {
        using var host = new EngineHost(new EngineOptions());
        var parent = new SceneObject("p", typeof(Recorder));
        var child = new SceneObject("c", typeof(Recorder));
        child.Transform.SetParent(parent.Transform);
        Journal.Take();

        // Hooks run from the parent down. The child's own flag stays true and only its state in
        // the hierarchy changes, which is why reactivating the parent is enough to bring it back.
        parent.SetActive(false);
        Assert.Equal(["p.disable", "c.disable"], Journal.Take());
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        host.Step(Frame);
        Assert.Empty(Journal.Take());

        parent.SetActive(true);
        Assert.Equal(["p.enable", "c.enable"], Journal.Take());
        host.Step(Frame);
        // Both were deactivated before their first frame, so start is still owed to them and runs
        // in the first step after reactivation.
        Assert.Equal(["p.start", "c.start"], Journal.Take().Where(l => l.EndsWith(".start")).ToArray());
    }

    [Fact]
    public void An_object_created_inactive_is_awake_but_starts_only_after_it_is_activated()
    {
        using var host = new EngineHost(new EngineOptions());
        var inactiveParent = new SceneObject("p");
        inactiveParent.SetActive(false);
        var child = new SceneObject("c", typeof(Recorder));
        Journal.Take();
        // The child was created active, so it has had awake and enable. Moving it below an
        // inactive parent disables it at once, before it could start.
        child.Transform.SetParent(inactiveParent.Transform);
        Assert.Equal(["c.disable"], Journal.Take());

        // Frames that pass while the object is inactive must not use up its start.
        host.Step(2, Frame);
        Assert.Empty(Journal.Take());

        inactiveParent.SetActive(true);
        host.Step(Frame);
        Assert.Equal(["c.enable", "c.start", "c.fixed", "c.update", "c.late"], Journal.Take());
    }

    [Fact]
    public void A_component_added_during_an_update_wakes_at_once_and_first_runs_in_the_next_frame()
    {
        using var host = new EngineHost(new EngineOptions());
        var adder = new SceneObject("a").AddComponent<Recorder>()!;
        var target = new SceneObject("b");
        host.Step(Frame);
        Journal.Take();

        adder.OnUpdateDo = _ =>
        {
            target.AddComponent<Recorder>();
            // The callback removes itself, otherwise every later update would add another
            // Recorder.
            adder.OnUpdateDo = null;
        };
        host.Step(Frame);
        // The new component wakes in the middle of the frame, between the update and late passes,
        // but does not take part in the late pass that follows.
        Assert.Equal(["a.fixed", "a.update", "b.awake", "b.enable", "a.late"], Journal.Take());

        host.Step(Frame);
        // Pending starts run before any fixed update, so b.start comes even before a.fixed. After
        // that each pass goes through all components before the next pass begins.
        Assert.Equal(["b.start", "a.fixed", "b.fixed", "a.update", "b.update", "a.late", "b.late"], Journal.Take());
    }

    [Fact]
    public void Destroying_during_an_update_detaches_at_once_and_runs_disable_then_destroy_at_the_end_of_the_frame()
    {
        using var host = new EngineHost(new EngineOptions());
        var parent = new SceneObject("p");
        var killer = new SceneObject("k", typeof(Recorder));
        var victim = new SceneObject("v", typeof(Recorder));
        var victimChild = new SceneObject("vc", typeof(Recorder));
        var sibling = new SceneObject("s");
        victim.Transform.SetParent(parent.Transform);
        sibling.Transform.SetParent(parent.Transform);
        victimChild.Transform.SetParent(victim.Transform);
        host.Step(Frame);
        Journal.Take();

        // The starting values are the opposite of what is expected, so the checks fail if the
        // callback never runs.
        int childCountSeen = -1, siblingIndexSeen = -1;
        bool victimPresentSeen = true, victimChildPresentSeen = true;
        killer.GetComponent<Recorder>()!.OnUpdateDo = _ =>
        {
            // The values are read right after this call, still inside the update: the parent has
            // only s left, which moves from index 1 to 0, and the victim and its child already
            // count as gone.
            EngineObject.Destroy(victim);
            childCountSeen = parent.Transform.ChildCount;
            siblingIndexSeen = sibling.Transform.SiblingIndex;
            victimPresentSeen = victim.IsPresent();
            victimChildPresentSeen = victimChild.IsPresent();
        };
        host.Step(Frame);

        Assert.Equal(1, childCountSeen);
        Assert.Equal(0, siblingIndexSeen);
        Assert.False(victimPresentSeen);
        Assert.False(victimChildPresentSeen);
        Assert.Null(victim.Transform.Parent);
        // The killer was created first, so it updates before v and vc, and they lose their update
        // and late in this frame although their fixed update has run. At the end of the frame all
        // disable hooks run before the first destroy hook.
        Assert.Equal(
            ["k.fixed", "v.fixed", "vc.fixed", "k.update", "k.late",
             "v.disable(destroyed)", "vc.disable(destroyed)", "v.destroy(destroyed)", "vc.destroy(destroyed)"],
            Journal.Take());
        host.Step(Frame);
        Assert.DoesNotContain(Journal.Take(), l => l.StartsWith("v"));
    }

    [Fact]
    public void A_destroyed_component_leaves_its_object_at_the_end_of_the_frame_and_is_not_found_meanwhile()
    {
        using var host = new EngineHost(new EngineOptions());
        var owner = new SceneObject("a", typeof(Recorder));
        var recorder = owner.GetComponent<Recorder>()!;
        Journal.Take();

        EngineObject.Destroy(recorder);
        // The lookup stops finding the component at once, while its hooks wait for the end of the
        // next step.
        Assert.Null(owner.GetComponent<Recorder>());
        Assert.Empty(Journal.Take());
        host.Step(Frame);
        Assert.Equal(["a.disable(destroyed)", "a.destroy(destroyed)"], Journal.Take());
        Assert.True(owner.IsPresent());
    }

    [Fact]
    public void A_delayed_destroy_counts_game_time()
    {
        using var host = new EngineHost(new EngineOptions());
        var doomed = new SceneObject("a");
        EngineObject.Destroy(doomed, 0.05f);
        // Two steps make 0.04 s, still short of 0.05 s. The ten steps at time scale 0 add nothing,
        // and one more at scale 1 brings 0.06 s and destroys the object.
        host.Step(2, Frame);
        Assert.True(doomed.IsPresent());

        Time.TimeScale = 0f;
        host.Step(10, Frame);
        Assert.True(doomed.IsPresent());

        Time.TimeScale = 1f;
        host.Step(Frame);
        Assert.False(doomed.IsPresent());
    }

    [Fact]
    public void A_new_hierarchy_wakes_every_component_parent_first_before_enabling_any()
    {
        using var host = new EngineHost(new EngineOptions());
        // While the batch is open no hook runs. They run when it is disposed, so the hierarchy is
        // already in place by then.
        using (CreationBatch.Begin())
        {
            var parent = new SceneObject("p", typeof(Recorder), typeof(UpdateNoter));
            var child = new SceneObject("c", typeof(Recorder));
            child.Transform.SetParent(parent.Transform);
            var disabled = new SceneObject("d", typeof(Recorder));
            // A component disabled inside the batch still gets awake, but no enable.
            disabled.GetComponent<Recorder>()!.Enabled = false;
            disabled.Transform.SetParent(parent.Transform);
            // Looks at the lines without Take, so nothing is cleared while the batch is open.
            Assert.Empty(Journal.Current.Lines);
        }
        Assert.Equal(["p.awake", "c.awake", "d.awake", "p.enable", "c.enable"], Journal.Take());
    }

    [Fact]
    public void A_batch_opened_by_an_awake_hook_finishes_inside_it_and_the_outer_batch_goes_on_each_time()
    {
        using var host = new EngineHost(new EngineOptions());
        // The second round repeats the first in the same host, so batch state left over from the
        // nested one would show up there.
        foreach (var round in new[] { "1", "2" })
        {
            using (CreationBatch.Begin())
            {
                var first = new SceneObject("p" + round, typeof(Recorder));
                first.GetComponent<Recorder>()!.OnAwakeDo = _ =>
                {
                    // This batch closes while the outer one is still waking its objects. The inner
                    // object gets both awake and enable here, before q wakes, while p and q get
                    // enable only after both are awake.
                    using (CreationBatch.Begin()) new SceneObject("inner" + round, typeof(Recorder));
                };
                new SceneObject("q" + round, typeof(Recorder));
            }
            Assert.Equal(
                [$"p{round}.awake", $"inner{round}.awake", $"inner{round}.enable", $"q{round}.awake", $"p{round}.enable", $"q{round}.enable"],
                Journal.Take());
        }
    }

    [Fact]
    public void An_existing_object_activated_inside_a_creation_batch_is_enabled_when_the_batch_closes()
    {
        using var host = new EngineHost(new EngineOptions());
        var old = new SceneObject("old", typeof(Recorder));
        old.SetActive(false);
        Journal.Take();
        using (CreationBatch.Begin())
        {
            // The old object woke when it was created, so it is owed only an enable. That comes
            // after the hooks of the new object, although it was activated first.
            old.SetActive(true);
            new SceneObject("new", typeof(Recorder));
            Assert.Empty(Journal.Current.Lines);
        }
        Assert.Equal(["new.awake", "new.enable", "old.enable"], Journal.Take());
    }

    [Fact]
    public void Destroying_a_component_and_its_object_in_one_frame_runs_each_hook_once_and_destroys_made_by_destroy_hooks_finish_too()
    {
        using var host = new EngineHost(new EngineOptions());
        var first = new SceneObject("a", typeof(Recorder));
        var second = new SceneObject("b", typeof(Recorder), typeof(DestroyOnDestroy));
        // Destroying b makes its destroy hook ask for a to be destroyed as well, while the end of
        // the frame is already being worked through.
        second.GetComponent<DestroyOnDestroy>()!.Other = first;
        Journal.Take();

        // The Recorder is now due twice, by itself and with its object, yet its hooks may run only
        // once.
        EngineObject.Destroy(second.GetComponent<Recorder>());
        EngineObject.Destroy(second);
        host.Step(Frame);

        // The filter drops ordinary lines, such as the updates of a. The hooks of a follow in the
        // same step, so destroys requested by a destroy hook do not wait for another frame.
        Assert.Equal(["b.disable(destroyed)", "b.destroy(destroyed)", "a.disable(destroyed)", "a.destroy(destroyed)"],
            Journal.Take().Where(l => l.Contains("(destroyed)")).ToArray());
        Assert.False(first.IsPresent());
    }

    [Fact]
    public void Stepping_from_inside_a_frame_is_refused()
    {
        using var host = new EngineHost(new EngineOptions());
        // The nested call is refused with a log entry and not an exception. The outer frame
        // completes, so the frame count is 1.
        new SceneObject("a").AddComponent<Recorder>()!.OnUpdateDo = _ => host.Step(Frame);
        host.Step(Frame);
        Assert.Equal(1, Time.FrameCount);
        Assert.Contains("inside a frame", Assert.Single(Log.Entries).Message);
    }

    [Fact]
    public void Awake_sees_the_other_components_given_to_the_constructor()
    {
        using var host = new EngineHost(new EngineOptions());
        // The probe is listed before the noter, so it sees the noter only if all listed components
        // are attached before the first awake runs.
        var made = new SceneObject("a", typeof(AwakeProbe), typeof(UpdateNoter));
        Assert.True(made.GetComponent<AwakeProbe>()!.SawNoter);
    }

    [Fact]
    public void Update_order_runs_lower_orders_first_then_creation_order()
    {
        using var host = new EngineHost(new EngineOptions());
        // The names give the creation order. Object 3 has the lowest update order and runs first,
        // 2 and 4 share an order and keep their creation order, and 1 runs last although it was
        // made first.
        new SceneObject("1", typeof(LateOrderNoter));
        new SceneObject("2", typeof(DefaultOrderNoter));
        new SceneObject("3", typeof(EarlyOrderNoter));
        new SceneObject("4", typeof(DefaultOrderNoter));
        host.Step(Frame);
        Assert.Equal(["3.EarlyOrderNoter", "2.DefaultOrderNoter", "4.DefaultOrderNoter", "1.LateOrderNoter"], Journal.Take());
    }

    [Fact]
    public void A_throwing_hook_is_logged_with_its_component_and_the_frame_goes_on()
    {
        using var host = new EngineHost(new EngineOptions());
        var thrower = new SceneObject("t", typeof(Thrower)).GetComponent<Thrower>()!;
        // Created after the thrower and so updated after it; its line shows that the exception did
        // not end the update pass.
        new SceneObject("after", typeof(UpdateNoter));

        host.Step(Frame);

        Assert.Equal(["after.UpdateNoter"], Journal.Take());
        var error = Assert.Single(Log.Entries, e => e.Level == LogLevel.Error);
        // The log entry carries the component itself, so the failing instance can be found and not
        // only its type.
        Assert.Same(thrower, error.Context);
        Assert.Contains("update failed", error.Message);
        Assert.Contains(nameof(Thrower), error.Message);
    }

    [Fact]
    public void Only_components_marked_to_run_in_the_editor_get_hooks_while_not_playing()
    {
        using var host = new EngineHost(new EngineOptions { IsPlaying = false });
        // Without the attribute a component gets no hook at all here, not even awake.
        new SceneObject("plain", typeof(Recorder));
        new SceneObject("editor", typeof(EditorRecorder));
        host.Step(Frame);
        Assert.Equal(["editor.awake", "editor.enable", "editor.start", "editor.fixed", "editor.update", "editor.late"], Journal.Take());
    }

    [Fact]
    public void Objects_in_the_templates_scene_never_get_hooks()
    {
        using var host = new EngineHost(new EngineOptions());
        // An object in this scene stays silent through creation, a frame and its own destruction.
        var template = new SceneObject("t", Scenes.Templates, typeof(Recorder));
        host.Step(Frame);
        EngineObject.Destroy(template);
        host.Step(Frame);
        Assert.Empty(Journal.Take());
    }

    private sealed class Thrower : Component
    {
        protected internal override void OnUpdate() => throw new InvalidOperationException("update failed");
    }

    /// <summary>
    /// Differs from Recorder only in the attribute, so the attribute alone explains the hooks it
    /// gets outside play.
    /// </summary>
    [RunsInEditor]
    private sealed class EditorRecorder : Recorder;

    /// <summary>
    /// Requests another destroy from inside a destroy hook, which adds work while pending destroys
    /// are being finished.
    /// </summary>
    private sealed class DestroyOnDestroy : Component
    {
        public SceneObject? Other;
        protected internal override void OnDestroy() => EngineObject.Destroy(Other);
    }

    private sealed class AwakeProbe : Component
    {
        public bool SawNoter;
        /// <summary>
        /// Stores the answer at awake time, since a lookup made later by the test would find the
        /// noter in any case.
        /// </summary>
        protected internal override void OnAwake() => SawNoter = SceneObject.GetComponent<UpdateNoter>() is not null;
    }
}
