/*
 * Holds the variables entered for an owner, which NameVariableRuntime walks by Length and Get to
 * make its live copies.
 */
using Engine.Serialization;

namespace Tessaline.Runtime.Variables;

/// <summary>The authored list of name variables; empty slots are allowed.</summary>
[Serializable]
public sealed class NameList
{
    [Polymorphic] private NameVariable?[] m_Source = Array.Empty<NameVariable?>();

    public NameList()
    {
    }

    public NameList(params NameVariable?[] source)
    {
        m_Source = source;
    }

    public int Length => m_Source?.Length ?? 0;

    /// <summary>
    /// An index out of range reads as null, just like an empty slot.
    /// </summary>
    public NameVariable? Get(int index) => index >= 0 && index < Length ? m_Source[index] : null;

    public IEnumerable<string> Names
    {
        get
        {
            for (int i = 0; i < Length; i++)
            {
                // Skips empty slots; duplicate names stay.
                if (m_Source[i] is { } variable) yield return variable.Name;
            }
        }
    }
}
