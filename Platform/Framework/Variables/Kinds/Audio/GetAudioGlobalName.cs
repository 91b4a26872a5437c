using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Supplies an audio clip from a global variable looked up by name, leaving the lookup and the
/// display text to a single wrapped field.
/// </summary>
[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Returns the Audio Clip value of a Global Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetAudioGlobalName : PropertyTypeGetAudio
{
    /// <summary>
    /// Keep this type id in step with the one in the constructor and with the AudioClip argument in
    /// Get.
    /// </summary>
    [Serialized] private FieldGetGlobalName m_Variable = new(ValueAudioClip.TYPE_ID);

    public GetAudioGlobalName()
    {
    }

    public GetAudioGlobalName(GlobalNameVariables? variable, string name)
    {
        m_Variable = new FieldGetGlobalName(ValueAudioClip.TYPE_ID, variable, name);
    }

    /// <summary>
    /// Nothing is cached here: each call asks the field again, and the answer may be null.
    /// </summary>
    public override AudioClip? Get(Args args) => m_Variable.Get<AudioClip>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetAudio Create(GlobalNameVariables? variable, string name) => new(new GetAudioGlobalName(variable, name));
}
