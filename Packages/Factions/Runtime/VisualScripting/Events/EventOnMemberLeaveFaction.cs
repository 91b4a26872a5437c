/*
 * Fires the trigger when the watched member reports leaving, whichever faction it is.
 */
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

[Title("On Member Leave Faction")]
[Category("Factions/On Member Leave Faction")]
[Description("Executed when a Member leaves a Faction")]
[Image(typeof(IconFaction), 8, typeof(IconOverlayArrowRight))]
[Keywords("Faction", "Member", "Leave")]
[Parameter("Member", "The Member watched")]
[Serializable]
public sealed class EventOnMemberLeaveFaction : TEventFactionMember
{
    [NonSerialized] private Action<Faction>? m_Handler;

    /// <summary>
    /// The lambda discards the faction; without the stored copy, WhenDisabled would have no
    /// delegate to remove.
    /// </summary>
    protected override void WhenEnabled(Member member) => member.EventOnFactionLeft += m_Handler ??= _ => Fire();

    protected override void WhenDisabled(Member member) => member.EventOnFactionLeft -= m_Handler;
}
