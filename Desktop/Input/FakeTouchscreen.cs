using Engine;

namespace Desktop.Input;

/// <summary>What the window's pointer and keys say this frame, in screen pixels from the bottom-left.</summary>
internal readonly record struct PointerState(Vector2 Cursor, bool Left, bool Shift, bool Alt, float WheelNotches);

/// <summary>
/// Fakes three fingers from the pointer, one frame at a time: the left button is finger 0 at the cursor, left Shift
/// adds finger 1 mirrored about the screen centre, Alt adds finger 2 at finger 0 + (60, 0), and the wheel
/// pinches fingers 0 and 1 (see <see cref="WheelPinch"/>).
/// </summary>
internal sealed class FakeTouchscreen
{
    public const int FingerCount = 3;

    private const float Finger2Offset = 60f;

    private readonly Vector2[] _positions = new Vector2[FingerCount];
    private readonly bool[] _down = new bool[FingerCount];
    private readonly WheelPinch _pinch = new();

    public ReadOnlySpan<Vector2> Positions => _positions;
    public ReadOnlySpan<bool> Down => _down;

    /// <summary>The fingers for this frame; none while the touchscreen is off. A lifted finger keeps its last position.</summary>
    public void Update(in PointerState pointer, int screenWidth, int screenHeight, bool touchscreen)
    {
        if (!touchscreen)
        {
            _pinch.Cancel();
            Array.Clear(_down);
            return;
        }

        _pinch.Update(pointer.Cursor, pointer.WheelNotches, _down[0] || _down[1]);
        if (_pinch.Holding)
        {
            Set(0, _pinch.First, true);
            Set(1, _pinch.Second, true);
            Set(2, _positions[2], false);
            return;
        }
        if (_pinch.Lifting)
        {
            // The pinch fingers lift for a frame, so a held button presses afresh instead of jumping from them.
            Array.Clear(_down);
            return;
        }

        Vector2 cursor = pointer.Cursor;
        Set(0, cursor, pointer.Left);
        Set(1, new Vector2(screenWidth - cursor.x, screenHeight - cursor.y), pointer.Left && pointer.Shift);
        Set(2, new Vector2(cursor.x + Finger2Offset, cursor.y), pointer.Left && pointer.Alt);
    }

    private void Set(int finger, Vector2 position, bool down)
    {
        _down[finger] = down;
        if (down) _positions[finger] = position;
    }
}
