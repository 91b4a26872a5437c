/*
 * Checks how SaveLoadManager saves slots, loads them and reacts to damaged files. Keepers join
 * through SaveSystem.Subscribe, give out their note as a NoteRecord on save, and on load take the
 * note back and add "id:note" to Journal, so a test can assert both what was delivered and in what
 * order. Each test creates its TestHost first, because the manager instance and the save folder
 * under host.Root are used after that. Some tests then write files in the save folder directly, to
 * put a slot in a state that a normal save would not leave.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;
using Tessaline.Runtime.Common;
using LoadMode = Tessaline.Runtime.Common.LoadMode;

namespace StateMachine.Tests.Save;

[Serializable]
public sealed class NoteRecord
{
    /// <summary>
    /// The field name is also the JSON key in the slot file. The malformed-record test searches for
    /// that exact text, so a rename here has to be made there too.
    /// </summary>
    public string text = "";
}

/// <summary>A participant that saves a note and journals what it is handed.</summary>
public sealed class NoteKeeper(string id, LoadMode mode, bool shared = false) : IGameSave
{
    /// <summary>
    /// The starting value differs from what the tests store, so a journal entry shows whether a
    /// keeper was handed its reset record or its saved one.
    /// </summary>
    public string note = "reset";

    public string SaveID => id;
    public bool IsShared => shared;
    public Type SaveType => typeof(NoteRecord);
    public LoadMode LoadMode => mode;

    /// <summary>
    /// A new record is built on every call, so a record taken earlier keeps its text when note
    /// changes later.
    /// </summary>
    public object? GetSaveData(bool includeNonSavable) => new NoteRecord { text = note };

    /// <summary>
    /// The cast throws for anything but a NoteRecord, so a journal entry also proves that the
    /// record was read as the right type. The task is already complete on return, which lets a
    /// caller finish the delivery without waiting.
    /// </summary>
    public Task<bool> OnLoad(object value)
    {
        note = ((NoteRecord)value).text;
        Journal.Add(id + ":" + note);
        return Task.FromResult(true);
    }
}

public class SaveManagerTests
{
    /// <summary>
    /// Instance is read again on every access rather than kept in a field, so a test gets the
    /// manager that is current once its own host exists.
    /// </summary>
    private static SaveLoadManager Manager => SaveLoadManager.Instance!;

    [Fact]
    public async Task Greedy_participants_get_reset_then_stored_and_lazy_ones_follow_by_priority()
    {
        using var host = new TestHost();
        var lazyLow = new NoteKeeper("low", LoadMode.Lazy);
        var greedy = new NoteKeeper("greedy", LoadMode.Greedy);
        var lazyHigh = new NoteKeeper("high", LoadMode.Lazy);
        SaveSystem.Subscribe(lazyLow);
        SaveSystem.Subscribe(greedy);
        SaveSystem.Subscribe(lazyHigh, 5);
        // The notes change only after subscribing. The expected "greedy:reset" needs a reset
        // record taken while the note still had its starting value.
        foreach (var keeper in new[] { lazyLow, greedy, lazyHigh })
            keeper.note = "saved";
        await Manager.Save(1);

        Assert.True(await Manager.Load(1));

        // The greedy keeper is called twice, the lazy ones once with their stored record only.
        // "high" comes before "low" although it subscribed last, because its priority is 5 and
        // "low" has the default.
        Assert.Equal(["greedy:reset", "greedy:saved", "high:saved", "low:saved"], Journal.Current);
    }

    [Fact]
    public async Task A_lazy_participant_joining_after_a_load_gets_its_record_at_once()
    {
        using var host = new TestHost();
        var early = new NoteKeeper("late", LoadMode.Lazy) { note = "saved" };
        SaveSystem.Subscribe(early);
        await Manager.Save(1);
        // The first keeper is there just to get a record under the id "late" into the slot. It
        // leaves before the load, so the record finds no taker until a keeper with the same id
        // subscribes.
        SaveSystem.Unsubscribe(early);
        await Manager.Load(1);

        // The new keeper starts with "reset", so "late:saved" can only come from the slot. Nothing
        // is awaited between subscribing and the assertion, so delivery has to happen within
        // Subscribe.
        SaveSystem.Subscribe(new NoteKeeper("late", LoadMode.Lazy));

        Assert.Equal(["late:saved"], Journal.Current);
    }

    [Fact]
    public async Task Shared_records_are_kept_apart_from_slots()
    {
        using var host = new TestHost();
        var shared = new NoteKeeper("options", LoadMode.Lazy, shared: true) { note = "loud" };
        SaveSystem.Subscribe(shared);
        await Manager.Save(1);
        shared.note = "quiet";
        // Slot 1 was saved with "loud" and slot 2 with "quiet". Both saves write the one shared
        // record, so loading slot 1 afterwards still gives "quiet".
        await Manager.Save(2);

        await Manager.Load(1);

        Assert.Equal("quiet", shared.note);
        Assert.True(File.Exists(Path.Combine(host.Root, "data", "saves", "shared.json")));
    }

    [Fact]
    public async Task Loading_never_clears_an_unsavable_variable()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        graph.Exit();
        // The 1 given for "buddy" refers to the first object of the scene, which is G1 itself.
        // That is why the last assertion compares it with the runner's own object.
        host.LoadScene(GraphBuilder.RunnerScene(graph.Register(), ("G1", true, Vars.Runner([Vars.Number("laps", 2), Vars.Object("buddy", 1)]))));
        var runner = SceneLookup.Find("G1").GetComponent<StateMachineRunner>()!;

        await Manager.Save(1);
        // Changing laps from 2 to 5 shows that the load really restores values, while buddy, which
        // is not stored, must keep its reference.
        runner.Set("laps", 5.0);
        await Manager.Load(1);

        Assert.Equal(2.0, runner.Get("laps"));
        Assert.Same(runner.SceneObject, runner.Get("buddy"));
    }

    [Fact]
    public async Task A_missing_slot_warns_and_answers_false()
    {
        using var host = new TestHost();

        Assert.False(await Manager.Load(3));
        Assert.False(SaveSystem.IsGameLoaded);
        Assert.Contains(host.Messages(LogLevel.Warning), w => w.Contains("slot 3", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_malformed_slot_file_is_reported_and_loads_nothing()
    {
        using var host = new TestHost();
        var keeper = new NoteKeeper("k", LoadMode.Lazy);
        SaveSystem.Subscribe(keeper);
        await Manager.Save(1);
        // The text breaks off after a colon, so the file as a whole cannot be parsed. The load
        // then answers false and the keeper is handed nothing, not even a reset record.
        File.WriteAllText(Path.Combine(host.Root, "data", "saves", "slot-1.json"), "{\"k\": {\"text\": ");

        Assert.False(await Manager.Load(1));
        Assert.Contains(host.Messages(LogLevel.Error), e => e.Contains("slot-1.json", StringComparison.Ordinal));
        Assert.Empty(Journal.Current);
    }

    [Fact]
    public async Task A_malformed_record_is_reported_and_the_others_load()
    {
        using var host = new TestHost();
        SaveSystem.Subscribe(new NoteKeeper("bad", LoadMode.Lazy));
        SaveSystem.Subscribe(new NoteKeeper("good", LoadMode.Lazy) { note = "kept" });
        await Manager.Save(1);
        var path = Path.Combine(host.Root, "data", "saves", "slot-1.json");
        // The replacement depends on the writer's compact form without spaces; in another format
        // it would match nothing. Only "bad" still has the note "reset", so only its record turns
        // into an array, and the file stays valid JSON.
        File.WriteAllText(path, File.ReadAllText(path).Replace("{\"text\":\"reset\"}", "[1, 2]", StringComparison.Ordinal));

        Assert.True(await Manager.Load(1));

        Assert.Equal(["good:kept"], Journal.Current);
        Assert.Contains(Log.Entries, e => e.Level != LogLevel.Info && e.Message.Contains("$", StringComparison.Ordinal));
    }

    [Fact]
    public async Task An_interrupted_write_leaves_the_previous_slot_whole()
    {
        using var host = new TestHost();
        var keeper = new NoteKeeper("k", LoadMode.Lazy) { note = "first" };
        SaveSystem.Subscribe(keeper);
        await Manager.Save(1);
        var saves = Path.Combine(host.Root, "data", "saves");
        // A leftover .tmp file with cut-off content imitates a write that stopped halfway. Loading
        // must ignore it and read slot-1.json, and the next save must leave no .tmp behind.
        File.WriteAllText(Path.Combine(saves, "slot-1.json.tmp"), "{\"k\": {\"te");

        Assert.True(await Manager.Load(1));
        Assert.Equal(["k:first"], Journal.Current);

        keeper.note = "second";
        await Manager.Save(1);
        Assert.False(File.Exists(Path.Combine(saves, "slot-1.json.tmp")));
        Assert.Contains("second", File.ReadAllText(Path.Combine(saves, "slot-1.json")), StringComparison.Ordinal);
    }
}
