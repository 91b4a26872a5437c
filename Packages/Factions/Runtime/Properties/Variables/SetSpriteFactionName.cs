/*
 * Writes and reads a sprite in a faction's named variable through a single field, resolved with
 * the Args of each call.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Name Variable")]
[Category("Variables/Faction Name Variable")]
[Description("Sets the Sprite value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetSpriteFactionName : PropertyTypeSetSprite
{
    /// <summary>
    /// The sprite type id must be the same here and in the two-argument constructor.
    /// </summary>
    [Serialized] private FieldSetFactionName m_Variable = new(ValueSprite.TYPE_ID);

    public SetSpriteFactionName()
    {
    }

    public SetSpriteFactionName(Faction? faction, string name)
    {
        m_Variable = new FieldSetFactionName(ValueSprite.TYPE_ID, faction, name);
    }

    /// <summary>
    /// A null sprite is passed on like any other value.
    /// </summary>
    public override void Set(Sprite? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Null and destroyed sprites both fail the pattern and come back as null.
    /// </summary>
    public override Sprite? Get(Args args) => m_Variable.Get<Sprite>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();

    public static PropertySetSprite Create(Faction? faction, string name) => new(new SetSpriteFactionName(faction, name));
}
