/*
 * Fires the trigger at each change event of the watched member, with no further filter here.
 */
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

[Title("On Member Factions Change")]
[Category("Factions/On Member Factions Change")]
[Description("Executed when a Member joins or leaves a Faction or its stance with one changes")]
[Image(typeof(IconFaction), 11)]
[Keywords("Faction", "Member", "Change")]
[Parameter("Member", "The Member watched")]
[Serializable]
public sealed class EventOnMemberFactionsChanged : TEventFactionMember
{
    [NonSerialized] private Action? m_Handler;

    /// <summary>
    /// Creates the handler on first use and stores it, so WhenDisabled removes the same delegate.
    /// </summary>
    protected override void WhenEnabled(Member member) => member.EventChange += m_Handler ??= Fire;

    protected override void WhenDisabled(Member member) => member.EventChange -= m_Handler;
}
