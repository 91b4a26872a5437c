using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Supplies an audio clip from a local list variable, with the pick, the optional source and the
/// lookup itself all held by one wrapped field.
/// </summary>
[Title("Local List Variable")]
[Category("Variables/Local List Variable")]
[Description("Returns the Audio Clip value of a Local List Variable")]
[Image(typeof(IconListVariable), 14)]
[HideLabelsInEditor]
[Serializable]
public sealed class GetAudioLocalList : PropertyTypeGetAudio
{
    /// <summary>
    /// Set up before the constructor bodies run, so the parameterless constructor can stay empty
    /// and still leave a usable object reference.
    /// </summary>
    [Serialized] private FieldGetLocalList m_Variable = new(ValueAudioClip.TYPE_ID);

    public GetAudioLocalList()
    {
    }

    public GetAudioLocalList(TListGetPick select, PropertyGetGameObject? source = null)
    {
        m_Variable = new FieldGetLocalList(ValueAudioClip.TYPE_ID, select, source);
    }

    /// <summary>
    /// Args is passed on at each call, so the lookup follows the current run; the clip may be null.
    /// </summary>
    public override AudioClip? Get(Args args) => m_Variable.Get<AudioClip>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetAudio Create(TListGetPick select, PropertyGetGameObject? source = null) => new(new GetAudioLocalList(select, source));
}
