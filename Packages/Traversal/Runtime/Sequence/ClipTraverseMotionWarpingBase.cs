using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Traversal;

/// <summary>
/// A span in which the clip's own movement is replaced by a path onto the link's start and end. The link's
/// data is taken once when the span starts; a link without a link type is left alone.
/// </summary>
[Serializable]
public abstract class ClipTraverseMotionWarpingBase : Clip
{
    [Serialized] protected WarpMode m_Mode = WarpMode.TowardsTarget;
    [Serialized, Range(0f, 1f)] protected float m_TransitionIn = 0.25f;
    [Serialized] protected Easing.Type m_TransitionInEase = Easing.Type.QuadInOut;
    [Serialized] protected Easing.Type m_Easing = Easing.Type.QuadInOut;

    [NonSerialized] protected Character? m_Character;
    [NonSerialized] protected TraverseLink? m_TraverseLink;
    [NonSerialized] protected TraverseLinkData m_TraverseData;

    protected ClipTraverseMotionWarpingBase(float time, float duration) : base(time, duration) { }

    public WarpMode Mode => m_Mode;

    /// <summary>The share of the span spent blending onto the start, in <see cref="WarpMode.FromPointToPoint"/> mode.</summary>
    public float TransitionIn => m_TransitionIn;

    /// <summary>True when the clip has a character and a link with a link type to warp onto.</summary>
    protected bool CanWarp => m_Character.IsPresent() && m_TraverseLink.IsPresent() && m_TraverseLink!.Type is not null;

    protected override void OnStart(Track track, Args args)
    {
        m_Character = args.Target.Get<Character>();
        m_TraverseLink = args.Self.Get<TraverseLink>();
        m_TraverseData = default;
        if (m_Character is not null && m_TraverseLink?.Type is { } type)
            m_TraverseData = type.ToTraverseLinkData(m_Character, m_TraverseLink);
    }

    /// <summary>The progress after the blend onto the start: 0 until it ends, 1 at the span's end.</summary>
    protected float AfterTransition(float t)
    {
        if (m_TransitionIn >= 1f) return 0f;
        float a = (t - m_TransitionIn) / (1f - m_TransitionIn);
        return a < 0f ? 0f : MathF.Min(a, 1f);
    }

    protected float TransitionProgress(float t) => m_TransitionIn > 0f ? Maths.Clamp01(t / m_TransitionIn) : 1f;
}
