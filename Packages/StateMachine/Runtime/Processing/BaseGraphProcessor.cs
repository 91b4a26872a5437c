using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Starts a graph for one context and forwards node control to its asset.</summary>
public abstract class BaseGraphProcessor
{
    public readonly StateMachineAsset graph;
    public readonly SceneObject? context;

    // Part of the processor's contract for add-ons; nothing in the state machines raises it.
#pragma warning disable CS0067
    public event Action<Args>? OnExit;
#pragma warning restore CS0067

    protected BaseGraphProcessor(StateMachineAsset graph, SceneObject? context)
    {
        this.graph = graph;
        this.context = context;
        UpdateComputeOrder();
    }

    public abstract void UpdateComputeOrder();

    public abstract void Run(Args args, Action<Args>? onFinish);

    public void RunNode(string nodeId, Args args) => graph.RunNode(nodeId, args);

    public void StopNode(string nodeId, SceneObject? context) => graph.StopNode(nodeId, context);

    public void DisableNode(string nodeId, SceneObject? context) => graph.DisableNode(nodeId, context);

    public void EnableNode(string nodeId, SceneObject? context) => graph.EnableNode(nodeId, context);

    public bool IsNodeEnabled(string nodeId, SceneObject? context) => graph.IsNodeEnabled(nodeId, context);

    public bool IsNodeRunning(string nodeId, SceneObject? context) => graph.IsNodeRunning(nodeId, context);
}
