/*
 * Reads a text variable through a state machine runner, chosen by an optional game object
 * property. The serialized field holds the asset, name and runner; Get resolves it against the
 * args passed in, and String takes its text from the same field.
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
[Description("Returns the text value of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetStringStateMachineRunner : PropertyTypeGetString
{
    [Serialized] private FieldGetStateMachineRunner m_Variable = new(ValueString.TYPE_ID);

    public GetStringStateMachineRunner()
    {
    }

    public GetStringStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        // A null runner is passed on as it is; the field type decides how to treat it.
        m_Variable = new FieldGetStateMachineRunner(ValueString.TYPE_ID, asset, name, runner);
    }

    /// <summary>
    /// Null turns into empty text here, so callers need no null check.
    /// </summary>
    public override string Get(Args args) => m_Variable.Get<string>(args) ?? "";

    public override string String => m_Variable.ToString();

    public static PropertyGetString Create(StateMachineAsset? asset = null, string name = "", PropertyGetGameObject? runner = null) => new(new GetStringStateMachineRunner(asset, name, runner));
}
