/*
 * Writes a color into a state machine variable and reads it back. One serialized field names the
 * asset and variable for both directions, so a Set followed by Get with the same args addresses
 * the same variable.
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
[Description("Sets the color value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetColorStateMachine : PropertyTypeSetColor
{
    [Serialized] private FieldSetStateMachine m_Variable = new(ValueColor.TYPE_ID);

    public SetColorStateMachine()
    {
    }

    public SetColorStateMachine(StateMachineAsset? asset, string name)
    {
        m_Variable = new FieldSetStateMachine(ValueColor.TYPE_ID, asset, name);
    }

    public override void Set(Color value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Uses the untyped Get and tests the type itself: null or a value that is not a Color gives
    /// white instead of failing on a cast.
    /// </summary>
    public override Color Get(Args args) => m_Variable.Get(args) is Color color ? color : Color.white;

    public override string String => m_Variable.ToString();

    public static PropertySetColor Create(StateMachineAsset? asset = null, string name = "") => new(new SetColorStateMachine(asset, name));
}
