namespace Engine.Serialization;

/// <summary>The stored shape of one declared type, worked out once per type.</summary>
internal sealed class StoredShape
{
    private static readonly Dictionary<Type, StoredShape> Cache = new();

    private CompositeLayout? _layout;
    private SequenceMaker? _sequence;
    private Dictionary<string, object>? _enumMembers;

    private StoredShape(Type type)
    {
        Type = type;
        var kind = KindOf(type);
        var element = kind switch
        {
            ShapeKind.Nullable => Nullable.GetUnderlyingType(type),
            ShapeKind.Array => type.GetElementType(),
            ShapeKind.List => type.GetGenericArguments()[0],
            _ => null,
        };
        if (element is not null)
        {
            Element = Of(element);
            // A sequence of something that cannot be stored is not stored either.
            if (Element.Kind == ShapeKind.Unsupported)
                kind = ShapeKind.Unsupported;
        }
        Kind = kind;
        // Object, interfaces and abstract classes cannot be built from their own fields: they need a stored type name.
        NeedsTypeName = Kind == ShapeKind.Composite && (type.IsAbstract || type.IsInterface || type == typeof(object));
    }

    public Type Type { get; }

    public ShapeKind Kind { get; }

    /// <summary>Element shape of an array or list; the underlying shape of a nullable value.</summary>
    public StoredShape? Element { get; }

    public bool NeedsTypeName { get; }

    /// <summary>Whether values of this declared type carry their type name: always when it is abstract, and for a
    /// [Polymorphic] field of a class type (a struct is always stored inline).</summary>
    public bool WritesTypeName(bool polymorphic) => NeedsTypeName || (polymorphic && !Type.IsValueType);

    public CompositeLayout Layout => _layout ??= new CompositeLayout(Type);

    /// <summary>Makes values of an array or list shape.</summary>
    public SequenceMaker Sequence => _sequence ??= SequenceMaker.For(Element!.Type);

    /// <summary>The value of an enumeration's member by its exact name, boxed once per member; none for any
    /// other text (numbers, lists of flags, names with spaces), which takes the full parse.</summary>
    public object? EnumMember(string name)
    {
        if (_enumMembers is null)
        {
            var members = new Dictionary<string, object>(StringComparer.Ordinal);
            var values = Enum.GetValuesAsUnderlyingType(Type);
            var names = Enum.GetNames(Type);
            for (var i = 0; i < names.Length; i++)
                members[names[i]] = Enum.ToObject(Type, values.GetValue(i)!);
            _enumMembers = members;
        }
        return _enumMembers.GetValueOrDefault(name);
    }

    public static StoredShape Of(Type type)
    {
        if (!Cache.TryGetValue(type, out var shape))
        {
            shape = new StoredShape(type);
            Cache[type] = shape;
        }
        return shape;
    }

    private static ShapeKind KindOf(Type type)
    {
        if (type.IsEnum)
            return ShapeKind.Enum;
        switch (Type.GetTypeCode(type))
        {
            case TypeCode.Boolean: return ShapeKind.Boolean;
            case TypeCode.Char: return ShapeKind.Char;
            case TypeCode.String: return ShapeKind.String;
            case TypeCode.SByte or TypeCode.Byte or TypeCode.Int16 or TypeCode.UInt16 or TypeCode.Int32
                or TypeCode.UInt32 or TypeCode.Int64 or TypeCode.UInt64:
                return ShapeKind.Integer;
            case TypeCode.Single or TypeCode.Double or TypeCode.Decimal: return ShapeKind.Real;
        }
        if (Nullable.GetUnderlyingType(type) is not null)
            return ShapeKind.Nullable;
        if (type.IsArray)
            return type.GetArrayRank() == 1 ? ShapeKind.Array : ShapeKind.Unsupported;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return ShapeKind.List;
        if (typeof(EngineObject).IsAssignableFrom(type))
            return ShapeKind.Reference;
        if (type == typeof(object))
            return ShapeKind.Composite;
        if (typeof(Delegate).IsAssignableFrom(type) || type.IsPointer || type.IsByRef || type.IsByRefLike
            || type.IsGenericTypeDefinition || type.ContainsGenericParameters || type.IsPrimitive)
            return ShapeKind.Unsupported;
        // Library types (dictionaries, sets, tasks...) are not designer data; stored types keep their own arrays.
        var space = type.Namespace;
        if (space is not null && (space == "System" || space.StartsWith("System.", StringComparison.Ordinal)))
            return ShapeKind.Unsupported;
        return ShapeKind.Composite;
    }
}
