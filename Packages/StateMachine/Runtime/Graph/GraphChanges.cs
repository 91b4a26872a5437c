namespace Orvanta.StateMachine.Runtime;

/// <summary>What one editing operation changed; each notification fills only its own member.</summary>
public sealed class GraphChanges
{
    public SerializableEdge? removedEdge;
    public SerializableEdge? addedEdge;
    public BaseNode? removedNode;
    public BaseNode? addedNode;
    public BaseNode? nodeChanged;
    public Group? addedGroups;
    public Group? removedGroups;
    public BaseStackNode? addedStackNode;
    public BaseStackNode? removedStackNode;
    public StickyNote? addedStickyNotes;
    public StickyNote? removedStickyNotes;
    public bool fromInspector;
}
