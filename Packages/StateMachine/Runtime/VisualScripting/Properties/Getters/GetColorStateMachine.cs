/*
 * Supplies a color property from a state machine variable, falling back to white when the
 * serialized field yields no color.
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
[Description("Returns the color value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetColorStateMachine : PropertyTypeGetColor
{
    [Serialized] private FieldGetStateMachine m_Variable = new(ValueColor.TYPE_ID);

    public GetColorStateMachine()
    {
    }

    public GetColorStateMachine(StateMachineAsset? asset, string name)
    {
        m_Variable = new FieldGetStateMachine(ValueColor.TYPE_ID, asset, name);
    }

    /// <summary>
    /// The untyped read is what makes the fallback possible: null or a value of another type fails
    /// the pattern and gives white, while a stored color, even fully transparent, is returned as it
    /// is.
    /// </summary>
    public override Color Get(Args args) => m_Variable.Get(args) is Color color ? color : Color.white;

    public override string String => m_Variable.ToString();
}
