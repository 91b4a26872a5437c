/*
 * Takes the first record in the right half and negates its y, so (5, 2) gives (5, -2). The
 * inversion follows the region test and cannot affect which record is chosen.
 */
namespace Tessaline.Runtime.Common;

[Title(TouchTexts.HalfRight + TouchTexts.InvertY)]
[Category(TouchTexts.Camera + "Half-Right/" + TouchTexts.HalfRight + TouchTexts.InvertY)]
[Description(TouchTexts.HalfRight + TouchTexts.Orbits)]
[Image(typeof(IconRotation), TouchTexts.Yellow)]
[Keywords("Move", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2HalfRightMobileControllerY : TInputValueVector2RightHalfTouch
{
    public InputValueVector2HalfRightMobileControllerY() : base(TouchTexts.HalfRight, TouchRegion.Right, TouchInversion.Y) { }
}
