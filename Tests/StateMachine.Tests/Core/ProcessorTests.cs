/*
 * Checks how StateMachineGraphProcessor starts a graph on a context and reports its finish. The
 * tests build small graphs, hand them to a processor and call Run without stepping the host, so
 * what they assert has to happen inside that call. Results are read from the Journal, a finish
 * counter or the host's error messages.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;
using Tessaline.Runtime.VisualScripting;

namespace StateMachine.Tests.Core;

public class ProcessorTests
{
    [Fact]
    public void Start_and_trigger_nodes_start_in_node_list_order()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        graph.Start(new RecordStep("first"));
        graph.Add<TriggerNode>(t => t.triggerEvent = new EventOnSignal("never"));
        graph.Start(new RecordStep("second"));
        // Needed even though nothing links to it, since a graph without an exit node is not
        // started.
        graph.Exit();
        var context = new SceneObject("A");

        new StateMachineGraphProcessor(graph.Asset, context).Run(new Args(context), null);

        Assert.Equal(["first@A", "second@A"], Journal.Current);
    }

    [Fact]
    public void Running_twice_keeps_one_finish_subscription()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var start = graph.Start();
        var exit = graph.Exit();
        graph.Link(start, exit);
        var context = new SceneObject("A");
        var finished = 0;
        // Each use of this method as an argument makes a delegate equal to the last, so a repeated
        // subscription can be recognised. If they piled up, the second run would call it twice and
        // the count would be 3 instead of 2.
        void OnFinish(Args args) => finished++;
        var processor = new StateMachineGraphProcessor(graph.Asset, context);

        processor.Run(new Args(context), OnFinish);
        processor.Run(new Args(context), OnFinish);

        Assert.Equal(2, finished);
        processor.Run(new Args(context), OnFinish);
        Assert.Equal(3, finished);
    }

    [Fact]
    public void A_graph_without_an_exit_node_is_not_started()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder("Lost");
        graph.Start(new RecordStep("start"));
        // Gives the asset the path that the expected message quotes.
        Assets.Register(graph.Asset, "StateMachines/Lost");
        var context = new SceneObject("A");

        new StateMachineGraphProcessor(graph.Asset, context).Run(new Args(context), null);

        Assert.Empty(Journal.Current);
        Assert.Contains("State machine 'Lost' (Assets/StateMachines/Lost.json) has no Exit node and was not started", host.Messages(LogLevel.Error));
    }
}
