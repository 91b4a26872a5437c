/*
 * Supplies a color property from a variable of a state machine runner, with white standing for a
 * missing or unsuitable value.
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
[Description("Returns the color value of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetColorStateMachineRunner : PropertyTypeGetColor
{
    [Serialized] private FieldGetStateMachineRunner m_Variable = new(ValueColor.TYPE_ID);

    public GetColorStateMachineRunner()
    {
    }

    public GetColorStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        // The new field takes the place of the initializer's, so it must carry the color type ID
        // as well.
        m_Variable = new FieldGetStateMachineRunner(ValueColor.TYPE_ID, asset, name, runner);
    }

    /// <summary>
    /// Reads the value untyped so that null can be told from a real color; a stored black stays
    /// black, and only a non-color becomes white.
    /// </summary>
    public override Color Get(Args args) => m_Variable.Get(args) is Color color ? color : Color.white;

    public override string String => m_Variable.ToString();
}
