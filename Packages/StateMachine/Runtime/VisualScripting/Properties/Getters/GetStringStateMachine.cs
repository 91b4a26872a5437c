/*
 * Reads a text variable of a state machine asset for visual scripting properties. Get and String
 * both go through one serialized field that holds the asset and variable name.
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
[Description("Returns the text value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetStringStateMachine : PropertyTypeGetString
{
    [Serialized] private FieldGetStateMachine m_Variable = new(ValueString.TYPE_ID);

    public GetStringStateMachine()
    {
    }

    public GetStringStateMachine(StateMachineAsset? asset, string name)
    {
        // Replaces the initializer's field, so the string type id must be passed again here.
        m_Variable = new FieldGetStateMachine(ValueString.TYPE_ID, asset, name);
    }

    /// <summary>
    /// A null result becomes empty text, so callers get a non-null string.
    /// </summary>
    public override string Get(Args args) => m_Variable.Get<string>(args) ?? "";

    public override string String => m_Variable.ToString();

    public static PropertyGetString Create(StateMachineAsset? asset = null, string name = "") => new(new GetStringStateMachine(asset, name));
}
