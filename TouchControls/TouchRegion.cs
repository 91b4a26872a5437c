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

/// <summary>
/// The region test on positions in pixels from the bottom-left. The halves are whole pixels (integer
/// division) and every test is strict, so the centre lines belong to no half. The screen is read once per test.
/// </summary>
internal readonly struct TouchRegionTest
{
    private readonly TouchRegion _region;
    private readonly float _halfWidth, _halfHeight;

    public TouchRegionTest(TouchRegion region)
    {
        _region = region;
        _halfWidth = Screen.Width / 2;
        _halfHeight = Screen.Height / 2;
    }

    public bool Contains(Vector2 position) => _region switch
    {
        TouchRegion.Anywhere => true,
        TouchRegion.Left => position.x < _halfWidth,
        TouchRegion.Right => position.x > _halfWidth,
        TouchRegion.Safe => position.x > _halfWidth || (position.y > _halfHeight && position.x < _halfWidth),
        _ => false,
    };
}
