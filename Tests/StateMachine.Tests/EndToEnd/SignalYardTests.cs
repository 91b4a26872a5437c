/*
 * Checks the getters, setters, instructions, conditions and events that work on state machines, in
 * a scene of three beacons sharing one asset. SignalYard wraps BeaconYard and supplies the graph,
 * whose steps leave notes in the Journal through RecordColor, RecordStep and RecordTarget. Tests
 * first step the host so the runners are under way, act on a runner or on the asset, and clear the
 * journal so that only later notes count. The contrast between a beacon's own state and the state
 * of the shared asset runs through them.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using Orvanta.StateMachine.Runtime.Variables;
using StateMachine.Tests.Fixtures;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace StateMachine.Tests.EndToEnd;

/// <summary>Reads a colour through a getter field and notes "label colour@self".</summary>
[Serializable]
public sealed class RecordColor : Instruction
{
    public string label = "";
    public PropertyGetColor color = new();

    public RecordColor() { }

    public RecordColor(string label, PropertyGetColor color)
    {
        this.label = label;
        this.color = color;
    }

    protected override InstructionTask Run(Args args)
    {
        var c = color.Get(args);
        // A channel is named when it is above 0.5: the initial lamp (0, 1, 0) gives "glow g@B1",
        // and (1, 0, 0) gives "glow r@B1".
        Journal.Add($"{label} {(c.r > 0.5f ? "r" : "")}{(c.g > 0.5f ? "g" : "")}@{args.Self?.Name}");
        return DefaultResult;
    }
}

public class SignalYardTests
{
    // Beacons B1..B3 run Glow (reads the asset's lamp) -> Dim -> Glow, each step two frames; a trigger node on
    // their own "charge" runs Pulse; Flash has no inputs. B1.next holds B2.
    private sealed class SignalYard : IDisposable
    {
        private readonly BeaconYard m_Yard;
        /// <summary>
        /// Build assigns this and Flash. It is called back inside BeaconYard's constructor, so both
        /// are set once m_Yard has been created.
        /// </summary>
        public ActionsNode Glow = null!;
        public ActionsNode Flash = null!;

        public SignalYard()
        {
            m_Yard = new BeaconYard([new NameVariable("lamp", new ValueColor(new Color(0, 1, 0, 1)))], Build,
                ("B1", true, Vars.Runner([Vars.Number("charge", 0), Vars.Object("next", 2)])),
                ("B2", true, Vars.Runner([Vars.Number("charge", 0), Vars.Object("next", 3)])),
                ("B3", true, Vars.Runner([Vars.Number("charge", 0), Vars.Object("next", 1)])));
        }

        private void Build(GraphBuilder graph)
        {
            var start = graph.Start();
            // Reads the lamp from the asset, not from the beacon, so one write reaches all three.
            Glow = graph.Actions("Glow", new RecordColor("glow", new PropertyGetColor(new GetColorStateMachine(graph.Asset, "lamp"))), new WaitFrames("glowing", 2));
            var dim = graph.Actions("Dim", new WaitFrames("dim", 2));
            // Watches only the name "charge" among the runner's variables.
            var charged = graph.Add<TriggerNode>(n => n.triggerEvent = new EventOnVariableStateMachineRunnerChange(
                new DetectorStateMachine(graph.Asset, DetectorStateMachine.Detection.Name, "charge")));
            var pulse = graph.Actions("Pulse", new RecordStep("pulse"));
            // Left unlinked, so it runs only when a test names it.
            Flash = graph.Actions("Flash", new RecordTarget("flash"));
            graph.Link(start, Glow);
            graph.Link(Glow, dim);
            graph.Link(dim, Glow);
            graph.Link(charged, pulse);
            graph.Exit();
        }

        public TestHost Host => m_Yard.Host;

        public StateMachineAsset Beacon => m_Yard.Beacon;

        public SceneObject Find(string name) => m_Yard.Find(name);

        public StateMachineRunner Runner(string name) => m_Yard.Runner(name);

        public PropertyGetString Node(ActionsNode node) => GetNodeStateMachine.Create(Beacon, node.nodeCustomName, node.GUID);

        public void Dispose() => m_Yard.Dispose();
    }

    [Fact]
    public void Runner_charges_pulse_only_their_own_beacon_and_a_path_write_pulses_none()
    {
        using var y = new SignalYard();
        y.Host.Step();
        var charge = new SetNumberStateMachineRunner(y.Beacon, "charge");
        Journal.Current.Clear();

        // Args name the beacon whose runner is written, here B2, and this direct write is the one
        // that pulses.
        charge.Set(1, new Args(y.Find("B2")));
        // Sent from B1, this follows next and lands on B2 as well. The value arrives, as checked
        // below, but no second pulse is noted.
        new SetNumberStateMachineRunner(y.Beacon, "next/charge").Set(5, new Args(y.Find("B1")));

        Assert.Equal(["pulse@B2"], Journal.Current.Where(l => l.StartsWith("pulse")));
        Assert.Equal((5d, 5d), (y.Runner("B2").Get("charge"), y.Runner("B1").Get("next/charge")));
        Assert.Equal(0d, y.Runner("B1").Get("charge"));
    }

    [Fact]
    public void Every_beacon_reads_the_asset_lamp_at_its_next_glow()
    {
        using var y = new SignalYard();
        y.Host.Step();
        // B1 is merely the caller; the variable belongs to the asset.
        new SetColorStateMachine(y.Beacon, "lamp").Set(new Color(1, 0, 0, 1), new Args(y.Find("B1")));
        Journal.Current.Clear();

        // Glow and Dim wait two frames each, so six frames take each beacon into a new glow. Any
        // note still showing "glow g" would break the comparison.
        y.Host.Step(6);

        Assert.Equal(["glow r@B1", "glow r@B2", "glow r@B3"], Journal.Current.Where(l => l.StartsWith("glow ")).Distinct().Order());
    }

    [Fact]
    public void A_runner_disable_keeps_one_beacon_dim_and_an_asset_disable_keeps_them_all_dim()
    {
        using var y = new SignalYard();
        y.Host.Step();
        var glow = y.Node(y.Glow);
        // The target is the runner on the object itself, so only B2's switch is turned off.
        new InstructionList(new InstructionStateMachineDisableNode(glow, GetGameObjectSelf.Create())).Run(new Args(y.Find("B2")));
        Journal.Current.Clear();
        y.Host.Step(10);
        // Keeps what follows the @, turning "glow g@B1" into "B1", and drops repeats from beacons
        // that glowed more than once.
        var glowing = Journal.Current.Where(l => l.StartsWith("glow ")).Select(l => l[(l.IndexOf('@') + 1)..]).Distinct().Order().ToList();

        new InstructionList(new InstructionStateMachineAssetDisableNode(y.Beacon, glow)).Run(new Args(y.Find("B1")));
        Journal.Current.Clear();
        y.Host.Step(10);

        Assert.Equal(["B1", "B3"], glowing);
        Assert.DoesNotContain(Journal.Current, l => l.StartsWith("glow "));
        // The two switches are separate: B1's own still answers enabled after the asset's has been
        // turned off, although B1 no longer glows.
        Assert.True(new ConditionStateMachineRunnerNodeEnabled(glow, GetGameObjectSelf.Create()).Check(new Args(y.Find("B1"))));
        Assert.False(new ConditionStateMachineNodeEnabled(y.Beacon, glow).Check(new Args(y.Find("B1"))));
    }

    [Fact]
    public void The_loop_flashes_every_beacon_on_one_runner()
    {
        using var y = new SignalYard();
        y.Host.Step();
        var panel = new SceneObject("Panel").AddComponent<LocalListVariables>()!;
        panel.Push(y.Find("B1"));
        panel.Push(y.Find("B2"));
        panel.Push(y.Find("B3"));
        // A number among the objects, to see what the loop does with an item that cannot be a
        // target.
        panel.Push(7d);
        Journal.Current.Clear();

        // The panel runs the instruction, but the node runs on B1's runner for the whole list.
        new InstructionList(new InstructionStateMachineLoopList(new CollectorListVariable(GetGameObjectInstance.Create(panel.SceneObject)),
            y.Node(y.Flash), GetGameObjectInstance.Create(y.Find("B1")))).Run(new Args(panel.SceneObject));

        // The 7 still causes a run, and the target is then the one from the item before it, hence
        // B3 twice.
        Assert.Equal(["flash>B1", "flash>B2", "flash>B3", "flash>B3"], Journal.Current);
    }
}
