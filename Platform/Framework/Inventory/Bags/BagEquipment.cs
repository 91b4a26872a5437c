namespace Tessaline.Runtime.Inventory;

/// <summary>The item instances a bag wears, one per equipment index.</summary>
public sealed class BagEquipment
{
    private readonly Dictionary<int, RuntimeItem> m_Slots = new();

    public event Action<RuntimeItem, int>? EventEquip;
    public event Action<RuntimeItem, int>? EventUnequip;

    /// <summary>Wears the instance at the index, taking off what was there; a negative index is refused.</summary>
    public bool Equip(RuntimeItem item, int index)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (index < 0) return false;
        if (m_Slots.TryGetValue(index, out RuntimeItem? worn) && worn == item) return true;

        Unequip(index);
        m_Slots[index] = item;
        EventEquip?.Invoke(item, index);
        return true;
    }

    public bool Unequip(int index)
    {
        if (!m_Slots.Remove(index, out RuntimeItem? item)) return false;
        EventUnequip?.Invoke(item, index);
        return true;
    }

    public RuntimeItem? Get(int index) => m_Slots.GetValueOrDefault(index);
}
