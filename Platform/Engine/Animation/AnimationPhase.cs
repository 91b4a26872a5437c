namespace Engine.Animation;

/// <summary>The host's enabled animators, advanced and posed once per frame between the resumed work and the
/// late updates; also remembers which missing state names were already reported.</summary>
internal sealed class AnimationPhase
{
    private readonly PassList _animators = new();
    private readonly HashSet<(AnimatorController, string)> _reported = new();

    public void Add(Animator animator) => _animators.Add(animator);
    public void Remove(Animator animator) => _animators.Remove(animator);

    /// <summary>True the first time a controller is asked for a state name it lacks.</summary>
    public bool FirstMiss(AnimatorController controller, string state) => _reported.Add((controller, state));

    public void Run(float scaledDelta, float unscaledDelta)
    {
        var animators = _animators.Snapshot(out var count);
        for (var i = 0; i < count; i++)
        {
            var animator = (Animator)animators[i];
            if (!animator.IsActiveAndEnabled) continue;
            try
            {
                animator.Advance(animator.UseUnscaledTime ? unscaledDelta : scaledDelta);
            }
            catch (Exception e)
            {
                Log.Exception(e, animator);
            }
        }
    }
}
