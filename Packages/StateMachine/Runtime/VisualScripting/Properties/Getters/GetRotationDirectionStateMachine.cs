/*
 * Supplies a rotation property by treating a state machine's Vector3 variable as a forward
 * direction.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Common;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

[Title("Direction State Machine Variable")]
[Category("Variables/Direction State Machine Variable")]
[Description("Returns the rotation towards the direction value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetRotationDirectionStateMachine : PropertyTypeGetRotation
{
    [Serialized] private FieldGetStateMachine m_Variable = new(ValueVector3.TYPE_ID);

    public GetRotationDirectionStateMachine()
    {
    }

    public GetRotationDirectionStateMachine(StateMachineAsset? asset, string name)
    {
        m_Variable = new FieldGetStateMachine(ValueVector3.TYPE_ID, asset, name);
    }

    /// <summary>
    /// The vector is a direction, not a point to look at or a set of angles: (1, 0, 0) gives a
    /// rotation facing along X. World up settles the roll, so a direction parallel to it leaves the
    /// roll undetermined.
    /// </summary>
    public override Quaternion Get(Args args) => Quaternion.LookRotation(m_Variable.Get<Vector3>(args), Vector3.up);

    public override string String => m_Variable.ToString();
}
