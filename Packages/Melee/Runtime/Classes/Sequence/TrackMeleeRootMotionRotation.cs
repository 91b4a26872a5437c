/*
 * Completes TrackMeleeRootMotionBase for the rotation marker: a teal handle colour, also passed to
 * the rotation icon, and a default clip placed at 0.3 when the caller gives none.
 */
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Holds the marker from which root motion turns the attacker.</summary>
[Serializable]
public sealed class TrackMeleeRootMotionRotation : TrackMeleeRootMotionBase
{
    public const ColorTheme.Type HANDLE_COLOR = ColorTheme.Type.Teal;

    public TrackMeleeRootMotionRotation() : this(new ClipMeleeRootMotionRotation()) { }

    public TrackMeleeRootMotionRotation(ClipMeleeRootMotionRotation clip) : base(clip) { }

    protected override ColorTheme.Type HandleColor => HANDLE_COLOR;

    protected override TIcon MakeIcon() => new IconMeleeSequenceClipRotation(HANDLE_COLOR);
}
