/*
 * Nests one graph in another. Process creates a processor for the chosen asset and the self,
 * giving it a clone of the arguments and RunChildNodes as the callback that continues this graph.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Runs another state-machine asset; its children run when that asset's exit node finishes.</summary>
[Serializable]
[NodeMenuItem("StateMachine Node")]
public class StateMachineNode : BaseTessalineNode, ICreateNodeFrom<StateMachineAsset>
{
    public StateMachineAsset? stateMachine;

    [Input("In", true)] public StateMachinePortIn input;
    [Output("Out", true)] public StateMachinePortOut output;

    public override string name => "State Machine";
    public override string layoutStyle => "GraphCoreStyles/StateMachineNode";
    public override bool useNetwork => false;

    public bool InitializeNodeFromObject(StateMachineAsset value)
    {
        // Refuses the asset open in the editor, so a drop there cannot nest a graph directly in
        // itself.
        if (!value.IsPresent() || ReferenceEquals(value, StateMachineAsset.Active))
            return false;
        stateMachine = value;
        SetCustomName(value.Name);
        return true;
    }

    protected override void Process(Args args)
    {
        var self = args.Self;
        if (!MayRunOn(self) || stateMachine is null)
            return;
        OnStartRunning(self);
        new StateMachineGraphProcessor(stateMachine, self).Run(args.Clone, RunChildNodes);
        // The mark spans only the Run call; if the nested graph waits, the children run after it
        // is cleared.
        OnStopRunning(self, true);
    }
}
