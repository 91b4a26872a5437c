/*
 * Drops the item last selected in the inventory screen out of a bag, at a target's position. Run
 * checks the bag, the target, the selection and the item's permission to be dropped, in that
 * order. If one of them fails, it completes without dropping or logging anything.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Inventory;

[Title("Drop Item To Target")]
[Category("Inventory/Bags/Drop Item To Target")]
[Description("Drop Selected Item from bag to Target")]
[Image(typeof(IconItem), 9, typeof(IconOverlayArrowDown))]
[Version(0, 0, 7)]
[Keywords("Location", "Position", "Drop", "Item", "Inventory")]
[Serializable]
public sealed class DropItemToTarget : TInstructionTarget
{
    [Serialized] private PropertyGetGameObject m_Bag = GetGameObjectInventoryBag.Create();

    public DropItemToTarget()
    {
    }

    public DropItemToTarget(PropertyGetGameObject bag, PropertyGetGameObject target)
    {
        m_Bag = bag;
        m_Target = target;
    }

    public override string Title => $"Drop from {m_Bag} to this {m_Target}";

    // The selection is the inventory screen's, whatever bag it came from: the bag drops only what it holds.
    protected override InstructionTask Run(Args args)
    {
        if (m_Bag.Get(args).Get<Bag>() is not { } bag) return DefaultResult;
        SceneObject? target = m_Target.Get(args);
        if (!target.IsPresent()) return DefaultResult;
        if (RuntimeItem.UI_LastItemSelected is not { } item) return DefaultResult;

        // The order matters: && stops at the first false, so CanDrop is read only once the item
        // and its template are known to be present.
        if (item.Item.IsPresent() && item.Item.Template.IsPresent() && item.Item.CanDrop)
            bag.Content.Drop(item, target.Transform.Position);
        return DefaultResult;
    }
}
