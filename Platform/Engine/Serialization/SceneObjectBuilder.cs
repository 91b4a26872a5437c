using System.Text.Json;

namespace Engine.Serialization;

/// <summary>
/// Builds scene objects from their JSON entries in two passes: first every object with its transform and
/// components, then the components' fields, so a {"$ref": id} may name any object of the file.
/// An entry with "template": "&lt;template id&gt;" is built from that template file's entry first; its own id, name,
/// layer, active flag and transform then apply on top, its components are added beside the template's and its
/// children after them, so several scenes can share one object and still wire it to their own.
/// </summary>
internal sealed class SceneObjectBuilder
{
    private const string TemplateFolder = "Templates";
    private const int KnownNameLength = 256;

    private static readonly StoredShape VectorShape = StoredShape.Of(typeof(Vector3));

    private static readonly KnownKeys EntryKeys = new("id", "name", "layer", "active", "transform", "components", "children", "template");
    private static readonly KnownKeys TransformKeys = new("position", "rotation", "scale");

    private Scene _scene;
    private readonly Dictionary<long, SceneObject> _ids = new();
    private readonly List<(Component Component, JsonElement Data, string Source, JsonPathMark EntryPath, int Index)> _pending = new();
    private readonly ComponentClaims _claims = new();
    private readonly JsonValueReader _reader;
    private readonly HashSet<string> _expanding = new(StringComparer.Ordinal);
    private readonly Dictionary<string, JsonElement> _templatesRead = new(StringComparer.Ordinal);
    private readonly Action<string> _refused;
    private readonly List<(Type Type, JsonElement Data, int Index)> _resolved = new();

    public SceneObjectBuilder(string source, Scene scene)
    {
        _scene = scene;
        _reader = new JsonValueReader(source, ReferenceMode.Scene) { SceneIds = _ids };
        _refused = _reader.Warn;
    }

    public JsonValueReader Reader => _reader;

    /// <summary>Starts on another file: a builder is reused, so its lists keep the room they grew to.</summary>
    public void Begin(string source, Scene scene)
    {
        _scene = scene;
        _reader.Source = source;
    }

    /// <summary>Lets go of everything the last file built or read, so none of it is kept alive by a spare builder.</summary>
    public void End()
    {
        _ids.Clear();
        _pending.Clear();
        _resolved.Clear();
        _expanding.Clear();
        _templatesRead.Clear();
        _claims.End();
        _reader.Path.Reset();
    }

    /// <summary>Pass one: the object of one entry and its descendants; none when the entry is not an object (reported).</summary>
    public SceneObject? Build(JsonElement entry, Transform? parent, string defaultName)
    {
        if (entry.ValueKind != JsonValueKind.Object)
        {
            _reader.Warn($"expected an object entry, found {entry.ValueKind}");
            return null;
        }

        if (entry.TryGetProperty("template"u8, out var template))
            return BuildFromTemplate(entry, template, parent, defaultName);

        WarnUnknownKeys(entry, "an object entry", EntryKeys);
        var name = ReadName(entry, defaultName);
        var components = ResolveComponents(entry, out var transformType);
        // A transform among the entries takes the place of the plain one, so it is not counted twice.
        var room = components.Count + (transformType is null ? 1 : 0);
        var built = transformType is null
            ? new SceneObject(name, _scene, room)
            : new SceneObject(name, _scene, room, transformType);
        if (parent is not null)
            built.Transform.SetParent(parent, keepWorldPosition: false);

        ReadId(entry, built);
        ReadLayer(entry, built);
        ReadActive(entry, built);
        ReadTransform(entry, built.Transform);
        AddComponents(built, components);
        BuildChildren(entry, built);
        return built;
    }

    private SceneObject? BuildFromTemplate(JsonElement entry, JsonElement template, Transform? parent, string defaultName)
    {
        var source = TemplateEntry(template, out var id);
        if (source is not { } root)
            return Build(WithoutTemplate(entry), parent, defaultName);

        // What is wrong inside the template is said of the template's file, at its own path.
        var (sceneFile, here) = (_reader.Source, _reader.Path.Save());
        _reader.Source = ContentPaths.Relative(TemplateFolder, id!);
        _reader.Path.Restore(default);
        _expanding.Add(id!);
        var built = Build(root, parent, ContentPaths.NameOf(id!));
        _expanding.Remove(id!);
        _reader.Source = sceneFile;
        _reader.Path.Restore(here);
        if (built is null)
            return null;

        WarnUnknownKeys(entry, "an object entry", EntryKeys);
        built.Name = ReadName(entry, built.Name);
        ReadId(entry, built);
        ReadLayer(entry, built);
        ReadActive(entry, built);
        ReadTransform(entry, built.Transform);
        // Added beside the template's components, never merged into them.
        AddComponents(built, ResolveComponents(entry, out _), besideExisting: true);
        BuildChildren(entry, built);
        return built;
    }

    /// <summary>The root entry of the named template file; none (reported) when the name is bad, the file is missing or malformed, or it names itself.</summary>
    private JsonElement? TemplateEntry(JsonElement template, out string? id)
    {
        id = template.ValueKind == JsonValueKind.String && JsonStrings.TryGet(template, out var text) ? text : null;
        _reader.Path.Push("template");
        try
        {
            if (!ContentPaths.IsValidId(id))
            {
                _reader.Warn($"expected a template id, found {JsonStrings.Excerpt(template)}; built without it");
                return null;
            }
            if (_expanding.Contains(id!))
            {
                _reader.Warn($"template '{id}' contains itself; built without it");
                return null;
            }
            // A template met again in the same file is the one already read.
            if (_templatesRead.TryGetValue(id!, out var known))
                return known;
            var path = ContentPaths.Existing(TemplateFolder, id!);
            if (path is null)
            {
                _reader.Warn($"template '{id}' not found ({ContentPaths.Relative(TemplateFolder, id!)}); built without it");
                return null;
            }
            var root = EngineHost.Require().State<ParsedTemplates>().Parse(path, ContentPaths.Relative(TemplateFolder, id!))?.RootElement;
            if (root is { } read)
                _templatesRead[id!] = read;
            return root;
        }
        finally
        {
            _reader.Path.Pop();
        }
    }

    // The entry as a plain one, so a bad template still leaves the scene's own parts of the object.
    private static JsonElement WithoutTemplate(JsonElement entry)
    {
        var copy = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        foreach (var property in entry.EnumerateObject())
            if (property.Name != "template") copy[property.Name] = property.Value;
        return JsonSerializer.SerializeToElement(copy);
    }

    /// <summary>Pass two: reads the fields of every component built, in file order.</summary>
    public void ReadFields()
    {
        var own = _reader.Source;
        foreach (var (component, data, source, entryPath, index) in _pending)
        {
            _reader.Source = source;
            _reader.Path.Restore(entryPath);
            _reader.Path.Push("components");
            _reader.Path.Push(index);
            _reader.Populate(component, StoredShape.Of(component.GetType()).Layout, data);
            if (component is Transform transform)
                transform.LocalPosition = transform.LocalPosition;   // refresh world caches after raw field writes
        }
        _pending.Clear();
        _reader.Source = own;
        _reader.Path.Reset();
    }

    /// <summary>A key the builder does not read loads as nothing, so it is said.</summary>
    internal void WarnUnknownKeys(JsonElement data, string what, KnownKeys known)
    {
        foreach (var property in data.EnumerateObject())
        {
            if (known.Matches(property) || !JsonStrings.TryName(property, out var name) || Array.IndexOf(known.Names, name) >= 0)
                continue;
            _reader.Path.Push(name);
            _reader.WarnUnknownName(name, $"key '{name}' in {what}", known.Names);
            _reader.Path.Pop();
        }
    }

    private string ReadName(JsonElement entry, string defaultName)
    {
        if (!entry.TryGetProperty("name"u8, out var name))
            return defaultName;
        var read = defaultName;
        _reader.Path.Push("name");
        if (name.ValueKind != JsonValueKind.String)
            _reader.Warn($"expected a string, found {name.ValueKind}");
        else if (_reader.TryText(name, out var text))
            read = text;
        _reader.Path.Pop();
        return read;
    }

    private void ReadId(JsonElement entry, SceneObject built)
    {
        if (!entry.TryGetProperty("id"u8, out var id))
            return;
        _reader.Path.Push("id");
        if (id.ValueKind != JsonValueKind.Number || !id.TryGetInt64(out var number))
            _reader.Warn($"expected a whole number, found {JsonStrings.Excerpt(id)}");
        else if (!_ids.TryAdd(number, built))
            _reader.Warn($"id {number} is already used by {_ids[number].Name}; references go to that one");
        _reader.Path.Pop();
    }

    private void ReadLayer(JsonElement entry, SceneObject built)
    {
        if (!entry.TryGetProperty("layer"u8, out var layer))
            return;
        _reader.Path.Push("layer");
        if (layer.ValueKind == JsonValueKind.Number && layer.TryGetInt32(out var number) && number is >= 0 and <= 31)
            built.Layer = number;
        else
            _reader.Warn($"expected a layer from 0 to 31, found {JsonStrings.Excerpt(layer)}");
        _reader.Path.Pop();
    }

    private void ReadActive(JsonElement entry, SceneObject built)
    {
        if (!entry.TryGetProperty("active"u8, out var active))
            return;
        _reader.Path.Push("active");
        if (active.ValueKind is JsonValueKind.True or JsonValueKind.False)
            built.SetActive(active.GetBoolean());
        else
            _reader.Warn($"expected true or false, found {JsonStrings.Excerpt(active)}");
        _reader.Path.Pop();
    }

    /// <summary>"transform": {"position", "rotation" (Euler degrees), "scale"}, each {"x","y","z"}, all optional.</summary>
    private void ReadTransform(JsonElement entry, Transform transform)
    {
        if (!entry.TryGetProperty("transform"u8, out var data))
            return;
        _reader.Path.Push("transform");
        if (data.ValueKind != JsonValueKind.Object)
            _reader.Warn($"expected an object, found {JsonStrings.Excerpt(data)}");
        else
        {
            WarnUnknownKeys(data, "a transform", TransformKeys);
            if (ReadVector(data, "position"u8, "position") is { } position)
                transform.LocalPosition = position;
            if (ReadVector(data, "rotation"u8, "rotation") is { } euler)
                transform.LocalRotation = Quaternion.Euler(euler);
            if (ReadVector(data, "scale"u8, "scale") is { } scale)
                transform.LocalScale = scale;
        }
        _reader.Path.Pop();
    }

    private Vector3? ReadVector(JsonElement data, ReadOnlySpan<byte> key, string name)
    {
        if (!data.TryGetProperty(key, out var value))
            return null;
        // The usual plain vector is read unboxed; anything else takes the general path, which reports it.
        if (value.ValueKind == JsonValueKind.Object && JsonValueReader.TryPlainVector(value, out var plain))
            return plain;
        _reader.Path.Push(name);
        var read = _reader.TryRead(value, VectorShape, polymorphic: false, out var vector);
        _reader.Path.Pop();
        return read ? (Vector3)vector! : null;
    }

    /// <summary>The component entries whose type resolves, and the transform type among them, if any.</summary>
    private List<(Type Type, JsonElement Data, int Index)> ResolveComponents(JsonElement entry, out Type? transformType)
    {
        transformType = null;
        // Each object's list is used up by AddComponents before the next object is read.
        var resolved = _resolved;
        resolved.Clear();
        if (!entry.TryGetProperty("components"u8, out var components))
            return resolved;
        _reader.Path.Push("components");
        if (components.ValueKind != JsonValueKind.Array)
            _reader.Warn($"expected an array, found {components.ValueKind}");
        else
        {
            var index = 0;
            foreach (var data in components.EnumerateArray())
            {
                _reader.Path.Push(index);
                if (ResolveComponentType(data) is { } type)
                {
                    resolved.Add((type, data, index));
                    if (transformType is null && typeof(Transform).IsAssignableFrom(type))
                        transformType = type;
                }
                _reader.Path.Pop();
                index++;
            }
        }
        _reader.Path.Pop();
        return resolved;
    }

    private Type? ResolveComponentType(JsonElement data)
    {
        if (data.ValueKind != JsonValueKind.Object || !data.TryGetProperty("$type"u8, out var typeName)
            || typeName.ValueKind != JsonValueKind.String)
        {
            _reader.Warn("expected a component object with its \"$type\"");
            return null;
        }
        // A name met before resolves without making a string of it; a new or bad one takes the full path.
        Span<char> letters = stackalloc char[KnownNameLength];
        if (JsonStrings.TryPlainText(typeName, letters, out var length)
            && TypeNames.Known(letters[..length]) is { IsAbstract: false } known && typeof(Component).IsAssignableFrom(known))
            return known;
        if (!_reader.TryText(typeName, out var name))
            return null;
        var type = TypeNames.Resolve(name, typeof(Component), out var problem);
        if (type is null)
            _reader.Warn(problem!);
        else if (type.IsAbstract)
            _reader.Warn($"type '{name}' is abstract");
        else
            return type;
        return null;
    }

    // Called at the path of the entry the components were resolved from.
    private void AddComponents(SceneObject built, List<(Type Type, JsonElement Data, int Index)> components, bool besideExisting = false)
    {
        JsonPathMark? entryPath = null;
        _claims.Begin(built, besideExisting);
        foreach (var (type, data, index) in components)
        {
            _reader.Path.Push("components");
            _reader.Path.Push(index);
            var component = _claims.Take(type);
            if (component is null && typeof(Transform).IsAssignableFrom(type))
                _reader.Warn($"{built.Name} already has its transform; this {type.Name} is ignored");
            else
                component ??= _claims.Add(type, _refused);
            _reader.Path.Pop();
            _reader.Path.Pop();
            if (component is null)
                continue;
            entryPath ??= _reader.Path.Save();
            _pending.Add((component, data, _reader.Source, entryPath.Value, index));
        }
    }

    private void BuildChildren(JsonElement entry, SceneObject built)
    {
        if (!entry.TryGetProperty("children"u8, out var children))
            return;
        _reader.Path.Push("children");
        if (children.ValueKind != JsonValueKind.Array)
            _reader.Warn($"expected an array, found {children.ValueKind}");
        else
        {
            built.Transform.ReserveChildren(children.GetArrayLength());
            var index = 0;
            foreach (var child in children.EnumerateArray())
            {
                _reader.Path.Push(index++);
                Build(child, built.Transform, "Object");
                _reader.Path.Pop();
            }
        }
        _reader.Path.Pop();
    }
}
