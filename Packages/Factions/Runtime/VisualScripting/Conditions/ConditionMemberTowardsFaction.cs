/*
 * Compares the highest status a member has towards a faction. The member supplies the status and
 * the comparison judges its key; neither lookup is kept between checks.
 */
using Engine.Serialization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;

namespace Orvanta.Runtime.Factions;

[Title("Is Member Towards Faction")]
[Category("Factions/Is Member Towards Faction")]
[Description("Compares the status of a Member towards a Faction")]
[Image(typeof(IconFactionMember), 14, typeof(IconOverlayArrowRight))]
[Keywords("Faction", "Member", "Status", "Compare")]
[Parameter("Target", "The Member whose status is compared")]
[Parameter("Faction", "The Faction the status is towards")]
[Parameter("Status", "The comparison the status passes")]
[Serializable]
public sealed class ConditionMemberTowardsFaction : Condition
{
    [Serialized] private PropertyGetGameObject m_Target = GetGameObjectPlayer.Create();
    [Serialized] private PropertyGetFaction m_Faction = GetFactionInstance.Create(null);
    [Serialized] private CompareFactionStatus m_Status = new();

    public ConditionMemberTowardsFaction()
    {
    }

    public ConditionMemberTowardsFaction(PropertyGetGameObject target, PropertyGetFaction faction, CompareFactionStatus status)
    {
        m_Target = target;
        m_Faction = faction;
        m_Status = status;
    }

    /// <summary>
    /// Puts the faction first, although the stance belongs to the target.
    /// </summary>
    public override string Summary => $"<b>{m_Faction}</b> is <b>{m_Status}</b> to <b>{m_Target}</b>";

    /// <summary>
    /// A missing member gives false before the faction or the comparison is consulted. A missing
    /// faction is handed on as null, so the outcome then rests on the status the member returns for
    /// it.
    /// </summary>
    protected override bool Run(Args args) =>
        FactionReads.MemberOf(m_Target, args) is { } member &&
        m_Status.Match(member.HighestStatusToFaction(m_Faction.Get(args).IfPresent()).Key);
}
