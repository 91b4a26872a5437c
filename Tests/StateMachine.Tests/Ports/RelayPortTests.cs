/*
 * Checks the ports a relay node shows as its incoming edges change. Connecting an edge is enough
 * to refresh them; no test asks for an update. With one incoming edge the relay takes on the type
 * of the source port, and with two it falls back to a plain object port. Setting unpackOutput
 * gives a pack port and a value port, but just in the single-edge case.
 */
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;

namespace StateMachine.Tests.Ports;

public class RelayPortTests
{
    /// <summary>
    /// Gives identifier, label, type and pixel size, split by colons: "0::Object:9" is port 0 with
    /// no label, type Object and size 9.
    /// </summary>
    private static string Describe(NodePortContainer ports) =>
        string.Join(" ", ports.Select(p => $"{p.portData.identifier}:{p.portData.displayName}:{p.portData.displayType?.Name}:{p.portData.sizeInPixel}"));

    [Fact]
    public void One_incoming_edge_with_unpacking_shows_pack_and_one_port_per_value()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var source = graph.Actions("source");
        var relay = graph.Add<RelayNode>(r => r.unpackOutput = true);

        graph.Asset.Connect(relay.GetPort("input", "0")!, source.GetPort("output", null)!);

        Assert.Equal("0::ActionPortOut:8", Describe(relay.inputPorts));
        // Unpacking shows a _Pack port for the whole and a port 0 for the source's one value,
        // labelled Out like the source port.
        Assert.Equal("_Pack:Pack:ActionPortOut:8 0:Out:ActionPortOut:0", Describe(relay.outputPorts));
    }

    [Fact]
    public void Two_incoming_edges_show_a_single_any_value_port()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var a = graph.Actions("a");
        var b = graph.Actions("b");
        var relay = graph.Add<RelayNode>(r => r.unpackOutput = true);

        graph.Asset.Connect(relay.GetPort("input", "0")!, a.GetPort("output", null)!);
        // With a second edge there is no single source to unpack, so unpackOutput no longer has an
        // effect.
        graph.Asset.Connect(relay.GetPort("input", "0")!, b.GetPort("output", null)!);

        Assert.Equal("0::Object:8", Describe(relay.inputPorts));
        Assert.Equal("0::Object:9", Describe(relay.outputPorts));
    }

    [Fact]
    public void A_chain_of_relays_sees_through_to_the_first_real_port()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var source = graph.Add<ConditionsNode>();
        var first = graph.Add<RelayNode>();
        var second = graph.Add<RelayNode>(r => r.unpackOutput = true);

        graph.Asset.Connect(first.GetPort("input", "0")!, source.GetPort("success", null)!);
        graph.Asset.Connect(second.GetPort("input", "0")!, first.GetPort("output", "0")!);

        // Type and label come from the success port of the conditions node, seen through the first
        // relay, which itself does not unpack.
        Assert.Equal("_Pack:Pack:ConditionsPortOutSuccess:8 0:Out Success:ConditionsPortOutSuccess:0", Describe(second.outputPorts));
    }
}
