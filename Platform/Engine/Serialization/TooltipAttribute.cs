namespace Engine.Serialization;

/// <summary>Editor help text of a stored field; kept as data.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TooltipAttribute(string text) : Attribute
{
    public string Text { get; } = text;
}
