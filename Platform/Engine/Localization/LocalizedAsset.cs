using Engine.Serialization;

namespace Engine.Localization;

/// <summary>An asset (or a template) whose id is looked up in a table for the selected locale.</summary>
[Serializable]
public class LocalizedAsset<T> : ISerializationHooks where T : EngineObject
{
    public TableReference Table = new();
    public TableEntryReference Entry = new();

    /// <summary>The asset the selected locale names; none when anything on the way is missing. An id that names
    /// no asset is reported once, naming the table file.</summary>
    public T? LoadAsset()
    {
        var tables = LocalizationState.Current.Tables;
        if (tables.Value(Table, Entry, out var source) is not { Length: > 0 } id) return null;
        if (Assets.TryLoad<T>(id, out var asset)) return asset;
        tables.ReportMissingAsset(source!, id, typeof(T).Name);
        return null;
    }

    void ISerializationHooks.OnBeforeSerialize()
    {
    }

    void ISerializationHooks.OnAfterDeserialize()
    {
        Table ??= new TableReference();
        Entry ??= new TableEntryReference();
    }
}
