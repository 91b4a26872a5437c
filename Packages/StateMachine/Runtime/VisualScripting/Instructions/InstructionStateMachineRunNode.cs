/*
 * Runs one node on the processor of the runner found on a target object. The base class reads the
 * target, looks up its runner and resolves the node ID, then calls Control here, which only
 * forwards to RunNode; without a usable runner Control is not reached.
 */
using Engine;
using Orvanta.StateMachine.Runtime.Common;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

[Title("Run State Machine Runner Node")]
[Category("State Machine/Runner/Run State Machine Runner Node")]
[Description("Executes a State Machine node from an specific target runner")]
[Image(typeof(IconStateMachineOverlayGreen), 11, typeof(IconOverlayArrowRight))]
[Keywords("Execute", "Call", "Instruction", "Action", "State Machine", "Run")]
[Parameter("Node", "The node to execute from the specified State Machine")]
[Parameter("Target", "The game object with the State Machine Runner")]
[Serializable]
public sealed class InstructionStateMachineRunNode : TInstructionStateMachineRunner
{
    public InstructionStateMachineRunNode()
    {
    }

    public InstructionStateMachineRunNode(PropertyGetString node, PropertyGetGameObject target) : base(node, target)
    {
    }

    /// <summary>
    /// The base Title fills {0} with the node getter and {1} with the target getter, so both
    /// placeholders must keep that order.
    /// </summary>
    protected override string TitleFormat => "Run {0} on {1}";

    // Runs with the caller's arguments, not the picked object.
    protected override void Control(BaseGraphProcessor processor, string nodeId, Args args, SceneObject picked) => processor.RunNode(nodeId, args);
}
