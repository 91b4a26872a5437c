/*
 * Writes and reads a texture in a faction's named variable, both through one field so that they
 * cannot point at different variables.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Name Variable")]
[Category("Variables/Faction Name Variable")]
[Description("Sets the Texture value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetTextureFactionName : PropertyTypeSetTexture
{
    /// <summary>
    /// Given the texture type id in both construction paths.
    /// </summary>
    [Serialized] private FieldSetFactionName m_Variable = new(ValueTexture.TYPE_ID);

    public SetTextureFactionName()
    {
    }

    public SetTextureFactionName(Faction? faction, string name)
    {
        m_Variable = new FieldSetFactionName(ValueTexture.TYPE_ID, faction, name);
    }

    /// <summary>
    /// Hands over the reference only; nothing here disposes of a texture that it replaces.
    /// </summary>
    public override void Set(Texture? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// The state is tested at read time, so a texture destroyed since the write is returned as
    /// null.
    /// </summary>
    public override Texture? Get(Args args) => m_Variable.Get<Texture>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();

    public static PropertySetTexture Create(Faction? faction, string name) => new(new SetTextureFactionName(faction, name));
}
