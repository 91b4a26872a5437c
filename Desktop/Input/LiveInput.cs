using Engine;
using Engine.Input;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop.Input;

/// <summary>
/// Feeds the window's keyboard and mouse to the engine, and its touch points when it has real ones; otherwise
/// a fake touchscreen made from the pointer (see <see cref="FakeTouchscreen"/>). Positions are in screen pixels
/// from the bottom-left.
/// </summary>
internal sealed class LiveInput
{
    private const int MaxPoints = 10;

    private readonly FakeTouchscreen _fake = new();
    private readonly RealFingers _real = new();
    private readonly int[] _pointIds = new int[MaxPoints];
    private readonly Vector2[] _points = new Vector2[MaxPoints];
    private bool _fakeFed;

    public void Feed(HostInput input, int windowWidth, int windowHeight)
    {
        foreach (var (key, window) in KeyMap.All) input.SetKey(key, Raylib.IsKeyDown(window));

        var mouse = Raylib.GetMousePosition();
        var cursor = ScreenPoint(mouse, windowWidth, windowHeight);
        float wheel = Raylib.GetMouseWheelMove();
        bool left = Raylib.IsMouseButtonDown(MouseButton.Left);
        input.SetMouse(cursor, left, Raylib.IsMouseButtonDown(MouseButton.Right), Raylib.IsMouseButtonDown(MouseButton.Middle), wheel);

        int count = Math.Min(Raylib.GetTouchPointCount(), MaxPoints);
        var first = count > 0 ? Raylib.GetTouchPosition(0) : default;
        if (count > 0 && !RealFingers.IsMouseMirror(count, new Vector2(first.X, first.Y), new Vector2(mouse.X, mouse.Y), left))
        {
            FeedReal(input, count, windowWidth, windowHeight);
            return;
        }
        if (_real.Active) _real.Feed(input, [], []);
        FeedFake(input, new PointerState(cursor, left, Shift, Alt, wheel));
    }

    /// <summary>Window pixels (top-left origin) to screen pixels (bottom-left origin) at the game's resolution.</summary>
    public static Vector2 ScreenPoint(System.Numerics.Vector2 window, int windowWidth, int windowHeight) => new(
        window.X * Screen.Width / Math.Max(1, windowWidth),
        (windowHeight - window.Y) * Screen.Height / Math.Max(1, windowHeight));

    // Right Shift is the melee dodge, so only the left one adds a finger.
    private static bool Shift => Raylib.IsKeyDown(KeyboardKey.LeftShift);

    private static bool Alt => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

    private void FeedReal(HostInput input, int count, int windowWidth, int windowHeight)
    {
        if (_fakeFed)
        {
            // The fake fingers lift first, so real ones may take their slots.
            for (int slot = 0; slot < FakeTouchscreen.FingerCount; slot++) input.SetTouch(slot, _fake.Positions[slot], false);
            _fakeFed = false;
        }
        for (int i = 0; i < count; i++)
        {
            _pointIds[i] = Raylib.GetTouchPointId(i);
            _points[i] = ScreenPoint(Raylib.GetTouchPosition(i), windowWidth, windowHeight);
        }
        _real.Feed(input, _pointIds.AsSpan(0, count), _points.AsSpan(0, count));
    }

    private void FeedFake(HostInput input, in PointerState pointer)
    {
        _fake.Update(pointer, Screen.Width, Screen.Height, input.HasTouchscreen);
        for (int slot = 0; slot < FakeTouchscreen.FingerCount && slot < input.SlotCount; slot++)
            input.SetTouch(slot, _fake.Positions[slot], _fake.Down[slot]);
        _fakeFed = true;
    }
}
