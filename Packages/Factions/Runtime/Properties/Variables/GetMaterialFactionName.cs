/*
 * Supplies a material property from a faction's named variable, reading it anew on each call and
 * turning a destroyed material into null.
 */
using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Name Variable")]
[Category("Variables/Faction Name Variable")]
[Description("Returns the Material value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetMaterialFactionName : PropertyTypeGetMaterial
{
    /// <summary>
    /// The type id here and in the constructor below must stay the same, since Get asks for a
    /// Material either way.
    /// </summary>
    [Serialized] private FieldGetFactionName m_Variable = new(ValueMaterial.TYPE_ID);

    public GetMaterialFactionName()
    {
    }

    public GetMaterialFactionName(Faction? faction, string name)
    {
        m_Variable = new FieldGetFactionName(ValueMaterial.TYPE_ID, faction, name);
    }

    /// <summary>
    /// A null value fails the pattern too, so one null check is enough for callers.
    /// </summary>
    public override Material? Get(Args args) => m_Variable.Get<Material>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();
}
