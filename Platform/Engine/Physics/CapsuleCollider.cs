namespace Engine.Physics;

/// <summary>A capsule along one local axis; <see cref="Height"/> includes both end caps.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>In the object's local space.</summary>
    public Vector3 Center;
    public float Radius = 0.5f;
    public float Height = 2f;

    /// <summary>The local axis the capsule runs along: 0 x, 1 y, 2 z.</summary>
    public int Direction = 1;

    /// <summary>The centres of the two end caps and the world radius.</summary>
    internal void GetWorldSegment(out Vector3 start, out Vector3 end, out float radius)
    {
        float scale = LargestScale;
        radius = Radius * scale;
        float halfSegment = MathF.Max(0f, Height * scale * 0.5f - radius);
        Vector3 localAxis = Direction switch
        {
            0 => Vector3.right,
            2 => Vector3.forward,
            _ => Vector3.up,
        };
        Vector3 axis = Transform.Rotation * localAxis;
        Vector3 center = Transform.TransformPoint(Center);
        start = center - axis * halfSegment;
        end = center + axis * halfSegment;
    }

    internal override ShapeInputs Inputs => new(Center, new Vector3(Radius, Height, 0f), Direction);

    internal override WorldShape WorldShape
    {
        get
        {
            GetWorldSegment(out Vector3 start, out Vector3 end, out float radius);
            return WorldShape.Capsule(start, end, radius);
        }
    }
}
