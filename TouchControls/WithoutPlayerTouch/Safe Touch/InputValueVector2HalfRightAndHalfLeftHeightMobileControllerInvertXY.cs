/*
 * Takes the first record in the Safe region and negates both axes, so (5, 2) gives (-5, -2). When
 * every record lies outside the region, the result is zero, not the action's value.
 */
namespace Tessaline.Runtime.Common;

[Title(TouchTexts.SafeTouch + TouchTexts.InvertXY)]
[Category(TouchTexts.Camera + "Safe Touch/" + TouchTexts.SafeTouch + TouchTexts.InvertXY)]
[Description(TouchTexts.SafeTouch + TouchTexts.Orbits + TouchTexts.SafeArea)]
[Image(typeof(IconRotation), TouchTexts.Yellow)]
[Keywords("Orbit", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertXY : TInputValueVector2LeftHalfTouch
{
    public InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertXY() : base(TouchTexts.SafeTouch, TouchRegion.Safe, TouchInversion.XY) { }
}
