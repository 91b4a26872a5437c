/*
 * Times one state on a layer, from its delay through its fades to its end. StateLayers calls
 * Advance on each update, then hands ClipTime and Weight to Link unless the entry has ended. Stop
 * begins the way out and End completes it, after which StateLayers drops the entry.
 */
using Engine.Animation;

namespace Tessaline.Runtime.Characters;

/// <summary>One occupied animation state layer: waits its delay, fades in, and fades out once stopped.</summary>
internal sealed class StateLayer
{
    /// <summary>
    /// Several paths can complete this, so each uses TrySetResult, which ignores a repeat instead
    /// of throwing.
    /// </summary>
    private readonly TaskCompletionSource m_FadedIn = new();

    private FadeClock m_Clock;

    public StateLayer(int layer, object state, AnimationClip? clip, BlendMode blend, ConfigState config)
    {
        Layer = layer;
        State = state;
        Clip = clip;
        Blend = blend;
        Config = config;
        m_Clock = new FadeClock(config.Delay);
        // With no delay and no fade the task is complete before the first Advance.
        if (config.Delay <= 0f && config.TransitionIn <= 0f) m_FadedIn.TrySetResult();
    }

    public int Layer { get; }
    public object State { get; }
    public AnimationClip? Clip { get; }
    public BlendMode Blend { get; }
    public ConfigState Config { get; }
    public float ClipTime { get; private set; }
    public bool IsStopping => m_Clock.IsStopping;
    public bool IsEnded { get; private set; }
    public bool IsWaiting => m_Clock.IsWaiting;
    public Task FadedIn => m_FadedIn.Task;

    public PlayableLink Link { get; } = new();

    public float Weight
    {
        get
        {
            if (m_Clock.IsWaiting) return 0f;
            // The factors multiply: a configured weight of 0.8 with both fades at 0.5 gives 0.2.
            float weight = Config.Weight * m_Clock.FadeInWeight(Config.TransitionIn);
            if (m_Clock.IsFadingOut) weight *= m_Clock.FadeOutWeight;
            return weight;
        }
    }

    public LayerInfo Info => new(Layer, State, Blend, Config, Weight, IsStopping);

    public void Stop(float delay, float transitionOut)
    {
        if (!m_Clock.Stop(delay, transitionOut)) return;
        // Ending here lets StateLayers.Stop see IsEnded and free the layer without waiting for an
        // update.
        if (delay <= 0f && transitionOut <= 0f) End();
    }

    public void Advance(float deltaTime)
    {
        if (IsEnded) return;
        if (m_Clock.AdvanceStop(deltaTime))
        {
            End();
            return;
        }

        if (!m_Clock.AdvanceStart(ref deltaTime)) return;
        // A negative speed counts as 0, so the clip holds its time and never runs backwards.
        ClipTime += deltaTime * MathF.Max(Config.Speed, 0f);
        if (m_Clock.Elapsed >= Config.TransitionIn) m_FadedIn.TrySetResult();
    }

    public void End()
    {
        IsEnded = true;
        Link.Release();
        // Releases whoever awaits FadedIn when the state is replaced or stopped before its fade in
        // finished.
        m_FadedIn.TrySetResult();
    }
}
