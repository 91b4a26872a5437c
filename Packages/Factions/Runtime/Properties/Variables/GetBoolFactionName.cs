/*
 * Reads a boolean from a name variable that belongs to a faction, through a field bound to the
 * boolean type id.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Name Variable")]
[Category("Variables/Faction Name Variable")]
[Description("Returns the boolean value of a Faction Name Variable")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[HideLabelsInEditor]
[Serializable]
public sealed class GetBoolFactionName : PropertyTypeGetBool
{
    [Serialized] private FieldGetFactionName m_Variable = new(ValueBool.TYPE_ID);

    public GetBoolFactionName()
    {
    }

    public GetBoolFactionName(Faction? faction, string name)
    {
        m_Variable = new FieldGetFactionName(ValueBool.TYPE_ID, faction, name);
    }

    /// <summary>
    /// A bool cannot be null or destroyed, so the field's answer is returned directly, without the
    /// presence check that object values need.
    /// </summary>
    public override bool Get(Args args) => m_Variable.Get<bool>(args);

    public override string String => m_Variable.ToString();
}
