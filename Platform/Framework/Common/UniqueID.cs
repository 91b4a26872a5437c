using Engine;
using Engine.Serialization;

namespace Tessaline.Runtime.Common;

/// <summary>A stored identifier; a new one holds a fresh GUID text.</summary>
[Serializable]
public sealed class UniqueID
{
    [Serialized] private IdString m_ID = new(Guids.NewText());

    public UniqueID() { }

    public UniqueID(string id)
    {
        m_ID = new IdString(id);
    }

    public IdString Get => m_ID;

    public void Set(IdString id) => m_ID = id;

    public override string ToString() => m_ID.String;
}
