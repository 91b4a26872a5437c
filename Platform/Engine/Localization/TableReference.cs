namespace Engine.Localization;

/// <summary>Which table a localized value comes from: by its name, by its Guid, or none.</summary>
[Serializable]
public sealed class TableReference
{
    public TableReferenceType Type;
    public string Name = "";
    public string Guid = "";

    public static TableReference ByName(string name) => new() { Type = TableReferenceType.Name, Name = name ?? "" };

    public static TableReference ByGuid(System.Guid id) => new() { Type = TableReferenceType.Guid, Guid = id.ToString() };

    public System.Guid Id => System.Guid.TryParse(Guid, out var id) ? id : System.Guid.Empty;

    /// <summary>The table's name: the stored one, or for a Guid reference the name of the table found ("" when none).</summary>
    public string TableCollectionName => Type switch
    {
        TableReferenceType.Name => Name ?? "",
        TableReferenceType.Guid => Find()?.Name ?? "",
        _ => "",
    };

    /// <summary>"Name(UI) - UI" or "Guid(…) - UI" for a table that exists, without the " - " part for one that does not; "None" when empty.</summary>
    public override string ToString() => Type switch
    {
        TableReferenceType.Name => Find() is { } table ? $"Name({Name}) - {table.Name}" : $"Name({Name})",
        TableReferenceType.Guid => Find() is { } table ? $"Guid({Id}) - {table.Name}" : $"Guid({Id})",
        _ => "None",
    };

    internal LocalizationTable? Find() => Type switch
    {
        TableReferenceType.Name => LocalizationState.Current.Tables.ByName(Name),
        TableReferenceType.Guid => LocalizationState.Current.Tables.ByGuid(Id),
        _ => null,
    };
}
