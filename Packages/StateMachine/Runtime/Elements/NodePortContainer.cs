/*
 * Routes edges to the ports of one side of a node. Add works out which end of the edge belongs to
 * this node and hands the edge to the first port with that end's field name and identifier. Remove
 * offers the edge to each port, and a port that does not hold it ignores the call. The two derived
 * classes add no behavior and only tell the sides apart by type.
 */
using Engine;

namespace Orvanta.StateMachine.Runtime;

/// <summary>The ordered ports of one side of a node.</summary>
public abstract class NodePortContainer : List<NodePort>
{
    public readonly BaseNode node;

    protected NodePortContainer(BaseNode node) => this.node = node;

    /// <summary>
    /// This overload files an edge under an existing port, whereas the inherited Add(NodePort)
    /// extends the list of ports.
    /// </summary>
    public void Add(SerializableEdge edge)
    {
        var asInput = ReferenceEquals(edge.inputNode, node);
        var fieldName = asInput ? edge.inputFieldName : edge.outputFieldName;
        var identifier = asInput ? edge.inputPortIdentifier : edge.outputPortIdentifier;
        foreach (var port in this)
        {
            if (port.fieldName == fieldName && SameIdentifier(port.portData.identifier, identifier))
            {
                port.Add(edge);
                return;
            }
        }
        // Reached when no port matches: the edge is logged and left unattached, without an
        // exception. The file prefix appears only when the graph has a non-empty SourceFile.
        var file = node.graph is { SourceFile.Length: > 0 } graph ? $"{graph.SourceFile}: " : "";
        Log.Error($"{file}The edge can't be properly connected because it's ports can't be found");
    }

    public void Remove(SerializableEdge edge)
    {
        foreach (var port in this)
            port.Remove(edge);
    }

    // An empty identifier counts as none on both sides.
    internal static bool SameIdentifier(string? a, string? b) =>
        string.IsNullOrEmpty(a) ? string.IsNullOrEmpty(b) : a == b;
}

public sealed class NodeInputPortContainer : NodePortContainer
{
    public NodeInputPortContainer(BaseNode node) : base(node) { }
}

public sealed class NodeOutputPortContainer : NodePortContainer
{
    public NodeOutputPortContainer(BaseNode node) : base(node) { }
}
