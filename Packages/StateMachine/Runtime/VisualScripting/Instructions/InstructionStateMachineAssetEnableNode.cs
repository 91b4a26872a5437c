/*
 * Enables a node on a state machine asset. The node id reaches Control already resolved, and the
 * call goes to the asset rather than to a runner's processor, which
 * InstructionStateMachineEnableNode uses instead.
 */
using Engine;
using Orvanta.StateMachine.Runtime.Common;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

[Title("Enable State Machine Node")]
[Category("State Machine/Asset/Enable State Machine Node")]
[Description("Enables a node from State Machine asset")]
[Image(typeof(IconStateMachineOverlayGreen), 10, typeof(IconOverlayTick))]
[Keywords("Enable", "Instruction", "Action", "State Machine", "Runner")]
[Parameter("Node", "The node to execute from the specified State Machine")]
[Serializable]
public sealed class InstructionStateMachineAssetEnableNode : TInstructionStateMachineAsset
{
    public InstructionStateMachineAssetEnableNode()
    {
    }

    public InstructionStateMachineAssetEnableNode(StateMachineAsset? stateMachine, PropertyGetString node) : base(stateMachine, node)
    {
    }

    /// <summary>
    /// Only the node has a slot; the runner version adds {1} for its target, which this one does
    /// not have.
    /// </summary>
    protected override string TitleFormat => "Enable {0}";

    // No context: the node's own flag, which holds for every context.
    protected override void Control(StateMachineAsset stateMachine, string nodeId, Args args) => stateMachine.EnableNode(nodeId, null);
}
