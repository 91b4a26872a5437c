/*
 * Supplies an inventory item from a state machine runner's variable. It differs from
 * GetItemStateMachine in its field type, which also takes a property that picks the runner's game
 * object.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Common;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Inventory;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime.Inventory;

[Title("State Machine Runner Variable")]
[Category("Variables/State Machine Runner Variable")]
[Description("Returns the item of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetItemStateMachineRunner : PropertyTypeGetItem
{
    [Serialized] private FieldGetStateMachineRunner m_Variable = new(ValueItem.TYPE_ID);

    public GetItemStateMachineRunner()
    {
    }

    public GetItemStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        // Replaces the default field and keeps the item type id, which Get<Item> relies on. The
        // runner is passed on as given, null included.
        m_Variable = new FieldGetStateMachineRunner(ValueItem.TYPE_ID, asset, name, runner);
    }

    public override Item? Get(Args args) => m_Variable.Get<Item>(args) is { IsDestroyed: false } item ? item : null;

    public override string String => m_Variable.ToString();
}
