/*
 * Wraps an item instance as a variable value that is kept out of saves, and registers its type
 * under the id "runtime-item".
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Tessaline.Runtime.Inventory;

[Title("Runtime Item")]
[Category("Inventory/Runtime Item")]
[Description("An instance of an item")]
[Image(typeof(IconItem), 9)]
[Serializable]
public sealed class ValueRuntimeItem : TValue
{
    public static readonly IdString TYPE_ID = new("runtime-item");

    /// <summary>
    /// Left out of serialization, so a deserialized wrapper starts without an instance.
    /// </summary>
    [NonSerialized] private RuntimeItem? m_Value;

    public ValueRuntimeItem()
    {
    }

    public ValueRuntimeItem(RuntimeItem? value)
    {
        m_Value = value;
    }

    public override string ToString() => m_Value?.ToString() ?? "(none)";

    public override string Title => "Runtime Item";

    public override IdString TypeID => TYPE_ID;

    public override Type Type => typeof(RuntimeItem);

    // An instance lives in one session only.
    public override bool CanSave => false;

    /// <summary>
    /// Both wrappers refer to the same instance and so share its runtime id, but setting one later
    /// leaves the other alone.
    /// </summary>
    public override TValue Copy => new ValueRuntimeItem(m_Value);

    public override object? Get() => m_Value;

    /// <summary>
    /// Anything that is not a RuntimeItem, null included, clears the value instead of throwing.
    /// </summary>
    public override void Set(object? value) => m_Value = value as RuntimeItem;

    public static TValue CreateValue(object? value) => Created(new ValueRuntimeItem(), value);

    [RuntimeInit(InitPhase.Registration)]
    private static void Register() =>
        ValueTypes.Register(new ValueTypeInfo(TYPE_ID, typeof(RuntimeItem), CreateValue, typeof(RuntimeItem)));
}
