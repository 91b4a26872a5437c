/*
 * Returns the unchanged delta of the first record in the Safe region, so a record in the
 * bottom-left quadrant is passed over for a later one.
 */
namespace Tessaline.Runtime.Common;

[Title(TouchTexts.SafeTouch)]
[Category(TouchTexts.Camera + "Safe Touch/" + TouchTexts.SafeTouch)]
[Description(TouchTexts.SafeTouch + TouchTexts.Orbits + TouchTexts.SafeArea)]
[Image(typeof(IconRotation), TouchTexts.Yellow)]
[Keywords("Orbit", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2HalfRightAndHalfLeftHeightMobileController : TInputValueVector2LeftHalfTouch
{
    public InputValueVector2HalfRightAndHalfLeftHeightMobileController() : base(TouchTexts.SafeTouch, TouchRegion.Safe, TouchInversion.None) { }
}
