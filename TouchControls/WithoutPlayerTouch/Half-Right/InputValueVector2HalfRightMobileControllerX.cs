/*
 * Takes the first record in the right half and negates its x. At width 1920, a record at x = 1200
 * moving (5, 2) gives (-5, 2).
 */
namespace Tessaline.Runtime.Common;

[Title(TouchTexts.HalfRight + TouchTexts.InvertX)]
[Category(TouchTexts.Camera + "Half-Right/" + TouchTexts.HalfRight + TouchTexts.InvertX)]
[Description(TouchTexts.HalfRight + TouchTexts.Orbits)]
[Image(typeof(IconRotation), TouchTexts.Yellow)]
[Keywords("Move", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2HalfRightMobileControllerX : TInputValueVector2RightHalfTouch
{
    public InputValueVector2HalfRightMobileControllerX() : base(TouchTexts.HalfRight, TouchRegion.Right, TouchInversion.X) { }
}
