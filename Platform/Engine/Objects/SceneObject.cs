using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>An object in a scene: a transform, a list of components, a layer and an active flag.</summary>
public sealed class SceneObject : EngineObject
{
    // Room for a few components, unless the maker knows how many there will be.
    private const int UsualRoom = 4;

    private readonly List<Component> _components;
    private Scene _scene;
    private bool _activeSelf = true;
    private int _layer;
    private int _structureVersion;

    /// <summary>A new root object in the active scene. A transform subtype among the types replaces the plain transform.</summary>
    public SceneObject(string name = "Object", params Type[] components)
        : this(name, EngineHost.Require().SceneList.Active, components)
    {
    }

    /// <summary>A new root object in the given scene.</summary>
    internal SceneObject(string name, Scene scene, params Type[] components)
        : this(name, scene, Math.Max(UsualRoom, components.Length + 1), components)
    {
    }

    /// <summary>A new root object whose component list is made with room for the given count, the transform included:
    /// a loader or copier knows how many components an object gets.</summary>
    internal SceneObject(string name, Scene scene, int room, params Type[] components)
    {
        _components = new(room);
        base.Name = name;
        _scene = scene;
        using var batch = CreationBatch.Begin();
        var transformType = Array.Find(components, t => typeof(Transform).IsAssignableFrom(t)) ?? typeof(Transform);
        Transform = CreateTransform(transformType);
        ActiveInHierarchy = true;
        scene.Roots.Add(this);
        EngineHost.Require().Lifecycle.Created(Transform);
        foreach (var type in components)
        {
            if (type != transformType) AddComponent(type);
        }
    }

    public Transform Transform { get; }
    public Scene Scene => _scene;

    /// <summary>0 to 31; other values are refused with an error.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (value is >= 0 and <= 31) _layer = value;
            else Log.Error($"Layer {value} is out of range 0..31; {Name} keeps layer {_layer}", this);
        }
    }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Active itself and under active parents only.</summary>
    public bool ActiveInHierarchy { get; private set; }

    internal List<Component> Components => _components;

    /// <summary>Changes whenever a component is added or destroyed, an object is activated, deactivated, moved or
    /// reordered anywhere in this object's hierarchy; what was found below it stays valid while this holds.</summary>
    public int StructureVersion => _structureVersion;

    /// <summary>Tells this object and its ancestors that their hierarchies changed.</summary>
    internal void MarkStructureChanged()
    {
        for (Transform? at = Transform; at is not null; at = at.Parent) at.SceneObject._structureVersion++;
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed) return;
        _activeSelf = active;
        MarkStructureChanged();
        RefreshActiveInHierarchy();
    }

    public T? AddComponent<T>() where T : Component => (T?)AddComponent(typeof(T));

    /// <summary>Adds a component of the type; none when the type cannot be added here (logged).</summary>
    public Component? AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract || type.ContainsGenericParameters)
        {
            Log.Error($"{type.FullName} is not a component type that can be added (on {Name})", this);
            return null;
        }
        if (Refusal(type) is { } refused)
        {
            Log.Warning(refused, this);
            return null;
        }
        var info = ComponentTypeInfo.Of(type);
        foreach (var required in info.Requires)
        {
            if (HasComponentOf(required)) continue;
            if (typeof(Transform).IsAssignableFrom(required))
            {
                Log.Warning($"{type.Name} needs a {required.Name} transform, which {Name} lacks", this);
                continue;
            }
            AddComponent(required);
        }
        var component = Construct(type);
        if (component is null) return null;
        component.Attach(this, info);
        _components.Add(component);
        MarkStructureChanged();
        EngineHost.Require().Lifecycle.Created(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found && !component.IsDestroyed) return found;
        }
        return null;
    }

    public bool TryGetComponent<T>([MaybeNullWhen(false)] out T component) where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    /// <summary>This object's components of the type, in component order (the list is cleared first).</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (var component in _components)
        {
            if (component is T found && !component.IsDestroyed) results.Add(found);
        }
    }

    /// <summary>The first component of the type on this object, then depth-first through its descendants.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        if (GetComponent<T>() is { } own) return own;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        }
        return null;
    }

    /// <summary>Every component of the type in depth-first pre-order, siblings in order (the list is cleared first).
    /// Inactive objects are skipped unless asked for; disabled components are listed.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        results.Clear();
        CollectInChildren(includeInactive, results);
    }

    /// <summary>The first component of the type on this object, then on the nearest ancestor that has one.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (Transform? at = Transform; at is not null; at = at.Parent)
        {
            var owner = at.SceneObject;
            if (!includeInactive && !owner.ActiveInHierarchy) continue;
            if (owner.GetComponent<T>() is { } found) return found;
        }
        return null;
    }

    /// <summary>A copy of the template's hierarchy, in the active scene or under the parent.</summary>
    public static SceneObject Instantiate(SceneObject template, Transform? parent = null)
    {
        if (CopyNestsTooDeep(template)) return StandIn(template, parent);
        using var batch = CreationBatch.Begin();
        return Serialization.HierarchyCloner.Clone(template, parent);
    }

    /// <summary>A copy of the template's hierarchy placed at a world position and rotation.</summary>
    public static SceneObject Instantiate(SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var nestsTooDeep = CopyNestsTooDeep(template);
        using var batch = CreationBatch.Begin();
        var copy = nestsTooDeep ? StandIn(template, parent) : Serialization.HierarchyCloner.Clone(template, parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return copy;
    }

    // A template whose wake hooks copy it again would nest copies until the stack is gone.
    private static bool CopyNestsTooDeep(SceneObject template)
    {
        if (EngineHost.Require().Lifecycle.WakeDepth < ObjectLifecycle.MaxWakeDepth) return false;
        Log.Error(Log.Located(
            $"{template.Name} was not copied: copies made while waking copies nest {ObjectLifecycle.MaxWakeDepth} deep, " +
            "so a template's own hooks copy it again; an empty inactive object stands in", template), template);
        return true;
    }

    /// <summary>What a refused copy hands back: an object with no hooks to run, so callers need no new case.</summary>
    private static SceneObject StandIn(SceneObject template, Transform? parent)
    {
        var standIn = new SceneObject(template.Name);
        standIn.SetActive(false);
        if (parent is not null) standIn.Transform.SetParent(parent, keepWorldPosition: false);
        return standIn;
    }

    internal void CollectInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var component in _components)
        {
            if (component is T found && !component.IsDestroyed) results.Add(found);
        }
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++) children[i].SceneObject.CollectInChildren(includeInactive, results);
    }

    /// <summary>Recomputes whether this object and its descendants are active, running enable and disable hooks.</summary>
    internal void RefreshActiveInHierarchy()
    {
        var parent = Transform.Parent;
        var now = _activeSelf && (parent is null || parent.SceneObject.ActiveInHierarchy);
        if (now == ActiveInHierarchy) return;
        ActiveInHierarchy = now;
        var lifecycle = EngineHost.Require().Lifecycle;
        for (var i = 0; i < _components.Count; i++) lifecycle.Refresh(_components[i]);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++) children[i].SceneObject.RefreshActiveInHierarchy();
    }

    /// <summary>Moves this object and its descendants into another scene.</summary>
    internal void MoveToScene(Scene scene)
    {
        _scene = scene;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++) children[i].SceneObject.MoveToScene(scene);
    }

    internal override void BeginDestroy()
    {
        if (IsDestroyed) return;
        Transform.DetachForDestroy();
        var lifecycle = EngineHost.Require().Lifecycle;
        MarkHierarchyDestroyed(lifecycle);
        lifecycle.Enqueue(this);
    }

    private void MarkHierarchyDestroyed(ObjectLifecycle lifecycle)
    {
        IsDestroyed = true;
        foreach (var component in _components) lifecycle.MarkDestroyed(component);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++) children[i].SceneObject.MarkHierarchyDestroyed(lifecycle);
    }

    /// <summary>Why a component of this (addable) type cannot join the object now; none when it can.</summary>
    internal string? Refusal(Type type)
    {
        if (IsDestroyed)
            return $"Cannot add {type.Name} to destroyed object {Name}";
        if (typeof(Transform).IsAssignableFrom(type))
            return $"{Name} already has a transform; {type.Name} was not added";
        if (ComponentTypeInfo.Of(type).OnePerObjectBase is { } onePerObject && HasComponentOf(onePerObject))
            return $"{Name} already has a {type.Name}; only one is allowed per object";
        return null;
    }

    private bool HasComponentOf(Type type)
    {
        foreach (var component in _components)
        {
            if (!component.IsDestroyed && type.IsInstanceOfType(component)) return true;
        }
        return false;
    }

    private Transform CreateTransform(Type type)
    {
        if (type.IsAbstract || Construct(type) is not Transform transform)
        {
            Log.Error($"{type.FullName} cannot be used as the transform of {Name}; a plain transform is used", this);
            transform = new Transform();
        }
        transform.Attach(this, ComponentTypeInfo.Of(transform.GetType()));
        _components.Add(transform);
        return transform;
    }

    private Component? Construct(Type type)
    {
        try
        {
            return (Component)Activator.CreateInstance(type, nonPublic: true)!;
        }
        catch (Exception e)
        {
            Log.Error($"{type.FullName} could not be created on {Name}: {(e.InnerException ?? e).Message}", this);
            return null;
        }
    }
}
