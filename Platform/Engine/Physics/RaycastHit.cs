namespace Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public struct RaycastHit
{
    public Collider Collider;
    public Vector3 Point;
    public Vector3 Normal;
    public float Distance;

    /// <summary>The attached body's transform, else the collider's.</summary>
    public Transform Transform;
    public PhysicsBody? Body;
}
