/*
 * Resolves two factions and returns, as text, the status key the first holds towards the second.
 */
using Engine;
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Faction Status")]
[Category("Factions/Faction Status")]
[Description("Returns the status of a Faction towards another Faction")]
[Image(typeof(IconFaction), 10, typeof(IconOverlayArrowRight))]
[Keywords("Faction", "Status", "Relationship")]
[Serializable]
public sealed class GetStringFactionStatusTowards : PropertyTypeGetString
{
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);
    [Serialized] private PropertyGetFaction m_Towards = GetFactionInstance.Create(null);

    public GetStringFactionStatusTowards()
    {
    }

    public GetStringFactionStatusTowards(PropertyGetFaction faction, PropertyGetFaction towards)
    {
        m_Faction = faction;
        m_Towards = towards;
    }

    /// <summary>
    /// Only a missing first faction gives empty text. A missing second one is passed to
    /// GetStatusTowards as null, so that method decides the answer. The returned key is handed out
    /// unchanged; GetFactionStatusTowardsColor feeds the same key to a stance lookup.
    /// </summary>
    public override string Get(Args args) => m_Faction.Get(args) is { } faction && faction.IsPresent() ? faction.GetStatusTowards(m_Towards.Get(args).IfPresent()) : "";

    public override string String => $"{m_Faction} status towards {m_Towards}";

    public static PropertyGetString Create() => new(new GetStringFactionStatusTowards());
}
