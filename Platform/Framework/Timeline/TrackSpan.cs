using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>A track holding one range clip, its connector drawn in one theme colour and lighter when selected.</summary>
[Serializable]
public abstract class TrackSpan : Track
{
    protected TrackSpan(Clip clip) : base(clip) { }

    protected abstract ColorTheme.Type ConnectionColor { get; }

    public override TrackType TrackType => TrackType.Range;

    public override TrackAddType AllowAdd => TrackAddType.OnlyOne;

    public override TrackRemoveType AllowRemove => TrackRemoveType.Allow;

    public override Color ColorConnectionMiddle => ColorTheme.Get(ConnectionColor);

    public override Color ColorConnectionMiddleSelected => ColorTheme.Lighter(ConnectionColor);
}
