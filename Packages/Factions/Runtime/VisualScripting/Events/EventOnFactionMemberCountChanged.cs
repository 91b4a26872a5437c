/*
 * Connects the trigger to the static member count event of Faction, passing each changed faction
 * to the inherited Notified.
 */
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

[Title("On Member Count")]
[Category("Factions/On Member Count")]
[Description("Executed when the number of Members of a Faction changes")]
[Image(typeof(IconFaction), 10, typeof(IconOverlayDot))]
[Keywords("Faction", "Member", "Count", "Change")]
[Parameter("Faction", "Any Faction, or the one whose count is watched")]
[Serializable]
public sealed class EventOnFactionMemberCountChanged : TEventFactionWide
{
    [NonSerialized] private Action<Faction>? m_Handler;

    public EventOnFactionMemberCountChanged()
    {
    }

    public EventOnFactionMemberCountChanged(CompareFactionOrAny faction)
    {
        m_Faction = faction;
    }

    /// <summary>
    /// The event is static and outlives the trigger, so each subscription needs a matching call
    /// with false; otherwise the event keeps the trigger reachable.
    /// </summary>
    protected override void Listen(bool on)
    {
        m_Handler ??= Notified;
        if (on) Faction.EventMembersCountChange += m_Handler;
        else Faction.EventMembersCountChange -= m_Handler;
    }
}
