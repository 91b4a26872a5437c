/*
 * Boots a throwaway FactionWorld per test and checks what FactionsManager prepares, puts into its
 * save records and loads back, and how factions answer when they have no store or the game is
 * quitting. Most tests follow one path: build factions in memory, hand them to Boot, then ask the
 * manager or the faction and compare the result with the log. One test instead loads its factions
 * from JSON files through the host. Factions that need a store must go in through Boot, because a
 * faction left out of it answers as if it had no variables. Log.Entries is read as shared state,
 * so messages logged while booting count as well.
 */
using Engine;
using Engine.Serialization;
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tests.Common;
using static Factions.Tests.FactionWorld;

namespace Factions.Tests.Saving;

public class ManagerTests
{
    [Fact]
    public void AnEmptyRepositorySlotStopsPreparationAndSavingWithAnError()
    {
        using var saves = new TempFolder();
        using var world = new FactionWorld(dataRoot: saves.Root);
        var a = NewFaction("A", names: Names(("gold", new ValueNumber(3))));
        var c = NewFaction("C", names: Names(("gold", new ValueNumber(5))));
        // Gives C a relationship as well as a variable, so that both can be seen missing later:
        // preparation would have filled them.
        c.Configure(relationships: [new FactionRelationshipData(a, "Friendly")]);

        // The null lands at index 1. A at index 0 is already prepared by then, while C at index 2
        // is never reached, which is why only A's ID is among the manager's keys.
        world.Boot(a, null, c);
        SaveLoadManager.Instance!.Save(1);

        Assert.Equal([a.UniqueID], FactionsManager.Instance!.Values.Keys);
        Assert.Equal(3d, a.Get("gold"));
        Assert.Null(c.Get("gold"));
        Assert.Empty(c.Relationships);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message ==
            "Settings/factions.general.json: factions repository 'factions.general' has an empty entry at index 1, after faction asset 'A', " +
            "where no faction asset could be loaded: later factions are not prepared and faction data will not be saved.");
        // The slot text must lack the faction key altogether. A record holding only A would look
        // complete and silently omit C.
        Assert.DoesNotContain(FactionsManager.SAVE_ID, saves.Read("saves/slot-1.json"));
    }

    [Fact]
    public void RequestsForAFactionWithoutAStoreAreQuiet()
    {
        using var world = new FactionWorld();
        world.Boot();
        // The stranger is created after Boot and never handed to it, so the manager holds no store
        // for its ID.
        var stranger = NewFaction("Stranger", names: Names(("gold", new ValueNumber(3))));
        var changes = 0;

        stranger.Register(_ => changes++);
        stranger.Set("gold", 5d);

        Assert.False(stranger.Exists("gold"));
        Assert.Null(stranger.Get("gold"));
        // The title falls back to an empty string while the value and the icon fall back to null,
        // so callers have two kinds of "nothing" to expect.
        Assert.Equal("", stranger.VariableTitle("gold"));
        Assert.Null(stranger.VariableIcon("gold"));
        Assert.Equal(0, changes);
    }

    [Fact]
    public void AFactionThatIsNotSavedStaysInTheResetRecordOnly()
    {
        using var world = new FactionWorld();
        var kept = NewFaction("Kept", names: Names(("gold", new ValueNumber(3))));
        var unsaved = NewFaction("Unsaved", names: Names(("gold", new ValueNumber(4))));
        // Names only m_Save, so the ID and the variables set by NewFaction stay as they were. It
        // has to happen before Boot and before the records are taken.
        Json.FromJsonOverwrite("{\"m_Save\": false}", unsaved);
        world.Boot(kept, unsaved);
        var manager = FactionsManager.Instance!;

        // The argument selects the record: true asks for the reset record, which holds both
        // factions, and false for the one that goes into a slot, which leaves out a faction with
        // m_Save off.
        var reset = (SaveGroupFactions)manager.GetSaveData(true)!;
        var stored = (SaveGroupFactions)manager.GetSaveData(false)!;

        // The IDs are compared as sequences, so the order of the groups is fixed too: it follows
        // the order given to Boot.
        Assert.Equal([kept.UniqueID.String, unsaved.UniqueID.String], Enumerable.Range(0, reset.Count()).Select(reset.GetID));
        Assert.Equal([kept.UniqueID.String], Enumerable.Range(0, stored.Count()).Select(stored.GetID));
    }

    [Fact]
    public void SavingKeepsTheFirstStanceTowardsATargetAndWarns()
    {
        using var world = new FactionWorld();
        var a = NewFaction("A");
        var b = NewFaction("B");
        // Three entries shrink to one pair: B as Neutral is kept, the entry without a target is
        // dropped, and the second B, Friendly, loses to the first and causes the warning that
        // names both factions.
        a.Configure(relationships: [new FactionRelationshipData(b, "Neutral"), new FactionRelationshipData(null, "Friendly"), new FactionRelationshipData(b, "Friendly")]);
        world.Boot(a, b);

        var record = (SaveGroupFactions)FactionsManager.Instance!.GetSaveData(false)!;

        var relationships = record.GetData(0)!.RelationShips!;
        // The pair is keyed by the text "B", the name given to NewFaction, whereas the groups of a
        // record are found by unique ID.
        Assert.Equal([new KeyValuePair<string, string>("B", "Neutral")], relationships);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'A'") && e.Message.Contains("'B'"));
    }

    [Fact]
    public void ValuesThatCannotBeSavedAreLeftOutOfStoredRecordsOnly()
    {
        using var world = new FactionWorld();
        // The variable "leader" holds a game object, a kind of value that cannot go into a slot.
        // The reset record still lists it, while the stored record keeps only "gold".
        var a = NewFaction("A", names: Names(("gold", new ValueNumber(3)), ("leader", new ValueGameObject())));
        world.Boot(a);
        var manager = FactionsManager.Instance!;

        Assert.Equal(["gold", "leader"], ((SaveGroupFactions)manager.GetSaveData(true)!).GetData(0)!.Variables!.Select(v => v!.Name));
        Assert.Equal(["gold"], ((SaveGroupFactions)manager.GetSaveData(false)!).GetData(0)!.Variables!.Select(v => v!.Name));
    }

    [Fact]
    public async Task ARecordOfAnotherTypeIsRefused()
    {
        using var world = new FactionWorld();
        world.Boot();

        // A string arrives where a SaveGroupFactions is expected. The refusal is a result of false
        // and not an exception, so the caller can carry on.
        Assert.False(await FactionsManager.Instance!.OnLoad("not a record"));
    }

    [Fact]
    public void WhileExitingReadsAndWritesReachTheManagerButSubscriptionsAreIgnored()
    {
        using var world = new FactionWorld();
        var a = NewFaction("A", names: Names(("gold", new ValueNumber(3))));
        world.Boot(a);
        var changes = 0;
        (bool Exiting, object? Read) seen = default;
        // The handler runs inside Quit, when IsExiting is already true. The tuple starts as
        // (false, null), so the comparison below also fails if the handler is never called.
        Application.Quitting += () =>
        {
            // Registering comes before the write on purpose: the write of 9 succeeds and is read
            // back, yet the counter stays at 0 because the subscription was ignored.
            a.Register(_ => changes++);
            a.Set("gold", 9d);
            seen = (ApplicationManager.IsExiting, a.Get("gold"));
        };

        world.Host.Quit();

        Assert.Equal((true, (object?)9d), seen);
        Assert.Equal(0, changes);
    }

    [Fact]
    public void FactionsThatNameEachOtherLoadFromContent()
    {
        using var content = new TempFolder();
        // Wardens points at Raiders and at itself, and Raiders points back at Wardens. Loading
        // must therefore resolve a reference to a faction that is still being read, without
        // looping or leaving the target null.
        content.Write("Assets/Factions/Wardens.json", """
            { "$type": "Orvanta.Runtime.Factions.Faction, Orvanta.Factions.Runtime",
              "m_UniqueID": { "m_ID": { "m_String": "wardens" } },
              "relationships": [ { "faction": { "$asset": "Factions/Raiders" }, "stance": "Hostile" },
                                 { "faction": { "$asset": "Factions/Wardens" }, "stance": "Friendly" } ] }
            """);
        content.Write("Assets/Factions/Raiders.json", """
            { "$type": "Orvanta.Runtime.Factions.Faction, Orvanta.Factions.Runtime",
              "m_UniqueID": { "m_ID": { "m_String": "raiders" } },
              "relationships": [ { "faction": { "$asset": "Factions/Wardens" }, "stance": "Neutral" } ] }
            """);
        // The order of this list decides the indexes used below: Wardens is 0 and Raiders is 1.
        content.Write("Settings/factions.general.json", """
            { "m_Factions": { "m_Factions": [ { "$asset": "Factions/Wardens" }, { "$asset": "Factions/Raiders" } ] } }
            """);
        using var world = new FactionWorld(contentRoot: content.Root);

        // Calls the host directly instead of world.Boot with factions, so that the repository
        // comes from the settings file written above.
        world.Host.Boot();

        var factions = Settings.From<FactionsRepository>().Factions.Factions;
        var wardens = factions[0]!;
        var raiders = factions[1]!;
        Assert.Equal("Hostile", wardens.GetStatusTowards(raiders));
        Assert.Equal("Friendly", wardens.GetStatusTowards(wardens));
        Assert.Equal("Neutral", raiders.GetStatusTowards(wardens));
        Assert.Equal("wardens", wardens.UniqueID.String);
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }

    [Fact]
    public void FactionsSharingADisplayNameAreReportedAndShareOneEntry()
    {
        using var world = new FactionWorld();
        // The two asset names differ only in underscore and space and end up as one display name.
        // Membership entries are shared under that name, so the two joins below meet in one entry.
        var underscore = NewFaction("Red_Team");
        var spaced = NewFaction("Red Team");
        world.Boot(underscore, spaced);
        var member = NewMember("M", (underscore, 10), (spaced, 60));

        member.LeaveFaction(underscore);

        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("'Red_Team'") && e.Message.Contains("'Red Team'"));
        Assert.Equal([spaced], member.Factions);
        // Leaving Red_Team removed the shared entry. Red Team is still listed as a faction of the
        // member but has no points left to return.
        Assert.Null(member.GetFactionPoints(spaced));
    }

    [Fact]
    public void TheDetectorListensToAFactionsVariables()
    {
        using var world = new FactionWorld();
        var a = NewFaction("A", names: Names(("gold", new ValueNumber(3)), ("food", new ValueNumber(1))));
        world.Boot(a);
        // Registers the faction under a path first, because the "$asset" reference in the
        // detector's JSON is resolved through it.
        Assets.Register(a, "Factions/A");
        var detector = new DetectorFactionNameVariable();
        Json.FromJsonOverwrite("""{"m_Variable": {"$asset": "Factions/A"}, "m_When": 1, "m_Name": {"m_String": "gold"}}""", detector);
        var heard = new List<string>();

        detector.StartListening(heard.Add);
        a.Set("food", 2d);
        a.Set("gold", 4d);
        // Writing heard.Add again creates another delegate, but delegates with the same target and
        // method are equal, so this removes the listener added above and the write of 5 goes
        // unheard.
        detector.StopListening(heard.Add);
        a.Set("gold", 5d);

        Assert.Equal(["gold"], heard);
    }
}
