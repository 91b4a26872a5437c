using Engine.Animation;

namespace Tessaline.Runtime.Characters;

/// <summary>
/// One-off animations played over the character's states. A gesture advances by the character's delta times
/// its current speed and ends when its clip time reaches its duration, so speed changes keep animation and
/// timing in step. Every gesture's task completes when it ends, also when it is stopped early.
/// </summary>
public sealed class GesturePlayer
{
    // Gestures pose over every state layer.
    private const int ANIMATOR_LAYER = 1000;

    private readonly AnimationUnit? m_Animation;
    private readonly List<Gesture> m_Gestures = new();
    // Ended gestures, played again by the next starts: a hit's reaction or a skill's swing makes no record.
    private readonly Stack<Gesture> m_Ended = new();
    // A gesture started from inside the update (by whoever awaited one that just ended) gets a record of its
    // own: the loop still holds the ended one.
    private bool m_Updating;
    private readonly List<GestureInfo> m_Active = new();

    public GesturePlayer() { }

    internal GesturePlayer(AnimationUnit animation)
    {
        m_Animation = animation;
    }

    public IReadOnlyList<GestureInfo> Active
    {
        get
        {
            m_Active.Clear();
            foreach (Gesture gesture in m_Gestures) m_Active.Add(gesture.Info);
            return m_Active;
        }
    }

    internal IReadOnlyList<Gesture> Gestures => m_Gestures;

    public Task CrossFade(AnimationClip clip, AnimationMask? mask, BlendMode blend, ConfigGesture config, bool stopPreviousGestures) =>
        Start(clip, mask, blend, config, stopPreviousGestures).Done;

    /// <summary>As <see cref="CrossFade"/>, for a caller that never awaits the gesture's end: no task is made.</summary>
    public void CrossFadeUnawaited(AnimationClip clip, AnimationMask? mask, BlendMode blend, ConfigGesture config, bool stopPreviousGestures) =>
        Start(clip, mask, blend, config, stopPreviousGestures);

    private Gesture Start(AnimationClip clip, AnimationMask? mask, BlendMode blend, ConfigGesture config, bool stopPreviousGestures)
    {
        if (stopPreviousGestures) Stop(0f, config.TransitionIn);
        Gesture gesture = !m_Updating && m_Ended.TryPop(out Gesture? ended) ? ended : new Gesture();
        gesture.Play(clip, mask, blend, config);
        m_Gestures.Add(gesture);
        if (!(config.Duration > 0f) && config.Delay <= 0f) gesture.End();
        Prune();
        return gesture;
    }

    /// <summary>Stops the gestures of this clip playing now; a gesture of the same clip started later is untouched.</summary>
    public void Stop(AnimationClip clip, float delay, float transitionOut)
    {
        foreach (Gesture gesture in m_Gestures)
            if (gesture.Clip == clip) Stop(gesture, delay, transitionOut);
        Prune();
    }

    public void Stop(float delay, float transitionOut)
    {
        foreach (Gesture gesture in m_Gestures) Stop(gesture, delay, transitionOut);
        Prune();
    }

    /// <summary>Changes the newest gesture of the clip that is not stopping; a speed below 0 (or NaN) reads 0.</summary>
    public void ChangeSpeed(AnimationClip clip, float speed)
    {
        for (int i = m_Gestures.Count - 1; i >= 0; i--)
        {
            Gesture gesture = m_Gestures[i];
            if (gesture.Clip != clip || gesture.IsStopping) continue;
            gesture.Speed = Gesture.SafeSpeed(speed);
            return;
        }
    }

    public bool IsPlaying(AnimationClip clip)
    {
        foreach (Gesture gesture in m_Gestures)
            if (gesture.Clip == clip && !gesture.IsStopping) return true;
        return false;
    }

    internal void Update(float deltaTime)
    {
        Animator? animator = m_Animation?.Animator;
        m_Updating = true;
        try
        {
            for (int i = 0; i < m_Gestures.Count; i++)
            {
                Gesture gesture = m_Gestures[i];
                float before = gesture.ClipTime;
                gesture.Advance(deltaTime);
                if (gesture.IsEnded) continue;
                gesture.Link.Sync(animator, gesture.Clip, ANIMATOR_LAYER, before, gesture.ClipTime, deltaTime, gesture.Weight,
                    gesture.Config.RootMotion);
            }
        }
        finally
        {
            m_Updating = false;
        }

        Prune();
    }

    /// <summary>Ends every gesture, so no caller waits on a character that is gone.</summary>
    internal void Clear()
    {
        foreach (Gesture gesture in m_Gestures)
        {
            gesture.End();
            m_Ended.Push(gesture);
        }

        m_Gestures.Clear();
    }

    private static void Stop(Gesture gesture, float delay, float transitionOut)
    {
        gesture.Stop(delay, transitionOut);
        if (delay <= 0f && transitionOut <= 0f) gesture.End();
    }

    private void Prune()
    {
        int kept = 0;
        for (int i = 0; i < m_Gestures.Count; i++)
        {
            Gesture gesture = m_Gestures[i];
            if (gesture.IsEnded) m_Ended.Push(gesture);
            else m_Gestures[kept++] = gesture;
        }

        m_Gestures.RemoveRange(kept, m_Gestures.Count - kept);
    }
}
