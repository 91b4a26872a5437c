/*
 * Loads graph files with missing, duplicate or broken parts and checks what survives, what is
 * linked and what is logged. Each test opens a host, has GraphFile write and load the JSON, and
 * then inspects the asset's nodes, edges and children. One test goes further and runs the loaded
 * graph in a scene, because a damaged node may load well and still break when it runs.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;
using Tessaline.Runtime.VisualScripting;
using static StateMachine.Tests.Loading.GraphFile;

namespace StateMachine.Tests.Loading;

public class GraphLoadingTests
{
    /// <summary>
    /// The chain s to a to x that tests extend. It fills node indexes 0 to 2 and edge indexes 0 to
    /// 1, so the first added node or edge shows up in logged paths as $.nodes[3] or $.edges[2].
    /// </summary>
    private static readonly string[] GoodNodes = [Node("StartNode", "s"), Node("ActionsNode", "a"), Node("ExitNode", "x")];
    private static readonly string[] GoodEdges = [Edge("s", "a"), Edge("a", "x")];

    /// <summary>
    /// An empty last column demands that nothing but Info entries be logged. Edges to a missing
    /// node or port must therefore vanish silently, while an unknown type, an unknown field or a
    /// null entry must be reported.
    /// </summary>
    public static TheoryData<string, string[], string[], string, string, string> Files => new()
    {
        // case, extra nodes, extra edges, node list after loading, children of "a", logged warning or error (part)
        { "well formed", [], [], "s,a,x", "x", "" },
        { "unknown node type", ["{\"$type\": \"Nowhere.GhostNode, Nowhere\", \"GUID\": \"g\"}"], [Edge("a", "g")], "s,a,x", "x", "Test/Bad.json" },
        { "edge to a missing node", [], [Edge("a", "ghost")], "s,a,x", "x", "" },
        { "edge to a missing port", [], [Edge("a", "x", inField: "nowhere")], "s,a,x", "x", "" },
        { "empty field name", [], [Edge("a", "x", outField: "")], "s,a,x", "x", "" },
        { "duplicate GUIDs", [Node("ActionsNode", "a", ", \"nodeCustomName\": \"later\"")], [], "s,a,x,later", "x", "" },
        { "foreign owner", [], [Edge("s", "x", extra: ", \"owner\": {\"$asset\": \"Elsewhere/Graph\"}")], "s,a,x", "x", "Assets/Test/Bad.json: $.edges[2].owner: no field 'owner' on SerializableEdge" },
        { "empty edge entry", [], ["null"], "s,a,x", "x", "Assets/Test/Bad.json: $.edges[2]: null where a value is required; the element is left out" },
        { "relay without its stored type", [Node("RelayNode", "r", ", \"inputType\": null")], [Edge("a", "r", extra: ", \"inputPortIdentifier\": \"0\"")], "s,a,x,r", "x,r", "Assets/Test/Bad.json: $.nodes[3].inputType: null where a value is required; the default is kept" },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void Malformed_files_keep_what_is_good(string @case, string[] nodes, string[] edges, string survivors, string childrenOfA, string logged)
    {
        using var host = new TestHost();

        var asset = Load(host, "Test/Bad", GoodNodes.Concat(nodes), GoodEdges.Concat(edges));

        Assert.NotNull(asset);
        Assert.True(asset.isEnabled, @case);
        Assert.Equal(survivors, string.Join(",", asset.nodes.Select(n => n!.nodeCustomName)));
        // Only the relay case gives a second child, as "x,r", because the good edge to x is listed
        // before the added one.
        Assert.Equal(childrenOfA, Children(asset, "a"));
        // An edge that stays in the list must have found its input port; one that could not be
        // attached has to be gone.
        Assert.All(asset.edges, e => Assert.NotNull(e.inputPort));
        var problems = Log.Entries.Where(e => e.Level != LogLevel.Info).Select(e => e.Message).ToList();
        if (logged == "")
            Assert.Empty(problems);
        else
            Assert.Contains(problems, p => p.Contains(logged, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("StartNode", "instructions")]
    [InlineData("ActionsNode", "instructions")]
    [InlineData("ConditionsNode", "conditions")]
    [InlineData("BranchNode", "branch")]
    [InlineData("ExitNode", "instructions")]
    public void A_node_stored_without_its_payload_runs_as_empty(string kind, string payload)
    {
        using var host = new TestHost();
        const string record = "{\"m_Instructions\": [{\"$type\": \"StateMachine.Tests.Fixtures.RecordStep, StateMachine.Tests\", \"label\": \"r\"}]}";
        // The node under test comes first, which fixes the nodes[0] in the expected warning. A
        // start node leads to r itself, while the other kinds sit beside r under s, so one run
        // records r once in either case.
        var asset = Load(host, "Test/Empty",
            [Node(kind, "k", $", \"{payload}\": null"), Node("StartNode", "s"), Node("ActionsNode", "r", ", \"instructions\": " + record), Node("ExitNode", "x")],
            kind == "StartNode" ? [Edge("k", "r")] : [Edge("s", "k"), Edge("s", "r")])!;
        var start = kind == "StartNode" ? "k" : "s";
        // One run on the runner's first frame, one more by GUID: a node broken by its first run shows in the second.
        host.LoadScene(GraphBuilder.RunnerScene("Test/Empty", "G1"));
        host.Step(2);
        var g1 = SceneLookup.Find("G1");

        asset.RunNode(start, new Args(g1));
        host.Step(2);

        // One entry per run: the missing payload must neither stop r in the first run nor leave
        // something behind that blocks the second.
        Assert.Equal(["r@G1", "r@G1"], Journal.Current);
        Assert.False(((BaseTessalineNode)asset.GetNodeById("k")).IsRunning(g1));
        // Exactly one entry, since the null is reported on loading and neither run may add a
        // warning or error of its own.
        var warning = Assert.Single(Log.Entries, e => e.Level != LogLevel.Info);
        Assert.Equal($"Assets/Test/Empty.json: $.nodes[0].{payload}: null where a value is required; the default is kept", warning.Message);
    }

    [Fact]
    public void Duplicate_GUIDs_resolve_edges_to_the_later_node()
    {
        using var host = new TestHost();

        var asset = Load(host, "Test/Dup",
            [Node("StartNode", "s"), Node("ActionsNode", "a"), Node("ActionsNode", "a", ", \"nodeCustomName\": \"later\""), Node("ExitNode", "x")],
            [Edge("s", "a")])!;

        // The GUID lookup keeps the last node loaded under a GUID, so the edge from s to "a" leads
        // to the node named "later".
        Assert.Equal("later", Children(asset, "s"));
        Assert.Equal("later", asset.GetNodeById("a").nodeCustomName);
    }

    [Fact]
    public void An_edge_to_a_relay_port_that_appears_later_in_loading_is_kept()
    {
        using var host = new TestHost();

        // The edge out of r names the _Pack port and is listed before the edge into r. A loader
        // that dropped edges whose port did not exist yet would lose it.
        var asset = Load(host, "Test/Relay",
            [Node("StartNode", "s"), Node("ActionsNode", "a"), Node("RelayNode", "r", ", \"unpackOutput\": true"), Node("ExitNode", "x")],
            [
                Edge("r", "x", extra: ", \"outputPortIdentifier\": \"_Pack\""),
                Edge("a", "r", extra: ", \"inputPortIdentifier\": \"0\""),
            ])!;

        Assert.Equal(2, asset.edges.Count);
        Assert.Equal("x", Children(asset, "r"));
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Enabling_twice_attaches_each_edge_once()
    {
        using var host = new TestHost();
        // The appended edge has the same GUID as the good one, because Edge derives it from the
        // ends and fields. Both stay attached, which gives two children.
        var asset = Load(host, "Test/Twice", GoodNodes, GoodEdges.Append(Edge("a", "x")))!;

        // Loading has already enabled the graph. If this call attached the edges again, a would
        // list x four times instead of twice.
        asset.EnableGraph();

        Assert.Equal("x,x", Children(asset, "a"));
    }

    [Fact]
    public void Edges_without_GUIDs_stay_apart()
    {
        using var host = new TestHost();
        // Leaves out the GUID key, which Edge writes each time.
        string Bare(string from, string to, string inField = "input") =>
            $"{{\"outputNodeGUID\": \"{from}\", \"outputFieldName\": \"output\", \"inputNodeGUID\": \"{to}\", \"inputFieldName\": \"{inField}\"}}";

        // The two edges from a differ only in their input field. If edges without a GUID were
        // taken for one and the same, dropping the one to the missing port could take the good one
        // with it.
        var asset = Load(host, "Test/Bare", GoodNodes, [Bare("s", "a"), Bare("a", "x"), Bare("a", "x", "nowhere")])!;

        Assert.Equal("a", Children(asset, "s"));
        Assert.Equal("x", Children(asset, "a"));
    }
}
