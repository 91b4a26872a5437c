/*
 * Supplies a decimal property from a variable of a state machine runner through a serialized
 * field, with a factory that builds the wrapped property in one call.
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
[Description("Returns the decimal value of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetDecimalStateMachineRunner : PropertyTypeGetDecimal
{
    /// <summary>
    /// The number type ID goes with the double read in Get; change one only along with the other.
    /// </summary>
    [Serialized] private FieldGetStateMachineRunner m_Variable = new(ValueNumber.TYPE_ID);

    public GetDecimalStateMachineRunner()
    {
    }

    public GetDecimalStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        m_Variable = new FieldGetStateMachineRunner(ValueNumber.TYPE_ID, asset, name, runner);
    }

    public override double Get(Args args) => m_Variable.Get<double>(args);

    public override string String => m_Variable.ToString();

    /// <summary>
    /// All arguments are optional and go unchanged to the constructor, so a bare call gives a
    /// property with neither asset nor runner getter, to be filled in later.
    /// </summary>
    public static PropertyGetDecimal Create(StateMachineAsset? asset = null, string name = "", PropertyGetGameObject? runner = null) => new(new GetDecimalStateMachineRunner(asset, name, runner));
}
