/*
 * Offers one placement, so a new AdsState already holds BottomRight, its zero value.
 */
namespace Engine.Advertising;

public enum RectanglePosition
{
    BottomRight,
}
