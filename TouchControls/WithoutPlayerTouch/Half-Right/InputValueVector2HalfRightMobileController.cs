/*
 * Returns the unchanged delta of the lowest-index record right of the centre line, skipping a
 * lower-index record that lies on the left.
 */
namespace Tessaline.Runtime.Common;

[Title(TouchTexts.HalfRight)]
[Category(TouchTexts.Camera + "Half-Right/" + TouchTexts.HalfRight)]
[Description(TouchTexts.HalfRight + TouchTexts.Orbits)]
[Image(typeof(IconRotation), TouchTexts.Yellow)]
[Keywords("Move", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2HalfRightMobileController : TInputValueVector2RightHalfTouch
{
    public InputValueVector2HalfRightMobileController() : base(TouchTexts.HalfRight, TouchRegion.Right, TouchInversion.None) { }
}
