/*
 * Checks when a trigger node passes a firing on to its linked children: once per runner for a
 * signal, once on start, and not at all for a disabled runner. WhistleYard builds the shared
 * graph, loads two runners and steps one frame, after which the tests raise the signal and read
 * the journal. No frame is stepped between signal and assertion, so the recording child runs
 * inside Raise.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;
using Tessaline.Runtime.VisualScripting;

namespace StateMachine.Tests.Nodes;

public class TriggerNodeTests
{
    [Fact]
    public void Each_firing_runs_the_children_once_per_context()
    {
        using var host = new TestHost();
        var whistle = WhistleYard(host);
        var g1 = SceneLookup.Find("G1");
        // Runs G1's graph again on top of the run from its first frame; two signals must still
        // give two wakes for G1, not four.
        g1.GetComponent<StateMachineRunner>()!.processor!.Run(new Args(g1), null);

        Signals.Raise("whistle");
        Signals.Raise("whistle");

        // Sorting makes the check count entries without fixing which runner goes first.
        Assert.Equal(["wake@G1", "wake@G1", "wake@G2", "wake@G2"], Journal.Current.Order());
        Assert.False(whistle.IsRunning(g1));
    }

    [Fact]
    public void An_on_start_trigger_fires_in_the_frame_after_the_runners_first_frame()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var onStart = graph.Add<TriggerNode>();
        graph.Link(onStart, graph.Actions("started", new RecordStep("started")), inField: "input2");
        graph.Exit();
        host.LoadScene(GraphBuilder.RunnerScene(graph.Register(), "G1"));

        host.Step();
        Assert.Empty(Journal.Current);

        // The start trigger needs one frame more than the graph itself, and the three steps that
        // follow show that it does not fire again.
        host.Step();
        Assert.Equal(["started@G1"], Journal.Current);
        host.Step(3);
        Assert.Single(Journal.Current);
    }

    [Fact]
    public void A_disabled_runner_keeps_its_trigger_from_running_the_children()
    {
        using var host = new TestHost();
        WhistleYard(host);

        SceneLookup.Find("G2").GetComponent<StateMachineRunner>()!.Enabled = false;
        Signals.Raise("whistle");

        Assert.Equal(["wake@G1"], Journal.Current);
    }

    /// <summary>Runners G1 and G2 on a graph whose "whistle" signal trigger runs a recording "wake" step; one frame run.</summary>
    private static TriggerNode WhistleYard(TestHost host)
    {
        var graph = new GraphBuilder();
        var whistle = graph.Add<TriggerNode>(t => t.triggerEvent = new EventOnSignal("whistle"));
        graph.Link(whistle, graph.Actions("wake", new RecordStep("wake")), inField: "input2");
        graph.Exit();
        host.LoadScene(GraphBuilder.RunnerScene(graph.Register(), "G1", "G2"));
        // This first frame starts both graphs, so the triggers are listening when the caller
        // raises the signal.
        host.Step();
        return whistle;
    }
}
