/*
 * Turns faction and member events into short text lines, so a test can compare what fired and in
 * what order. The constructor subscribes to Faction's static events and hands each member to
 * Watch; Take returns the lines so far and empties the list. Events raised before construction are
 * missing.
 */
using Orvanta.Runtime.Factions;

namespace Factions.Tests;

/// <summary>Writes down every notification of the given members and the factions' class-wide ones, in order.</summary>
internal sealed class Recorder
{
    public readonly List<string> Lines = new();

    public Recorder(params Member[] members)
    {
        Faction.EventStatusChange += (faction, target, stance) => Lines.Add($"status {faction.AssetName}->{target.AssetName} {stance}");
        // Reads the count while the event is handled, so a removal shows the count already
        // lowered.
        Faction.EventMembersCountChange += faction => Lines.Add($"count {faction.AssetName} {faction.Members.Count}");
        foreach (var member in members) Watch(member);
    }

    public void Watch(Member member)
    {
        var who = member.SceneObject.Name;
        member.EventOnFactionJoined += faction => Lines.Add($"{who} joined {faction.AssetName}");
        member.EventOnFactionLeft += faction => Lines.Add($"{who} left {faction.AssetName}");
        member.EventChange += () => Lines.Add($"{who} change");
        member.EventPointsChanged += () => Lines.Add($"{who} points");
        member.EventReputationStatusChange += () => Lines.Add($"{who} status");
    }

    public string[] Take()
    {
        var taken = Lines.ToArray();
        Lines.Clear();
        return taken;
    }
}
