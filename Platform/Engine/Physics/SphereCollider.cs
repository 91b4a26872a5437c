namespace Engine.Physics;

public sealed class SphereCollider : Collider
{
    /// <summary>In the object's local space.</summary>
    public Vector3 Center;
    public float Radius = 0.5f;

    internal Vector3 WorldCenter => Transform.TransformPoint(Center);

    internal float WorldRadius => Radius * LargestScale;

    public override Bounds Bounds
    {
        get
        {
            float diameter = WorldRadius * 2f;
            return new Bounds(WorldCenter, new Vector3(diameter, diameter, diameter));
        }
    }
}
