using System.Text.Json;

namespace Engine.Serialization;

/// <summary>
/// Builds scene objects from their JSON entries in two passes: first every object with its transform and
/// components, then the components' fields, so a {"$ref": id} may name any object of the file.
/// An entry with "template": "&lt;template id&gt;" is built from that template file's entry first; its own id, name,
/// layer, active flag and transform then apply on top, its components are added beside the template's and its
/// children after them, so several scenes can share one object and still wire it to their own.
/// </summary>
internal sealed class SceneObjectBuilder : IDisposable
{
    private const string TemplateFolder = "Templates";

    private static readonly StoredShape VectorShape = StoredShape.Of(typeof(Vector3));

    private static readonly string[] EntryKeys = ["id", "name", "layer", "active", "transform", "components", "children", "template"];
    private static readonly string[] TransformKeys = ["position", "rotation", "scale"];

    private readonly Scene _scene;
    private readonly Dictionary<long, SceneObject> _ids = new();
    private readonly List<(Component Component, JsonElement Data, string Source, (string?, int)[] Path)> _pending = new();
    private readonly ComponentClaims _claims = new();
    private readonly JsonValueReader _reader;
    // Template files stay parsed until the fields are read: the pending entries point into them.
    private readonly List<JsonDocument> _templates = new();
    private readonly HashSet<string> _expanding = new(StringComparer.Ordinal);

    public SceneObjectBuilder(string source, Scene scene)
    {
        _scene = scene;
        _reader = new JsonValueReader(source, ReferenceMode.Scene) { SceneIds = _ids };
    }

    public JsonValueReader Reader => _reader;

    /// <summary>Pass one: the object of one entry and its descendants; none when the entry is not an object (reported).</summary>
    public SceneObject? Build(JsonElement entry, Transform? parent, string defaultName)
    {
        if (entry.ValueKind != JsonValueKind.Object)
        {
            _reader.Warn($"expected an object entry, found {entry.ValueKind}");
            return null;
        }

        if (entry.TryGetProperty("template", out var template))
            return BuildFromTemplate(entry, template, parent, defaultName);

        WarnUnknownKeys(entry, "an object entry", EntryKeys);
        var name = ReadName(entry, defaultName);
        var components = ResolveComponents(entry, out var transformType);
        var built = transformType is null
            ? new SceneObject(name, _scene)
            : new SceneObject(name, _scene, transformType);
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
        _reader.Path.Restore([]);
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
            var path = ContentPaths.Existing(TemplateFolder, id!);
            if (path is null)
            {
                _reader.Warn($"template '{id}' not found ({ContentPaths.Relative(TemplateFolder, id!)}); built without it");
                return null;
            }
            var document = JsonText.ParseFile(path, ContentPaths.Relative(TemplateFolder, id!));
            if (document is null)
                return null;
            _templates.Add(document);
            return document.RootElement;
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

    public void Dispose()
    {
        foreach (var document in _templates) document.Dispose();
        _templates.Clear();
    }

    /// <summary>Pass two: reads the fields of every component built, in file order.</summary>
    public void ReadFields()
    {
        var own = _reader.Source;
        foreach (var (component, data, source, path) in _pending)
        {
            _reader.Source = source;
            _reader.Path.Restore(path);
            _reader.Populate(component, StoredShape.Of(component.GetType()).Layout, data);
            if (component is Transform transform)
                transform.LocalPosition = transform.LocalPosition;   // refresh world caches after raw field writes
        }
        _pending.Clear();
        _reader.Source = own;
        _reader.Path.Restore([]);
    }

    /// <summary>A key the builder does not read loads as nothing, so it is said.</summary>
    internal void WarnUnknownKeys(JsonElement data, string what, string[] known)
    {
        foreach (var property in data.EnumerateObject())
        {
            if (!JsonStrings.TryName(property, out var name) || Array.IndexOf(known, name) >= 0)
                continue;
            _reader.Path.Push(name);
            _reader.WarnUnknownName(name, $"key '{name}' in {what}", known);
            _reader.Path.Pop();
        }
    }

    private string ReadName(JsonElement entry, string defaultName)
    {
        if (!entry.TryGetProperty("name", out var name))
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
        if (!entry.TryGetProperty("id", out var id))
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
        if (!entry.TryGetProperty("layer", out var layer))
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
        if (!entry.TryGetProperty("active", out var active))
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
        if (!entry.TryGetProperty("transform", out var data))
            return;
        _reader.Path.Push("transform");
        if (data.ValueKind != JsonValueKind.Object)
            _reader.Warn($"expected an object, found {JsonStrings.Excerpt(data)}");
        else
        {
            WarnUnknownKeys(data, "a transform", TransformKeys);
            if (ReadVector(data, "position") is { } position)
                transform.LocalPosition = position;
            if (ReadVector(data, "rotation") is { } euler)
                transform.LocalRotation = Quaternion.Euler(euler);
            if (ReadVector(data, "scale") is { } scale)
                transform.LocalScale = scale;
        }
        _reader.Path.Pop();
    }

    private Vector3? ReadVector(JsonElement data, string name)
    {
        if (!data.TryGetProperty(name, out var value))
            return null;
        _reader.Path.Push(name);
        var read = _reader.TryRead(value, VectorShape, polymorphic: false, out var vector);
        _reader.Path.Pop();
        return read ? (Vector3)vector! : null;
    }

    /// <summary>The component entries whose type resolves, and the transform type among them, if any.</summary>
    private List<(Type Type, JsonElement Data, (string?, int)[] Path)> ResolveComponents(JsonElement entry, out Type? transformType)
    {
        transformType = null;
        var resolved = new List<(Type, JsonElement, (string?, int)[])>();
        if (!entry.TryGetProperty("components", out var components))
            return resolved;
        _reader.Path.Push("components");
        if (components.ValueKind != JsonValueKind.Array)
            _reader.Warn($"expected an array, found {components.ValueKind}");
        else
        {
            var index = 0;
            foreach (var data in components.EnumerateArray())
            {
                _reader.Path.Push(index++);
                if (ResolveComponentType(data) is { } type)
                {
                    resolved.Add((type, data, _reader.Path.Save()));
                    if (transformType is null && typeof(Transform).IsAssignableFrom(type))
                        transformType = type;
                }
                _reader.Path.Pop();
            }
        }
        _reader.Path.Pop();
        return resolved;
    }

    private Type? ResolveComponentType(JsonElement data)
    {
        if (data.ValueKind != JsonValueKind.Object || !data.TryGetProperty("$type", out var typeName)
            || typeName.ValueKind != JsonValueKind.String)
        {
            _reader.Warn("expected a component object with its \"$type\"");
            return null;
        }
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

    private void AddComponents(SceneObject built, List<(Type Type, JsonElement Data, (string?, int)[] Path)> components, bool besideExisting = false)
    {
        var here = _reader.Path.Save();
        _claims.Begin(built, besideExisting);
        foreach (var (type, data, path) in components)
        {
            var component = _claims.Take(type);
            if (component is null && typeof(Transform).IsAssignableFrom(type))
            {
                _reader.Path.Restore(path);
                _reader.Warn($"{built.Name} already has its transform; this {type.Name} is ignored");
                continue;
            }
            if (component is null)
            {
                _reader.Path.Restore(path);
                component = _claims.Add(type, _reader.Warn);
            }
            if (component is null)
                continue;
            _pending.Add((component, data, _reader.Source, path));
        }
        _reader.Path.Restore(here);
    }

    private void BuildChildren(JsonElement entry, SceneObject built)
    {
        if (!entry.TryGetProperty("children", out var children))
            return;
        _reader.Path.Push("children");
        if (children.ValueKind != JsonValueKind.Array)
            _reader.Warn($"expected an array, found {children.ValueKind}");
        else
        {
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
