/*
 * Checks how the catalog turns type attributes into entries and how it lists them. Get is tested
 * on one fully described type and one bare type, while Of and All are tested for which types they
 * include and in what order. The sample types live in the fixtures of this namespace.
 */
using Tessaline.Runtime.Common;
using Framework.Tests.Common;

namespace Framework.Tests.Catalog;

public class CatalogTests
{
    [Fact]
    public void ReadsEveryAttributeAsData()
    {
        // The full name is needed because inside this namespace the bare word Catalog means the
        // namespace, not the class.
        var entry = Tessaline.Runtime.Common.Catalog.Get(typeof(SampleStrikeNode));

        Assert.Equal("Strike Harder", entry.Title);
        Assert.Equal("Melee/Attacks/Strike Harder", entry.Category);
        Assert.Equal("Hits with more force", entry.Description);
        Assert.Equal(new ImageInfo(typeof(IconBullsEye), 8, typeof(IconOverlayBolt)), entry.Image);
        // Each Keywords attribute stays its own group instead of being merged into one list.
        Assert.Equal([["Hit", "Force"], ["Attack"]], entry.Keywords);
        Assert.Equal([("Power", "How hard the hit lands"), ("Target", "Who is hit")], entry.Parameters);
        Assert.Equal("0.1.1", entry.Version);
        Assert.Equal("Use it on bosses", entry.Example);
        Assert.Equal(("melee", "1.2.3"), entry.Dependency);
        Assert.True(entry.HideLabels);
        // Asking again returns the same object, so an entry is built once per type and shared.
        Assert.Same(entry, Tessaline.Runtime.Common.Catalog.Get(typeof(SampleStrikeNode)));
    }

    [Fact]
    public void ATypeWithoutMetadataGetsItsHumanizedNameAndNothingElse()
    {
        var entry = Tessaline.Runtime.Common.Catalog.Get(typeof(SampleUntitledHeavySlash));

        Assert.Equal("Sample Untitled Heavy Slash", entry.Title);
        Assert.Null(entry.Category);
        Assert.Null(entry.Description);
        Assert.Null(entry.Image);
        Assert.Empty(entry.Keywords);
        Assert.Empty(entry.Parameters);
        Assert.Null(entry.Version);
        Assert.Null(entry.Dependency);
        Assert.False(entry.HideLabels);
        Assert.Null(entry.ComponentMenu);
        Assert.Null(entry.AssetMenu);
    }

    [Fact]
    public void ListsConcreteTypesOfABaseByCategoryThenTitle()
    {
        using var host = new TestHost();
        var entries = new List<CatalogEntry>();

        Tessaline.Runtime.Common.Catalog.Of<SampleNode>(entries);

        // The type without a category counts as an empty one and comes first, then Combat, then
        // Melee, where Alpha precedes Strike Harder. The abstract and the generic sample are left
        // out.
        Assert.Equal(
            [typeof(SampleUntitledHeavySlash), typeof(SampleZedNode), typeof(SampleAlphaNode), typeof(SampleStrikeNode)],
            entries.Select(e => e.Type));
    }

    [Fact]
    public void AllListsTypesWithMetadataIncludingMenuEntries()
    {
        using var host = new TestHost();

        var all = Tessaline.Runtime.Common.Catalog.All;

        Assert.Contains(all, e => e.Type == typeof(SampleStrikeNode));
        // Unlike listing by base type, All skips a concrete type that carries no metadata.
        Assert.DoesNotContain(all, e => e.Type == typeof(SampleUntitledHeavySlash));
        Assert.DoesNotContain(all, e => e.Type == typeof(SampleAbstractNode));
        var component = Assert.Single(all, e => e.Type == typeof(SampleMenuComponent));
        Assert.Equal(new MenuInfo("Tessaline/Tests/Sample Component", null, 0), component.ComponentMenu);
        var asset = Assert.Single(all, e => e.Type == typeof(SampleMenuAsset));
        Assert.Equal(new MenuInfo("Tessaline/Tests/Sample Asset", "Sample", 7), asset.AssetMenu);
        var ordered = all.Select(e => (e.Category ?? "", e.Title)).ToList();
        // Sorts a copy by ordinal comparison and expects no change, so the check holds whatever
        // other types the catalog finds.
        Assert.Equal(ordered.OrderBy(k => k.Item1, StringComparer.Ordinal).ThenBy(k => k.Title, StringComparer.Ordinal), ordered);
    }
}
