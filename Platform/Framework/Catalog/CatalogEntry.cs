namespace Tessaline.Runtime.Common;

/// <summary>The catalog metadata of one type, as data.</summary>
public sealed record CatalogEntry(
    Type Type,
    string Title,
    string? Category,
    string? Description,
    ImageInfo? Image,
    IReadOnlyList<string[]> Keywords,
    IReadOnlyList<(string Name, string Description)> Parameters,
    string? Version,
    string? Example,
    (string Module, string Version)? Dependency,
    bool HideLabels,
    MenuInfo? ComponentMenu,
    MenuInfo? AssetMenu);
