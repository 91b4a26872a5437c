using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Inventory;

/// <summary>A stack of instances of one item in a bag.</summary>
public sealed class Cell
{
    private IdString[] m_List = [];

    internal Cell(Item item)
    {
        Item = item;
    }

    public Item? Item { get; }

    public bool IsEmpty => m_List.Length == 0;

    /// <summary>The instances' runtime ids; a snapshot, replaced when the stack changes.</summary>
    public IReadOnlyList<IdString> List => m_List;

    internal void Add(IdString id) => m_List = [.. m_List, id];

    internal void Remove(IdString id) => m_List = Array.FindAll(m_List, other => !other.Equals(id));
}
