/*
 * Runs nodes of graphs built in memory and reads from the journal which steps ran, in what order
 * and for which object. RunNode gets an Args whose self is the context; steps that do not wait
 * finish inside that call, and host.Step carries the waiting ones on. Running state is kept per
 * node and context, so IsRunning and StopNode take the scene object. The journal belongs to the
 * current host, so each test opens its host before running anything.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;
using Tessaline.Runtime.VisualScripting;

namespace StateMachine.Tests.Nodes;

public class NodeKindTests
{
    [Fact]
    public void Siblings_start_in_the_same_frame_in_port_order()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var start = graph.Start(new RecordStep("start"));
        graph.Link(start, graph.Actions("slow", new WaitFrames("slow", 5)));
        graph.Link(start, graph.Actions("quick", new RecordStep("quick")));
        var context = new SceneObject("A");

        graph.Asset.RunNode(start.GUID, new Args(context));

        // No Step was made, so all three entries must be written within the RunNode call. The
        // five-frame wait of slow does not hold back quick, and the order is that of linking.
        Assert.Equal(["start@A", "slow@A", "quick@A"], Journal.Current);
    }

    [Fact]
    public void A_start_node_already_running_in_a_context_does_nothing_there()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var start = graph.Start(new WaitFrames("start", 3));
        var (a, b) = (new SceneObject("A"), new SceneObject("B"));

        graph.Asset.RunNode(start.GUID, new Args(a));
        // The node is still waiting in A, so this call writes nothing. B is a context of its own,
        // so the next call starts there.
        graph.Asset.RunNode(start.GUID, new Args(a));
        graph.Asset.RunNode(start.GUID, new Args(b));

        Assert.Equal(["start@A", "start@B"], Journal.Current);
    }

    [Fact]
    public void A_stopped_actions_node_still_runs_its_children()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        // The long wait keeps the node busy until it is stopped, and the second step shows whether
        // the rest of the list is skipped.
        var walk = graph.Actions("walk", new WaitFrames("walk", 100), new RecordStep("never"));
        graph.Link(walk, graph.Actions("next", new RecordStep("next")));
        var context = new SceneObject("A");
        graph.Asset.RunNode(walk.GUID, new Args(context));

        // Stopping ends the list early but not the flow: the children still run, so this does not
        // halt the graph at the node.
        graph.Asset.StopNode(walk.GUID, context);
        host.Step(2);

        Assert.Equal(["walk@A", "next@A"], Journal.Current);
        Assert.False(walk.IsRunning(context));
    }

    [Fact]
    public void Conditions_continue_on_the_chosen_port_with_the_listed_kinds_only()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        // The check passes, so only the success port is followed. Of its four targets the disabled
        // node and the relay leave no entry, and they do not keep second from running.
        var conditions = graph.Add<ConditionsNode>(n => n.conditions = new ConditionList(new FixedCondition(true)));
        graph.Link(conditions, graph.Actions("fail", new RecordStep("fail")), outField: "failure");
        graph.Link(conditions, graph.Actions("first", new RecordStep("first")), outField: "success");
        var off = graph.Actions("off", new RecordStep("off"));
        off.enabledForExecution = false;
        graph.Link(conditions, off, outField: "success");
        graph.Asset.Connect(graph.Add<RelayNode>().GetPort("input", "0")!, conditions.GetPort("success", null)!);
        graph.Link(conditions, graph.Actions("second", new RecordStep("second")), outField: "success");
        var context = new SceneObject("A");

        graph.Asset.RunNode(conditions.GUID, new Args(context));

        Assert.Equal(["check@A", "first@A", "second@A"], Journal.Current);
        Assert.False(conditions.IsRunning(context));
    }

    [Fact]
    public void Conditions_cut_a_synchronous_loop_back_to_themselves()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var conditions = graph.Add<ConditionsNode>();
        var again = graph.Actions("again", new RecordStep("again"));
        graph.Link(conditions, again, outField: "success");
        // Leads the output of again back to the conditions node, closing a loop that has no wait
        // in it.
        graph.Asset.Connect(conditions.GetPort("input", null)!, again.GetPort("output", null)!);
        var context = new SceneObject("A");

        graph.Asset.RunNode(conditions.GUID, new Args(context));

        // An untouched conditions node goes on to success. When again leads back to it within the
        // same call it does not start over, so there is one entry and RunNode returns.
        Assert.Equal(["again@A"], Journal.Current);
    }

    [Fact]
    public void Branches_form_a_first_match_chain()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        BranchNode Branch(bool passes, string label) => graph.Add<BranchNode>(n => n.branch = new Branch
        {
            Conditions = new ConditionList(new FixedCondition(passes)),
            Instructions = new InstructionList(new RecordStep(label)),
        });
        var first = Branch(false, "first");
        var second = Branch(true, "second");
        var third = Branch(true, "third");
        graph.Link(first, second);
        graph.Link(second, third);
        var context = new SceneObject("A");

        graph.Asset.RunNode(first.GUID, new Args(context));

        // The first branch fails its check, so the second is tried; it passes and ends the chain.
        // The third is not even checked, which is why there are two checks and one label.
        Assert.Equal(["check@A", "check@A", "second@A"], Journal.Current);
    }

    [Fact]
    public void A_nested_state_machine_runs_the_children_when_its_exit_finishes()
    {
        using var host = new TestHost();
        var inner = new GraphBuilder("Inner");
        var innerStart = inner.Start(new RecordStep("inner"));
        inner.Link(innerStart, inner.Actions("search", new WaitFrames("search", 1)));
        // Single picks the search node and throws if the inner graph ever gets a second
        // ActionsNode.
        inner.Link(inner.Asset.nodes.OfType<ActionsNode>().Single(), inner.Exit(new RecordStep("exit")));
        var outer = new GraphBuilder("Outer");
        var machine = outer.Add<StateMachineNode>(n => n.stateMachine = inner.Asset);
        outer.Link(machine, outer.Actions("after", new RecordStep("after")));
        var context = new SceneObject("A");

        outer.Asset.RunNode(machine.GUID, new Args(context));
        // The machine node already reports that it is not running although the inner search still
        // waits, so IsRunning does not tell whether the nested graph has finished.
        Assert.False(machine.IsRunning(context));
        Assert.Equal(["inner@A", "search@A"], Journal.Current);

        host.Step(2);
        // The inner exit list runs before the outer child, since it is the end of the exit that
        // starts the children of the machine node.
        Assert.Equal(["inner@A", "search@A", "exit@A", "after@A"], Journal.Current);
    }

    [Fact]
    public void A_nested_machine_without_an_exit_stops_at_once()
    {
        using var host = new TestHost();
        var inner = new GraphBuilder("NoExit");
        inner.Start(new RecordStep("inner"));
        var outer = new GraphBuilder("Outer");
        var machine = outer.Add<StateMachineNode>(n => n.stateMachine = inner.Asset);
        var context = new SceneObject("A");

        outer.Asset.RunNode(machine.GUID, new Args(context));

        // The exit is looked for before anything starts, so not even the inner start step leaves
        // an entry.
        Assert.Empty(Journal.Current);
        Assert.False(machine.IsRunning(context));
        Assert.Contains("State machine 'NoExit' has no Exit node and was not started", host.Messages(LogLevel.Error));
    }

    [Fact]
    public void Nodes_do_nothing_while_not_playing_or_without_a_self()
    {
        using var host = new TestHost(isPlaying: false);
        var graph = new GraphBuilder();
        var start = graph.Start(new RecordStep("start"));
        var context = new SceneObject("A");

        graph.Asset.RunNode(start.GUID, new Args(context));
        // The call before has a self but no playing host; this one lacks both.
        graph.Asset.RunNode(start.GUID, new Args());

        Assert.Empty(Journal.Current);
        Assert.Null(context.GetComponent<ActionsRunner>());
    }

    [Fact]
    public void An_instant_cycle_continues_next_frame_and_says_so_once()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder("Loop");
        var a = graph.Actions("a", new RecordStep("a"));
        var b = graph.Actions("b", new RecordStep("b"));
        graph.Link(a, b);
        graph.Link(b, a);
        var context = new SceneObject("A");

        graph.Asset.RunNode(a.GUID, new Args(context));
        var firstFrame = Journal.Current.Count;
        host.Step(3);

        // The loop never waits, so RunNode can return only because the run is broken off and put
        // over to the next frame. At least one round of a and b must fit into the first frame, and
        // at most 200 steps.
        Assert.InRange(firstFrame, 2, 200);
        // The three further frames must bring the total to three times the first count or more: 20
        // entries at first would call for 60 in all.
        Assert.True(Journal.Current.Count >= firstFrame * 3);
        var warnings = host.Messages(LogLevel.Warning).Where(w => w.Contains("runs in a loop without waiting", StringComparison.Ordinal)).ToList();
        Assert.Single(warnings);
        // The break may fall on either node, so the pattern accepts a or b.
        Assert.Matches("^Node [ab] of Loop runs in a loop without waiting; its next step continues next frame$", warnings[0]);
    }

    [Fact]
    public void A_list_faulting_after_a_wait_is_logged_then_its_children_do_not_run_and_the_next_run_works()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var faulty = graph.Actions("faulty", new WaitFrames("wait", 1), new FailOnce());
        graph.Link(faulty, graph.Actions("child", new RecordStep("child")));
        var context = new SceneObject("A");

        graph.Asset.RunNode(faulty.GUID, new Args(context));
        // The wait comes before the failing step, so nothing has gone wrong yet when RunNode
        // returns. The error can appear only after the frames below.
        Assert.DoesNotContain(host.Messages(LogLevel.Error), e => e.Contains("first run fails", StringComparison.Ordinal));
        host.Step(2);
        Assert.Contains(host.Messages(LogLevel.Error), e => e.Contains("first run fails", StringComparison.Ordinal));
        // There is no child entry: a list that faults does not go on to its children, unlike one
        // that is stopped.
        Assert.Equal(["wait@A", "failed"], Journal.Current);

        // The journal now holds "failed", so FailOnce passes this time and the child gets its
        // turn.
        graph.Asset.RunNode(faulty.GUID, new Args(context));
        host.Step(2);
        Assert.Equal(["wait@A", "failed", "wait@A", "ran@A", "child@A"], Journal.Current);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_faulting_list_is_logged_and_the_next_run_works(bool branch)
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        BaseTessalineNode node = branch
            ? graph.Add<BranchNode>(n => n.branch = new Branch { Instructions = new InstructionList(new FailOnce()) })
            : graph.Actions("faulty", new FailOnce());
        var context = new SceneObject("A");

        graph.Asset.RunNode(node.GUID, new Args(context));
        Assert.Contains(host.Messages(LogLevel.Error), e => e.Contains("first run fails", StringComparison.Ordinal));
        // A list that faults before any wait leaves the node marked as running, and that mark does
        // not hold back the next run.
        Assert.True(node.IsRunning(context));

        graph.Asset.RunNode(node.GUID, new Args(context));
        Assert.Equal(["failed", "ran@A"], Journal.Current);
    }

    [Fact]
    public void A_faulting_check_leaves_the_conditions_node_free_to_run_again()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var conditions = graph.Add<ConditionsNode>(n => n.conditions = new ConditionList(new FailOnceCondition()));
        graph.Link(conditions, graph.Actions("yes", new RecordStep("yes")), outField: "success");
        var context = new SceneObject("A");

        // A faulting check throws out of RunNode to the caller, whereas a faulting instruction
        // list is logged. The running mark must be cleared on the way out all the same.
        Assert.Throws<InvalidOperationException>(() => graph.Asset.RunNode(conditions.GUID, new Args(context)));
        Assert.False(conditions.IsRunning(context));

        graph.Asset.RunNode(conditions.GUID, new Args(context));
        Assert.Equal(["failed", "yes@A"], Journal.Current);
    }

    [Fact]
    public void A_runner_restarted_inside_its_completion_stays_enabled_for_the_new_run()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var patrol = graph.Actions("patrol", new WaitFrames("patrol", 1));
        var turn = graph.Actions("turn", new RecordStep("turn"));
        graph.Link(patrol, turn);
        graph.Link(turn, patrol);
        var context = new SceneObject("A");
        graph.Asset.RunNode(patrol.GUID, new Args(context));

        // When the wait of patrol ends, turn runs at once and starts patrol again from inside the
        // completion of the old run. Whatever the old run still tidies up must not disable the
        // runner under the new one.
        host.Step(2);

        var runner = context.GetComponent<ActionsRunner>()!;
        Assert.True(runner.IsRunning);
        Assert.True(runner.Enabled);
        Assert.True(patrol.IsRunning(context));
    }

    [Fact]
    public void An_actions_node_stops_in_the_context_it_started_in_even_when_its_list_retargets()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var retarget = graph.Actions("retarget", new ChangeSelfTo("B"));
        graph.Link(retarget, graph.Actions("next", new RecordStep("next")));
        var (a, b) = (new SceneObject("A"), new SceneObject("B"));
        // Marks the node as running in B beforehand, so that a stop sent to the wrong context
        // would show.
        retarget.OnStartRunning(b);

        graph.Asset.RunNode(retarget.GUID, new Args(a));

        Assert.False(retarget.IsRunning(a));
        Assert.True(retarget.IsRunning(b));
        // The children go on with the changed self, so the entry names B although the run began in
        // A.
        Assert.Equal(["next@B"], Journal.Current);
    }

    [Fact]
    public void A_branch_runner_that_is_its_own_token_answers_without_recursing()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        var branch = graph.Add<BranchNode>(n => n.branch = new Branch { Instructions = new InstructionList(new WaitFrames("wait", 5)) });
        var context = new SceneObject("A");
        graph.Asset.RunNode(branch.GUID, new Args(context));
        var runner = context.GetComponent<BranchRunner>()!;

        // The runner returns itself as its token, so an IsCancelled that simply asked Cancellable
        // would call itself without end.
        Assert.Same(runner, runner.Cancellable);
        Assert.False(runner.IsCancelled);
        graph.Asset.StopNode(branch.GUID, context);
        Assert.True(runner.IsCancelled);
        // Stopping sets the cancel mark at once, but the waiting list needs a frame to end. No
        // Step is made here, so the runner still counts as running.
        Assert.True(runner.IsRunning);
    }
}

