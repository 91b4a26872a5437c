/*
 * Reads an audio clip from a name variable that belongs to a faction, through a field bound to the
 * audio clip type id.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Name Variable")]
[Category("Variables/Faction Name Variable")]
[Description("Returns the Audio Clip value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetAudioClipFactionName : PropertyTypeGetAudio
{
    [Serialized] private FieldGetFactionName m_Variable = new(ValueAudioClip.TYPE_ID);

    public GetAudioClipFactionName()
    {
    }

    public GetAudioClipFactionName(Faction? faction, string name)
    {
        m_Variable = new FieldGetFactionName(ValueAudioClip.TYPE_ID, faction, name);
    }

    /// <summary>
    /// A clip destroyed after it was stored still has a reference; the IsDestroyed pattern turns it
    /// into null, and also handles a null read.
    /// </summary>
    public override AudioClip? Get(Args args) => m_Variable.Get<AudioClip>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();
}
