namespace Engine.Advertising;

/// <summary>The full-screen advertisement on show; its countdown runs in unscaled time.</summary>
public sealed class FullScreenAd
{
    internal FullScreenAd(FullScreenAdKind kind, float length, float startedAt, Action<bool>? onFinished)
    {
        Kind = kind;
        Length = length;
        StartedAt = startedAt;
        OnFinished = onFinished;
    }

    public FullScreenAdKind Kind { get; }

    /// <summary>Seconds the countdown lasts.</summary>
    public float Length { get; }

    public float Elapsed => Time.UnscaledNow - StartedAt;

    public float Remaining => MathF.Max(0f, Length - Elapsed);

    public bool CountdownDone => Elapsed >= Length;

    internal float StartedAt { get; }

    internal Action<bool>? OnFinished { get; }
}
