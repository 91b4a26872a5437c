/*
 * Turns an item definition into a fresh RuntimeItem and stores it through a setter. Each run that
 * finds an item builds another instance, so running the node twice replaces the stored instance
 * with a new one.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Inventory;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes;

/// <summary>Demo node: makes a new instance of the item a getter yields and hands it to a setter.</summary>
[Title("Give Item")]
[Category("Demo/Give Item")]
[Description("Writes a new instance of an item to a setter")]
[Image(typeof(IconItem), 9)]
[Serializable]
public sealed class InstructionDemoGiveItem : Instruction
{
    [Serialized] private PropertySetRuntimeItem m_To = new();
    [Serialized] private PropertyGetItem m_Item = new();

    public InstructionDemoGiveItem()
    {
    }

    public InstructionDemoGiveItem(PropertySetRuntimeItem to, PropertyGetItem item)
    {
        m_To = to;
        m_Item = item;
    }

    public override string Title => $"Give {m_Item} to {m_To}";

    protected override InstructionTask Run(Args args)
    {
        // With no item present the setter is not called at all, so the destination keeps what it
        // held before.
        if (m_Item.Get(args) is { } item && item.IsPresent()) m_To.Set(new RuntimeItem(item), args);
        return DefaultResult;
    }
}
