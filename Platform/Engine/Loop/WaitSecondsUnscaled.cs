namespace Engine;

/// <summary>Yielded by a routine: wait this many seconds of real time, whatever the time scale.</summary>
public sealed class WaitSecondsUnscaled(float seconds)
{
    public float Seconds { get; } = seconds;
}
