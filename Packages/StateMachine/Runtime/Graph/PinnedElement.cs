/*
 * Stores where an editor panel sits, whether it is open and its view type, which OpenPinned and
 * ClosePinned search by.
 */
using Engine;

namespace Orvanta.StateMachine.Runtime;

/// <summary>An editor side panel.</summary>
[Serializable]
public class PinnedElement
{
    /// <summary>
    /// The initializer of position reads this, so a new panel starts 150 by 200 at the origin.
    /// </summary>
    public static readonly Vector2 defaultSize = new() { x = 150, y = 200 };

    public Rect position = new() { x = 0, y = 0, width = defaultSize.x, height = defaultSize.y };
    public bool opened = true;
    public SerializableType editorType = new();

    public PinnedElement() { }

    public PinnedElement(Type editorType) => this.editorType = new SerializableType(editorType);
}
