/*
 * Supplies the runtime item held in a state machine variable, leaving the lookup to a field
 * created for the runtime item value type.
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
[Description("Returns the runtime item of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetRuntimeItemStateMachine : PropertyTypeGetRuntimeItem
{
    [Serialized] private FieldGetStateMachine m_Variable = new(ValueRuntimeItem.TYPE_ID);

    public GetRuntimeItemStateMachine()
    {
    }

    public GetRuntimeItemStateMachine(StateMachineAsset? asset, string name)
    {
        m_Variable = new FieldGetStateMachine(ValueRuntimeItem.TYPE_ID, asset, name);
    }

    /// <summary>
    /// Returned as the field gives it, with no destroyed check like the one in the Item getters, so
    /// a caller that goes on to its Item has to make that check itself.
    /// </summary>
    public override RuntimeItem? Get(Args args) => m_Variable.Get<RuntimeItem>(args);

    public override string String => m_Variable.ToString();
}
