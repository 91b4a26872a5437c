using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>What the two warp tracks share: one range clip each, drawn with the warp icon.</summary>
[Serializable]
public abstract class TrackTraverseMotionWarpingBase : Track
{
    [NonSerialized] private IconSequencerMotionWarp? m_IconNormal;
    [NonSerialized] private IconSequencerMotionWarp? m_IconSelected;

    protected TrackTraverseMotionWarpingBase(ClipTraverseMotionWarpingBase clip) : base(clip) { }

    public override TrackType TrackType => TrackType.Range;

    public override TrackAddType AllowAdd => TrackAddType.OnlyOne;

    public override TrackRemoveType AllowRemove => TrackRemoveType.Allow;

    public override Color ColorClipNormal => ColorTheme.Get(ColorTheme.Type.White);

    public override Color ColorClipSelected => ColorTheme.Get(ColorTheme.Type.White);

    public override Texture? CustomClipIconNormal => (m_IconNormal ??= new IconSequencerMotionWarp(ColorClipNormal)).Texture;

    public override Texture? CustomClipIconSelected => (m_IconSelected ??= new IconSequencerMotionWarp(ColorClipSelected)).Texture;

    /// <summary>The single clip's blend onto the start, shown only when it warps from point to point.</summary>
    public override float TransitionRange =>
        Clips is [ClipTraverseMotionWarpingBase { Mode: WarpMode.FromPointToPoint } clip] ? clip.TransitionIn : 0f;
}
