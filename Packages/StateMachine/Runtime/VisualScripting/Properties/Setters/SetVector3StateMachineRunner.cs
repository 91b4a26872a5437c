/*
 * Writes and reads a vector variable through a state machine runner. Set, Get and String share one
 * serialized field made of the asset, variable name and optional runner property, so changing that
 * field moves all three to the new target.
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
[Description("Sets the vector value of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetVector3StateMachineRunner : PropertyTypeSetVector3
{
    [Serialized] private FieldSetStateMachineRunner m_Variable = new(ValueVector3.TYPE_ID);

    public SetVector3StateMachineRunner()
    {
    }

    public SetVector3StateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        // The runner is optional and may arrive here as null, for example from Create without
        // arguments.
        m_Variable = new FieldSetStateMachineRunner(ValueVector3.TYPE_ID, asset, name, runner);
    }

    public override void Set(Vector3 value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Returns the typed result without a fallback of its own.
    /// </summary>
    public override Vector3 Get(Args args) => m_Variable.Get<Vector3>(args);

    public override string String => m_Variable.ToString();

    public static PropertySetVector3 Create(StateMachineAsset? asset = null, string name = "", PropertyGetGameObject? runner = null) => new(new SetVector3StateMachineRunner(asset, name, runner));
}
