using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Tests a condition list and continues on its success or failure port, all within one call.</summary>
[Serializable]
[NodeMenuItem("Conditions Node")]
public class ConditionsNode : BaseTessalineNode
{
    public ConditionList conditions = new();

    [Input("In", true)] public ConditionsPort input;
    [Input("In", true), Vertical] public TriggerPortIn input2;
    [Output("Out Fail", true)] public ConditionsPortOutFail failure;
    [Output("Out Success", true)] public ConditionsPortOutSuccess success;

    public override string name => "Conditions";
    public override string layoutStyle => "GraphCoreStyles/ConditionsNode";

    protected override void Process(Args args)
    {
        var self = args.Self;
        if (!MayRunOn(self))
            return;
        // Already running here: a synchronous loop came back to this node.
        if (IsContextRunning.Contains(NodeId(self)))
            return;
        OnStartRunning(self);
        var result = false;
        // A check or a child that throws must not leave the node marked running: that would cut every later run here.
        try
        {
            var list = CacheUtils.GetCachedData(conditions, self, GUID)!;
            result = list.Check(args.Clone, CheckMode.And);
            var port = GetPort(result ? nameof(success) : nameof(failure), null);
            if (port is not null)
            {
                var edges = port.GetEdges();
                for (var i = 0; i < edges.Count; i++)
                {
                    var next = edges[i].inputNode;
                    if (next is { enabledForExecution: true } and (ConditionsNode or ActionsNode or BranchNode or StateMachineNode or ExitNode))
                        next.OnProcess(args);
                }
            }
        }
        finally
        {
            OnStopRunning(self, result);
        }
    }
}
