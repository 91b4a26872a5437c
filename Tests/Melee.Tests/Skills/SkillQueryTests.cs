/*
 * Checks what a skill answers about itself without being played: phase durations, the cancel
 * window, root motion, the warp ratio, effect rotations and hit pause values. Most tests make a
 * skill with MeleeRig, sometimes swap one of its sequence tracks, and query it at a normalized
 * time and speed. The boundary values matter most here, since callers depend on which side of a
 * limit is included.
 */
using Engine;
using Tessaline.Runtime.Melee;
using Tessaline.Runtime.VisualScripting;

namespace Melee.Tests.Skills;

public class SkillQueryTests
{
    /// <summary>
    /// Equal speeds leave the default phases undilated, so normalized times can be compared with
    /// authored clip times directly.
    /// </summary>
    private static readonly AttackSpeed EVEN = new(1f, 1f, 1f);

    /// <summary>
    /// The skill's clip lasts 1.2 s, so the default phases take 0.36, 0.36 and 0.48 s, and a strike
    /// at speed 2 takes 0.18 s. A zero, negative or NaN speed makes its phase last 0 s, which keeps
    /// the total finite where a plain division would not.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, 0.36f, 0.36f, 0.48f)]
    [InlineData(1f, 2f, 1f, 0.36f, 0.18f, 0.48f)]
    [InlineData(1f, 0f, 1f, 0.36f, 0f, 0.48f)]
    [InlineData(-1f, float.NaN, 1f, 0f, 0f, 0.48f)]
    public void PhasesLastTheirShareOfTheClipOverTheirOwnSpeed(float a, float s, float r, float da, float ds, float dr)
    {
        using var host = new MeleeHost();
        AttackDuration duration = MeleeRig.MakeSkill("Slash").GetDuration(new AttackSpeed(a, s, r));

        Assert.Equal(da, duration.Anticipation, 4);
        Assert.Equal(ds, duration.Strike, 4);
        Assert.Equal(dr, duration.Recovery, 4);
        Assert.True(float.IsFinite(duration.Total));
    }

    [Fact]
    public void WithoutAPhasesClipTheWholeClipIsAnticipationAtAnySpeed()
    {
        using var host = new MeleeHost();
        Tessaline.Runtime.Melee.Skill skill = MeleeRig.MakeSkill("Slash");
        skill.MeleeSequence.Value.Tracks[MeleeSequence.TRACK_PHASES] = new TrackMeleeCancel();

        // Speed 2 does not shorten this to 0.6 s: without a phases clip the duration is the clip
        // length as it stands.
        Assert.Equal(new AttackDuration(1.2f, 0f, 0f), skill.GetDuration(new AttackSpeed(2f, 2f, 2f)));
        Assert.Equal(new AttackDuration(0f, 0f, 0f), MeleeRig.MakeSkill("Empty", 0f).GetDuration(EVEN));
    }

    [Fact]
    public void TheCancelWindowIsClosedAtBothEnds()
    {
        using var host = new MeleeHost();
        Tessaline.Runtime.Melee.Skill skill = MeleeRig.MakeSkill("Slash");
        ClipMeleeCancel clip = skill.MeleeSequence.Value.GetFirstClip<TrackMeleeCancel, ClipMeleeCancel>()!;

        Assert.Equal(0.20000002f, clip.Time);
        // Cancelling is refused inside the window, not allowed there. BitDecrement and
        // BitIncrement give the neighbouring floats, so these checks pin both ends as belonging to
        // the window.
        Assert.True(skill.CanCancel(MathF.BitDecrement(clip.Time), EVEN));
        Assert.False(skill.CanCancel(clip.Time, EVEN));
        Assert.False(skill.CanCancel(clip.TimeEnd, EVEN));
        Assert.True(skill.CanCancel(MathF.BitIncrement(clip.TimeEnd), EVEN));
    }

    [Fact]
    public void RootMotionAppliesOnlyAfterItsMarker()
    {
        using var host = new MeleeHost();
        Tessaline.Runtime.Melee.Skill skill = MeleeRig.MakeSkill("Slash");

        // The marker's own time, 0.3, still counts as before it.
        Assert.False(skill.CanUseRootMotionPosition(0.3f, EVEN));
        Assert.True(skill.CanUseRootMotionPosition(0.31f, EVEN));
        Assert.False(skill.CanUseRootMotionRotation(0.3f, EVEN));
        Assert.True(skill.CanUseRootMotionRotation(0.31f, EVEN));
    }

    /// <summary>
    /// Inside the window the ratio is (t - start) / length, so 0.15 in a window of 0.3 gives 0.5.
    /// Past the end it is -1, meaning no warp. A zero-length window would divide by zero, so it
    /// reads 1 at its one moment.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.3f, 0f, 0f)]
    [InlineData(0f, 0.3f, 0.15f, 0.5f)]
    [InlineData(0f, 0.3f, 0.3f, 1f)]
    [InlineData(0f, 0.3f, 0.31f, -1f)]
    [InlineData(0.5f, 0f, 0.5f, 1f)]
    [InlineData(0.5f, 0f, 0.51f, -1f)]
    public void TheWarpRatioRisesAcrossItsWindowAndANarrowWindowReadsOne(float start, float length, float t, float ratio)
    {
        using var host = new MeleeHost();
        Tessaline.Runtime.Melee.Skill skill = MeleeRig.MakeSkill("Dash");
        skill.MeleeSequence.Value.Tracks[MeleeSequence.TRACK_MOTION_WARPING] =
            new TrackMeleeMotionWarping(new ClipMeleeMotionWarping(start, length));

        Assert.Equal(ratio, skill.MotionWarpingRatio(t, EVEN, new Args()), 4);
    }

    [Fact]
    public void EffectRotationsStayFiniteForEveryDirection()
    {
        // A zero vector has no direction to face, so the identity rotation is expected.
        Assert.Equal(Quaternion.identity, SkillEffects.GetRotation(Vector3.zero));
        // Straight down faces up with world up; straight up has to use world right.
        Assert.Equal(Quaternion.LookRotation(Vector3.up, Vector3.up), SkillEffects.GetRotation(Vector3.down));
        Assert.Equal(Quaternion.LookRotation(Vector3.down, Vector3.right), SkillEffects.GetRotation(Vector3.up));
        Quaternion q = SkillEffects.GetRotation(Vector3.down);
        // One sum tests all four components, because a NaN or an infinity in any of them makes the
        // sum non-finite.
        Assert.True(float.IsFinite(q.x + q.y + q.z + q.w));
    }

    [Fact]
    public void HitPauseValuesNeverGoBelowZero()
    {
        // The JSON sets two fields to negative values, which must read as 0, and leaves out the
        // duration, which must keep its default of 0.1.
        var effects = Engine.Serialization.Json.FromJson<SkillEffects>("{\"m_HitPauseTimeScale\": -1, \"m_HitPauseDelay\": -2}")!;

        Assert.Equal(0f, effects.HitPauseTimeScale);
        Assert.Equal(0f, effects.HitPauseDelay);
        Assert.Equal(0.1f, effects.HitPauseDuration);
    }
}
