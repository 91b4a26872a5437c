using Engine.Animation;

namespace Tessaline.Runtime.Characters;

/// <summary>One occupied animation state layer: waits its delay, fades in, and fades out once stopped.</summary>
internal sealed class StateLayer
{
    private readonly TaskCompletionSource m_FadedIn = new();

    private float m_Delay;
    private float m_Elapsed;
    private float m_StopDelay;
    private float m_FadeOut;
    private float m_FadeOutElapsed;

    public StateLayer(int layer, object state, AnimationClip? clip, BlendMode blend, ConfigState config)
    {
        Layer = layer;
        State = state;
        Clip = clip;
        Blend = blend;
        Config = config;
        m_Delay = config.Delay;
        if (m_Delay <= 0f && config.TransitionIn <= 0f) m_FadedIn.TrySetResult();
    }

    public int Layer { get; }
    public object State { get; }
    public AnimationClip? Clip { get; }
    public BlendMode Blend { get; }
    public ConfigState Config { get; }
    public float ClipTime { get; private set; }
    public bool IsStopping { get; private set; }
    public bool IsEnded { get; private set; }
    public bool IsWaiting => m_Delay > 0f;
    public Task FadedIn => m_FadedIn.Task;

    public PlayableLink Link { get; } = new();

    public float Weight
    {
        get
        {
            if (m_Delay > 0f) return 0f;
            float weight = Config.Weight * (Config.TransitionIn > 0f ? MathF.Min(m_Elapsed / Config.TransitionIn, 1f) : 1f);
            if (IsStopping && m_StopDelay <= 0f)
                weight *= m_FadeOut > 0f ? MathF.Max(1f - m_FadeOutElapsed / m_FadeOut, 0f) : 0f;
            return weight;
        }
    }

    public LayerInfo Info => new(Layer, State, Blend, Config, Weight, IsStopping);

    public void Stop(float delay, float transitionOut)
    {
        if (IsStopping) return;
        IsStopping = true;
        m_StopDelay = delay;
        m_FadeOut = transitionOut;
        if (delay <= 0f && transitionOut <= 0f) End();
    }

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
        ClipTime += deltaTime * MathF.Max(Config.Speed, 0f);
        if (m_Elapsed >= Config.TransitionIn) m_FadedIn.TrySetResult();
    }

    public void End()
    {
        IsEnded = true;
        Link.Release();
        m_FadedIn.TrySetResult();
    }
}
