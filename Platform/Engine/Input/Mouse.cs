namespace Engine.Input;

/// <summary>The pointer as of this frame; positions in pixels from the bottom-left corner.</summary>
public sealed class Mouse
{
    private bool _hasPosition;

    internal Mouse()
    {
    }

    public static Mouse? Current => EngineHost.Current?.Input.Mouse;

    public Vector2 Position { get; private set; }

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>Wheel notches turned since the previous frame, positive away from the user.</summary>
    public float Scroll { get; private set; }

    public bool Left { get; private set; }
    public bool Right { get; private set; }
    public bool Middle { get; private set; }

    internal void Latch(Vector2? position, bool left, bool right, bool middle, float scroll)
    {
        if (position is { } p)
        {
            // The first position ever fed is where the pointer starts, not a jump from the origin.
            Delta = _hasPosition ? p - Position : Vector2.zero;
            Position = p;
            _hasPosition = true;
        }
        else
        {
            Delta = Vector2.zero;
        }
        Left = left;
        Right = right;
        Middle = middle;
        Scroll = scroll;
    }
}
