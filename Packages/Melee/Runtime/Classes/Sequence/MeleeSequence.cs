using Engine.Animation;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>
/// The timeline of one skill over its animation in normalised time. The melee tracks are markers the skill
/// reads; the instructions track plays. Each phase can run at its own speed, so authored times are dilated
/// onto play time, and every clip is placed at its dilated time.
/// </summary>
[Serializable]
public sealed class MeleeSequence : Sequence
{
    public const int TRACK_PHASES = 0;
    public const int TRACK_CANCEL = 1;
    public const int TRACK_ROOT_MOTION_POSITION = 2;
    public const int TRACK_ROOT_MOTION_ROTATION = 3;
    public const int TRACK_MOTION_WARPING = 4;
    public const int TRACK_INSTRUCTIONS = 5;

    private static readonly AttackRatio ALL_ANTICIPATION = new(1f, 0f, 0f);

    [NonSerialized] private TimeMode m_TimeMode;
    [NonSerialized] private AttackSpeed m_Speed;
    [NonSerialized] private AttackDuration m_Duration;
    [NonSerialized] private ICancellable? m_Cancellable;
    [NonSerialized] private AnimationClip? m_Animation;
    // The phase shares a prepared run places its clips by, worked out once instead of at every clip of every step.
    [NonSerialized] private AttackRatio m_RunPhases;
    [NonSerialized] private AttackRatio m_RunDilated;
    [NonSerialized] private bool m_IsPrepared;

    public MeleeSequence() : base(
        new TrackMeleePhases(),
        new TrackMeleeCancel(),
        new TrackMeleeRootMotionPosition(),
        new TrackMeleeRootMotionRotation(),
        new TrackMeleeMotionWarping(),
        new TrackInstructions())
    {
    }

    public override ICancellable? CancellationToken => m_Cancellable;

    public override float Duration => m_Animation is not null ? m_Duration.Total : 0f;

    public override TimeMode TimeMode => m_TimeMode;

    public override float GetDilated(float t) =>
        m_IsPrepared ? Dilate(t, m_RunPhases, m_RunDilated) : GetDilated(t, m_Speed);

    public Task Run(TimeMode time, AttackSpeed speed, AttackDuration duration, AnimationClip? animation,
        ICancellable? cancellable, Args args)
    {
        Prepare(time, speed, duration, animation, cancellable);
        return Run(args);
    }

    /// <summary>Sets what the next run plays over: its time, speeds, durations, animation and token.</summary>
    public void Prepare(TimeMode time, AttackSpeed speed, AttackDuration duration, AnimationClip? animation, ICancellable? cancellable)
    {
        m_TimeMode = time;
        m_Speed = speed;
        m_Duration = duration;
        m_Cancellable = cancellable;
        m_Animation = animation;
        m_RunPhases = GetPhasesRatios();
        m_RunDilated = GetPhasesDilatedRatios(speed);
        m_IsPrepared = true;
    }

    /// <summary>The first clip of the first track of type <typeparamref name="TTrack"/>, when it is a <typeparamref name="TClip"/>.</summary>
    public TClip? GetFirstClip<TTrack, TClip>() where TTrack : Track where TClip : Clip
    {
        TTrack? track = GetTrack<TTrack>();
        if (track is null || track.Clips.Count == 0) return null;
        return track.Clips[0] as TClip;
    }

    public AttackRatio GetPhasesRatios()
    {
        ClipMeleePhases? phases = GetFirstClip<TrackMeleePhases, ClipMeleePhases>();
        return phases is null ? ALL_ANTICIPATION : new AttackRatio(phases.Time, phases.Duration, phases.DurationToEnd);
    }

    public AttackRatio GetPhasesDilatedRatios(AttackSpeed speed)
    {
        AttackRatio phases = GetPhasesRatios();
        float a = speed.Anticipation > 0f ? phases.Anticipation / speed.Anticipation : 0f;
        float b = speed.Strike > 0f ? phases.Strike / speed.Strike : 0f;
        float c = speed.Recovery > 0f ? phases.Recovery / speed.Recovery : 0f;
        float sum = a + b + c;
        return sum > 0f ? new AttackRatio(a / sum, b / sum, c / sum) : default;
    }

    /// <summary>An authored time keeps its relative place within its phase; each phase fills its dilated share.</summary>
    public float GetDilated(float t, AttackSpeed speed) => Dilate(t, GetPhasesRatios(), GetPhasesDilatedRatios(speed));

    private static float Dilate(float t, AttackRatio p, AttackRatio d)
    {
        float mA = Clamp(t, p.Anticipation);
        float mS = Clamp(t - p.Anticipation, p.Strike);
        float mR = Clamp(t - (p.Anticipation + p.Strike), p.Recovery);
        return (p.Anticipation > 0f ? d.Anticipation * mA / p.Anticipation : 0f)
             + (p.Strike > 0f ? d.Strike * mS / p.Strike : 0f)
             + (p.Recovery > 0f ? d.Recovery * mR / p.Recovery : 0f);
    }

    // Max with 0 first, then min with the bound: a bound below 0 (a phases clip running past 1) wins.
    private static float Clamp(float value, float bound) => MathF.Min(MathF.Max(value, 0f), bound);
}
