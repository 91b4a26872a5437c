namespace Engine.Input;

/// <summary>A fixed number of touch slots (ten unless the host says otherwise); each frame's phases and deltas
/// come from comparing with the previous frame.</summary>
public sealed class Touchscreen
{
    public const int DefaultSlotCount = 10;

    private readonly TouchRecord[] _touches;
    private readonly int[] _inProgressSlots;
    private int _nextTouchId = 1;

    internal Touchscreen(int slotCount)
    {
        _touches = new TouchRecord[slotCount];
        _inProgressSlots = new int[slotCount];
    }

    /// <summary>None when the host has no touchscreen.</summary>
    public static Touchscreen? Current => EngineHost.Current?.Input is { HasTouchscreen: true } input ? input.Touchscreen : null;

    /// <summary>All slots; a lifted finger's slot keeps its last position with zero delta.</summary>
    public TouchRecord[] Touches => _touches;

    public PrimaryTouch PrimaryTouch =>
        InProgressCount > 0 ? new PrimaryTouch(true, _touches[_inProgressSlots[0]].Position) : default;

    internal int InProgressCount { get; private set; }

    /// <summary>The first slot with a finger down, or −1.</summary>
    internal int PrimarySlot => InProgressCount > 0 ? _inProgressSlots[0] : -1;

    internal LegacyTouch GetInProgress(int index)
    {
        int slot = _inProgressSlots[index];
        ref readonly TouchRecord touch = ref _touches[slot];
        return new LegacyTouch { FingerId = slot, Position = touch.Position, DeltaPosition = touch.Delta, Phase = touch.Phase };
    }

    internal void Latch(bool[] down, Vector2[] positions)
    {
        InProgressCount = 0;
        for (int slot = 0; slot < _touches.Length; slot++)
        {
            ref TouchRecord touch = ref _touches[slot];
            bool wasDown = touch.IsInProgress;
            if (down[slot])
            {
                Vector2 position = positions[slot];
                if (!wasDown)
                {
                    touch.TouchId = _nextTouchId++;
                    touch.Phase = TouchPhase.Began;
                    touch.Delta = Vector2.zero;
                }
                else
                {
                    touch.Delta = position - touch.Position;
                    touch.Phase = touch.Delta.x != 0f || touch.Delta.y != 0f ? TouchPhase.Moved : TouchPhase.Stationary;
                }
                touch.Position = position;
                touch.IsInProgress = true;
                _inProgressSlots[InProgressCount++] = slot;
            }
            else
            {
                touch.Phase = wasDown ? TouchPhase.Ended : TouchPhase.None;
                touch.Delta = Vector2.zero;
                touch.IsInProgress = false;
            }
        }
    }
}
