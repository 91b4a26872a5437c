/*
 * Supplies an inventory item to a property by reading a state machine variable. The lookup is left
 * to the field, which is created for the item value type, and Get filters what comes back.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Common;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Inventory;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime.Inventory;

[Title("State Machine Variable")]
[Category("Variables/State Machine Variable")]
[Description("Returns the item of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetItemStateMachine : PropertyTypeGetItem
{
    [Serialized] private FieldGetStateMachine m_Variable = new(ValueItem.TYPE_ID);

    public GetItemStateMachine()
    {
    }

    public GetItemStateMachine(StateMachineAsset? asset, string name)
    {
        m_Variable = new FieldGetStateMachine(ValueItem.TYPE_ID, asset, name);
    }

    /// <summary>
    /// A destroyed item is still a non-null reference, so it is turned into a real null that
    /// callers can test plainly.
    /// </summary>
    public override Item? Get(Args args) => m_Variable.Get<Item>(args) is { IsDestroyed: false } item ? item : null;

    public override string String => m_Variable.ToString();
}
