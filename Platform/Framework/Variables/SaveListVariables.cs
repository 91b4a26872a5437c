using Engine.Serialization;

namespace Tessaline.Runtime.Variables;

/// <summary>The save record of a list variable: its values wrapped in their value type.</summary>
[Serializable]
public sealed class SaveListVariables
{
    [Polymorphic] private TValue?[] m_Values = Array.Empty<TValue?>();

    public SaveListVariables()
    {
    }

    public SaveListVariables(TValue?[] values)
    {
        m_Values = values;
    }

    public IReadOnlyList<TValue?> Values => m_Values ?? Array.Empty<TValue?>();
}
