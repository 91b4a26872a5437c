/*
 * Turns an object graph into UTF-8 JSON, guided by the StoredShape of each value. A caller writes
 * through WriteRoot or WriteRoots and then reads Written. WriteValue picks the JSON form by kind,
 * and composites recurse through WriteComposite, which hands each field back to WriteValue.
 * References are not followed but written as small marker objects, whose form depends on the mode.
 * The JSON writer, the nesting depth and the live list are shared by the whole run, so output and
 * reference indexes carry on from one root to the next.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Serialization;

/// <summary>Writes values by the stored-field contract.</summary>
internal sealed class JsonValueWriter : IDisposable
{
    // Far beyond any designed data; stops a reference cycle through plain fields before the stack does.
    private const int MaximumNesting = 100;

    /// <summary>
    /// Relaxed escaping leaves non-ASCII letters and characters such as &lt; and &amp; as they are,
    /// while quotes and backslashes are still escaped.
    /// </summary>
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    /// <summary>
    /// Must stay below Compact: static fields initialize in textual order, and this one copies it.
    /// </summary>
    private static readonly JsonWriterOptions Indented = Compact with { Indented = true };

    private readonly ArrayBufferWriter<byte> _buffer = new();
    private readonly Utf8JsonWriter _json;
    private readonly ReferenceMode _mode;
    /// <summary>
    /// Must be given in Live mode, where WriteReference both counts it and appends to it.
    /// </summary>
    private readonly List<EngineObject>? _live;
    /// <summary>
    /// Number of composites now open; arrays and lists between them do not count.
    /// </summary>
    private int _nesting;
    private bool _warnedNesting;

    /// <param name="live">In <see cref="ReferenceMode.Live"/>, receives each referenced object; the JSON holds its index.</param>
    public JsonValueWriter(ReferenceMode mode, bool pretty = false, List<EngineObject>? live = null)
    {
        _mode = mode;
        _live = live;
        _json = new Utf8JsonWriter(_buffer, pretty ? Indented : Compact);
    }

    public ReadOnlyMemory<byte> Written
    {
        get
        {
            // The JSON writer holds back pending bytes until flushed, so without this the returned
            // memory could lack the end of the text.
            _json.Flush();
            return _buffer.WrittenMemory;
        }
    }

    public void Dispose() => _json.Dispose();

    /// <summary>The top-level value: a composite is written as its own fields, whatever it is.</summary>
    public void WriteRoot(object value)
    {
        var shape = StoredShape.Of(value.GetType());
        // A Reference root has to go straight to WriteComposite, as WriteValue would write only a
        // marker pointing at the object instead of its fields.
        if (shape.Kind is ShapeKind.Composite or ShapeKind.Reference)
            WriteComposite(value, shape.Layout, typeName: null);
        else
            WriteValue(value, shape, polymorphic: false);
    }

    /// <summary>Several top-level values, as one array.</summary>
    public void WriteRoots(IEnumerable<object> values)
    {
        _json.WriteStartArray();
        foreach (var value in values)
            WriteRoot(value);
        _json.WriteEndArray();
    }

    /// <summary>
    /// The value must be of the shape's own type, because the cases cast or unbox it without
    /// converting.
    /// </summary>
    public void WriteValue(object? value, StoredShape shape, bool polymorphic)
    {
        switch (shape.Kind)
        {
            case ShapeKind.Boolean:
                _json.WriteBooleanValue((bool)value!);
                break;
            case ShapeKind.Integer:
                WriteInteger(value!);
                break;
            case ShapeKind.Real:
                WriteReal(value!);
                break;
            case ShapeKind.Char:
                _json.WriteStringValue(((char)value!).ToString());
                break;
            case ShapeKind.String:
                if (value is null)
                    _json.WriteNullValue();
                else
                    _json.WriteStringValue((string)value);
                break;
            case ShapeKind.Enum:
                // Gives the member name, or the digits when no member matches: an undefined 7
                // becomes "7".
                _json.WriteStringValue(value!.ToString());
                break;
            case ShapeKind.Nullable:
                if (value is null)
                    _json.WriteNullValue();
                else
                    WriteValue(value, shape.Element!, polymorphic);
                break;
            case ShapeKind.Array or ShapeKind.List:
                WriteSequence((System.Collections.IList?)value, shape.Element!, polymorphic);
                break;
            case ShapeKind.Reference:
                WriteReference((EngineObject?)value);
                break;
            case ShapeKind.Composite:
                if (value is null)
                    _json.WriteNullValue();
                else if (shape.WritesTypeName(polymorphic))
                    WritePolymorphic(value);
                else
                    WriteComposite(value, shape.Layout, typeName: null);
                break;
            default:
                // A property name may already be written, so some value has to follow for the JSON
                // to stay valid.
                _json.WriteNullValue();
                break;
        }
    }

    public void WriteComposite(object value, CompositeLayout layout, string? typeName)
    {
        // The root enters at depth 0, so 100 composites can be open and the next one inside them
        // becomes null. Checking first also means its hook does not run.
        if (_nesting >= MaximumNesting)
        {
            if (!_warnedNesting)
                Log.Warning($"Data nests deeper than {MaximumNesting} levels (a reference cycle?); the rest is written as null.");
            _warnedNesting = true;
            _json.WriteNullValue();
            return;
        }
        // The hook runs before any field is read, so what it changes is stored. For a struct it
        // changes the boxed copy, which is the one read below. If it throws, the error is logged
        // and the fields are written as they then stand.
        if (layout.HasHooks)
        {
            try
            {
                ((ISerializationHooks)value).OnBeforeSerialize();
            }
            catch (Exception e)
            {
                Log.Exception(e, value as EngineObject);
            }
        }

        _nesting++;
        _json.WriteStartObject();
        if (typeName is not null)
            _json.WriteString("$type", typeName);
        foreach (var field in layout.Fields)
        {
            _json.WritePropertyName(field.Name);
            WriteValue(field.Field.GetValue(value), field.Shape, field.Polymorphic);
        }
        _json.WriteEndObject();
        _nesting--;
    }

    private void WritePolymorphic(object value)
    {
        // Taken from the runtime type, since the declared type of the slot may be a base class
        // lacking the fields of the actual object.
        var shape = StoredShape.Of(value.GetType());
        if (shape.Kind != ShapeKind.Composite || value.GetType().IsValueType)
        {
            // Only class instances carry a type name; anything else in such a slot is not data.
            _json.WriteNullValue();
            return;
        }
        WriteComposite(value, shape.Layout, TypeNames.Write(value.GetType()));
    }

    private void WriteSequence(System.Collections.IList? list, StoredShape element, bool polymorphic)
    {
        if (list is null)
        {
            _json.WriteNullValue();
            return;
        }
        _json.WriteStartArray();
        for (var i = 0; i < list.Count; i++)
            WriteValue(list[i], element, polymorphic);
        _json.WriteEndArray();
    }

    private void WriteReference(EngineObject? target)
    {
        if (target is null)
        {
            _json.WriteNullValue();
            return;
        }
        // The index is the list's count before the add, so these two steps must keep their order:
        // with an empty list the first reference is written as {"$ref":0} and the next as 1. An
        // object referenced twice is listed twice.
        if (_mode == ReferenceMode.Live)
        {
            _json.WriteStartObject();
            _json.WriteNumber("$ref", _live!.Count);
            _json.WriteEndObject();
            _live.Add(target);
            return;
        }
        var id = target switch
        {
            Asset asset => asset.AssetId,
            SceneObject sceneObject => Assets.TemplateId(sceneObject),
            _ => null,
        };
        // A target without an id cannot be named in the JSON, so the reference is stored as null.
        if (string.IsNullOrEmpty(id))
        {
            _json.WriteNullValue();
            return;
        }
        _json.WriteStartObject();
        _json.WriteString("$asset", id);
        _json.WriteEndObject();
    }

    private void WriteInteger(object value)
    {
        switch (value)
        {
            // Kept apart because values above long.MaxValue would overflow in the Convert.ToInt64
            // call that serves the smaller types.
            case ulong u:
                _json.WriteNumberValue(u);
                break;
            case long l:
                _json.WriteNumberValue(l);
                break;
            default:
                _json.WriteNumberValue(Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture));
                break;
        }
    }

    private void WriteReal(object value)
    {
        switch (value)
        {
            // Written as a float to keep its short form: 0.1f gives 0.1, where widening to double
            // would give 0.10000000149011612. NaN and infinities fail the guard and reach the
            // default case, which writes them as strings such as "NaN".
            case float f when float.IsFinite(f):
                _json.WriteNumberValue(f);
                break;
            case double d when double.IsFinite(d):
                _json.WriteNumberValue(d);
                break;
            case decimal m:
                _json.WriteNumberValue(m);
                break;
            default:
                // JSON has no infinities or NaN; "never" times are -Infinity.
                _json.WriteStringValue(Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture)
                    .ToString(System.Globalization.CultureInfo.InvariantCulture));
                break;
        }
    }
}
