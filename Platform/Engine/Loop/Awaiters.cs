namespace Engine;

/// <summary>Waits that resume inside the loop's resume phase.</summary>
public static class Awaiters
{
    /// <summary>Resumes in the next frame's resume phase, whatever phase it is awaited from.</summary>
    public static FrameAwaitable NextFrame() => default;

    /// <summary>Completes in the first resume phase whose time is at least now + seconds (game time unless unscaled);
    /// at time scale 0 a game-time wait never ends.</summary>
    public static Task Seconds(float seconds, bool unscaled = false) => Queue.Seconds(seconds, unscaled);

    /// <summary>Completes at once when the condition holds, else in the first resume phase where it holds.</summary>
    public static Task Until(Func<bool> condition) => Wait(condition, whileFalse: false);

    /// <summary>Completes at once when the condition fails, else in the first resume phase where it fails.</summary>
    public static Task While(Func<bool> condition) => Wait(condition, whileFalse: true);

    private static Task Wait(Func<bool> condition, bool whileFalse)
    {
        ArgumentNullException.ThrowIfNull(condition);
        try
        {
            if (condition() != whileFalse) return Task.CompletedTask;
        }
        catch (Exception e)
        {
            return Task.FromException(e);
        }
        return Queue.Until(condition, whileFalse);
    }

    private static ResumeQueue Queue => EngineHost.Require().Loop.Resume;
}
