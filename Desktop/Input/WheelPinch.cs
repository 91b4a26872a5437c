using Engine;

namespace Desktop.Input;

/// <summary>
/// Turns wheel notches into a pinch of two fingers, over two frames per notch since a press starts with no
/// movement: the fingers go down 40 px either side of the cursor, move 5 px each apart (notch up) or together
/// (notch down) in the next frame, and lift once no notch is left. Notches that come faster queue, one step
/// per frame; opposite notches cancel. Fingers already down lift for a frame first, so the pinch fingers press
/// afresh instead of jumping from where those were.
/// </summary>
internal sealed class WheelPinch
{
    private const float StartHalfGap = 40f;
    private const float StepPerFinger = 5f;

    private Vector2 _centre;
    private float _halfGap, _queued;

    /// <summary>Whether the two fingers are down this frame.</summary>
    public bool Holding { get; private set; }

    /// <summary>Whether this is the frame the fingers lift.</summary>
    public bool Lifting { get; private set; }

    public Vector2 First => new(_centre.x - _halfGap, _centre.y);
    public Vector2 Second => new(_centre.x + _halfGap, _centre.y);

    /// <param name="fingersDown">Whether fingers 0 or 1 were down last frame.</param>
    public void Update(Vector2 cursor, float notches, bool fingersDown)
    {
        if (float.IsFinite(notches)) _queued += notches;
        Lifting = false;
        if (!Holding)
        {
            if (_queued == 0f) return;
            if (fingersDown)
            {
                Lifting = true;
                return;
            }
            Holding = true;
            _centre = cursor;
            _halfGap = StartHalfGap;
            return;
        }
        if (_queued == 0f)
        {
            Holding = false;
            Lifting = true;
            return;
        }
        float step = Math.Clamp(_queued, -1f, 1f);
        _queued -= step;
        _halfGap = MathF.Max(1f, _halfGap + step * StepPerFinger);
    }

    public void Cancel()
    {
        Holding = Lifting = false;
        _queued = 0f;
    }
}
