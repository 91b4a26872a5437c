using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>
/// A drag value from the camera finger: record 0 with one finger down while the player stands still, record 1
/// with two and record 2 with three while it moves; nothing otherwise, or when that record lies outside the region.
/// </summary>
[Serializable]
public abstract class TInputValueVector2PlayerDragTouch(string title, TouchRegion region) : TInputValueVector2PlayerTouch(title)
{
    /// <summary>Where the camera finger must lie.</summary>
    public TouchRegion Region => region;

    public override Vector2 Read() => TryGetTouches(out _) ? Select() : InputAction.ReadValue<Vector2>();

    /// <summary>The value's named selection routine.</summary>
    protected abstract Vector2 Select();

    protected Vector2 CameraFingerDelta()
    {
        if (!TryReadPlayer(out var touches, out bool moving)) return Vector2.zero;
        int index = (getActiveTouches(), moving) switch
        {
            (1, false) => 0,
            (2, true) => 1,
            (3, true) => 2,
            _ => -1,
        };
        if (index < 0) return Vector2.zero;
        return new TouchRegionTest(region).Contains(touches[index].Position) ? touches[index].Delta : Vector2.zero;
    }
}
