namespace Engine.Input;

/// <summary>The first slot with a finger down; not pressed, at zero, when no finger is down.</summary>
public readonly struct PrimaryTouch
{
    internal PrimaryTouch(bool isPressed, Vector2 position)
    {
        IsPressed = isPressed;
        Position = position;
    }

    public bool IsPressed { get; }
    public Vector2 Position { get; }
}
