/*
 * Wraps an item asset as a variable value and registers its type under the id "item".
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Tessaline.Runtime.Inventory;

[Title("Item")]
[Category("Inventory/Item")]
[Description("An item asset")]
[Image(typeof(IconItem), 3)]
[Serializable]
public sealed class ValueItem : TObjectValue<Item>
{
    public static readonly IdString TYPE_ID = new("item");

    public ValueItem() : base(null)
    {
    }

    public ValueItem(Item? value) : base(value)
    {
    }

    public override string Title => "Item";

    public override IdString TypeID => TYPE_ID;

    /// <summary>
    /// The copy is a new wrapper around the same item asset; the asset is not duplicated.
    /// </summary>
    public override TValue Copy => new ValueItem(m_Value);

    public static TValue CreateValue(object? value) => Created(new ValueItem(), value);

    /// <summary>
    /// Runs in the registration phase and ties the id and the Item type to CreateValue, which
    /// starts from an empty wrapper.
    /// </summary>
    [RuntimeInit(InitPhase.Registration)]
    private static void Register() => ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(Item), CreateValue, typeof(Item)));
}
