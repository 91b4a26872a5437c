/*
 * Fires a trigger when a member's status index moves for a faction the filter accepts. The base
 * class subscribes through Listen while the trigger is enabled. On each notification it asks
 * ChangedFaction for the faction to filter by, then compares ChangedValue with the last accepted
 * index to tell a rise from a fall.
 */
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

[Title("On Reputation Status Change")]
[Category("Factions/On Reputation Status Change")]
[Description("Executed when the points of a Member reach another stance with a Faction")]
[Image(typeof(IconFaction), 14, typeof(IconOverlayBolt))]
[Keywords("Faction", "Member", "Reputation", "Status", "Change")]
[Parameter("Member", "The Member watched")]
[Parameter("Faction", "Any Faction, or the one whose stance is watched")]
[Parameter("When", "Whether any change, a rise or a fall in rank executes the Trigger")]
[Serializable]
public sealed class EventOnReputationStatusChanged : TEventFactionReputation
{
    public EventOnReputationStatusChanged()
    {
    }

    public EventOnReputationStatusChanged(PropertyGetGameObject member, CompareFactionOrAny faction, DetectionType when)
    {
        m_Member = member;
        m_Faction = faction;
        m_When = when;
    }

    protected override Faction? ChangedFaction(Member member) => member.LastFactionStatusChange;

    protected override int ChangedValue(Member member) => member.LastStatusIndexChange;

    protected override void Listen(Member member, Action handler, bool on)
    {
        // The base passes the same cached delegate for both directions, so the removal matches the
        // earlier subscription.
        if (on) member.EventReputationStatusChange += handler;
        else member.EventReputationStatusChange -= handler;
    }
}
