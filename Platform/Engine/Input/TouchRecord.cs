namespace Engine.Input;

/// <summary>One touchscreen slot as of this frame.</summary>
public struct TouchRecord
{
    /// <summary>Distinct for every press, so a finger can be followed across frames; 0 for a slot never touched.</summary>
    public int TouchId;
    public Vector2 Position;
    public Vector2 Delta;
    public TouchPhase Phase;
    public bool IsInProgress;
}
