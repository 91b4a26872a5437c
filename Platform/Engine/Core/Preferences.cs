namespace Engine;

/// <summary>Stored preferences of the live host; written to DataRoot/preferences.json by <see cref="Save"/>.</summary>
public static class Preferences
{
    public static int GetInt(string key, int defaultValue = 0) => Store is { } s && s.TryGet<int>(key, out var v) ? v : defaultValue;
    public static void SetInt(string key, int value) => Store?.Set(key, value);

    public static string GetString(string key, string defaultValue = "") =>
        Store is { } s && s.TryGet<string>(key, out var v) ? v : defaultValue;

    public static void SetString(string key, string value) => Store?.Set(key, value ?? "");

    public static bool HasKey(string key) => Store?.Has(key) ?? false;
    public static void DeleteKey(string key) => Store?.Delete(key);

    /// <summary>Writes every preference to disk; does nothing for a host that keeps them in memory.</summary>
    public static void Save() => Store?.Save();

    private static PreferenceStore? Store => EngineHost.Current?.Preferences;
}
