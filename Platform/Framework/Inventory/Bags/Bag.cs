using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Inventory;

/// <summary>An object's inventory: what it carries and what it wears.</summary>
[ComponentMenu("Tessaline/Inventory/Bag")]
[OnePerObject]
public sealed class Bag : Component
{
    // Items the bag starts with, one instance each.
    [Serialized] private List<Item?> m_StartItems = new();

    public BagContent Content { get; } = new();

    public BagEquipment Equipment { get; } = new();

    protected override void OnAwake()
    {
        foreach (Item? item in m_StartItems)
        {
            if (item.IsPresent()) Content.Add(new RuntimeItem(item));
        }
    }
}
