/*
 * Disables a node on a state machine asset. The node id reaches Control already resolved, and the
 * call goes to the asset rather than to a runner's processor, which
 * InstructionStateMachineDisableNode uses instead.
 */
using Engine;
using Orvanta.StateMachine.Runtime.Common;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

[Title("Disable State Machine Node")]
[Category("State Machine/Asset/Disable State Machine Node")]
[Description("Disables a node from State Machine asset")]
[Image(typeof(IconStateMachineOverlayRed), 10, typeof(IconOverlayCross))]
[Keywords("Disable", "Cancel", "Instruction", "Action", "State Machine", "Runner")]
[Parameter("Node", "The node to execute from the specified State Machine")]
[Serializable]
public sealed class InstructionStateMachineAssetDisableNode : TInstructionStateMachineAsset
{
    public InstructionStateMachineAssetDisableNode()
    {
    }

    public InstructionStateMachineAssetDisableNode(StateMachineAsset? stateMachine, PropertyGetString node) : base(stateMachine, node)
    {
    }

    /// <summary>
    /// Only the node has a slot; the runner version adds {1} for its target, which this one does
    /// not have.
    /// </summary>
    protected override string TitleFormat => "Disable {0}";

    // No context: the node's own flag, which holds for every context.
    protected override void Control(StateMachineAsset stateMachine, string nodeId, Args args) => stateMachine.DisableNode(nodeId, null);
}
