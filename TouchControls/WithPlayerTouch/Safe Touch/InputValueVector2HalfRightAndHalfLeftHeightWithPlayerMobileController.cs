/*
 * Gives the camera finger's delta unless that finger is in the bottom-left quadrant or on a
 * boundary the region excludes. Select routes Read to the camera finger lookup.
 */
using Engine;

namespace Tessaline.Runtime.Common;

[Title(TouchTexts.SafeTouch + TouchTexts.WithPlayer)]
[Category(TouchTexts.CameraWithPlayer + "Safe Touch/" + TouchTexts.SafeTouch + TouchTexts.WithPlayer)]
[Description(TouchTexts.SafeTouch + TouchTexts.WithPlayer + TouchTexts.Orbits + TouchTexts.SafeArea)]
[Image(typeof(IconRotation), TouchTexts.Yellow)]
[Keywords("Orbit", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2HalfRightAndHalfLeftHeightWithPlayerMobileController : TInputValueVector2PlayerDragTouch
{
    public InputValueVector2HalfRightAndHalfLeftHeightWithPlayerMobileController() : base(TouchTexts.SafeTouch + TouchTexts.WithPlayer, TouchRegion.Safe) { }

    /// <summary>
    /// On a 1920 by 1080 screen, (100, 600) counts, while (100, 500) gives zero.
    /// </summary>
    public Vector2 GetLeftHalfTouchInput() => CameraFingerDelta();

    protected override Vector2 Select() => GetLeftHalfTouchInput();
}
