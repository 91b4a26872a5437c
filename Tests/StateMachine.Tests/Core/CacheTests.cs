/*
 * Checks how nodes keep their working copies and helper runners for the scene objects they run on.
 * A typical test opens a TestHost, builds a graph with GraphBuilder, runs nodes by GUID through
 * the asset and then reads what is left behind: Journal lines, hidden ActionsRunner components or
 * the records in CacheUtils.CACHE. The host comes first in each test because the graph, the
 * objects and the journal are used under it. FindCollision supplies the inputs for the one test
 * that needs two nodes with equal ids.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;
using Tessaline.Runtime.VisualScripting;

namespace StateMachine.Tests.Core;

public class CacheTests
{
    [Fact]
    public void Actions_reuse_their_copy_per_context_and_start_nodes_copy_afresh()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var start = graph.Start(new CountRuns());
        var actions = graph.Actions("a", new CountRuns());
        var a = new SceneObject("A");
        var b = new SceneObject("B");

        // A runs twice and B once. The start node gets a fresh copy per run, so it notes count1
        // each time; the actions node keeps its copy for A and reaches count2 on the second pass,
        // then begins at count1 for B.
        foreach (var context in new[] { a, a, b })
        {
            graph.Asset.RunNode(start.GUID, new Args(context));
            graph.Asset.RunNode(actions.GUID, new Args(context));
        }

        Assert.Equal(["count1@A", "count1@A", "count1@A", "count2@A", "count1@B", "count1@B"], Journal.Current);
    }

    [Fact]
    public void Each_context_gets_one_hidden_runner_per_node_and_kind()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var first = graph.Actions("first");
        var second = graph.Actions("second");
        var context = new SceneObject("A");

        // Three runs over two nodes: the repeat of the first node must find its existing runner,
        // which is why two components are expected and not three.
        foreach (var node in new[] { first, first, second })
            graph.Asset.RunNode(node.GUID, new Args(context));

        var runners = new List<ActionsRunner>();
        context.GetComponents(runners);
        Assert.Equal(2, runners.Count);
        Assert.All(runners, r => Assert.Equal(HideFlags.HiddenInTree | HideFlags.HiddenInInspector | HideFlags.NotSavedInEditor | HideFlags.NotSavedInBuild, r.HideFlags));
        Assert.All(runners, r => Assert.False(r.Enabled));
    }

    [Fact]
    public void Records_of_contexts_unloaded_with_their_scene_are_pruned()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var conditions = graph.Add<ConditionsNode>();
        var actions = graph.Actions("a");
        var scene = Scenes.Create("Temporary");
        // Made active before the object is created, so that the context belongs to the scene
        // unloaded below.
        Scenes.Active = scene;
        var context = new SceneObject("A");
        graph.Asset.RunNode(conditions.GUID, new Args(context));
        graph.Asset.RunNode(actions.GUID, new Args(context));
        Assert.Equal(2, CacheUtils.CACHE.Count);

        Scenes.Unload(scene);
        // The records are checked after one step, which gives the host a frame in which to prune
        // them.
        host.Step();

        Assert.Empty(CacheUtils.CACHE);
    }

    [Fact]
    public void Colliding_node_ids_of_different_nodes_keep_their_own_copies()
    {
        using var host = new TestHost();
        var contexts = Enumerable.Range(0, 100).Select(i => new SceneObject("C" + i)).ToList();
        var (first, second, guidA, guidB) = FindCollision(contexts);
        var graph = new GraphBuilder();
        var nodeA = graph.Add<ActionsNode>(n => { n.GUID = guidA; n.instructions = new InstructionList(new CountRuns()); });
        var nodeB = graph.Add<ActionsNode>(n => { n.GUID = guidB; n.instructions = new InstructionList(new CountRuns()); });
        Assert.Equal(nodeA.NodeId(first), nodeB.NodeId(second));

        // The second node runs twice on its own context. If the equal ids made the nodes share a
        // copy, its first run would continue the other node's count instead of noting count1.
        graph.Asset.RunNode(guidA, new Args(first));
        graph.Asset.RunNode(guidB, new Args(second));
        graph.Asset.RunNode(guidB, new Args(second));

        Assert.Equal(["count1@" + first.Name, "count1@" + second.Name, "count2@" + second.Name], Journal.Current);
        Assert.NotNull(first.GetComponent<ActionsRunner>());
        Assert.NotNull(second.GetComponent<ActionsRunner>());
    }

    // Two GUID texts and two contexts whose summed ids are equal.
    private static (SceneObject, SceneObject, string, string) FindCollision(List<SceneObject> contexts)
    {
        // Maps each positive distance between two instance ids to the first pair that has it,
        // lower id first. One pair per distance is enough for the search.
        var byDifference = new Dictionary<int, (SceneObject, SceneObject)>();
        foreach (var a in contexts)
            foreach (var b in contexts)
                if (b.InstanceId > a.InstanceId)
                    byDifference.TryAdd(b.InstanceId - a.InstanceId, (a, b));
        var widest = byDifference.Keys.Max();

        // Sorted by hash so that close hashes are neighbours and the inner loop can stop at the
        // first gap that is too wide.
        var hashes = Enumerable.Range(0, 300000).Select(i => ("guid-" + i, StableHash.Of("guid-" + i)))
            .OrderBy(h => h.Item2).ToArray();
        for (var i = 0; i < hashes.Length; i++)
        {
            // The subtraction is done as long because two int hashes can lie further apart than an
            // int holds. Within the limit the int subtraction below is exact. For example, ids 10
            // and 13 with hashes 503 and 500 both sum to 513, so the lower id is returned with the
            // higher hash.
            for (var j = i + 1; j < hashes.Length && (long)hashes[j].Item2 - hashes[i].Item2 <= widest; j++)
            {
                // id(a) + hash(high) == id(b) + hash(low) when id(b) - id(a) == hash(high) - hash(low).
                if (byDifference.TryGetValue(hashes[j].Item2 - hashes[i].Item2, out var pair))
                    return (pair.Item1, pair.Item2, hashes[j].Item1, hashes[i].Item1);
            }
        }
        throw new InvalidOperationException("no collision found");
    }
}
