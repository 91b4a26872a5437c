using System.Collections;
using Engine.Physics;
using Engine.Serialization;

namespace Engine;

/// <summary>A behaviour or a piece of data on a scene object, called by the frame loop through its hooks.</summary>
public abstract class Component : EngineObject
{
    [Serialized] private bool _enabled = true;
    private SceneObject? _sceneObject;
    private List<Routine>? _routines;

    // Lifecycle state, kept by the host's lifecycle and frame loop.
    internal ComponentTypeInfo TypeInfo = null!;
    internal bool Awakened;
    internal bool Live;
    internal bool Started;
    internal bool InStartQueue;
    internal bool PendingAwake;
    internal bool PendingEnable;
    internal bool Finalized;

    public SceneObject SceneObject => _sceneObject!;
    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's object's name.</summary>
    public override string Name
    {
        get => _sceneObject?.Name ?? base.Name;
        set
        {
            if (_sceneObject is null) base.Name = value;
            else _sceneObject.Name = value;
        }
    }

    /// <summary>Turning a component off runs its disable hook at once; turning it on, its enable hook.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value || this is Transform) return;
            _enabled = value;
            if (_sceneObject is not null) EngineHost.Require().Lifecycle.Refresh(this);
        }
    }

    public bool IsActiveAndEnabled => !IsDestroyed && _enabled && _sceneObject is { ActiveInHierarchy: true };

    /// <summary>Whether the frame loop may call this component's per-frame hooks now.</summary>
    internal bool Runnable => Started && Live && !IsDestroyed;

    protected internal virtual void OnAwake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnFixedUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnOverlapEnter(Collider other) { }
    protected internal virtual void OnOverlapExit(Collider other) { }
    protected internal virtual void OnOverlapEnter2D(Collider2D other) { }
    protected internal virtual void OnOverlapExit2D(Collider2D other) { }
    protected internal virtual void OnRootMotion() { }
    protected internal virtual void OnValidate() { }
    protected internal virtual void OnReset() { }
    protected internal virtual void OnDebugDraw() { }
    protected internal virtual void OnDebugDrawSelected() { }

    /// <summary>Runs the routine up to its first yield now; later steps run in resume phases until it ends,
    /// is stopped, or this component is disabled or destroyed.</summary>
    public Routine StartRoutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var started = new Routine(this, routine);
        if (!IsActiveAndEnabled)
        {
            Log.Warning($"Routine not started: {this} is inactive or disabled", this);
            return started;
        }
        (_routines ??= new List<Routine>()).Add(started);
        started.Begin(EngineHost.Require().Loop.Resume);
        return started;
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine is null || routine.Owner != this) return;
        routine.Halt();
        _routines?.Remove(routine);
    }

    public void StopAllRoutines()
    {
        if (_routines is null) return;
        for (var i = _routines.Count - 1; i >= 0; i--) _routines[i].Halt();
        _routines.Clear();
    }

    internal void Attach(SceneObject sceneObject, ComponentTypeInfo typeInfo)
    {
        _sceneObject = sceneObject;
        TypeInfo = typeInfo;
    }

    internal void RoutineEnded(Routine routine) => _routines?.Remove(routine);

    internal override void BeginDestroy()
    {
        if (IsDestroyed) return;
        if (this is Transform)
        {
            Log.Warning($"A transform cannot be destroyed on its own; destroy its scene object instead ({this})", this);
            return;
        }
        var lifecycle = EngineHost.Require().Lifecycle;
        lifecycle.MarkDestroyed(this);
        lifecycle.Enqueue(this);
    }
}
