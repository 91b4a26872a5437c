/*
 * Answers one serialized audio clip; args and target are ignored, so both overloads give the same
 * result.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Common;

[Title("Audio Clip")]
[Category("Audio Clip")]
[Description("A reference to a audio clip asset")]
[Image(typeof(IconTimer), 3)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetAudioInstance : PropertyTypeGetAudio
{
    [Serialized] private AudioClip? m_Value;

    public GetAudioInstance()
    {
    }

    public GetAudioInstance(AudioClip? value)
    {
        m_Value = value;
    }

    /// <summary>
    /// Goes through IfPresent rather than returning the raw field, matching the other overload.
    /// </summary>
    public override AudioClip? Get(Args args) => m_Value.IfPresent();

    public override AudioClip? Get(SceneObject? target) => m_Value.IfPresent();

    public override string String => PropertyText.Of(m_Value);

    /// <summary>
    /// Wraps the kind in its field type; without an argument it holds no clip.
    /// </summary>
    public static PropertyGetAudio Create(AudioClip? value = null) => new(new GetAudioInstance(value));
}
