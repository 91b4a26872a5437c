/*
 * Supplies an audio clip property from a state machine variable, with the lookup left to the
 * serialized field and only the liveness check done here.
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
[Description("Returns the audio clip value of a State Machine Variable")]
[Image(typeof(IconStateMachine), 10)]
[Serializable]
public sealed class GetAudioClipStateMachine : PropertyTypeGetAudio
{
    /// <summary>
    /// The type ID must match the type Get asks for, here AudioClip.
    /// </summary>
    [Serialized] private FieldGetStateMachine m_Variable = new(ValueAudioClip.TYPE_ID);

    public GetAudioClipStateMachine()
    {
    }

    public GetAudioClipStateMachine(StateMachineAsset? asset, string name)
    {
        m_Variable = new FieldGetStateMachine(ValueAudioClip.TYPE_ID, asset, name);
    }

    /// <summary>
    /// Null and destroyed clips both give null, so a caller never receives a dead reference from
    /// this check.
    /// </summary>
    public override AudioClip? Get(Args args) => m_Variable.Get<AudioClip>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();
}
