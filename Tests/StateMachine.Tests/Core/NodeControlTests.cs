/*
 * Checks running, stopping and switching nodes through the asset, for a single context and for the
 * node as a whole. Scenario supplies a host, a graph named Patrol, one waiting actions node and
 * two contexts, and is disposed at the end of each test. Calls that take a null context address
 * the node itself. No test here steps the host, so a started wait is still in progress when the
 * assertions read it, unless the test stopped it.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;
using Tessaline.Runtime.VisualScripting;

namespace StateMachine.Tests.Core;

public class NodeControlTests
{
    private sealed class Scenario : IDisposable
    {
        /// <summary>
        /// Field initialisers run from top to bottom, so the host exists before the graph and the
        /// scene objects are created. Keep it first.
        /// </summary>
        public readonly TestHost Host = new();
        public readonly GraphBuilder Graph = new("Patrol");
        public readonly ActionsNode Walk;
        public readonly SceneObject A = new("A");
        public readonly SceneObject B = new("B");

        public Scenario()
        {
            // The wait keeps the node running after RunNode returns; a node whose instructions
            // ended at once would leave nothing to stop or hide.
            Walk = Graph.Actions("walk", new WaitFrames("walk", 10));
        }

        public StateMachineAsset Asset => Graph.Asset;

        public void Run(SceneObject context) => Asset.RunNode(Walk.GUID, new Args(context));

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void Stopping_in_one_context_leaves_the_other_running()
    {
        using var s = new Scenario();
        s.Run(s.A);
        s.Run(s.B);

        s.Asset.StopNode(s.Walk.GUID, s.A);

        Assert.False(s.Asset.IsNodeRunning(s.Walk.GUID, s.A));
        Assert.True(s.Asset.IsNodeRunning(s.Walk.GUID, s.B));
    }

    [Fact]
    public void Disabling_mid_run_hides_the_run_until_enabled_again()
    {
        using var s = new Scenario();
        s.Run(s.A);

        // Disabling only hides the run. The node is not started again before the last check, so
        // the true answer after enabling comes from the run begun above.
        s.Asset.DisableNode(s.Walk.GUID, s.A);
        Assert.False(s.Asset.IsNodeRunning(s.Walk.GUID, s.A));

        s.Asset.EnableNode(s.Walk.GUID, s.A);
        Assert.True(s.Asset.IsNodeRunning(s.Walk.GUID, s.A));
    }

    [Fact]
    public void Per_context_and_node_wide_switches_answer_separately()
    {
        using var s = new Scenario();
        var id = s.Walk.GUID;

        s.Asset.DisableNode(id, s.A);
        // The tuple holds the answers for A, for the node as a whole and for B. Only A's has
        // changed.
        Assert.Equal((false, true, true), (s.Asset.IsNodeEnabled(id, s.A), s.Asset.IsNodeEnabled(id, null), s.Asset.IsNodeEnabled(id, s.B)));

        s.Asset.DisableNode(id, null);
        s.Asset.EnableNode(id, s.A);
        // A's own switch answers true although the node-wide one is off: neither overrides the
        // other in this query.
        Assert.Equal((true, false), (s.Asset.IsNodeEnabled(id, s.A), s.Asset.IsNodeEnabled(id, null)));
    }

    [Fact]
    public void Node_wide_running_follows_the_last_processed_context()
    {
        using var s = new Scenario();
        Assert.False(s.Asset.IsNodeRunning(s.Walk.GUID, null));
        s.Run(s.A);
        s.Run(s.B);

        // B was processed last, so the query without a context follows B. Stopping B turns it
        // false while A still runs.
        s.Asset.StopNode(s.Walk.GUID, s.B);

        Assert.False(s.Asset.IsNodeRunning(s.Walk.GUID, null));
        Assert.True(s.Asset.IsNodeRunning(s.Walk.GUID, s.A));
    }

    [Fact]
    public void A_destroyed_context_switches_nothing_and_answers_false()
    {
        using var s = new Scenario();
        var gone = new SceneObject("gone");
        EngineObject.Destroy(gone);
        var raised = 0;
        s.Walk.OnExecutionDisabled += () => raised++;

        // A destroyed context must not be taken for null, which would switch off the whole node;
        // the assertions below check that the node-wide switch and its event are untouched.
        s.Asset.DisableNode(s.Walk.GUID, gone);

        Assert.True(s.Walk.enabledForExecution);
        Assert.True(s.Asset.IsNodeEnabled(s.Walk.GUID, null));
        Assert.False(s.Asset.IsNodeEnabled(s.Walk.GUID, gone));
        Assert.Equal(0, raised);
    }

    [Fact]
    public void Switching_raises_its_notification_even_without_a_change()
    {
        using var s = new Scenario();
        var raised = 0;
        s.Walk.OnExecutionEnabled += () => raised++;

        // Both switches are already on, so the two notifications come from the calls and not from
        // a change.
        s.Asset.EnableNode(s.Walk.GUID, s.A);
        s.Asset.EnableNode(s.Walk.GUID, null);

        Assert.Equal(2, raised);
    }

    [Fact]
    public void An_unknown_GUID_is_reported_and_does_nothing()
    {
        using var s = new Scenario();

        s.Asset.RunNode("nope", new Args(s.A));

        Assert.False(s.Asset.IsNodeRunning("nope", s.A));
        Assert.Contains("Couldn't find node with id: nope in graph: Patrol. Make sure you are targeting the correct State Machine Runner.",
            s.Host.Messages(LogLevel.Info));
    }

    [Fact]
    public void Starting_and_stopping_twice_notify_once()
    {
        using var s = new Scenario();
        var (starts, stops) = (0, 0);
        s.Walk.EventStartRunning += _ => starts++;
        s.Walk.EventStopRunning += (_, _) => stops++;

        // This stop comes before any start and must not count, nor must the second start. Of the
        // four calls, the two in the middle of the pair, start then final stop, leave one
        // notification each.
        s.Walk.OnStopRunning(s.A, true);
        s.Walk.OnStartRunning(s.A);
        s.Walk.OnStartRunning(s.A);
        s.Walk.OnStopRunning(s.A, true);

        Assert.Equal((1, 1), (starts, stops));
    }

    [Fact]
    public void Stopping_an_actions_node_without_a_context_warns_without_an_id()
    {
        using var s = new Scenario();

        s.Asset.StopNode(s.Walk.GUID, null);

        // The two spaces are intended: the context's name is left empty between them, and the id
        // is given as 0.
        Assert.Contains("Runner not found on  with id 0", s.Host.Messages(LogLevel.Warning));
    }
}
