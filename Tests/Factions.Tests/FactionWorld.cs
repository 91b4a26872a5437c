/*
 * Gives faction tests a host together with helpers that build factions, name lists and members. A
 * test constructs the world, creates its factions, passes them to Boot and then creates the
 * members that join them. Disposing the world disposes its host.
 */
using Engine;
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;

namespace Factions.Tests;

/// <summary>A fresh host with factions built in code; <see cref="Boot"/> prepares them through the manager.</summary>
internal sealed class FactionWorld : IDisposable
{
    public FactionWorld(bool playing = true, string? dataRoot = null, string? contentRoot = null)
    {
        Host = new EngineHost(new EngineOptions { IsPlaying = playing, DataRoot = dataRoot, ContentRoot = contentRoot });
    }

    public EngineHost Host { get; }

    /// <summary>
    /// Builds a new list on each call, so factions do not share one. With these thresholds 60
    /// points rank as Neutral, index 1.
    /// </summary>
    public static FactionReputationList Standard(bool enabled = true) => new(enabled,
        new ReputationThreshold("Hostile", 0), new ReputationThreshold("Neutral", 50), new ReputationThreshold("Friendly", 100));

    public static Faction NewFaction(string name, FactionReputationList? reputation = null, NameList? names = null, string? title = null)
    {
        var faction = Asset.Create<Faction>();
        ((EngineObject)faction).Name = name;
        // A null reputation becomes the standard list, so a faction without thresholds needs an
        // explicit empty list.
        faction.Configure(title: title, reputation: reputation ?? Standard(), names: names);
        return faction;
    }

    public static NameList Names(params (string Name, TValue Value)[] variables) =>
        new(variables.Select(v => (NameVariable?)new NameVariable(v.Name, v.Value)).ToArray());

    /// <summary>Makes the factions the repository's, then runs start-up (value types, the manager's preparation).</summary>
    public void Boot(params Faction?[] factions) => Boot(new FactionStances(), factions);

    public void Boot(FactionStances stances, params Faction?[] factions)
    {
        // The repository is filled before the host boots, because start-up prepares the factions
        // it finds there.
        Settings.From<FactionsRepository>().Configure(stances, new GlobalFactions(factions));
        Host.Boot();
    }

    public static Member NewMember(string name, params (Faction Faction, int Points)[] joins)
    {
        var member = new SceneObject(name).AddComponent<Member>()!;
        // Joins run in argument order with events on, so a recorder attached afterwards does not
        // see them.
        foreach (var (faction, points) in joins) member.JoinFaction(faction, points, true);
        return member;
    }

    public void Dispose() => Host.Dispose();
}
