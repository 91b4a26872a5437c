/*
 * Configures a range track whose three connections are coloured by phase: blue on the left for
 * anticipation, green in the middle for strike, yellow on the right for recovery. MeleeSequence
 * reads the first clip's time, duration and remainder as those three shares.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Holds the clip that splits the animation into anticipation, strike and recovery.</summary>
[Serializable]
public sealed class TrackMeleePhases : Track
{
    public TrackMeleePhases() : this(new ClipMeleePhases()) { }

    public TrackMeleePhases(ClipMeleePhases clip) : base(clip) { }

    public override TrackType TrackType => TrackType.Range;

    public override TrackAddType AllowAdd => TrackAddType.OnlyOne;

    /// <summary>
    /// With the clip removed, MeleeSequence.GetPhasesRatios falls back to all anticipation, which
    /// leaves strike and recovery with no share.
    /// </summary>
    public override TrackRemoveType AllowRemove => TrackRemoveType.Allow;

    public override Color ColorConnectionLeft => ColorTheme.Get(ColorTheme.Type.Blue);

    public override Color ColorConnectionMiddle => ColorTheme.Get(ColorTheme.Type.Green);

    public override Color ColorConnectionRight => ColorTheme.Get(ColorTheme.Type.Yellow);

    public override bool IsConnectionLeftThin => true;

    public override bool IsConnectionRightThin => true;

    public override Color ColorClipNormal => ColorTheme.Get(ColorTheme.Type.White);

    public override Color ColorClipSelected => ColorTheme.Get(ColorTheme.Type.White);

    public override bool HasInspector => false;
}
