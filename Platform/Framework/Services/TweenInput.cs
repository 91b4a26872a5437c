using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>One tween: a change from one value to another over a duration, reported through its callbacks.</summary>
public sealed class TweenInput<T> : ITweenRun
{
    private TaskCompletionSource? m_Completion;
    private float m_Elapsed;
    private int m_StartFrame;

    public TweenInput(T from, T to, float duration, int hash, Easing.Type easing, TimeMode.Type time = TimeMode.Type.Game)
    {
        From = from;
        To = to;
        Duration = duration;
        Hash = hash;
        Easing = easing;
        Time = new TimeMode(time);
    }

    public T From { get; }

    public T To { get; }

    public float Duration { get; }

    public int Hash { get; }

    public Easing.Type Easing { get; }

    public TimeMode Time { get; }

    /// <summary>Receives (from, to, eased t); the eased value may leave 0..1 for overshooting curves.</summary>
    public Action<T, T, float>? EventUpdate;

    /// <summary>True when the tween completed; false when it was replaced, cancelled or lost its target.</summary>
    public Action<bool>? EventFinish;

    public bool IsFinished { get; private set; }

    /// <summary>Completes when the tween finishes, however it finishes.</summary>
    public Task Completion
    {
        get
        {
            if (IsFinished) return Task.CompletedTask;
            m_Completion ??= new TaskCompletionSource();
            return m_Completion.Task;
        }
    }

    void ITweenRun.Begin()
    {
        m_Elapsed = 0f;
        m_StartFrame = Engine.Time.FrameCount;
    }

    bool ITweenRun.Step()
    {
        // A tween started inside a resume phase waits for the next one.
        if (Engine.Time.FrameCount <= m_StartFrame) return false;

        m_Elapsed += Time.DeltaTime;
        float t = Duration > 0f ? MathF.Min(m_Elapsed / Duration, 1f) : 1f;
        EventUpdate?.Invoke(From, To, Common.Easing.Get(Easing, t));
        return t >= 1f;
    }

    void ITweenRun.Finish(bool completed)
    {
        if (IsFinished) return;
        IsFinished = true;
        try
        {
            EventFinish?.Invoke(completed);
        }
        finally
        {
            m_Completion?.TrySetResult();
        }
    }
}
