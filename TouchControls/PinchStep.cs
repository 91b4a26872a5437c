using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A fixed zoom step from two fingers closing or opening by enough in one frame.</summary>
internal static class PinchStep
{
    // The pinch must change by this much, after the speed, to count; compared in double precision, so a
    // change of exactly 0.01f falls short.
    private const double Threshold = 0.01;

    /// <summary>
    /// The first of the two pinching fingers: with three down while the player moves, the first finger steers
    /// and 1 and 2 pinch; with two down while it stands still, 0 and 1 pinch; otherwise −1, no pinch.
    /// </summary>
    public static int FirstOfPair(int count, bool moving) => (count, moving) switch
    {
        (3, true) => 1,
        (2, false) => 0,
        _ => -1,
    };

    /// <summary>
    /// +0.1 × <paramref name="speed"/> while fingers at <paramref name="p"/> and <paramref name="q"/> (moved by
    /// their deltas this frame) close, −0.1 × speed while they open; false inside the dead band.
    /// </summary>
    public static bool TryStep(Vector2 p, Vector2 dp, Vector2 q, Vector2 dq, float speed, out float step)
    {
        float previous = ((p - dp) - (q - dq)).Magnitude;
        float current = (p - q).Magnitude;
        float change = (previous - current) * speed;
        double widened = change;
        step = widened >= Threshold ? 0.1f * speed : widened <= -Threshold ? -0.1f * speed : 0f;
        return widened >= Threshold || widened <= -Threshold;
    }
}
