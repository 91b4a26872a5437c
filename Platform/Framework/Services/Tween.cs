/*
 * Keeps the running tweens of the current engine host in one list and advances them once per tick.
 * To ends the tween already held under the same target and hash, begins the new one and appends
 * it; the first call also registers the ticker. From then on Step drives each entry until it
 * finishes. Finished entries stay listed until the end of a step, so lookups must also test
 * IsFinished.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>
/// Runs tweens on scene objects from a resume-phase ticker. A target holds at most one tween per hash;
/// a tween stops, unfinished, when its target is destroyed.
/// </summary>
public static class Tween
{
    private sealed class State
    {
        public readonly List<(SceneObject Target, ITweenRun Run)> Runs = new();
        public Action? Tick;
    }

    public static void To<T>(SceneObject target, TweenInput<T> input)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(input);
        State state = (EngineHost.Current ?? throw new InvalidOperationException("No engine host is live.")).State<State>();
        // The replaced tween's EventFinish(false) runs here, before the new tween begins.
        Cancel(state, target, input.Hash);

        ITweenRun run = input;
        run.Begin();
        state.Runs.Add((target, run));
        if (state.Tick is null)
        {
            state.Tick = () => Step(state);
            FrameScheduler.AddTicker(state.Tick);
        }
    }

    public static bool IsTweening(SceneObject target, int hash)
    {
        if (EngineHost.Current is not { } host) return false;
        foreach ((SceneObject Target, ITweenRun Run) entry in host.State<State>().Runs)
        {
            if (entry.Target == target && entry.Run.Hash == hash && !entry.Run.IsFinished) return true;
        }

        return false;
    }

    public static void Cancel(SceneObject target, int hash)
    {
        // Without a live host there is nothing to cancel, whereas To throws.
        if (EngineHost.Current is { } host) Cancel(host.State<State>(), target, hash);
    }

    public static int GetHash(System.Type type, string name) =>
        StableHash.Combine(StableHash.Of(type), StableHash.Of(name));

    private static void Cancel(State state, SceneObject target, int hash)
    {
        // Entries are only marked here; the ticker drops finished ones, so a callback may cancel mid-step.
        List<(SceneObject Target, ITweenRun Run)> runs = state.Runs;
        for (int i = 0; i < runs.Count; i++)
        {
            if (runs[i].Target == target && runs[i].Run.Hash == hash && !runs[i].Run.IsFinished) runs[i].Run.Finish(false);
        }
    }

    private static void Step(State state)
    {
        List<(SceneObject Target, ITweenRun Run)> runs = state.Runs;
        // Callbacks may append tweens while the loop runs; fixing the count leaves those for the
        // next tick.
        int count = runs.Count;
        for (int i = 0; i < count; i++)
        {
            (SceneObject target, ITweenRun run) = runs[i];
            if (run.IsFinished) continue;
            if (!target.IsPresent())
            {
                run.Finish(false);
                continue;
            }

            try
            {
                if (run.Step()) run.Finish(true);
            }
            catch (Exception e)
            {
                // If EventFinish itself threw, the run is already marked finished and this call
                // does nothing; after a throwing update it reports false. Either way the other
                // tweens still step.
                run.Finish(false);
                Log.Exception(e, target);
            }
        }

        // Removal waits until the loop is over, so the indexes stay valid.
        runs.RemoveAll(IsFinished);
    }

    private static readonly Predicate<(SceneObject Target, ITweenRun Run)> IsFinished = entry => entry.Run.IsFinished;
}
