/*
 * Writes and reads a text variable through a state machine runner. Set hands the string to the
 * serialized field as it is, while Get adds a conversion step on the way back.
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
[Description("Sets the text value of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetStringStateMachineRunner : PropertyTypeSetString
{
    [Serialized] private FieldSetStateMachineRunner m_Variable = new(ValueString.TYPE_ID);

    public SetStringStateMachineRunner()
    {
    }

    public SetStringStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        // A null runner goes to the field unchanged.
        m_Variable = new FieldSetStateMachineRunner(ValueString.TYPE_ID, asset, name, runner);
    }

    public override void Set(string value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Conversion applies to non-null values; null is returned as null in spite of the non-nullable
    /// signature, whereas GetStringStateMachineRunner gives empty text.
    /// </summary>
    public override string Get(Args args) => m_Variable.Get(args) is { } value ? VariableConversion.To<string>(value)! : null!;

    public override string String => m_Variable.ToString();

    public static PropertySetString Create(StateMachineAsset? asset = null, string name = "", PropertyGetGameObject? runner = null) => new(new SetStringStateMachineRunner(asset, name, runner));
}
