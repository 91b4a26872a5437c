using Engine;
using Engine.Rendering;

namespace Tessaline.Runtime.Common;

/// <summary>Where on the screen a touch counts, split at the centre lines.</summary>
public enum TouchRegion
{
    Anywhere,
    Left,
    Right,

    /// <summary>The right half and the top-left quadrant: everything but the bottom-left.</summary>
    Safe,
}

internal static class TouchRegions
{
    /// <summary>
    /// Whether a position in pixels from the bottom-left lies in the region. The halves are whole pixels
    /// (integer division) and every test is strict, so the centre lines belong to no half.
    /// </summary>
    public static bool Contains(this TouchRegion region, Vector2 position)
    {
        float halfWidth = Screen.Width / 2;
        float halfHeight = Screen.Height / 2;
        return region switch
        {
            TouchRegion.Anywhere => true,
            TouchRegion.Left => position.x < halfWidth,
            TouchRegion.Right => position.x > halfWidth,
            TouchRegion.Safe => position.x > halfWidth || (position.y > halfHeight && position.x < halfWidth),
            _ => false,
        };
    }
}
