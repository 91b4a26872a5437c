/*
 * Checks a runner from scene load to destruction: when its graph starts, what disabling it does,
 * how an embedded asset is linked and what is left once it is gone. Tests build a graph, load it
 * through a JSON scene and step frames by hand, since loading alone runs no node. The shared
 * Journal records steps as name@object, and the shared CacheUtils.CACHE holds records tied to a
 * context object, so both show what belongs to which runner.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;
using Tessaline.Runtime.VisualScripting;

namespace StateMachine.Tests.Runner;

public class RunnerLifecycleTests
{
    [Fact]
    public void The_graph_starts_on_the_runners_first_frame_for_each_guard()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var start = graph.Start(new RecordStep("start"));
        // Fifty frames keep walk busy well past the single step, so IsNodeRunning has something to
        // find.
        graph.Link(start, graph.Actions("walk", new WaitFrames("walk", 50)));
        graph.Exit();
        host.LoadScene(GraphBuilder.RunnerScene(graph.Register(), "G1", "G2"));
        Assert.Empty(Journal.Current);

        host.Step();

        // One frame takes G1 through start and into walk before G2 begins, so the entries are
        // grouped by runner.
        Assert.Equal(["start@G1", "walk@G1", "start@G2", "walk@G2"], Journal.Current);
        var g1 = SceneLookup.Find("G1").GetComponent<StateMachineRunner>()!;
        // Single works because walk is the one ActionsNode here; the start node is not of that
        // type.
        var walk = graph.Asset.nodes.OfType<ActionsNode>().Single().GUID;
        Assert.True(g1.IsNodeRunning(walk, g1.SceneObject));
    }

    [Fact]
    public void Disabling_the_runner_stops_nothing_but_closes_the_gate()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var start = graph.Start();
        var walk = graph.Actions("walk", new WaitFrames("walk", 2));
        graph.Link(start, walk);
        graph.Link(walk, graph.Actions("next", new RecordStep("next")));
        graph.Exit();
        host.LoadScene(GraphBuilder.RunnerScene(graph.Register(), "G1"));
        host.Step();
        var runner = SceneLookup.Find("G1").GetComponent<StateMachineRunner>()!;

        // walk has already begun its two-frame wait. It finishes within the three steps below, but
        // control no longer passes to next, so no entry for next appears.
        runner.Enabled = false;
        host.Step(3);

        Assert.False(walk.IsRunning(runner.SceneObject));
        Assert.Equal(["walk@G1"], Journal.Current);
    }

    [Fact]
    public void An_embedded_runner_links_its_asset_to_its_scene()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        graph.Exit();
        Scene? linked = null;
        // Subscribed before LoadScene because the asset is linked during loading, with no frame
        // stepped.
        graph.Asset.onSceneLinked += s => linked = s;

        var scene = host.LoadScene(GraphBuilder.RunnerScene(graph.Register(), ("G1", true, ", \"isEmbedded\": true")));

        Assert.Same(scene, linked);
        Assert.True(graph.Asset.IsLinkedToScene());
    }

    [Fact]
    public void Destroying_a_runner_prunes_its_cache_records()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        graph.Link(graph.Start(), graph.Actions("walk", new WaitFrames("walk", 50)));
        graph.Exit();
        host.LoadScene(GraphBuilder.RunnerScene(graph.Register(), "G1", "G2"));
        host.Step();
        // Two runners with two records each; G1's pair goes once it is destroyed and a frame has
        // passed, leaving G2's two.
        Assert.Equal(4, CacheUtils.CACHE.Count);

        EngineObject.Destroy(SceneLookup.Find("G1"));
        host.Step();

        Assert.Equal(2, CacheUtils.CACHE.Count);
        Assert.All(CacheUtils.CACHE.Values, c => Assert.Equal("G2", c.context.Name));
    }

    // A stored null keeps what the field holds (here the store read just before); an emptied list leaves a store with no variables.
    [Theory]
    [InlineData(", \"m_Runtime\": null", 1.0, 2.0, "m_Runtime")]
    [InlineData(", \"m_SubStatesRuntime\": null", 1.0, 2.0, "m_SubStatesRuntime")]
    [InlineData(", \"m_Runtime\": {\"$type\": \"Orvanta.StateMachine.Runtime.NameVariableRuntime, Orvanta.StateMachine.Runtime\", \"m_List\": null}", null, 2.0, "m_Runtime.m_List")]
    [InlineData(", \"m_SubStatesRuntime\": {\"$type\": \"Orvanta.StateMachine.Runtime.NameVariableRuntime, Orvanta.StateMachine.Runtime\", \"m_List\": null}", 1.0, null, "m_SubStatesRuntime.m_List")]
    public void A_runner_stored_with_an_empty_store_keeps_the_other_and_runs(string emptied, double? laps, double? naps, string path)
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        graph.Start(new RecordStep("start"));
        graph.Exit();
        // The emptied text follows the full stores, so its key occurs twice in the component's
        // JSON and the null is read last.
        var stores = Vars.Runner([Vars.Number("laps", 1)], [Vars.Number("naps", 2)]) + emptied;
        host.LoadScene(GraphBuilder.RunnerScene(graph.Register(), ("G1", true, stores)));

        host.Step();

        var runner = SceneLookup.Find("G1").GetComponent<StateMachineRunner>()!;
        Assert.Equal(["start@G1"], Journal.Current);
        Assert.Equal(laps, runner.Get("laps") as double?);
        Assert.Equal(naps, runner.Get("naps") as double?);
        // Exactly one entry other than Info is allowed, so the null is reported once and nothing
        // else is logged as a problem.
        var warning = Assert.Single(Log.Entries, e => e.Level != LogLevel.Info);
        // The path names the spot in the JSON: it ends in m_Runtime when the whole store is null
        // and in m_Runtime.m_List when just its list is.
        Assert.EndsWith($"Test.json: $.objects[0].components[0].{path}: null where a value is required; the default is kept", warning.Message);
    }
}
