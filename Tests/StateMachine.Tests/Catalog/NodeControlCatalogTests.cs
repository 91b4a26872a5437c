/*
 * Runs the state machine instructions and conditions against a small scene and checks what they do
 * to nodes. Each test creates a Yard, which builds the Patrol graph and its scene objects, runs
 * instructions through Yard.Run and disposes the host at the end. Effects are read back in three
 * ways: by asking the asset about a node for a given object, from the lines in Journal.Current,
 * and from the host's log messages. Much depends on Args, whose first object is the self and whose
 * second is the target.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using Orvanta.StateMachine.Runtime.Variables;
using StateMachine.Tests.Fixtures;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace StateMachine.Tests.Catalog;

public class NodeControlCatalogTests
{
    // A and B carry runners on the Patrol graph; Plain has none; Idle's runner has no asset, so no processor.
    private sealed class Yard : IDisposable
    {
        /// <summary>
        /// Field initialisers run in textual order and before the constructor body, so the host
        /// exists before the graph and the scene objects are created. Keep it first.
        /// </summary>
        public readonly TestHost Host = new();
        public readonly GraphBuilder Graph = new("Patrol");
        public readonly ActionsNode Walk;
        public readonly ActionsNode Flash;
        public readonly ActionsNode SlowFlash;
        public readonly SceneObject A;
        public readonly SceneObject B;
        public readonly SceneObject Plain = new("Plain");
        public readonly SceneObject Idle = new("Idle");

        /// <summary>
        /// The nodes are added before Graph.Register is called and the scene is loaded, and A and B
        /// can be looked up only after that load.
        /// </summary>
        public Yard()
        {
            // The ten-frame wait keeps this node running after Run returns, which lets tests ask
            // whether it is running without stepping the host.
            Walk = Graph.Actions("walk", new WaitFrames("walk", 10));
            Flash = Graph.Actions("flash", new RecordTarget("flash"));
            // Records its target before and after a two-frame wait, so a test can see whether the
            // target changed while the node was waiting.
            SlowFlash = Graph.Actions("slow", new RecordTarget("start"), new WaitFrames("wait", 2), new RecordTarget("end"));
            Host.LoadScene(GraphBuilder.RunnerScene(Graph.Register(), "A", "B"));
            A = SceneLookup.Find("A");
            B = SceneLookup.Find("B");
            Idle.AddComponent<StateMachineRunner>();
        }

        public StateMachineAsset Asset => Graph.Asset;

        /// <summary>
        /// Builds the node pick that instructions and conditions take. The custom name shows up in
        /// titles, as in "[walk] from Patrol", and the GUID is what the asset's own queries use.
        /// </summary>
        public PropertyGetString Node(BaseNode node) => GetNodeStateMachine.Create(Asset, node.nodeCustomName, node.GUID);

        /// <summary>
        /// Wraps a single instruction in a list and returns without waiting for it to finish. A
        /// test that needs frames to pass must step the host itself.
        /// </summary>
        public static void Run(Instruction instruction, Args args) => new InstructionList(instruction).Run(args);

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void Asset_switches_edit_the_node_flag_and_runner_switches_only_the_picked_context()
    {
        using var y = new Yard();
        var id = y.Walk.GUID;

        // The pick is A while the arguments carry B, so the change to A alone shows that the
        // picked object decides whose node is disabled.
        Yard.Run(new InstructionStateMachineDisableNode(y.Node(y.Walk), GetGameObjectInstance.Create(y.A)), new Args(y.B));
        // Passing null asks for the node's own flag on the asset. It stays true here, because the
        // runner instruction only added a setting for A.
        Assert.Equal((true, false, true), (y.Asset.IsNodeEnabled(id, null), y.Asset.IsNodeEnabled(id, y.A), y.Asset.IsNodeEnabled(id, y.B)));
        Assert.False(new ConditionStateMachineRunnerNodeEnabled(y.Node(y.Walk), GetGameObjectSelf.Create()).Check(new Args(y.A)));
        // The asset condition reads the node's own flag, so it is true even when asked with A,
        // where the node is switched off.
        Assert.True(new ConditionStateMachineNodeEnabled(y.Asset, y.Node(y.Walk)).Check(new Args(y.A)));

        Yard.Run(new InstructionStateMachineAssetDisableNode(y.Asset, y.Node(y.Walk)), new Args(y.B));
        Assert.False(y.Asset.IsNodeEnabled(id, null));
        Assert.False(new ConditionStateMachineNodeEnabled(y.Asset, y.Node(y.Walk)).Check(new Args(y.B)));

        Yard.Run(new InstructionStateMachineAssetEnableNode(y.Asset, y.Node(y.Walk)), new Args(y.B));
        Yard.Run(new InstructionStateMachineEnableNode(y.Node(y.Walk), GetGameObjectSelf.Create()), new Args(y.A));
        Assert.Equal((true, true), (y.Asset.IsNodeEnabled(id, null), y.Asset.IsNodeEnabled(id, y.A)));
    }

    [Fact]
    public void Runner_conditions_ask_about_the_live_object_while_instructions_act_on_the_picked_one()
    {
        using var y = new Yard();
        var running = new ConditionStateMachineRunnerNodeRunning(y.Node(y.Walk), GetGameObjectSelf.Create());
        // Self is A and target is B. The pick resolves to A, so the node runs on A's runner with A
        // as its self.
        Yard.Run(new InstructionStateMachineRunNode(y.Node(y.Walk), GetGameObjectSelf.Create()), new Args(y.A, y.B));

        Assert.True(y.Asset.IsNodeRunning(y.Walk.GUID, y.A));
        // The pick resolves to self, B, which is not running the node, yet the answer is true
        // because the condition asks about the target, A. With the two swapped it asks about B and
        // is false.
        Assert.True(running.Check(new Args(y.B, y.A)));
        Assert.False(running.Check(new Args(y.A, y.B)));

        // A stop follows the pick, unlike the condition: it resolves to B here and leaves A's run
        // alone. Only the next stop, with A as self, ends it.
        Yard.Run(new InstructionStateMachineStopNode(y.Node(y.Walk), GetGameObjectSelf.Create()), new Args(y.B, y.A));
        Assert.True(y.Asset.IsNodeRunning(y.Walk.GUID, y.A));
        Yard.Run(new InstructionStateMachineStopNode(y.Node(y.Walk), GetGameObjectSelf.Create()), new Args(y.A, y.B));
        Assert.False(y.Asset.IsNodeRunning(y.Walk.GUID, y.A));
    }

    [Fact]
    public void The_asset_stop_uses_the_callers_self()
    {
        using var y = new Yard();
        y.Asset.RunNode(y.Walk.GUID, new Args(y.A));
        y.Asset.RunNode(y.Walk.GUID, new Args(y.B));

        // Target B is passed along to show that it is ignored: only the run belonging to self, A,
        // ends.
        Yard.Run(new InstructionStateMachineAssetStopNode(y.Asset, y.Node(y.Walk)), new Args(y.A, y.B));

        Assert.False(y.Asset.IsNodeRunning(y.Walk.GUID, y.A));
        Assert.True(y.Asset.IsNodeRunning(y.Walk.GUID, y.B));
        // Plain never ran the node, so the true result comes from B's run. The asset condition
        // does not limit itself to the object in the arguments.
        Assert.True(new ConditionStateMachineNodeRunning(y.Asset, y.Node(y.Walk)).Check(new Args(y.Plain)));
    }

    [Theory]
    [InlineData("Plain")]
    [InlineData("Idle")]
    [InlineData("nothing")]
    public void Without_a_runner_with_a_processor_runner_nodes_do_nothing_and_conditions_are_false(string picked)
    {
        using var y = new Yard();
        // "nothing" falls to the last arm and gives a null pick, the third way to end up without a
        // usable runner.
        var target = GetGameObjectInstance.Create(picked switch { "Plain" => y.Plain, "Idle" => y.Idle, _ => null });
        // Walk is started on A so the stop below has a run it could wrongly end, and so the false
        // conditions cannot be explained by the node being idle.
        y.Asset.RunNode(y.Walk.GUID, new Args(y.A));

        Yard.Run(new InstructionStateMachineRunNode(y.Node(y.Flash), target), new Args(y.A));
        Yard.Run(new InstructionStateMachineStopNode(y.Node(y.Walk), target), new Args(y.A));
        Yard.Run(new InstructionStateMachineLoopList(new CollectorListVariable(GetGameObjectInstance.Create(y.A)), y.Node(y.Flash), target), new Args(y.A));

        Assert.DoesNotContain(Journal.Current, l => l.StartsWith("flash"));
        Assert.True(y.Asset.IsNodeRunning(y.Walk.GUID, y.A));
        Assert.False(new ConditionStateMachineRunnerNodeRunning(y.Node(y.Walk), target).Check(new Args(y.A)));
        Assert.False(new ConditionStateMachineRunnerNodeEnabled(y.Node(y.Walk), target).Check(new Args(y.A)));
        // Sign = false inverts the result, so a negated condition is true when there is no runner
        // to ask.
        Assert.True(new ConditionStateMachineRunnerNodeEnabled(y.Node(y.Walk), target) { Sign = false }.Check(new Args(y.A)));
    }

    [Fact]
    public void A_runner_condition_with_nothing_alive_to_ask_about_is_false()
    {
        using var y = new Yard();
        y.Asset.RunNode(y.Walk.GUID, new Args(y.A));

        // A is picked and running the node, but both objects in the arguments are null, so the
        // answer is false. The next line shows that self is used when the target is null.
        Assert.False(new ConditionStateMachineRunnerNodeRunning(y.Node(y.Walk), GetGameObjectInstance.Create(y.A)).Check(new Args((SceneObject?)null, null)));
        Assert.True(new ConditionStateMachineRunnerNodeRunning(y.Node(y.Walk), GetGameObjectInstance.Create(y.A)).Check(new Args(y.A, null)));
    }

    [Fact]
    public void Asset_nodes_without_an_asset_are_silent_but_the_run_warns()
    {
        using var y = new Yard();
        y.Asset.RunNode(y.Walk.GUID, new Args(y.A));

        Yard.Run(new InstructionStateMachineAssetStopNode(null, y.Node(y.Walk)), new Args(y.A));
        Yard.Run(new InstructionStateMachineAssetDisableNode(null, y.Node(y.Walk)), new Args(y.A));
        // Checked before the run instruction, since the exact match on warnings further down could
        // not tell which instruction had logged one.
        Assert.Empty(y.Host.Messages(LogLevel.Warning));

        Yard.Run(new InstructionStateMachineAssetRunNode(null, y.Node(y.Flash)), new Args(y.A));

        Assert.Equal(["Run State Machine Node: State Machine is null"], y.Host.Messages(LogLevel.Warning));
        Assert.True(y.Asset.IsNodeRunning(y.Walk.GUID, y.A));
        Assert.True(y.Asset.IsNodeEnabled(y.Walk.GUID, null));
        Assert.False(new ConditionStateMachineNodeRunning(null, y.Node(y.Walk)).Check(new Args(y.A)));
    }

    [Fact]
    public void An_unknown_node_is_reported_and_queries_are_false()
    {
        using var y = new Yard();
        var unknown = GetNodeStateMachine.Create(y.Asset, "Ghost", "no-such-guid");

        Yard.Run(new InstructionStateMachineAssetRunNode(y.Asset, unknown), new Args(y.A));
        Yard.Run(new InstructionStateMachineDisableNode(unknown, GetGameObjectSelf.Create()), new Args(y.A));

        Assert.False(new ConditionStateMachineNodeEnabled(y.Asset, unknown).Check(new Args(y.A)));
        Assert.False(new ConditionStateMachineRunnerNodeEnabled(unknown, GetGameObjectSelf.Create()).Check(new Args(y.A)));
        // Four uses of the unknown node, two instructions and two conditions, give four log lines.
        Assert.Equal(4, y.Host.Messages(LogLevel.Info).Count(m => m.StartsWith("Couldn't find node with id: no-such-guid")));
    }

    /// <summary>
    /// Loads a JSON null over the node field of an instruction without a pick and of a condition
    /// that has one. Both keep what they had: the instruction then finds no node, and the condition
    /// still answers for Walk.
    /// </summary>
    [Fact]
    public void A_node_field_stored_as_nothing_keeps_the_pick_it_had()
    {
        using var y = new Yard();
        var run = new InstructionStateMachineRunNode();
        var enabled = new ConditionStateMachineNodeEnabled(y.Asset, y.Node(y.Walk));
        Engine.Serialization.Json.FromJsonOverwrite("{\"m_Node\": null}", run);
        Engine.Serialization.Json.FromJsonOverwrite("{\"m_Node\": null}", enabled);

        Yard.Run(run, new Args(y.A));

        Assert.Equal("Run (none) from (none) on Self", run.Title);
        Assert.True(enabled.Check(new Args(y.A)));   // still asks about Walk
        Assert.Equal(2, y.Host.Messages(LogLevel.Warning).Count(m => m.EndsWith("$.m_Node: null where a value is required; the default is kept")));
        // The id between the two spaces is blank because the instruction never had a pick. It
        // still reaches A's graph, as Self is its default target.
        Assert.Equal(1, y.Host.Messages(LogLevel.Info).Count(m => m.StartsWith("Couldn't find node with id:  in graph")));
        Assert.Empty(y.Host.Messages(LogLevel.Error));
    }

    [Fact]
    public void The_loop_runs_once_per_element_and_only_scene_objects_change_the_target()
    {
        using var y = new Yard();
        var panel = y.Plain.AddComponent<LocalListVariables>()!;
        panel.Push(y.A);
        panel.Push(5d);
        panel.Push(y.B);
        var loop = new InstructionStateMachineLoopList(new CollectorListVariable(GetGameObjectInstance.Create(y.Plain)), y.Node(y.Flash),
            GetGameObjectInstance.Create(y.A));

        Yard.Run(loop, new Args(y.Plain, y.B));

        // A becomes the target, the number 5 leaves it at A, and B replaces it. Had the number
        // restored the caller's target, the second line would read flash>B.
        Assert.Equal(["flash>A", "flash>A", "flash>B"], Journal.Current);
        Assert.Equal("Loop Local List Plain with [flash] from Patrol on A", loop.Title);
    }

    [Fact]
    public void A_waiting_node_started_by_the_loop_keeps_its_own_target()
    {
        using var y = new Yard();
        var panel = y.Plain.AddComponent<LocalListVariables>()!;
        panel.Push(y.A);
        panel.Push(y.B);

        Yard.Run(new InstructionStateMachineLoopList(new CollectorListVariable(GetGameObjectInstance.Create(y.Plain)), y.Node(y.SlowFlash),
            GetGameObjectInstance.Create(y.A)), new Args(y.Plain));
        // Five frames are more than the two the node waits, so its last step is recorded. It still
        // names A, although the loop had gone on to B by then.
        y.Host.Step(5);

        // The second run meets the first still running for the same self and is dropped.
        Assert.Equal(["start>A", "wait@Plain", "end>A"], Journal.Current);
    }

    [Fact]
    public void Titles_and_summaries_name_the_node_and_the_target()
    {
        using var y = new Yard();
        var node = y.Node(y.Walk);

        Assert.Equal("If Node [walk] from Patrol enabled", new ConditionStateMachineNodeEnabled(y.Asset, node).Title);
        // With Sign = false the title starts with "Not" where it would otherwise start with "If".
        Assert.Equal("Not Node [walk] from Patrol running on Self",
            new ConditionStateMachineRunnerNodeRunning(node, GetGameObjectSelf.Create()) { Sign = false }.Title);
        Assert.Equal("Run [walk] from Patrol", new InstructionStateMachineAssetRunNode(y.Asset, node).Title);
        Assert.Equal("Disable [walk] from Patrol on Self", new InstructionStateMachineDisableNode(node, GetGameObjectSelf.Create()).Title);
    }
}
