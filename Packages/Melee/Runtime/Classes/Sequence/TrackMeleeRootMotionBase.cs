/*
 * Fixes the rules of a single-marker track and leaves two choices to its subclasses. HandleColor
 * feeds the connection and clip colours, and MakeIcon supplies the picture that both clip states
 * draw.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>What the two root-motion tracks share: one marker clip in the handle colour, drawn with its own icon.</summary>
[Serializable]
public abstract class TrackMeleeRootMotionBase : Track
{
    [NonSerialized] private Texture? m_Icon;

    protected TrackMeleeRootMotionBase(Clip clip) : base(clip) { }

    protected abstract ColorTheme.Type HandleColor { get; }

    protected abstract TIcon MakeIcon();

    public override TrackType TrackType => TrackType.Single;

    public override TrackAddType AllowAdd => TrackAddType.OnlyOne;

    public override TrackRemoveType AllowRemove => TrackRemoveType.Allow;

    public override Color ColorConnectionLeft => ColorTheme.Get(HandleColor);

    public override Color ColorClipNormal => ColorTheme.Get(HandleColor);

    public override Color ColorClipSelected => ColorTheme.Get(HandleColor);

    /// <summary>
    /// MakeIcon is called only while no texture is held; the result is kept outside serialisation,
    /// so a freshly loaded track builds it again.
    /// </summary>
    public override Texture? CustomClipIconNormal => m_Icon ??= MakeIcon().Texture;

    public override Texture? CustomClipIconSelected => CustomClipIconNormal;

    public override bool HasInspector => false;
}
