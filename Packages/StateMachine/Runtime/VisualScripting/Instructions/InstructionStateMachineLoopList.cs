using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

[Title("Loop List with Node")]
[Category("State Machine/Loop List with Node")]
[Description("Executes a State Machine node for each element of a list")]
[Image(typeof(IconInstructions), 10, typeof(IconOverlayListVariable))]
[Keywords("Iterate", "Cycle", "Every", "All", "Stack")]
[Parameter("List Variable", "Local List or Global List which elements are iterated")]
[Parameter("Actions", "The node executed for each element of the list")]
[Serializable]
public sealed class InstructionStateMachineLoopList : Instruction
{
    [Serialized] private CollectorListVariable m_ListVariable = new();
    [Serialized] private PropertyGetString m_Node = GetNodeStateMachine.Create();
    [Serialized] private PropertyGetGameObject m_Target = GetGameObjectSelf.Create();

    // A node run can start this instruction again before the outer run ends, so each run takes its own buffer.
    [NonSerialized] private Stack<List<object?>>? m_Buffers;

    public InstructionStateMachineLoopList()
    {
    }

    public InstructionStateMachineLoopList(CollectorListVariable list, PropertyGetString node, PropertyGetGameObject target)
    {
        m_ListVariable = list;
        m_Node = node;
        m_Target = target;
    }

    public override string Title => string.Format("Loop {0} with {1} on {2}", m_ListVariable, m_Node, m_Target);

    /// <summary>
    /// Runs the node once per element, scene object or not; a live scene object becomes the target of that
    /// run and of the later ones until the next. The node runs are not awaited.
    /// </summary>
    protected override InstructionTask Run(Args args)
    {
        var loopArgs = new Args(args.Self, null);
        var elements = RentBuffer();
        try
        {
            m_ListVariable?.Get(args, elements);
            var runner = NodeTargets.PickedRunner(m_Target, args, out _);
            for (var i = 0; runner.IsPresent() && i < elements.Count; i++)
            {
                if (elements[i] is SceneObject element && element.IsPresent()) loopArgs.ChangeTarget(element);
                var nodeId = NodeTargets.NodeId(m_Node, loopArgs);
                // A copy per run: a node that waits keeps the target it started with.
                runner.processor!.RunNode(nodeId, loopArgs.Clone);
            }
        }
        finally
        {
            elements.Clear();
            m_Buffers!.Push(elements);
        }
        return DefaultResult;
    }

    private List<object?> RentBuffer()
    {
        m_Buffers ??= new Stack<List<object?>>();
        return m_Buffers.Count > 0 ? m_Buffers.Pop() : new List<object?>();
    }
}
