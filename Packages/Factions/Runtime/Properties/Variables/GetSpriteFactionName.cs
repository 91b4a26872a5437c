/*
 * Supplies a sprite property from a faction's named variable, with null standing for both an unset
 * and a destroyed sprite.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Name Variable")]
[Category("Variables/Faction Name Variable")]
[Description("Returns the Sprite value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetSpriteFactionName : PropertyTypeGetSprite
{
    /// <summary>
    /// Replaced as a whole by the two-argument constructor, which must keep the sprite type id.
    /// </summary>
    [Serialized] private FieldGetFactionName m_Variable = new(ValueSprite.TYPE_ID);

    public GetSpriteFactionName()
    {
    }

    public GetSpriteFactionName(Faction? faction, string name)
    {
        m_Variable = new FieldGetFactionName(ValueSprite.TYPE_ID, faction, name);
    }

    /// <summary>
    /// The IsDestroyed test keeps a reference to a dead sprite from reaching the caller as a
    /// non-null value.
    /// </summary>
    public override Sprite? Get(Args args) => m_Variable.Get<Sprite>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();
}
