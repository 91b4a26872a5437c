/*
 * Enables a node on the runner of a picked object. Control receives that runner's processor, the
 * resolved node id and the picked object, and the change goes through the processor instead of the
 * asset.
 */
using Engine;
using Orvanta.StateMachine.Runtime.Common;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

[Title("Enable State Machine Runner Node")]
[Category("State Machine/Runner/Enable State Machine Runner Node")]
[Description("Enables a State Machine node from an specific target runner")]
[Image(typeof(IconStateMachineOverlayGreen), 11, typeof(IconOverlayTick))]
[Keywords("Enable", "Instruction", "Action", "State Machine", "Runner")]
[Parameter("Node", "The node to execute from the specified State Machine")]
[Parameter("Target", "The game object with the State Machine Runner")]
[Serializable]
public sealed class InstructionStateMachineEnableNode : TInstructionStateMachineRunner
{
    public InstructionStateMachineEnableNode()
    {
    }

    public InstructionStateMachineEnableNode(PropertyGetString node, PropertyGetGameObject target) : base(node, target)
    {
    }

    protected override string TitleFormat => "Enable {0} on {1}";

    /// <summary>
    /// Uses the same context as InstructionStateMachineDisableNode, the picked object, so the two
    /// act on the same node and object pair. The invocation's arguments are not used here.
    /// </summary>
    protected override void Control(BaseGraphProcessor processor, string nodeId, Args args, SceneObject picked) => processor.EnableNode(nodeId, picked);
}
