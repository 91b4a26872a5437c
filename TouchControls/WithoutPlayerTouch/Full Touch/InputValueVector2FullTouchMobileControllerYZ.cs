/*
 * Returns the first touch record's delta with both axes negated, so (4, 1) becomes (-4, -1). The
 * XY argument decides this, whatever the class name's ending.
 */
namespace Tessaline.Runtime.Common;

[Title(TouchTexts.FullTouch + TouchTexts.InvertXY)]
[Category(TouchTexts.Camera + "Full Touch/" + TouchTexts.FullTouch + TouchTexts.InvertXY)]
[Description(TouchTexts.FullTouch + TouchTexts.Orbits)]
[Image(typeof(IconRotation), TouchTexts.Yellow)]
[Keywords("Orbit", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2FullTouchMobileControllerYZ : TInputValueVector2LeftHalfTouch
{
    public InputValueVector2FullTouchMobileControllerYZ() : base(TouchTexts.FullTouch, TouchRegion.Anywhere, TouchInversion.XY) { }
}
