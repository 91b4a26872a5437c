/*
 * Checks how a node's ports are rebuilt when its custom port behaviour returns a new list. The
 * tests change the wanted list of a ScriptedPortsNode and then call UpdatePortsForFieldLocal,
 * which matches records to ports by identifier and returns whether anything changed.
 */
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;

namespace StateMachine.Tests.Ports;

public class CustomPortTests
{
    private static string Ids(BaseNode node) => string.Join(",", node.outputPorts.Select(p => p.portData.identifier));

    [Fact]
    public void Fresh_records_in_a_new_order_reorder_the_ports_and_keep_their_edges()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var node = graph.Add<ScriptedPortsNode>();
        var next = graph.Actions("next");
        graph.Asset.Connect(next.GetPort("input", null)!, node.GetPort("output", "b")!);

        // These are new PortData objects, so the edge on b survives through the equal identifier
        // and not through the same instance.
        node.wanted = [ScriptedPortsNode.Port("b"), ScriptedPortsNode.Port("a")];
        var changed = node.UpdatePortsForFieldLocal("output", false);

        Assert.True(changed);
        Assert.Equal("b,a", Ids(node));
        Assert.Single(node.GetPort("output", "b")!.GetEdges());
        Assert.Single(graph.Asset.edges);
    }

    [Fact]
    public void A_port_whose_type_stops_connecting_loses_its_edges_and_dropped_ports_go()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var node = graph.Add<ScriptedPortsNode>();
        var next = graph.Actions("next");
        graph.Asset.Connect(next.GetPort("input", null)!, node.GetPort("output", "a")!);

        // Port a is kept but retyped to one that no longer connects to the action input, and b is
        // absent from the list. The edge must then vanish from the port, the asset and the
        // neighbour's input list.
        node.wanted = [ScriptedPortsNode.Port("a", typeof(TriggerPortOut))];
        node.UpdatePortsForFieldLocal("output", false);

        Assert.Equal("a", Ids(node));
        Assert.Empty(node.GetPort("output", "a")!.GetEdges());
        Assert.Empty(graph.Asset.edges);
        Assert.Empty(next.GetInputNodes());
    }

    [Fact]
    public void The_ports_own_record_is_no_change()
    {
        using var host = new TestHost();
        var node = new GraphBuilder().Add<ScriptedPortsNode>();

        // A new list, but holding the very PortData objects the ports already carry, so the update
        // finds nothing to do.
        node.wanted = node.outputPorts.Select(p => p.portData).ToList();

        Assert.False(node.UpdatePortsForFieldLocal("output", false));
    }
}
