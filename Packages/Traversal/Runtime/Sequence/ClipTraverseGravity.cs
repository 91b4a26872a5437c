using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Traversal;

/// <summary>
/// A span in which gravity pulls the character by <c>m_Gravity</c> and the traverse's colliders are solid
/// again, so it can land on them. The influence stays until the motion ends.
/// </summary>
[Serializable]
public sealed class ClipTraverseGravity : Clip
{
    [Serialized, Range(0f, 1f)] private float m_Gravity = 1f;

    public ClipTraverseGravity() : this(0f, 0.3f) { }

    public ClipTraverseGravity(float time, float duration) : base(time, duration) { }

    public ClipTraverseGravity(float time) : base(time, 0f) { }

    public float Gravity => m_Gravity;

    protected override void OnStart(Track track, Args args)
    {
        if (args.Self.Get<Traverse>() is { } traverse && args.Target.Get<Character>() is { } character)
            traverse.RefreshCollisions(character, false);
    }

    protected override void OnUpdate(Track track, Args args, float t) =>
        args.Target.Get<Character>()?.Driver.SetGravityInfluence(MotionBase.GRAVITY_KEY, m_Gravity);

    protected override void OnComplete(Track track, Args args)
    {
        if (args.Self.Get<Traverse>() is { } traverse && args.Target.Get<Character>() is { } character)
            traverse.RefreshCollisions(character, true);
    }
}
