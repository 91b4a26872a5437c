/*
 * Turns an entry key or id into the table's own key, and that key into a text for one locale. Read
 * builds the table from its main file, filling the key and id maps through ReadEntry. Value later
 * loads a locale's file through ReadValues, which accepts only keys the table already holds, so
 * the entries have to be read first. Both readers collect their faults in a Faults object, so a
 * damaged file gives one log line and its usable entries still work.
 */
using System.Text.Json;
using Engine.Serialization;

namespace Engine.Localization;

/// <summary>
/// One table: its entries (key and 64-bit id) from &lt;table&gt;.json, and per locale the values from
/// &lt;table&gt;.&lt;code&gt;.json, each read on first use. Keys and codes compare ignoring case.
/// </summary>
internal sealed class LocalizationTable
{
    /// <summary>
    /// Maps each key to itself: a lookup in any case returns the table's own spelling. With an
    /// entry "Play", KeyOf("PLAY") gives "Play".
    /// </summary>
    private readonly Dictionary<string, string> _keys = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<long, string> _ids = new();
    /// <summary>
    /// By locale code. A null value marks a file that could not be read, so it is not tried and
    /// logged again on each lookup.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, string>?> _values = new(StringComparer.OrdinalIgnoreCase);
    /// <summary>
    /// Locale code to file name, as found in the folder; a code that is absent here has no values
    /// for this table.
    /// </summary>
    private readonly Dictionary<string, string> _localeFiles;

    private LocalizationTable(string name, Dictionary<string, string> localeFiles)
    {
        Name = name;
        _localeFiles = localeFiles;
    }

    public string Name { get; }

    public Guid Id { get; private set; }

    /// <summary>
    /// A null key is replaced first, because a dictionary lookup throws on null.
    /// </summary>
    public string? KeyOf(string key) => _keys.GetValueOrDefault(key ?? "");

    public string? KeyOf(long id) => _ids.GetValueOrDefault(id);

    /// <summary>The value of the entry in the locale, and the file it came from; none when either is missing.</summary>
    public string? Value(string key, string localeCode, out string? source)
    {
        source = null;
        if (!_localeFiles.TryGetValue(localeCode, out var fileName)) return null;
        if (!_values.TryGetValue(localeCode, out var values))
        {
            values = ReadValues(fileName);
            _values[localeCode] = values;
        }
        // Set as soon as the locale has a file, even if that file turns out to lack the key, so a
        // source alone does not mean a value was found.
        source = LocalizationState.SourceOf(fileName);
        return values?.GetValueOrDefault(key);
    }

    /// <summary>Reads a table file; a fault in one entry skips that entry and is reported with the first fault found.</summary>
    public static LocalizationTable? Read(string name, string fileName, Dictionary<string, string> localeFiles)
    {
        var source = LocalizationState.SourceOf(fileName);
        using var document = JsonText.ParseFile(LocalizationState.PathOf(fileName)!, source);
        if (document is null) return null;
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            Log.Error($"{source}: a table file holds one object with \"guid\" and \"entries\"");
            return null;
        }
        var table = new LocalizationTable(name, localeFiles);
        var faults = new Faults(source);
        if (root.TryGetProperty("guid", out var guid))
        {
            // On a bad or absent "guid" the id stays Guid.Empty, which LocalizationTables.ByGuid
            // refuses, so the table can then be found by name only. Only a bad one counts as a
            // fault.
            if (guid.ValueKind == JsonValueKind.String && JsonStrings.TryGet(guid, out var text) && Guid.TryParse(text, out var id)) table.Id = id;
            else faults.Add("\"guid\" is not a Guid text");
        }
        if (root.TryGetProperty("entries", out var entries) && entries.ValueKind == JsonValueKind.Array)
        {
            var index = 0;
            foreach (var entry in entries.EnumerateArray())
            {
                // The index counts bad entries too, so it is the entry's zero-based position in
                // the file.
                table.ReadEntry(entry, index++, faults);
            }
        }
        else
        {
            // The table is still returned, only without entries.
            faults.Add("there is no \"entries\" list");
        }
        faults.Report();
        return table;
    }

    private void ReadEntry(JsonElement entry, int index, Faults faults)
    {
        if (entry.ValueKind != JsonValueKind.Object
            || !entry.TryGetProperty("key", out var keyValue) || keyValue.ValueKind != JsonValueKind.String
            || !JsonStrings.TryGet(keyValue, out var key) || key.Length == 0)
        {
            faults.Add($"entries[{index}] has no \"key\" text");
            return;
        }
        // The id has to be a JSON number that fits 64 bits; a quoted "42" or 1.5 is refused.
        if (!entry.TryGetProperty("id", out var idValue) || idValue.ValueKind != JsonValueKind.Number || !idValue.TryGetInt64(out var id))
        {
            faults.Add($"entry \"{key}\" has no whole-number \"id\"");
            return;
        }
        // Both maps are checked before either is written, so they keep matching. After "play" with
        // id 1, an entry "Play" with id 2 is refused whole, and id 2 finds nothing.
        if (_keys.ContainsKey(key) || _ids.ContainsKey(id))
        {
            faults.Add($"entry \"{key}\" repeats a key or an id; the first is kept");
            return;
        }
        _keys[key] = key;
        _ids[id] = key;
    }

    private Dictionary<string, string>? ReadValues(string fileName)
    {
        var source = LocalizationState.SourceOf(fileName);
        using var document = JsonText.ParseFile(LocalizationState.PathOf(fileName)!, source);
        if (document is null) return null;
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            Log.Error($"{source}: a locale file holds one object of entry keys and texts");
            return null;
        }
        var values = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var faults = new Faults(source);
        foreach (var property in document.RootElement.EnumerateObject())
        {
            // Each test relies on the ones before it: the name must decode before it can be looked
            // up, and it must be an entry before its value is read.
            if (!JsonStrings.TryName(property, out var name))
                faults.Add($"an entry key: {JsonStrings.Undecodable}");
            else if (KeyOf(name) is not { } key)
                faults.Add($"\"{name}\" is not an entry of table {Name}");
            else if (property.Value.ValueKind != JsonValueKind.String || !JsonStrings.TryGet(property.Value, out var text))
                faults.Add($"the value of \"{name}\" is not a text");
            else
                values[key] = text;
        }
        faults.Report();
        return values;
    }

    /// <summary>The faults found in one file, reported as one error.</summary>
    private sealed class Faults(string source)
    {
        private string? _first;
        private int _count;

        public void Add(string fault)
        {
            _first ??= fault;
            _count++;
        }

        public void Report()
        {
            if (_first is null) return;
            // The first fault is spelled out and the others are counted: three faults give the
            // first one and "(and 2 more)".
            var more = _count > 1 ? $" (and {_count - 1} more)" : "";
            Log.Error($"{source}: {_first}{more}; the good entries are kept");
        }
    }
}
