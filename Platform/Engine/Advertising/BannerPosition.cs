/*
 * Names the banner placements; Top is zero, so a new AdsState starts with it.
 */
namespace Engine.Advertising;

public enum BannerPosition
{
    Top,
    Bottom,
}
