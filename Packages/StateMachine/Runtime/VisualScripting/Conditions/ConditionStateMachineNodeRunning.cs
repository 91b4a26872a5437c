/*
 * Tests whether a node of a state machine asset is running. The base class resolves the node id
 * and returns false when the asset is missing, so Query only runs with a present asset.
 */
using Engine;
using Orvanta.StateMachine.Runtime.Common;
using Tessaline.Runtime.Common;

namespace Orvanta.StateMachine.Runtime;

[Title("State Machine Node Is Running")]
[Category("State Machine/Asset/Node Running")]
[Description("Returns true if the specified node is running")]
[Image(typeof(IconStateMachineOverlayGreen), 10, typeof(IconOverlayArrowRight))]
[Keywords("State Machine", "Is Running", "Run")]
[Serializable]
public sealed class ConditionStateMachineNodeRunning : TConditionStateMachineAsset
{
    public ConditionStateMachineNodeRunning()
    {
    }

    public ConditionStateMachineNodeRunning(StateMachineAsset? stateMachine, PropertyGetString node) : base(stateMachine, node)
    {
    }

    protected override string SummaryFormat => "Node {0} running";

    /// <summary>
    /// The null context asks about the node as a whole, whereas the asset stop instruction passes
    /// the invocation's self.
    /// </summary>
    protected override bool Query(StateMachineAsset stateMachine, string nodeId) => stateMachine.IsNodeRunning(nodeId, null);
}
