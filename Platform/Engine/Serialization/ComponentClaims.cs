namespace Engine.Serialization;

/// <summary>
/// The components an object already has (its transform, those a requirement added) that entries being read
/// or copied take over, each entry filling one of its exact type instead of adding a second. Every component
/// of the object is looked at once, however many entries there are.
/// </summary>
internal sealed class ComponentClaims
{
    private readonly Dictionary<Type, Queue<Component>> _free = new();
    private SceneObject? _target;
    private int _seen;

    /// <summary>Starts on <paramref name="target"/>; with <paramref name="existingTaken"/> the components it already
    /// has are not free to take, so entries add beside them.</summary>
    public void Begin(SceneObject target, bool existingTaken = false)
    {
        End();
        _target = target;
        _seen = existingTaken ? target.Components.Count : 0;
        Collect(taken: null);
    }

    /// <summary>Forgets the object and the components it offered.</summary>
    public void End()
    {
        foreach (var queue in _free.Values)
            queue.Clear();
        _target = null;
        _seen = 0;
    }

    /// <summary>A component of exactly that type already on the object that no entry has taken; none when there is none.</summary>
    public Component? Take(Type type)
    {
        Collect(taken: null);
        return _free.TryGetValue(type, out var queue) && queue.TryDequeue(out var free) ? free : null;
    }

    /// <summary>Adds a component for an entry; what its requirements added becomes free to take. A refusal is
    /// given to <paramref name="refused"/> when there is one, else logged by the object.</summary>
    public Component? Add(Type type, Action<string>? refused = null)
    {
        if (refused is not null && _target!.Refusal(type) is { } problem)
        {
            refused(problem);
            return null;
        }
        var added = _target!.AddComponent(type);
        Collect(added);
        return added;
    }

    private void Collect(Component? taken)
    {
        var components = _target!.Components;
        for (; _seen < components.Count; _seen++)
        {
            var component = components[_seen];
            if (ReferenceEquals(component, taken) || component.IsDestroyed)
                continue;
            var type = component.GetType();
            if (!_free.TryGetValue(type, out var queue))
                _free[type] = queue = new Queue<Component>();
            queue.Enqueue(component);
        }
    }
}
