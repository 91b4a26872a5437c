/*
 * Connects the trigger to the static status event of Faction, which carries two factions and a
 * string.
 */
using Tessaline.Runtime.Common;

namespace Orvanta.Runtime.Factions;

[Title("On Faction Status")]
[Category("Factions/On Faction Status")]
[Description("Executed when the relationship status of a Faction towards another Faction is set")]
[Image(typeof(IconFaction), 10)]
[Keywords("Faction", "Status", "Relationship", "Change")]
[Parameter("Faction", "Any Faction, or the one whose relationships are watched")]
[Serializable]
public sealed class EventOnFactionStatusChanged : TEventFactionWide
{
    [NonSerialized] private Action<Faction, Faction, string>? m_Handler;

    public EventOnFactionStatusChanged()
    {
    }

    public EventOnFactionStatusChanged(CompareFactionOrAny faction)
    {
        m_Faction = faction;
    }

    // The filter sees the faction whose relationship changed, not its target.
    protected override void Listen(bool on)
    {
        // Drops the last two arguments to fit Notified. The delegate is created once and kept, so
        // the one removed below is the one that was added.
        m_Handler ??= (faction, _, _) => Notified(faction);
        if (on) Faction.EventStatusChange += m_Handler;
        else Faction.EventStatusChange -= m_Handler;
    }
}
