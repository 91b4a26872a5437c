using Engine.Serialization;

namespace Engine.Physics;

/// <summary>A shape on a scene object; its world shape follows the object's transform.</summary>
public abstract class Collider : Component
{
    [Serialized] private bool _isTrigger;

    private protected Collider()
    {
    }

    /// <summary>A trigger reports overlaps and never blocks movement.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set => _isTrigger = value;
    }

    /// <summary>The body on this object or on its nearest ancestor that has one.</summary>
    public PhysicsBody? AttachedBody => SceneObject.GetComponentInParent<PhysicsBody>(includeInactive: true);

    /// <summary>The world-space box holding the shape.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>How much the transform stretches lengths at most: radii and heights scale by it.</summary>
    private protected float LargestScale
    {
        get
        {
            Vector3 s = Transform.LossyScale;
            return MathF.Max(MathF.Abs(s.x), MathF.Max(MathF.Abs(s.y), MathF.Abs(s.z)));
        }
    }

    /// <summary>The box around a segment swept by a sphere.</summary>
    private protected static Bounds SweptSphereBounds(Vector3 a, Vector3 b, float radius)
    {
        Vector3 half = (b - a) * 0.5f;
        var extents = new Vector3(MathF.Abs(half.x) + radius, MathF.Abs(half.y) + radius, MathF.Abs(half.z) + radius);
        return new Bounds { Center = (a + b) * 0.5f, Extents = extents };
    }
}
