/*
 * Checks how the save system treats its participants: when it takes their reset record, when it
 * hands them a stored one, and in what order it lists them. Participant is a recording double
 * whose mode decides between the greedy and the lazy path. The subscriptions and the loaded slot
 * belong to the current host, so each test opens a TestHost first, and SetLoadedSlot has to come
 * before the Subscribe calls it should affect.
 */
using Engine;
using Tessaline.Runtime.Common;
using LoadMode = Tessaline.Runtime.Common.LoadMode;

namespace Framework.Tests.Common;

public class SaveSystemTests
{
    [Serializable]
    public sealed class ScoreRecord
    {
        public int Score;
        public List<string> Names = [];
    }

    private sealed class Participant(string id, LoadMode mode) : IGameSave
    {
        public readonly ScoreRecord Live = new();
        public readonly List<object> Loaded = [];

        public string SaveID => id;
        public bool IsShared => false;
        public Type SaveType => typeof(ScoreRecord);
        public LoadMode LoadMode => mode;

        /// <summary>
        /// Returns the live object itself, so any later change to it would show in a record that
        /// the save system had not copied.
        /// </summary>
        public object? GetSaveData(bool includeNonSavable) => Live;

        /// <summary>
        /// Keeps every value it is given, which lets a test tell "never loaded" from "loaded once
        /// with this record".
        /// </summary>
        public Task<bool> OnLoad(object value)
        {
            Loaded.Add(value);
            return Task.FromResult(true);
        }
    }

    [Fact]
    public void AGreedyParticipantsResetRecordIsTakenAtSubscribeAndHandedOutFresh()
    {
        using var host = new TestHost();
        var participant = new Participant("score", LoadMode.Greedy);
        participant.Live.Score = 7;
        participant.Live.Names.Add("first");

        SaveSystem.Subscribe(participant);
        // Changes made after subscribing must not reach the reset record, neither the plain number
        // nor the contents of the list.
        participant.Live.Score = 99;
        participant.Live.Names.Add("later");

        var reset = Assert.IsType<ScoreRecord>(SaveSystem.GetResetRecord(participant));
        Assert.Equal(7, reset.Score);
        Assert.Equal(["first"], reset.Names);
        // Each request yields a new object, so a caller may change the one it received without
        // spoiling the next reset.
        Assert.NotSame(reset, SaveSystem.GetResetRecord(participant));
        Assert.NotSame(participant.Live.Names, reset.Names);
    }

    /// <summary>
    /// With no game loaded, subscribing a lazy participant does nothing visible yet: no reset
    /// record, no OnLoad call, and a slot of -1.
    /// </summary>
    [Fact]
    public void ALazyParticipantHasNoResetRecordAndWaitsForALoadedGame()
    {
        using var host = new TestHost();
        var participant = new Participant("lazy", LoadMode.Lazy);

        SaveSystem.Subscribe(participant);

        Assert.Null(SaveSystem.GetResetRecord(participant));
        Assert.False(SaveSystem.IsGameLoaded);
        Assert.Equal(-1, SaveSystem.SlotLoaded);
        Assert.Empty(participant.Loaded);
    }

    [Fact]
    public void ALazyParticipantSubscribingWhileAGameIsLoadedGetsItsStoredRecord()
    {
        using var host = new TestHost();
        var stored = new ScoreRecord { Score = 42 };
        // The callback supplies the stored record for each participant, and null means that
        // nothing is stored for it.
        SaveSystem.SetLoadedSlot(2, p => p.SaveID == "lazy" ? stored : null);
        var lazy = new Participant("lazy", LoadMode.Lazy);
        var nothingStored = new Participant("other", LoadMode.Lazy);
        var greedy = new Participant("greedy", LoadMode.Greedy);

        SaveSystem.Subscribe(lazy);
        SaveSystem.Subscribe(nothingStored);
        SaveSystem.Subscribe(greedy);

        Assert.True(SaveSystem.IsGameLoaded);
        Assert.Equal(2, SaveSystem.SlotLoaded);
        // ScoreRecord does not override Equals, so this asks for the very object the callback
        // returned.
        Assert.Equal([stored], lazy.Loaded);
        Assert.Empty(nothingStored.Loaded);
        Assert.Empty(greedy.Loaded);
    }

    [Fact]
    public void AFaultyLoadIsLoggedAndTheRestGoesOn()
    {
        using var host = new TestHost();
        // The callback throws only when it is asked for a record, which happens inside the
        // Subscribe below. That call must not throw, and the participant must stay subscribed.
        SaveSystem.SetLoadedSlot(0, _ => throw new InvalidOperationException("broken slot"));
        var lazy = new Participant("lazy", LoadMode.Lazy);

        SaveSystem.Subscribe(lazy);

        var participants = new List<IGameSave>();
        SaveSystem.GetParticipants(participants);
        Assert.Equal([lazy], participants);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("broken slot"));
    }

    [Fact]
    public void ParticipantsAreServedByDescendingPriorityThenSubscriptionOrder()
    {
        using var host = new TestHost();
        var low = new Participant("low", LoadMode.Lazy);
        var firstHigh = new Participant("high-1", LoadMode.Greedy);
        var middle = new Participant("middle", LoadMode.Lazy);
        var secondHigh = new Participant("high-2", LoadMode.Lazy);

        SaveSystem.Subscribe(low, -1);
        SaveSystem.Subscribe(firstHigh, 10);
        SaveSystem.Subscribe(middle);
        SaveSystem.Subscribe(secondHigh, 10);
        // Subscribing again with priority 50 must change nothing: low keeps its first priority of
        // -1 and still comes last, and it is listed once.
        SaveSystem.Subscribe(low, 50);
        SaveSystem.Unsubscribe(middle);

        var participants = new List<IGameSave>();
        SaveSystem.GetParticipants(participants);
        // The two participants with priority 10 keep the order in which they subscribed.
        Assert.Equal([firstHigh, secondHigh, low], participants);
    }

    [Fact]
    public void SubscriptionsBelongToOneHost()
    {
        // The first host is disposed at the end of this statement, before the second one starts.
        using (var first = new TestHost()) SaveSystem.Subscribe(new Participant("score", LoadMode.Greedy));

        using var second = new TestHost();
        var participants = new List<IGameSave>();
        SaveSystem.GetParticipants(participants);
        Assert.Empty(participants);
    }
}
