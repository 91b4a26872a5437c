/*
 * Checks when triggers respond to changes of state machine variables. Yard supplies a Beacon asset
 * and a Carrier object whose runner keeps its own charge, and Watch attaches a trigger with a
 * given event and steps. The tests then set the variable on the asset or the runner and read from
 * the journal which triggers ran, in which order.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;
using Event = Tessaline.Runtime.VisualScripting.Event;
using static StateMachine.Tests.Fixtures.AssetVariables;

namespace StateMachine.Tests.Catalog;

public class VariableEventTests
{
    // The Beacon asset (charge 0) and Carrier, whose runner on it has its own charge.
    private sealed class Yard : IDisposable
    {
        private readonly BeaconYard m_Yard = new([BeaconYard.Number("charge", 0)], ("Carrier", true, Vars.Runner([Vars.Number("charge", 0)])));

        public TestHost Host => m_Yard.Host;

        public StateMachineAsset Beacon => m_Yard.Beacon;

        public SceneObject Carrier => m_Yard.Find("Carrier");

        public StateMachineRunner Runner => m_Yard.Runner("Carrier");

        /// <summary>
        /// The steps and the event are set first, then the trigger is switched off and on so that
        /// it is enabled again with the new event in place. Steps or events changed after this call
        /// do not get that restart.
        /// </summary>
        public static Trigger Watch(SceneObject on, Event watching, params Instruction[] steps)
        {
            var trigger = on.AddComponent<Trigger>()!;
            trigger.Instructions = new InstructionList(steps);
            trigger.ChangeEvent(watching);
            trigger.Enabled = false;
            trigger.Enabled = true;
            return trigger;
        }

        public void Dispose() => m_Yard.Dispose();
    }

    /// <summary>
    /// Three changes give one entry: the asset's first change is heard, the runner's own charge is
    /// a separate value, and the last change comes after disabling.
    /// </summary>
    [Fact]
    public void The_asset_event_fires_on_the_assets_changes_until_disabled()
    {
        using var y = new Yard();
        var trigger = Yard.Watch(new SceneObject("Panel"), new EventOnVariableStateMachineChange(new DetectorStateMachine(y.Beacon)), new RecordStep("heard"));

        y.Beacon.Set("charge", 1d);
        y.Runner.Set("charge", 1d);
        trigger.Enabled = false;
        y.Beacon.Set("charge", 2d);

        Assert.Equal(["heard@Panel"], Journal.Current);
    }

    [Fact]
    public void The_runner_event_watches_the_runner_and_falls_back_to_the_asset()
    {
        using var y = new Yard();
        Yard.Watch(y.Carrier, new EventOnVariableStateMachineRunnerChange(new DetectorStateMachine(y.Beacon)), new RecordStep("runner"));
        // Plain has no runner, so its event listens to the asset. Each of the two triggers hears
        // exactly one of the changes below.
        Yard.Watch(new SceneObject("Plain"), new EventOnVariableStateMachineRunnerChange(new DetectorStateMachine(y.Beacon)), new RecordStep("asset"));

        y.Runner.Set("charge", 1d);
        y.Beacon.Set("charge", 1d);

        Assert.Equal(["runner@Carrier", "asset@Plain"], Journal.Current);
    }

    [Fact]
    public void Without_an_asset_the_runner_event_never_fires()
    {
        using var y = new Yard();
        Yard.Watch(y.Carrier, new EventOnVariableStateMachineRunnerChange(new DetectorStateMachine()), new RecordStep("runner"));

        y.Runner.Set("charge", 1d);

        Assert.Empty(Journal.Current);
    }

    /// <summary>
    /// The first change starts a three-frame wait and the second arrives during it. Five frames
    /// later the trigger is free again, so the third starts a new run, giving two entries for three
    /// changes.
    /// </summary>
    [Fact]
    public void A_change_while_the_trigger_still_runs_is_dropped()
    {
        using var y = new Yard();
        Yard.Watch(y.Carrier, new EventOnVariableStateMachineRunnerChange(new DetectorStateMachine(y.Beacon, DetectorStateMachine.Detection.Name, "charge")),
            new WaitFrames("pulse", 3));

        y.Runner.Set("charge", 1d);
        y.Runner.Set("charge", 2d);
        y.Host.Step(5);
        y.Runner.Set("charge", 3d);

        Assert.Equal(["pulse@Carrier", "pulse@Carrier"], Journal.Current);
    }
}
