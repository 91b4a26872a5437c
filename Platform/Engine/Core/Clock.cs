namespace Engine;

/// <summary>A host's clocks. Kept in doubles so long sessions do not lose precision; read as floats.</summary>
internal sealed class Clock
{
    // Slack for float deltas that should add up to exactly one fixed step.
    private const double FixedStepSlack = 1e-7;

    private double _fixedAccumulator;

    public Clock(float fixedDeltaTime) => FixedDeltaTime = fixedDeltaTime;

    public double Now;
    public double UnscaledNow;
    public float DeltaTime;
    public float UnscaledDeltaTime;
    public float FixedDeltaTime;
    public double FixedNow;
    public double FixedUnscaledNow;
    public int FrameCount;
    public float TimeScale = 1f;
    public bool InFixedStep;

    public float FixedUnscaledDeltaTime => TimeScale > 0f ? FixedDeltaTime / TimeScale : FixedDeltaTime;

    public void Advance(float unscaledDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * TimeScale;
        UnscaledNow += unscaledDelta;
        Now += DeltaTime;
        _fixedAccumulator += DeltaTime;
    }

    /// <summary>Takes one fixed step out of the accumulated scaled time, if it holds one.</summary>
    public bool TakeFixedStep()
    {
        if (TimeScale <= 0f || _fixedAccumulator + FixedStepSlack < FixedDeltaTime) return false;
        _fixedAccumulator -= FixedDeltaTime;
        FixedNow += FixedDeltaTime;
        FixedUnscaledNow += FixedUnscaledDeltaTime;
        return true;
    }

    /// <summary>Drops the steps a frame could not run, so a slow frame does not snowball into the next.</summary>
    public void DropFixedBacklog()
    {
        if (_fixedAccumulator > FixedDeltaTime) _fixedAccumulator %= FixedDeltaTime;
    }
}
