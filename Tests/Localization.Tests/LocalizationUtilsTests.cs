/*
 * Checks how table and entry references are turned into short text, and how they survive being
 * stored as JSON. LocalizationUtilsTests feeds pairs of references to LocalizationUtils.ToString,
 * while StoredReferenceTests reads the same text through the String of the property getters.
 * Names, guids and ids are looked up in the content of LocalizedWorld, so a world must be alive
 * during each test.
 */
using Engine.Localization;
using Engine.Serialization;
using Tessaline.Runtime.Localization;
using Tessaline.Runtime.VisualScripting;

namespace Localization.Tests;

public class LocalizationUtilsTests
{
    /// <summary>
    /// The first guid and the id 42 are those LocalizedWorld gives the UI table and its "hello"
    /// entry, so both forms end in the same text. A guid that no table has leaves the table part
    /// empty, unlike an empty reference, which reads "(none)".
    /// </summary>
    public static TheoryData<TableReference, TableEntryReference, string> Cases => new()
    {
        // Both display texts split in two: the names after " - ".
        { TableReference.ByName("UI"), TableEntryReference.ByKey("hello"), "UI[hello]" },
        { TableReference.ByGuid(Guid.Parse("6b29fc40-ca47-1067-b31d-00dd010662da")), TableEntryReference.ById(42), "UI[hello]" },
        // Anything else falls back on both sides, even where one of them split.
        { new TableReference(), new TableEntryReference(), "(none)[(none)]" },
        { TableReference.ByName("UI"), TableEntryReference.ByKey("missing"), "UI[key:missing]" },
        { TableReference.ByName("UI"), TableEntryReference.ById(7), "UI[id:7]" },
        { TableReference.ByName("Gone"), TableEntryReference.ById(-9000000000), "Gone[id:-9000000000]" },
        { TableReference.ByName("UI"), new TableEntryReference(), "UI[(none)]" },
        { new TableReference(), TableEntryReference.ByKey("hello"), "(none)[key:hello]" },
        { TableReference.ByGuid(Guid.Parse("00000000-0000-0000-0000-000000000001")), TableEntryReference.ByKey("hello"), "[key:hello]" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void References_render_compactly(TableReference table, TableEntryReference entry, string expected)
    {
        using var world = new LocalizedWorld();
        Assert.Equal(expected, LocalizationUtils.ToString(table, entry));
    }

    [Fact]
    public void An_undeclared_entry_kind_throws_and_null_references_read_as_empty()
    {
        using var world = new LocalizedWorld();
        // A value outside the enum. It is paired with a table that does not exist, so the text has
        // to be built from the entry's kind, where the unknown value throws.
        var odd = new TableEntryReference { Type = (EntryReferenceType)9 };
        Assert.Throws<ArgumentOutOfRangeException>(() => LocalizationUtils.ToString(TableReference.ByName("Gone"), odd));
        Assert.Equal("(none)[(none)]", LocalizationUtils.ToString(null, null));
        Assert.Equal(@"^[^(]*\(", LocalizationUtils.RX_INFO.ToString());
    }
}

public class StoredReferenceTests
{
    [Fact]
    public void A_stored_null_reference_loads_as_an_empty_one()
    {
        using var world = new LocalizedWorld();
        // Null is tried at two depths: here the whole reference is null, below only its table and
        // entry are.
        var text = Json.FromJson<PropertyGetStringLocalizationText>("""{ "m_Text": null }""")!;
        var sprite = Json.FromJson<PropertyGetLocalizationSprite>("""{ "m_Asset": { "Table": null, "Entry": null } }""")!;

        Assert.Equal("(none)[(none)]", text.String);
        Assert.Equal("", text.Get(new Args()));
        Assert.Equal("(none)[(none)]", sprite.String);
        Assert.Null(sprite.Get(new Args()));
    }

    [Fact]
    public void A_reference_round_trips_as_plain_data()
    {
        using var world = new LocalizedWorld();
        // The table goes by name and the entry by id, so the copy has to keep both kinds of
        // reference to find "hello" again.
        var kind = new PropertyGetStringLocalizationText(new LocalizedString(TableReference.ByName("UI"), TableEntryReference.ById(42)));
        var copy = Json.FromJson<PropertyGetStringLocalizationText>(Json.ToJson(kind))!;
        Assert.Equal("UI[hello]", copy.String);
        Assert.Equal("Hola", copy.Get(new Args()));
    }
}
