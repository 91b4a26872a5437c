/*
 * Runs a trigger when an item is equipped into one chosen slot of a bag. OnEnable and OnStart both
 * look the bag up and attach to its equipment, and OnDisable detaches. Subscribe caches the bag
 * and the args, so Unsubscribe reaches the bag that was attached to and OnEquip runs the trigger
 * with that bag's object.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Inventory;
using Tessaline.Runtime.VisualScripting;

[Title("On Equip Slot")]
[Category("Inventory/Equipment/On Equip Slot")]
[Description("Executes after equipping an item from the specified Bag and equipment index")]
[Image(typeof(IconEquipment), 10, typeof(IconOverlayPlus))]
[Version(1, 0, 2)]
[Dependency(InventoryModule.ID, 2, 8, 14)]
[Keywords("Bag", "Inventory", "Item", "Remove", "Wear")]
[Serializable]
public sealed class EventInventoryOnEquipSlot : Event
{
    [Serialized] private PropertyGetGameObject m_Bag = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetInteger m_EquipIndex = GetDecimalInteger.Create(0);

    [NonSerialized] private Bag? Bag;
    [NonSerialized] private Args? Args;

    [NonSerialized] private Trigger? m_Trigger;
    [NonSerialized] private Action<RuntimeItem, int>? m_Handler;

    public EventInventoryOnEquipSlot()
    {
    }

    public EventInventoryOnEquipSlot(PropertyGetGameObject bag, PropertyGetInteger equipIndex)
    {
        m_Bag = bag;
        m_EquipIndex = equipIndex;
    }

    protected override void OnEnable(Trigger trigger)
    {
        base.OnEnable(trigger);
        m_Trigger = trigger;
        Subscribe(trigger);
    }

    // The bag may only exist once every object has woken, so the first frame looks for it again.
    protected override void OnStart(Trigger trigger)
    {
        base.OnStart(trigger);
        m_Trigger = trigger;
        // Must come before Subscribe, which overwrites the cached bag: if the lookup now gives
        // another bag, the first one would keep the handler.
        Unsubscribe();
        Subscribe(trigger);
    }

    protected override void OnDisable(Trigger trigger)
    {
        base.OnDisable(trigger);
        Unsubscribe();
    }

    private void Subscribe(Trigger trigger)
    {
        Bag = m_Bag.Get(trigger.SceneObject).Get<Bag>();
        if (Bag is null) return;

        Args = new Args(trigger.SceneObject, Bag.SceneObject);
        m_Handler ??= OnEquip;
        // Removing before adding leaves a single subscription even if the handler is already
        // attached, so one equip runs the trigger once.
        Bag.Equipment.EventEquip -= m_Handler;
        Bag.Equipment.EventEquip += m_Handler;
    }

    private void Unsubscribe()
    {
        if (Bag is not null && m_Handler is not null) Bag.Equipment.EventEquip -= m_Handler;
    }

    private void OnEquip(RuntimeItem item, int index)
    {
        if (Args is null || !m_Trigger.IsPresent()) return;
        // The wanted index is read on each equip, so a value that changes takes effect without
        // subscribing again.
        if (index == (int)m_EquipIndex.Get(Args)) m_Trigger.Execute(Args).Forget(m_Trigger);
    }
}
