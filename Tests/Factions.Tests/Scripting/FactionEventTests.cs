/*
 * Tests when a trigger runs in answer to a faction change, and which object and member it is
 * handed. Each test builds its own Hall, attaches an event to a trigger through Watch, changes a
 * member or faction, and checks the lines that the runs added to a list. A line names the
 * trigger's object and then the target, as in Hall>Player. Watch has to come before the change
 * under test, while a starting value or a different player has to be in place before Watch.
 */
using Engine;
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using static Factions.Tests.Scripting.Hall;
using static Factions.Tests.Scripting.Scripts;
using Detection = Orvanta.Runtime.Factions.TEventFactionReputation.DetectionType;

namespace Factions.Tests.Scripting;

public class FactionEventTests
{
    /// <summary>
    /// Builds a filter limited to one faction. With null it is still a limited filter and matches
    /// nothing, unlike an empty CompareFactionOrAny, which accepts any faction.
    /// </summary>
    private static CompareFactionOrAny Only(Faction? faction) => new(Fixed(faction));

    /// <summary>
    /// Rows hold a case name, an event, a change and the lines it should cause; an empty array
    /// means no run. Events and changes are functions of the Hall because the rows are built before
    /// a Hall exists. In the stance rows the player starts at 60 points with Wardens: 100 reaches
    /// the next threshold and fires, while 70 stays below it and does not.
    /// </summary>
    public static TheoryData<string, Func<Hall, Event>, Action<Hall>, string[]> Notifications => new()
    {
        { "count, any", _ => new EventOnFactionMemberCountChanged(), h => h.Other.JoinFaction(h.Wardens, 0, true), ["Hall>Hall"] },
        { "count, other faction", h => new EventOnFactionMemberCountChanged(Only(h.Traders)), h => h.Other.JoinFaction(h.Wardens, 0, true), [] },
        { "count, missing faction", _ => new EventOnFactionMemberCountChanged(Only(null)), h => h.Other.JoinFaction(h.Wardens, 0, true), [] },
        { "status, the changed faction", h => new EventOnFactionStatusChanged(Only(h.Wardens)), h => h.Wardens.SetRelationshipStatus(h.Traders, "Hostile"), ["Hall>Hall"] },
        { "status, not its target", h => new EventOnFactionStatusChanged(Only(h.Traders)), h => h.Wardens.SetRelationshipStatus(h.Traders, "Hostile"), [] },
        { "factions change", _ => new EventOnMemberFactionsChanged(), h => h.Player.LeaveFaction(h.Traders), ["Hall>Player"] },
        { "join", _ => new EventOnMemberJoinFaction(), h => h.Player.JoinFaction(FactionWorld.NewFaction("Raiders"), 0, true), ["Hall>Player"] },
        { "join of another member", _ => new EventOnMemberJoinFaction(), h => h.Other.JoinFaction(h.Wardens, 0, true), [] },
        { "leave", _ => new EventOnMemberLeaveFaction(), h => h.Player.LeaveFaction(h.Wardens), ["Hall>Player"] },
        { "points", _ => new EventOnReputationPointsChanged(), h => h.Player.SetReputationPoints(h.Wardens, 70), ["Hall>Player"] },
        { "stance", _ => new EventOnReputationStatusChanged(), h => h.Player.SetReputationPoints(h.Wardens, 100), ["Hall>Player"] },
        { "stance, points within it", _ => new EventOnReputationStatusChanged(), h => h.Player.SetReputationPoints(h.Wardens, 70), [] },
        { "variable", h => new EventOnVariableFactionNameChange(new DetectorFactionNameVariable(h.Wardens, "gold")), h => h.Wardens.Set("gold", 5d), ["Hall>Hall"] },
        { "variable, another name", h => new EventOnVariableFactionNameChange(new DetectorFactionNameVariable(h.Wardens, "gold")), h => h.Wardens.Set("food", 5d), [] },
    };

    [Theory]
    [MemberData(nameof(Notifications))]
    public void EventsExecuteWithTheTriggersObjectAndTheirMember(string @case, Func<Hall, Event> make, Action<Hall> act, string[] expected)
    {
        // Both names are declared so that the food row changes a real variable and only the name
        // filter keeps the trigger quiet.
        using var hall = new Hall(FactionWorld.Names(("gold", new Tessaline.Runtime.Variables.ValueNumber(0)), ("food", new Tessaline.Runtime.Variables.ValueNumber(0))));
        var lines = new List<string>();
        Watch(new SceneObject("Hall"), make(hall), lines);

        act(hall);

        Assert.True(expected.SequenceEqual(lines), $"{@case}: {string.Join(", ", lines)}");
    }

    /// <summary>
    /// Each step is compared with the step before it, not with the last value that fired. For
    /// OnIncrease, 40 to 30 is silent, yet it moves the last value to 30, so the return to 40
    /// counts as a rise.
    /// </summary>
    [Theory]
    [InlineData(Detection.OnIncrease, new[] { 30, 40 }, new[] { 40 })]
    [InlineData(Detection.OnDecrease, new[] { 30, 40, 20 }, new[] { 30, 20 })]
    [InlineData(Detection.OnChange, new[] { 30, 40 }, new[] { 30, 40 })]
    public void PointsEventsFireOnTheirDirectionFromTheLastChange(Detection when, int[] steps, int[] firedAt)
    {
        using var hall = new Hall();
        // Sets the last value to 40 before the event is attached, which makes the first step to 30
        // a decrease.
        hall.Player.SetReputationPoints(hall.Wardens, 40);
        var fired = new List<int>();
        var lines = new List<string>();
        // The callback reads the points during the run, so the expected numbers also prove that
        // the new value is stored before the event fires.
        Watch(new SceneObject("Hall"), new EventOnReputationPointsChanged(GetGameObjectPlayer.Create(), new CompareFactionOrAny(), when), lines,
            _ => fired.Add(hall.Player.GetReputationPoints(hall.Wardens)));

        foreach (var points in steps) hall.Player.SetReputationPoints(hall.Wardens, points);

        Assert.Equal(firedAt, fired);
    }

    [Fact]
    public void ChangesTheFactionFilterRejectsLeaveTheLastValueAlone()
    {
        using var hall = new Hall();
        hall.Player.SetReputationPoints(hall.Wardens, 40);
        var lines = new List<string>();
        Watch(new SceneObject("Hall"), new EventOnReputationPointsChanged(GetGameObjectPlayer.Create(), Only(hall.Wardens), Detection.OnChange), lines);

        // If this rejected change were remembered, the last value would be 45 and the next line's
        // move of Wardens from 40 to 45 would look like no change.
        hall.Player.SetReputationPoints(hall.Traders, 45);
        // Counted between the two changes so that a wrong run for Traders can't pass for the
        // expected one for Wardens.
        var afterTraders = lines.Count;
        hall.Player.SetReputationPoints(hall.Wardens, 45);

        Assert.Equal(0, afterTraders);
        Assert.Single(lines);
    }

    [Fact]
    public void StanceEventsCompareRanksAndStartFromTheLastStanceChange()
    {
        using var hall = new Hall();
        var lines = new List<string>();
        Watch(new SceneObject("Hall"), new EventOnReputationStatusChanged(GetGameObjectPlayer.Create(), new CompareFactionOrAny(), Detection.OnIncrease), lines);

        // The last stance change was joining Traders at rank 0, so climbing Wardens to rank 2 is a rise.
        hall.Player.SetReputationPoints(hall.Wardens, 100);
        // The fall to 10 does not fire but lowers the remembered rank, so the climb to 60, past
        // the threshold at 50, is the second rise.
        hall.Player.SetReputationPoints(hall.Wardens, 10);
        hall.Player.SetReputationPoints(hall.Wardens, 60);

        Assert.Equal(2, lines.Count);
    }

    [Fact]
    public void ADisabledTriggerLetsGoOfTheMemberItJoinedEvenAfterThePlayerChanged()
    {
        using var hall = new Hall();
        var lines = new List<string>();
        var trigger = Watch(new SceneObject("Hall"), new EventOnMemberJoinFaction(), lines);

        // The trigger joined the first player when it was enabled. Disabling it must release that
        // same member, not look up the current player, or the first join below would still run it.
        ShortcutPlayer.Change(hall.Other.SceneObject);
        trigger.Enabled = false;
        hall.Player.JoinFaction(FactionWorld.NewFaction("Raiders"), 0, true);
        hall.Other.JoinFaction(FactionWorld.NewFaction("Rangers"), 0, true);

        Assert.Empty(lines);
    }

    [Fact]
    public void AFiringWhileTheTriggerRunsIsDropped()
    {
        using var hall = new Hall();
        var lines = new List<string>();
        // The callback adds a point while the trigger is running, which raises the same event
        // again. If that firing were not dropped, each run would start another; instead the points
        // stop at 71 after one run.
        Watch(new SceneObject("Hall"), new EventOnReputationPointsChanged(), lines,
            _ => hall.Player.SetReputationPoints(hall.Wardens, hall.Player.GetReputationPoints(hall.Wardens) + 1));

        hall.Player.SetReputationPoints(hall.Wardens, 70);

        Assert.Single(lines);
        Assert.Equal(71, hall.Player.GetReputationPoints(hall.Wardens));
    }

    [Fact]
    public void AMemberlessTriggerSubscribesToNothing()
    {
        using var hall = new Hall();
        // The player is cleared before Watch, so the event finds no member when it is enabled, and
        // disabling it later must cope with that too.
        ShortcutPlayer.Change(null);
        var lines = new List<string>();
        var trigger = Watch(new SceneObject("Hall"), new EventOnMemberFactionsChanged(), lines);

        hall.Player.LeaveFaction(hall.Traders);
        trigger.Enabled = false;

        Assert.Empty(lines);
    }
}
