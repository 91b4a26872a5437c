/*
 * Takes the first record in the Safe region and negates its x. On a 1920 by 1080 screen, one at
 * (100, 600) moving (5, 2) gives (-5, 2).
 */
namespace Tessaline.Runtime.Common;

[Title(TouchTexts.SafeTouch + TouchTexts.InvertX)]
[Category(TouchTexts.Camera + "Safe Touch/" + TouchTexts.SafeTouch + TouchTexts.InvertX)]
[Description(TouchTexts.SafeTouch + TouchTexts.Orbits + TouchTexts.SafeArea)]
[Image(typeof(IconRotation), TouchTexts.Yellow)]
[Keywords("Orbit", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertX : TInputValueVector2LeftHalfTouch
{
    public InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertX() : base(TouchTexts.SafeTouch, TouchRegion.Safe, TouchInversion.X) { }
}
