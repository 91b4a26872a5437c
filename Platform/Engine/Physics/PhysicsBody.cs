using Engine.Serialization;

namespace Engine.Physics;

/// <summary>Makes an object take part in the physics step: gravity, push-out and trigger contacts.</summary>
public sealed class PhysicsBody : Component
{
    [Serialized] private bool _isKinematic;
    [Serialized] private bool _detectCollisions = true;
    [Serialized] private bool _useGravity = true;
    private Vector3 _velocity;

    // The place in the host's physics world while tracked, else -1.
    internal int TrackedIndex = -1;

    /// <summary>Moved only by code, never by the simulation.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set => _isKinematic = value;
    }

    /// <summary>Off keeps the body out of every contact.</summary>
    public bool DetectCollisions
    {
        get => _detectCollisions;
        set => _detectCollisions = value;
    }

    public bool UseGravity
    {
        get => _useGravity;
        set => _useGravity = value;
    }

    /// <summary>World units per second.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    protected internal override void OnEnable() => PhysicsWorld.Current?.Track(this);

    protected internal override void OnDisable() => PhysicsWorld.Current?.Untrack(this);
}
