namespace Engine.UI;

/// <summary>The constant a stored call passes; an enumeration parameter takes an integer.</summary>
public enum CallArgument
{
    None,
    Bool,
    Integer,
    Float,
    Text,
}
