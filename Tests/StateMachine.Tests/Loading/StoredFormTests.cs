/*
 * Checks how graphs and type references come through their stored JSON form. One test writes a
 * graph built in memory, reads it back and compares node types, links and a typed instruction with
 * what went in. The other gives type names to SerializableType and compares what they resolve to.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;

namespace StateMachine.Tests.Loading;

public class StoredFormTests
{
    [Fact]
    public void A_graph_written_and_read_back_keeps_its_nodes_edges_and_order()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var start = graph.Start(new RecordStep("s"));
        var conditions = graph.Add<ConditionsNode>(n => n.nodeCustomName = "check");
        graph.Link(start, conditions);
        graph.Link(conditions, graph.Actions("yes"), outField: "success");
        graph.Link(conditions, graph.Actions("no"), outField: "failure");
        graph.Exit();

        var copy = Json.FromJson<StateMachineAsset>(Json.ToJson(graph.Asset))!;
        // Enabling attaches the edges to the nodes, so it comes before the children are read.
        copy.EnableGraph();

        Assert.Equal(graph.Asset.nodes.Select(n => n!.GetType()), copy.nodes.Select(n => n!.GetType()));
        // The order counts: the success edge was linked before the failure edge, so "yes" must
        // come first.
        Assert.Equal("yes,no", string.Join(",", copy.GetNodeById(conditions.GUID).GetOutputNodes().Select(n => n.nodeCustomName)));
        Assert.IsType<RecordStep>(((StartNode)copy.GetNodeById(start.GUID)).instructions.Get(0));
        Assert.Equal(3, copy.edges.Count);
    }

    /// <summary>
    /// A name that is not accepted gives a null type, not an exception. System.IO.File is a real
    /// platform type and still yields null, whereas object is let through.
    /// </summary>
    [Theory]
    [InlineData("System.Object, System.Private.CoreLib", typeof(object))]
    [InlineData("Orvanta.StateMachine.Runtime.ActionPortOut, Orvanta.StateMachine.Runtime", typeof(ActionPortOut))]
    [InlineData("System.IO.File, System.Runtime", null)]
    [InlineData("", null)]
    public void Stored_types_resolve_only_among_the_games_types_and_the_any_value_type(string stored, Type? expected)
    {
        using var host = new TestHost();

        var type = Json.FromJson<SerializableType>($"{{\"serializedType\": \"{stored}\"}}")!;

        Assert.Equal(expected, type.type);
    }
}
