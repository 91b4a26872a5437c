/*
 * Supplies a rotation property by treating a state machine's Vector3 variable as Euler angles.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Common;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

[Title("Euler State Machine Variable")]
[Category("Variables/Euler State Machine Variable")]
[Description("Returns the euler rotation value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetRotationEulerStateMachine : PropertyTypeGetRotation
{
    /// <summary>
    /// The type ID is that of a plain Vector3, so only Get gives the numbers their meaning as
    /// angles.
    /// </summary>
    [Serialized] private FieldGetStateMachine m_Variable = new(ValueVector3.TYPE_ID);

    public GetRotationEulerStateMachine()
    {
    }

    public GetRotationEulerStateMachine(StateMachineAsset? asset, string name)
    {
        m_Variable = new FieldGetStateMachine(ValueVector3.TYPE_ID, asset, name);
    }

    /// <summary>
    /// Each component is an angle about its axis: (0, 90, 0) turns about Y alone, and a zero vector
    /// gives no rotation.
    /// </summary>
    public override Quaternion Get(Args args) => Quaternion.Euler(m_Variable.Get<Vector3>(args));

    public override string String => m_Variable.ToString();
}
