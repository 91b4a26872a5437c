/*
 * Plain serializable data for a note on the graph; the constructor with arguments places a 200 by
 * 300 rectangle at the given position.
 */
using Engine;

namespace Orvanta.StateMachine.Runtime;

/// <summary>An editor note.</summary>
[Serializable]
public class StickyNote
{
    public Rect position;
    public string title = "Hello World!";
    public string content = "Description";

    public StickyNote() { }

    public StickyNote(string title, Vector2 position)
    {
        this.title = title;
        this.position = new Rect { x = position.x, y = position.y, width = 200, height = 300 };
    }
}
