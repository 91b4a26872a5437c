/*
 * Runs a node of a state machine asset directly, without a runner. Control starts the node, and
 * the hook for a missing asset logs a warning.
 */
using Engine;
using Orvanta.StateMachine.Runtime.Common;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

[Title("Run State Machine Node")]
[Category("State Machine/Asset/Run State Machine Node")]
[Description("Executes a node from State Machine asset")]
[Image(typeof(IconStateMachineOverlayGreen), 10, typeof(IconOverlayArrowRight))]
[Keywords("Execute", "Call", "Instruction", "Action", "State Machine", "Run")]
[Parameter("Node", "The node to execute from the specified State Machine")]
[Serializable]
public sealed class InstructionStateMachineAssetRunNode : TInstructionStateMachineAsset
{
    public InstructionStateMachineAssetRunNode()
    {
    }

    public InstructionStateMachineAssetRunNode(StateMachineAsset? stateMachine, PropertyGetString node) : base(stateMachine, node)
    {
    }

    protected override string TitleFormat => "Run {0}";

    /// <summary>
    /// Passes the whole arguments, so the node receives both self and target; stopping passes only
    /// self.
    /// </summary>
    protected override void Control(StateMachineAsset stateMachine, string nodeId, Args args) => stateMachine.RunNode(nodeId, args);

    /// <summary>
    /// Makes a run that cannot happen visible in the log; the asset enable, disable and stop
    /// instructions do not override this hook.
    /// </summary>
    protected override void OnMissingStateMachine() => Log.Warning("Run State Machine Node: State Machine is null");
}
