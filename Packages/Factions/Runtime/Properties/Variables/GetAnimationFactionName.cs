/*
 * Reads an animation clip from a name variable that belongs to a faction, using a wrapped field
 * that holds the faction, the variable name and the value type.
 */
using Engine;
using Engine.Animation;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Name Variable")]
[Category("Variables/Faction Name Variable")]
[Description("Returns the Animation Clip value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetAnimationFactionName : PropertyTypeGetAnimation
{
    [Serialized] private FieldGetFactionName m_Variable = new(ValueAnimationClip.TYPE_ID);

    public GetAnimationFactionName()
    {
    }

    public GetAnimationFactionName(Faction? faction, string name)
    {
        m_Variable = new FieldGetFactionName(ValueAnimationClip.TYPE_ID, faction, name);
    }

    /// <summary>
    /// The property pattern fails for null as well as for a destroyed clip, so both become a plain
    /// null and callers need only one check.
    /// </summary>
    public override AnimationClip? Get(Args args) => m_Variable.Get<AnimationClip>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();
}
