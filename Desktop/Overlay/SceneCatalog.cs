using System.Text.Json;
using Engine.Serialization;
using Engine;

namespace Desktop.Overlay;

/// <summary>One key row of a help table: the keys as written ("W A S D", "left Shift + B") and what they do.</summary>
internal readonly record struct KeyRow(string Keys, string Action);

/// <summary>A scene the menu offers: its file under Content/ ("Scenes/Arena.json"), title, one-line description and its own keys.</summary>
internal sealed record SceneEntry(string File, string Title, string Description, IReadOnlyList<KeyRow> Keys);

/// <summary>
/// The scenes of Content/Scenes in the order and with the words of Content/Scenes/scenes.json, then any scene
/// file that list leaves out, by file name; and the keys that work in every scene. A damaged list is reported
/// and the scenes are still offered by file name.
/// </summary>
internal sealed class SceneCatalog
{
    public const string ListFile = "Scenes/scenes.json";

    public IReadOnlyList<SceneEntry> Scenes { get; }
    public IReadOnlyList<KeyRow> GlobalKeys { get; }

    private SceneCatalog(List<SceneEntry> scenes, List<KeyRow> global)
    {
        Scenes = scenes;
        GlobalKeys = global;
    }

    /// <summary>The entry of a scene file, matched by file name whatever the path's form; none when unknown.</summary>
    public SceneEntry? Find(string scenePath)
    {
        string name = Path.GetFileName(scenePath.Replace('\\', '/'));
        foreach (var entry in Scenes)
            if (string.Equals(Path.GetFileName(entry.File), name, StringComparison.OrdinalIgnoreCase)) return entry;
        return null;
    }

    public static SceneCatalog Load(string contentRoot)
    {
        var scenes = new List<SceneEntry>();
        var global = new List<KeyRow>();
        string folder = Path.Combine(contentRoot, "Scenes");
        var files = Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*.json").Select(Path.GetFileName).Where(f => f != "scenes.json").OrderBy(f => f, StringComparer.Ordinal).ToList()
            : new List<string?>();

        string list = Path.Combine(contentRoot, ListFile);
        if (File.Exists(list)) Read(list, files, scenes, global);
        foreach (var file in files)
            if (file is not null && !scenes.Any(s => s.File == "Scenes/" + file))
                scenes.Add(new SceneEntry("Scenes/" + file, Path.GetFileNameWithoutExtension(file), "", []));
        return new SceneCatalog(scenes, global);
    }

    private static void Read(string path, List<string?> files, List<SceneEntry> scenes, List<KeyRow> global)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            var root = document.RootElement;
            if (root.TryGetProperty("global", out var keys)) global.AddRange(ReadKeys(keys, "global"));
            if (!root.TryGetProperty("scenes", out var list) || list.ValueKind != JsonValueKind.Array)
            {
                Log.Error($"{ListFile}: expected a \"scenes\" array; the scenes are listed by file name.");
                return;
            }
            int index = 0;
            foreach (var item in list.EnumerateArray())
            {
                string where = $"scenes[{index++}]";
                string? file = Text(item, "file");
                if (file is null || !files.Contains(file))
                {
                    Log.Error($"{ListFile}: {where} names no scene file in Scenes/ (\"{file}\"); skipped.");
                    continue;
                }
                scenes.Add(new SceneEntry("Scenes/" + file, Text(item, "title") ?? Path.GetFileNameWithoutExtension(file),
                    Text(item, "description") ?? "",
                    item.TryGetProperty("keys", out var rows) ? ReadKeys(rows, where) : []));
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Error($"{ListFile}: could not be read ({e.Message}); the scenes are listed by file name.");
        }
    }

    // Each row is ["keys", "what they do"].
    private static List<KeyRow> ReadKeys(JsonElement rows, string where)
    {
        var keys = new List<KeyRow>();
        if (rows.ValueKind != JsonValueKind.Array) return keys;
        foreach (var row in rows.EnumerateArray())
        {
            if (row.ValueKind == JsonValueKind.Array && row.GetArrayLength() == 2
                && row[0].ValueKind == JsonValueKind.String && row[1].ValueKind == JsonValueKind.String
                && JsonStrings.TryGet(row[0], out var input) && JsonStrings.TryGet(row[1], out var action))
                keys.Add(new KeyRow(input, action));
            else
                Log.Error($"{ListFile}: {where}: a key row must be [\"keys\", \"action\"], found {JsonStrings.Excerpt(row)}; skipped.");
        }
        return keys;
    }

    private static string? Text(JsonElement item, string name) =>
        item.ValueKind == JsonValueKind.Object && item.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String
            && JsonStrings.TryGet(value, out var text) ? text : null;
}
