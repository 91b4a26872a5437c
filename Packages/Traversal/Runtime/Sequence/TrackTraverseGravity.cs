using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Traversal;

/// <summary>Holds the gravity span of a traversal sequence.</summary>
[Serializable]
public sealed class TrackTraverseGravity : Track
{
    public TrackTraverseGravity() : this(new ClipTraverseGravity()) { }

    public TrackTraverseGravity(ClipTraverseGravity clip) : base(clip) { }

    public override TrackType TrackType => TrackType.Range;

    public override TrackAddType AllowAdd => TrackAddType.OnlyOne;

    public override TrackRemoveType AllowRemove => TrackRemoveType.Allow;

    public override Color ColorConnectionMiddle => ColorTheme.Get(ColorTheme.Type.Green);

    public override Color ColorConnectionMiddleSelected => ColorTheme.Lighter(ColorTheme.Type.Green);

    public override Color ColorClipNormal => ColorTheme.Get(ColorTheme.Type.White);

    public override Color ColorClipSelected => ColorTheme.Get(ColorTheme.Type.White);
}
