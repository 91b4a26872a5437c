namespace Engine.Input;

/// <summary>
/// The host's input: the desktop program or a test feeds raw states at any time, and the frame latches them so
/// every reader in one frame sees the same values. Buttons, keys and fingers hold until fed again; wheel
/// notches count once.
/// </summary>
public sealed class HostInput
{
    private readonly bool[] _fedKeys = Keyboard.NewKeyStates();
    private readonly bool[] _fedTouchDown = new bool[Touchscreen.SlotCount];
    private readonly Vector2[] _fedTouchPositions = new Vector2[Touchscreen.SlotCount];
    private Vector2? _fedMousePosition;
    private bool _fedLeft, _fedRight, _fedMiddle;
    private float _fedScroll;

    internal HostInput(bool hasTouchscreen)
    {
        HasTouchscreen = hasTouchscreen;
    }

    /// <summary>Off hides the touchscreen (<see cref="Touchscreen.Current"/> is none), so fallback paths can be exercised.</summary>
    public bool HasTouchscreen { get; set; }

    internal Keyboard Keyboard { get; } = new();
    internal Mouse Mouse { get; } = new();
    internal Touchscreen Touchscreen { get; } = new();

    /// <summary>A finger in slot 0–9 is down at <paramref name="position"/>, or lifted; phase and delta follow at the next frame.</summary>
    public void SetTouch(int slot, Vector2 position, bool down)
    {
        if ((uint)slot >= Touchscreen.SlotCount)
        {
            Log.Warning($"Touch slot {slot} ignored: slots are 0 to {Touchscreen.SlotCount - 1}.");
            return;
        }
        _fedTouchDown[slot] = down;
        if (down)
            _fedTouchPositions[slot] = position;
    }

    public void SetKey(Key key, bool down)
    {
        if (!Keyboard.IsValid(key))
        {
            Log.Warning($"Key {(int)key} ignored: not a known key.");
            return;
        }
        _fedKeys[(int)key] = down;
    }

    /// <summary>Pointer position in pixels from the bottom-left, buttons, and wheel notches since the last call (added up until the next frame).</summary>
    public void SetMouse(Vector2 position, bool left, bool right, bool middle, float scroll)
    {
        _fedMousePosition = position;
        _fedLeft = left;
        _fedRight = right;
        _fedMiddle = middle;
        _fedScroll += scroll;
    }

    /// <summary>Makes the fed state this frame's state.</summary>
    internal void Latch()
    {
        Keyboard.Latch(_fedKeys);
        Mouse.Latch(_fedMousePosition, _fedLeft, _fedRight, _fedMiddle, _fedScroll);
        Touchscreen.Latch(_fedTouchDown, _fedTouchPositions);
        _fedScroll = 0f;
    }
}
