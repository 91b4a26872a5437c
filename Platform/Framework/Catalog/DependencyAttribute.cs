namespace Tessaline.Runtime.Common;

/// <summary>A module a node depends on, with its minimum version.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class DependencyAttribute(string moduleId, int major, int minor, int patch) : Attribute
{
    public string ModuleId { get; } = moduleId;
    public int Major { get; } = major;
    public int Minor { get; } = minor;
    public int Patch { get; } = patch;

    public string Version => $"{Major}.{Minor}.{Patch}";
}
