/*
 * Writes and reads a color variable through a state machine runner, using one serialized field for
 * asset, variable name and runner. Create wraps the setter in a PropertySetColor for use from
 * code.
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
[Description("Sets the color value of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetColorStateMachineRunner : PropertyTypeSetColor
{
    [Serialized] private FieldSetStateMachineRunner m_Variable = new(ValueColor.TYPE_ID);

    public SetColorStateMachineRunner()
    {
    }

    public SetColorStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        // The runner may be null and is passed on without a check.
        m_Variable = new FieldSetStateMachineRunner(ValueColor.TYPE_ID, asset, name, runner);
    }

    public override void Set(Color value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// The value is fetched untyped and matched against Color, so a missing value or one of another
    /// type falls back to white, not to the struct's default.
    /// </summary>
    public override Color Get(Args args) => m_Variable.Get(args) is Color color ? color : Color.white;

    public override string String => m_Variable.ToString();

    public static PropertySetColor Create(StateMachineAsset? asset = null, string name = "", PropertyGetGameObject? runner = null) => new(new SetColorStateMachineRunner(asset, name, runner));
}
