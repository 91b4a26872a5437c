/*
 * Ties the reputation trigger to the points of a member. The event carries no arguments, so the
 * faction and the size of the change are read back from the member through the two overrides.
 */
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

[Title("On Reputation Points Change")]
[Category("Factions/On Reputation Points Change")]
[Description("Executed when the reputation points of a Member with a Faction change")]
[Image(typeof(IconFaction), 12, typeof(IconOverlayDot))]
[Keywords("Faction", "Member", "Reputation", "Points", "Change")]
[Parameter("Member", "The Member watched")]
[Parameter("Faction", "Any Faction, or the one whose points are watched")]
[Parameter("When", "Whether any change, a rise or a fall executes the Trigger")]
[Serializable]
public sealed class EventOnReputationPointsChanged : TEventFactionReputation
{
    public EventOnReputationPointsChanged()
    {
    }

    public EventOnReputationPointsChanged(PropertyGetGameObject member, CompareFactionOrAny faction, DetectionType when)
    {
        m_Member = member;
        m_Faction = faction;
        m_When = when;
    }

    /// <summary>
    /// Relies on the member recording its last change before it raises the event.
    /// </summary>
    protected override Faction? ChangedFaction(Member member) => member.LastFactionPointsChange;

    protected override int ChangedValue(Member member) => member.LastPointsChange;

    /// <summary>
    /// The handler belongs to the caller, which must pass the same one to unsubscribe as it did to
    /// subscribe.
    /// </summary>
    protected override void Listen(Member member, Action handler, bool on)
    {
        if (on) member.EventPointsChanged += handler;
        else member.EventPointsChanged -= handler;
    }
}
