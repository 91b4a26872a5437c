/*
 * Completes TrackMeleeRootMotionBase for the position marker: a yellow handle colour, also passed
 * to the position icon, and a default clip placed at 0.3 when the caller gives none.
 */
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Holds the marker from which root motion moves the attacker.</summary>
[Serializable]
public sealed class TrackMeleeRootMotionPosition : TrackMeleeRootMotionBase
{
    public const ColorTheme.Type HANDLE_COLOR = ColorTheme.Type.Yellow;

    public TrackMeleeRootMotionPosition() : this(new ClipMeleeRootMotionPosition()) { }

    public TrackMeleeRootMotionPosition(ClipMeleeRootMotionPosition clip) : base(clip) { }

    protected override ColorTheme.Type HandleColor => HANDLE_COLOR;

    protected override TIcon MakeIcon() => new IconMeleeSequenceClipPosition(HANDLE_COLOR);
}
