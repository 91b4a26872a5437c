namespace Engine.UI;

/// <summary>
/// One press of one finger, handed to every handler of that press. The dispatcher writes the finger's position
/// into it before each delivery, so a position a handler rewrites lasts only until the next delivery.
/// </summary>
public class PointerEvent
{
    public Vector2 Position { get; set; }
    public Vector2 Delta;
    public Vector2 PressPosition;
    public int PointerId;
}
