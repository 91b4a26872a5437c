/*
 * Gives the camera finger's delta anywhere on the screen, leaving the player's steering finger
 * out. Read reaches GetLeftHalfTouchInput through Select when touch records exist, and otherwise
 * reads the action.
 */
using Engine;

namespace Tessaline.Runtime.Common;

[Title(TouchTexts.FullTouch + TouchTexts.WithPlayer)]
[Category(TouchTexts.CameraWithPlayer + "Full Touch/" + TouchTexts.FullTouch + TouchTexts.WithPlayer)]
[Description(TouchTexts.FullTouch + TouchTexts.WithPlayer + TouchTexts.Orbits)]
[Image(typeof(IconRotation), TouchTexts.Yellow)]
[Keywords("Orbit", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2FullTouchWithPlayerMobileController : TInputValueVector2PlayerDragTouch
{
    public InputValueVector2FullTouchWithPlayerMobileController() : base(TouchTexts.FullTouch + TouchTexts.WithPlayer, TouchRegion.Anywhere) { }

    /// <summary>
    /// The Anywhere region passed to the base makes this cover both halves.
    /// </summary>
    public Vector2 GetLeftHalfTouchInput() => CameraFingerDelta();

    protected override Vector2 Select() => GetLeftHalfTouchInput();
}
