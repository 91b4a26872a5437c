/*
 * Reads a faction held as the value of a name variable, where the variable is addressed by an
 * owning faction and a name.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Global Name Variable")]
[Category("Variables/Global Name Variable")]
[Description("Returns the Faction value of a Faction Name Variable")]
[Image(typeof(IconNameVariable), 12, typeof(IconOverlayDot))]
[Keywords("Faction", "Variable", "Read")]
[HideLabelsInEditor]
[Serializable]
public sealed class GetFactionGlobalName : PropertyTypeGetFaction
{
    /// <summary>
    /// The type id ties the field to faction values, and the constructor with arguments passes it
    /// again because it replaces this object.
    /// </summary>
    [Serialized] private FieldGetFactionName m_Variable = new(ValueFaction.TYPE_ID);

    public GetFactionGlobalName()
    {
    }

    /// <summary>
    /// The faction given here owns the variable; the faction returned by Get is the variable's
    /// value and may be a different one.
    /// </summary>
    public GetFactionGlobalName(Faction? faction, string name)
    {
        m_Variable = new FieldGetFactionName(ValueFaction.TYPE_ID, faction, name);
    }

    public override Faction? Get(Args args) => m_Variable.Get<Faction>(args).IfPresent();

    public override string String => m_Variable.ToString();

    public static PropertyGetFaction Create() => new(new GetFactionGlobalName());

    public static PropertyGetFaction Create(Faction? faction, string name) => new(new GetFactionGlobalName(faction, name));
}
