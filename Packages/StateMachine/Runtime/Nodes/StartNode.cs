/*
 * Begins a run by passing the list to RunFreshCopy, which starts nothing when the self may not run
 * this node or its runner is busy. Once the list finishes, OnListFinished clears the running mark
 * and then processes the children with the arguments the runner handed back.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Where a graph run begins: runs its list, then its children.</summary>
[Serializable]
public class StartNode : BaseTessalineNode
{
    public InstructionList instructions = new();

    [Output("Out", true)] public EntryPort output;

    [NonSerialized] private Action<SceneObject, Args>? listFinished;

    public override string name => "Start";
    public override string layoutStyle => "GraphCoreStyles/EntryNode";
    public override Color color => new(0.24f, 0.15f, 0.48f, 1f);
    public override bool deletable => false;
    public override bool isRenamable => false;

    protected override void Process(Args args) => RunFreshCopy(instructions, args, listFinished ??= OnListFinished);

    private void OnListFinished(SceneObject context, Args args)
    {
        OnStopRunning(context, true);
        RunChildNodes(args);
    }
}
