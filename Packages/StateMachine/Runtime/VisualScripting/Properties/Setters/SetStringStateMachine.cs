/*
 * Writes text into a state machine variable and reads it back through one serialized field that
 * holds the asset and variable name.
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
[Description("Sets the text value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetStringStateMachine : PropertyTypeSetString
{
    [Serialized] private FieldSetStateMachine m_Variable = new(ValueString.TYPE_ID);

    public SetStringStateMachine()
    {
    }

    public SetStringStateMachine(StateMachineAsset? asset, string name)
    {
        m_Variable = new FieldSetStateMachine(ValueString.TYPE_ID, asset, name);
    }

    public override void Set(string value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Fetches the value untyped and converts it, so a stored value need not be a string already. A
    /// null value skips the conversion and stays null, unlike GetStringStateMachine, which turns it
    /// into empty text.
    /// </summary>
    public override string Get(Args args) => m_Variable.Get(args) is { } value ? VariableConversion.To<string>(value)! : null!;

    public override string String => m_Variable.ToString();

    public static PropertySetString Create(StateMachineAsset? asset = null, string name = "") => new(new SetStringStateMachine(asset, name));
}
