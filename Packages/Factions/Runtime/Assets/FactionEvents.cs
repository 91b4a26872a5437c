/*
 * Holds the subscribers and last status change per engine host; without a current host, Current is
 * null and Faction's static events drop subscriptions.
 */
using Engine;

namespace Orvanta.Runtime.Factions;

/// <summary>The factions' class-wide state of one host.</summary>
internal sealed class FactionEvents
{
    /// <summary>
    /// SetRelationshipStatus writes both fields before invoking StatusChange, so subscribers can
    /// read them.
    /// </summary>
    public Faction? LastStatusChanged;
    public Faction? LastStatusChangedTarget;
    public Action<Faction, Faction, string>? StatusChange;
    public Action<Faction>? MembersCountChange;

    public static FactionEvents? Current => EngineHost.Current?.State<FactionEvents>();
}
