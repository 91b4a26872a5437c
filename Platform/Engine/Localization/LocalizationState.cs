/*
 * Keeps one host's locales, selection, change handlers and tables together. Current is the way in:
 * it fetches the host's instance and, on first access, reads the locale list and sets the start-up
 * selection before handing the instance out. LocalizationSettings reads and changes the selection
 * held here, and Tables looks up values against that same selection. PathOf and SourceOf give the
 * table readers the path to open and the name to show in errors.
 */
using System.Text.Json;
using Engine.Serialization;

namespace Engine.Localization;

/// <summary>One host's locales, selection and tables; the locale list is read on first use.</summary>
internal sealed class LocalizationState
{
    public const string Folder = "Localization";
    private const string LocalesFile = "Locales.json";

    private bool _loaded;
    private AvailableLocales _locales = new(new List<Locale>());

    public Locale? Selected;
    public Action<Locale?>? Changed;
    public readonly LocalizationTables Tables = new();

    public AvailableLocales Locales => _locales;

    public static LocalizationState Current
    {
        get
        {
            var state = EngineHost.Require().State<LocalizationState>();
            if (!state._loaded)
            {
                // Set before loading, so a locale file that is absent or broken is not read again
                // on the next access; the list then stays empty.
                state._loaded = true;
                state.LoadLocales();
            }
            return state;
        }
    }

    /// <summary>The full path of a file in the localization folder, or none without a content folder.</summary>
    public static string? PathOf(string fileName) =>
        EngineHost.Require().Options.ContentRoot is { } root ? System.IO.Path.Combine(root, Folder, fileName) : null;

    /// <summary>
    /// Uses a forward slash on every platform, as in "Localization/UI.es.json", because it is for
    /// messages and not for opening files.
    /// </summary>
    public static string SourceOf(string fileName) => $"{Folder}/{fileName}";

    private void LoadLocales()
    {
        var path = PathOf(LocalesFile);
        if (path is null || !File.Exists(path)) return;
        var source = SourceOf(LocalesFile);
        using var document = JsonText.ParseFile(path, source);
        if (document is null) return;
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("locales", out var list) || list.ValueKind != JsonValueKind.Array)
        {
            Log.Error($"{source}: expected an object with a \"locales\" list");
            return;
        }
        var locales = new List<Locale>();
        // Holds the first fault only, logged once at the end; a bad item is skipped and the rest
        // still loads.
        string? fault = null;
        foreach (var item in list.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Object || Text(item, "code") is not { Length: > 0 } code)
            {
                fault ??= "a locale without a \"code\" text is skipped";
                continue;
            }
            var identifier = new LocaleIdentifier(code);
            // Codes match ignoring case, so "EN" after "en" is dropped.
            if (locales.Exists(l => l.Identifier.Equals(identifier)))
            {
                fault ??= $"locale \"{code}\" is listed twice; the first is kept";
                continue;
            }
            locales.Add(new Locale(identifier, Text(item, "name") ?? code));
        }
        _locales = new AvailableLocales(locales);
        if (root.TryGetProperty("startup", out var startup))
        {
            var code = startup.ValueKind == JsonValueKind.String && JsonStrings.TryGet(startup, out var text) ? text : "";
            // Written straight to the field, so no change handler runs. Without a "startup"
            // property the selection stays empty and no fault is noted.
            Selected = _locales.GetLocale(new LocaleIdentifier(code));
            if (Selected is null) fault ??= $"the start-up locale \"{code}\" is not listed";
        }
        if (fault is not null) Log.Error($"{source}: {fault}");
    }

    private static string? Text(JsonElement item, string name) =>
        item.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String && JsonStrings.TryGet(value, out var text) ? text : null;
}
