/*
 * Runs the guard scene of GuardYard for a number of frames and checks what the three guards noted
 * and which variables they hold. Each test creates the host, then the yard, steps the host, and
 * may change something midway through a runner or a signal. Since the guards share one graph, the
 * checks mostly compare one guard with the others to show that their runs stay apart.
 */
using Engine;
using StateMachine.Tests.Fixtures;

namespace StateMachine.Tests.EndToEnd;

public class GuardYardTests
{
    [Fact]
    public void Guards_drift_out_of_step_on_one_shared_graph()
    {
        using var host = new TestHost();
        var yard = new GuardYard(host);

        host.Step(7);

        var running = new[] { "G1", "G2", "G3" }.Select(yard.RunningNodes).ToList();
        Assert.Equal(["Walk to A", "Walk to B", "Walk to A"], running);
        // B is noted on setting out for it, so the counts are starts, not arrivals. Paces of 1, 2
        // and 3 give three, two and one in the same seven frames.
        Assert.Equal([3, 2, 1], new[] { "G1", "G2", "G3" }.Select(g => Journal.Current.Count(l => l == "B@" + g)));
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }

    [Fact]
    public void An_alerted_guard_investigates_and_walks_on_with_the_alert_cleared()
    {
        using var host = new TestHost();
        var yard = new GuardYard(host);
        host.Step();

        // Alert is only read at the Alerted? node, so the search waits until G2 has finished its
        // current walk; twelve frames leave room for that and for the search itself.
        GuardYard.Runner("G2").Set("alert", 1.0);
        host.Step(12);

        Assert.Single(Journal.Current, "search@G2");
        Assert.Equal(0.0, GuardYard.Runner("G2").Get("alert"));
        Assert.DoesNotContain(Journal.Current, l => l.StartsWith("search@G1", StringComparison.Ordinal));
    }

    [Fact]
    public void The_whistle_wakes_every_guard_in_its_own_context()
    {
        using var host = new TestHost();
        var yard = new GuardYard(host);
        // Long enough for G1, the fastest guard, to complete four laps and rest, so that the
        // whistle has a lap count to reset.
        host.Step(20);
        Assert.Contains(Journal.Current, l => l == "rest@G1");

        Signals.Raise("whistle");

        // No step follows the signal: the wake-up must be done when Raise returns. Sorting keeps
        // the order of the listeners out of the check.
        Assert.Equal(["wake@G1", "wake@G2", "wake@G3"], Journal.Current.Where(l => l.StartsWith("wake", StringComparison.Ordinal)).Order());
        Assert.Equal(0.0, GuardYard.Runner("G1").Get("laps"));
        // The path follows G1's buddy to G2 and G2's buddy to G3, whose pace is 3.
        Assert.Equal(3.0, GuardYard.Runner("G1").Get("buddy/buddy/pace"));
    }

    [Fact]
    public void Toggling_a_node_for_one_guard_or_node_wide()
    {
        using var host = new TestHost();
        var yard = new GuardYard(host);
        var g1 = GuardYard.Runner("G1");

        g1.DisableNode(yard.WalkToB.GUID, g1.SceneObject);
        host.Step(6);
        Assert.DoesNotContain("B@G1", Journal.Current);
        Assert.Contains("B@G2", Journal.Current);

        g1.DisableNode(yard.WalkToB.GUID, null);
        // Drops the earlier notes of G2, which would otherwise fail the check below.
        Journal.Current.Clear();
        host.Step(6);
        Assert.DoesNotContain(Journal.Current, l => l.StartsWith("B@", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Saving_and_loading_restores_the_guards_that_save_only()
    {
        using var host = new TestHost();
        var yard = new GuardYard(host);
        host.Step(6);
        var guards = new[] { "G1", "G2", "G3" };
        var saved = guards.Select(g => GuardYard.Runner(g).Get("laps")).ToList();
        await Tessaline.Runtime.Common.SaveLoadManager.Instance!.Save(1);

        // Moves the guards on, so that loading has something to undo.
        host.Step(6);
        var later = guards.Select(g => GuardYard.Runner(g).Get("laps")).ToList();
        Assert.True(await Tessaline.Runtime.Common.SaveLoadManager.Instance!.Load(1));

        // G1 and G2 return to their saved laps. G3 does not save, so it keeps the later value.
        Assert.Equal([saved[0], saved[1], later[2]], guards.Select(g => GuardYard.Runner(g).Get("laps")));
        // Without this the check above would prove nothing for G3, as its saved and later laps
        // could be equal.
        Assert.NotEqual(saved[2], later[2]);
        Assert.Equal(3.0, GuardYard.Runner("G1").Get("buddy/buddy/pace"));
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }
}

