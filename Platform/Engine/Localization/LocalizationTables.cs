/*
 * Resolves table and entry references to values in the selected locale. List sorts the folder's
 * file names into tables and their locale files, without opening them. ByName reads a table when
 * it is first asked for and remembers the outcome, while ByGuid has to read all listed tables,
 * since a Guid stands only inside the file. Value joins these steps: reference to table, entry to
 * key, then key and locale code to text.
 */
namespace Engine.Localization;

/// <summary>Finds the tables of the localization folder by name (ignoring case) or Guid; each is read once.</summary>
internal sealed class LocalizationTables
{
    /// <summary>
    /// Also holds null for a name with no readable table, so a failed lookup is not repeated or
    /// logged again.
    /// </summary>
    private readonly Dictionary<string, LocalizationTable?> _byName = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    // Table name -> its file, and table name -> (locale code -> file); listed once from the folder.
    private Dictionary<string, string>? _tableFiles;
    private Dictionary<string, Dictionary<string, string>>? _localeFiles;
    private bool _allRead;

    public LocalizationTable? ByName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (_byName.TryGetValue(name, out var table)) return table;
        List();
        // The table is named after its file, not after the name asked for: asking for "ui" when
        // the file is UI.json gives a table named "UI". A table without locale files gets an empty
        // map.
        table = _tableFiles!.TryGetValue(name, out var file)
            ? LocalizationTable.Read(TableName(file), file, _localeFiles!.GetValueOrDefault(TableName(file)) ?? new(StringComparer.OrdinalIgnoreCase))
            : null;
        _byName[name] = table;
        return table;
    }

    public LocalizationTable? ByGuid(Guid id)
    {
        // Tables without a valid "guid" carry the empty Guid, so looking for it would return one
        // of them by accident.
        if (id == Guid.Empty) return null;
        if (!_allRead)
        {
            _allRead = true;
            List();
            // ByName does not change _tableFiles here, as List has already filled it, so the loop
            // over its keys stays valid.
            foreach (var name in _tableFiles!.Keys) ByName(name);
        }
        foreach (var table in _byName.Values)
            if (table is not null && table.Id == id) return table;
        return null;
    }

    /// <summary>The value of the entry in the selected locale, and the file it came from; none when anything is missing.</summary>
    public string? Value(TableReference? table, TableEntryReference? entry, out string? source)
    {
        source = null;
        if (table is null || entry is null || LocalizationState.Current.Selected is not { } locale) return null;
        if (table.Find() is not { } found || entry.KeyIn(found) is not { } key) return null;
        return found.Value(key, locale.Identifier.Code, out source);
    }

    public void ReportMissingAsset(string source, string id, string kind)
    {
        // Add returns false for a pair seen before, so each source and id is logged once; the same
        // id from another file is logged again.
        if (_reported.Add(source + "\n" + id))
            Log.Error($"{source}: '{id}' names no {kind} asset");
    }

    private void List()
    {
        if (_tableFiles is not null) return;
        _tableFiles = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        _localeFiles = new Dictionary<string, Dictionary<string, string>>(StringComparer.OrdinalIgnoreCase);
        var folder = LocalizationState.PathOf("");
        if (folder is null || !Directory.Exists(folder)) return;
        // Sorted so that the result does not depend on the file system's order: if two names
        // differ only in case, TryAdd keeps the first.
        foreach (var path in Directory.EnumerateFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            var file = Path.GetFileName(path);
            // "UI.json" has one part and is a table, "UI.es.json" has two and is the "es" file of
            // UI; names with more parts are ignored.
            var parts = Path.GetFileNameWithoutExtension(file).Split('.');
            if (parts.Length == 1 && !file.Equals("Locales.json", StringComparison.OrdinalIgnoreCase))
                _tableFiles.TryAdd(parts[0], file);
            else if (parts.Length == 2)
            {
                if (!_localeFiles.TryGetValue(parts[0], out var locales))
                    _localeFiles[parts[0]] = locales = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
                locales.TryAdd(parts[1], file);
            }
        }
    }

    private static string TableName(string file) => Path.GetFileNameWithoutExtension(file);
}
