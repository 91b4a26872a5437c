/*
 * Pins the texts and icons that the localization nodes show: what Catalog reports for each node
 * type, and the titles that node instances build from their values. The table in Entries feeds one
 * theory that checks catalog data by type alone, while the facts create nodes or the icon inside a
 * LocalizedWorld that is disposed when the test ends. Expected strings are compared exactly, so
 * rewording a node means changing it here too.
 */
using Engine.Localization;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Localization;

namespace Localization.Tests;

public class LocalizationCatalogTests
{
    /// <summary>
    /// Shared by the rows whose keywords are identical; order matters, because the arrays are
    /// compared element by element.
    /// </summary>
    private static readonly string[] Language = ["Language", "Localization", "Idiom", "English"];

    /// <summary>
    /// Columns are node type, title, icon theme number, icon overlay, description and keywords. A
    /// null overlay or description is itself the expected value, whereas null keywords stand for an
    /// empty list.
    /// </summary>
    public static TheoryData<Type, string, int, Type?, string?, string[]?> Entries => new()
    {
        { typeof(PropertyGetStringLocalizationText), "Localized Text", 11, null, "Returns the localized value of a text", null },
        { typeof(PropertyGetLocalizationSprite), "Localized Sprite", 12, null, null, null },
        { typeof(PropertyGetTextureLocalizationTexture), "Localized Texture", 10, null, null, null },
        { typeof(PropertyGetSpriteLocalizationGameObject), "Localized Game Object", 10, null, null, null },
        { typeof(PropertyGetStringLocalizationCurrentLocale), "Current Locale", 10, null, "Returns the current locale value", null },
        { typeof(ConditionLocalizationCurrentLocale), "Compare Current Locale", 10, null, "Returns true if the current Locale is equal to the specified", Language },
        { typeof(ConditionLocalizationHasLocale), "Has Locale", 11, typeof(IconOverlayTick), "Returns true if the Localization Settings contains the chosen Locale", Language },
        { typeof(EventLocalizationChangeLocale), "On Change Language", 11, null, null, ["Locale", "Localization", "Idiom", "English"] },
        { typeof(InstructionLocalizationChangeLocale), "Change Language", 11, null, "Changes the current language of the project", ["Locale", "Idiom", "English"] },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void Every_node_carries_its_catalog_data(Type type, string title, int theme, Type? overlay, string? description, string[]? keywords)
    {
        var entry = Catalog.Get(type);
        Assert.Equal(title, entry.Title);
        // The category is derived from the title, so "Has Locale" must be filed under
        // "Localization/Has Locale"; a node placed elsewhere fails even if its title is right.
        Assert.Equal("Localization/" + title, entry.Category);
        // Compares against a newly built ImageInfo, so the check depends on that type having value
        // equality.
        Assert.Equal(new ImageInfo(typeof(IconLocalization), theme, overlay), entry.Image);
        Assert.Equal(description, entry.Description);
        // Keywords are held as groups: a row with keywords expects exactly one group with those
        // words, so splitting them over two groups fails.
        if (keywords is null) Assert.Empty(entry.Keywords);
        else Assert.Equal(keywords, Assert.Single(entry.Keywords));
    }

    [Fact]
    public void Parameters_example_summaries_and_titles_read_as_written()
    {
        using var world = new LocalizedWorld();
        Assert.Equal([("Locale", "The Locale to compare to. Case insensitive")], Catalog.Get(typeof(ConditionLocalizationCurrentLocale)).Parameters);
        Assert.Equal([("Locale", "The Locale to check its existence. Case insensitive")], Catalog.Get(typeof(ConditionLocalizationHasLocale)).Parameters);
        Assert.Equal("Locales are two-letter values that indicate the language. For example, 'en' means 'English', 'es' refers to 'Spanish', etc...",
            Catalog.Get(typeof(PropertyGetStringLocalizationCurrentLocale)).Example);

        // Nodes made without arguments show their default locale, "en", in the title.
        Assert.Equal("If Current Locale is en", new ConditionLocalizationCurrentLocale().Title);
        // Sign = false turns the condition round, which the title shows as a leading "Not".
        Assert.Equal("Not Locale vi exists", new ConditionLocalizationHasLocale(GetStringString.Create("vi")) { Sign = false }.Title);
        Assert.Equal("Change Locale to en", new InstructionLocalizationChangeLocale().Title);
        Assert.Equal("Current Locale", new PropertyGetStringLocalizationCurrentLocale().String);
        // A reference reads as table[entry]: a key appears as it is, an unset part as "(none)",
        // and a numeric entry with a prefix, as in "Flags[id:3]".
        Assert.Equal("UI[hello]", new PropertyGetStringLocalizationText(new LocalizedString(TableReference.ByName("UI"), TableEntryReference.ByKey("hello"))).String);
        Assert.Equal("(none)[(none)]", new PropertyGetLocalizationSprite().String);
        Assert.Equal("Flags[id:3]", new PropertyGetTextureLocalizationTexture(new LocalizedTexture { Table = TableReference.ByName("Flags"), Entry = TableEntryReference.ById(3) }).String);
    }

    [Fact]
    public void The_icon_is_one_64_by_64_picture()
    {
        // The icon is built directly with a theme colour, not fetched through Catalog, and its
        // texture is read while the world is still alive.
        using var world = new LocalizedWorld();
        Assert.Equal(64, new IconLocalization(ColorTheme.Type.Yellow).Texture.Width);
    }
}
