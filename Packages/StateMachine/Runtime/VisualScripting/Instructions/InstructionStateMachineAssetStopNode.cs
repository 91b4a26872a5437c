/*
 * Stops a node of a state machine asset for the object that invoked the instruction. Control
 * receives the resolved node id and forwards it to the asset.
 */
using Engine;
using Orvanta.StateMachine.Runtime.Common;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

[Title("Stop State Machine Node")]
[Category("State Machine/Asset/Stop State Machine Node")]
[Description("Stops a node from State Machine asset")]
[Image(typeof(IconStateMachineOverlayRed), 10, typeof(IconOverlayMinus))]
[Keywords("Stop", "Cancel", "Instruction", "Action", "State Machine", "Runner")]
[Parameter("Node", "The node to execute from the specified State Machine")]
[Serializable]
public sealed class InstructionStateMachineAssetStopNode : TInstructionStateMachineAsset
{
    public InstructionStateMachineAssetStopNode()
    {
    }

    public InstructionStateMachineAssetStopNode(StateMachineAsset? stateMachine, PropertyGetString node) : base(stateMachine, node)
    {
    }

    protected override string TitleFormat => "Stop {0}";

    /// <summary>
    /// The context is the invocation's self, not null as in enable and disable, so the request is
    /// tied to that object. The invocation's target plays no part.
    /// </summary>
    protected override void Control(StateMachineAsset stateMachine, string nodeId, Args args) => stateMachine.StopNode(nodeId, args.Self);
}
