using Engine.Serialization;

namespace Tessaline.Runtime.Common;

/// <summary>How a value change plays out: its length, curve, clock and whether the caller waits for it.</summary>
[Serializable]
public sealed class Transition
{
    [Serialized] private float m_Duration = 0.5f;
    [Serialized] private Easing.Type m_Easing = Easing.Type.QuadOut;
    [Serialized] private TimeMode.Type m_Time;
    [Serialized] private bool m_WaitToComplete = true;

    public Transition() { }

    public Transition(float duration, Easing.Type easing, TimeMode.Type time = TimeMode.Type.Game, bool waitToComplete = true)
    {
        m_Duration = duration;
        m_Easing = easing;
        m_Time = time;
        m_WaitToComplete = waitToComplete;
    }

    public float Duration => m_Duration;

    public Easing.Type EasingType => m_Easing;

    public TimeMode Time => new(m_Time);

    public bool WaitToComplete => m_WaitToComplete;
}
