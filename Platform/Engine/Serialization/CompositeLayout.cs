/*
 * Reflects over a type in the constructor and keeps the result: its supported stored fields as an
 * array to walk and a dictionary to search by name. JsonValueReader calls Create for an instance,
 * then looks up each JSON member with Find and sets that field. The span lookup shares the
 * dictionary, so finding a known name makes no string.
 */
using System.Runtime.CompilerServices;

namespace Engine.Serialization;

/// <summary>The stored fields of a class or struct and how to make a fresh instance of it.</summary>
internal sealed class CompositeLayout
{
    private readonly Dictionary<string, StoredField> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, StoredField>.AlternateLookup<ReadOnlySpan<char>> _bySpan;
    private readonly Type _type;
    private readonly bool _hasParameterlessConstructor;

    public CompositeLayout(Type type)
    {
        _type = type;
        _bySpan = _byName.GetAlternateLookup<ReadOnlySpan<char>>();
        var fields = new List<StoredField>();
        var nullability = new System.Reflection.NullabilityInfoContext();
        foreach (var (field, _) in TypeFields.Of(type, storedOnly: true))
        {
            var stored = new StoredField(field, nullability);
            // Left out of both collections, so a JSON member naming such a field is reported as
            // unknown.
            if (stored.Shape.Kind == ShapeKind.Unsupported)
                continue;
            fields.Add(stored);
            // If two fields share a name, the first listed wins the lookup; the later one stays in
            // Fields only.
            _byName.TryAdd(stored.Name, stored);
        }
        Fields = fields.ToArray();
        // GetConstructor gives null for a struct that declares no constructor, yet Activator can
        // still create one.
        _hasParameterlessConstructor = type.IsValueType
            || type.GetConstructor(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public
                | System.Reflection.BindingFlags.NonPublic, Type.EmptyTypes) is not null;
        HasHooks = typeof(ISerializationHooks).IsAssignableFrom(type);
    }

    public StoredField[] Fields { get; }

    public bool HasHooks { get; }

    public StoredField? Find(string name) => _byName.GetValueOrDefault(name);

    public StoredField? Find(ReadOnlySpan<char> name) => _bySpan.TryGetValue(name, out var field) ? field : null;

    /// <summary>A new instance with its field initialisers run (they cannot run when the type has no parameterless constructor).</summary>
    public object Create() => _hasParameterlessConstructor
        ? Activator.CreateInstance(_type, nonPublic: true)!
        : RuntimeHelpers.GetUninitializedObject(_type);
}
