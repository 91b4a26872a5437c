/*
 * Writes and reads an animation clip in a faction's named variable, with both directions going
 * through one field so that they address the same variable.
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
[Description("Sets the Animation Clip value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetAnimationFactionName : PropertyTypeSetAnimation
{
    /// <summary>
    /// The clip type id is repeated in the two-argument constructor, and the two must agree.
    /// </summary>
    [Serialized] private FieldSetFactionName m_Variable = new(ValueAnimationClip.TYPE_ID);

    public SetAnimationFactionName()
    {
    }

    public SetAnimationFactionName(Faction? faction, string name)
    {
        m_Variable = new FieldSetFactionName(ValueAnimationClip.TYPE_ID, faction, name);
    }

    /// <summary>
    /// Null is accepted and handed on to the field as it is.
    /// </summary>
    public override void Set(AnimationClip? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// A clip destroyed after it was stored is reported as null.
    /// </summary>
    public override AnimationClip? Get(Args args) => m_Variable.Get<AnimationClip>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();

    public static PropertySetAnimation Create(Faction? faction, string name) => new(new SetAnimationFactionName(faction, name));
}
