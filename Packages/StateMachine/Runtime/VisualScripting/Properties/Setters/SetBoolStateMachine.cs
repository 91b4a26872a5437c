/*
 * Writes a boolean into a state machine variable and reads it back through the same serialized
 * field, which holds the asset and variable name.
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
[Description("Sets the boolean value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetBoolStateMachine : PropertyTypeSetBool
{
    /// <summary>
    /// Used as it stands by the parameterless constructor, with the type set but no asset or name
    /// given.
    /// </summary>
    [Serialized] private FieldSetStateMachine m_Variable = new(ValueBool.TYPE_ID);

    public SetBoolStateMachine()
    {
    }

    public SetBoolStateMachine(StateMachineAsset? asset, string name)
    {
        m_Variable = new FieldSetStateMachine(ValueBool.TYPE_ID, asset, name);
    }

    public override void Set(bool value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Returns the field's typed result directly, with no fallback here, unlike the setters for
    /// object values, which filter out destroyed ones.
    /// </summary>
    public override bool Get(Args args) => m_Variable.Get<bool>(args);

    public override string String => m_Variable.ToString();

    public static PropertySetBool Create(StateMachineAsset? asset = null, string name = "") => new(new SetBoolStateMachine(asset, name));
}
