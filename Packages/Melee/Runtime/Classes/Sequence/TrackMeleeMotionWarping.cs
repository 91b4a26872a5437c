/*
 * Gives TrackSpan the warping clip, a default one unless the caller passes its own, and purple as
 * the connection colour.
 */
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Holds the clip spanning the motion-warping stretch.</summary>
[Serializable]
public sealed class TrackMeleeMotionWarping : TrackSpan
{
    public TrackMeleeMotionWarping() : this(new ClipMeleeMotionWarping()) { }

    public TrackMeleeMotionWarping(ClipMeleeMotionWarping clip) : base(clip) { }

    protected override ColorTheme.Type ConnectionColor => ColorTheme.Type.Purple;
}
