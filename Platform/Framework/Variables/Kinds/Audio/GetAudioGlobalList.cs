using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Tessaline.Runtime.Variables;

/// <summary>
/// Supplies an audio clip from a global list variable, using a wrapped field that combines the list
/// with a pick and resolves them on each Get call.
/// </summary>
[Title("Global List Variable")]
[Category("Variables/Global List Variable")]
[Description("Returns the Audio Clip value of a Global List Variable")]
[Image(typeof(IconListVariable), 14, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetAudioGlobalList : PropertyTypeGetAudio
{
    /// <summary>
    /// The default has the audio type id but no list or pick; the constructor with arguments swaps
    /// in a complete field.
    /// </summary>
    [Serialized] private FieldGetGlobalList m_Variable = new(ValueAudioClip.TYPE_ID);

    public GetAudioGlobalList()
    {
    }

    public GetAudioGlobalList(GlobalListVariables? variable, TListGetPick select)
    {
        m_Variable = new FieldGetGlobalList(ValueAudioClip.TYPE_ID, variable, select);
    }

    /// <summary>
    /// Can return null, so code that plays the clip has to allow for it.
    /// </summary>
    public override AudioClip? Get(Args args) => m_Variable.Get<AudioClip>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetAudio Create(GlobalListVariables? variable, TListGetPick select) => new(new GetAudioGlobalList(variable, select));
}
