/*
 * Ends a run by passing the list to RunFreshCopy, which starts nothing when the self may not run
 * this node or its runner is busy. Once the list finishes, OnListFinished raises OnFinish with the
 * arguments the runner handed back.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Where a graph run ends: runs its list, then tells the processors subscribed to it.</summary>
[Serializable]
public class ExitNode : BaseTessalineNode
{
    public InstructionList instructions = new();

    [Input("In", true)] public ExitPort input;

    [NonSerialized] private Action<SceneObject, Args>? listFinished;

    public event Action<Args>? OnFinish;

    public override string name => "Exit";
    public override string layoutStyle => "GraphCoreStyles/ExitNode";
    public override Color color => new(0.24f, 0.15f, 0.48f, 1f);
    public override bool deletable => false;
    public override bool isRenamable => false;

    protected override void Process(Args args) => RunFreshCopy(instructions, args, listFinished ??= OnListFinished);

    private void OnListFinished(SceneObject context, Args args)
    {
        // Unmarked first, so OnFinish subscribers find the node no longer running.
        OnStopRunning(context, true);
        OnFinish?.Invoke(args);
    }
}
