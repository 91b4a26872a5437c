/*
 * Supplies a sprite property from a variable of a state machine runner, leaving the lookup to the
 * serialized field and the liveness check to Get.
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
[Description("Returns the sprite value of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetSpriteStateMachineRunner : PropertyTypeGetSprite
{
    /// <summary>
    /// The sprite type ID here and the Sprite read in Get must change together.
    /// </summary>
    [Serialized] private FieldGetStateMachineRunner m_Variable = new(ValueSprite.TYPE_ID);

    public GetSpriteStateMachineRunner()
    {
    }

    public GetSpriteStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        m_Variable = new FieldGetStateMachineRunner(ValueSprite.TYPE_ID, asset, name, runner);
    }

    /// <summary>
    /// The check runs on each call, so a sprite destroyed between two reads is null on the second.
    /// </summary>
    public override Sprite? Get(Args args) => m_Variable.Get<Sprite>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();
}
