namespace Tessaline.Runtime.Characters;

/// <summary>
/// The timing gestures and state layers share: a start delay, the time since it ran out, and a stop that
/// waits out its own delay and then fades out.
/// </summary>
internal struct FadeClock
{
    private float m_Delay;
    private float m_StopDelay;
    private float m_FadeOut;
    private float m_FadeOutElapsed;

    public FadeClock(float delay)
    {
        m_Delay = delay;
    }

    /// <summary>Time since the start delay ran out.</summary>
    public float Elapsed { get; private set; }

    public bool IsStopping { get; private set; }

    public readonly bool IsWaiting => m_Delay > 0f;

    public readonly bool IsFadingOut => IsStopping && m_StopDelay <= 0f;

    public readonly float FadeOutWeight => m_FadeOut > 0f ? MathF.Max(1f - m_FadeOutElapsed / m_FadeOut, 0f) : 0f;

    public readonly float FadeInWeight(float transitionIn) => transitionIn > 0f ? MathF.Min(Elapsed / transitionIn, 1f) : 1f;

    /// <summary>False when a stop is already under way; the first stop's timing holds.</summary>
    public bool Stop(float delay, float transitionOut)
    {
        if (IsStopping) return false;
        IsStopping = true;
        m_StopDelay = delay;
        m_FadeOut = transitionOut;
        return true;
    }

    /// <summary>Runs a stop on by the delta; true once it has faded out.</summary>
    public bool AdvanceStop(float deltaTime)
    {
        if (!IsStopping) return false;
        // What a frame has left once the stop delay runs out already counts toward the fade.
        if (m_StopDelay > deltaTime) m_StopDelay -= deltaTime;
        else
        {
            m_FadeOutElapsed += deltaTime - MathF.Max(m_StopDelay, 0f);
            m_StopDelay = 0f;
        }
        return m_StopDelay <= 0f && m_FadeOutElapsed >= m_FadeOut;
    }

    /// <summary>False while the start delay still runs; otherwise leaves in the delta only what falls after it.</summary>
    public bool AdvanceStart(ref float deltaTime)
    {
        if (m_Delay > 0f)
        {
            m_Delay -= deltaTime;
            if (m_Delay > 0f) return false;
            deltaTime = -m_Delay;
            m_Delay = 0f;
        }

        Elapsed += deltaTime;
        return true;
    }
}
