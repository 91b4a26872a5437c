using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>
/// A query about a node of the picked object's runner. It asks about the invocation's live object (its
/// target when alive, else its self), not about the picked object.
/// </summary>
[Serializable]
public abstract class TConditionStateMachineRunner : Condition
{
    [Serialized] protected PropertyGetString m_Node = GetNodeStateMachine.Create();
    [Serialized] protected PropertyGetGameObject m_Target = GetGameObjectSelf.Create();

    protected TConditionStateMachineRunner()
    {
    }

    protected TConditionStateMachineRunner(PropertyGetString node, PropertyGetGameObject target)
    {
        m_Node = node;
        m_Target = target;
    }

    protected abstract string SummaryFormat { get; }

    public override string Summary => string.Format(SummaryFormat, m_Node, m_Target);

    protected override bool Run(Args args)
    {
        if (NodeTargets.PickedRunner(m_Target, args, out _) is not { } runner) return false;
        // With nothing alive to ask about, a node-wide answer would be the wrong question.
        return NodeTargets.LiveObject(args) is { } live && Query(runner, NodeTargets.NodeId(m_Node, args), live);
    }

    protected abstract bool Query(StateMachineRunner runner, string nodeId, Engine.SceneObject live);
}
