/*
 * Supplies an inventory item by going through a runtime item: the field reads the runtime item
 * from a state machine variable, and Get then takes the Item it refers to. The field therefore
 * uses the runtime item's type id although the result is an Item.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Common;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Inventory;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime.Inventory;

[Title("State Machine Variable from Runtime Item")]
[Category("Variables/State Machine Variable from Runtime Item")]
[Description("Returns the item of the runtime item held by a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetItemStateMachineFromRuntimeItem : PropertyTypeGetItem
{
    [Serialized] private FieldGetStateMachine m_Variable = new(ValueRuntimeItem.TYPE_ID);

    public GetItemStateMachineFromRuntimeItem()
    {
    }

    public GetItemStateMachineFromRuntimeItem(StateMachineAsset? asset, string name)
    {
        m_Variable = new FieldGetStateMachine(ValueRuntimeItem.TYPE_ID, asset, name);
    }

    /// <summary>
    /// Null if the variable holds no runtime item, or if that one has no item or a destroyed one.
    /// </summary>
    public override Item? Get(Args args) => m_Variable.Get<RuntimeItem>(args)?.Item is { IsDestroyed: false } item ? item : null;

    public override string String => m_Variable.ToString();
}
