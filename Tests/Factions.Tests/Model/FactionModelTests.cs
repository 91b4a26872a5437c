/*
 * Covers the faction asset itself: relationships, names and ids, lookup, equality, member lists
 * and asset registration. While playing, relationships are read from a run-time copy that Boot
 * prepares, so a test configures first, boots second and changes last; in edit mode the authored
 * list is read and changed directly, with no Boot. EventStatusChange and LastStatusChanged are
 * static, so they speak for whichever faction changed last and not for one instance.
 */
using Engine;
using Engine.Serialization;
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Factions.Tests.FactionWorld;

namespace Factions.Tests.Model;

public class FactionModelTests
{
    [Theory]
    [InlineData("", "Hostile")]
    [InlineData("Neutral", "Neutral")]
    public void OnlyTheFirstEntryForATargetCounts(string firstStance, string expected)
    {
        using var world = new FactionWorld();
        var a = NewFaction("A");
        var b = NewFaction("B");
        // The entry without a target must not answer for null, and the first entry for B must hide
        // the later Friendly one: an empty stance there yields Hostile and does not fall through
        // to the next entry.
        a.Configure(relationships: [new FactionRelationshipData(null, "Friendly"), new(b, firstStance), new(b, "Friendly")]);
        world.Boot(a, b);

        Assert.Equal(expected, a.GetStatusTowards(b));
        Assert.Equal("Hostile", a.GetStatusTowards(a));
        Assert.Equal("Hostile", a.GetStatusTowards(null));
    }

    [Fact]
    public void WhilePlayingRelationshipChangesGoToTheRunTimeCopyAndAlwaysReport()
    {
        using var world = new FactionWorld();
        var a = NewFaction("A");
        var b = NewFaction("B");
        a.Configure(relationships: [new FactionRelationshipData(b, "Neutral")]);
        world.Boot(a, b);
        var recorder = new Recorder();

        // B already stands at Neutral, yet the call is still reported. The next call changes B's
        // entry in place, and the one towards A itself adds a second entry, which gives the order
        // B, A.
        a.SetRelationshipStatus(b, "Neutral");
        a.SetRelationshipStatus(b, "Friendly");
        a.SetRelationshipStatus(a, "Friendly");

        Assert.Equal(["status A->B Neutral", "status A->B Friendly", "status A->A Friendly"], recorder.Take());
        Assert.Same(a, Faction.LastStatusChanged);
        Assert.Same(a, Faction.LastStatusChangedTarget);
        Assert.Equal("Friendly", a.GetStatusTowards(b));
        Assert.Equal(["B", "A"], a.Relationships.Select(r => r!.ToString()));
    }

    [Fact]
    public void InEditModeRelationshipChangesEditTheAuthoredListSilently()
    {
        using var world = new FactionWorld(playing: false);
        var a = NewFaction("A");
        var b = NewFaction("B");
        a.Configure(relationships: [new FactionRelationshipData(b, "Neutral")]);
        var events = 0;
        Faction.EventStatusChange += (_, _, _) => events++;

        // Both edits land in the list, B's entry rewritten and A's appended, while neither the
        // event nor LastStatusChanged takes note of them.
        a.SetRelationshipStatus(b, "Friendly");
        a.SetRelationshipStatus(a, "Neutral");

        Assert.Equal(0, events);
        Assert.Null(Faction.LastStatusChanged);
        Assert.Equal(["Friendly", "Neutral"], a.Relationships.Select(r => r!.Stance));
    }

    [Fact]
    public void SettingAStanceWithoutATargetDoesNothing()
    {
        using var world = new FactionWorld();
        var a = NewFaction("A");
        world.Boot(a);
        var recorder = new Recorder();
        var gone = NewFaction("Gone");
        // A destroyed faction is still a non-null C# reference, so it is a separate case from
        // null; both must be turned away before anything is stored or reported.
        EngineObject.Destroy(gone);

        a.SetRelationshipStatus(null, "Friendly");
        a.SetRelationshipStatus(gone, "Friendly");

        Assert.Empty(a.Relationships);
        Assert.Empty(recorder.Take());
        Assert.Null(Faction.LastStatusChanged);
    }

    [Fact]
    public void AnUnpreparedFactionSeesNoRelationshipsWhilePlaying()
    {
        using var world = new FactionWorld();
        var a = NewFaction("A");
        var b = NewFaction("B");
        // The entry is authored but Boot is left out, so there is no run-time copy to read and B
        // falls to the lowest stance.
        a.Configure(relationships: [new FactionRelationshipData(b, "Friendly")]);

        Assert.Empty(a.Relationships);
        Assert.Equal("Hostile", a.GetStatusTowards(b));
    }

    [Fact]
    public void RedTeamIsKnownByThreeKeys()
    {
        using var world = new FactionWorld();
        var red = NewFaction("Red_Team");
        var blue = NewFaction("Blue");
        blue.Configure(relationships: [new FactionRelationshipData(red, "Neutral")]);
        world.Boot(red, blue);
        var member = NewMember("M", (red, 60));

        Assert.Equal("Red Team", red.Name);
        Assert.Equal("Red_Team", red.AssetName);
        // Faction.Name hides the engine object's own Name, so the cast is needed to reach the
        // asset name.
        Assert.Equal("Red_Team", ((EngineObject)red).Name);
        // The stores differ in their keys: a member's points use the displayed name, saved
        // relationships the asset name, and the repository and the saved ids the unique id. A name
        // without an underscore would not show the first two being mixed up.
        Assert.Equal(["Red Team"], member.Reputation.Keys);
        Assert.Same(red, Settings.From<FactionsRepository>().Factions.Get(red.UniqueID));
        var saved = (SaveGroupFactions)FactionsManager.Instance!.GetSaveData(true)!;
        // Index 1 is Blue, the second faction booted, whose one relationship points to Red_Team;
        // index 0 is red.
        Assert.Equal(["Red_Team"], saved.GetData(1)!.RelationShips!.Keys);
        Assert.Equal(red.UniqueID.String, saved.GetID(0));
    }

    [Theory]
    [InlineData("wardens", "Wardens")]
    [InlineData("RED TEAM", "Red_Team")]
    [InlineData("the keepers", "Wardens")]
    [InlineData("Keepers", null)]
    [InlineData(null, null)]
    public void FactionsAreFoundByNameOrTitleIgnoringCase(string? text, string? expected)
    {
        using var world = new FactionWorld();
        // A whole name or title must match: "Keepers" is only part of "The Keepers" and finds
        // nothing, while "RED TEAM" matches the displayed name of Red_Team.
        world.Boot(NewFaction("Wardens", title: "The Keepers"), NewFaction("Red_Team"));

        Assert.Equal(expected, Settings.From<FactionsRepository>().Factions.GetByString(text)?.AssetName);
    }

    [Fact]
    public void EqualityFollowsTheUniqueIdOfAPresentFaction()
    {
        using var world = new FactionWorld();
        var a = NewFaction("A");
        // Cloning through JSON carries the unique id over, so a different object equals the
        // original; once destroyed, the copy is no longer equal in spite of its id.
        var copy = Json.Clone(a);
        var other = NewFaction("B");

        Assert.True(a.Equals(copy));
        Assert.Equal(a.GetHashCode(), copy.GetHashCode());
        Assert.False(a.Equals(other));
        Assert.False(a.Equals(null));
        EngineObject.Destroy(copy);
        Assert.False(a.Equals(copy));
    }

    [Fact]
    public void MemberListsReportOnlyRealChanges()
    {
        using var world = new FactionWorld();
        var a = NewFaction("A");
        world.Boot(a);
        var member = new SceneObject("M").AddComponent<Member>()!;
        var ghost = new SceneObject("G").AddComponent<Member>()!;
        var recorder = new Recorder();

        a.AddMember(member);
        a.AddMember(member);
        a.AddMember(ghost);
        a.RemoveMember(ghost);
        a.RemoveMember(ghost);
        a.AddMember(ghost);
        // The destroyed ghost drops out of Members without a count line, both at the time and when
        // the list is read; the second Take is there to prove the latter.
        EngineObject.Destroy(ghost.SceneObject);

        Assert.Equal(["count A 1", "count A 2", "count A 1", "count A 2"], recorder.Take());
        Assert.Same(a.Members, a.GetMembers());
        Assert.Equal([member], a.Members);
        Assert.Empty(recorder.Take());
    }

    [Fact]
    public void ItemsAndRecordsReadAsDesigned()
    {
        using var world = new FactionWorld();
        var a = NewFaction("Red_Team");
        world.Boot(a);

        Assert.Equal("Red Team", new FactionItem(a, 5).Title);
        Assert.Equal("(none)", new FactionItem().Title);
        Assert.Equal("None", new FactionRelationshipData().ToString());
        Assert.Equal("Status: Neutral Points: 60", new FactionPoints("Neutral", 60).ToString());
        Assert.Equal("Neutral (50)", new ReputationThreshold("Neutral", 50).ToString());
        Assert.Equal(0, a.Index);
        // Index is the place in the booted repository, so a faction left out of Boot gets -1.
        Assert.Equal(-1, NewFaction("Other").Index);
        Assert.Equal("", a.GetTitle(Args.EMPTY));
    }

    [Fact]
    public void RegistriesKeepFactionsThatShareAnIdApart()
    {
        using var world = new FactionWorld();
        var original = NewFaction("A");
        // The twin has the same id and therefore equals the original, so a registry that compared
        // by equality would merge the two. Loading by path must return the twin itself.
        var twin = Json.Clone(original);

        Assets.Register(original, "Factions/A");
        Assets.Register(twin, "Factions/Twin");
        var all = new List<Faction>();
        Assets.All(all);

        Assert.True(original.Equals(twin));
        Assert.Equal(2, all.Count);
        Assert.Same(twin, Assets.Load<Faction>("Factions/Twin"));
    }
}
