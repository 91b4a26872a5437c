/*
 * Exercises the EngineHost life cycle: stepping, quitting, disposal, seeding and the clocks. Small
 * components record which hooks reach them, and the tests compare those records with the number of
 * steps driven by hand. Time, Application and Scenes are statics that reflect the live host, so
 * each test creates its host first. Quit runs a final frame and then destroys the scenes, whereas
 * Dispose destroys the objects without running a frame.
 */
namespace Engine.Tests.Core;

public class HostTests
{
    private const float Frame = 0.02f;

    [Fact]
    public void Quit_raises_quitting_runs_one_last_frame_then_tears_the_scenes_down()
    {
        using var host = new EngineHost(new EngineOptions());
        var watcher = new SceneObject("w", typeof(QuitWatcher)).GetComponent<QuitWatcher>()!;
        var unloaded = new List<string>();
        Scenes.Unloaded += s => unloaded.Add(s.Name);
        var quittingSeen = false;
        // Stores IsQuitting as seen inside the handler, proving that the flag is already set when
        // the event is raised.
        Application.Quitting += () => quittingSeen = Application.IsQuitting;
        host.Step(2, Frame);

        host.Quit();

        Assert.True(quittingSeen);
        // Two updates come from Step and the third from Quit itself, with the flag now true,
        // before the destroy hook.
        Assert.Equal(["update 1 quitting False", "update 2 quitting False", "update 3 quitting True", "destroy"], watcher.Seen);
        Assert.Equal(["Untitled"], unloaded);
        // After quitting, further Step and Quit calls reach no component, so the record stays at
        // four entries.
        host.Step(Frame);
        host.Quit();
        Assert.Equal(4, watcher.Seen.Count);
    }

    [Fact]
    public void Application_quit_only_records_the_request_for_the_program()
    {
        using var host = new EngineHost(new EngineOptions());
        Application.Quit();
        // Only the request is set; nothing shuts down until the program calls the host's own Quit.
        Assert.True(Application.QuitRequested);
        Assert.False(Application.IsQuitting);
    }

    [Fact]
    public void Dispose_destroys_every_object_with_its_hooks_and_leaves_no_live_host()
    {
        var host = new EngineHost(new EngineOptions());
        var watcher = new SceneObject("w", typeof(QuitWatcher)).GetComponent<QuitWatcher>()!;
        var kept = new SceneObject("kept", typeof(QuitWatcher)).GetComponent<QuitWatcher>()!;
        // Moved out of the ordinary scene's lifetime, yet Dispose must still destroy it and run
        // its hook.
        Scenes.MakePersistent(kept.SceneObject);

        host.Dispose();

        Assert.Null(EngineHost.Current);
        Assert.Equal(["destroy"], watcher.Seen);
        Assert.Equal(["destroy"], kept.Seen);
        Assert.True(watcher.IsDestroyed);
    }

    [Fact]
    public void Each_host_starts_with_fresh_ids_clocks_and_seeded_randomness()
    {
        (int id, string guid, float value, int pick) Run()
        {
            // Disposed when Run returns, so the second run begins with a new host and the same
            // seed.
            using var host = new EngineHost(new EngineOptions { Seed = 42 });
            var id = new SceneObject().InstanceId;
            host.Step(3, Frame);
            Assert.Equal(3, Time.FrameCount);
            return (id, Guids.NewText(), Rng.Value, Rng.Range(0, 100));
        }
        var first = Run();
        var second = Run();
        Assert.Equal(first, second);
        // The shape of a version 4 UUID: the third group starts with 4, and the fourth with 8, 9,
        // a or b.
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[89ab][0-9a-f]{3}-[0-9a-f]{12}$", first.guid);
        using var other = new EngineHost(new EngineOptions { Seed = 43 });
        Assert.NotEqual(first.guid, Guids.NewText());
        // Equal bounds are allowed and return that bound.
        Assert.Equal(5, Rng.Range(5, 5));
    }

    /// <summary>
    /// Steps are scaled time divided by 0.02 s: both 10 * 0.02 and 4 * 0.05 give 0.2 s and ten
    /// steps. In the last row the scaled time calls for far more than eight per frame, so the cap
    /// gives 3 * 8 = 24.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 1f, 10, 10)]
    [InlineData(0.05f, 1f, 4, 10)]
    [InlineData(0.02f, 0f, 10, 0)]
    [InlineData(0.1f, 100f, 3, 24)]
    public void Fixed_steps_follow_scaled_time_never_at_scale_zero_and_at_most_eight_a_frame(float delta, float scale, int frames, int expectedSteps)
    {
        using var host = new EngineHost(new EngineOptions());
        var counter = new SceneObject("c", typeof(FixedCounter)).GetComponent<FixedCounter>()!;
        Time.TimeScale = scale;
        host.Step(frames, delta);
        Assert.Equal(expectedSteps, counter.Steps);
        Assert.True(counter.AlwaysInFixedStep);
        Assert.False(Time.InFixedStep);
    }

    [Fact]
    public void An_infinite_time_scale_is_refused_and_game_time_and_fixed_steps_stay_sound()
    {
        using var host = new EngineHost(new EngineOptions());
        var counter = new SceneObject("c", typeof(FixedCounter)).GetComponent<FixedCounter>()!;
        Time.TimeScale = 2f;
        // Refused with a warning, leaving the scale at 2. Game time is then 0.04 + 5 * 0.02 = 0.14
        // s, which is seven fixed steps.
        Time.TimeScale = float.PositiveInfinity;
        host.Step(0.02f);
        Time.TimeScale = 1f;
        host.Step(5, 0.02f);

        Assert.Equal(LogLevel.Warning, Assert.Single(Log.Entries).Level);
        Assert.Equal(0.14f, Time.Now, 5);
        Assert.Equal(7, counter.Steps);
    }

    [Fact]
    public void Step_clamps_the_delta_to_the_maximum_and_negative_to_zero()
    {
        using var host = new EngineHost(new EngineOptions { MaximumDeltaTime = 0.1f });
        host.Step(5f);
        Assert.Equal(0.1f, Time.DeltaTime);
        host.Step(-1f);
        Assert.Equal(0f, Time.UnscaledDeltaTime);
        Time.TimeScale = 0.5f;
        host.Step(0.1f);
        Assert.Equal(0.05f, Time.DeltaTime, 6);
        // Scaled time is 0.1 + 0 + 0.05. Unscaled time is 0.1 + 0 + 0.1, so the clamp applies to
        // it too and the scale does not.
        Assert.Equal(0.15f, Time.Now, 5);
        Assert.Equal(0.2f, Time.UnscaledNow, 5);
    }

    private sealed class QuitWatcher : Component
    {
        public readonly List<string> Seen = new();
        private int _updates;
        protected internal override void OnUpdate() => Seen.Add($"update {++_updates} quitting {Application.IsQuitting}");
        protected internal override void OnDestroy() => Seen.Add("destroy");
    }

    private sealed class FixedCounter : Component
    {
        public int Steps;
        public bool AlwaysInFixedStep = true;
        protected internal override void OnFixedUpdate()
        {
            Steps++;
            // Once one call arrives outside a fixed step, the flag stays false for the rest of the
            // test.
            AlwaysInFixedStep &= Time.InFixedStep;
        }
    }
}
