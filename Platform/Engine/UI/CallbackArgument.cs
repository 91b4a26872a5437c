namespace Engine.UI;

/// <summary>The constant a stored call passes to its method, if any.</summary>
public enum CallbackArgument
{
    None,
    Bool,
    Int,
    Float,
    Text,
}
