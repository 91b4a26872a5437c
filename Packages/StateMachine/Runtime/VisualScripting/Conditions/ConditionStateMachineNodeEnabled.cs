/*
 * Tests whether a node of a state machine asset is enabled. The base class resolves the node id
 * and returns false when the asset is missing, so Query only runs with a present asset.
 */
using Engine;
using Orvanta.StateMachine.Runtime.Common;
using Tessaline.Runtime.Common;

namespace Orvanta.StateMachine.Runtime;

[Title("State Machine Node Is Enabled")]
[Category("State Machine/Asset/Node Enabled")]
[Description("Returns true if the specified node is enabled")]
[Image(typeof(IconStateMachineOverlayGreen), 10, typeof(IconOverlayTick))]
[Keywords("State Machine", "Is Running", "Run")]
[Serializable]
public sealed class ConditionStateMachineNodeEnabled : TConditionStateMachineAsset
{
    public ConditionStateMachineNodeEnabled()
    {
    }

    public ConditionStateMachineNodeEnabled(StateMachineAsset? stateMachine, PropertyGetString node) : base(stateMachine, node)
    {
    }

    protected override string SummaryFormat => "Node {0} enabled";

    /// <summary>
    /// The null context asks about the node as a whole, matching the asset enable and disable
    /// instructions, which also pass null.
    /// </summary>
    protected override bool Query(StateMachineAsset stateMachine, string nodeId) => stateMachine.IsNodeEnabled(nodeId, null);
}
