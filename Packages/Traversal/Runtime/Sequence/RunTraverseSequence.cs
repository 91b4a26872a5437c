using Engine;
using Engine.Animation;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Traversal;

/// <summary>A motion's traversal sequence, each run played on a pooled runner's own copy so many characters can cross at once.</summary>
[Serializable]
public sealed class RunTraverseSequence : TRunSequence<TraverseSequence>
{
    /// <summary>
    /// Answers the run's task when it ended inside this call, at once when no runner is to be had; none when it
    /// goes on, and then <paramref name="ending"/> is told once it ends. The runner goes back to its pool however
    /// the run ends, before anyone is told.
    /// </summary>
    public Task? RunThenTell(string name, TimeMode timeMode, float speed, float duration, AnimationClip? animation,
        ICancellable? token, Args args, ISequenceEnding ending)
    {
        RunnerTraverseSequence? runner = PickRunner<RunnerTraverseSequence>(name, token, out RunnerConfig config);
        if (runner is null) return Task.CompletedTask;

        var handBack = RunnerRelease<TraverseSequence>.ThenTell(runner, ending);
        Task? run = runner.Value.RunThenTell(timeMode, speed, duration, animation, config.Cancellable, args, handBack);
        if (run is null) return null;
        handBack.Give();
        return ReturnAfter(run, runner);
    }

    protected override SceneObject MakeTemplate() => MakeTemplate<RunnerTraverseSequence>();
}
