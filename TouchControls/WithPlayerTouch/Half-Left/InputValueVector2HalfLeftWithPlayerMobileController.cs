/*
 * Gives the camera finger's delta while that finger is left of the centre line. The base picks the
 * record by finger count and player movement before testing the region.
 */
using Engine;

namespace Tessaline.Runtime.Common;

[Title(TouchTexts.HalfLeft + TouchTexts.WithPlayer)]
[Category(TouchTexts.CameraWithPlayer + "Half-Left/" + TouchTexts.HalfLeft + TouchTexts.WithPlayer)]
[Description(TouchTexts.HalfLeft + TouchTexts.WithPlayer + TouchTexts.Orbits)]
[Image(typeof(IconRotation), TouchTexts.Yellow)]
[Keywords("Orbit", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2HalfLeftWithPlayerMobileController : TInputValueVector2PlayerDragTouch
{
    public InputValueVector2HalfLeftWithPlayerMobileController() : base(TouchTexts.HalfLeft + TouchTexts.WithPlayer, TouchRegion.Left) { }

    /// <summary>
    /// On a 1920-pixel-wide screen, x = 959 counts and x = 960 gives zero.
    /// </summary>
    public Vector2 GetLeftHalfTouchInput() => CameraFingerDelta();

    protected override Vector2 Select() => GetLeftHalfTouchInput();
}
