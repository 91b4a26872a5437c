using Engine;

namespace Tessaline.Runtime.Common;

[Title(Title)]
[Category(TouchTexts.CameraWithPlayer + "Zoom Touch (NEW)/" + Title)]
[Description(Title + " commonly used to zoom the camera.")]
[Image(typeof(IconZoom), TouchTexts.Yellow)]
[Keywords("Zoom", "Touchscreen")]
[Serializable]
public sealed class InputValueVector2ZoomMobileController : TInputValueVector2PlayerTouch
{
    private const string Title = "Zoom For Mobile" + TouchTexts.WithPlayer;

    public float zoomSensitivity = 0.1f;

    public InputValueVector2ZoomMobileController() : base(Title) { }

    /// <summary>The pinch, never the action: its action is only started and disposed.</summary>
    public override Vector2 Read() => GetInputZoomValue();

    /// <summary>
    /// A fixed step of 0.1 × sensitivity in y while the pinch fingers close (+) or open (−): records 1 and 2
    /// with three fingers down while the player moves, 0 and 1 with two while it stands still.
    /// </summary>
    public Vector2 GetInputZoomValue()
    {
        if (!TryReadPlayer(out var touches, out bool moving)) return Vector2.zero;
        int first = PinchStep.FirstOfPair(getActiveTouches(), moving);
        if (first < 0) return Vector2.zero;

        var (p, dp) = (touches[first].Position, touches[first].Delta);
        var (q, dq) = (touches[first + 1].Position, touches[first + 1].Delta);
        return PinchStep.TryStep(p, dp, q, dq, zoomSensitivity, out float step) ? new Vector2(0f, step) : Vector2.zero;
    }
}
