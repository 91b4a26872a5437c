/*
 * Takes the first record in the Safe region and negates its y. On a 1920 by 1080 screen, one at
 * (1200, 100) moving (5, 2) gives (5, -2).
 */
namespace Tessaline.Runtime.Common;

[Title(TouchTexts.SafeTouch + TouchTexts.InvertY)]
[Category(TouchTexts.Camera + "Safe Touch/" + TouchTexts.SafeTouch + TouchTexts.InvertY)]
[Description(TouchTexts.SafeTouch + TouchTexts.Orbits + TouchTexts.SafeArea)]
[Image(typeof(IconRotation), TouchTexts.Yellow)]
[Keywords("Orbit", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertY : TInputValueVector2LeftHalfTouch
{
    public InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertY() : base(TouchTexts.SafeTouch, TouchRegion.Safe, TouchInversion.Y) { }
}
