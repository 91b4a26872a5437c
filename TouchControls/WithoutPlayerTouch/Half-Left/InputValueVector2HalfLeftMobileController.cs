/*
 * Returns the unchanged delta of the lowest-index record left of the centre line, or zero when
 * records exist but none lies there.
 */
namespace Tessaline.Runtime.Common;

[Title(TouchTexts.HalfLeft)]
[Category(TouchTexts.Camera + "Half-Left/" + TouchTexts.HalfLeft)]
[Description(TouchTexts.HalfLeft + TouchTexts.Orbits)]
[Image(typeof(IconRotation), TouchTexts.Yellow)]
[Keywords("Orbit", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2HalfLeftMobileController : TInputValueVector2LeftHalfTouch
{
    public InputValueVector2HalfLeftMobileController() : base(TouchTexts.HalfLeft, TouchRegion.Left, TouchInversion.None) { }
}
