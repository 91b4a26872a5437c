/*
 * Holds one name and description pair; a type may repeat the attribute, and Catalog gathers the
 * pairs into its entry.
 */
namespace Tessaline.Runtime.Common;

/// <summary>One documented parameter line of a node.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, AllowMultiple = true, Inherited = false)]
public sealed class ParameterAttribute(string name, string description) : Attribute
{
    public string Name { get; } = name;
    public string Description { get; } = description;
}
