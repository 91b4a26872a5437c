/*
 * Supplies an inventory item from the runtime item held in a state machine runner's variable. The
 * field finds the runtime item, using the runner property if one was given, and Get steps from it
 * to its Item.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Common;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Inventory;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime.Inventory;

[Title("State Machine Runner Variable from Runtime Item")]
[Category("Variables/State Machine Runner Variable from Runtime Item")]
[Description("Returns the item of the runtime item held by a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetItemStateMachineRunnerFromRuntimeItem : PropertyTypeGetItem
{
    [Serialized] private FieldGetStateMachineRunner m_Variable = new(ValueRuntimeItem.TYPE_ID);

    public GetItemStateMachineRunnerFromRuntimeItem()
    {
    }

    public GetItemStateMachineRunnerFromRuntimeItem(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        // The type id is that of the stored runtime item, not of the Item returned, and has to
        // agree with Get<RuntimeItem>.
        m_Variable = new FieldGetStateMachineRunner(ValueRuntimeItem.TYPE_ID, asset, name, runner);
    }

    /// <summary>
    /// A missing runtime item, a missing item and a destroyed item all end as null.
    /// </summary>
    public override Item? Get(Args args) => m_Variable.Get<RuntimeItem>(args)?.Item is { IsDestroyed: false } item ? item : null;

    public override string String => m_Variable.ToString();
}
