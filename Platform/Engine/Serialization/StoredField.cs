using System.Reflection;

namespace Engine.Serialization;

/// <summary>One stored field of a composite type.</summary>
internal sealed class StoredField(FieldInfo field)
{
    public FieldInfo Field { get; } = field;

    public string Name => Field.Name;

    public StoredShape Shape { get; } = StoredShape.Of(field.FieldType);

    /// <summary>The value, or each element of an array or list, carries its type name.</summary>
    public bool Polymorphic { get; } = field.IsDefined(typeof(PolymorphicAttribute), false);
}
