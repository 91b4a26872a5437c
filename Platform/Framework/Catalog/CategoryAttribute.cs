namespace Tessaline.Runtime.Common;

/// <summary>The catalog category path, segments joined by "/".</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class CategoryAttribute(string category) : Attribute
{
    public string Category { get; } = category;
}
