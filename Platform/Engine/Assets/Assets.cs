using System.Text.Json;
using Engine.Serialization;

namespace Engine;

/// <summary>
/// Finds assets and templates by id. An asset id names Content/Assets/&lt;id&gt;.json, a template id
/// Content/Templates/&lt;id&gt;.json; each file is read on first request and kept for the host's lifetime.
/// </summary>
public static class Assets
{
    private const string AssetFolder = "Assets";
    private const string TemplateFolder = "Templates";

    /// <summary>The asset (or, for <see cref="SceneObject"/>, the template root) with that id; none, with a warning, when there is no such thing.</summary>
    public static T? Load<T>(string assetId) where T : EngineObject
    {
        var found = Find(assetId, typeof(T), out var problem);
        if (problem is not null)
            Log.Warning($"Assets.Load: {problem}");
        return found as T;
    }

    public static bool TryLoad<T>(string id, out T asset) where T : EngineObject
    {
        asset = (Find(id, typeof(T), out _) as T)!;
        return asset is not null;
    }

    /// <summary>Gives a code-built asset an id, replacing whatever had it.</summary>
    public static void Register(Asset asset, string assetId)
    {
        ArgumentNullException.ThrowIfNull(asset);
        if (!ContentPaths.IsValidId(assetId))
            throw new ArgumentException($"'{assetId}' is not a valid asset id (segments separated by '/').", nameof(assetId));
        var registry = Registry;
        if (asset.AssetId.Length > 0 && registry.Assets.TryGetValue(asset.AssetId, out var previous) && previous == asset)
            registry.Assets.Remove(asset.AssetId);
        asset.AssetId = assetId;
        registry.Assets[assetId] = asset;
        // By reference: an asset type may define its own equality.
        if (!registry.InLoadOrder.Exists(known => ReferenceEquals(known, asset)))
            registry.InLoadOrder.Add(asset);
    }

    /// <summary>Every asset of the type loaded or registered so far, in that order.</summary>
    public static void All<T>(List<T> results) where T : Asset
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        foreach (var asset in Registry.InLoadOrder)
            if (asset is T wanted && !asset.IsDestroyed)
                results.Add(wanted);
    }

    private static AssetRegistry Registry => EngineHost.Require().State<AssetRegistry>();

    /// <summary>The id of a template root, or none for any other scene object.</summary>
    internal static string? TemplateId(SceneObject sceneObject) =>
        EngineHost.Current?.State<AssetRegistry>().TemplateIds.GetValueOrDefault(sceneObject);

    /// <summary>What a stored {"$asset": id} of a field of <paramref name="type"/> refers to; the problem text when nothing fits.</summary>
    internal static EngineObject? Find(string id, Type type, out string? problem)
    {
        problem = null;
        if (!ContentPaths.IsValidId(id))
        {
            problem = $"'{id}' is not a valid asset id";
            return null;
        }
        EngineObject? found;
        if (typeof(Asset).IsAssignableFrom(type))
            found = FindAsset(id);
        else if (type == typeof(SceneObject))
            found = FindTemplate(id);
        else if (type == typeof(EngineObject))
            found = (EngineObject?)FindAsset(id) ?? FindTemplate(id);
        else
        {
            problem = $"a {type.Name} cannot be referred to by asset id";
            return null;
        }
        if (found is null)
        {
            var kind = type == typeof(SceneObject) ? "template" : "asset";
            problem = Registry.Failed.Contains(id)
                ? $"{kind} '{id}' could not be loaded (its file has errors)"
                : $"{kind} '{id}' not found";
            return null;
        }
        if (!type.IsInstanceOfType(found))
        {
            problem = $"asset '{id}' is a {found.GetType().Name}, not a {type.Name}";
            return null;
        }
        return found;
    }

    private static Asset? FindAsset(string id)
    {
        var registry = Registry;
        if (!registry.Assets.TryGetValue(id, out var asset))
            asset = LoadAssetFile(registry, id);
        return asset is { IsDestroyed: false } ? asset : null;
    }

    private static SceneObject? FindTemplate(string id)
    {
        var registry = Registry;
        if (!registry.Templates.TryGetValue(id, out var root))
        {
            registry.Templates[id] = null;
            var path = ContentPaths.Existing(TemplateFolder, id);
            root = path is null ? null : TemplateFile.Load(path, ContentPaths.Relative(TemplateFolder, id), ContentPaths.NameOf(id),
                loaded =>
                {
                    // Known before its references are read, so a template may refer to itself.
                    registry.Templates[id] = loaded;
                    registry.TemplateIds[loaded] = id;
                });
            if (path is not null && root is null)
                registry.Failed.Add(id);
        }
        return root is { IsDestroyed: false } ? root : null;
    }

    private static Asset? LoadAssetFile(AssetRegistry registry, string id)
    {
        registry.Assets[id] = null;
        var path = ContentPaths.Existing(AssetFolder, id);
        if (path is null)
            return null;
        var source = ContentPaths.Relative(AssetFolder, id);
        // Marked now, cleared once the asset exists, so every early return below counts as failed.
        registry.Failed.Add(id);
        using var document = JsonText.ParseFile(path, source);
        if (document is null)
            return null;

        var reader = new JsonValueReader(source, ReferenceMode.Record);
        var data = document.RootElement;
        if (data.ValueKind != JsonValueKind.Object || !data.TryGetProperty("$type"u8, out var typeName)
            || typeName.ValueKind != JsonValueKind.String)
        {
            reader.Warn("an asset file holds one object with its \"$type\"");
            return null;
        }
        if (!reader.TryText(typeName, out var name))
            return null;
        var type = TypeNames.Resolve(name, typeof(Asset), out var problem);
        if (type is null || type.IsAbstract)
        {
            reader.Warn(problem ?? $"type '{name}' is abstract");
            return null;
        }

        var layout = StoredShape.Of(type).Layout;
        if (reader.Create(layout, type) is not Asset asset)
            return null;
        asset.Name = ContentPaths.NameOf(id);
        asset.AssetId = id;
        // Known before its fields are read, so assets may refer to each other in a cycle.
        registry.Assets[id] = asset;
        registry.InLoadOrder.Add(asset);
        registry.Failed.Remove(id);
        reader.Populate(asset, layout, data);
        asset.Enable();
        return asset;
    }

    /// <summary>
    /// Reads a changed asset file again: a loaded asset takes the file's fields in place (fields the file no
    /// longer holds go back to their defaults), so everything that refers to it sees the change. A file that
    /// cannot be read now is reported and the asset keeps what it held. False when no such asset was loaded.
    /// </summary>
    public static bool Reload(string id)
    {
        var registry = Registry;
        if (!registry.Assets.TryGetValue(id, out var asset))
            return false;
        if (asset is null)
        {
            // It failed before: the next request tries the file again.
            registry.Assets.Remove(id);
            registry.Failed.Remove(id);
            return true;
        }
        var path = ContentPaths.Existing(AssetFolder, id);
        var source = ContentPaths.Relative(AssetFolder, id);
        if (path is null)
        {
            Log.Warning($"{source}: the file is gone; the asset keeps what it held");
            return true;
        }
        using var document = JsonText.ParseFile(path, source);
        if (document is null)
            return true;
        var reader = new JsonValueReader(source, ReferenceMode.Record);
        var layout = StoredShape.Of(asset.GetType()).Layout;
        if (reader.Create(layout, asset.GetType()) is not { } defaults)
            return true;
        asset.Disable();
        foreach (var field in layout.Fields)
            field.Field.SetValue(asset, field.Field.GetValue(defaults));
        reader.Populate(asset, layout, document.RootElement);
        asset.Enable();
        return true;
    }

    /// <summary>The content files ("Assets/….json", "Templates/….json") of every asset and template read so far.</summary>
    public static void Files(List<string> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        var registry = Registry;
        foreach (var (id, asset) in registry.Assets)
            if (asset is not null && asset.AssetId == id) results.Add(asset.SourceFile);
        foreach (var id in registry.Templates.Keys)
            results.Add(ContentPaths.Relative(TemplateFolder, id));
    }

    /// <summary>Drops a loaded template, so the next scene that uses it reads its changed file afresh; false when it was not loaded.</summary>
    public static bool ReloadTemplate(string id)
    {
        var registry = Registry;
        if (!registry.Templates.Remove(id, out var root))
            return false;
        if (root is not null)
        {
            registry.TemplateIds.Remove(root);
            EngineObject.Destroy(root);
        }
        registry.Failed.Remove(id);
        return true;
    }

    /// <summary>Disables every asset of the host; called when the host shuts down.</summary>
    internal static void DisableAll(EngineHost host)
    {
        foreach (var asset in host.State<AssetRegistry>().InLoadOrder)
            asset.Disable();
    }
}
