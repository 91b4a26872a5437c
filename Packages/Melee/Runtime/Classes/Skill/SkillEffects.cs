using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Melee;

/// <summary>The sounds, hit effect and hit pause of a skill.</summary>
[Serializable]
public sealed partial class SkillEffects
{
    public static readonly (float Min, float Max) PITCH = (0.9f, 1.1f);

    public const int POOL_COUNT = 5;
    public const float POOL_DURATION = 5f;

    // Squared distance below which a normalised direction counts as world up.
    private const float NEAR_UP = 9.9999994e-11f;

    [Serialized] private PropertyGetAudio m_SoundUse = new();
    [Serialized] private PropertyGetAudio m_SoundStrike = new();
    [Serialized] private PropertyGetAudio m_SoundHit = new();
    [Serialized] private PropertyGetAudio m_SoundBlocked = new();
    [Serialized] private PropertyGetAudio m_SoundParried = new();
    [Serialized] private PropertyGetGameObject m_HitEffect = GetGameObjectNone.Create();
    [Serialized] private bool m_HitPause = true;
    [Serialized] private float m_HitPauseTimeScale = 0.05f;
    [Serialized] private float m_HitPauseDelay = 0.1f;
    [Serialized] private float m_HitPauseDuration = 0.1f;
    [Serialized] private SkillTimeMode m_TimeScale = SkillTimeMode.Unscaled;

    public bool HitPause => m_HitPause;

    public float HitPauseTimeScale => MathF.Max(m_HitPauseTimeScale, 0f);

    public float HitPauseDelay => MathF.Max(m_HitPauseDelay, 0f);

    public float HitPauseDuration => MathF.Max(m_HitPauseDuration, 0f);

    public bool UseUnscaledTime => m_TimeScale == SkillTimeMode.Unscaled;

    public AudioClip? GetSoundUse(Args args) => m_SoundUse?.Get(args);

    public AudioClip? GetSoundStrike(Args args) => m_SoundStrike?.Get(args);

    public AudioClip? GetSoundHit(Args args) => m_SoundHit?.Get(args);

    public AudioClip? GetSoundBlocked(Args args) => m_SoundBlocked?.Get(args);

    public AudioClip? GetSoundParried(Args args) => m_SoundParried?.Get(args);

    public SceneObject? GetHitEffect(Args args) => m_HitEffect?.Get(args);

    /// <summary>Faces the effect against the blow; a blow straight up has no use for world up, so it takes world right.</summary>
    public static Quaternion GetRotation(Vector3 direction)
    {
        if (!(direction.Magnitude > 0f)) return Quaternion.identity;
        bool nearUp = (direction.Normalized - Vector3.up).SqrMagnitude < NEAR_UP;
        return Quaternion.LookRotation(-direction, nearUp ? Vector3.right : Vector3.up);
    }

    /// <summary>Plays the clip, when there is one, at a slightly varied pitch on the sound-effect channel.</summary>
    internal void Play(AudioClip? clip, Args args)
    {
        if (!clip.IsPresent()) return;
        TimeMode time = UseUnscaledTime
            ? new TimeMode(TimeMode.Type.Unscaled)
            : args.Self.Get<Character>()?.Time ?? new TimeMode(TimeMode.Type.Game);
        var config = new AudioConfigSoundEffect(1f, Rng.Range(PITCH.Min, PITCH.Max), 0f, 1f, args.Self, time);
        AudioManager.Instance?.SoundEffect.PlayUnawaited(clip!, config, args);
    }
}
