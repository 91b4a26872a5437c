namespace Engine.Input;

/// <summary>A finger down this frame, in the older per-finger form; <see cref="FingerId"/> is its slot.</summary>
public struct LegacyTouch
{
    public int FingerId;
    public Vector2 Position;
    public Vector2 DeltaPosition;
    public TouchPhase Phase;
}
