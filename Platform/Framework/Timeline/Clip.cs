using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

/// <summary>A span of a track in the sequence's normalised time: it starts, updates with its own progress and completes or is cancelled.</summary>
[Serializable]
public abstract class Clip
{
    [Serialized] protected float m_Time;
    [Serialized] protected float m_Duration;

    protected Clip(float time = 0f, float duration = 0f)
    {
        m_Time = time;
        m_Duration = duration;
    }

    public float Time => m_Time;

    public float Duration => m_Duration;

    public float TimeEnd => m_Time + m_Duration;

    public float DurationToEnd => 1f - TimeEnd;

    // Where the running sequence has got with this clip; only the copy that plays it uses them.
    internal bool IsStarted { get; set; }

    internal bool IsCompleted { get; set; }

    protected internal virtual void OnReset(Track track, Args args) { }

    protected internal virtual void OnStart(Track track, Args args) { }

    /// <summary>Called with the clip's own progress, 0 at its start and 1 at its end.</summary>
    protected internal virtual void OnUpdate(Track track, Args args, float t) { }

    protected internal virtual void OnComplete(Track track, Args args) { }

    protected internal virtual void OnCancel(Track track, Args args) { }
}
