/*
 * Gives the position warp its own track by handing a single position clip to the shared warp base,
 * and sets it apart with purple connections, drawn in a lighter purple when selected.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>Holds the position warp of a traversal sequence.</summary>
[Serializable]
public sealed class TrackTraverseMotionWarpingPosition : TrackTraverseMotionWarpingBase
{
    public TrackTraverseMotionWarpingPosition() : this(new ClipTraverseMotionWarpingPosition()) { }

    public TrackTraverseMotionWarpingPosition(ClipTraverseMotionWarpingPosition clip) : base(clip) { }

    public override Color ColorConnectionMiddle => ColorTheme.Get(ColorTheme.Type.Purple);

    public override Color ColorConnectionMiddleSelected => ColorTheme.Lighter(ColorTheme.Type.Purple);
}
