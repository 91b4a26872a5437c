namespace Engine.UI;

/// <summary>
/// One press of one pointer, from the press to the release; every handler of the press gets the same instance.
/// The dispatcher writes the finger's position into it before each delivery, so a position a handler rewrites
/// is what the later handlers of that delivery see, until the next one.
/// </summary>
public class PointerEvent
{
    public Vector2 Position { get; set; }
    public Vector2 Delta;
    public Vector2 PressPosition;
    public int PointerId;

    /// <summary>The pointer has moved past the drag threshold; the press will not click.</summary>
    public bool IsDragging;
}
