/*
 * Tests saving and loading through SaveSystem, where participants subscribe, and SaveLoadManager,
 * which writes their records to numbered slots and one shared store. Fake participants copy a
 * Counter out on save, take it back on load and note each load in a journal, so the journal shows
 * who was served, in what order and with what value. Without a data root the slots live in memory;
 * tests that inspect or damage files pass a temporary folder. Each test creates its host before
 * touching SaveSystem or the manager's Instance, and many also check the log, since failures are
 * reported there rather than thrown.
 */
using Engine;
using Framework.Tests.Common;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using LoadMode = Tessaline.Runtime.Common.LoadMode;
using Tests.Common;

namespace Framework.Tests.Save;

public class SaveLoadManagerTests
{
    [Serializable]
    public sealed class Counter
    {
        public int Value;
    }

    /// <summary>
    /// Stands in for a saved object. The journal gets an entry only after a load succeeds, so a
    /// participant that throws leaves no trace in it.
    /// </summary>
    private sealed class Participant(string id, LoadMode mode, List<string> journal, bool shared = false) : IGameSave
    {
        public readonly Counter Live = new();
        public bool FailSaving;
        public bool FailLoading;

        public string SaveID => id;
        public bool IsShared => shared;
        public Type SaveType => typeof(Counter);
        public LoadMode LoadMode => mode;

        public object? GetSaveData(bool includeNonSavable)
        {
            if (FailSaving) throw new InvalidOperationException("broken");
            // A new Counter is returned so that later changes to Live cannot alter a record
            // already handed over.
            return new Counter { Value = Live.Value };
        }

        public Task<bool> OnLoad(object value)
        {
            if (FailLoading) throw new InvalidOperationException("broken");
            Live.Value = ((Counter)value).Value;
            journal.Add($"{id} {Live.Value}");
            return Task.FromResult(true);
        }
    }

    private static EngineHost Host(string? dataRoot = null) => new(new EngineOptions { DataRoot = dataRoot });

    // A lazy participant "p" holding 1, saved in slot 1.
    private static async Task<Participant> SavedInSlotOne(List<string> journal)
    {
        // Live is set before subscribing, so the value present at subscription and the value saved
        // are both 1.
        var participant = new Participant("p", LoadMode.Lazy, journal) { Live = { Value = 1 } };
        SaveSystem.Subscribe(participant);
        await SaveLoadManager.Instance!.Save(1);
        return participant;
    }

    /// <summary>A lazy participant that unsubscribes another, or subscribes a newcomer, when it is loaded.</summary>
    private sealed class Meddler(string id, List<string> journal, Action meddle) : IGameSave
    {
        public string SaveID => id;
        public bool IsShared => false;
        public Type SaveType => typeof(Counter);
        public LoadMode LoadMode => LoadMode.Lazy;
        public object? GetSaveData(bool includeNonSavable) => new Counter();

        public Task<bool> OnLoad(object value)
        {
            journal.Add(id);
            meddle();
            return Task.FromResult(true);
        }
    }

    [Fact]
    public async Task GreedyParticipantsGetResetThenStoredBeforeLazyOnesInPriorityOrder()
    {
        using var host = Host();
        var journal = new List<string>();
        var lazyLow = new Participant("lazy-low", LoadMode.Lazy, journal);
        var greedy = new Participant("greedy", LoadMode.Greedy, journal);
        var lazyHigh = new Participant("lazy-high", LoadMode.Lazy, journal);
        // The value held at subscription is the one a greedy participant is reset to, so 1 must be
        // set before Subscribe and 2 only afterwards.
        greedy.Live.Value = 1;
        SaveSystem.Subscribe(lazyLow, 0);
        SaveSystem.Subscribe(greedy, 0);
        // Subscribed last but with the highest priority, so it must load before lazy-low.
        SaveSystem.Subscribe(lazyHigh, 5);
        (greedy.Live.Value, lazyLow.Live.Value, lazyHigh.Live.Value) = (2, 3, 4);
        var manager = SaveLoadManager.Instance!;
        await manager.Save(1);
        (greedy.Live.Value, lazyLow.Live.Value, lazyHigh.Live.Value) = (20, 30, 40);

        Assert.True(await manager.Load(1));

        // The greedy participant is loaded twice, first with its reset value 1 and then with the
        // stored 2. The lazy ones are loaded once each, 4 before 3 by priority. None of the live
        // values 20, 30 and 40 remain.
        Assert.Equal(["greedy 1", "greedy 2", "lazy-high 4", "lazy-low 3"], journal);
        Assert.Equal(1, SaveSystem.SlotLoaded);
    }

    [Fact]
    public async Task ALazyParticipantJoiningALoadedGameGetsItsStoredRecord()
    {
        using var host = Host();
        var journal = new List<string>();
        var early = new Participant("late", LoadMode.Lazy, journal) { Live = { Value = 6 } };
        SaveSystem.Subscribe(early);
        await SaveLoadManager.Instance!.Save(2);
        // The saver leaves before the load, so nobody takes the record for "late" at that point.
        SaveSystem.Unsubscribe(early);
        await SaveLoadManager.Instance!.Load(2);

        // The newcomer starts at 0 and receives 6 within Subscribe itself, because slot 2 is the
        // loaded game; nothing is awaited before the journal is read.
        SaveSystem.Subscribe(new Participant("late", LoadMode.Lazy, journal));

        Assert.Equal(["late 6"], journal);
    }

    [Fact]
    public async Task EventsSurroundSavingAndLoading()
    {
        using var host = Host();
        var manager = SaveLoadManager.Instance!;
        var events = new List<string>();
        manager.EventBeforeSave += slot => events.Add($"before save {slot}");
        manager.EventAfterSave += slot => events.Add($"after save {slot}");
        manager.EventBeforeLoad += slot => events.Add($"before load {slot}");
        manager.EventAfterLoad += slot => events.Add($"after load {slot}");

        await manager.Save(3);
        await manager.Load(3);

        // Each event fires once per operation and carries the slot number.
        Assert.Equal(["before save 3", "after save 3", "before load 3", "after load 3"], events);
    }

    [Fact]
    public async Task AMissingSlotWarnsAndAnswersFalse()
    {
        using var host = Host();
        var manager = SaveLoadManager.Instance!;

        // Nothing was saved in slot 7, so the load answers false and no game counts as loaded.
        Assert.False(await manager.Load(7));
        Assert.False(SaveSystem.IsGameLoaded);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("slot 7"));
    }

    [Fact]
    public async Task AFailingParticipantIsSkippedWithItsSaveIdNamed()
    {
        using var host = Host();
        var journal = new List<string>();
        var broken = new Participant("broken", LoadMode.Lazy, journal) { FailSaving = true };
        var fine = new Participant("fine", LoadMode.Lazy, journal) { Live = { Value = 5 } };
        SaveSystem.Subscribe(broken);
        SaveSystem.Subscribe(fine);
        var manager = SaveLoadManager.Instance!;

        // The first error comes from here, as "broken" throws while its data is collected; the
        // save itself still completes.
        await manager.Save(1);
        broken.FailSaving = false;
        broken.FailLoading = true;
        // This save succeeds for both, so slot 2 holds a record for "broken" and the second error
        // can only come from loading it.
        await manager.Save(2);
        // The load answers true although one participant failed, and "fine" still gets its 5.
        Assert.True(await manager.Load(2));

        Assert.Equal(["fine 5"], journal);
        Assert.Equal(2, Log.Entries.Count(e => e.Level == LogLevel.Error && e.Message.Contains("'broken'")));
        Assert.Contains(Log.Entries, e => e.Message.StartsWith("saves/slot-2.json (in memory): the save participant 'broken' failed to load its record"));
    }

    [Fact]
    public async Task ADuplicateSaveIdWarnsAndKeepsTheFirst()
    {
        using var host = Host();
        var journal = new List<string>();
        var first = new Participant("twin", LoadMode.Lazy, journal) { Live = { Value = 1 } };
        var second = new Participant("twin", LoadMode.Lazy, journal) { Live = { Value = 2 } };
        SaveSystem.Subscribe(first);
        SaveSystem.Subscribe(second);

        await SaveLoadManager.Instance!.Save(1);
        await SaveLoadManager.Instance!.Load(1);

        // Only the first twin's value 1 was stored, yet both subscribers are loaded from that one
        // record, so the second changes from 2 to 1.
        Assert.Equal(["twin 1", "twin 1"], journal);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'twin'"));
    }

    [Fact]
    public async Task AnObjectAwayWhenTheGameIsSavedKeepsItsRecord()
    {
        using var host = Host();
        var journal = new List<string>();
        var here = new Participant("here", LoadMode.Lazy, journal) { Live = { Value = 1 } };
        var away = new Participant("away", LoadMode.Lazy, journal) { Live = { Value = 2 } };
        SaveSystem.Subscribe(here);
        SaveSystem.Subscribe(away);
        var manager = SaveLoadManager.Instance!;
        await manager.Save(1);
        // Loading makes slot 1 the current game before the object goes away.
        await manager.Load(1);

        // Its scene is unloaded; the game is saved in the meantime, then it comes back.
        SaveSystem.Unsubscribe(away);
        here.Live.Value = 5;
        // Away is not subscribed now, so its record with 2 must be carried over into the new save
        // of the same slot.
        await manager.Save(1);
        // Clearing the live value shows that a later 2 comes from the record.
        away.Live.Value = 0;
        SaveSystem.Subscribe(away);
        // Subscribing to a loaded game can already deliver a record, so the journal is emptied to
        // keep only what the next load adds.
        journal.Clear();
        await manager.Load(1);

        Assert.Equal(["here 5", "away 2"], journal);
    }

    [Fact]
    public async Task SlotsAndSharedRecordsLiveInTheirFilesUnderTheDataFolder()
    {
        // The folder is declared before the host, so the host is disposed first and the folder
        // outlives it.
        using var data = new TempFolder();
        using var host = Host(data.Root);
        var journal = new List<string>();
        var own = new Participant("own", LoadMode.Lazy, journal) { Live = { Value = 1 } };
        var common = new Participant("common", LoadMode.Lazy, journal, shared: true) { Live = { Value = 9 } };
        SaveSystem.Subscribe(own);
        SaveSystem.Subscribe(common);
        var manager = SaveLoadManager.Instance!;

        await manager.Save(4);

        Assert.True(manager.HasSave(4));
        // A record goes to exactly one place: the slot file for an ordinary participant,
        // shared.json for a shared one.
        Assert.Contains("\"own\"", data.Read("saves/slot-4.json"));
        Assert.DoesNotContain("\"common\"", data.Read("saves/slot-4.json"));
        Assert.Contains("\"common\"", data.Read("saves/shared.json"));
        // The write goes through a .tmp file beside the slot, which must be gone once the save is
        // done.
        Assert.False(File.Exists(Path.Combine(data.Root, "saves", "slot-4.json.tmp")));
        await manager.Delete(4);
        Assert.False(manager.HasSave(4));
    }

    [Fact]
    public async Task LoadingASlotGivesSharedParticipantsTheLatestSharedRecord()
    {
        using var data = new TempFolder();
        using var host = Host(data.Root);
        var journal = new List<string>();
        var common = new Participant("common", LoadMode.Lazy, journal, shared: true) { Live = { Value = 1 } };
        SaveSystem.Subscribe(common);
        var manager = SaveLoadManager.Instance!;
        await manager.Save(1);
        common.Live.Value = 2;
        // Saving slot 2 also replaces the shared record, 1 by 2. Loading slot 1 afterwards must
        // not bring back the 1 that was current when that slot was saved.
        await manager.Save(2);

        Assert.True(await manager.Load(1));

        Assert.Equal(2, common.Live.Value);
    }

    /// <summary>
    /// The first text is not valid JSON; the second is valid, but its root is an array rather than
    /// an object of records by save id.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    public async Task AnUnreadableSlotLogsOneErrorAndChangesNothing(string text)
    {
        using var data = new TempFolder();
        data.Write("saves/slot-1.json", text);
        using var host = Host(data.Root);
        var journal = new List<string>();
        // A greedy participant is used because a load would normally reset it first. The empty
        // journal shows that the file is read and rejected before any reset happens.
        SaveSystem.Subscribe(new Participant("greedy", LoadMode.Greedy, journal));

        Assert.False(await SaveLoadManager.Instance!.Load(1));

        Assert.Empty(journal);
        Assert.False(SaveSystem.IsGameLoaded);
        Assert.Contains("slot-1.json", Assert.Single(Log.Entries, e => e.Level == LogLevel.Error).Message);
    }

    [Fact]
    public async Task AFailedWriteKeepsThePreviousSave()
    {
        using var data = new TempFolder();
        using var host = Host(data.Root);
        var journal = new List<string>();
        var participant = await SavedInSlotOne(journal);
        var manager = SaveLoadManager.Instance!;
        // The text is kept for an exact comparison after the failed write.
        var before = data.Read("saves/slot-1.json");
        // A folder where the temporary file goes makes the next write fail.
        Directory.CreateDirectory(Path.Combine(data.Root, "saves", "slot-1.json.tmp"));
        participant.Live.Value = 2;

        // The failure is logged and not thrown, so awaiting the save completes normally.
        await manager.Save(1);

        Assert.Equal(before, data.Read("saves/slot-1.json"));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("previous save is kept"));
    }

    [Fact]
    public async Task ATemporaryFileLeftByAnInterruptedWriteIsIgnoredAndReplaced()
    {
        using var data = new TempFolder();
        using var host = Host(data.Root);
        var journal = new List<string>();
        var participant = await SavedInSlotOne(journal);
        var manager = SaveLoadManager.Instance!;
        // A cut-off record imitates a write that stopped midway; the finished slot file beside it
        // still holds 1.
        data.Write("saves/slot-1.json.tmp", "{\"p\": {\"Val");

        Assert.True(await manager.Load(1));
        Assert.Equal(["p 1"], journal);

        participant.Live.Value = 2;
        await manager.Save(1);
        // The next save gets past the leftover and removes it, and the value 2 reaches the real
        // file.
        Assert.False(File.Exists(Path.Combine(data.Root, "saves", "slot-1.json.tmp")));
        // Set to 3 so that reading 2 after the load proves the second save was stored.
        participant.Live.Value = 3;
        Assert.True(await manager.Load(1));
        Assert.Equal(2, participant.Live.Value);
    }

    // The greedy participant's value before the load is 50, its reset value 1 and its saved value 2.
    [Theory]
    [InlineData("""{"greedy": {"Value": "many"}, "lazy": {"Value": 4}}""", 0, "$.Value")]
    [InlineData("""{"greedy": [2], "lazy": {"Value": 4}}""", 50, "$: expected")]
    [InlineData("""{"greedy": null, "lazy": {"Value": 4}}""", 50, "holds no value")]
    public async Task ADamagedRecordIsReportedOnceWithItsFileAndPathWhileTheOthersLoad(string file, int greedyAfter, string problem)
    {
        using var data = new TempFolder();
        using var host = Host(data.Root);
        var journal = new List<string>();
        var greedy = new Participant("greedy", LoadMode.Greedy, journal) { Live = { Value = 1 } };
        var lazy = new Participant("lazy", LoadMode.Lazy, journal);
        SaveSystem.Subscribe(greedy);
        SaveSystem.Subscribe(lazy);
        data.Write("saves/slot-1.json", file);
        // Changed after subscribing, so 50 differs from both the reset value 1 and the default 0
        // and each outcome can be told apart.
        greedy.Live.Value = 50;

        // One damaged record does not fail the load: it answers true and lazy gets its 4.
        Assert.True(await SaveLoadManager.Instance!.Load(1));

        Assert.Equal(greedyAfter, greedy.Live.Value);
        Assert.Equal(4, lazy.Live.Value);
        // Reported once: one error, and no warning about the same problem beside it.
        var error = Assert.Single(Log.Entries, e => e.Level != LogLevel.Info);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains(Path.Combine(data.Root, "saves", "slot-1.json"), error.Message);
        Assert.Contains("'greedy'", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public async Task ARecordWhoseSaveIdCannotBeDecodedIsSkippedAndTheOthersLoad()
    {
        using var data = new TempFolder();
        using var host = Host(data.Root);
        var lazy = new Participant("lazy", LoadMode.Lazy, new List<string>());
        SaveSystem.Subscribe(lazy);
        data.Write("saves/slot-1.json", """{"la\uD800zy": {"Value": 9}, "lazy": {"Value": 4}}""");

        Assert.True(await SaveLoadManager.Instance!.Load(1));

        Assert.Equal(4, lazy.Live.Value);
        var warning = Assert.Single(Log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains(Path.Combine(data.Root, "saves", "slot-1.json"), warning.Message);
        Assert.Contains("cannot be decoded", warning.Message);
    }

    [Fact]
    public async Task AParticipantWithoutASaveIdIsLeftOutWithAWarning()
    {
        using var host = Host();
        var journal = new List<string>();
        // An empty id gives the record no usable key, so the participant is neither saved nor
        // loaded, while the manager's own calls still succeed.
        SaveSystem.Subscribe(new Participant("", LoadMode.Lazy, journal) { Live = { Value = 3 } });
        var manager = SaveLoadManager.Instance!;

        await manager.Save(1);
        Assert.True(await manager.Load(1));

        Assert.Empty(journal);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("empty save id"));
    }

    [Fact]
    public async Task ParticipantsLeavingOrJoiningDuringALoadAreServedOnceOrNotAtAll()
    {
        using var host = Host();
        var journal = new List<string>();
        var leaver = new Participant("leaver", LoadMode.Lazy, journal);
        var newcomer = new Participant("newcomer", LoadMode.Lazy, journal);
        // Runs when the meddler is loaded. Its priority of 10 puts it ahead of the other two, so
        // leaver is gone before its turn and newcomer appears in the middle of the load.
        var meddler = new Meddler("meddler", journal, () =>
        {
            SaveSystem.Unsubscribe(leaver);
            SaveSystem.Subscribe(newcomer);
        });
        SaveSystem.Subscribe(meddler, 10);
        SaveSystem.Subscribe(leaver);
        // Newcomer is subscribed only for the save, so the slot has a record for it, and then
        // leaves so that it can join during the load.
        SaveSystem.Subscribe(newcomer);
        var manager = SaveLoadManager.Instance!;
        await manager.Save(1);
        SaveSystem.Unsubscribe(newcomer);

        Assert.True(await manager.Load(1));
        // Leaver is never loaded. Newcomer is loaded once, although both joining a load and being
        // in the list could deliver its record.
        Assert.Equal(["meddler", "newcomer 0"], journal);

        journal.Clear();
        // This time newcomer is already subscribed and the meddler subscribes it again; it must
        // still be served only once.
        Assert.True(await manager.Load(1));
        Assert.Equal(["meddler", "newcomer 0"], journal);
    }

    [Fact]
    public async Task ValuesThatCannotBeSavedStayOutOfTheSlot()
    {
        using var data = new TempFolder();
        using var host = Host(data.Root);
        host.Boot();
        var first = new SceneObject("First");
        var second = new SceneObject("Second");
        var variables = new SceneObject("Holder").AddComponent<LocalNameVariables>()!;
        // The list mixes a number, which can be saved, with a reference to a scene object, which
        // cannot.
        variables.ChangeList(new NameList(new NameVariable("score", new ValueNumber(1)), new NameVariable("target", new ValueGameObject(first))));
        var manager = SaveLoadManager.Instance!;

        await manager.Save(1);
        variables.Set("score", 5d);
        // Both variables change after the save, so the load shows which were stored: score returns
        // to 1, while target keeps the second object.
        variables.Set("target", second);
        Assert.True(await manager.Load(1));

        Assert.Contains("\"score\"", data.Read("saves/slot-1.json"));
        Assert.DoesNotContain("\"target\"", data.Read("saves/slot-1.json"));
        Assert.Equal(1d, variables.Get("score"));
        Assert.Same(second, variables.Get("target"));
    }
}
