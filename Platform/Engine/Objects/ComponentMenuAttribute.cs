namespace Engine;

/// <summary>Where an editor offers this component type; kept as data.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ComponentMenuAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
