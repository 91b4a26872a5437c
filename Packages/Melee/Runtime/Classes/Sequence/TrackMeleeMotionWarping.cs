using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Holds the clip spanning the motion-warping stretch.</summary>
[Serializable]
public sealed class TrackMeleeMotionWarping : Track
{
    public TrackMeleeMotionWarping() : this(new ClipMeleeMotionWarping()) { }

    public TrackMeleeMotionWarping(ClipMeleeMotionWarping clip) : base(clip) { }

    public override TrackType TrackType => TrackType.Range;

    public override TrackAddType AllowAdd => TrackAddType.OnlyOne;

    public override TrackRemoveType AllowRemove => TrackRemoveType.Allow;

    public override Color ColorConnectionMiddle => ColorTheme.Get(ColorTheme.Type.Purple);

    public override Color ColorConnectionMiddleSelected => ColorTheme.Lighter(ColorTheme.Type.Purple);

    public override Color ColorClipNormal => ColorTheme.Get(ColorTheme.Type.White);

    public override Color ColorClipSelected => ColorTheme.Get(ColorTheme.Type.White);
}
