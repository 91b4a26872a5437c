/*
 * Shared base for conditions about a node in a state machine asset. Run checks the asset, turns
 * the node property into an id and passes both to the subclass's Query; SummaryFormat supplies the
 * text.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>A query about a node of an asset, node-wide (no context).</summary>
[Serializable]
public abstract class TConditionStateMachineAsset : Condition
{
    [Serialized] protected PropertyGetString m_Node = GetNodeStateMachine.Create();
    [HideInInspector] [Serialized] protected StateMachineAsset? m_StateMachine;

    protected TConditionStateMachineAsset()
    {
    }

    protected TConditionStateMachineAsset(StateMachineAsset? stateMachine, PropertyGetString node)
    {
        m_StateMachine = stateMachine;
        m_Node = node;
    }

    /// <summary>
    /// Has one slot, {0}, filled with the node property; a format that used {1} would make Summary
    /// throw.
    /// </summary>
    protected abstract string SummaryFormat { get; }

    public override string Summary => string.Format(SummaryFormat, m_Node);

    /// <summary>
    /// The check comes first, so a missing asset gives false without resolving the node.
    /// </summary>
    protected override bool Run(Args args) => m_StateMachine.IsPresent() && Query(m_StateMachine, NodeTargets.NodeId(m_Node, args));

    protected abstract bool Query(StateMachineAsset stateMachine, string nodeId);
}
