using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Holds the marker from which root motion turns the attacker.</summary>
[Serializable]
public sealed class TrackMeleeRootMotionRotation : Track
{
    public const ColorTheme.Type HANDLE_COLOR = ColorTheme.Type.Teal;

    [NonSerialized] private Texture? m_Icon;

    public TrackMeleeRootMotionRotation() : this(new ClipMeleeRootMotionRotation()) { }

    public TrackMeleeRootMotionRotation(ClipMeleeRootMotionRotation clip) : base(clip) { }

    public override TrackType TrackType => TrackType.Single;

    public override TrackAddType AllowAdd => TrackAddType.OnlyOne;

    public override TrackRemoveType AllowRemove => TrackRemoveType.Allow;

    public override Color ColorConnectionLeft => ColorTheme.Get(HANDLE_COLOR);

    public override Color ColorClipNormal => ColorTheme.Get(HANDLE_COLOR);

    public override Color ColorClipSelected => ColorTheme.Get(HANDLE_COLOR);

    public override Texture? CustomClipIconNormal => m_Icon ??= new IconMeleeSequenceClipRotation(HANDLE_COLOR).Texture;

    public override Texture? CustomClipIconSelected => CustomClipIconNormal;

    public override bool HasInspector => false;
}
