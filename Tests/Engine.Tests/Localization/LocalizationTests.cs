/*
 * Checks locale selection, string and asset lookup, and the reporting of bad localization files.
 * Each test puts JSON texts into a ContentHost, usually calls Boot to load the locales and select
 * the start-up one, and then resolves references. A lookup goes from a table reference to the
 * shared table, which ties keys to ids, and on to the table of the selected locale. Content that
 * is merely missing gives an empty text, whereas malformed content is collected in Problems.
 */
using Engine.Localization;
using Engine.Tests.Serialization;

namespace Engine.Tests.Localization;

public class LocalizationTests
{
    /// <summary>
    /// Stands both in the UI table's JSON and in the references by guid, so the two must stay
    /// equal.
    /// </summary>
    private const string Guid1 = "0f8fad5b-d9cb-469f-a165-70867728950e";

    /// <summary>
    /// The shared table writes Title while the English one writes title, so even plain lookups need
    /// keys that ignore case. Spanish has no value for play, which the test of missing values
    /// depends on.
    /// </summary>
    private static ContentHost Content() => new ContentHost()
        .With("Localization/Locales.json", """{ "startup": "en", "locales": [ { "code": "en", "name": "English (en)" }, { "code": "es", "name": "Spanish (es)" } ] }""")
        .With("Localization/UI.json", $$"""{ "guid": "{{Guid1}}", "entries": [ { "key": "Title", "id": 42 }, { "key": "play", "id": 7 } ] }""")
        .With("Localization/UI.en.json", """{ "title": "Hello", "play": "Play" }""")
        .With("Localization/UI.es.json", """{ "Title": "Hola" }""");

    [Fact]
    public void The_start_up_locale_is_selected_silently_and_lookups_ignore_case()
    {
        using var content = Content();
        var changes = 0;
        // Attached before Boot, so an event raised while the start-up locale is being selected
        // would be counted.
        LocalizationSettings.SelectedLocaleChanged += _ => changes++;
        content.Host.Boot();

        Assert.Equal("en", LocalizationSettings.SelectedLocale!.Identifier.Code);
        Assert.Equal(0, changes);
        // Locale codes ignore case too: ES finds the locale listed as es.
        Assert.Equal("Spanish (es)", LocalizationSettings.AvailableLocales.GetLocale(new LocaleIdentifier("ES"))!.LocaleName);
        var title = new LocalizedString(TableReference.ByName("ui"), TableEntryReference.ByKey("TITLE"));
        Assert.Equal("Hello", title.GetLocalizedString());
        // The same text reached the other way: the guid finds the UI table, id 42 finds the key
        // Title, and the English table gives its value.
        Assert.Equal("Hello", new LocalizedString(TableReference.ByGuid(Guid.Parse(Guid1)), TableEntryReference.ById(42)).GetLocalizedString());
        Assert.Empty(content.Problems);
    }

    [Fact]
    public void The_setter_raises_only_on_a_real_change_and_also_for_none()
    {
        using var content = Content();
        content.Host.Boot();
        var heard = new List<string?>();
        LocalizationSettings.SelectedLocaleChanged += l => heard.Add(l?.Identifier.Code);
        var es = LocalizationSettings.AvailableLocales.GetLocale(new LocaleIdentifier("es"));

        // Of the four assignments only en to es and es to null change anything. Setting the same
        // locale or null a second time raises nothing.
        LocalizationSettings.SelectedLocale = es;
        LocalizationSettings.SelectedLocale = es;
        LocalizationSettings.SelectedLocale = null;
        LocalizationSettings.SelectedLocale = null;

        Assert.Equal(["es", null], heard);
    }

    [Fact]
    public void Missing_tables_entries_values_and_selections_yield_empty_texts_quietly()
    {
        using var content = Content();
        content.Host.Boot();
        // The cases fail one stage further each time: no such table, no such entry, an empty
        // reference, an entry with no value in the selected locale, and no locale selected.
        Assert.Equal("", new LocalizedString(TableReference.ByName("Nope"), TableEntryReference.ByKey("title")).GetLocalizedString());
        Assert.Equal("", new LocalizedString(TableReference.ByName("UI"), TableEntryReference.ByKey("nope")).GetLocalizedString());
        Assert.Equal("", new LocalizedString().GetLocalizedString());
        LocalizationSettings.SelectedLocale = LocalizationSettings.AvailableLocales.GetLocale(new LocaleIdentifier("es"));
        // The English table does have a value for play, but a missing Spanish one does not fall
        // back to it.
        Assert.Equal("", new LocalizedString(TableReference.ByName("UI"), TableEntryReference.ByKey("play")).GetLocalizedString());
        LocalizationSettings.SelectedLocale = null;
        Assert.Equal("", new LocalizedString(TableReference.ByName("UI"), TableEntryReference.ByKey("title")).GetLocalizedString());
        Assert.Empty(content.Problems);
    }

    /// <summary>
    /// The text shows what the reference stores, then the name it resolves to. Id 42 therefore ends
    /// in Title, with the spelling of the shared table, and an empty reference is just None.
    /// </summary>
    [Theory]
    [InlineData(TableReferenceType.Name, EntryReferenceType.Name, "Name(UI) - UI", "Name(play) - play")]
    [InlineData(TableReferenceType.Guid, EntryReferenceType.Id, "Guid(" + Guid1 + ") - UI", "Id(42) - Title")]
    [InlineData(TableReferenceType.Empty, EntryReferenceType.Empty, "None", "None")]
    public void Display_texts_of_resolved_references(TableReferenceType tableKind, EntryReferenceType entryKind, string table, string entry)
    {
        // Boot is not called, so resolving names for display does not depend on a selected locale.
        using var content = Content();
        var tableRef = tableKind switch
        {
            TableReferenceType.Name => TableReference.ByName("UI"),
            TableReferenceType.Guid => TableReference.ByGuid(Guid.Parse(Guid1)),
            _ => new TableReference(),
        };
        var entryRef = entryKind switch
        {
            EntryReferenceType.Name => TableEntryReference.ByKey("play"),
            EntryReferenceType.Id => TableEntryReference.ById(42),
            _ => new TableEntryReference(),
        };
        Assert.Equal(table, tableRef.ToString());
        // An entry holds no table of its own, so the table has to be passed in to look up its
        // name.
        Assert.Equal(entry, entryRef.ToString(tableRef));
        Assert.Equal(tableKind == TableReferenceType.Empty ? "" : "UI", tableRef.TableCollectionName);
    }

    [Fact]
    public void Unresolved_references_show_no_name_part()
    {
        using var content = Content();
        Assert.Equal("Name(Gone)", TableReference.ByName("Gone").ToString());
        Assert.Equal("Id(99)", TableEntryReference.ById(99).ToString(TableReference.ByName("UI")));
        // The key play exists in UI, but an entry is resolved only within the table it is given,
        // and Gone does not exist.
        Assert.Equal("Name(play)", TableEntryReference.ByKey("play").ToString(TableReference.ByName("Gone")));
    }

    [Fact]
    public void A_malformed_table_keeps_its_good_entries_with_one_error_naming_the_file()
    {
        // The shared table has three faults: b has no id, one entry has no key, and a is listed
        // twice. In the English table c is a number and not a text.
        using var content = new ContentHost()
            .With("Localization/Locales.json", """{ "startup": "en", "locales": [ { "code": "en" } ] }""")
            .With("Localization/UI.json", """{ "entries": [ { "key": "a", "id": 1 }, { "key": "b" }, { "id": 3 }, { "key": "a", "id": 4 } ] }""")
            .With("Localization/UI.en.json", """{ "a": "A", "b": "B", "c": 5 }""");
        content.Host.Boot();

        Assert.Equal("A", new LocalizedString(TableReference.ByName("UI"), TableEntryReference.ByKey("a")).GetLocalizedString());
        // The English table has a value for b, but its shared entry was rejected, so the lookup
        // finds nothing.
        Assert.Equal("", new LocalizedString(TableReference.ByName("UI"), TableEntryReference.ByKey("b")).GetLocalizedString());
        var problems = content.Problems;
        Assert.Equal(2, problems.Count);
        Assert.Contains("Localization/UI.json", problems[0].Message);
        // The three faults share one message that gives the first and counts the other two.
        Assert.Contains("(and 2 more)", problems[0].Message);
        Assert.Contains("Localization/UI.en.json", problems[1].Message);
    }

    /// <summary>
    /// The rows fail at different depths: text that is not JSON, a list of the wrong type, and a
    /// well-formed file whose start-up code is not in its own list.
    /// </summary>
    [Theory]
    [InlineData("{ not json", "Localization/Locales.json")]
    [InlineData("""{ "locales": 3 }""", "\"locales\" list")]
    [InlineData("""{ "startup": "fr", "locales": [ { "code": "en" } ] }""", "\"fr\" is not listed")]
    public void A_malformed_locale_list_is_one_error_naming_it(string json, string expected)
    {
        using var content = new ContentHost().With("Localization/Locales.json", json);
        content.Host.Boot();
        var problem = Assert.Single(content.Problems);
        Assert.Equal(LogLevel.Error, problem.Level);
        Assert.Contains(expected, problem.Message);
        // Even with a valid en in the list, an unknown start-up code selects nothing; no other
        // locale steps in.
        Assert.Null(LocalizationSettings.SelectedLocale);
    }

    [Fact]
    public void Without_a_locale_file_there_are_no_locales()
    {
        // No file at all is a valid setup without localization, unlike a file that cannot be read.
        using var content = new ContentHost();
        content.Host.Boot();
        Assert.Empty(LocalizationSettings.AvailableLocales.Locales);
        Assert.Empty(content.Problems);
    }

    [Fact]
    public void Assets_come_by_id_per_locale_and_an_id_naming_nothing_is_reported_once()
    {
        // For assets the value in the locale table is a path below Assets without its extension.
        // Flags/Red has such a file and Flags/Nothing has none.
        using var content = new ContentHost()
            .With("Localization/Locales.json", """{ "startup": "en", "locales": [ { "code": "en" } ] }""")
            .With("Localization/Flags.json", """{ "entries": [ { "key": "flag", "id": 1 }, { "key": "lost", "id": 2 } ] }""")
            .With("Localization/Flags.en.json", """{ "flag": "Flags/Red", "lost": "Flags/Nothing" }""")
            .With("Assets/Flags/Red.json", """{ "$type": "Engine.Sprite, Engine" }""");
        content.Host.Boot();
        var flag = new LocalizedSprite { Table = TableReference.ByName("Flags"), Entry = TableEntryReference.ByKey("flag") };
        var lost = new LocalizedSprite { Table = TableReference.ByName("Flags"), Entry = TableEntryReference.ByKey("lost") };

        // The asset takes its name from the last part of the path.
        Assert.Equal("Red", flag.LoadAsset()!.Name);
        Assert.Null(lost.LoadAsset());
        // The second load fails as the first did but must not add another problem. The one report
        // names the locale table holding the bad path, since that is the file to correct.
        Assert.Null(lost.LoadAsset());
        var problem = Assert.Single(content.Problems);
        Assert.Contains("Localization/Flags.en.json", problem.Message);
    }
}
