/*
 * Writes and reads a numeric variable through a state machine runner. Set and Get work in double
 * and forward their args to the same serialized field, which holds the asset, variable name and
 * optional runner property.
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
[Description("Sets the numeric value of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetNumberStateMachineRunner : PropertyTypeSetNumber
{
    [Serialized] private FieldSetStateMachineRunner m_Variable = new(ValueNumber.TYPE_ID);

    public SetNumberStateMachineRunner()
    {
    }

    public SetNumberStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        // Replaces the whole field instead of changing it, so type, asset, name and runner are set
        // together.
        m_Variable = new FieldSetStateMachineRunner(ValueNumber.TYPE_ID, asset, name, runner);
    }

    public override void Set(double value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// No clamping or rounding happens here; the field's double is returned as it comes.
    /// </summary>
    public override double Get(Args args) => m_Variable.Get<double>(args);

    public override string String => m_Variable.ToString();

    public static PropertySetNumber Create(StateMachineAsset? asset = null, string name = "", PropertyGetGameObject? runner = null) => new(new SetNumberStateMachineRunner(asset, name, runner));
}
