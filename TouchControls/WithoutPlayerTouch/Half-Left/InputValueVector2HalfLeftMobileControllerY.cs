/*
 * Takes the first record in the left half and negates its y, so (5, 2) gives (5, -2). The position
 * tested is the current one, not where the drag began.
 */
namespace Tessaline.Runtime.Common;

[Title(TouchTexts.HalfLeft + TouchTexts.InvertY)]
[Category(TouchTexts.Camera + "Half-Left/" + TouchTexts.HalfLeft + TouchTexts.InvertY)]
[Description(TouchTexts.HalfLeft + TouchTexts.Orbits)]
[Image(typeof(IconRotation), TouchTexts.Yellow)]
[Keywords("Orbit", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2HalfLeftMobileControllerY : TInputValueVector2LeftHalfTouch
{
    public InputValueVector2HalfLeftMobileControllerY() : base(TouchTexts.HalfLeft, TouchRegion.Left, TouchInversion.Y) { }
}
