/*
 * Compares the stance one faction has towards another, reading a single direction only. The first
 * faction must be present or the condition fails, whereas the second may be missing and is then
 * passed on as null.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Is Faction Status")]
[Category("Factions/Is Faction Status")]
[Description("Compares the relationship status of a Faction towards another Faction")]
[Image(typeof(IconFaction), 11)]
[Keywords("Faction", "Status", "Relationship", "Compare")]
[Parameter("Faction", "The Faction whose relationship is compared")]
[Parameter("Towards", "The Faction the relationship is towards")]
[Parameter("Status", "The comparison the status passes")]
[Serializable]
public sealed class ConditionFactionStatus : Condition
{
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);
    [Serialized] private PropertyGetFaction m_Towards = GetFactionInstance.Create(null);
    [Serialized] private CompareFactionStatus m_Status = new();

    public ConditionFactionStatus()
    {
    }

    public ConditionFactionStatus(PropertyGetFaction faction, PropertyGetFaction towards, CompareFactionStatus status)
    {
        m_Faction = faction;
        m_Towards = towards;
        m_Status = status;
    }

    /// <summary>
    /// The watched faction comes last in the text: for A towards B it reads that B are something to
    /// A.
    /// </summary>
    public override string Summary => $"<b>{m_Towards}</b> are <b>{m_Status}</b> to <b>{m_Faction}</b>";

    // Without a faction to be towards, the status is the lowest stance's key.
    protected override bool Run(Args args) =>
        m_Faction.Get(args).IfPresent() is { } faction && m_Status.Match(faction.GetStatusTowards(m_Towards.Get(args).IfPresent()));
}
