using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Inventory;

/// <summary>The items a bag holds, stacked one cell per item.</summary>
public sealed class BagContent
{
    private readonly Dictionary<IdString, (RuntimeItem Item, Cell Cell)> m_Items = new();
    private Cell?[] m_Cells = [];

    /// <summary>A snapshot, replaced when a cell comes or goes, so callers may remove items while walking it.</summary>
    public IReadOnlyList<Cell?> Cells => m_Cells;

    public int Count => m_Items.Count;

    public event Action? EventChange;

    public RuntimeItem? GetRuntimeItem(IdString runtimeId) =>
        m_Items.TryGetValue(runtimeId, out var entry) ? entry.Item : null;

    public bool Contains(RuntimeItem? item) => item is not null && m_Items.TryGetValue(item.RuntimeID, out var entry) && entry.Item == item;

    public bool Add(RuntimeItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (!item.Item.IsPresent() || m_Items.ContainsKey(item.RuntimeID)) return false;

        Cell? cell = Array.Find(m_Cells, c => c is not null && c.Item == item.Item);
        if (cell is null)
        {
            cell = new Cell(item.Item);
            m_Cells = [.. m_Cells, cell];
        }

        cell.Add(item.RuntimeID);
        m_Items.Add(item.RuntimeID, (item, cell));
        EventChange?.Invoke();
        return true;
    }

    public bool Remove(RuntimeItem item)
    {
        if (!Contains(item)) return false;

        Cell cell = m_Items[item.RuntimeID].Cell;
        m_Items.Remove(item.RuntimeID);
        cell.Remove(item.RuntimeID);
        if (cell.IsEmpty) m_Cells = Array.FindAll(m_Cells, c => c != cell);
        EventChange?.Invoke();
        return true;
    }

    /// <summary>
    /// Takes the instance out and places a copy of its item's template at the position. An instance this bag does
    /// not hold, or whose item has no template, stays where it is and answers none.
    /// </summary>
    public SceneObject? Drop(RuntimeItem item, Vector3 position)
    {
        if (!Contains(item) || !item.Item.Template.IsPresent()) return null;

        Remove(item);
        return SceneObject.Instantiate(item.Item.Template, position, Quaternion.identity);
    }
}
