using Engine;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>A sequence played through pooled runners; several characters often play the same one at once.</summary>
[Serializable]
public abstract class TRunSequence<T> : TRun<T> where T : Sequence, new()
{
    public const int PREWARM_COUNTER = 3;

    public TTrack? GetTrack<TTrack>() where TTrack : Track => Value.GetTrack<TTrack>();

    /// <summary>A runner of type <typeparamref name="TR"/> for a run with no location; null when none is to be had.</summary>
    protected TR? PickRunner<TR>(string name, ICancellable? token, out RunnerConfig config) where TR : TRunner<T>
    {
        config = new RunnerConfig(name, Location.None, token);
        return TRunner<T>.Pick<TR>(Template, config, PREWARM_COUNTER);
    }

    /// <summary>
    /// Plays the runner's sequence for a caller that does not await it: the runner goes back to its pool once the
    /// run ends, however it ends, and a fault is logged with <paramref name="context"/>, as a forgotten run's is.
    /// </summary>
    protected static void PlayUnawaited(TRunner<T> runner, Args args, EngineObject? context)
    {
        var release = RunnerRelease<T>.ThenLog(runner, context);
        Task? run = runner.Value.RunThenTell(args, release);
        if (run is null) return;
        release.Give();
        ReturnAfter(run, runner).Forget(context);
    }
}
