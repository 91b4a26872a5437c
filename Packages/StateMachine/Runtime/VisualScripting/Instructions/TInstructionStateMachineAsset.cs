/*
 * Base for instructions that act on a node through the state machine asset itself, with no runner
 * involved. Run resolves the node ID, then hands asset, ID and args to the subclass's Control, or
 * calls OnMissingStateMachine when the asset is absent.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Controls a node of an asset directly; completes at once.</summary>
[Serializable]
public abstract class TInstructionStateMachineAsset : Instruction
{
    [Serialized] protected PropertyGetString m_Node = GetNodeStateMachine.Create();
    [HideInInspector] [Serialized] protected StateMachineAsset? m_StateMachine;

    protected TInstructionStateMachineAsset()
    {
    }

    protected TInstructionStateMachineAsset(StateMachineAsset? stateMachine, PropertyGetString node)
    {
        m_StateMachine = stateMachine;
        m_Node = node;
    }

    protected abstract string TitleFormat { get; }

    /// <summary>
    /// Only one argument is supplied, so a subclass's TitleFormat may use {0} alone; a {1} would
    /// make string.Format throw.
    /// </summary>
    public override string Title => string.Format(TitleFormat, m_Node);

    protected override InstructionTask Run(Args args)
    {
        // Resolved ahead of the asset check, so the node getter is evaluated even when there is no
        // asset.
        var nodeId = NodeTargets.NodeId(m_Node, args);
        if (m_StateMachine.IsPresent()) Control(m_StateMachine, nodeId, args);
        else OnMissingStateMachine();
        return DefaultResult;
    }

    /// <summary>Without an asset nothing is controlled; only the run says so.</summary>
    protected virtual void OnMissingStateMachine()
    {
    }

    protected abstract void Control(StateMachineAsset stateMachine, string nodeId, Args args);
}
