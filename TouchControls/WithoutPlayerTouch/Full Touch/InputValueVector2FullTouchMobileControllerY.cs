/*
 * Returns the first touch record's delta with y negated, so (4, 1) becomes (4, -1). Only record
 * deltas are flipped here, not the action's fallback value.
 */
namespace Tessaline.Runtime.Common;

[Title(TouchTexts.FullTouch + TouchTexts.InvertY)]
[Category(TouchTexts.Camera + "Full Touch/" + TouchTexts.FullTouch + TouchTexts.InvertY)]
[Description(TouchTexts.FullTouch + TouchTexts.Orbits)]
[Image(typeof(IconRotation), TouchTexts.Yellow)]
[Keywords("Orbit", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2FullTouchMobileControllerY : TInputValueVector2LeftHalfTouch
{
    public InputValueVector2FullTouchMobileControllerY() : base(TouchTexts.FullTouch, TouchRegion.Anywhere, TouchInversion.Y) { }
}
