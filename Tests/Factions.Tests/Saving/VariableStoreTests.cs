/*
 * Exercises NameVariableRuntime directly, without a faction around it: how names are looked up,
 * which template entries survive, when a write is reported and whether the template stays
 * untouched. A store has to be given OnStartup before use, since that call fills it from its
 * template. Each test boots an empty world first.
 */
using Orvanta.Runtime.Factions;
using Tessaline.Runtime.Variables;

using NameVariableRuntime = Orvanta.Runtime.Factions.NameVariableRuntime;

namespace Factions.Tests.Saving;

public class VariableStoreTests
{
    /// <summary>
    /// The template holds an empty slot, then gold twice, with 3 and 99, then motto. Reading 3
    /// therefore proves that the first gold won.
    /// </summary>
    private static NameVariableRuntime Store()
    {
        var store = new NameVariableRuntime(
            null, new NameVariable("gold", new ValueNumber(3)), new NameVariable("gold", new ValueNumber(99)), new NameVariable("motto", new ValueString("hold")));
        store.OnStartup();
        return store;
    }

    [Theory]
    [InlineData("gold", true, 3d)]
    [InlineData("gold/", false, 3d)]
    [InlineData("/gold", false, 3d)]
    [InlineData("//gold//", false, 3d)]
    [InlineData("gold/motto", false, null)]
    [InlineData("gold/x/y", false, null)]
    [InlineData("Gold", false, null)]
    [InlineData("", false, null)]
    [InlineData(null, false, null)]
    public void NamesResolveByTheirOnlyPartWhileExistsTestsTheFullText(string? name, bool exists, object? value)
    {
        using var world = new FactionWorld();
        world.Boot();
        var store = Store();

        // The two lookups differ: "gold/" does not exist as written, yet Get ignores the outer
        // slashes and returns 3. "gold/motto" has two parts and gives null.
        Assert.Equal(exists, store.Exists(name));
        Assert.Equal(value, store.Get(name));
    }

    [Fact]
    public void TheFirstVariableOfANameWinsAndEmptySlotsAreSkipped()
    {
        using var world = new FactionWorld();
        world.Boot();
        var store = Store();

        Assert.Equal(["gold", "motto"], store.Select(v => v.Name));
        Assert.Equal("gold: 3", store.Title("gold"));
    }

    [Fact]
    public void WritesReportTheNameAsGivenEvenWhenTheValueIsUnchanged()
    {
        using var world = new FactionWorld();
        world.Boot();
        var store = Store();
        var changes = new List<string>();
        store.EventChange += changes.Add;

        store.Set("gold", 3d);
        store.Set("/gold", 4d);
        store.Set("gold/motto", 5d);
        store.Set("silver", 5d);

        // Four writes, two reports. Setting 3 over 3 still counts, and "/gold" is reported as
        // typed. The two-part name and the unknown "silver" change nothing.
        Assert.Equal(["gold", "/gold"], changes);
        Assert.Equal(4d, store.Get("gold"));
    }

    [Fact]
    public void TheTemplateIsCopiedNotShared()
    {
        using var world = new FactionWorld();
        world.Boot();
        var template = new NameVariable("gold", new ValueNumber(3));
        var store = new NameVariableRuntime(template);
        store.OnStartup();

        store.Set("gold", 8d);

        Assert.Equal(3d, template.Value);
        // The template list keeps the very object it was given; only the running value is a copy.
        Assert.Same(template, store.TemplateList.Get(0));
    }
}
