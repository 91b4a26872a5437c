/*
 * Writes and reads a sprite variable through a state machine runner. One serialized field joins
 * the asset, variable name and optional runner property, and the args given to Set or Get are
 * passed on to it.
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
[Description("Sets the sprite value of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetSpriteStateMachineRunner : PropertyTypeSetSprite
{
    [Serialized] private FieldSetStateMachineRunner m_Variable = new(ValueSprite.TYPE_ID);

    public SetSpriteStateMachineRunner()
    {
    }

    public SetSpriteStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        // Leaving out the runner sends null to the field, which is left to interpret it.
        m_Variable = new FieldSetStateMachineRunner(ValueSprite.TYPE_ID, asset, name, runner);
    }

    public override void Set(Sprite? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// The check runs on each read, so a sprite destroyed after it was stored is returned as null
    /// from then on.
    /// </summary>
    public override Sprite? Get(Args args) => m_Variable.Get<Sprite>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();

    public static PropertySetSprite Create(StateMachineAsset? asset = null, string name = "", PropertyGetGameObject? runner = null) => new(new SetSpriteStateMachineRunner(asset, name, runner));
}
