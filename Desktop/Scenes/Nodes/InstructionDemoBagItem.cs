/*
 * Acts on one item in the bag of a given object. Giving adds a new instance; selecting and
 * equipping first search the bag's cells for an instance that is already there, and do nothing
 * when there is none.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Inventory;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes.Nodes;

/// <summary>Demo node: with a bag's first instance of an item, selects it in the inventory screen or equips it, or
/// gives the bag a new instance.</summary>
[Title("Bag Item")]
[Category("Demo/Bag Item")]
[Description("Selects, equips or gives an item of a bag")]
[Image(typeof(IconItem), 9)]
[Serializable]
public sealed class InstructionDemoBagItem : Instruction
{
    public enum Action
    {
        Select = 0,
        Equip = 1,
        Give = 2,
    }

    [Serialized] private PropertyGetGameObject m_Bag = GetGameObjectPlayer.Create();
    [Serialized] private Item? m_Item = null;
    [Serialized] private Action m_Action = Action.Select;
    /// <summary>
    /// Used by Equip alone, as the equipment slot to fill.
    /// </summary>
    [Serialized] private int m_Slot = 0;

    public override string Title => $"{m_Action} {(m_Item.IsPresent() ? ((EngineObject)m_Item).Name : "(none)")} of {m_Bag}";

    protected override InstructionTask Run(Args args)
    {
        if (m_Bag.Get(args).Get<Bag>() is not { } bag || !m_Item.IsPresent()) return DefaultResult;
        // Handled before the search, because giving must also work when the bag holds no such item
        // yet.
        if (m_Action == Action.Give)
        {
            bag.Content.Add(new RuntimeItem(m_Item));
            return DefaultResult;
        }

        RuntimeItem? instance = First(bag.Content, m_Item);
        if (instance is null) return DefaultResult;
        // The selection is a static value shared by the whole inventory UI, not kept per bag.
        if (m_Action == Action.Select) RuntimeItem.UI_LastItemSelected = instance;
        else bag.Equipment.Equip(instance, m_Slot);
        return DefaultResult;
    }

    private static RuntimeItem? First(BagContent content, Item item)
    {
        foreach (Cell? cell in content.Cells)
        {
            // Empty cells are skipped before the first entry of the list is read, which needs at
            // least one.
            if (cell is null || cell.Item != item || cell.IsEmpty) continue;
            // The cell's list holds keys, which the content turns into the instance.
            return content.GetRuntimeItem(cell.List[0]);
        }
        return null;
    }
}
