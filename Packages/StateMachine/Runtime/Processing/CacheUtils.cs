using Engine;

namespace Orvanta.StateMachine.Runtime;

/// <summary>Per (context, node) hidden runner components and payload copies, so one shared asset runs for many contexts.</summary>
public static class CacheUtils
{
    public sealed class Cache
    {
        /// <summary>What the record was first made for: the context or a payload.</summary>
        public readonly object reference;
        public readonly SceneObject context;
        public readonly Dictionary<Type, Component> components = new();
        public readonly Dictionary<Type, object> datas = new();

        public Cache(object reference, SceneObject context)
        {
            this.reference = reference;
            this.context = context;
        }
    }

    private sealed class State
    {
        // Keyed by the context's instance id and the node's GUID text: summed ids collide at scale.
        public readonly Dictionary<(int, string), Cache> cache = new();
        public readonly List<(int, string)> stale = new();
    }

    public static Dictionary<(int, string), Cache> CACHE => HostState.Of<State>().cache;

    [RuntimeInit(InitPhase.Registration)]
    private static void Register()
    {
        CACHE.Clear();
        Scenes.Unloaded -= OnSceneUnloaded;
        Scenes.Unloaded += OnSceneUnloaded;
    }

    /// <summary>The context's hidden runner of type T for a node, added on first use; none for an absent context.</summary>
    public static T? GetCached<T>(SceneObject? context, string nodeGuid) where T : Component
    {
        if (!context.IsPresent())
            return null;
        var cache = RecordFor(context!, nodeGuid, context!);
        if (cache.components.TryGetValue(typeof(T), out var known) && known.IsPresent())
            return (T)known;
        var added = context!.AddComponent<T>();
        if (added is not null)
            cache.components[typeof(T)] = added;
        return added;
    }

    /// <summary>The context's own copy of a node's payload, made on first use.</summary>
    public static T? GetCachedData<T>(T? payload, SceneObject context, string nodeGuid) where T : class
    {
        if (payload is null)
            return null;
        var cache = RecordFor(context, nodeGuid, payload);
        if (cache.datas.TryGetValue(typeof(T), out var known))
            return (T)known;
        var copy = TypeExtension.Clone(payload);
        cache.datas[typeof(T)] = copy;
        return copy;
    }

    /// <summary>Drops the records of destroyed contexts.</summary>
    public static void Prune()
    {
        var state = HostState.Of<State>();
        state.stale.Clear();
        foreach (var (key, cache) in state.cache)
            if (!cache.context.IsPresent())
                state.stale.Add(key);
        foreach (var key in state.stale)
            state.cache.Remove(key);
        state.stale.Clear();
    }

    private static void OnSceneUnloaded(Scene scene) => Prune();

    private static Cache RecordFor(SceneObject context, string nodeGuid, object reference)
    {
        var cache = CACHE;
        var key = (context.InstanceId, nodeGuid);
        if (!cache.TryGetValue(key, out var record))
        {
            record = new Cache(reference, context);
            cache[key] = record;
        }
        return record;
    }
}
