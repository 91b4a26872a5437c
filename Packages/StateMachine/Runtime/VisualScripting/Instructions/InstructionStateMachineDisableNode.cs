/*
 * Disables a node on the runner of a picked object. Control receives that runner's processor, the
 * resolved node id and the picked object, and the change goes through the processor instead of the
 * asset.
 */
using Engine;
using Orvanta.StateMachine.Runtime.Common;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

[Title("Disable State Machine Runner Node")]
[Category("State Machine/Runner/Disable State Machine Runner Node")]
[Description("Disables a State Machine node from an specific target runner")]
[Image(typeof(IconStateMachineOverlayRed), 11, typeof(IconOverlayCross))]
[Keywords("Disable", "Cancel", "Instruction", "Action", "State Machine", "Runner")]
[Parameter("Node", "The node to execute from the specified State Machine")]
[Parameter("Target", "The game object with the State Machine Runner")]
[Serializable]
public sealed class InstructionStateMachineDisableNode : TInstructionStateMachineRunner
{
    public InstructionStateMachineDisableNode()
    {
    }

    public InstructionStateMachineDisableNode(PropertyGetString node, PropertyGetGameObject target) : base(node, target)
    {
    }

    protected override string TitleFormat => "Disable {0} on {1}";

    /// <summary>
    /// The picked object is the context, not the invocation's self or target. The runner conditions
    /// ask about the invocation's live object, so the two can refer to different objects.
    /// </summary>
    protected override void Control(BaseGraphProcessor processor, string nodeId, Args args, SceneObject picked) => processor.DisableNode(nodeId, picked);
}
