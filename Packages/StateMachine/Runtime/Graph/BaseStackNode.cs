/*
 * Stores an editor stack's place, title and drop options, and refers to its nodes by GUID instead
 * of holding them.
 */
using Engine;

namespace Orvanta.StateMachine.Runtime;

/// <summary>An editor stack of nodes.</summary>
[Serializable]
public class BaseStackNode
{
    public Vector2 position;
    public string title = "New Stack";
    public bool acceptDrop;
    public bool acceptNewNode;
    public List<string> nodeGUIDs = new();

    /// <summary>
    /// Leaves both accept flags false, unlike the other constructor, whose defaults turn them on.
    /// </summary>
    public BaseStackNode() { }

    public BaseStackNode(Vector2 position, string title = "New Stack", bool acceptDrop = true, bool acceptNewNode = true)
    {
        this.position = position;
        this.title = title;
        this.acceptDrop = acceptDrop;
        this.acceptNewNode = acceptNewNode;
    }
}
