using Engine;
using Engine.Serialization;

namespace Tessaline.Runtime.Common;

/// <summary>
/// The registry of save participants. The slot loader serves them by descending priority, then
/// subscription order; a greedy participant's reset record is taken when it subscribes.
/// </summary>
public static class SaveSystem
{
    public const int NO_SLOT = -1;

    private sealed class Subscription(IGameSave participant, int priority, string? resetRecord)
    {
        public readonly IGameSave Participant = participant;
        public readonly int Priority = priority;
        public readonly string? ResetRecord = resetRecord;
    }

    private sealed class State
    {
        public readonly List<Subscription> Subscriptions = new();
        public int SlotLoaded = NO_SLOT;
        public Func<IGameSave, object?>? StoredRecord;
        public string? LoadingFrom;
    }

    public static bool IsGameLoaded => SlotLoaded != NO_SLOT;

    public static int SlotLoaded => EngineHost.Current?.State<State>().SlotLoaded ?? NO_SLOT;

    /// <summary>
    /// The message, led by the saved file whose record a participant is loading now, for what it reports
    /// from <see cref="IGameSave.OnLoad"/>; unchanged outside a load.
    /// </summary>
    public static string Located(string message) =>
        EngineHost.Current?.State<State>().LoadingFrom is { } file ? $"{file}: {message}" : message;

    /// <summary>Runs a participant's load of a record read from the file, so that what it reports names the file.</summary>
    internal static async Task LoadFrom(string file, IGameSave participant, object record)
    {
        if (EngineHost.Current is not { } host)
        {
            await participant.OnLoad(record);
            return;
        }
        var state = host.State<State>();
        var outer = state.LoadingFrom;
        state.LoadingFrom = file;
        try
        {
            await participant.OnLoad(record);
        }
        finally
        {
            state.LoadingFrom = outer;
        }
    }

    public static void Subscribe(IGameSave participant, int priority = 0)
    {
        if (EngineHost.Current is not { } host) return;

        var state = host.State<State>();
        if (IndexOf(state, participant) >= 0) return;

        var resetRecord = participant.LoadMode == LoadMode.Greedy ? TakeRecord(participant) : null;
        var subscription = new Subscription(participant, priority, resetRecord);
        // Kept sorted: after every subscription of the same or a higher priority.
        var at = state.Subscriptions.FindIndex(s => s.Priority < priority);
        state.Subscriptions.Insert(at < 0 ? state.Subscriptions.Count : at, subscription);

        if (participant.LoadMode == LoadMode.Lazy && state.StoredRecord is { } stored)
        {
            LoadStored(participant, stored, state.SlotLoaded);
        }
    }

    public static void Unsubscribe(IGameSave participant)
    {
        if (EngineHost.Current is not { } host) return;

        var state = host.State<State>();
        var index = IndexOf(state, participant);
        if (index >= 0) state.Subscriptions.RemoveAt(index);
    }

    /// <summary>The participants in serving order: descending priority, then subscription order.</summary>
    internal static void GetParticipants(List<IGameSave> results)
    {
        results.Clear();
        if (EngineHost.Current is not { } host) return;

        foreach (var subscription in host.State<State>().Subscriptions) results.Add(subscription.Participant);
    }

    internal static bool IsSubscribed(IGameSave participant) =>
        EngineHost.Current is { } host && IndexOf(host.State<State>(), participant) >= 0;

    /// <summary>A fresh copy of the record a greedy participant had when it subscribed; none for others.</summary>
    internal static object? GetResetRecord(IGameSave participant)
    {
        if (EngineHost.Current is not { } host) return null;

        var state = host.State<State>();
        var index = IndexOf(state, participant);
        var json = index >= 0 ? state.Subscriptions[index].ResetRecord : null;
        return json is null ? null : Json.FromJson(json, participant.SaveType);
    }

    /// <summary>Called by the slot loader once a slot is loaded; lazy participants that subscribe later read from it.</summary>
    internal static void SetLoadedSlot(int slot, Func<IGameSave, object?> storedRecord)
    {
        if (EngineHost.Current is not { } host) return;

        var state = host.State<State>();
        state.SlotLoaded = slot;
        state.StoredRecord = storedRecord;
    }

    private static int IndexOf(State state, IGameSave participant)
    {
        for (var i = 0; i < state.Subscriptions.Count; i++)
        {
            if (ReferenceEquals(state.Subscriptions[i].Participant, participant)) return i;
        }

        return -1;
    }

    private static string? TakeRecord(IGameSave participant)
    {
        try
        {
            return participant.GetSaveData(true) is { } record ? Json.ToJson(record) : null;
        }
        catch (Exception e)
        {
            Log.Exception(e, participant as EngineObject);
            return null;
        }
    }

    private static void LoadStored(IGameSave participant, Func<IGameSave, object?> stored, int slot)
    {
        var context = participant as EngineObject;
        var file = SaveFiles.Describe(participant.IsShared ? SaveFiles.SHARED : SaveFiles.SlotName(slot));
        try
        {
            if (stored(participant) is { } record) LoadFrom(file, participant, record).Forget(context);
        }
        catch (Exception e)
        {
            Log.Error($"{file}: the save participant '{participant.SaveID}' failed to load its record: {e.Message}", context);
        }
    }
}
