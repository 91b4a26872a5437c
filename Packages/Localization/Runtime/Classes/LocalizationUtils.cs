using System.Globalization;
using System.Text.RegularExpressions;
using Engine.Localization;

namespace Tessaline.Runtime.Localization;

/// <summary>Compact editor texts of table and entry references, such as "UI[play]".</summary>
public static class LocalizationUtils
{
    /// <summary>Everything up to and including the first opening parenthesis.</summary>
    public static readonly Regex RX_INFO = new(@"^[^(]*\(");

    private const string Separator = " - ";

    /// <summary>The table's and the entry's names from their display texts when both have one;
    /// otherwise both fall back to what the references themselves hold.</summary>
    public static string ToString(TableReference? tableRef, TableEntryReference? entryRef)
    {
        tableRef ??= new TableReference();
        entryRef ??= new TableEntryReference();
        var table = Split(tableRef.ToString());
        var entry = Split(entryRef.ToString(tableRef));
        if (table.Length == 2 && entry.Length == 2) return table[1] + "[" + entry[1] + "]";

        var tableText = tableRef.Type == TableReferenceType.Empty ? "(none)" : tableRef.TableCollectionName;
        var entryText = entryRef.Type switch
        {
            EntryReferenceType.Empty => "(none)",
            EntryReferenceType.Name => "key:" + entryRef.Key,
            EntryReferenceType.Id => string.Format(CultureInfo.InvariantCulture, "id:{0}", entryRef.KeyId),
            _ => throw new ArgumentOutOfRangeException(nameof(entryRef), entryRef.Type, "unknown entry reference kind"),
        };
        return tableText + "[" + entryText + "]";
    }

    private static string[] Split(string text) =>
        RX_INFO.Replace(text, "").Replace(")", "").Split(Separator);
}
