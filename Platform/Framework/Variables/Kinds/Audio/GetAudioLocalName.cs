using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Supplies an audio clip from a local variable found by name, with one wrapped field doing the
/// lookup against the Args of each call.
/// </summary>
[Title("Local Name Variable")]
[Category("Variables/Local Name Variable")]
[Description("Returns the Audio Clip value of a Local Name Variable")]
[Image(typeof(IconNameVariable), 12)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetAudioLocalName : PropertyTypeGetAudio
{
    /// <summary>
    /// Only the value type is fixed at this point; name and source come from the other constructor.
    /// </summary>
    [Serialized] private FieldGetLocalName m_Variable = new(ValueAudioClip.TYPE_ID);

    public GetAudioLocalName()
    {
    }

    public GetAudioLocalName(string name, PropertyGetGameObject? source = null)
    {
        // The source may be null here, which is also its default, and it is forwarded without a
        // check.
        m_Variable = new FieldGetLocalName(ValueAudioClip.TYPE_ID, name, source);
    }

    public override AudioClip? Get(Args args) => m_Variable.Get<AudioClip>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetAudio Create(string name, PropertyGetGameObject? source = null) => new(new GetAudioLocalName(name, source));
}
