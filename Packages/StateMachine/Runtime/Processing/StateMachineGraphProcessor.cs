/*
 * Starts a graph on request: Run finds the graph's first exit node, ties the caller's callback to
 * it, then processes the start and trigger nodes in list order.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Runs a state-machine graph from its start and trigger nodes.</summary>
public sealed class StateMachineGraphProcessor : BaseGraphProcessor
{
    public StateMachineGraphProcessor(StateMachineAsset graph, SceneObject? context) : base(graph, context) { }

    public override void UpdateComputeOrder() { }

    public override void Run(Args args, Action<Args>? onFinish)
    {
        ExitNode? exit = null;
        foreach (var node in graph.nodes)
        {
            if (node is ExitNode found)
            {
                exit = found;
                break;
            }
        }
        if (exit is null)
        {
            Log.Error($"State machine {graph.Described} has no Exit node and was not started", graph);
            return;
        }

        // Hooked up before any node is processed, so an exit reached inside OnProcess still calls
        // back.
        if (onFinish is not null)
        {
            // A processor run twice keeps one subscription.
            exit.OnFinish -= onFinish;
            exit.OnFinish += onFinish;
        }

        // Walked by index with Count read again on each pass, so a node appended during OnProcess
        // is reached too.
        var nodes = graph.nodes;
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] is StartNode or TriggerNode)
                nodes[i]!.OnProcess(args);
        }
    }
}
