namespace Engine;

/// <summary>Where an editor offers to create this asset type, and the file name it suggests; kept as data.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetMenuAttribute(string path) : Attribute
{
    public string Path { get; } = path;
    public string FileName { get; init; } = "";
    public int Order { get; init; }
}
