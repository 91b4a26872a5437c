namespace Tessaline.Runtime.Common;

/// <summary>An example text shown with a node's documentation.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class ExampleAttribute(string text) : Attribute
{
    public string Text { get; } = text;
}
