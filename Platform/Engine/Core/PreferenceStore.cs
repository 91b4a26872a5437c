/*
 * Keeps preferences in memory and mirrors them to one JSON file under the data root. The
 * constructor loads that file, reads and changes then touch only the dictionary, and nothing
 * reaches the disk until Save. Values are boxed ints or strings, the two kinds Read stores and
 * Save can write. I/O and access errors are logged instead of thrown, so the in-memory values stay
 * usable.
 */
using System.Text.Json;
using Engine.Serialization;

namespace Engine;

/// <summary>A host's stored preferences: whole numbers and texts by key, in one JSON object on disk.</summary>
internal sealed class PreferenceStore
{
    /// <summary>
    /// Keys compare ordinally, so "Volume" and "volume" are two preferences. Values must be int or
    /// string, because Save casts whatever is not an int to string.
    /// </summary>
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    /// <summary>
    /// Null when the host has no data root; Save then returns at once and the values live only in
    /// memory.
    /// </summary>
    private readonly string? _path;

    public PreferenceStore(string? dataRoot)
    {
        if (dataRoot is null) return;
        _path = System.IO.Path.Combine(dataRoot, "preferences.json");
        if (File.Exists(_path)) Read(_path);
    }

    public bool TryGet<T>(string key, out T value)
    {
        // The type must match as well as the key: a stored 5 asked for as a string returns false,
        // and Preferences then hands back the caller's default.
        if (_values.TryGetValue(key, out var stored) && stored is T typed)
        {
            value = typed;
            return true;
        }
        value = default!;
        return false;
    }

    public void Set(string key, object value) => _values[key] = value;
    public bool Has(string key) => _values.ContainsKey(key);
    public void Delete(string key) => _values.Remove(key);

    public void Save()
    {
        if (_path is null) return;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(_path)!);
            var temporary = _path + ".tmp";
            // The block disposes the writer and then the stream before the move, so the temporary
            // file is flushed and closed when it takes the real name.
            using (var stream = File.Create(temporary))
            using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            {
                writer.WriteStartObject();
                // Sorting makes the file depend only on its contents, not on the order in which
                // keys were set.
                foreach (var (key, value) in _values.OrderBy(p => p.Key, StringComparer.Ordinal))
                {
                    if (value is int number) writer.WriteNumber(key, number);
                    else writer.WriteString(key, (string)value);
                }
                writer.WriteEndObject();
            }
            // Written aside first so a failure half-way never leaves a truncated file behind.
            File.Move(temporary, _path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{_path}: preferences could not be saved: {e.Message}");
        }
    }

    private void Read(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"{path}: preferences must be a JSON object; the file is ignored");
                return;
            }
            foreach (var property in document.RootElement.EnumerateObject())
            {
                var value = property.Value;
                // A number such as 3.5 or 3000000000 fails TryGetInt32 and ends in the last
                // branch. When a name occurs twice, the later usable value wins.
                if (!JsonStrings.TryName(property, out var name))
                    Log.Error($"{path}: a preference's name: {JsonStrings.Undecodable}; it is skipped");
                else if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number)) _values[name] = number;
                else if (value.ValueKind == JsonValueKind.String && JsonStrings.TryGet(value, out var text)) _values[name] = text;
                else Log.Error($"{path}: preference \"{name}\" is neither a whole number nor a text; it is skipped");
            }
        }
        catch (JsonException e)
        {
            // Drops anything stored before the exception, so a malformed file counts as empty, not
            // as half read.
            _values.Clear();
            Log.Error($"{path}: malformed preferences file ({e.Message}); the file is ignored");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path}: preferences could not be read: {e.Message}");
        }
    }
}
