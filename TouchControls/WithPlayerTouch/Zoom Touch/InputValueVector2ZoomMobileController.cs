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

    // The pinch must change by this much, after the sensitivity, to count; compared in double precision.
    private const double Threshold = 0.01;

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
        int first = (getActiveTouches(), moving) switch
        {
            (3, true) => 1,
            (2, false) => 0,
            _ => -1,
        };
        if (first < 0) return Vector2.zero;

        var (p, dp) = (touches[first].Position, touches[first].Delta);
        var (q, dq) = (touches[first + 1].Position, touches[first + 1].Delta);
        float previous = ((p - dp) - (q - dq)).Magnitude;
        float current = (p - q).Magnitude;
        float change = (previous - current) * zoomSensitivity;
        double widened = change;
        if (widened >= Threshold) return new Vector2(0f, 0.1f * zoomSensitivity);
        if (widened <= -Threshold) return new Vector2(0f, -0.1f * zoomSensitivity);
        return Vector2.zero;
    }
}
