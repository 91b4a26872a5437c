/*
 * Takes the first record in the right half and negates both axes, so (5, 2) gives (-5, -2). A
 * record exactly on the centre line does not count.
 */
namespace Tessaline.Runtime.Common;

[Title(TouchTexts.HalfRight + TouchTexts.InvertXY)]
[Category(TouchTexts.Camera + "Half-Right/" + TouchTexts.HalfRight + TouchTexts.InvertXY)]
[Description(TouchTexts.HalfRight + TouchTexts.Orbits)]
[Image(typeof(IconRotation), TouchTexts.Yellow)]
[Keywords("Move", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2HalfRightMobileControllerXY : TInputValueVector2RightHalfTouch
{
    public InputValueVector2HalfRightMobileControllerXY() : base(TouchTexts.HalfRight, TouchRegion.Right, TouchInversion.XY) { }
}
