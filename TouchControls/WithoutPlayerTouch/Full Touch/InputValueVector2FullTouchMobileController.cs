/*
 * Returns the first touch record's delta unchanged from anywhere on the screen, since the Anywhere
 * region accepts index 0 at once, without consulting the player.
 */
namespace Tessaline.Runtime.Common;

[Title(TouchTexts.FullTouch)]
[Category(TouchTexts.Camera + "Full Touch/" + TouchTexts.FullTouch)]
[Description(TouchTexts.FullTouch + TouchTexts.Orbits)]
[Image(typeof(IconRotation), TouchTexts.Yellow)]
[Keywords("Orbit", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2FullTouchMobileController : TInputValueVector2LeftHalfTouch
{
    public InputValueVector2FullTouchMobileController() : base(TouchTexts.FullTouch, TouchRegion.Anywhere, TouchInversion.None) { }
}
