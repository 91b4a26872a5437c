/*
 * Writes a number into a state machine variable and reads it back as a double, through one
 * serialized field that holds the asset and variable name.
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
[Description("Sets the numeric value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetNumberStateMachine : PropertyTypeSetNumber
{
    /// <summary>
    /// Gives the parameterless constructor a non-null field that already carries the number type,
    /// before an asset or name is chosen.
    /// </summary>
    [Serialized] private FieldSetStateMachine m_Variable = new(ValueNumber.TYPE_ID);

    public SetNumberStateMachine()
    {
    }

    public SetNumberStateMachine(StateMachineAsset? asset, string name)
    {
        m_Variable = new FieldSetStateMachine(ValueNumber.TYPE_ID, asset, name);
    }

    public override void Set(double value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Asks the field for a double, the same type Set hands in, and adds no fallback or range
    /// check.
    /// </summary>
    public override double Get(Args args) => m_Variable.Get<double>(args);

    public override string String => m_Variable.ToString();

    public static PropertySetNumber Create(StateMachineAsset? asset = null, string name = "") => new(new SetNumberStateMachine(asset, name));
}
