namespace Engine.Animation;

/// <summary>What one controller layer plays: its current state and, during a cross-fade, the state it leaves.</summary>
internal sealed class LayerPlayback
{
    public int Current = -1;
    public float Time;
    public int Previous = -1;
    public float PreviousTime;
    public float FadeElapsed;
    public float FadeDuration;

    public bool Fading => Previous >= 0;

    /// <summary>The current state's share of the pose: rises from 0 to 1 over the fade.</summary>
    public float CurrentWeight => Fading ? Maths.Clamp01(FadeElapsed / FadeDuration) : 1f;

    public void Play(int state, float time)
    {
        Current = state;
        Time = time;
        Previous = -1;
    }

    public void FadeTo(int state, float seconds)
    {
        if (Current < 0 || !(seconds > 0f))
        {
            Play(state, 0f);
            return;
        }
        Previous = Current;
        PreviousTime = Time;
        Current = state;
        Time = 0f;
        FadeElapsed = 0f;
        FadeDuration = seconds;
    }

    public void Advance(float delta, float currentSpeed, float previousSpeed)
    {
        Time += delta * currentSpeed;
        if (!Fading) return;
        PreviousTime += delta * previousSpeed;
        FadeElapsed += delta;
        if (FadeElapsed >= FadeDuration) Previous = -1;
    }
}
