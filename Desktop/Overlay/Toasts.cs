namespace Desktop.Overlay;

/// <summary>A short message shown for a few seconds of real time (a save, a load, what went wrong); a new one replaces the old.</summary>
internal sealed class Toasts
{
    public const float Seconds = 3f;

    public string Text { get; private set; } = "";
    public bool IsError { get; private set; }
    public float Left { get; private set; }

    public bool Showing => Left > 0f;

    public void Show(string text, bool error = false)
    {
        Text = text;
        IsError = error;
        Left = Seconds;
    }

    public void Update(float realSeconds) => Left = MathF.Max(0f, Left - realSeconds);
}
