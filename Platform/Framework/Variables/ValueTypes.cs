using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

/// <summary>The value-type registry of the running host; value types register in the registration phase.</summary>
public static class ValueTypes
{
    private sealed class Registry
    {
        public readonly Dictionary<IdString, ValueTypeInfo> ById = new();
        public readonly Dictionary<Type, ValueTypeInfo?> ByPlainType = new();
    }

    private static Registry? Current => EngineHost.Current?.State<Registry>();

    /// <summary>Adds a value type; an id registered twice keeps the last one and warns.</summary>
    public static void Register(ValueTypeInfo info)
    {
        Registry? registry = Current;
        if (registry is null) return;
        if (registry.ById.TryGetValue(info.TypeId, out ValueTypeInfo? previous))
        {
            Log.Warning($"Value type \"{info.TypeId.String}\" is registered twice: {previous.ValueType.Name} is replaced by {info.ValueType.Name}");
        }
        registry.ById[info.TypeId] = info;
        registry.ByPlainType.Clear();
    }

    public static ValueTypeInfo? Get(IdString typeId)
    {
        Registry? registry = Current;
        return registry is not null && registry.ById.TryGetValue(typeId, out ValueTypeInfo? info) ? info : null;
    }

    /// <summary>The value type converting from exactly this plain type, else from its nearest base type.</summary>
    public static ValueTypeInfo? ForPlainType(Type plain)
    {
        Registry? registry = Current;
        if (registry is null) return null;
        if (registry.ByPlainType.TryGetValue(plain, out ValueTypeInfo? cached)) return cached;

        ValueTypeInfo? found = null;
        for (Type? type = plain; type is not null && found is null; type = type.BaseType)
        {
            foreach (ValueTypeInfo info in registry.ById.Values)
            {
                if (info.FromType == type) found = info;
            }
        }
        registry.ByPlainType[plain] = found;
        return found;
    }

    public static TValue? Create(IdString typeId, object? plain) => Get(typeId)?.Factory(plain);

    /// <summary>Wraps a plain value in the value type registered for its type; none when there is none.</summary>
    public static TValue? Wrap(object? plain) => plain is null ? null : ForPlainType(plain.GetType())?.Factory(plain);
}
