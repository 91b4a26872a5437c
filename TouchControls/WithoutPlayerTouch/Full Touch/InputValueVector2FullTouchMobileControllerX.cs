/*
 * Returns the first touch record's delta with x negated, so (4, 1) becomes (-4, 1). The action
 * keeps the plain name, without the title's suffix.
 */
namespace Tessaline.Runtime.Common;

[Title(TouchTexts.FullTouch + TouchTexts.InvertX)]
[Category(TouchTexts.Camera + "Full Touch/" + TouchTexts.FullTouch + TouchTexts.InvertX)]
[Description(TouchTexts.FullTouch + TouchTexts.Orbits)]
[Image(typeof(IconRotation), TouchTexts.Yellow)]
[Keywords("Orbit", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2FullTouchMobileControllerX : TInputValueVector2LeftHalfTouch
{
    public InputValueVector2FullTouchMobileControllerX() : base(TouchTexts.FullTouch, TouchRegion.Anywhere, TouchInversion.X) { }
}
