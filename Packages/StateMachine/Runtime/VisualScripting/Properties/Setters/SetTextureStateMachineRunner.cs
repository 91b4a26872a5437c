/*
 * Writes and reads a texture variable through a state machine runner. The serialized field holds
 * the asset, variable name and optional runner property, and it does the lookup for Set and Get
 * with the args they receive.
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
[Description("Sets the texture value of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetTextureStateMachineRunner : PropertyTypeSetTexture
{
    [Serialized] private FieldSetStateMachineRunner m_Variable = new(ValueTexture.TYPE_ID);

    public SetTextureStateMachineRunner()
    {
    }

    public SetTextureStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        // Builds a complete new field; nothing from the initializer's one is carried over.
        m_Variable = new FieldSetStateMachineRunner(ValueTexture.TYPE_ID, asset, name, runner);
    }

    public override void Set(Texture? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// A stored texture counts only while it is not destroyed; otherwise the result is null, as for
    /// an unset variable.
    /// </summary>
    public override Texture? Get(Args args) => m_Variable.Get<Texture>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();

    public static PropertySetTexture Create(StateMachineAsset? asset = null, string name = "", PropertyGetGameObject? runner = null) => new(new SetTextureStateMachineRunner(asset, name, runner));
}
