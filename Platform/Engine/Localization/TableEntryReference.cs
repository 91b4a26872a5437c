namespace Engine.Localization;

/// <summary>Which entry of a table: by its key, by its 64-bit id, or none.</summary>
[Serializable]
public sealed class TableEntryReference
{
    public EntryReferenceType Type;
    public string Key = "";
    public long KeyId;

    public static TableEntryReference ByKey(string key) => new() { Type = EntryReferenceType.Name, Key = key ?? "" };

    public static TableEntryReference ById(long id) => new() { Type = EntryReferenceType.Id, KeyId = id };

    /// <summary>"Name(play) - play" or "Id(42) - play" for an entry the table holds, without the " - " part otherwise; "None" when empty.</summary>
    public string ToString(TableReference? table)
    {
        var key = table?.Find() is { } found ? KeyIn(found) : null;
        return Type switch
        {
            EntryReferenceType.Name => key is null ? $"Name({Key})" : $"Name({Key}) - {key}",
            EntryReferenceType.Id => key is null ? $"Id({KeyId})" : $"Id({KeyId}) - {key}",
            _ => "None",
        };
    }

    public override string ToString() => ToString(null);

    /// <summary>The key of this entry in the table, as the table spells it; none when it has no such entry.</summary>
    internal string? KeyIn(LocalizationTable table) => Type switch
    {
        EntryReferenceType.Name => table.KeyOf(Key),
        EntryReferenceType.Id => table.KeyOf(KeyId),
        _ => null,
    };
}
