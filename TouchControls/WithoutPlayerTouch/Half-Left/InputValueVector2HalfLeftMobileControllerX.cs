/*
 * Takes the first record in the left half and negates its x. At width 1920, a record at x = 500
 * moving (5, 2) gives (-5, 2).
 */
namespace Tessaline.Runtime.Common;

[Title(TouchTexts.HalfLeft + TouchTexts.InvertX)]
[Category(TouchTexts.Camera + "Half-Left/" + TouchTexts.HalfLeft + TouchTexts.InvertX)]
[Description(TouchTexts.HalfLeft + TouchTexts.Orbits)]
[Image(typeof(IconRotation), TouchTexts.Yellow)]
[Keywords("Orbit", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2HalfLeftMobileControllerX : TInputValueVector2LeftHalfTouch
{
    public InputValueVector2HalfLeftMobileControllerX() : base(TouchTexts.HalfLeft, TouchRegion.Left, TouchInversion.X) { }
}
