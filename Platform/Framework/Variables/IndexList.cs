using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Variables;

/// <summary>The authored values of a list variable, all of one value type.</summary>
[Serializable]
public sealed class IndexList
{
    [Serialized] private IdString m_TypeID;
    [Polymorphic] private TValue?[] m_Source = Array.Empty<TValue?>();

    public IndexList()
    {
    }

    public IndexList(IdString typeId, params TValue?[] source)
    {
        m_TypeID = typeId;
        m_Source = source;
    }

    public IdString TypeID => m_TypeID;

    /// <summary>
    /// Counts a null array as empty, which also keeps Get from indexing it.
    /// </summary>
    public int Length => m_Source?.Length ?? 0;

    /// <summary>
    /// With three values, indices 0 to 2 are read while -1 and 3 give null; an empty slot gives
    /// null too.
    /// </summary>
    public object? Get(int index) => index >= 0 && index < Length ? m_Source[index]?.Get() : null;
}
