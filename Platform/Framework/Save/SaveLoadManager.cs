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

    public event Action<int>? EventBeforeSave;
    public event Action<int>? EventAfterSave;
    public event Action<int>? EventBeforeLoad;
    public event Action<int>? EventAfterLoad;

    public bool HasSave(int slot) => SaveFiles.Exists(SaveFiles.SlotName(slot));

    public Task Save(int slot)
    {
        EventBeforeSave?.Invoke(slot);

        var records = new Dictionary<string, string>(StringComparer.Ordinal);
        var shared = SaveFiles.Read(SaveFiles.SHARED, out _) ?? new Dictionary<string, string>(StringComparer.Ordinal);
        var savedShared = new HashSet<string>(StringComparer.Ordinal);

        SaveSystem.GetParticipants(m_Participants);
        foreach (var participant in m_Participants)
        {
            if (Record(participant, out var id) is not { } json) continue;

            var isShared = participant.IsShared;
            var seen = isShared ? savedShared : (ICollection<string>)records.Keys;
            if (seen.Contains(id))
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

        SaveFiles.Write(SaveFiles.SlotName(slot), records);
        if (savedShared.Count > 0) SaveFiles.Write(SaveFiles.SHARED, shared);

        EventAfterSave?.Invoke(slot);
        return Task.CompletedTask;
    }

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

        object? Stored(IGameSave participant)
        {
            var source = participant.IsShared ? shared : records;
            return source.TryGetValue(participant.SaveID, out var json) ? Json.FromJson(json, participant.SaveType) : null;
        }

        SaveSystem.SetLoadedSlot(slot, Stored);

        // A copy: participants that subscribe while being served are loaded by the registry itself.
        var participants = new List<IGameSave>();
        SaveSystem.GetParticipants(participants);
        foreach (var participant in participants)
        {
            if (participant.LoadMode != LoadMode.Greedy) continue;
            await Serve(participant, () => SaveSystem.GetResetRecord(participant));
            await Serve(participant, () => Stored(participant));
        }
        foreach (var participant in participants)
        {
            if (participant.LoadMode == LoadMode.Lazy) await Serve(participant, () => Stored(participant));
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
            id = participant.SaveID;
            return participant.GetSaveData(false) is { } record ? Json.ToJson(record) : null;
        }
        catch (Exception e)
        {
            Log.Error($"The save participant '{id}' failed to give its record and was skipped: {e.Message}", participant as EngineObject);
            return null;
        }
    }

    private static async Task Serve(IGameSave participant, Func<object?> record)
    {
        var id = "";
        try
        {
            id = participant.SaveID;
            if (record() is { } value) await participant.OnLoad(value);
        }
        catch (Exception e)
        {
            Log.Error($"The save participant '{id}' failed to load its record and was skipped: {e.Message}", participant as EngineObject);
        }
    }
}
