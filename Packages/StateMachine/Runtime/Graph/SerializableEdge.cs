using Engine;
using Engine.Serialization;

namespace Orvanta.StateMachine.Runtime;

/// <summary>A stored connection from an output port (the sending node) to an input port (the receiving node).</summary>
[Serializable]
public sealed class SerializableEdge : ISerializationHooks
{
    public string GUID = "";

    // Not stored: an edge always belongs to the asset that enables it, so a copied file never resolves
    // against the asset it was copied from.
    [NonSerialized] public StateMachineAsset? owner;

    public string inputNodeGUID = "";
    public string outputNodeGUID = "";
    public string inputFieldName = "";
    public string outputFieldName = "";
    public string inputPortIdentifier = "";
    public string outputPortIdentifier = "";

    [NonSerialized] public BaseNode? inputNode;
    [NonSerialized] public NodePort? inputPort;
    [NonSerialized] public BaseNode? outputNode;
    [NonSerialized] public NodePort? outputPort;

    public static SerializableEdge CreateNewEdge(StateMachineAsset graph, NodePort inputPort, NodePort outputPort) => new()
    {
        owner = graph,
        GUID = Guids.NewText(),
        inputNode = inputPort.owner,
        inputNodeGUID = inputPort.owner.GUID,
        inputFieldName = inputPort.fieldName,
        inputPort = inputPort,
        inputPortIdentifier = inputPort.portData.identifier,
        outputNode = outputPort.owner,
        outputNodeGUID = outputPort.owner.GUID,
        outputFieldName = outputPort.fieldName,
        outputPort = outputPort,
        outputPortIdentifier = outputPort.portData.identifier,
    };

    /// <summary>Resolves the edge's nodes and ports; false when either node is missing.</summary>
    public bool Deserialize(StateMachineAsset? graph)
    {
        if (graph is not null)
            owner = graph;
        if (owner is null
            || !owner.nodesPerGUID.TryGetValue(outputNodeGUID ?? "", out var output)
            || !owner.nodesPerGUID.TryGetValue(inputNodeGUID ?? "", out var input))
            return false;
        outputNode = output;
        inputNode = input;
        inputPort = input.GetPort(inputFieldName ?? "", inputPortIdentifier);
        outputPort = output.GetPort(outputFieldName ?? "", outputPortIdentifier);
        return true;
    }

    public void OnBeforeSerialize()
    {
        if (inputNode is null || outputNode is null)
            return;
        outputNodeGUID = outputNode.GUID;
        inputNodeGUID = inputNode.GUID;
    }

    public void OnAfterDeserialize() { }

    public override string ToString() =>
        $"{outputNode?.name}:{outputFieldName} -> {inputNode?.name}:{inputFieldName}";
}
