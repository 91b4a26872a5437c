/*
 * Exercises edits made to a graph in memory: connecting, disconnecting, removing nodes, pinning
 * panels and computing the order. Each test opens its own TestHost, takes a graph from
 * GraphBuilder and works on its asset, then checks the resulting lists, callbacks or text. Connect
 * takes the receiving input port first and the sending output port second, the reverse of
 * GraphBuilder.Link.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;

namespace StateMachine.Tests.Loading;

public class EditingTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void Connect_replaces_the_edge_of_a_single_edge_input_only_when_asked(bool autoDisconnect, int edgesLeft)
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var target = graph.Add<Ports.TwoInputsNode>();
        var a = graph.Actions("a");
        var b = graph.Actions("b");
        graph.Asset.Connect(target.GetPort("input", null)!, a.GetPort("output", null)!);

        // The input already holds the edge from a. With autoDisconnect that edge gives way to the
        // one from b, leaving 1; without it both stay, leaving 2.
        graph.Asset.Connect(target.GetPort("input", null)!, b.GetPort("output", null)!, autoDisconnect);

        Assert.Equal(edgesLeft, graph.Asset.edges.Count);
        Assert.Equal(edgesLeft, target.GetInputNodes().Count);
    }

    [Fact]
    public void Disconnect_forms_notify_in_their_own_orders()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var a = graph.Actions("a");
        var b = graph.Actions("b");
        var order = new List<string>();
        // Only changes that carry a removed edge are noted, so the edges added by Link do not
        // enter the order.
        graph.Asset.onGraphChanges += c => { if (c.removedEdge is not null) order.Add("notify"); };
        a.onAfterEdgeDisconnected += _ => order.Add("a");
        b.onAfterEdgeDisconnected += _ => order.Add("b");

        graph.Asset.Disconnect(graph.Link(a, b).GUID);
        // The edge has to be made again, because the disconnect by GUID has just removed it.
        graph.Link(a, b);
        graph.Asset.Disconnect(b, "input", a, "output");

        // The first three entries come from the disconnect by GUID, which tells the graph first
        // and then the nodes, input side before output side. The last three come from the
        // disconnect by node and field, which tells the nodes first and the graph last.
        Assert.Equal(["notify", "b", "a", "b", "a", "notify"], order);
    }

    [Fact]
    public void Removing_a_node_leaves_its_edges_for_the_editor()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var a = graph.Actions("a");
        var b = graph.Actions("b");
        graph.Link(a, b);

        graph.Asset.RemoveNode(b);

        // RemoveNode takes the node out of the list and the GUID lookup but keeps its edge, so a
        // caller that wants the edge gone must disconnect it too.
        Assert.Single(graph.Asset.edges);
        Assert.DoesNotContain(b, graph.Asset.nodes);
        Assert.False(graph.Asset.nodesPerGUID.ContainsKey(b.GUID));
    }

    [Fact]
    public void Pinned_panels_open_once_per_view_type()
    {
        using var host = new TestHost();
        var asset = new GraphBuilder().Asset;

        var first = asset.OpenPinned(typeof(string));
        asset.ClosePinned(typeof(string));
        var again = asset.OpenPinned(typeof(string));

        // Closing keeps the stored element, so opening the same type again returns the same
        // object, marked open, and adds no second entry.
        Assert.Same(first, again);
        Assert.True(again.opened);
        Assert.Single(asset.pinnedElements);
    }

    [Fact]
    public void Network_lookups_outside_the_list_answer_none()
    {
        using var host = new TestHost();
        var asset = new GraphBuilder().Asset;

        Assert.Null(asset.GetNetworkNode(0));
        Assert.Null(asset.GetNetworkNode(-1));
    }

    [Theory]
    [InlineData(ComputeOrderType.DepthFirst, "0,1,2,-1")]
    [InlineData(ComputeOrderType.BreadthFirst, "1,2,3,-1")]
    public void Compute_order_orders_a_chain_and_marks_a_cycle(ComputeOrderType type, string expected)
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var a = graph.Actions("a");
        var b = graph.Actions("b");
        var c = graph.Actions("c");
        var loopA = graph.Actions("loopA");
        var loopB = graph.Actions("loopB");
        graph.Link(a, b);
        graph.Link(b, c);
        graph.Link(loopA, loopB);
        graph.Link(loopB, loopA);

        graph.Asset.UpdateComputeOrder(type);

        // Each order type marks a cycle with its own constant, whose text replaces the -1 of the
        // expected string before comparing.
        var loop = type == ComputeOrderType.DepthFirst ? StateMachineAsset.loopComputeOrder : StateMachineAsset.invalidComputeOrder;
        Assert.Equal(expected.Replace("-1", loop.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal),
            $"{a.computeOrder},{b.computeOrder},{c.computeOrder},{loopA.computeOrder}");
    }

    [Fact]
    public void An_edge_reads_from_sender_to_receiver()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();

        var edge = graph.Link(graph.Actions("a"), graph.Exit());

        Assert.Equal("Actions:output -> Exit:input", edge.ToString());
    }
}

