using Desktop.Scenes.GuardYard;
using Engine;
using Engine.Input;
using Engine.Rendering;
using Orvanta.StateMachine.Runtime;

namespace Desktop.Tests.Demo;

/// <summary>The demo's guard yard, loaded headless from Content/ with the program's assemblies, played through its keys.</summary>
public sealed class GuardYardDemoTests : IDisposable
{
    private readonly DemoHost _demo = new("Scenes/GuardYard.json");
    private readonly GuardYardControls _yard;

    public GuardYardDemoTests()
    {
        _demo.Step(2);
        _yard = DemoHost.Single<GuardYardControls>();
        Assert.Equal(3, _yard.Count);
    }

    public void Dispose() => _demo.Dispose();

    [Fact]
    public void The_guards_drift_out_of_step_on_the_shared_graph_and_tire()
    {
        Seconds(1.2f);
        Assert.Equal(["Walk to B", "Walk to A", "Walk to A"], Guards.Select(Running));
        Assert.Equal([true, true, false], Guards.Select(_yard.Saves));
        // A guard's colour shows the node it runs.
        Assert.NotEqual(Tint(0), Tint(1));
        Assert.Equal(Tint(1), Tint(2));

        // Guard 1 has walked four laps and rests; the others still walk.
        Seconds(8.5f);
        Assert.Equal(4.0, Runner(0).Get("laps"));
        Assert.Equal("", Running(0));
        Assert.NotEqual("", Running(1));
        Assert.Equal(Runner(1).Get("laps"), Runner(0).Get("buddy/laps"));
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_whistle_wakes_each_guard_in_its_own_context()
    {
        Seconds(9.7f);
        Assert.Equal("", Running(0));
        Assert.All(Guards, g => Assert.True((double)Runner(g).Get("laps")! > 0));

        Hold(Key.Q);

        Assert.Equal([0.0, 0.0, 0.0], Guards.Select(g => Runner(g).Get("laps")));
        Assert.Contains("Walk to A", Running(0));
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_whistle_during_a_walk_turns_the_guard_back_at_once()
    {
        Seconds(1.2f);
        Assert.Equal("Walk to B", Running(0));

        // The walk to B runs out its time on its own path; the newer walk to A, resumed after it each frame, has the last word.
        Hold(Key.Q);
        var steps = new List<float>();
        for (int i = 0; i < 20; i++)
        {
            float before = Runner(0).Transform.Position.z;
            _demo.Step();
            steps.Add(Runner(0).Transform.Position.z - before);
        }
        Assert.Contains("Walk to A", Running(0));
        Assert.All(steps, step => Assert.True(step < 0, $"guard 1 stepped {step} away from A"));
    }

    [Fact]
    public void The_keys_act_on_the_selected_guard()
    {
        Press(Key.Digit2);
        Assert.Equal(1, _yard.Selected);

        // Alerted, guard 2 searches after its walk to A, and the search clears the alert.
        Press(Key.I);
        Assert.Equal(1.0, Runner(1).Get("alert"));
        Seconds(1.7f);
        Assert.Equal("Search", Running(1));
        Seconds(1.6f);
        Assert.Equal(0.0, Runner(1).Get("alert"));
        Assert.Equal("Walk to B", Running(1));

        // Stopping the walk moves the guard on at once.
        Press(Key.P);
        Assert.Equal("Walk to A", Running(1));

        // Walk to B switched off for guard 2 only: its path ends after the walk to A, the others go on.
        Press(Key.B);
        Seconds(1.8f);
        Assert.Equal("", Running(1));
        Assert.False(Runner(1).IsNodeEnabled("guard-walk-b", Runner(1).SceneObject));
        Assert.True(Runner(1).IsNodeEnabled("guard-walk-b", null));

        // Run by GUID: wake up starts the walk again; an unknown GUID only says so.
        Press(Key.Y);
        Assert.Equal("Walk to A", Running(1));
        Hold(Key.LeftShift, Key.Y);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Info && e.Message.StartsWith("Couldn't find node with id: guard-no-such-node in graph: ", StringComparison.Ordinal));

        // Node-wide, the walk to B is off for every guard.
        Hold(Key.LeftShift, Key.B);
        Assert.False(Runner(0).IsNodeEnabled("guard-walk-b", null));
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void F5_and_F9_restore_the_guards_that_save_and_only_those()
    {
        Seconds(5f);
        var saved = Guards.Select(g => Runner(g).Get("laps")).ToList();
        Assert.All(saved, laps => Assert.True((double)laps! > 0));
        Hold(Key.F5);

        Hold(Key.Q);
        Assert.Equal([0.0, 0.0, 0.0], Guards.Select(g => Runner(g).Get("laps")));
        Hold(Key.F9);

        Assert.Equal([saved[0], saved[1], 0.0], Guards.Select(g => Runner(g).Get("laps")));
        Assert.Same(Runner(1).SceneObject, Runner(0).Get("buddy"));
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    private static readonly int[] Guards = [0, 1, 2];

    private StateMachineRunner Runner(int guard) => _yard.Runner(guard)!;

    private Color Tint(int guard) => Runner(guard).SceneObject.GetComponent<Renderer>()!.SharedMaterial!.Color;

    /// <summary>The names of the guard's running nodes, those of a graph it runs inside included.</summary>
    private string Running(int guard)
    {
        var runner = Runner(guard);
        var names = new List<string>();
        foreach (var node in runner.stateMachineAsset!.nodes)
        {
            if (node is StateMachineNode { stateMachine: { } inner })
                names.AddRange(inner.nodes.Where(n => inner.IsNodeRunning(n!.GUID, runner.SceneObject)).Select(n => n!.GetCustomName()));
            if (runner.IsNodeRunning(node!.GUID, runner.SceneObject)) names.Add(node.GetCustomName());
        }
        return string.Join(",", names);
    }

    private void Seconds(float seconds) => _demo.Seconds(seconds);

    private void Press(Key key) => _demo.Press(key);

    // Keys held together for one frame.
    private void Hold(params Key[] keys)
    {
        foreach (var key in keys) _demo.Input.SetKey(key, true);
        _demo.Step();
        foreach (var key in keys) _demo.Input.SetKey(key, false);
    }
}
