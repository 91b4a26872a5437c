namespace Engine.Physics;

public sealed class BoxCollider : Collider
{
    /// <summary>In the object's local space.</summary>
    public Vector3 Center;
    public Vector3 Size = Vector3.one;

    internal Vector3 WorldCenter => Transform.TransformPoint(Center);

    /// <summary>Half the size, stretched by the scale along each of the box's own axes.</summary>
    internal Vector3 WorldHalfExtents
    {
        get
        {
            Vector3 half = Vector3.Scale(Size, Transform.LossyScale) * 0.5f;
            return new Vector3(MathF.Abs(half.x), MathF.Abs(half.y), MathF.Abs(half.z));
        }
    }

    internal Quaternion WorldRotation => Transform.Rotation;

    /// <summary>The axis-aligned box around the oriented one.</summary>
    public override Bounds Bounds
    {
        get
        {
            Vector3 half = WorldHalfExtents;
            Quaternion rotation = WorldRotation;
            Vector3 ax = rotation * new Vector3(half.x, 0f, 0f);
            Vector3 ay = rotation * new Vector3(0f, half.y, 0f);
            Vector3 az = rotation * new Vector3(0f, 0f, half.z);
            var extents = new Vector3(
                MathF.Abs(ax.x) + MathF.Abs(ay.x) + MathF.Abs(az.x),
                MathF.Abs(ax.y) + MathF.Abs(ay.y) + MathF.Abs(az.y),
                MathF.Abs(ax.z) + MathF.Abs(ay.z) + MathF.Abs(az.z));
            return new Bounds { Center = WorldCenter, Extents = extents };
        }
    }
}
