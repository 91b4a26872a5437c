/*
 * Supplies a position property from a Vector3 variable of a state machine, with the lookup done by
 * the serialized field.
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
[Description("Returns the position value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetPositionStateMachine : PropertyTypeGetPosition
{
    /// <summary>
    /// Uses the general Vector3 type ID, so the variable itself does not say that it is a position.
    /// </summary>
    [Serialized] private FieldGetStateMachine m_Variable = new(ValueVector3.TYPE_ID);

    public GetPositionStateMachine()
    {
    }

    public GetPositionStateMachine(StateMachineAsset? asset, string name)
    {
        m_Variable = new FieldGetStateMachine(ValueVector3.TYPE_ID, asset, name);
    }

    /// <summary>
    /// The vector is passed on as stored; no transform or offset is applied here.
    /// </summary>
    public override Vector3 Get(Args args) => m_Variable.Get<Vector3>(args);

    public override string String => m_Variable.ToString();
}
