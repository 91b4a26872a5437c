/*
 * Supplies a decimal property from a state machine variable through a serialized field, and offers
 * a factory for code that needs the property wrapper ready made.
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
[Description("Returns the decimal value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetDecimalStateMachine : PropertyTypeGetDecimal
{
    /// <summary>
    /// Decimals use the general number type ID, paired with the double read in Get.
    /// </summary>
    [Serialized] private FieldGetStateMachine m_Variable = new(ValueNumber.TYPE_ID);

    public GetDecimalStateMachine()
    {
    }

    public GetDecimalStateMachine(StateMachineAsset? asset, string name)
    {
        m_Variable = new FieldGetStateMachine(ValueNumber.TYPE_ID, asset, name);
    }

    public override double Get(Args args) => m_Variable.Get<double>(args);

    public override string String => m_Variable.ToString();

    /// <summary>
    /// Wraps the getter in a PropertyGetDecimal, which makes it usable as a field's default; called
    /// without arguments it gives a getter with no asset chosen.
    /// </summary>
    public static PropertyGetDecimal Create(StateMachineAsset? asset = null, string name = "") => new(new GetDecimalStateMachine(asset, name));
}
