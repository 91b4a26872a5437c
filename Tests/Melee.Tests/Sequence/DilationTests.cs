/*
 * Checks how a melee sequence turns authored, normalized times into dilated ones when
 * anticipation, strike and recovery each run at their own speed. The tests build a MeleeSequence,
 * either with its default tracks or with the phases slot replaced, and compare its shares and
 * dilated times with hand-worked numbers. For usable speeds, a phase's dilated share is its
 * authored share divided by its speed, over the sum of all three.
 */
using System.Reflection;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;

namespace Melee.Tests.Sequence;

public class DilationTests
{
    private const float TOLERANCE = 1e-4f;

    /// <summary>
    /// With the default 0.3/0.3/0.4 phases and the strike at speed 2, the lengths become 0.3, 0.15
    /// and 0.4, which is 0.85 in all, so anticipation takes 0.3529 and the strike 0.1765; t = 0.45
    /// lies halfway through the strike. A zero, negative or NaN speed gives its phase no share, and
    /// times outside 0 to 1 land on the nearer end.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float, float> WorkedNumbers => new()
    {
        // speeds (a, s, r), authored t, expected dilated t, expected shares (a, s) — recovery is the rest
        { 1f, 1f, 1f, 0.45f, 0.45f, 0.3f, 0.3f },
        { 1f, 2f, 1f, 0.45f, 0.3529f + 0.1765f * 0.5f, 0.3529f, 0.1765f },
        { 1f, 0f, 1f, 0.45f, 0.4286f, 0.4286f, 0f },
        { 1f, 0f, 1f, 0.6f, 0.4286f, 0.4286f, 0f },
        { 1f, 1f, 1f, -0.5f, 0f, 0.3f, 0.3f },
        { 1f, 2f, 1f, 1.7f, 1f, 0.3529f, 0.1765f },
        { 0f, 0f, 0f, 0.5f, 0f, 0f, 0f },
        { -1f, float.NaN, -2f, 0.5f, 0f, 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(WorkedNumbers))]
    public void DefaultPhasesDilateByTheirOwnSpeeds(float a, float s, float r, float t, float dilated, float shareA, float shareS)
    {
        var sequence = new MeleeSequence();
        var speed = new AttackSpeed(a, s, r);

        AttackRatio shares = sequence.GetPhasesDilatedRatios(speed);

        Assert.Equal(dilated, sequence.GetDilated(t, speed), TOLERANCE);
        Assert.Equal(shareA, shares.Anticipation, TOLERANCE);
        Assert.Equal(shareS, shares.Strike, TOLERANCE);
        float total = shares.Anticipation + shares.Strike + shares.Recovery;
        // Recovery has no column, so the sum covers it: one when a phase got a share, zero when no
        // speed was usable.
        Assert.Equal(shareA + shareS > 0f ? 1f : 0f, total, TOLERANCE);
    }

    [Fact]
    public void DefaultClipsKeepTheirAuthoredPositions()
    {
        var sequence = new MeleeSequence();

        AttackRatio phases = sequence.GetPhasesRatios();

        // Compared without tolerance, and 1f - 0.6f is not the same float as 0.4f.
        Assert.Equal(new AttackRatio(0.3f, 0.3f, 1f - 0.6f), phases);
        Assert.Equal(0.20000002f, sequence.GetFirstClip<TrackMeleeCancel, ClipMeleeCancel>()!.Time);
    }

    [Fact]
    public void AZeroLengthStrikeGetsNoShareAndTimesPastItLandInRecovery()
    {
        var sequence = SequenceWith(new TrackMeleePhases(new ClipMeleePhases(0.5f, 0f)));
        var speed = new AttackSpeed(1f, 1f, 1f);

        AttackRatio shares = sequence.GetPhasesDilatedRatios(speed);

        Assert.Equal(0f, shares.Strike);
        Assert.Equal(0.5f, sequence.GetDilated(0.5f, speed), TOLERANCE);
        Assert.Equal(0.75f, sequence.GetDilated(0.75f, speed), TOLERANCE);
    }

    [Fact]
    public void APhasesClipRunningPastTheEndLeavesOnlyThePhasesPresent()
    {
        // Recovery is negative (-0.3): it adds nothing, so late times reach anticipation plus strike.
        var sequence = SequenceWith(new TrackMeleePhases(new ClipMeleePhases(0.5f, 0.8f)));
        var speed = new AttackSpeed(1f, 1f, 1f);

        // The shares stay 0.5 and 0.8 and are not scaled down to sum to one, hence 1.3 at the end.
        Assert.Equal(1.3f, sequence.GetDilated(2f, speed), TOLERANCE);
        Assert.Equal(0.9f, sequence.GetDilated(0.9f, speed), TOLERANCE);
    }

    public static TheoryData<string> MissingPhases => new() { "no track", "empty track", "other clip first" };

    /// <summary>
    /// Only the first clip on the track counts, so a phases clip behind a cancel clip is ignored
    /// like a missing one. The speeds of 5 then have no phase to act on.
    /// </summary>
    [Theory]
    [MemberData(nameof(MissingPhases))]
    public void WithoutAPhasesClipTheWholeAnimationIsAnticipation(string how)
    {
        MeleeSequence sequence = how switch
        {
            "no track" => SequenceWith(new OtherTrack()),
            "empty track" => SequenceWith(PhasesTrackHolding()),
            _ => SequenceWith(PhasesTrackHolding(new ClipMeleeCancel(), new ClipMeleePhases())),
        };
        var speed = new AttackSpeed(1f, 5f, 5f);

        Assert.Equal(new AttackRatio(1f, 0f, 0f), sequence.GetPhasesRatios());
        Assert.Equal(new AttackRatio(1f, 0f, 0f), sequence.GetPhasesDilatedRatios(speed));
        Assert.Equal(0.7f, sequence.GetDilated(0.7f, speed), TOLERANCE);
    }

    private static MeleeSequence SequenceWith(Track phases)
    {
        var sequence = new MeleeSequence();
        sequence.Tracks[MeleeSequence.TRACK_PHASES] = phases;
        return sequence;
    }

    // Stored data can hold any clips on a track, which the constructors cannot make.
    internal static TrackMeleePhases PhasesTrackHolding(params Clip[] clips)
    {
        var track = new TrackMeleePhases();
        // The lookup names Track itself because reflection on a derived type does not return a
        // base type's private fields. Renaming m_Clips breaks this at run time, not at compile
        // time.
        typeof(Track).GetField("m_Clips", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(track, clips);
        return track;
    }
}
