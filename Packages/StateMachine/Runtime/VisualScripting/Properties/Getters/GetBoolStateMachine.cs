/*
 * Supplies a boolean property from a state machine variable; Get and the label shown for the
 * property both come straight from the serialized field.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Common;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

[Title("State Machine Variable")]
[Category("Variables/State Machine Variable")]
[Description("Returns the boolean value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetBoolStateMachine : PropertyTypeGetBool
{
    /// <summary>
    /// Starts with a type but no asset or name; the second constructor replaces it with a bound
    /// field.
    /// </summary>
    [Serialized] private FieldGetStateMachine m_Variable = new(ValueBool.TYPE_ID);

    public GetBoolStateMachine()
    {
    }

    public GetBoolStateMachine(StateMachineAsset? asset, string name)
    {
        m_Variable = new FieldGetStateMachine(ValueBool.TYPE_ID, asset, name);
    }

    /// <summary>
    /// No fallback is applied here, so the field alone decides the result when no value is found.
    /// </summary>
    public override bool Get(Args args) => m_Variable.Get<bool>(args);

    public override string String => m_Variable.ToString();
}
