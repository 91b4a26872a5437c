using Engine.Serialization;

namespace Tessaline.Runtime.Variables;

/// <summary>The save record of a set of name variables: copies of their values.</summary>
[Serializable]
public sealed class SaveNameVariables
{
    [Serialized] private NameVariable[] m_Variables = Array.Empty<NameVariable>();

    public SaveNameVariables()
    {
    }

    /// <summary>Copies the variables, leaving out those whose value type cannot be saved unless asked for.</summary>
    public SaveNameVariables(IEnumerable<NameVariable> variables, bool includeNonSavable)
    {
        List<NameVariable> copies = new();
        foreach (NameVariable variable in variables)
        {
            if (!includeNonSavable && variable.ValueType is { CanSave: false }) continue;
            copies.Add(variable.Copy());
        }
        m_Variables = copies.ToArray();
    }

    public IReadOnlyList<NameVariable> Variables => m_Variables ?? Array.Empty<NameVariable>();
}
