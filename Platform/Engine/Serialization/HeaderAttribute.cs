namespace Engine.Serialization;

/// <summary>Editor heading shown above a stored field; kept as data.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class HeaderAttribute(string text) : Attribute
{
    public string Text { get; } = text;
}
