/*
 * Tests whether a node is running on the runner of a picked object. The base class finds the
 * runner, the node id and the live object, and returns false if the runner or live object is
 * missing.
 */
using Engine;
using Orvanta.StateMachine.Runtime.Common;
using Tessaline.Runtime.Common;

namespace Orvanta.StateMachine.Runtime;

[Title("State Machine Runner Node Is Running")]
[Category("State Machine/Runner/Node Running")]
[Description("Returns true if the node is running on the specified State Machine Runner")]
[Image(typeof(IconStateMachineOverlayGreen), 11, typeof(IconOverlayArrowRight))]
[Keywords("State Machine", "Is Running", "Run")]
[Serializable]
public sealed class ConditionStateMachineRunnerNodeRunning : TConditionStateMachineRunner
{
    public ConditionStateMachineRunnerNodeRunning()
    {
    }

    public ConditionStateMachineRunnerNodeRunning(PropertyGetString node, PropertyGetGameObject target) : base(node, target)
    {
    }

    protected override string SummaryFormat => "Node {0} running on {1}";

    /// <summary>
    /// Requires a runner whose processor is set. The context is the invocation's live object, not
    /// the object that carries the runner.
    /// </summary>
    protected override bool Query(StateMachineRunner runner, string nodeId, SceneObject live) => runner.processor!.IsNodeRunning(nodeId, live);
}
