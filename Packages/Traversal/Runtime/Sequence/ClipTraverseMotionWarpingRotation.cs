/*
 * Turns a character to facings stored relative to a traverse link while the clip plays. OnStart
 * turns rotation root motion off and records the character's rotation, OnUpdate blends from there
 * according to the warp mode and hands the result to the driver, and both endings turn root motion
 * on again. Direction uses no clip state and can be called at any time.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Traversal;

/// <summary>Turns the character onto the link's start and end facings; root motion for rotation is off meanwhile.</summary>
[Serializable]
public sealed class ClipTraverseMotionWarpingRotation : ClipTraverseMotionWarpingBase
{
    [NonSerialized] private Quaternion m_CharacterStartRotation;

    public ClipTraverseMotionWarpingRotation() : this(0f, 0.3f) { }

    public ClipTraverseMotionWarpingRotation(float time, float duration) : base(time, duration) { }

    public ClipTraverseMotionWarpingRotation(float time) : base(time, 0f) { }

    /// <summary>The transform's forward turned by <paramref name="yaw"/> degrees about world up.</summary>
    public static Vector3 Direction(Transform transform, float yaw) => Quaternion.AngleAxis(yaw, Vector3.up) * transform.Forward;

    protected override void OnStart(Track track, Args args)
    {
        base.OnStart(track, args);
        if (!m_Character.IsPresent() || !m_TraverseLink.IsPresent()) return;
        m_Character!.Animation.RootMotionRotation = false;
        m_CharacterStartRotation = m_Character.Transform.Rotation;
    }

    protected override void OnUpdate(Track track, Args args, float t)
    {
        if (!CanWarp) return;

        // Toward the target, one blend runs from the recorded rotation to B. From point to point,
        // t below m_TransitionIn blends the recorded rotation to A, and from m_TransitionIn onward
        // A turns to B.
        Quaternion rotation = m_Mode switch
        {
            WarpMode.TowardsTarget => Quaternion.Lerp(m_CharacterStartRotation, World(m_TraverseData.rotationB), Easing.Get(m_Easing, t)),
            WarpMode.FromPointToPoint => t < m_TransitionIn
                ? Quaternion.Lerp(m_CharacterStartRotation, World(m_TraverseData.rotationA),
                    m_TransitionIn > 0f ? Easing.Get(m_TransitionInEase, TransitionProgress(t)) : 0f)
                : Quaternion.Lerp(World(m_TraverseData.rotationA), World(m_TraverseData.rotationB), Easing.Get(m_Easing, AfterTransition(t))),
            _ => throw new ArgumentOutOfRangeException(nameof(m_Mode), m_Mode, "Unknown warp mode"),
        };

        // The driver receives an absolute rotation, so turning applied since the last update is
        // overwritten, not added to.
        m_Character!.Driver.SetRotation(rotation);
    }

    protected override void OnComplete(Track track, Args args) => RestoreRootMotion();

    protected override void OnCancel(Track track, Args args) => RestoreRootMotion();

    /// <summary>
    /// The link's rotation goes on the left because the stored facing is expressed in the link's
    /// space; swapping the factors would give another rotation.
    /// </summary>
    private Quaternion World(Quaternion local) => Quaternion.Normalize(m_TraverseLink!.Transform.Rotation * local);

    private void RestoreRootMotion()
    {
        if (m_Character.IsPresent()) m_Character!.Animation.RootMotionRotation = true;
    }
}
