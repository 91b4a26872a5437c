/*
 * Supplies a sprite property from a state machine variable; the serialized field finds the value
 * and Get passes it on only while it is alive.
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
[Description("Returns the sprite value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetSpriteStateMachine : PropertyTypeGetSprite
{
    [Serialized] private FieldGetStateMachine m_Variable = new(ValueSprite.TYPE_ID);

    public GetSpriteStateMachine()
    {
    }

    public GetSpriteStateMachine(StateMachineAsset? asset, string name)
    {
        // Binds the getter to an asset and variable name, replacing the unbound field from the
        // initializer.
        m_Variable = new FieldGetStateMachine(ValueSprite.TYPE_ID, asset, name);
    }

    /// <summary>
    /// Missing and destroyed sprites look the same to the caller: both are null.
    /// </summary>
    public override Sprite? Get(Args args) => m_Variable.Get<Sprite>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();
}
