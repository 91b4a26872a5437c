/*
 * Checks that a node's input and output neighbour lists follow the edges of the graph. Link and
 * Connect attach an edge to both ends, Disconnect removes it from both, and the lists are read
 * back from either side. The lists mirror edges, not distinct nodes, so parallel edges repeat a
 * neighbour.
 */
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;

namespace StateMachine.Tests.Ports;

public class NeighbourTests
{
    [Fact]
    public void Neighbour_lists_keep_one_entry_per_edge_and_follow_attach_and_detach()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var a = graph.Actions("a");
        var b = graph.Actions("b");
        var c = graph.Actions("c");

        graph.Link(a, b);
        var second = graph.Link(a, b);
        graph.Link(a, c);
        Assert.Equal(["b", "b", "c"], a.GetOutputNodes().Select(n => n.nodeCustomName));
        Assert.Equal(["a", "a"], b.GetInputNodes().Select(n => n.nodeCustomName));

        // Removes one of two parallel edges; b must stay listed once for the edge that is left.
        graph.Asset.Disconnect(second);
        Assert.Equal(["b", "c"], a.GetOutputNodes().Select(n => n.nodeCustomName));
        Assert.Equal(["a"], b.GetInputNodes().Select(n => n.nodeCustomName));
    }

    [Fact]
    public void Attaching_the_same_edge_twice_stores_it_once()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var a = graph.Actions("a");
        var b = graph.Actions("b");
        var edge = graph.Link(a, b);

        // Link has already attached this edge to b, so the call repeats the attachment and must
        // add neither an edge nor a neighbour.
        b.OnEdgeConnected(edge);

        Assert.Single(b.GetPort("input", null)!.GetEdges());
        Assert.Single(b.GetInputNodes());
    }

    [Fact]
    public void Disabling_the_graph_clears_the_neighbour_lists()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var a = graph.Actions("a");
        var b = graph.Actions("b");
        graph.Link(a, b);
        // Shows that the list was filled, so the empty one below is the work of DisableGraph.
        Assert.Single(a.GetOutputNodes());

        graph.Asset.DisableGraph();

        Assert.Empty(a.GetOutputNodes());
        Assert.Empty(b.GetInputNodes());
    }

    [Fact]
    public void Disconnecting_the_last_edge_resets_the_input_field()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var a = graph.Actions("a");
        var relay = graph.Add<RelayNode>();
        // A relay's input port carries the identifier "0", while the plain output port is found
        // with null.
        var edge = graph.Asset.Connect(relay.GetPort("input", "0")!, a.GetPort("output", null)!);

        graph.Asset.Disconnect(edge);

        Assert.Null(relay.input);
    }
}
