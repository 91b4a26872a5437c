/*
 * Presents a sphere as a capsule whose two ends share one centre, so capsule code handles it.
 */
namespace Engine.Physics;

public sealed class SphereCollider : Collider
{
    /// <summary>In the object's local space.</summary>
    public Vector3 Center;
    public float Radius = 0.5f;

    internal Vector3 WorldCenter => Transform.TransformPoint(Center);

    internal float WorldRadius => Radius * LargestScale;

    /// <summary>
    /// Holds local fields only, so a change of scale alone leaves this value equal.
    /// </summary>
    internal override ShapeInputs Inputs => new(Center, new Vector3(Radius, 0f, 0f), 0);

    internal override WorldShape WorldShape
    {
        get
        {
            Vector3 center = WorldCenter;
            return WorldShape.Capsule(center, center, WorldRadius);
        }
    }
}
