/*
 * Checks how the variables manager builds one store per asset id and turns the stores into save
 * records and back. Tests create the host without booting, make their assets and then call Boot,
 * because the manager prepares stores from the assets it is given at that point. After that, reads
 * and writes on an asset go to its store in Manager.Values. GetSaveData(true) gives the reset
 * record with everything, GetSaveData(false) the record meant for a slot, and a load applies both
 * in that order.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using static StateMachine.Tests.Fixtures.AssetVariables;

namespace StateMachine.Tests.Variables;

public class VariablesManagerTests
{
    /// <summary>
    /// Reads slot 1 as raw text, so a test must have saved to slot 1 first or the read throws.
    /// </summary>
    private static string SlotFile(TestHost host) => File.ReadAllText(Path.Combine(host.Root, "data", "saves", "slot-1.json"));

    [Fact]
    public async Task With_the_database_off_no_asset_has_variables_but_the_manager_still_saves()
    {
        using var host = new TestHost(boot: false);
        var beacon = NewAsset("Beacon", variables: ("level", new ValueNumber(1)));
        // The false switches the database off. The asset is passed in all the same, to show that
        // the repository then lists none and no store is made.
        Boot(host, false, beacon);

        await SaveLoadManager.Instance!.Save(1);

        Assert.Null(beacon.Get("level"));
        Assert.Empty(Manager.Values);
        var listed = Settings.From<StateMachineRepository>().StateMachineAssets;
        Assert.Null(listed.GetNameVariablesAsset(beacon.UniqueID));
        Assert.Empty(listed.Assets);
        Assert.Equal(0, ((SaveGroupNameVariables)Manager.GetSaveData(true)!).Count());
        // The record has no groups, but it is still written under the manager's id.
        Assert.Contains(StateMachineVariablesManager.SAVE_ID, SlotFile(host));
    }

    [Fact]
    public async Task An_empty_entry_stops_preparation_and_saving_with_an_error()
    {
        using var host = new TestHost(boot: false);
        var first = NewAsset("First", variables: ("level", new ValueNumber(1)));
        var third = NewAsset("Third", variables: ("level", new ValueNumber(3)));
        // The null takes index 1, which the expected message names. First is prepared before it is
        // reached, Third never is, and the manager's record is missing from the slot.
        Boot(host, first, null, third);

        await SaveLoadManager.Instance!.Save(1);

        Assert.Equal([first.UniqueID], Manager.Values.Keys);
        Assert.Equal(1d, first.Get("level"));
        Assert.Null(third.Get("level"));
        Assert.Contains(host.Messages(LogLevel.Error), m => m ==
            "Settings/statemachine.assets.json: State machine repository 'statemachine.assets' has an empty entry at index 1: later state machines get no variables and state-machine variables will not be saved.");
        Assert.DoesNotContain(StateMachineVariablesManager.SAVE_ID, SlotFile(host));
    }

    [Fact]
    public void Two_assets_with_one_id_share_the_first_store_and_the_later_save_flag_decides()
    {
        using var host = new TestHost(boot: false);
        var saved = NewAsset("Saved", "shared", save: true, ("level", new ValueNumber(1)));
        var unsaved = NewAsset("Unsaved", "shared", save: false, ("level", new ValueNumber(2)));
        Boot(host, saved, unsaved);

        // Both assets have the id "shared", so this write through the second is read back through
        // the first. The store was built from the first asset, while save: false on the second
        // keeps it out of the slot record and leaves it in the reset record.
        unsaved.Set("level", 5d);

        Assert.Equal(5d, saved.Get("level"));
        Assert.Single(Manager.Values);
        Assert.Equal(0, ((SaveGroupNameVariables)Manager.GetSaveData(false)!).Count());
        Assert.Equal(1, ((SaveGroupNameVariables)Manager.GetSaveData(true)!).Count());
    }

    [Fact]
    public void The_stored_record_holds_saved_assets_and_savable_values_the_reset_record_everything()
    {
        using var host = new TestHost(boot: false);
        var beacon = NewAsset("Beacon", "beacon", true, ("level", new ValueNumber(1)), ("holder", new ValueGameObject()));
        var tally = NewAsset("Tally", "tally", false, ("presses", new ValueNumber(0)));
        Boot(host, beacon, tally);

        // Two filters apply to the stored record: tally is dropped as a whole because its asset is
        // not saved, and holder is dropped from beacon because an object reference cannot be
        // saved. The reset record ignores both.
        var reset = (SaveGroupNameVariables)Manager.GetSaveData(true)!;
        var stored = (SaveGroupNameVariables)Manager.GetSaveData(false)!;

        Assert.Equal(["beacon", "tally"], Enumerable.Range(0, reset.Count()).Select(reset.GetID));
        Assert.Equal(["level", "holder"], reset.GetData(0)!.Variables.Select(v => v.Name));
        Assert.Equal(["beacon"], Enumerable.Range(0, stored.Count()).Select(stored.GetID));
        Assert.Equal(["level"], stored.GetData(0)!.Variables.Select(v => v.Name));
    }

    [Fact]
    public void The_store_takes_the_authored_list_itself_and_keeps_the_first_of_a_name()
    {
        using var host = new TestHost(boot: false);
        var beacon = NewAsset("Beacon", variables: [("level", new ValueNumber(1)), ("level", new ValueNumber(2))]);
        Boot(host, beacon);

        // The store refers to the authored list itself, but values live apart from it. Of the two
        // entries named level the first counts, giving 1, and writing 4 leaves the authored entry
        // at 1.
        Assert.Same(beacon.NameList, Manager.Values[beacon.UniqueID].List);
        Assert.Equal(1d, beacon.Get("level"));
        beacon.Set("level", 4d);
        Assert.Equal(1d, beacon.NameList.Get(0)!.Value);
    }

    [Fact]
    public async Task A_slot_restores_saved_assets_and_resets_the_others()
    {
        using var host = new TestHost(boot: false);
        var beacon = NewAsset("Beacon", "beacon", true, ("level", new ValueNumber(1)), ("lamp", new ValueString("green")));
        var tally = NewAsset("Tally", "tally", false, ("presses", new ValueNumber(0)));
        Boot(host, beacon, tally);
        var saves = SaveLoadManager.Instance!;
        beacon.Set("level", 3d);
        tally.Set("presses", 4d);
        await saves.Save(1);
        // Every value is moved away from what was saved, so the load has to bring back level 3 and
        // green. Tally was at 4 when saved but is not stored, so it returns to its authored 0.
        beacon.Set("level", 9d);
        beacon.Set("lamp", "red");
        tally.Set("presses", 5d);
        var heard = new List<string>();
        // The listener joins after these changes, so it hears only the load. It reads the value at
        // the moment of each report, which makes the intermediate reset values visible.
        beacon.Register(name => heard.Add(name + "=" + beacon.Get(name)));

        Assert.True(await saves.Load(1));

        Assert.Equal(3d, beacon.Get("level"));
        Assert.Equal("green", beacon.Get("lamp"));
        Assert.Equal(0d, tally.Get("presses"));
        // The reset record first, then the stored one: every restored value is reported.
        Assert.Equal(["level=1", "lamp=green", "level=3", "lamp=green"], heard);
        Assert.DoesNotContain(Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    // groups, the level after the load, whether the load warns, whether the reader reports a null list element
    public static TheoryData<string, double, bool, bool> DamagedRecords => new()
    {
        { """null""", 1, false, false },
        { """[null, {"m_ID": "beacon"}]""", 1, true, false },
        { """[{"m_ID": "unknown", "m_Data": null}, {"m_ID": "beacon", "m_Data": {"m_Variables": null}}]""", 1, false, false },
        { """[{"m_ID": "beacon", "m_Data": {"m_Variables": [null, {"$type": "Tessaline.Runtime.Variables.NameVariable, Framework", "m_Name": "lamp", "m_Value": null}, {"$type": "Tessaline.Runtime.Variables.NameVariable, Framework", "m_Name": "level", "m_Value": {"$type": "Tessaline.Runtime.Variables.ValueNumber, Framework", "m_Value": 7}}]}}]""", 7, true, true },
    };

    /// <summary>
    /// In the first three rows no usable level is found, so the reset value 1 stays. In the last
    /// row the stored 7 is applied although a null element and a null lamp value come before it in
    /// the same list.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedRecords))]
    public async Task Damaged_records_load_their_good_parts_with_one_warning(string groups, double level, bool warns, bool nullElement)
    {
        using var host = new TestHost(boot: false);
        var beacon = NewAsset("Beacon", "beacon", true, ("level", new ValueNumber(1)), ("lamp", new ValueString("green")));
        Boot(host, beacon);
        var saves = SaveLoadManager.Instance!;
        await saves.Save(1);
        // The whole slot file is replaced, so it holds just the manager's record with the damaged
        // groups. The save before it makes sure that the slot and its folder exist.
        File.WriteAllText(Path.Combine(host.Root, "data", "saves", "slot-1.json"),
            "{\"" + StateMachineVariablesManager.SAVE_ID + "\": {\"m_Groups\": " + groups + "}}");
        // No row expects 10, so a load that changed nothing would be noticed. Lamp is never
        // changed, and damaged data must not empty it.
        beacon.Set("level", 10d);

        Assert.True(await saves.Load(1));

        Assert.Equal(level, beacon.Get("level"));
        Assert.Equal("green", beacon.Get("lamp"));
        // The reader leaves a null list element out and the slot reports it once, naming the file and the path.
        Assert.Equal(nullElement ? 1 : 0, host.Messages(LogLevel.Error).Count(m => m.Contains("slot-1.json") && m.Contains("null where a value is required; the element is left out")));
        Assert.Equal(nullElement ? 1 : 0, host.Messages(LogLevel.Error).Count());
        Assert.Equal(warns ? 1 : 0, host.Messages(LogLevel.Warning).Count(m => m.Contains(StateMachineVariablesManager.SAVE_ID)));
    }

    [Fact]
    public async Task A_record_of_another_type_changes_nothing()
    {
        using var host = new TestHost(boot: false);
        var beacon = NewAsset("Beacon", variables: ("level", new ValueNumber(1)));
        Boot(host, beacon);
        beacon.Set("level", 2d);

        // A plain string and a record for a single store are both not the group record expected
        // here. OnLoad still answers true, and level stays at 2 instead of going back to its
        // authored 1.
        Assert.True(await Manager.OnLoad("not a record"));
        Assert.True(await Manager.OnLoad(new SaveSingleNameVariables()));

        Assert.Equal(2d, beacon.Get("level"));
    }
}
