using Engine.Serialization;

namespace Engine.Localization;

/// <summary>A text looked up in a string table for the selected locale.</summary>
[Serializable]
public sealed class LocalizedString : ISerializationHooks
{
    public TableReference Table = new();
    public TableEntryReference Entry = new();

    public LocalizedString()
    {
    }

    public LocalizedString(TableReference table, TableEntryReference entry)
    {
        Table = table;
        Entry = entry;
    }

    /// <summary>The text in the selected locale; "" when the table, entry, value or selection is missing.</summary>
    public string GetLocalizedString() => LocalizationState.Current.Tables.Value(Table, Entry, out _) ?? "";

    void ISerializationHooks.OnBeforeSerialize()
    {
    }

    // A stored null reads as an empty reference, so display and lookup never meet a null.
    void ISerializationHooks.OnAfterDeserialize()
    {
        Table ??= new TableReference();
        Entry ??= new TableEntryReference();
    }
}
