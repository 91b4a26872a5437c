using Engine;
using Engine.Serialization;

namespace Tessaline.Runtime.Common;

/// <summary>
/// The records of a loaded slot and of the shared file, as JSON. Each request parses a new record, so no
/// participant shares objects with another or with an earlier load.
/// </summary>
internal sealed class StoredRecords(int slot, Dictionary<string, string> slotRecords, Dictionary<string, string> sharedRecords)
{
    public enum Outcome
    {
        Absent,
        Read,
        Unreadable,
    }

    /// <summary>
    /// The participant's stored record. A damaged one logs an error naming the file and the JSON path of
    /// the first problem and loads its readable parts; one that cannot be read at all gives none.
    /// </summary>
    public Outcome Read(IGameSave participant, out object? record)
    {
        record = null;
        var id = participant.SaveID ?? "";
        var isShared = participant.IsShared;
        if (!(isShared ? sharedRecords : slotRecords).TryGetValue(id, out var json)) return Outcome.Absent;

        var file = SaveFiles.Describe(isShared ? SaveFiles.SHARED : SaveFiles.SlotName(slot));
        var problems = new List<string>();
        record = Json.FromJson(json, participant.SaveType, $"{file}, record '{id}'", problems);
        var firstProblem = problems.Count > 0 ? problems[0] : null;

        if (record is null || !participant.SaveType.IsInstanceOfType(record))
        {
            record = null;
            Log.Error($"{file}: the record '{id}' could not be read ({firstProblem ?? "it holds no value"}); it was not loaded.", participant as EngineObject);
            return Outcome.Unreadable;
        }

        if (problems.Count > 0)
        {
            var more = problems.Count > 1 ? $" and {problems.Count - 1} more places" : "";
            Log.Error($"{file}: the record '{id}' is damaged at {firstProblem}{more}; its readable parts were loaded.", participant as EngineObject);
        }
        return Outcome.Read;
    }
}
