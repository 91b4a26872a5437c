using Engine;

namespace Tessaline.Runtime.Traversal;

/// <summary>One rope particle at the previous and the current fixed step, in world space.</summary>
public record struct RopeSegment
{
    public RopeSegment(Vector3 position) : this(position, position)
    {
    }

    public RopeSegment(Vector3 previous, Vector3 current)
    {
        PreviousPosition = previous;
        CurrentPosition = current;
    }

    public Vector3 PreviousPosition { get; set; }

    public Vector3 CurrentPosition { get; set; }
}
