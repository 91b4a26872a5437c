namespace Engine;

/// <summary>The live host's clocks: scaled game time, unscaled real time, the fixed step and the frame count.</summary>
public static class Time
{
    public static float Now => (float)(Clock?.Now ?? 0);
    public static double NowAsDouble => Clock?.Now ?? 0;
    public static float DeltaTime => Clock?.DeltaTime ?? 0f;
    public static float UnscaledNow => (float)(Clock?.UnscaledNow ?? 0);
    public static double UnscaledNowAsDouble => Clock?.UnscaledNow ?? 0;
    public static float UnscaledDeltaTime => Clock?.UnscaledDeltaTime ?? 0f;
    public static float FixedNow => (float)(Clock?.FixedNow ?? 0);
    public static float FixedUnscaledNow => (float)(Clock?.FixedUnscaledNow ?? 0);
    public static float FixedUnscaledDeltaTime => Clock?.FixedUnscaledDeltaTime ?? 0f;
    public static int FrameCount => Clock?.FrameCount ?? 0;
    public static bool InFixedStep => Clock?.InFixedStep ?? false;

    /// <summary>The scaled length of one fixed step; only finite positive lengths are taken.</summary>
    public static float FixedDeltaTime
    {
        get => Clock?.FixedDeltaTime ?? 0f;
        set
        {
            if (Clock is not { } clock) return;
            if (value > 0f && float.IsFinite(value)) clock.FixedDeltaTime = value;
            else Log.Warning($"Time.FixedDeltaTime must be a positive number of seconds; {value} was ignored");
        }
    }

    /// <summary>How fast game time runs against real time; negative and NaN scales become 0, an infinite one is ignored.</summary>
    public static float TimeScale
    {
        get => Clock?.TimeScale ?? 1f;
        set
        {
            if (Clock is not { } clock) return;
            // An infinite scale would make game time infinite for good and the fixed-step backlog NaN.
            if (float.IsPositiveInfinity(value)) Log.Warning("Time.TimeScale cannot be infinite; the scale was kept");
            else clock.TimeScale = value > 0f ? value : 0f;
        }
    }

    private static Clock? Clock => EngineHost.Current?.Clock;
}
