using System.Text.Json;

namespace Engine.Serialization;

/// <summary>
/// Reads a scene file: {"objects": [entry, ...]}, each entry {"id", "name", "layer", "active",
/// "transform", "components": [{"$type", fields...}], "children": [entry, ...]}.
/// </summary>
internal static class SceneFile
{
    private static readonly KnownKeys SceneKeys = new("objects");

    /// <summary>Builds the file's objects into the scene; false when the file is missing or malformed (reported, nothing built).</summary>
    internal static bool Load(string path, Scene scene)
    {
        var host = EngineHost.Require();
        var source = path.Replace('\\', '/');
        var full = System.IO.Path.IsPathRooted(path) || host.Options.ContentRoot is null
            ? path
            : System.IO.Path.Combine(host.Options.ContentRoot, path);
        if (!File.Exists(full))
        {
            Log.Error($"{source}: scene file not found");
            return false;
        }
        if (!PooledFile.TryRead(full, out var rented, out var length))
        {
            JsonText.ParseFile(full, source)?.Dispose();   // says why it cannot be read
            return false;
        }
        // The document reads the pooled bytes, so both are let go together once the objects are built.
        var document = JsonText.Parse(rented.AsMemory(0, length), source);
        var builders = host.State<SceneBuilders>();
        var builder = document is null ? null : builders.Take(source, scene);
        try
        {
            return builder is not null && Build(builder, document!.RootElement);
        }
        finally
        {
            if (builder is not null)
                builders.Give(builder);
            document?.Dispose();
            PooledFile.Return(rented);
        }
    }

    private static bool Build(SceneObjectBuilder builder, JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            builder.Reader.Warn("expected an object with an \"objects\" array");
            return false;
        }
        builder.WarnUnknownKeys(root, "a scene file", SceneKeys);
        if (!root.TryGetProperty("objects"u8, out var objects))
            return true;

        builder.Reader.Path.Push("objects");
        if (objects.ValueKind != JsonValueKind.Array)
        {
            builder.Reader.Warn($"expected an array, found {objects.ValueKind}");
            return false;
        }
        using (CreationBatch.Begin())
        {
            var index = 0;
            foreach (var entry in objects.EnumerateArray())
            {
                builder.Reader.Path.Push(index++);
                builder.Build(entry, parent: null, "Object");
                builder.Reader.Path.Pop();
            }
            builder.ReadFields();
        }
        return true;
    }
}
