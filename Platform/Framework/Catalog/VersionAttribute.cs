namespace Tessaline.Runtime.Common;

/// <summary>The version of a node type, shown as "major.minor.patch".</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class VersionAttribute(int major, int minor, int patch) : Attribute
{
    public int Major { get; } = major;
    public int Minor { get; } = minor;
    public int Patch { get; } = patch;

    public string Text => $"{Major}.{Minor}.{Patch}";
}
