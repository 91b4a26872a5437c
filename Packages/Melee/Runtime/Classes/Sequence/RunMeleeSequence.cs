using Engine;
using Engine.Animation;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>A skill's melee sequence, each run played on a pooled runner's own copy so many characters can play it at once.</summary>
[Serializable]
public sealed class RunMeleeSequence : TRunSequence<MeleeSequence>
{
    public float GetDilated(float t, AttackSpeed speed) => Value.GetDilated(t, speed);

    public AttackRatio GetPhasesDilatedRatios(AttackSpeed speed) => Value.GetPhasesDilatedRatios(speed);

    /// <summary>Completes at once when no runner is to be had. The runner goes back to its pool however the run ends.</summary>
    public Task Run(string name, TimeMode time, AttackSpeed speed, AttackDuration duration, AnimationClip? animation,
        ICancellable? cancellable, Args args)
    {
        RunnerMeleeSequence? runner = PickRunner<RunnerMeleeSequence>(name, cancellable, out RunnerConfig config);
        if (runner is null) return Task.CompletedTask;

        return ReturnAfter(runner.Value.Run(time, speed, duration, animation, config.Cancellable, args), runner);
    }

    /// <summary>Runs as <see cref="Run"/> does for a caller that does not await the run; a fault is logged with
    /// <paramref name="context"/>.</summary>
    public void Start(string name, TimeMode time, AttackSpeed speed, AttackDuration duration, AnimationClip? animation,
        ICancellable? cancellable, Args args, EngineObject? context)
    {
        RunnerMeleeSequence? runner = PickRunner<RunnerMeleeSequence>(name, cancellable, out RunnerConfig config);
        if (runner is null) return;

        runner.Value.Prepare(time, speed, duration, animation, config.Cancellable);
        PlayUnawaited(runner, args, context);
    }

    protected override SceneObject MakeTemplate() => MakeTemplate<RunnerMeleeSequence>();
}
