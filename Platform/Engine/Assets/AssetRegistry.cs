namespace Engine;

/// <summary>A host's loaded and registered assets and templates. A missing or failed file is remembered as none, so it is read and reported once.</summary>
internal sealed class AssetRegistry
{
    public readonly Dictionary<string, Asset?> Assets = new(StringComparer.Ordinal);
    public readonly List<Asset> InLoadOrder = new();
    public readonly Dictionary<string, SceneObject?> Templates = new(StringComparer.Ordinal);
    public readonly Dictionary<SceneObject, string> TemplateIds = new();

    /// <summary>Ids whose file exists but could not be read as an asset or template (already reported).</summary>
    public readonly HashSet<string> Failed = new(StringComparer.Ordinal);
}
