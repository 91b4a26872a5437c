/*
 * Stores named sets of records, each record being raw JSON text under its save id, and reads or
 * writes a set as a whole. Every operation that touches storage first needs a current engine host,
 * then lets PathOf choose between a file on disk and the host's Memory state. Read and Write
 * mirror each other: Compose puts the raw texts into one JSON object, and Read splits that object
 * back into raw texts. File access failures become a problem text or a logged error instead of
 * reaching the caller.
 */
using System.Text;
using System.Text.Json;
using Engine;
using Engine.Serialization;

namespace Tessaline.Runtime.Common;

/// <summary>
/// The saved files: DataRoot/saves/&lt;name&gt;.json, each a JSON object of records by save id. A host
/// without a data folder keeps them in memory.
/// </summary>
internal static class SaveFiles
{
    public const string SHARED = "shared";

    private sealed class Memory
    {
        /// <summary>
        /// The outer key is the file name without folder or extension, the inner key the save id;
        /// both are case-sensitive.
        /// </summary>
        public readonly Dictionary<string, Dictionary<string, string>> Files = new(StringComparer.Ordinal);
    }

    /// <summary>
    /// Slot 2 gives "slot-2"; the prefix keeps slot names apart from the shared file's name.
    /// </summary>
    public static string SlotName(int slot) => $"slot-{slot}";

    /// <summary>The file's path for messages; saves kept in memory read as "saves/&lt;name&gt;.json (in memory)".</summary>
    public static string Describe(string name) =>
        EngineHost.Current is { } host && PathOf(host, name) is { } path ? path : $"saves/{name}.json (in memory)";

    public static bool Exists(string name)
    {
        if (EngineHost.Current is not { } host) return false;
        return PathOf(host, name) is { } path ? File.Exists(path) : host.State<Memory>().Files.ContainsKey(name);
    }

    /// <summary>The records of a file (empty when there is none); none, with the problem, when it cannot be read.</summary>
    public static Dictionary<string, string>? Read(string name, out string? problem)
    {
        // Callers must tell null from empty: null means a file is there but unusable, while a
        // missing file or host gives an empty set and no problem.
        problem = null;
        var records = new Dictionary<string, string>(StringComparer.Ordinal);
        if (EngineHost.Current is not { } host) return records;

        if (PathOf(host, name) is not { } path)
        {
            // Copied entry by entry, so a caller may change the result without altering the kept
            // save.
            if (host.State<Memory>().Files.TryGetValue(name, out var kept))
                foreach (var (id, json) in kept) records[id] = json;
            return records;
        }

        if (!File.Exists(path)) return records;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = $"{path}: a saved game is a JSON object of records; nothing was loaded.";
                return null;
            }
            foreach (var record in document.RootElement.EnumerateObject())
            {
                // The raw text is a string of its own, so it outlives the document disposed on
                // return. When an id occurs twice, the later record replaces the earlier one.
                if (JsonStrings.TryName(record, out var id)) records[id] = record.Value.GetRawText();
                else Log.Warning($"{path}: a record's save id: {JsonStrings.Undecodable}; that record is skipped.");
            }
            return records;
        }
        catch (JsonException e)
        {
            problem = $"{path}: malformed JSON at line {e.LineNumber + 1}, column {e.BytePositionInLine + 1}; nothing was loaded.";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"{path}: the file could not be read ({e.Message}); nothing was loaded.";
        }
        return null;
    }

    /// <summary>Writes through a temporary file and then replaces the old one, so a failed write keeps the old save whole.</summary>
    public static bool Write(string name, Dictionary<string, string> records)
    {
        if (EngineHost.Current is not { } host) return false;

        if (PathOf(host, name) is not { } path)
        {
            // A copy is kept because the caller goes on holding, and may change, the dictionary it
            // passed.
            host.State<Memory>().Files[name] = new Dictionary<string, string>(records, StringComparer.Ordinal);
            return true;
        }

        // The temporary file sits beside the target, so the final move stays within one folder.
        // The old save is not touched until the new text is fully written.
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(temporary, Compose(records));
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path}: the game could not be saved ({e.Message}); the previous save is kept.");
            try
            {
                File.Delete(temporary);
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                // The temporary file is only litter; the old save is what matters.
            }
            return false;
        }
    }

    public static void Delete(string name)
    {
        if (EngineHost.Current is not { } host) return;

        if (PathOf(host, name) is not { } path)
        {
            host.State<Memory>().Files.Remove(name);
            return;
        }

        try
        {
            // Deleting a file that is already gone from the folder raises no exception.
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path}: the saved game could not be deleted ({e.Message}).");
        }
    }

    private static string? PathOf(EngineHost host, string name) =>
        host.Options.DataRoot is { } root ? Path.Combine(root, "saves", name + ".json") : null;

    private static string Compose(Dictionary<string, string> records)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (id, json) in records)
            {
                // Each value must be one complete JSON value, since the writer checks raw text and
                // throws on malformed input.
                writer.WritePropertyName(id);
                writer.WriteRawValue(json);
            }
            writer.WriteEndObject();
        }
        // The inner using block has to end first: disposing the writer flushes its last bytes into
        // the buffer.
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
