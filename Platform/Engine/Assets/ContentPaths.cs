namespace Engine;

/// <summary>Maps content ids to files under the host's content folder; ids from data never leave that folder.</summary>
internal static class ContentPaths
{
    public static bool IsValidId(string? id)
    {
        if (string.IsNullOrEmpty(id) || id.Contains('\\') || id.Contains(':') || Path.IsPathRooted(id))
            return false;
        var letters = id.AsSpan();
        foreach (var range in letters.Split('/'))
            if (letters[range] is [] or "." or "..")
                return false;
        return true;
    }

    /// <summary>The name shown in messages, e.g. "Assets/Props/Crate.json".</summary>
    public static string Relative(string folder, string id) => $"{folder}/{id}.json";

    /// <summary>The full path of an existing content file, or none.</summary>
    public static string? Existing(string folder, string id)
    {
        var root = EngineHost.Require().Options.ContentRoot;
        if (root is null)
            return null;
        var full = Path.Combine(root, folder, id + ".json");
        return File.Exists(full) ? full : null;
    }

    /// <summary>The last segment of an id, used as the loaded object's name.</summary>
    public static string NameOf(string id) => id[(id.LastIndexOf('/') + 1)..];
}
