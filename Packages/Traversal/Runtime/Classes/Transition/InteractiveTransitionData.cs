using Engine.Animation;

namespace Tessaline.Runtime.Traversal;

/// <summary>The exit clip of the traverse a character comes from, played before it blends onto a strip.</summary>
public readonly record struct InteractiveTransitionData(AnimationClip? ExitAnimation)
{
    public static readonly InteractiveTransitionData None = new(null);

    public float ExitAnimationLength => ExitAnimation?.Length ?? 0f;
}
