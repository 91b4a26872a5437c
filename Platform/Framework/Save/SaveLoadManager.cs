using Engine;
using Engine.Serialization;

namespace Tessaline.Runtime.Common;

/// <summary>
/// Saves every participant of the save registry into a slot and loads a slot back: greedy participants get
/// their reset record and then the stored one, lazy participants their stored one, each awaited in turn.
/// </summary>
[ComponentMenu("")]
public sealed class SaveLoadManager : Singleton<SaveLoadManager>
{
    private readonly List<IGameSave> m_Participants = new();

    // The slot records of the game being played, as last loaded or saved: a save keeps those of objects
    // that are not here now (another scene's, say) instead of dropping them.
    private Dictionary<string, string> m_GameRecords = new(StringComparer.Ordinal);

    public event Action<int>? EventBeforeSave;
    public event Action<int>? EventAfterSave;
    public event Action<int>? EventBeforeLoad;
    public event Action<int>? EventAfterLoad;

    public bool HasSave(int slot) => SaveFiles.Exists(SaveFiles.SlotName(slot));

    /// <summary>
    /// Writes each participant's record (without the values that cannot be saved) as JSON at once, along with
    /// the game's records of objects that are not present now. Records without a save id, or with one another
    /// participant already used, are left out with a warning.
    /// </summary>
    public Task Save(int slot)
    {
        EventBeforeSave?.Invoke(slot);

        var records = new Dictionary<string, string>(StringComparer.Ordinal);
        var present = new HashSet<string>(StringComparer.Ordinal);
        var shared = SaveFiles.Read(SaveFiles.SHARED, out _) ?? new Dictionary<string, string>(StringComparer.Ordinal);
        var savedShared = new HashSet<string>(StringComparer.Ordinal);

        SaveSystem.GetParticipants(m_Participants);
        foreach (var participant in m_Participants)
        {
            var json = Record(participant, out var id);
            if (!participant.IsShared) present.Add(id);
            if (json is null) continue;

            if (id.Length == 0)
            {
                Log.Warning("A save participant has an empty save id; its record was not saved.", participant as EngineObject);
                continue;
            }

            var isShared = participant.IsShared;
            var taken = isShared ? savedShared.Contains(id) : records.ContainsKey(id);
            if (taken)
            {
                Log.Warning($"Two save participants use the save id '{id}'; only the first is saved.", participant as EngineObject);
                continue;
            }

            if (isShared)
            {
                shared[id] = json;
                savedShared.Add(id);
            }
            else
            {
                records[id] = json;
            }
        }
        m_Participants.Clear();

        foreach (var (id, json) in m_GameRecords)
        {
            if (!present.Contains(id)) records.TryAdd(id, json);
        }
        m_GameRecords = records;

        SaveFiles.Write(SaveFiles.SlotName(slot), records);
        if (savedShared.Count > 0) SaveFiles.Write(SaveFiles.SHARED, shared);

        EventAfterSave?.Invoke(slot);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Loads the slot: false, with a warning, when there is none, and with one error when its file cannot be
    /// read. A damaged record loads its readable parts; a participant whose record cannot be read at all
    /// keeps its state, and the others still load.
    /// </summary>
    public async Task<bool> Load(int slot)
    {
        var name = SaveFiles.SlotName(slot);
        if (!SaveFiles.Exists(name))
        {
            Log.Warning($"There is no saved game in slot {slot}.");
            return false;
        }

        // Both files are read before anything changes, so an unreadable one leaves the game as it is.
        var records = SaveFiles.Read(name, out var problem);
        var shared = records is null ? null : SaveFiles.Read(SaveFiles.SHARED, out problem);
        if (records is null || shared is null)
        {
            Log.Error(problem ?? $"The saved game in slot {slot} could not be read.");
            return false;
        }

        EventBeforeLoad?.Invoke(slot);

        m_GameRecords = new Dictionary<string, string>(records, StringComparer.Ordinal);
        var stored = new StoredRecords(slot, records, shared);
        SaveSystem.SetLoadedSlot(slot, participant => stored.Read(participant, out var record) == StoredRecords.Outcome.Read ? record : null);

        // A copy: participants that subscribe while others are served are loaded by the registry itself.
        var participants = new List<IGameSave>();
        SaveSystem.GetParticipants(participants);
        foreach (var participant in participants)
        {
            if (participant.LoadMode == LoadMode.Greedy) await ServeGreedy(participant, stored, slot);
        }
        foreach (var participant in participants)
        {
            if (participant.LoadMode == LoadMode.Lazy) await ServeLazy(participant, stored, slot);
        }

        EventAfterLoad?.Invoke(slot);
        return true;
    }

    public Task Delete(int slot)
    {
        SaveFiles.Delete(SaveFiles.SlotName(slot));
        return Task.CompletedTask;
    }

    private static string? Record(IGameSave participant, out string id)
    {
        id = "";
        try
        {
            id = participant.SaveID ?? "";
            return participant.GetSaveData(false) is { } record ? Json.ToJson(record) : null;
        }
        catch (Exception e)
        {
            Log.Error($"The save participant '{id}' failed to give its record and was skipped: {e.Message}", participant as EngineObject);
            return null;
        }
    }

    // The reset record comes first, so that what the stored record lacks returns to its prepared state. A
    // participant whose stored record cannot be read keeps its state rather than falling back to the reset.
    private static Task ServeGreedy(IGameSave participant, StoredRecords stored, int slot) => Serve(participant, slot, () =>
        stored.Read(participant, out var record) switch
        {
            StoredRecords.Outcome.Read => [SaveSystem.GetResetRecord(participant), record],
            StoredRecords.Outcome.Absent => [SaveSystem.GetResetRecord(participant)],
            _ => [],
        });

    private static Task ServeLazy(IGameSave participant, StoredRecords stored, int slot) => Serve(participant, slot, () =>
        stored.Read(participant, out var record) == StoredRecords.Outcome.Read ? [record] : []);

    // Participants that left the registry while others were served are not loaded.
    private static async Task Serve(IGameSave participant, int slot, Func<object?[]> records)
    {
        var id = "";
        var file = SaveFiles.Describe(SaveFiles.SlotName(slot));
        try
        {
            if (!SaveSystem.IsSubscribed(participant)) return;
            id = participant.SaveID ?? "";
            if (participant.IsShared) file = SaveFiles.Describe(SaveFiles.SHARED);
            foreach (var record in records())
            {
                if (record is not null) await SaveSystem.LoadFrom(file, participant, record);
            }
        }
        catch (Exception e)
        {
            Log.Error($"{file}: the save participant '{id}' failed to load its record and was skipped: {e.Message}", participant as EngineObject);
        }
    }
}
