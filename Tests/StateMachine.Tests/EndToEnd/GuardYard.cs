/*
 * Builds two linked graphs and loads a scene in which three guards run on the same Guard asset. A
 * guard loops from A to B and back through the relay, and turns into the Investigate graph when
 * its alert variable is at least 1. State that differs between guards sits in runner variables, so
 * one set of nodes serves them all. The constructor needs a ready TestHost; it links the graph
 * fully before registering it and loading the scene, because the runners start on it from there.
 */
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;
using Tessaline.Runtime.VisualScripting;

namespace StateMachine.Tests.EndToEnd;

/// <summary>The guard graph of the demo yard, built from test nodes: walk, check, investigate or rest, walk back.</summary>
public sealed class GuardYard
{
    public readonly StateMachineAsset Guard;
    public readonly ActionsNode WalkToA;
    public readonly ActionsNode WalkToB;
    public readonly ActionsNode WakeUp;
    public readonly ActionsNode Search;

    public GuardYard(TestHost host)
    {
        var investigate = new GraphBuilder("Investigate");
        Search = investigate.Actions("Search", new RecordStep("search"), new WaitFrames("searching", 2));
        investigate.Link(investigate.Start(), Search);
        // Leaving the sub-graph sets the guard's alert back to 0, so one alert leads to one
        // search.
        investigate.Link(Search, investigate.Exit(new ChangeRunnerNumber("alert", 0, set: true)));

        var guard = new GraphBuilder("Guard");
        var start = guard.Start();
        // The wait reads the runner's own pace, which is what lets the guards drift apart.
        WalkToA = guard.Actions("Walk to A", new RecordStep("A"), new WaitRunnerFrames("pace"));
        var alerted = guard.Add<ConditionsNode>(n =>
        {
            n.nodeCustomName = "Alerted?";
            n.conditions = new ConditionList(new RunnerNumberAtLeast("alert", 1));
        });
        var machine = guard.Add<StateMachineNode>(n => n.stateMachine = investigate.Asset);
        // Walking to B adds a lap at its end, so four laps are complete on the fifth pass and that
        // is the first to note a rest. Resting does not reset the count; only Wake up does.
        var tired = guard.Add<BranchNode>(n => n.branch = new Branch
        {
            Conditions = new ConditionList(new RunnerNumberAtLeast("laps", 4)),
            Instructions = new InstructionList(new RecordStep("rest")),
        });
        WalkToB = guard.Actions("Walk to B", new RecordStep("B"), new WaitRunnerFrames("pace"), new ChangeRunnerNumber("laps", 1));
        var relay = guard.Add<RelayNode>();
        var whistle = guard.Add<TriggerNode>(n => n.triggerEvent = new EventOnSignal("whistle"));
        WakeUp = guard.Actions("Wake up", new RecordStep("wake"), new ChangeRunnerNumber("laps", 0, set: true));
        guard.Exit();

        guard.Link(start, WalkToA);
        guard.Link(WalkToA, alerted);
        guard.Link(alerted, machine, outField: "success");
        guard.Link(machine, WalkToB);
        guard.Link(alerted, tired, outField: "failure");
        guard.Link(tired, WalkToB, inField: "input");
        // Connect takes the input port first and the output port second. These two edges run from
        // Walk to B through the relay to Walk to A and close the loop.
        guard.Asset.Connect(relay.GetPort("input", "0")!, WalkToB.GetPort("output", null)!);
        guard.Asset.Connect(WalkToA.GetPort("input", null)!, relay.GetPort("output", "0")!);
        guard.Link(whistle, WakeUp, inField: "input2");
        guard.Link(WakeUp, WalkToA);
        Guard = guard.Asset;

        // RunnerScene numbers the objects from 1 in this order, so the buddies form a ring: G1 to
        // G2, G2 to G3, G3 to G1. G3 alone is marked as not saved.
        host.LoadScene(GraphBuilder.RunnerScene(guard.Register("Yard/Guard"),
            ("G1", true, Vars.Runner([Vars.Number("pace", 1), Vars.Number("laps", 0), Vars.Number("alert", 0), Vars.Object("buddy", 2)])),
            ("G2", true, Vars.Runner([Vars.Number("pace", 2), Vars.Number("laps", 0), Vars.Number("alert", 0), Vars.Object("buddy", 3)])),
            ("G3", false, Vars.Runner([Vars.Number("pace", 3), Vars.Number("laps", 0), Vars.Number("alert", 0), Vars.Object("buddy", 1)]))));
    }

    public static StateMachineRunner Runner(string name) => SceneLookup.Find(name).GetComponent<StateMachineRunner>()!;

    public string RunningNodes(string guard)
    {
        var runner = Runner(guard);
        // Names come in the order of the asset's node list, not in the order in which the nodes
        // started.
        return string.Join(",", Guard.nodes.Where(n => runner.IsNodeRunning(n!.GUID, runner.SceneObject)).Select(n => n!.GetCustomName()));
    }
}
