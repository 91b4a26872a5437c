/*
 * Base for instructions that act on a node through a live runner. Run finds the runner on the
 * target object and passes its processor, the node ID, the args and the object to the subclass's
 * Control.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Controls a node of the picked object's runner; completes at once and does nothing without one.</summary>
[Serializable]
public abstract class TInstructionStateMachineRunner : Instruction
{
    [Serialized] protected PropertyGetString m_Node = GetNodeStateMachine.Create();
    [Serialized] protected PropertyGetGameObject m_Target = GetGameObjectSelf.Create();

    protected TInstructionStateMachineRunner()
    {
    }

    protected TInstructionStateMachineRunner(PropertyGetString node, PropertyGetGameObject target)
    {
        m_Node = node;
        m_Target = target;
    }

    protected abstract string TitleFormat { get; }

    /// <summary>
    /// Subclasses' TitleFormat gets the node as {0} and the target as {1}.
    /// </summary>
    public override string Title => string.Format(TitleFormat, m_Node, m_Target);

    protected override InstructionTask Run(Args args)
    {
        // PickedRunner returns a runner only if its processor is set and it was found on the
        // picked object, which is what justifies both null-forgiving operators below. The node
        // getter is evaluated only after that succeeds.
        if (NodeTargets.PickedRunner(m_Target, args, out var picked) is { } runner)
            Control(runner.processor!, NodeTargets.NodeId(m_Node, args), args, picked!);
        return DefaultResult;
    }

    protected abstract void Control(BaseGraphProcessor processor, string nodeId, Args args, SceneObject picked);
}
