namespace Tessaline.Runtime.Common;

/// <summary>One set of catalog search words; a type may carry several sets.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, AllowMultiple = true, Inherited = false)]
public sealed class KeywordsAttribute(params string[] keywords) : Attribute
{
    public string[] Keywords { get; } = keywords;
}
