/*
 * Gives the rotation warp its own track by handing a single rotation clip to the shared warp base,
 * and sets it apart with yellow connections, drawn in a lighter yellow when selected.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>Holds the rotation warp of a traversal sequence.</summary>
[Serializable]
public sealed class TrackTraverseMotionWarpingRotation : TrackTraverseMotionWarpingBase
{
    public TrackTraverseMotionWarpingRotation() : this(new ClipTraverseMotionWarpingRotation()) { }

    public TrackTraverseMotionWarpingRotation(ClipTraverseMotionWarpingRotation clip) : base(clip) { }

    public override Color ColorConnectionMiddle => ColorTheme.Get(ColorTheme.Type.Yellow);

    public override Color ColorConnectionMiddleSelected => ColorTheme.Lighter(ColorTheme.Type.Yellow);
}
