/*
 * Passes an item reference from one property to another within a single run. It hands over the
 * item itself and creates no RuntimeItem, so it suits variables that name a kind of item, not ones
 * that hold an instance of it.
 */
using Engine.Serialization;
using Tessaline.Runtime.Inventory;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Desktop.Scenes;

/// <summary>Demo node: writes what a item getter yields to a item setter.</summary>
[Title("Copy Item")]
[Category("Demo/Copy Item")]
[Description("Copies a item value from a getter to a setter")]
[Image(typeof(IconItem), 3)]
[Serializable]
public sealed class InstructionDemoCopyItem : Instruction
{
    [Serialized] private PropertySetItem m_To = new();
    [Serialized] private PropertyGetItem m_From = new();

    public InstructionDemoCopyItem()
    {
    }

    public InstructionDemoCopyItem(PropertySetItem to, PropertyGetItem from)
    {
        m_To = to;
        m_From = from;
    }

    public override string Title => $"Copy {m_From} to {m_To}";

    protected override InstructionTask Run(Args args)
    {
        // The getter's result goes to the setter untested, so a getter that yields no item still
        // causes a write.
        m_To.Set(m_From.Get(args), args);
        return DefaultResult;
    }
}
