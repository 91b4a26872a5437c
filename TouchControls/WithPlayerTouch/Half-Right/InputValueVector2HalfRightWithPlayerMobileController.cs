/*
 * Gives the camera finger's delta while that finger is right of the centre line. With two fingers
 * down and the player moving, only record 1 is tested, even if record 0 is also there.
 */
using Engine;

namespace Tessaline.Runtime.Common;

[Title(TouchTexts.HalfRight + TouchTexts.WithPlayer)]
[Category(TouchTexts.CameraWithPlayer + "Half-Right/" + TouchTexts.HalfRight + TouchTexts.WithPlayer)]
[Description(TouchTexts.HalfRight + TouchTexts.WithPlayer + TouchTexts.Orbits)]
[Image(typeof(IconRotation), TouchTexts.Yellow)]
[Keywords("Move", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2HalfRightWithPlayerMobileController : TInputValueVector2PlayerDragTouch
{
    public InputValueVector2HalfRightWithPlayerMobileController() : base(TouchTexts.HalfRight + TouchTexts.WithPlayer, TouchRegion.Right) { }

    /// <summary>
    /// At a width of 1920, x must exceed 960.
    /// </summary>
    public Vector2 GetRightHalfTouchInput() => CameraFingerDelta();

    protected override Vector2 Select() => GetRightHalfTouchInput();
}
