using Engine;
using Engine.Animation;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Traversal;

/// <summary>A motion's traversal sequence, each run played on a pooled runner's own copy so many characters can cross at once.</summary>
[Serializable]
public sealed class RunTraverseSequence : TRunSequence<TraverseSequence>
{
    /// <summary>Completes at once when no runner is to be had. The runner goes back to its pool however the run ends.</summary>
    public Task Run(string name, TimeMode timeMode, float speed, float duration, AnimationClip? animation,
        ICancellable? token, Args args)
    {
        RunnerTraverseSequence? runner = PickRunner<RunnerTraverseSequence>(name, token, out RunnerConfig config);
        if (runner is null) return Task.CompletedTask;

        return ReturnAfter(runner.Value.Run(timeMode, speed, duration, animation, config.Cancellable, args), runner);
    }

    protected override SceneObject MakeTemplate() => MakeTemplate<RunnerTraverseSequence>();
}
