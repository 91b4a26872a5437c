/*
 * Writes a sprite into a state machine variable and reads it back. The asset and variable name
 * live in one serialized field, which also supplies the text shown for the property.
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
[Description("Sets the sprite value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class SetSpriteStateMachine : PropertyTypeSetSprite
{
    [Serialized] private FieldSetStateMachine m_Variable = new(ValueSprite.TYPE_ID);

    public SetSpriteStateMachine()
    {
    }

    public SetSpriteStateMachine(StateMachineAsset? asset, string name)
    {
        // Needs the sprite type id once more, since the initializer's field is dropped.
        m_Variable = new FieldSetStateMachine(ValueSprite.TYPE_ID, asset, name);
    }

    public override void Set(Sprite? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Null and destroyed sprites are treated alike: the pattern rejects both and the result is
    /// null.
    /// </summary>
    public override Sprite? Get(Args args) => m_Variable.Get<Sprite>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();

    public static PropertySetSprite Create(StateMachineAsset? asset = null, string name = "") => new(new SetSpriteStateMachine(asset, name));
}
