namespace Tessaline.Runtime.Common;

/// <summary>An editor menu entry of a component or asset type; file name and order apply to assets only.</summary>
public readonly record struct MenuInfo(string Path, string? FileName, int Order);
