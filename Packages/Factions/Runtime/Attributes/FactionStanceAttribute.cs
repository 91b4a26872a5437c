namespace Orvanta.Runtime.Factions;

/// <summary>Marks a text field that holds a stance key, so that the editor offers the stance list.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FactionStanceAttribute : Attribute
{
}
