using Engine.Animation;

namespace Tessaline.Runtime.Characters;

/// <summary>One playing gesture: waits its delay, advances in clip time by its speed, fades in and out.</summary>
internal sealed class Gesture
{
    private readonly TaskCompletionSource m_Done = new();

    private float m_Delay;
    private float m_StopDelay;
    private float m_FadeOut;
    private float m_FadeOutElapsed;
    private float m_Elapsed;

    public Gesture(AnimationClip clip, AnimationMask? mask, BlendMode blend, ConfigGesture config)
    {
        Clip = clip;
        Mask = mask;
        Blend = blend;
        Config = config;
        Speed = SafeSpeed(config.Speed);
        m_Delay = config.Delay;
    }

    public AnimationClip Clip { get; }
    public AnimationMask? Mask { get; }
    public BlendMode Blend { get; }
    public ConfigGesture Config { get; }
    public float Speed { get; set; }
    public float ClipTime { get; private set; }
    public bool IsStopping { get; private set; }
    public bool IsEnded { get; private set; }
    public Task Done => m_Done.Task;

    public PlayableLink Link { get; } = new();

    public float Weight
    {
        get
        {
            if (m_Delay > 0f) return 0f;
            float weight = Config.TransitionIn > 0f ? MathF.Min(m_Elapsed / Config.TransitionIn, 1f) : 1f;
            float left = Config.Duration - ClipTime;
            if (Config.TransitionOut > 0f && left < Config.TransitionOut) weight = MathF.Min(weight, MathF.Max(left, 0f) / Config.TransitionOut);
            if (IsStopping && m_StopDelay <= 0f)
                weight = MathF.Min(weight, m_FadeOut > 0f ? MathF.Max(1f - m_FadeOutElapsed / m_FadeOut, 0f) : 0f);
            return weight;
        }
    }

    public GestureInfo Info => new(Clip, Mask, Config, Speed, ClipTime, Weight, IsStopping);

    // A gesture never runs backwards and never takes a NaN speed.
    public static float SafeSpeed(float speed) => speed > 0f ? speed : 0f;

    public void Stop(float delay, float transitionOut)
    {
        if (IsStopping) return;
        IsStopping = true;
        m_StopDelay = delay;
        m_FadeOut = transitionOut;
    }

    /// <summary>Moves on by a delta of the character's time; ends in clip time, or once a stop has faded out.</summary>
    public void Advance(float deltaTime)
    {
        if (IsEnded) return;
        if (IsStopping)
        {
            // What a frame has left once the stop delay runs out already counts toward the fade.
            if (m_StopDelay > deltaTime) m_StopDelay -= deltaTime;
            else
            {
                m_FadeOutElapsed += deltaTime - MathF.Max(m_StopDelay, 0f);
                m_StopDelay = 0f;
            }
            if (m_StopDelay <= 0f && m_FadeOutElapsed >= m_FadeOut)
            {
                End();
                return;
            }
        }

        if (m_Delay > 0f)
        {
            m_Delay -= deltaTime;
            if (m_Delay > 0f) return;
            deltaTime = -m_Delay;
            m_Delay = 0f;
        }

        m_Elapsed += deltaTime;
        ClipTime += deltaTime * Speed;
        if (ClipTime >= Config.Duration) End();
    }

    public void End()
    {
        if (IsEnded) return;
        IsEnded = true;
        Link.Release();
        m_Done.TrySetResult();
    }
}
