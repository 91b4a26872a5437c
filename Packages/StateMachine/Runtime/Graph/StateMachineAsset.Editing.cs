/*
 * Applies graph edits to the asset's stored lists and reports them to the listener as a
 * GraphChanges with the matching member set. Connect creates the edge, stores it, tells both end
 * nodes and then the listener. Disconnect filters the edge list by GUID or by nodes and field
 * names, and tells the same parties. Pinned panels are found by view type and raise no
 * notification.
 */
namespace Orvanta.StateMachine.Runtime;

// Editing operations of the graph editor; stored graphs keep their meaning through them.
public partial class StateMachineAsset
{
    public BaseNode AddNode(BaseNode node)
    {
        // The GUID is the map key, so it must be set and unique beforehand. The node is registered
        // before Initialize runs and can be found by GUID during it; the listener hears of it
        // last.
        nodesPerGUID[node.GUID] = node;
        nodes.Add(node);
        node.Initialize(this);
        Notify(new GraphChanges { addedNode = node });
        return node;
    }

    /// <summary>Removes a node; its edges stay in the list for the editor to remove first.</summary>
    public void RemoveNode(BaseNode node)
    {
        // Disabling and destroying run while the node is still registered. Its GUID is then also
        // taken out of networkNodes, so that no entry there names a removed node.
        node.DisableInternal();
        node.DestroyInternal();
        nodesPerGUID.Remove(node.GUID);
        nodes.Remove(node);
        networkNodes.Remove(node.GUID);
        Notify(new GraphChanges { removedNode = node });
    }

    /// <summary>
    /// With autoDisconnectInputs set, a port that accepts a single edge first drops its old ones;
    /// despite the name, this covers the output port as well.
    /// </summary>
    public SerializableEdge Connect(NodePort inputPort, NodePort outputPort, bool autoDisconnectInputs = false)
    {
        var edge = SerializableEdge.CreateNewEdge(this, inputPort, outputPort);
        if (autoDisconnectInputs)
        {
            // GetEdges returns the port's own list, so the loop runs over a copy; changing the
            // list during the enumeration would throw.
            if (!inputPort.portData.acceptMultipleEdges)
                foreach (var old in inputPort.GetEdges().ToList())
                    Disconnect(old.GUID);
            if (!outputPort.portData.acceptMultipleEdges)
                foreach (var old in outputPort.GetEdges().ToList())
                    Disconnect(old.GUID);
        }
        // Stored before the callbacks, so that code run by the nodes already finds the edge in the
        // list.
        edges.Add(edge);
        inputPort.owner.OnEdgeConnected(edge);
        outputPort.owner.OnEdgeConnected(edge);
        Notify(new GraphChanges { addedEdge = edge });
        return edge;
    }

    public void Disconnect(SerializableEdge edge) => Disconnect(edge.GUID);

    public void Disconnect(string edgeGUID)
    {
        // Node callbacks are gathered here and run after RemoveAll, when the edge has left the
        // list; the listener is told earlier, during the scan. An unknown GUID changes nothing.
        var detached = new List<(BaseNode? node, SerializableEdge edge)>();
        edges.RemoveAll(edge =>
        {
            if (edge.GUID != edgeGUID)
                return false;
            detached.Add((edge.inputNode, edge));
            detached.Add((edge.outputNode, edge));
            Notify(new GraphChanges { removedEdge = edge });
            return true;
        });
        foreach (var (node, edge) in detached)
            node?.OnEdgeDisconnected(edge);
    }

    /// <summary>
    /// Nodes are matched by reference and ports by field name only. Where one field has several
    /// ports, each edge between the two named fields is removed, whatever its port identifiers.
    /// Both nodes are told before the edge leaves the list.
    /// </summary>
    public void Disconnect(BaseNode inputNode, string inputFieldName, BaseNode outputNode, string outputFieldName)
    {
        edges.RemoveAll(edge =>
        {
            if (!ReferenceEquals(edge.inputNode, inputNode) || !ReferenceEquals(edge.outputNode, outputNode)
                || edge.outputFieldName != outputFieldName || edge.inputFieldName != inputFieldName)
                return false;
            edge.inputNode?.OnEdgeDisconnected(edge);
            edge.outputNode?.OnEdgeDisconnected(edge);
            Notify(new GraphChanges { removedEdge = edge });
            return true;
        });
    }

    public void AddGroup(Group group)
    {
        groups.Add(group);
        Notify(new GraphChanges { addedGroups = group });
    }

    public void RemoveGroup(Group group)
    {
        // Only the group entry goes; the nodes named in innerNodeGUIDs stay in the graph.
        groups.Remove(group);
        Notify(new GraphChanges { removedGroups = group });
    }

    public void AddStackNode(BaseStackNode stackNode)
    {
        stackNodes.Add(stackNode);
        Notify(new GraphChanges { addedStackNode = stackNode });
    }

    public void RemoveStackNode(BaseStackNode stackNode)
    {
        // The stacked nodes stay in the graph here too, since the stack holds only their GUIDs.
        stackNodes.Remove(stackNode);
        Notify(new GraphChanges { removedStackNode = stackNode });
    }

    public void AddStickyNote(StickyNote note)
    {
        stickyNotes.Add(note);
        Notify(new GraphChanges { addedStickyNotes = note });
    }

    public void RemoveStickyNote(StickyNote note)
    {
        // The result of Remove is not checked, so the listener is told even when the note was not
        // in the list.
        stickyNotes.Remove(note);
        Notify(new GraphChanges { removedStickyNotes = note });
    }

    /// <summary>
    /// Changes nothing itself; the caller edits the node first and then reports it here.
    /// </summary>
    public void NotifyNodeChanged(BaseNode node, bool fromInspector = false) =>
        Notify(new GraphChanges { nodeChanged = node, fromInspector = fromInspector });

    /// <summary>
    /// Reuses the panel already stored for the type, with its saved position, and adds one only
    /// when none matches. An entry whose type did not resolve has a null type and does not match.
    /// </summary>
    public PinnedElement OpenPinned(Type viewType)
    {
        var pinned = pinnedElements.FirstOrDefault(p => p.editorType.type == viewType);
        if (pinned is null)
        {
            pinned = new PinnedElement(viewType);
            pinnedElements.Add(pinned);
        }
        pinned.opened = true;
        return pinned;
    }

    /// <summary>
    /// Keeps the entry and only clears the flag, so the next OpenPinned brings the panel back where
    /// it was.
    /// </summary>
    public void ClosePinned(Type viewType)
    {
        var pinned = pinnedElements.FirstOrDefault(p => p.editorType.type == viewType);
        if (pinned is not null)
            pinned.opened = false;
    }

    private void Notify(GraphChanges changes)
    {
        // Editor-only traffic: raised only while the editor listens.
        if (onGraphChanges is not null)
            onGraphChanges(changes);
    }
}
