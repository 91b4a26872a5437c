/*
 * Routes requests for a single node through nodesPerGUID, the lookup filled when the graph is
 * initialised. CheckNode guards each entry point and logs a miss, so an unknown id ends as a no-op
 * or false instead of a KeyNotFoundException. Stopping, enabling, disabling and asking about
 * running also need a BaseTessalineNode; other node kinds are passed over without a log entry.
 */
using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

// Node control by GUID: run, stop, enable, disable and queries, for one context or node-wide (none).
public partial class StateMachineAsset
{
    public bool CheckNode(string nodeId)
    {
        if (nodesPerGUID.ContainsKey(nodeId))
            return true;
        Log.Info("Couldn't find node with id: " + nodeId + " in graph: " + Name
            + ". Make sure you are targeting the correct State Machine Runner.");
        return false;
    }

    public void RunNode(string nodeId, Args args)
    {
        // No enabled check is made here; whether the node does anything is left to its own
        // processing.
        if (CheckNode(nodeId))
            nodesPerGUID[nodeId].OnProcess(args);
    }

    public void StopNode(string nodeId, SceneObject? context)
    {
        if (CheckNode(nodeId) && nodesPerGUID[nodeId] is BaseTessalineNode node)
            node.StopRunning(context);
    }

    public void DisableNode(string nodeId, SceneObject? context)
    {
        if (CheckNode(nodeId) && nodesPerGUID[nodeId] is BaseTessalineNode node)
            node.Disable(context);
    }

    public void EnableNode(string nodeId, SceneObject? context)
    {
        if (CheckNode(nodeId) && nodesPerGUID[nodeId] is BaseTessalineNode node)
            node.Enable(context);
    }

    public bool IsNodeEnabled(string nodeId, SceneObject? context)
    {
        if (!CheckNode(nodeId))
            return false;
        var node = nodesPerGUID[nodeId];
        // Null reads the node-wide flag alone. With a context only that context's disabled mark
        // counts.
        if (context is null)
            return node.enabledForExecution;
        // A destroyed context is not a node-wide question: it has no answer of its own.
        return !context.IsDestroyed && !node.IsContextDisabled.Contains(node.NodeId(context));
    }

    public bool IsNodeRunning(string nodeId, SceneObject? context) =>
        CheckNode(nodeId) && nodesPerGUID[nodeId] is BaseTessalineNode node && node.IsRunning(context);
}
