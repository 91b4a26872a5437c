/*
 * Empties a bag by removing its items one by one through its content. Run walks the cells and,
 * within each, the ids of the items stacked there. A missing bag completes with nothing done.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Inventory.UI;

[Title("Clear Bag")]
[Category("Inventory/UI/Clear Bag")]
[Image(typeof(IconLoot), 7)]
[Version(0, 0, 6)]
[Dependency(InventoryModule.ID, 2, 8, 16)]
[Parameter("Bag", "The bag emptied")]
[Keywords("Item", "Inventory", "Content", "Bag")]
[Keywords("Clear", "Empty", "Destroy", "Delete", "Remove")]
[Serializable]
public sealed class InstructionInventoryClearBag : Instruction
{
    [Serialized] private PropertyGetGameObject m_Bag = GetGameObjectPlayer.Create();

    public InstructionInventoryClearBag()
    {
    }

    public InstructionInventoryClearBag(PropertyGetGameObject bag)
    {
        m_Bag = bag;
    }

    public override string Title => $"Clears items from {m_Bag}";

    // The content's cells and id lists are snapshots, so removing while walking them is safe.
    protected override InstructionTask Run(Args args)
    {
        if (m_Bag.Get(args).Get<Bag>() is not { } bag) return DefaultResult;

        BagContent content = bag.Content;
        foreach (Cell? cell in content.Cells)
        {
            if (cell is null || cell.IsEmpty) continue;
            // A cell can hold several ids, and each needs its own Remove: a stack of three is
            // walked as index 2, 1, 0.
            IReadOnlyList<IdString> ids = cell.List;
            for (int i = ids.Count - 1; i >= 0; i--)
            {
                // An id that no longer resolves to an item is skipped, and the walk goes on with
                // the rest.
                if (content.GetRuntimeItem(ids[i]) is { } item) content.Remove(item);
            }
        }

        return DefaultResult;
    }
}
