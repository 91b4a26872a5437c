/*
 * Supplies a rotation property by reading a Vector3 variable of a state machine runner as Euler
 * angles.
 */
using Engine;
using Engine.Serialization;
using Orvanta.StateMachine.Runtime.Common;
using Orvanta.StateMachine.Runtime.Variables;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.StateMachine.Runtime;

[Title("Euler State Machine Runner Variable")]
[Category("Variables/Euler State Machine Runner Variable")]
[Description("Returns the euler rotation value of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetRotationEulerStateMachineRunner : PropertyTypeGetRotation
{
    [Serialized] private FieldGetStateMachineRunner m_Variable = new(ValueVector3.TYPE_ID);

    public GetRotationEulerStateMachineRunner()
    {
    }

    public GetRotationEulerStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        // The Vector3 type ID is repeated because this field replaces the initializer's.
        m_Variable = new FieldGetStateMachineRunner(ValueVector3.TYPE_ID, asset, name, runner);
    }

    /// <summary>
    /// The components are angles, not a direction, so their size matters: (0, 45, 0) and (0, 90, 0)
    /// are different rotations.
    /// </summary>
    public override Quaternion Get(Args args) => Quaternion.Euler(m_Variable.Get<Vector3>(args));

    public override string String => m_Variable.ToString();
}
