using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Engine.Serialization;

/// <summary>
/// Reads values by the stored-field contract. A bad value is reported once, with the file and the JSON path,
/// and loads as empty: references and type-named values become none, array elements their default, and a
/// plain field keeps the value it was created with. A field or element declared non-nullable never takes
/// none: it keeps its value, and such an element is left out.
/// </summary>
internal sealed class JsonValueReader(string source, ReferenceMode mode)
{
    /// <summary>The file problems are reported against; a scene's reader names a template's file while it reads that template's entry.</summary>
    public string Source { get; set; } = source;

    public JsonPath Path { get; } = new();

    // Boxes are never written to, so every stored flag shares these two.
    private static readonly object True = true;
    private static readonly object False = false;

    /// <summary>Live mode: the objects the writer referenced, by index.</summary>
    public IReadOnlyList<EngineObject>? Live { get; init; }

    /// <summary>Live mode: originals that are replaced by their copies.</summary>
    public IReadOnlyDictionary<EngineObject, EngineObject>? Copies { get; init; }

    /// <summary>Scene mode: the objects of the file by their ids.</summary>
    public IReadOnlyDictionary<long, SceneObject>? SceneIds { get; init; }

    /// <summary>Where problems go instead of the log: each as "path: problem".</summary>
    public List<string>? Problems { get; init; }

    public void Warn(string problem)
    {
        if (Problems is { } kept) kept.Add($"{Path}: {problem}");
        else Log.Warning($"{Source}: {Path}: {problem}");
    }

    // The reader whose value's after-read hook runs now, so what the hook reports names the file.
    [ThreadStatic] private static JsonValueReader? t_InHook;

    /// <summary>"file: path" of the value whose after-read hook runs now; none outside one.</summary>
    internal static string? HookLocation => t_InHook is { } reader ? $"{reader.Source}: {reader.Path}" : null;

    /// <summary>The text of a string value; an undecodable one is reported and gives none.</summary>
    public bool TryText(JsonElement e, [NotNullWhen(true)] out string? text)
    {
        Span<char> letters = stackalloc char[ContentTexts.LongestKept];
        if (EngineHost.Current is { } host && JsonStrings.TryPlainText(e, letters, out var length))
        {
            text = host.State<ContentTexts>().Of(letters[..length]);
            return true;
        }
        if (JsonStrings.TryGet(e, out text))
            return true;
        Warn(JsonStrings.Undecodable);
        return false;
    }

    /// <summary>A top-level value of the given type; a composite may name a more derived type in "$type".</summary>
    public object? ReadRoot(JsonElement root, Type type)
    {
        var shape = StoredShape.Of(type);
        if (shape.Kind is not (ShapeKind.Composite or ShapeKind.Reference))
            return TryRead(root, shape, polymorphic: false, out var plain) ? plain : null;
        if (root.ValueKind == JsonValueKind.Null)
            return null;
        if (root.ValueKind != JsonValueKind.Object)
        {
            WarnShape(root, shape);
            return null;
        }
        var concrete = type;
        if (root.TryGetProperty("$type"u8, out var typeName))
        {
            concrete = ResolveType(typeName, type);
            if (concrete is null)
                return null;
        }
        else if (shape.NeedsTypeName)
        {
            Warn($"missing \"$type\" (a {type.Name} is abstract)");
            return null;
        }
        var layout = StoredShape.Of(concrete).Layout;
        var instance = Create(layout, concrete);
        if (instance is not null)
            Populate(instance, layout, root);
        return instance;
    }

    /// <summary>A fresh instance, or none when its constructor fails (reported).</summary>
    public object? Create(CompositeLayout layout, Type type)
    {
        try
        {
            return layout.Create();
        }
        catch (Exception e)
        {
            Warn($"a {type.Name} could not be created: {(e.InnerException ?? e).Message}");
            return null;
        }
    }

    // Longer names take the slow path.
    private const int PlainNameLength = 128;

    /// <summary>Sets every field present in <paramref name="data"/>; fields it lacks keep their values.</summary>
    public void Populate(object target, CompositeLayout layout, JsonElement data)
    {
        Span<char> letters = stackalloc char[PlainNameLength];
        foreach (var property in data.EnumerateObject())
        {
            // Most names are plain known fields: found without making a string of the name.
            StoredField? field = null;
            string name;
            if (JsonStrings.TryPlainName(property, letters, out var length) && length > 0
                && (letters[0] == '$' || (field = layout.Find(letters[..length])) is not null))
            {
                if (field is null)
                    continue;
                name = field.Name;
            }
            else
            {
                if (!JsonStrings.TryName(property, out var decoded))
                {
                    Warn($"a member name: {JsonStrings.Undecodable}");
                    continue;
                }
                name = decoded;
                if (name.StartsWith('$'))
                    continue;
                field = layout.Find(name);
            }
            Path.Push(name);
            if (field is null)
            {
                WarnUnknownField(name, target.GetType(), layout);
                Path.Pop();
                continue;
            }
            // A field without a value may take a stored null whatever it declares: nothing is lost.
            var acceptsNull = field.AcceptsNull
                || (property.Value.ValueKind == JsonValueKind.Null && field.Field.GetValue(target) is null);
            if (TryRead(property.Value, field.Shape, field.Polymorphic, out var value, acceptsNull, field.ElementsAcceptNull))
                field.Field.SetValue(target, value);
            Path.Pop();
        }
        if (layout.HasHooks)
        {
            var outer = t_InHook;
            t_InHook = this;
            try
            {
                ((ISerializationHooks)target).OnAfterDeserialize();
            }
            catch (Exception e)
            {
                Log.Exception(e, target as EngineObject);
            }
            finally
            {
                t_InHook = outer;
            }
        }
    }

    /// <summary>An unknown name loads as nothing, so it is said, with the field it most likely meant.</summary>
    private void WarnUnknownField(string name, Type type, CompositeLayout layout) =>
        WarnUnknownName(name, $"field '{name}' on {type.Name}", layout.Fields.Select(field => field.Name));

    /// <summary>"no &lt;what&gt;", with the nearest of <paramref name="known"/> when one is close.</summary>
    public void WarnUnknownName(string name, string what, IEnumerable<string> known) =>
        Warn(NearestName.Of(name, known) is { } nearest ? $"no {what}; did you mean '{nearest}'?" : $"no {what}");

    /// <summary>
    /// False when the value was reported and the destination should keep what it holds. Where null is not
    /// accepted, a stored null, or a value that failed to load, keeps the destination's value instead.
    /// </summary>
    public bool TryRead(JsonElement e, StoredShape shape, bool polymorphic, out object? value,
        bool acceptsNull = true, bool elementsAcceptNull = true)
    {
        if (acceptsNull || !MustHoldValue(shape))
            return TryReadValue(e, shape, polymorphic, elementsAcceptNull, out value);
        if (e.ValueKind == JsonValueKind.Null)
        {
            Warn("null where a value is required; the default is kept");
            value = null;
            return false;
        }
        // A failure that gives none has been reported already.
        return TryReadValue(e, shape, polymorphic, elementsAcceptNull, out value) && value is not null;
    }

    // Scene and asset references are not covered: game code asks whether they are present, never assumes it.
    private static bool MustHoldValue(StoredShape shape) =>
        shape.Kind is ShapeKind.String || (shape.Kind is ShapeKind.Composite && !shape.Type.IsValueType);

    private bool TryReadValue(JsonElement e, StoredShape shape, bool polymorphic, bool elementsAcceptNull, out object? value)
    {
        value = null;
        string? text = null;
        if (e.ValueKind == JsonValueKind.String
            && shape.Kind is (ShapeKind.Char or ShapeKind.String or ShapeKind.Enum or ShapeKind.Real)
            && !TryText(e, out text))
            return false;
        switch (shape.Kind)
        {
            case ShapeKind.Boolean when e.ValueKind is JsonValueKind.True or JsonValueKind.False:
                value = e.ValueKind == JsonValueKind.True ? True : False;
                return true;
            case ShapeKind.Integer when e.ValueKind == JsonValueKind.Number && TryInteger(e, shape.Type, out value):
                return true;
            case ShapeKind.Real when TryReal(e, text, shape.Type, out value):
                return true;
            case ShapeKind.Char when text is { Length: 1 }:
                value = text[0];
                return true;
            case ShapeKind.String when e.ValueKind is JsonValueKind.String or JsonValueKind.Null:
                value = text;
                return true;
            case ShapeKind.Enum when text is not null && shape.EnumMember(text) is { } member:
                value = member;
                return true;
            case ShapeKind.Enum when TryEnum(e, text, shape.Type, out value):
                return true;
            case ShapeKind.Nullable:
                if (e.ValueKind == JsonValueKind.Null)
                    return true;
                return TryReadValue(e, shape.Element!, polymorphic, elementsAcceptNull, out value);
            case ShapeKind.Array or ShapeKind.List when e.ValueKind == JsonValueKind.Null:
                // Stored sequences are never null, so game code need not guard them.
                value = shape.Kind == ShapeKind.Array ? shape.Sequence.EmptyArray() : shape.Sequence.NewList(0);
                return true;
            case ShapeKind.Array when e.ValueKind == JsonValueKind.Array:
                value = ReadArray(e, shape, polymorphic, elementsAcceptNull);
                return true;
            case ShapeKind.List when e.ValueKind == JsonValueKind.Array:
                value = ReadList(e, shape, polymorphic, elementsAcceptNull);
                return true;
            case ShapeKind.Reference:
                return TryReference(e, shape.Type, out value);
            case ShapeKind.Composite when shape.WritesTypeName(polymorphic):
                return TryPolymorphic(e, shape, out value);
            case ShapeKind.Composite when e.ValueKind == JsonValueKind.Null && !shape.Type.IsValueType:
                return true;
            case ShapeKind.Composite when e.ValueKind == JsonValueKind.Object:
                if (shape.Type == typeof(Vector3) && TryPlainVector(e, out var vector))
                {
                    value = vector;
                    return true;
                }
                var layout = shape.Layout;
                value = Create(layout, shape.Type);
                if (value is null)
                    return false;
                Populate(value, layout, e);
                return true;
            case ShapeKind.Unsupported:
                return false;
        }
        WarnShape(e, shape);
        return false;
    }

    // The usual vector, {"x", "y", "z"} as finite numbers, read without reflection; anything else (an unknown
    // name, a bad value) is left to the general path, which reports it.
    internal static bool TryPlainVector(JsonElement e, out Vector3 vector)
    {
        vector = default;
        foreach (var property in e.EnumerateObject())
        {
            var item = property.Value;
            if (item.ValueKind != JsonValueKind.Number || !item.TryGetDouble(out var number) || !float.IsFinite((float)number))
                return false;
            if (property.NameEquals("x"u8)) vector.x = (float)number;
            else if (property.NameEquals("y"u8)) vector.y = (float)number;
            else if (property.NameEquals("z"u8)) vector.z = (float)number;
            else return false;
        }
        return true;
    }

    // Read straight into an array of the stored length; one shortened after the fact when elements were left out.
    private Array ReadArray(JsonElement e, StoredShape shape, bool polymorphic, bool elementsAcceptNull)
    {
        var length = e.GetArrayLength();
        var array = shape.Sequence.NewArray(length);
        var kept = ReadElements(e, shape, polymorphic, elementsAcceptNull, array);
        return kept == length ? array : shape.Sequence.Shorten(array, kept);
    }

    private IList ReadList(JsonElement e, StoredShape shape, bool polymorphic, bool elementsAcceptNull)
    {
        var list = shape.Sequence.NewList(e.GetArrayLength());
        ReadElements(e, shape, polymorphic, elementsAcceptNull, list);
        return list;
    }

    /// <summary>A bad element loads as empty; where an element must hold a value, it is left out instead.
    /// Fills a list by adding, an array (as long as the stored one) from its start; returns how many were kept.</summary>
    private int ReadElements(JsonElement e, StoredShape shape, bool polymorphic, bool elementsAcceptNull, IList into)
    {
        var element = shape.Element!;
        var skips = !elementsAcceptNull && MustHoldValue(element);
        var empty = shape.Sequence.EmptyElement;
        var fills = into.IsFixedSize;
        var index = 0;
        var kept = 0;
        foreach (var item in e.EnumerateArray())
        {
            Path.Push(index++);
            object? value = empty;
            var keeps = true;
            if (skips && item.ValueKind == JsonValueKind.Null)
            {
                Warn("null where a value is required; the element is left out");
                keeps = false;
            }
            else if (TryRead(item, element, polymorphic, out var read, acceptsNull: !skips))
                value = read;
            else
                keeps = !skips;
            if (keeps)
            {
                if (fills) into[kept] = value;
                else into.Add(value);
                kept++;
            }
            Path.Pop();
        }
        return kept;
    }

    private bool TryPolymorphic(JsonElement e, StoredShape shape, out object? value)
    {
        value = null;
        if (e.ValueKind == JsonValueKind.Null)
            return true;
        if (e.ValueKind != JsonValueKind.Object)
        {
            WarnShape(e, shape);
            return false;
        }
        if (!e.TryGetProperty("$type"u8, out var typeName))
        {
            Warn("missing \"$type\"");
            return false;
        }
        var type = ResolveType(typeName, shape.Type);
        if (type is null)
            return true;
        if (StoredShape.Of(type).Kind != ShapeKind.Composite)
        {
            // Engine objects are referenced, never stored inline.
            Warn($"type '{TypeNames.Write(type)}' cannot be stored inline");
            return true;
        }
        var layout = StoredShape.Of(type).Layout;
        value = Create(layout, type);
        if (value is not null)
            Populate(value, layout, e);
        return true;
    }

    /// <summary>A concrete class named by a "$type" value, or none (reported).</summary>
    private Type? ResolveType(JsonElement typeName, Type requiredBase)
    {
        string? name;
        if (typeName.ValueKind != JsonValueKind.String)
            name = JsonStrings.Excerpt(typeName);
        else if (!TryText(typeName, out name))
            return null;
        var type = TypeNames.Resolve(name, requiredBase, out var problem);
        if (type is null)
        {
            Warn(problem!);
            return null;
        }
        if (type.IsAbstract || type.IsInterface || type.IsValueType)
        {
            Warn($"type '{name}' cannot be created from data");
            return null;
        }
        return type;
    }

    private bool TryReference(JsonElement e, Type type, out object? value)
    {
        value = null;
        if (e.ValueKind == JsonValueKind.Null)
            return true;
        if (e.ValueKind == JsonValueKind.Object && e.TryGetProperty("$asset"u8, out var assetId)
            && assetId.ValueKind == JsonValueKind.String)
        {
            if (!TryText(assetId, out var idText))
                return true;
            value = Assets.Find(idText, type, out var problem);
            if (problem is not null)
                Warn(problem);
            return true;
        }
        if (e.ValueKind == JsonValueKind.Object && e.TryGetProperty("$ref"u8, out var id)
            && id.ValueKind == JsonValueKind.Number && id.TryGetInt64(out var number))
        {
            value = ResolveSceneReference(number, type);
            return true;
        }
        Warn($"expected a reference ({{\"$asset\": id}}, {{\"$ref\": id}} or null), found {JsonStrings.Excerpt(e)}");
        return false;
    }

    private EngineObject? ResolveSceneReference(long id, Type type)
    {
        EngineObject? target;
        switch (mode)
        {
            case ReferenceMode.Live:
                target = id >= 0 && id < Live!.Count ? Live[(int)id] : null;
                if (target is not null && Copies is not null && Copies.TryGetValue(target, out var copy))
                    target = copy;
                return target;
            case ReferenceMode.Scene:
                if (!SceneIds!.TryGetValue(id, out var sceneObject))
                {
                    Warn($"no object with id {id} in this file");
                    return null;
                }
                target = type.IsInstanceOfType(sceneObject) ? sceneObject : FindComponent(sceneObject, type);
                if (target is null)
                    Warn($"object {id} has no {type.Name}");
                return target;
            default:
                Warn("a scene reference outside a scene file");
                return null;
        }
    }

    private static Component? FindComponent(SceneObject sceneObject, Type type)
    {
        foreach (var component in sceneObject.Components)
            if (type.IsInstanceOfType(component) && !component.IsDestroyed)
                return component;
        return null;
    }

    private static bool TryInteger(JsonElement e, Type type, out object? value)
    {
        value = null;
        var code = Type.GetTypeCode(type);
        if (code == TypeCode.UInt64)
        {
            if (!e.TryGetUInt64(out var large))
                return false;
            value = large;
            return true;
        }
        if (!e.TryGetInt64(out var number))
            return false;
        try
        {
            value = code switch
            {
                TypeCode.SByte => (object)checked((sbyte)number),
                TypeCode.Byte => (object)checked((byte)number),
                TypeCode.Int16 => (object)checked((short)number),
                TypeCode.UInt16 => (object)checked((ushort)number),
                TypeCode.Int32 => (object)checked((int)number),
                TypeCode.UInt32 => (object)checked((uint)number),
                _ => (object)number,
            };
            return true;
        }
        catch (OverflowException)
        {
            return false;
        }
    }

    private static bool TryReal(JsonElement e, string? text, Type type, out object? value)
    {
        value = null;
        var code = Type.GetTypeCode(type);
        if (e.ValueKind == JsonValueKind.Number)
        {
            if (code == TypeCode.Decimal)
            {
                if (!e.TryGetDecimal(out var exact))
                    return false;
                value = exact;
                return true;
            }
            // A number too large for the field would otherwise load as an infinity.
            if (!e.TryGetDouble(out var number) || !double.IsFinite(number)
                || (code == TypeCode.Single && !float.IsFinite((float)number)))
                return false;
            value = code == TypeCode.Single ? (object)(float)number : number;
            return true;
        }
        // Infinities and NaN are written as text.
        if (code != TypeCode.Decimal && text is "NaN" or "Infinity" or "-Infinity")
        {
            var special = double.Parse(text, CultureInfo.InvariantCulture);
            value = code == TypeCode.Single ? (object)(float)special : special;
            return true;
        }
        return false;
    }

    // A value the enumeration does not define (a number, or a name that parses as one) is refused, so code
    // that switches over the members never meets it.
    private static bool TryEnum(JsonElement e, string? text, Type type, out object? value)
    {
        value = null;
        if (text is not null)
            return Enum.TryParse(type, text, ignoreCase: false, out value) && IsDefinedEnum(type, value!);
        if (e.ValueKind == JsonValueKind.Number && e.TryGetInt64(out var number))
        {
            value = Enum.ToObject(type, number);
            return IsDefinedEnum(type, value);
        }
        return false;
    }

    private static bool IsDefinedEnum(Type type, object value)
    {
        if (Enum.IsDefined(type, value)) return true;
        if (!type.IsDefined(typeof(FlagsAttribute), false)) return false;
        ulong known = 0;
        foreach (var member in Enum.GetValues(type)) known |= Bits(member);
        return (Bits(value) & ~known) == 0;
    }

    private static ulong Bits(object enumValue) =>
        Type.GetTypeCode(Enum.GetUnderlyingType(enumValue.GetType())) is TypeCode.Byte or TypeCode.UInt16 or TypeCode.UInt32 or TypeCode.UInt64
            ? Convert.ToUInt64(enumValue, CultureInfo.InvariantCulture)
            : unchecked((ulong)Convert.ToInt64(enumValue, CultureInfo.InvariantCulture));

    private void WarnShape(JsonElement e, StoredShape shape)
    {
        var expected = shape.Kind switch
        {
            ShapeKind.Boolean => "true or false",
            ShapeKind.Integer => $"a whole number ({shape.Type.Name})",
            ShapeKind.Real => $"a number ({shape.Type.Name})",
            ShapeKind.Char => "a one-letter string",
            ShapeKind.String => "a string",
            ShapeKind.Enum => $"a {shape.Type.Name} name ({string.Join(", ", Enum.GetNames(shape.Type))})",
            ShapeKind.Array or ShapeKind.List => "an array",
            ShapeKind.Reference => "a reference",
            _ => $"an object ({shape.Type.Name})",
        };
        Warn($"expected {expected}, found {JsonStrings.Excerpt(e)}");
    }
}
