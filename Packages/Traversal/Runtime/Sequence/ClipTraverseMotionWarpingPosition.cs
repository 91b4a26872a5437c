/*
 * Carries a character's position along a traverse link while the clip plays. OnStart records where
 * the motion places the character and turns position root motion off, OnUpdate works out the world
 * point for the current progress and pushes the driver by the gap to it, and both endings turn
 * root motion on again. OnStart has to run first, because the blends begin at the position it
 * records.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Traversal;

/// <summary>Moves the character's anchor along the warped path, with an optional arc; root motion for position is off meanwhile.</summary>
[Serializable]
public sealed class ClipTraverseMotionWarpingPosition : ClipTraverseMotionWarpingBase
{
    [Serialized] private float m_Lift = 0f;
    [Serialized] private Easing.Type m_LiftEase = Easing.Type.Linear;

    [NonSerialized] private Vector3 m_CharacterStartPosition;

    public ClipTraverseMotionWarpingPosition() : this(0f, 0.3f) { }

    public ClipTraverseMotionWarpingPosition(float time, float duration) : base(time, duration) { }

    public ClipTraverseMotionWarpingPosition(float time) : base(time, 0f) { }

    protected override void OnStart(Track track, Args args)
    {
        base.OnStart(track, args);
        if (!m_Character.IsPresent() || !m_TraverseLink.IsPresent()) return;
        m_Character!.Animation.RootMotionPosition = false;
        if (m_TraverseLink!.Motion is { } motion) m_CharacterStartPosition = motion.CharacterPosition(m_Character);
    }

    protected override void OnUpdate(Track track, Args args, float t)
    {
        if (!CanWarp || m_TraverseLink!.Motion is not { } motion) return;

        Transform link = m_TraverseLink.Transform;
        // Points A and B are local to the link and converted at each update, so the path follows a
        // link that moves. With m_TransitionIn at 0.25, a t of 0.1 still blends from the recorded
        // start to A, and 0.25 begins the leg from A to B.
        Vector3 target = m_Mode switch
        {
            WarpMode.TowardsTarget =>
                Vector3.Lerp(m_CharacterStartPosition, link.TransformPoint(m_TraverseData.positionB), Easing.Get(m_Easing, t)) + Lift(t),
            WarpMode.FromPointToPoint => t < m_TransitionIn
                ? Vector3.Lerp(m_CharacterStartPosition, link.TransformPoint(m_TraverseData.positionA),
                    Easing.Get(m_TransitionInEase, TransitionProgress(t)))
                : Vector3.Lerp(link.TransformPoint(m_TraverseData.positionA), link.TransformPoint(m_TraverseData.positionB),
                    Easing.Get(m_Easing, AfterTransition(t))) + Lift(AfterTransition(t)),
            _ => throw new ArgumentOutOfRangeException(nameof(m_Mode), m_Mode, "Unknown warp mode"),
        };

        m_Character!.Driver.AddPosition(target - motion.CharacterPosition(m_Character));
    }

    protected override void OnComplete(Track track, Args args) => RestoreRootMotion();

    protected override void OnCancel(Track track, Args args) => RestoreRootMotion();

    // An arc over the span: nothing at its ends, the full lift at its middle.
    private Vector3 Lift(float progress)
    {
        // The ease comes before the parabola, so the peak falls where eased progress is 0.5. With
        // m_Lift 2, an eased 0.25 gives 2 * 4 * 0.25 * 0.75 = 1.5.
        float u = Easing.Get(m_LiftEase, progress);
        return Vector3.up * (m_Lift * 4f * u * (1f - u));
    }

    private void RestoreRootMotion()
    {
        if (m_Character.IsPresent()) m_Character!.Animation.RootMotionPosition = true;
    }
}
