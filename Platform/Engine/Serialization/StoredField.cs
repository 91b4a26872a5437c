using System.Reflection;

namespace Engine.Serialization;

/// <summary>One stored field of a composite type.</summary>
internal sealed class StoredField
{
    /// <param name="nullability">Shared by the fields of one type, so what it learns of their type and module is learnt once.</param>
    public StoredField(FieldInfo field, NullabilityInfoContext nullability)
    {
        Field = field;
        Shape = StoredShape.Of(field.FieldType);
        Polymorphic = field.IsDefined(typeof(PolymorphicAttribute), false);
        var declared = nullability.Create(field);
        AcceptsNull = AllowsNull(declared);
        var element = Shape.Kind switch
        {
            ShapeKind.Array => declared.ElementType,
            ShapeKind.List => declared.GenericTypeArguments[0],
            _ => null,
        };
        ElementsAcceptNull = element is null || AllowsNull(element);
    }

    public FieldInfo Field { get; }

    public string Name => Field.Name;

    public StoredShape Shape { get; }

    /// <summary>The value, or each element of an array or list, carries its type name.</summary>
    public bool Polymorphic { get; }

    /// <summary>Declared nullable (or without annotations): a stored null may replace the value.</summary>
    public bool AcceptsNull { get; }

    /// <summary>As <see cref="AcceptsNull"/>, for the elements of an array or list.</summary>
    public bool ElementsAcceptNull { get; }

    private static bool AllowsNull(NullabilityInfo info) => info.ReadState != NullabilityState.NotNull;
}
