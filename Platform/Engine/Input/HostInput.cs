namespace Engine.Input;

/// <summary>
/// The host's input: the desktop program or a test feeds raw states at any time, and the frame latches them so
/// every reader in one frame sees the same values. Buttons, keys and fingers hold until fed again; wheel
/// notches count once.
/// </summary>
public sealed class HostInput
{
    private const int NoFinger = -1;

    private readonly bool[] _fedKeys = Keyboard.NewKeyStates();
    private readonly bool[] _fedTouchDown;
    private readonly Vector2[] _fedTouchPositions;
    private readonly int[] _slotFinger;
    private readonly bool[] _liftedSinceLatch;
    private Vector2? _fedMousePosition;
    private bool _fedLeft, _fedRight, _fedMiddle;
    private float _fedScroll;

    internal HostInput(bool hasTouchscreen, int slotCount = Touchscreen.DefaultSlotCount)
    {
        if (slotCount < 0)
        {
            Log.Error($"Touch slot count {slotCount} is negative; the touchscreen has no slots.");
            slotCount = 0;
        }
        HasTouchscreen = hasTouchscreen;
        _fedTouchDown = new bool[slotCount];
        _fedTouchPositions = new Vector2[slotCount];
        _slotFinger = new int[slotCount];
        Array.Fill(_slotFinger, NoFinger);
        _liftedSinceLatch = new bool[slotCount];
        Touchscreen = new Touchscreen(slotCount);
    }

    /// <summary>Off hides the touchscreen (<see cref="Touchscreen.Current"/> is none), so fallback paths can be exercised.</summary>
    public bool HasTouchscreen { get; set; }

    public int SlotCount => _fedTouchDown.Length;

    internal Keyboard Keyboard { get; } = new();
    internal Mouse Mouse { get; } = new();
    internal Touchscreen Touchscreen { get; }

    /// <summary>A finger in a given slot is down at <paramref name="position"/>, or lifted; phase and delta follow at the next frame.</summary>
    public void SetTouch(int slot, Vector2 position, bool down)
    {
        if ((uint)slot >= (uint)SlotCount)
        {
            Log.Warning($"Touch slot {slot} ignored: slots are 0 to {SlotCount - 1}.");
            return;
        }
        _fedTouchDown[slot] = down;
        if (down)
            _fedTouchPositions[slot] = position;
    }

    /// <summary>
    /// A finger known by the device's own id: it keeps its slot while down, and a new finger takes the lowest
    /// slot that is not down. A slot lifted since the last frame stays out of reach until that frame has ended it, so a
    /// quick lift and press of two fingers never reads as one finger jumping. A finger that finds every slot taken
    /// is ignored until one frees up.
    /// </summary>
    public void SetFinger(int fingerId, Vector2 position, bool down)
    {
        int slot = Array.IndexOf(_slotFinger, fingerId);
        if (slot < 0)
        {
            if (!down) return;
            slot = LowestFreeSlot();
            if (slot < 0) return;
            _slotFinger[slot] = fingerId;
        }
        SetTouch(slot, position, down);
        if (!down)
        {
            _slotFinger[slot] = NoFinger;
            _liftedSinceLatch[slot] = true;
        }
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

    /// <summary>Whether the key was last fed down, before the frame latches it: the host's own keys read what was pressed the same way the game does.</summary>
    public bool IsKeyFed(Key key) => Keyboard.IsValid(key) && _fedKeys[(int)key];

    /// <summary>The pointer as last fed (pixels from the bottom-left), and whether its left button was fed down.</summary>
    public Vector2? FedPointer => _fedMousePosition;

    public bool IsLeftFed => _fedLeft;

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
        Array.Clear(_liftedSinceLatch);
    }

    private int LowestFreeSlot()
    {
        for (int slot = 0; slot < SlotCount; slot++)
            if (!_fedTouchDown[slot] && _slotFinger[slot] == NoFinger && !_liftedSinceLatch[slot]) return slot;
        return -1;
    }
}
