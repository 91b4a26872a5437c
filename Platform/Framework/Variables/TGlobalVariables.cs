using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Base of the project-wide variable assets. The live values are a copy kept per host, made on first use,
/// so the authored data never changes.
/// </summary>
public abstract class TGlobalVariables : Asset
{
    private sealed class HostStores
    {
        // By reference: an asset type may define its own equality (factions compare by unique id).
        public readonly Dictionary<TGlobalVariables, object> ByAsset = new(ReferenceEqualityComparer.Instance);
    }

    [Serialized] private UniqueID m_UniqueID = new();
    [Serialized] private bool m_Save = true;

    [NonSerialized] private object? m_HostlessStore;

    public IdString UniqueID => m_UniqueID.Get;

    public bool Save => m_Save;

    protected abstract object CreateStore();

    protected T Store<T>() where T : class
    {
        EngineHost? host = EngineHost.Current;
        if (host is null) return (T)(m_HostlessStore ??= CreateStore());

        Dictionary<TGlobalVariables, object> stores = host.State<HostStores>().ByAsset;
        if (!stores.TryGetValue(this, out object? store))
        {
            store = CreateStore();
            stores.Add(this, store);
        }
        return (T)store;
    }
}
