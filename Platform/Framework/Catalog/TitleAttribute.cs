namespace Tessaline.Runtime.Common;

/// <summary>The catalog title of a node or kind type.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class TitleAttribute(string title) : Attribute
{
    public string Title { get; } = title;
}
