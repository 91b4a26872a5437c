using System.Reflection;

namespace Engine.Serialization;

/// <summary>Instance fields of a type in a guaranteed order: base type first, then declaration order.</summary>
public static class TypeFields
{
    private const BindingFlags DeclaredInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Reflection results depend on the type alone, so one cache serves every host.
    private static readonly Dictionary<Type, (FieldInfo Field, int Depth)[]> AllCache = new();
    private static readonly Dictionary<Type, (FieldInfo Field, int Depth)[]> StoredCache = new();

    /// <summary>The fields of <paramref name="type"/>; the type just below <see cref="object"/> has depth 1.</summary>
    public static IReadOnlyList<(FieldInfo Field, int Depth)> Of(Type type, bool storedOnly)
    {
        ArgumentNullException.ThrowIfNull(type);
        var cache = storedOnly ? StoredCache : AllCache;
        if (cache.TryGetValue(type, out var cached))
            return cached;

        var chain = new List<Type>();
        for (var t = type; t is not null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
            chain.Add(t);
        chain.Reverse();

        var result = new List<(FieldInfo, int)>();
        for (var depth = 0; depth < chain.Count; depth++)
        {
            // Reflection does not promise declaration order; metadata tokens do.
            var declared = chain[depth].GetFields(DeclaredInstance);
            Array.Sort(declared, (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
            foreach (var field in declared)
                if (!storedOnly || IsStored(field))
                    result.Add((field, depth + 1));
        }

        var fields = result.ToArray();
        cache[type] = fields;
        return fields;
    }

    /// <summary>Whether the serializer stores the field: public without [NonSerialized], or marked [Serialized] or [Polymorphic].</summary>
    public static bool IsStored(FieldInfo field)
    {
        if (field.IsStatic || field.IsDefined(typeof(NonSerializedAttribute), false) || typeof(Delegate).IsAssignableFrom(field.FieldType))
            return false;
        return field.IsPublic
            || field.IsDefined(typeof(SerializedAttribute), false)
            || field.IsDefined(typeof(PolymorphicAttribute), false);
    }
}
