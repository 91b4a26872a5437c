using Engine.Animation;

namespace Tessaline.Runtime.Characters;

/// <summary>
/// One playing gesture: waits its delay, advances in clip time by its speed, fades in and out. Its player
/// keeps ended gestures and plays them again, so a record is only reused once it has left the player's list.
/// </summary>
internal sealed class Gesture
{
    // Made only once someone asks for the end, so a gesture nobody awaits makes no task.
    private TaskCompletionSource? m_Done;

    private FadeClock m_Clock;

    /// <summary>Starts this record afresh; a task handed out for an earlier play stays with that play.</summary>
    public void Play(AnimationClip clip, AnimationMask? mask, BlendMode blend, ConfigGesture config)
    {
        Clip = clip;
        Mask = mask;
        Blend = blend;
        Config = config;
        Speed = SafeSpeed(config.Speed);
        ClipTime = 0f;
        IsEnded = false;
        m_Done = null;
        m_Clock = new FadeClock(config.Delay);
    }

    public AnimationClip Clip { get; private set; } = null!;
    public AnimationMask? Mask { get; private set; }
    public BlendMode Blend { get; private set; }
    public ConfigGesture Config { get; private set; }
    public float Speed { get; set; }
    public float ClipTime { get; private set; }
    public bool IsStopping => m_Clock.IsStopping;
    public bool IsEnded { get; private set; }
    public Task Done => IsEnded ? Task.CompletedTask : (m_Done ??= new TaskCompletionSource()).Task;

    public PlayableLink Link { get; } = new();

    public float Weight
    {
        get
        {
            if (m_Clock.IsWaiting) return 0f;
            float weight = m_Clock.FadeInWeight(Config.TransitionIn);
            float left = Config.Duration - ClipTime;
            if (Config.TransitionOut > 0f && left < Config.TransitionOut) weight = MathF.Min(weight, MathF.Max(left, 0f) / Config.TransitionOut);
            if (m_Clock.IsFadingOut) weight = MathF.Min(weight, m_Clock.FadeOutWeight);
            return weight;
        }
    }

    public GestureInfo Info => new(Clip, Mask, Config, Speed, ClipTime, Weight, IsStopping);

    // A gesture never runs backwards and never takes a NaN speed.
    public static float SafeSpeed(float speed) => speed > 0f ? speed : 0f;

    public void Stop(float delay, float transitionOut) => m_Clock.Stop(delay, transitionOut);

    /// <summary>Moves on by a delta of the character's time; ends in clip time, or once a stop has faded out.</summary>
    public void Advance(float deltaTime)
    {
        if (IsEnded) return;
        if (m_Clock.AdvanceStop(deltaTime))
        {
            End();
            return;
        }

        if (!m_Clock.AdvanceStart(ref deltaTime)) return;
        ClipTime += deltaTime * Speed;
        if (ClipTime >= Config.Duration) End();
    }

    public void End()
    {
        if (IsEnded) return;
        IsEnded = true;
        Link.Release();
        m_Done?.TrySetResult();
    }
}
