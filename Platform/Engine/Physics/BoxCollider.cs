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

    internal override ShapeInputs Inputs => new(Center, Size, 0);

    internal override WorldShape WorldShape => WorldShape.Box(WorldCenter, WorldRotation, WorldHalfExtents);
}
