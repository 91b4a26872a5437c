/*
 * Supplies an audio clip property from a variable of a state machine runner, delegating the lookup
 * to a serialized field that knows the asset, the variable name and the runner getter.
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
[Description("Returns the audio clip value of a State Machine Runner Variable")]
[Image(typeof(IconStateMachine), 11, typeof(IconOverlayBolt))]
[Serializable]
public sealed class GetAudioClipStateMachineRunner : PropertyTypeGetAudio
{
    [Serialized] private FieldGetStateMachineRunner m_Variable = new(ValueAudioClip.TYPE_ID);

    public GetAudioClipStateMachineRunner()
    {
    }

    public GetAudioClipStateMachineRunner(StateMachineAsset? asset, string name, PropertyGetGameObject? runner = null)
    {
        // Swaps out the initializer's unbound field; the same type ID is repeated to keep it
        // paired with Get.
        m_Variable = new FieldGetStateMachineRunner(ValueAudioClip.TYPE_ID, asset, name, runner);
    }

    /// <summary>
    /// A clip destroyed since it was stored is reported as null.
    /// </summary>
    public override AudioClip? Get(Args args) => m_Variable.Get<AudioClip>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();
}
