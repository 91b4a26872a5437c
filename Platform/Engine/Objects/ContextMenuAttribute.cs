namespace Engine;

/// <summary>Offers the method in the component's editor context menu under this name; kept as data.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ContextMenuAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
