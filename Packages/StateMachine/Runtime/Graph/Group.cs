/*
 * Holds an editor group's title, color, rectangle and member GUIDs; the constructor sets only the
 * corner, and OnCreated gives the group its extent.
 */
using Engine;

namespace Orvanta.StateMachine.Runtime;

/// <summary>An editor group of nodes.</summary>
[Serializable]
public class Group
{
    public string title = "";
    public Color color = new() { r = 0, g = 0, b = 0, a = 0.3f };
    public Rect position;
    public Vector2 size;
    public List<string> innerNodeGUIDs = new();

    public Group() { }

    public Group(string title, Vector2 position)
    {
        this.title = title;
        this.position = new Rect { x = position.x, y = position.y };
    }

    /// <summary>
    /// Sets size and the rectangle's width and height together so that they agree, and keeps x and
    /// y as they were.
    /// </summary>
    public virtual void OnCreated()
    {
        size = new Vector2 { x = 400, y = 200 };
        position = new Rect { x = position.x, y = position.y, width = 400, height = 200 };
    }
}
