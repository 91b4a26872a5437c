/*
 * Supplies the runtime item held in a state machine runner's variable. The field does the lookup
 * and can be given a property that picks the runner's game object.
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
[Description("Returns the runtime item of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetRuntimeItemStateMachineRunner : PropertyTypeGetRuntimeItem
{
    [Serialized] private FieldGetStateMachineRunner m_Variable = new(ValueRuntimeItem.TYPE_ID);

    public GetRuntimeItemStateMachineRunner()
    {
    }

    public GetRuntimeItemStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        // Both constructors end with a field of the runtime item type id, so Get<RuntimeItem> asks
        // for the matching type whichever was used.
        m_Variable = new FieldGetStateMachineRunner(ValueRuntimeItem.TYPE_ID, asset, name, runner);
    }

    /// <summary>
    /// Null is a possible result, and the item inside is not checked for having been destroyed.
    /// </summary>
    public override RuntimeItem? Get(Args args) => m_Variable.Get<RuntimeItem>(args);

    public override string String => m_Variable.ToString();
}
