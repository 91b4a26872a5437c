namespace Engine.Physics;

/// <summary>
/// An upright capsule that characters move with: it runs along world up, its centre is the object's point at
/// <see cref="Center"/>, so with the default centre its bottom is at the object's position (the feet).
/// </summary>
public sealed class CharacterController : Collider
{
    public float Height = 2f;
    public float Radius = 0.5f;

    /// <summary>The gap kept between the capsule and what it slides along.</summary>
    public float SkinWidth = 0.08f;

    /// <summary>Steepest ground, in degrees from up, that still counts as ground.</summary>
    public float SlopeLimit = 45f;

    /// <summary>In the object's local space.</summary>
    public Vector3 Center = new(0f, 1f, 0f);

    /// <summary>Whether the last move ended touching ground.</summary>
    public bool IsGrounded { get; internal set; }

    /// <summary>The velocity of the last move.</summary>
    public Vector3 Velocity { get; internal set; }

    /// <summary>The centres of the two end caps and the world radius.</summary>
    internal void GetWorldSegment(out Vector3 bottom, out Vector3 top, out float radius)
    {
        float scale = LargestScale;
        radius = Radius * scale;
        float halfSegment = MathF.Max(0f, Height * scale * 0.5f - radius);
        Vector3 center = Transform.TransformPoint(Center);
        bottom = center - Vector3.up * halfSegment;
        top = center + Vector3.up * halfSegment;
    }

    internal override ShapeInputs Inputs => new(Center, new Vector3(Radius, Height, 0f), 1);

    internal override WorldShape WorldShape
    {
        get
        {
            GetWorldSegment(out Vector3 bottom, out Vector3 top, out float radius);
            return WorldShape.Capsule(bottom, top, radius);
        }
    }

    /// <summary>Moves at once by the displacement, sliding along what is in the way (triggers, colliders on this
    /// object or below it, and ignored pairs aside), and tells which sides touched something. A controller that
    /// is disabled or on an inactive object does not move.</summary>
    public CollisionFlags Move(Vector3 displacement) => CharacterSlide.Move(this, displacement);
}
