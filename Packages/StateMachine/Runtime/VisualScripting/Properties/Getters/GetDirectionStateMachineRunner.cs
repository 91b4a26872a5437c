/*
 * Supplies a direction property from a Vector3 variable of a state machine runner, with the
 * serialized field doing the lookup.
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
[Description("Returns the direction value of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetDirectionStateMachineRunner : PropertyTypeGetDirection
{
    /// <summary>
    /// There is no separate direction type: the field is limited by the general Vector3 type ID.
    /// </summary>
    [Serialized] private FieldGetStateMachineRunner m_Variable = new(ValueVector3.TYPE_ID);

    public GetDirectionStateMachineRunner()
    {
    }

    public GetDirectionStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        m_Variable = new FieldGetStateMachineRunner(ValueVector3.TYPE_ID, asset, name, runner);
    }

    /// <summary>
    /// The vector is returned as stored and is not normalized, so (0, 0, 5) keeps its length of 5;
    /// callers that need a unit vector must normalize it.
    /// </summary>
    public override Vector3 Get(Args args) => m_Variable.Get<Vector3>(args);

    public override string String => m_Variable.ToString();
}
