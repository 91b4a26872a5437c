/*
 * Writes and reads a material in a faction's named variable; both calls go through one field and
 * differ only in how they treat dead references.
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
[Description("Sets the Material value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class SetMaterialFactionName : PropertyTypeSetMaterial
{
    /// <summary>
    /// Holds the material type id from the start, before a faction and name are given.
    /// </summary>
    [Serialized] private FieldSetFactionName m_Variable = new(ValueMaterial.TYPE_ID);

    public SetMaterialFactionName()
    {
    }

    public SetMaterialFactionName(Faction? faction, string name)
    {
        m_Variable = new FieldSetFactionName(ValueMaterial.TYPE_ID, faction, name);
    }

    /// <summary>
    /// Passes the reference straight on, null included.
    /// </summary>
    public override void Set(Material? value, Args args) => m_Variable.Set(value, args);

    /// <summary>
    /// Yields null when the variable is unset or its material has been destroyed, so a non-null
    /// result was alive at the time of the read.
    /// </summary>
    public override Material? Get(Args args) => m_Variable.Get<Material>(args) is { IsDestroyed: false } value ? value : null;

    public override string String => m_Variable.ToString();

    public static PropertySetMaterial Create(Faction? faction, string name) => new(new SetMaterialFactionName(faction, name));
}
