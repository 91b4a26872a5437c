using Engine;
using Engine.Input;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Feeds the window's keyboard and mouse to the engine, and fakes a touchscreen from them: the left button is
/// finger 0 at the cursor, Shift adds finger 1 mirrored about the screen centre, Alt adds finger 2 at
/// finger 0 + (60, 0), and each wheel notch pinches fingers 0 and 1 (they appear 40 px either side of the
/// cursor, then move 10 px apart for a notch up or together for a notch down). T toggles the touchscreen off
/// and on; G toggles debug drawing. Positions are in screen pixels from the bottom-left.
/// </summary>
internal sealed class LiveInput
{
    private const float PinchStartHalfGap = 40f;
    private const float PinchHalfStepPerNotch = 5f;
    private const float Finger2Offset = 60f;

    private readonly Vector2[] _fingers = new Vector2[3];
    private bool _pinching;
    private Vector2 _pinchCentre;
    private float _pinchHalfGap, _pinchPending;

    public void Feed(HostInput input, int windowWidth, int windowHeight)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.G)) DebugDraw.Enabled = !DebugDraw.Enabled;
        if (Raylib.IsKeyPressed(KeyboardKey.T)) input.HasTouchscreen = !input.HasTouchscreen;

        foreach (var (key, window) in KeyMap.All) input.SetKey(key, Raylib.IsKeyDown(window));

        var cursor = ScreenPoint(Raylib.GetMousePosition(), windowWidth, windowHeight);
        float wheel = Raylib.GetMouseWheelMove();
        bool left = Raylib.IsMouseButtonDown(MouseButton.Left);
        input.SetMouse(cursor, left, Raylib.IsMouseButtonDown(MouseButton.Right), Raylib.IsMouseButtonDown(MouseButton.Middle), wheel);

        UpdatePinch(cursor, wheel);
        bool shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        bool alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        bool touch = input.HasTouchscreen;
        if (_pinching && touch)
        {
            SetFinger(input, 0, new Vector2(_pinchCentre.x - _pinchHalfGap, _pinchCentre.y), true);
            SetFinger(input, 1, new Vector2(_pinchCentre.x + _pinchHalfGap, _pinchCentre.y), true);
        }
        else
        {
            SetFinger(input, 0, cursor, touch && left);
            SetFinger(input, 1, new Vector2(Screen.Width - cursor.x, Screen.Height - cursor.y), touch && left && shift);
        }
        SetFinger(input, 2, new Vector2(cursor.x + Finger2Offset, cursor.y), touch && left && alt && !_pinching);
    }

    /// <summary>Window pixels (top-left origin) to screen pixels (bottom-left origin) at the game's resolution.</summary>
    public static Vector2 ScreenPoint(System.Numerics.Vector2 window, int windowWidth, int windowHeight) => new(
        window.X * Screen.Width / Math.Max(1, windowWidth),
        (windowHeight - window.Y) * Screen.Height / Math.Max(1, windowHeight));

    // A pinch lasts while the wheel turns: it starts in the first wheel frame, each notch moves the fingers
    // the frame after it, and the fingers lift in the first frame with nothing left to move.
    private void UpdatePinch(Vector2 cursor, float wheel)
    {
        if (_pinching)
        {
            if (_pinchPending != 0f)
            {
                _pinchHalfGap = MathF.Max(1f, _pinchHalfGap + _pinchPending);
                _pinchPending = 0f;
            }
            else if (wheel == 0f) _pinching = false;
        }
        if (wheel == 0f) return;
        if (!_pinching)
        {
            _pinching = true;
            _pinchCentre = cursor;
            _pinchHalfGap = PinchStartHalfGap;
        }
        _pinchPending += wheel * PinchHalfStepPerNotch;
    }

    // A lifted finger is reported where it was last down.
    private void SetFinger(HostInput input, int slot, Vector2 position, bool down)
    {
        if (down) _fingers[slot] = position;
        input.SetTouch(slot, _fingers[slot], down);
    }
}
