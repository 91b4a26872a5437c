/*
 * Takes the first record in the left half and negates both axes, so a delta of (5, 2) gives (-5,
 * -2); records further right are skipped.
 */
namespace Tessaline.Runtime.Common;

[Title(TouchTexts.HalfLeft + TouchTexts.InvertXY)]
[Category(TouchTexts.Camera + "Half-Left/" + TouchTexts.HalfLeft + TouchTexts.InvertXY)]
[Description(TouchTexts.HalfLeft + TouchTexts.Orbits)]
[Image(typeof(IconRotation), TouchTexts.Yellow)]
[Keywords("Orbit", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2HalfLeftMobileControllerXY : TInputValueVector2LeftHalfTouch
{
    public InputValueVector2HalfLeftMobileControllerXY() : base(TouchTexts.HalfLeft, TouchRegion.Left, TouchInversion.XY) { }
}
