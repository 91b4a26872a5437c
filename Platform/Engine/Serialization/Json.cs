using System.Text;

namespace Engine.Serialization;

/// <summary>JSON text of stored fields: records, settings and in-memory copies.</summary>
public static class Json
{
    private const string TextSource = "JSON text";

    /// <summary>The value's stored fields; assets and templates it references are written by id, scene objects as null.</summary>
    public static string ToJson(object value, bool pretty = false)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (value is SceneObject)
            throw new ArgumentException("A scene object is stored by its scene file, not as a record.", nameof(value));
        using var writer = new JsonValueWriter(ReferenceMode.Record, pretty);
        writer.WriteRoot(value);
        return Encoding.UTF8.GetString(writer.Written.Span);
    }

    public static T? FromJson<T>(string json) => FromJson(json, typeof(T)) is T value ? value : default;

    /// <summary>A new value of <paramref name="type"/> (or of the more derived type named in "$type"); none when the text is malformed.</summary>
    public static object? FromJson(string json, Type type) => FromJson(json, type, TextSource);

    /// <summary>As <see cref="FromJson(string, Type)"/>, naming <paramref name="source"/> in the problems it reports.</summary>
    public static object? FromJson(string json, Type type, string source) => Read(json, type, source, null);

    /// <summary>As <see cref="FromJson(string, Type, string)"/>, adding each problem (as "path: problem") to
    /// <paramref name="problems"/> instead of logging it, so the caller can report them once.</summary>
    public static object? FromJson(string json, Type type, string source, List<string> problems)
    {
        ArgumentNullException.ThrowIfNull(problems);
        return Read(json, type, source, problems);
    }

    private static object? Read(string json, Type type, string source, List<string>? problems)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(type);
        if (typeof(SceneObject).IsAssignableFrom(type) || typeof(Component).IsAssignableFrom(type))
            throw new ArgumentException("Scene objects and components are created by their scene, not from a record.", nameof(type));
        using var document = JsonText.Parse(json, source);
        if (document is null)
            return null;
        return new JsonValueReader(source, ReferenceMode.Record) { Problems = problems }.ReadRoot(document.RootElement, type);
    }

    /// <summary>Replaces the target's fields that the text holds; the others keep their values.</summary>
    public static void FromJsonOverwrite(string json, object target) => FromJsonOverwrite(json, target, TextSource);

    /// <summary>As <see cref="FromJsonOverwrite(string, object)"/>, naming <paramref name="source"/> in the problems it reports.</summary>
    public static void FromJsonOverwrite(string json, object target, string source)
    {
        ArgumentNullException.ThrowIfNull(json);
        ArgumentNullException.ThrowIfNull(target);
        using var document = JsonText.Parse(json, source);
        if (document is null)
            return;
        var reader = new JsonValueReader(source, ReferenceMode.Record);
        if (document.RootElement.ValueKind != System.Text.Json.JsonValueKind.Object)
        {
            reader.Warn("expected an object");
            return;
        }
        reader.Populate(target, StoredShape.Of(target.GetType()).Layout, document.RootElement);
    }

    /// <summary>
    /// The message, led by the file and JSON path of the value being read when called from its
    /// <see cref="ISerializationHooks.OnAfterDeserialize"/>; unchanged elsewhere.
    /// </summary>
    public static string Located(string message) =>
        JsonValueReader.HookLocation is { } at ? $"{at}: {message}" : message;

    /// <summary>A deep copy through the stored fields, as the value's run-time type; engine objects it references stay the same objects.</summary>
    public static T Clone<T>(T value)
    {
        if (value is null)
            return value;
        if (value is SceneObject or Component)
            throw new ArgumentException("Copy scene objects with SceneObject.Instantiate.", nameof(value));
        var live = new List<EngineObject>();
        using var writer = new JsonValueWriter(ReferenceMode.Live, live: live);
        writer.WriteRoot(value);
        using var document = JsonText.Parse(writer.Written, TextSource)!;
        var reader = new JsonValueReader("copy", ReferenceMode.Live) { Live = live };
        return (T)reader.ReadRoot(document.RootElement, value.GetType())!;
    }
}
