namespace Engine.Input;

/// <summary>One step of a binding's processor chain, applied to the control's value in order.</summary>
internal readonly struct InputProcessor
{
    public enum Kind
    {
        InvertVector2,
        ScaleVector2,
        DivideScreenSize,
        DivideDeltaTime,
        NormalizeVector2,
    }

    public InputProcessor(Kind kind, float x, float y)
    {
        Type = kind;
        X = x;
        Y = y;
    }

    public Kind Type { get; }

    /// <summary>Per-axis factors: the scale, or −1 for an inverted axis and 1 for a kept one.</summary>
    public float X { get; }
    public float Y { get; }

    public Vector2 Apply(Vector2 value) => Type switch
    {
        Kind.InvertVector2 or Kind.ScaleVector2 => new Vector2(value.x * X, value.y * Y),
        Kind.DivideScreenSize => new Vector2(Divide(value.x, Rendering.Screen.Width), Divide(value.y, Rendering.Screen.Height)),
        Kind.DivideDeltaTime => new Vector2(Divide(value.x, Time.UnscaledDeltaTime), Divide(value.y, Time.UnscaledDeltaTime)),
        Kind.NormalizeVector2 => value.Normalized,
        _ => value,
    };

    // A zero-sized screen or a zero-length frame yields no movement rather than an infinity.
    private static float Divide(float value, float by) => by == 0f ? 0f : value / by;
}
