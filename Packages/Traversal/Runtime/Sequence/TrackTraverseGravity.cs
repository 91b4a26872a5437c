/*
 * Wraps one gravity clip as a track for the traversal sequence, with a default clip when none is
 * given and green connections.
 */
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>Holds the gravity span of a traversal sequence.</summary>
[Serializable]
public sealed class TrackTraverseGravity : TrackSpan
{
    public TrackTraverseGravity() : this(new ClipTraverseGravity()) { }

    public TrackTraverseGravity(ClipTraverseGravity clip) : base(clip) { }

    protected override ColorTheme.Type ConnectionColor => ColorTheme.Type.Green;
}
