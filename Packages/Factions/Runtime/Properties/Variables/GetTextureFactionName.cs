/*
 * Supplies a texture property from a faction's named variable, looked up on each call and filtered
 * for destroyed textures.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Name Variable")]
[Category("Variables/Faction Name Variable")]
[Description("Returns the Texture value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetTextureFactionName : PropertyTypeGetTexture
{
    /// <summary>
    /// Keeps the texture type id in step with the Texture that Get requests.
    /// </summary>
    [Serialized] private FieldGetFactionName m_Variable = new(ValueTexture.TYPE_ID);

    public GetTextureFactionName()
    {
    }

    public GetTextureFactionName(Faction? faction, string name)
    {
        m_Variable = new FieldGetFactionName(ValueTexture.TYPE_ID, faction, name);
    }

    /// <summary>
    /// Only a texture that is both non-null and not destroyed matches; otherwise the result is
    /// null.
    /// </summary>
    public override Texture? Get(Args args) => m_Variable.Get<Texture>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();
}
