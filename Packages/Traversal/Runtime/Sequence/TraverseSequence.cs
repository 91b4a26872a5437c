using Engine;
using Engine.Animation;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Traversal;

/// <summary>
/// The timeline played beside a link's clip: position and rotation warps, a gravity span and instruction lists.
/// It ends at its next step once the traversal is cancelled or the character it carries is gone.
/// </summary>
[Serializable]
public sealed class TraverseSequence : Sequence, ICancellable
{
    public const int TRACK_MOTION_WARPING_POSITION = 0;
    public const int TRACK_MOTION_WARPING_ROTATION = 1;
    public const int TRACK_GRAVITY = 2;
    public const int TRACK_INSTRUCTIONS = 3;

    [NonSerialized] private TimeMode m_TimeMode;
    [NonSerialized] private ICancellable? m_Cancellable;
    [NonSerialized] private float m_Duration;
    [NonSerialized] private AnimationClip? m_Animation;
    [NonSerialized] private SceneObject? m_Character;

    public TraverseSequence() : base(
        new TrackTraverseMotionWarpingPosition(),
        new TrackTraverseMotionWarpingRotation(),
        new TrackTraverseGravity(),
        new TrackInstructions())
    {
    }

    public override ICancellable? CancellationToken => this;

    bool ICancellable.IsCancelled => (m_Cancellable?.IsCancelled ?? false) || (m_Character is not null && !m_Character.IsPresent());

    public override float Duration => m_Duration;

    public override TimeMode TimeMode => m_TimeMode;

    /// <summary>The clip of the current run.</summary>
    public AnimationClip? Animation => m_Animation;

    /// <summary>Plays as <see cref="Sequence.RunThenTell"/> does, carrying the character of <paramref name="args"/>.</summary>
    public Task? RunThenTell(TimeMode timeMode, float speed, float duration, AnimationClip? animation, ICancellable? cancellable,
        Args args, ISequenceEnding ending)
    {
        m_TimeMode = timeMode;
        m_Cancellable = cancellable;
        m_Animation = animation;
        m_Duration = duration;
        m_Character = args.Target.IsPresent() ? args.Target : null;
        Speed = speed;
        return RunThenTell(args, ending);
    }
}
