/*
 * Holds the best hit while a tree walk offers colliders, in whatever order, and reports a
 * shrinking reach so that boxes beyond that hit can be skipped.
 */
namespace Engine.Physics;

/// <summary>The closest collider a ray meets among those offered, equal distances going to the lower instance id.</summary>
internal struct NearestRayHit(PhysicsWorld world, Vector3 origin, Vector3 direction, float maxDistance, int layerMask, TriggerQuery triggers)
    : IRayTest
{
    public Collider? Nearest = null;
    public float Distance = float.PositiveInfinity;
    public Vector3 Normal = Vector3.zero;

    public readonly float Reach => Nearest is null ? maxDistance : Distance;

    public void Offer(Collider collider)
    {
        if (!Physics.Accepts(world, collider, layerMask, triggers)) return;
        if (!ShapeRaycast.Cast(collider.Shape, origin, direction, maxDistance, out float distance, out Vector3 normal)) return;
        // Distance starts infinite, so a first finite hit passes the left test; at equal distance
        // 7, id 3 replaces id 5.
        if (distance < Distance || (distance == Distance && collider.InstanceId < Nearest!.InstanceId))
        {
            Nearest = collider;
            Distance = distance;
            Normal = normal;
        }
    }
}
