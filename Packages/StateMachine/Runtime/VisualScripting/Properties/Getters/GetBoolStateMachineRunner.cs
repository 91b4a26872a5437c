/*
 * Supplies a boolean property from a variable of a state machine runner, with the lookup and the
 * display text both delegated to the serialized field.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Common;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

[Title("State Machine Runner Variable")]
[Category("Variables/State Machine Runner Variable")]
[Description("Returns the boolean value of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetBoolStateMachineRunner : PropertyTypeGetBool
{
    [Serialized] private FieldGetStateMachineRunner m_Variable = new(ValueBool.TYPE_ID);

    public GetBoolStateMachineRunner()
    {
    }

    /// <summary>
    /// Leaving out the runner getter passes null to the field rather than choosing a default object
    /// here.
    /// </summary>
    public GetBoolStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        m_Variable = new FieldGetStateMachineRunner(ValueBool.TYPE_ID, asset, name, runner);
    }

    /// <summary>
    /// The field's answer is returned unchanged, including whatever it gives for a variable it
    /// cannot find.
    /// </summary>
    public override bool Get(Args args) => m_Variable.Get<bool>(args);

    public override string String => m_Variable.ToString();
}
