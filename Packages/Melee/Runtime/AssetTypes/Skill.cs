using Engine;
using Engine.Animation;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>
/// One melee attack: the animation, its timeline of anticipation, strike and recovery, per-phase speeds,
/// how the attacker moves, and what runs and sounds at start, strike and finish. Times t below are the
/// elapsed fraction of a run: seconds since the start over the sum of the phase durations.
/// </summary>
[AssetMenu("Tessaline/Melee/Skill", FileName = "Skill", Order = 50)]
public sealed class Skill : Asset
{
    public const int LAYER_TIME_SCALE = 999;

    [Serialized] private PropertyGetString m_Title = GetStringString.Create();
    [Serialized] private PropertyGetString m_Description = GetStringTextArea.Create();
    [Serialized] private PropertyGetSprite m_Icon = new();
    [Serialized] private PropertyGetColor m_Color = GetColorValue.Create(Color.white);
    [Serialized] private SkillCharge m_Charge = new();
    [Serialized] private SkillStrike m_Strike = new();
    [Serialized] private SkillTrail m_Trail = new();
    [Serialized] private SkillEffects m_Effects = new();
    [Serialized] private AnimationClip? m_Animation;
    [Serialized] private AnimationMask? m_Mask = null;
    [Serialized] private MeleeMotion m_Motion = MeleeMotion.None;
    [Serialized] private Reaction? m_SyncReaction;
    [Serialized] private float m_Gravity = 1f;
    [Serialized] private float m_TransitionIn = 0.1f;
    [Serialized] private float m_TransitionOut = 0.25f;
    [Serialized] private RunMeleeSequence m_MeleeSequence = new();
    [Serialized] private PropertyGetDecimal m_SpeedAnticipation = GetDecimalConstant.Create(1);
    [Serialized] private PropertyGetDecimal m_SpeedStrike = GetDecimalConstant.Create(1);
    [Serialized] private PropertyGetDecimal m_SpeedRecovery = GetDecimalConstant.Create(1);
    [Serialized] private RunConditionsList m_CanBlock = new();
    [Serialized] private RunConditionsList m_CanParry = new();
    [Serialized] private PropertyGetDecimal m_PoiseArmor = GetDecimalConstant.Create(1);
    [Serialized] private PropertyGetDecimal m_PoiseDamage = GetDecimalConstant.Create(1);
    [Serialized] private PropertyGetDecimal m_Power = GetDecimalConstant.Create(1);
    [Serialized] private RunInstructionsList m_OnStart = new();
    [Serialized] private RunInstructionsList m_OnFinish = new();
    [Serialized] private RunConditionsList m_CanHit = new();
    [Serialized] private RunInstructionsList m_OnHit = new();
    [Serialized] private string m_EditorModelPath = "";

    [NonSerialized] private bool m_WarnedStuck;
    // The name shown on the runner of each run, made again only once the skill's name has changed.
    [NonSerialized] private string? m_RunnerName;
    [NonSerialized] private string? m_RunnerNameOf;

    public AnimationClip? Animation
    {
        get => m_Animation.IsPresent() ? m_Animation : null;
        set => m_Animation = value;
    }

    public AnimationMask? Mask => m_Mask;

    public SkillStrike Strike => m_Strike;

    public SkillTrail Trail => m_Trail;

    public SkillEffects Effects => m_Effects;

    public MeleeMotion Motion
    {
        get => m_Motion;
        set => m_Motion = value;
    }

    public Reaction? SyncReaction
    {
        get => m_SyncReaction.IsPresent() ? m_SyncReaction : null;
        set => m_SyncReaction = value;
    }

    public StateData ChargeState => m_Charge.State;

    public int ChargeLayer => m_Charge.Layer;

    public float Gravity => m_Gravity;

    public float TransitionIn => m_TransitionIn;

    public float TransitionOut => m_TransitionOut;

    public RunMeleeSequence MeleeSequence => m_MeleeSequence;

    /// <summary>Where the editor preview finds its model; never read at run time.</summary>
    public string EditorModelPath
    {
        get => m_EditorModelPath;
        set => m_EditorModelPath = value;
    }

    public string GetName(Args args) => m_Title?.Get(args) ?? string.Empty;

    public string GetDescription(Args args) => m_Description?.Get(args) ?? string.Empty;

    public Sprite? GetSprite(Args args) => m_Icon?.Get(args);

    public Color GetColor(Args args) => m_Color?.Get(args) ?? Color.white;

    public float GetPoiseArmor(Args args) => Number(m_PoiseArmor, args);

    public float GetPoiseDamage(Args args) => Number(m_PoiseDamage, args);

    public float GetPower(Args args) => Number(m_Power, args);

    public AttackSpeed GetSpeed(Args args) =>
        new(Number(m_SpeedAnticipation, args), Number(m_SpeedStrike, args), Number(m_SpeedRecovery, args));

    /// <summary>Seconds per phase, each divided by its own speed; a phase whose speed is not above 0 lasts 0 s.</summary>
    public AttackDuration GetDuration(AttackSpeed speeds)
    {
        float length = Animation?.Length ?? 0f;
        ClipMeleePhases? phases = m_MeleeSequence.Value.GetFirstClip<TrackMeleePhases, ClipMeleePhases>();
        if (phases is null) return new AttackDuration(length, 0f, 0f);
        return new AttackDuration(
            Divide(length * phases.Time, speeds.Anticipation),
            Divide(length * phases.Duration, speeds.Strike),
            Divide(length * phases.DurationToEnd, speeds.Recovery));
    }

    public AttackRatio GetPhasesDilatedRatios(AttackSpeed speeds) => m_MeleeSequence.GetPhasesDilatedRatios(speeds);

    /// <summary>False inside the cancel clip's window, ends included; true without a cancel clip.</summary>
    public bool CanCancel(float t, AttackSpeed speeds)
    {
        ClipMeleeCancel? clip = m_MeleeSequence.Value.GetFirstClip<TrackMeleeCancel, ClipMeleeCancel>();
        if (clip is null) return true;
        return !(Dilated(clip.Time, speeds) <= t && t <= Dilated(clip.TimeEnd, speeds));
    }

    public bool CanUseRootMotionPosition(float t, AttackSpeed speeds)
    {
        ClipMeleeRootMotionPosition? clip =
            m_MeleeSequence.Value.GetFirstClip<TrackMeleeRootMotionPosition, ClipMeleeRootMotionPosition>();
        return clip is null || t > Dilated(clip.Time, speeds);
    }

    public bool CanUseRootMotionRotation(float t, AttackSpeed speeds)
    {
        ClipMeleeRootMotionRotation? clip =
            m_MeleeSequence.Value.GetFirstClip<TrackMeleeRootMotionRotation, ClipMeleeRootMotionRotation>();
        return clip is null || t > Dilated(clip.Time, speeds);
    }

    public ClipMeleeMotionWarping? GetMotionWarp() =>
        m_MeleeSequence.Value.GetFirstClip<TrackMeleeMotionWarping, ClipMeleeMotionWarping>();

    /// <summary>
    /// The progress through the warp window, or −1 outside it or when its conditions fail (checked on every
    /// call). A window of no width reads 1 on its one instant, so no 0 / 0 reaches the driver.
    /// </summary>
    public float MotionWarpingRatio(float t, AttackSpeed speeds, Args args)
    {
        ClipMeleeMotionWarping? clip = GetMotionWarp();
        if (clip is null || !clip.CheckConditions(args)) return -1f;
        float a = Dilated(clip.Time, speeds);
        float b = Dilated(clip.TimeEnd, speeds);
        if (!(a <= t && t <= b)) return -1f;
        return b - a > 0f ? (t - a) / (b - a) : 1f;
    }

    public bool CanHit(Args args) => m_CanHit?.Check(args) ?? true;

    public bool CanBlock(Args args) => m_CanBlock?.Check(args) ?? true;

    public bool CanParry(Args args) => m_CanParry?.Check(args) ?? true;

    public void OnStrike(Args args) => m_Effects.Play(m_Effects.GetSoundStrike(args), args);

    /// <summary>
    /// The hit pause, the hit sound, a pooled effect at the point and the on-hit list, in that order. The list
    /// may run on past the call, so it gets its own copy of the arguments and the caller may reuse them.
    /// </summary>
    public void OnHit(Args args, Vector3 point, Vector3 direction)
    {
        if (m_Effects.HitPause)
            TimeManager.SetTimeScale(m_Effects.HitPauseTimeScale, m_Effects.HitPauseDuration, m_Effects.HitPauseDelay, LAYER_TIME_SCALE);
        m_Effects.Play(m_Effects.GetSoundHit(args), args);
        if (m_Effects.GetHitEffect(args) is { } effect && effect.IsPresent())
            PoolManager.Instance?.Pick(effect, point, SkillEffects.GetRotation(direction), SkillEffects.POOL_COUNT,
                SkillEffects.POOL_DURATION);
        m_OnHit?.Run(args.Clone).Forget(args.Self);
    }

    public void OnBlocked(Args args, ReactionInput input) => m_Effects.Play(m_Effects.GetSoundBlocked(args), args);

    /// <summary>The parried sound; then the first equipped weapon with a parried reaction throws the attacker into it.</summary>
    public void OnParried(Args args, ReactionInput input)
    {
        m_Effects.Play(m_Effects.GetSoundParried(args), args);
        if (args.Self.Get<Character>() is not { } attacker) return;
        foreach (EquippedWeapon equipped in attacker.Combat.Weapons)
        {
            if (equipped.Weapon.ParriedReaction is not { } reaction) continue;
            attacker.Combat.RequestStance<MeleeStance>().PlayReaction(args.Target, input, reaction, false);
            return;
        }
    }

    /// <summary>
    /// Starts the run: start list, gesture, timeline and use sound, none of them awaited. A start list that
    /// ends this run (by playing another skill, say) leaves the rest unstarted.
    /// </summary>
    public void Run(Character character, float duration, AttackSpeed speeds, CancelMeleeSequence cancel, Args args)
    {
        m_OnStart?.Run(args).Forget(character);
        if (cancel.IsCancelled) return;

        AnimationClip? animation = Animation;
        if (animation is not null)
        {
            var config = new ConfigGesture(0f, duration, speeds.Anticipation, m_Motion != MeleeMotion.None,
                m_TransitionIn, m_TransitionOut);
            character.Gestures.CrossFadeUnawaited(animation, m_Mask, BlendMode.Blend, config, true);
        }

        AttackDuration durations = GetDuration(speeds);
        WarnWhenStuck(durations, speeds);
        m_MeleeSequence.Start(RunnerName, character.Time, speeds, durations, animation, cancel, args, character);

        m_Effects.Play(m_Effects.GetSoundUse(args), args);
    }

    /// <summary>Runs the finish list, fades the gesture out and ends the timeline run at its next step.</summary>
    public void Stop(Character character, CancelMeleeSequence cancel, Args args)
    {
        m_OnFinish?.Run(args).Forget(character);
        if (Animation is { } animation) character.Gestures.Stop(animation, 0f, m_TransitionOut);
        cancel.IsCancelled = true;
    }

    // A run of no length that has no strike or recovery share stays in anticipation for ever: no animation
    // (or one of length 0) without a phases clip, or no speed above 0.
    private void WarnWhenStuck(AttackDuration durations, AttackSpeed speeds)
    {
        if (durations.Total > 0f || m_WarnedStuck) return;
        AttackRatio shares = GetPhasesDilatedRatios(speeds);
        if (shares.Strike > 0f || shares.Recovery > 0f) return;
        m_WarnedStuck = true;
        Log.Warning($"Skill {Described} runs for no time and has no strike or recovery; it stays in anticipation until cancelled", this);
    }

    private string RunnerName
    {
        get
        {
            string name = Name;
            if (!ReferenceEquals(name, m_RunnerNameOf))
            {
                m_RunnerName = TextUtils.Humanize(name);
                m_RunnerNameOf = name;
            }
            return m_RunnerName!;
        }
    }

    private float Dilated(float t, AttackSpeed speeds) => m_MeleeSequence.GetDilated(t, speeds);

    private static float Divide(float value, float speed) => speed > 0f ? value / speed : 0f;

    private static float Number(PropertyGetDecimal? getter, Args args) => (float)(getter?.Get(args) ?? 0d);
}
