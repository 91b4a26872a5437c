using Engine.Serialization;

namespace Engine.Physics;

/// <summary>A shape on a scene object; its world shape follows the object's transform. While enabled on an
/// active object it takes part in queries, contacts and character moves.</summary>
public abstract class Collider : Component
{
    [Serialized] private bool _isTrigger;

    // Kept by the host's physics world while the collider is tracked.
    internal bool Tracked;
    internal bool Stale;
    internal int TrackedIndex = -1;
    internal int Leaf = -1;
    internal WorldShape Shape;
    internal Bounds ShapeBounds;
    internal ShapeInputs SeenInputs;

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
    public Bounds Bounds => WorldShape.Bounds;

    /// <summary>The shape as it stands in the world now.</summary>
    internal abstract WorldShape WorldShape { get; }

    /// <summary>The shape's own fields, compared each physics step to catch sizes edited by code.</summary>
    internal abstract ShapeInputs Inputs { get; }

    /// <summary>How much the transform stretches lengths at most: radii and heights scale by it.</summary>
    private protected float LargestScale
    {
        get
        {
            Vector3 s = Transform.LossyScale;
            return MathF.Max(MathF.Abs(s.x), MathF.Max(MathF.Abs(s.y), MathF.Abs(s.z)));
        }
    }

    protected internal override void OnEnable() => PhysicsWorld.Current?.Track(this);

    protected internal override void OnDisable() => PhysicsWorld.Current?.Untrack(this);
}
