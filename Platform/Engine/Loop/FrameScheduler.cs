namespace Engine;

/// <summary>Work for the loop's resume phase: one-off actions and per-frame tickers.</summary>
public static class FrameScheduler
{
    /// <summary>Runs the action once, in the next resume phase.</summary>
    public static void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        Loop.Resume.Post(action);
    }

    /// <summary>Asks the test once per resume phase, from the next one on, and runs the action once it answers
    /// true. A test that throws is logged and asked no more.</summary>
    public static void When(Func<bool> test, Action then)
    {
        ArgumentNullException.ThrowIfNull(test);
        ArgumentNullException.ThrowIfNull(then);
        Loop.Resume.When(test, then);
    }

    /// <summary>Runs the action at the end of every resume phase, after the queued work.</summary>
    public static void AddTicker(Action tick)
    {
        ArgumentNullException.ThrowIfNull(tick);
        Loop.Tickers.Add(tick);
    }

    public static void RemoveTicker(Action tick) => Loop.Tickers.Remove(tick);

    /// <summary>How many waits, routine steps and posted actions are queued.</summary>
    public static int Pending => EngineHost.Current?.Loop.Resume.Count ?? 0;

    private static FrameLoop Loop => EngineHost.Require().Loop;
}
