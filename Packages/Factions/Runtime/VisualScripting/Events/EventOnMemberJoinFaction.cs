/*
 * Fires the trigger when the watched member reports a join, whichever faction it is.
 */
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

[Title("On Member Join Faction")]
[Category("Factions/On Member Join Faction")]
[Description("Executed when a Member joins a Faction")]
[Image(typeof(IconFaction), 9, typeof(IconOverlayArrowLeft))]
[Keywords("Faction", "Member", "Join")]
[Parameter("Member", "The Member watched")]
[Serializable]
public sealed class EventOnMemberJoinFaction : TEventFactionMember
{
    [NonSerialized] private Action<Faction>? m_Handler;

    /// <summary>
    /// The lambda discards the faction; keeping it in the field is what lets WhenDisabled remove
    /// it.
    /// </summary>
    protected override void WhenEnabled(Member member) => member.EventOnFactionJoined += m_Handler ??= _ => Fire();

    protected override void WhenDisabled(Member member) => member.EventOnFactionJoined -= m_Handler;
}
