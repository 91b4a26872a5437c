/*
 * Tests the store behind named variables, then the global asset and the local component that offer
 * variables by name. The tests start from an authored list, set values and check what is read
 * back, which names are reported and that the authored data stays as it was. Later tests cover the
 * save record: what goes into it and what loading it may change. A VariablesHost is open whenever
 * a store, asset or component is used.
 */
using Engine;
using Tessaline.Runtime.Variables;

namespace Framework.Tests.Variables;

public class NameStoreTests
{
    /// <summary>
    /// Holds an empty slot and "score" twice, first 3 and then 99, so a reader that lets the later
    /// entry win would show 99. Each call builds a new list, so tests share no entries.
    /// </summary>
    private static NameList Authored() => new(
        new NameVariable("score", new ValueNumber(3)),
        null,
        new NameVariable("title", new ValueString("hero")),
        new NameVariable("score", new ValueNumber(99)));

    [Fact]
    public void StartupSkipsEmptySlotsAndKeepsTheFirstEntryOfAName()
    {
        using var host = new VariablesHost();
        var store = new NameVariableRuntime(Authored());
        // Other tests here get and set without this call, so startup is not a precondition for
        // using a store.
        store.OnStartup();

        Assert.Equal(new[] { "score", "title" }, store.Select(v => v.Name));
        Assert.Equal(3.0, store.Get("score"));
    }

    [Fact]
    public void SetOfAMissingNameDoesNothingAndReportsNothing()
    {
        using var host = new VariablesHost();
        var store = new NameVariableRuntime(Authored());
        var changes = new List<string>();
        store.EventChange += changes.Add;

        // Set never creates a variable: an unknown name is ignored without an exception or an
        // event.
        store.Set("missing", 5.0);

        Assert.False(store.Exists("missing"));
        Assert.Null(store.Get("missing"));
        Assert.Empty(changes);
    }

    [Fact]
    public void SetReportsTheNameEvenWhenTheValueIsUnchanged()
    {
        using var host = new VariablesHost();
        var store = new NameVariableRuntime(Authored());
        var changes = new List<string>();
        store.EventChange += changes.Add;

        // The score is already 3.0, yet listeners are told: the event follows the set, not a
        // difference in value.
        store.Set("score", 3.0);
        store.Set("title", "villain");

        Assert.Equal(new[] { "score", "title" }, changes);
        Assert.Equal("villain", store.Get("title"));
    }

    [Fact]
    public void AValueOfAnotherRegisteredTypeChangesTheVariablesType()
    {
        using var host = new VariablesHost();
        var store = new NameVariableRuntime(Authored());

        // The score held a number; setting a string replaces its value type along with the value.
        store.Set("score", "many");
        Assert.Equal("many", store.Get("score"));
        Assert.Equal(ValueString.TYPE_ID, store.Variable("score")!.ValueType!.TypeID);

        // An int has no value type of its own: the number type converts it.
        store.Set("title", 1.0);
        // The title is a number by now, so the int is converted and read back as the double 4.0.
        store.Set("title", 4);
        Assert.Equal(4.0, store.Get("title"));
    }

    [Fact]
    public void TheAuthoredListNeverChanges()
    {
        using var host = new VariablesHost();
        NameList authored = Authored();
        var store = new NameVariableRuntime(authored);

        // Must reach only the store's own copy of the entry; writing through to the authored one
        // would change the starting value for later stores.
        store.Set("score", 10.0);

        Assert.Equal(3.0, authored.Get(0)!.Value);
        Assert.Equal(10.0, store.Get("score"));
    }

    [Fact]
    public void GlobalAssetsKeepOneLiveCopyPerHost()
    {
        // Declared outside the first host's scope, because the same asset is read again under the
        // second.
        GlobalNameVariables asset;
        using (var first = new VariablesHost())
        {
            asset = new GlobalNameVariables(Authored());
            asset.Set("score", 10.0);
            Assert.Equal(10.0, asset.Get("score"));
        }

        using var second = new VariablesHost();
        // The value 10 went with the first host's live copy; under a new host the asset starts
        // again from the authored 3.
        Assert.Equal(3.0, asset.Get("score"));
    }

    [Fact]
    public void LocalVariablesBelongToTheirObjectAndReportChangesByName()
    {
        using var host = new VariablesHost();
        var a = new SceneObject("A", typeof(LocalNameVariables));
        var b = new SceneObject("B", typeof(LocalNameVariables));
        LocalNameVariables la = a.GetComponent<LocalNameVariables>()!;
        LocalNameVariables lb = b.GetComponent<LocalNameVariables>()!;
        la.ChangeList(Authored());
        lb.ChangeList(Authored());
        var changes = new List<string>();
        la.Register(changes.Add);

        la.Set("score", 7.0);
        // Both components got equal lists, but this change must not reach the listener on the
        // first one.
        lb.Set("title", "other");
        // This makes a second delegate, but delegates with the same target and method compare
        // equal, so it matches the registered one. The set after it goes unheard.
        la.Unregister(changes.Add);
        la.Set("title", "ignored");

        Assert.Equal(7.0, la.Get("score"));
        Assert.Equal(3.0, lb.Get("score"));
        Assert.Equal(new[] { "score" }, changes);
    }

    [Fact]
    public void ListenersKeepHearingAfterTheListIsChanged()
    {
        using var host = new VariablesHost();
        var obj = new SceneObject("Holder", typeof(LocalNameVariables));
        LocalNameVariables local = obj.GetComponent<LocalNameVariables>()!;
        var changes = new List<string>();
        local.Register(changes.Add);

        // Registered listeners have to survive the swap to another list, and the swap itself
        // reports no name.
        local.ChangeList(Authored());
        local.Set("score", 5.0);

        Assert.Equal(new[] { "score" }, changes);
    }

    [Fact]
    public void SaveDataLeavesOutValuesThatCannotBeSavedUnlessAsked()
    {
        using var host = new VariablesHost();
        var obj = new SceneObject("Holder", typeof(LocalNameVariables));
        LocalNameVariables local = obj.GetComponent<LocalNameVariables>()!;
        local.ChangeList(new NameList(
            new NameVariable("score", new ValueNumber(3)),
            new NameVariable("friend", new ValueGameObject(obj))));

        // False leaves out "friend", whose game object cannot be saved, but still gives a record
        // for the rest; true keeps both entries.
        var stored = (SaveNameVariables)local.GetSaveData(false)!;
        var full = (SaveNameVariables)local.GetSaveData(true)!;

        Assert.Equal(new[] { "score" }, stored.Variables.Select(v => v.Name));
        Assert.Equal(new[] { "score", "friend" }, full.Variables.Select(v => v.Name));
    }

    [Fact]
    public async Task LoadingARecordSetsOnlyTheNamesThatExist()
    {
        using var host = new VariablesHost();
        var obj = new SceneObject("Holder", typeof(LocalNameVariables));
        LocalNameVariables local = obj.GetComponent<LocalNameVariables>()!;
        local.ChangeList(Authored());
        var record = new SaveNameVariables(new[]
        {
            new NameVariable("score", new ValueNumber(42)),
            new NameVariable("unknown", new ValueNumber(1)),
        }, includeNonSavable: false);

        // Loading succeeds although "unknown" has no variable to go to: that entry is skipped and
        // not created. An object that is not a SaveNameVariables gives false and leaves the values
        // alone.
        Assert.True(await local.OnLoad(record));
        Assert.False(await local.OnLoad("not a record"));

        Assert.Equal(42.0, local.Get("score"));
        Assert.False(local.Exists("unknown"));
    }
}
