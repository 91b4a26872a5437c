/*
 * Configures a range track around one cancel clip: the overrides permit a single clip to be added,
 * let it be removed, and draw its handles and middle connection in the one handle colour.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Holds the clip marking where the skill cannot be cancelled.</summary>
[Serializable]
public sealed class TrackMeleeCancel : Track
{
    public const ColorTheme.Type HANDLE_COLOR = ColorTheme.Type.Red;

    [NonSerialized] private Texture? m_Icon;

    public TrackMeleeCancel() : this(new ClipMeleeCancel()) { }

    public TrackMeleeCancel(ClipMeleeCancel clip) : base(clip) { }

    public override TrackType TrackType => TrackType.Range;

    public override TrackAddType AllowAdd => TrackAddType.OnlyOne;

    public override TrackRemoveType AllowRemove => TrackRemoveType.Allow;

    public override Color ColorConnectionMiddle => ColorTheme.Get(HANDLE_COLOR);

    public override bool IsConnectionMiddleThin => true;

    public override Color ColorClipNormal => ColorTheme.Get(HANDLE_COLOR);

    public override Color ColorClipSelected => ColorTheme.Get(HANDLE_COLOR);

    /// <summary>
    /// Built on the first read and kept in a field outside serialisation; the selected state reads
    /// this same property, so both states share one texture.
    /// </summary>
    public override Texture? CustomClipIconNormal => m_Icon ??= new IconMeleeSequenceClipCancel(HANDLE_COLOR).Texture;

    public override Texture? CustomClipIconSelected => CustomClipIconNormal;

    public override bool HasInspector => false;
}
