/*
 * Tests list variables from the choice of an index up to the save record. Picks turn a count into
 * an index or -1, field getters and setters use a pick to reach one value, and collectors copy
 * whole lists in and out. Most tests put a LocalListVariables component on a scene object inside a
 * VariablesHost, fill it through NumberList or ChangeList, and compare its values, the changes it
 * reports or the record it gives.
 */
using Engine;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Framework.Tests.Variables;

public class ListTests
{
    /// <summary>
    /// Columns are the pick, the count of the list and the expected index, where -1 means there is
    /// nothing to pick. "Index 2.9" of 3 gives 2 because the fraction is cut off, and a random pick
    /// from a single value can only give 0.
    /// </summary>
    public static TheoryData<string, int, int> Picks() => new()
    {
        { "First", 3, 0 },
        { "First", 0, -1 },
        { "Last", 3, 2 },
        { "Last", 1, 0 },
        { "Last", 0, -1 },
        { "Index 0", 3, 0 },
        { "Index 2", 3, 2 },
        { "Index 3", 3, -1 },
        { "Index -1", 3, -1 },
        { "Index 2.9", 3, 2 },
        { "Index 0", 0, -1 },
        { "Random", 0, -1 },
        { "Random", 1, 0 },
    };

    /// <summary>
    /// Names other than the first three must begin with "Index ", whose six characters the range
    /// cuts off before parsing, so "Index -1" yields -1. The invariant culture makes the point in
    /// "2.9" a decimal separator on every machine.
    /// </summary>
    private static TListGetPick Pick(string name) => name switch
    {
        "First" => new GetPickFirst(),
        "Last" => new GetPickLast(),
        "Random" => new GetPickRandom(),
        _ => new GetPickIndex(new PropertyGetInteger(new GetDecimalConstant(double.Parse(name[6..], System.Globalization.CultureInfo.InvariantCulture)))),
    };

    [Theory]
    [MemberData(nameof(Picks))]
    public void PicksChooseAtTheEndsAndNothingOutOfRange(string pick, int count, int expected)
    {
        using var host = new VariablesHost();

        Assert.Equal(expected, Pick(pick).GetIndex(count, new Args()));
    }

    [Fact]
    public void RandomPicksStayInside()
    {
        using var host = new VariablesHost();
        var pick = new GetPickRandom();

        // One draw would prove little, so fifty are checked. InRange includes both bounds, so an
        // index of 4, equal to the count, would fail.
        for (int i = 0; i < 50; i++) Assert.InRange(pick.GetIndex(4, new Args()), 0, 3);
    }

    /// <summary>
    /// The object must already carry a LocalListVariables. ChangeList replaces its whole content,
    /// and with no values given the list is empty but still typed as number.
    /// </summary>
    private static LocalListVariables NumberList(SceneObject obj, params double[] values)
    {
        LocalListVariables list = obj.GetComponent<LocalListVariables>()!;
        list.ChangeList(new IndexList(ValueNumber.TYPE_ID, values.Select(v => (TValue?)new ValueNumber(v)).ToArray()));
        return list;
    }

    [Fact]
    public void ReadersAndWritersReachTheEndsAndIgnoreOutOfRange()
    {
        using var host = new VariablesHost();
        var obj = new SceneObject("List", typeof(LocalListVariables));
        LocalListVariables list = NumberList(obj, 1, 2, 3);
        var args = new Args(obj);

        Assert.Equal(1.0, new FieldGetLocalList(ValueNumber.TYPE_ID, new GetPickFirst()).Get(args));
        Assert.Equal(3.0, new FieldGetLocalList(ValueNumber.TYPE_ID, new GetPickLast()).Get(args));
        // Index 5 lies past the three values, so the pick gives -1 and the read gives null.
        Assert.Null(new FieldGetLocalList(ValueNumber.TYPE_ID, new GetPickIndex(5)).Get(args));

        new FieldSetLocalList(ValueNumber.TYPE_ID, new GetPickLast()).Set(30.0, args);
        // Index 3 equals the count, so the write is dropped: 40 is neither appended nor a cause to
        // throw.
        new FieldSetLocalList(ValueNumber.TYPE_ID, new GetPickIndex(3)).Set(40.0, args);

        Assert.Equal(new object?[] { 1.0, 2.0, 30.0 }, list.ToArrayOfValues());
    }

    [Fact]
    public void ListChangesReportTheirKindAndIndex()
    {
        using var host = new VariablesHost();
        var obj = new SceneObject("List", typeof(LocalListVariables));
        LocalListVariables list = NumberList(obj, 1, 2);
        var changes = new List<(ListVariableRuntime.Change, int)>();
        list.Register((change, index) => changes.Add((change, index)));

        // Starting from two values, Push reports index 2, the place of the new value. Remove(7) is
        // out of range and reports nothing, and Clear concerns no single index, so it reports -1.
        list.Push(3.0);
        list.Set(0, 10.0);
        list.Remove(1);
        list.Remove(7);
        list.Insert(0, 5);
        list.Clear();

        Assert.Equal(new[]
        {
            (ListVariableRuntime.Change.Insert, 2),
            (ListVariableRuntime.Change.Set, 0),
            (ListVariableRuntime.Change.Remove, 1),
            (ListVariableRuntime.Change.Insert, 0),
            (ListVariableRuntime.Change.Clear, -1),
        }, changes);
    }

    [Fact]
    public void ListenersKeepHearingAfterTheListIsChanged()
    {
        using var host = new VariablesHost();
        var obj = new SceneObject("List", typeof(LocalListVariables));
        LocalListVariables list = obj.GetComponent<LocalListVariables>()!;
        var changes = new List<(ListVariableRuntime.Change, int)>();
        list.Register((change, index) => changes.Add((change, index)));

        // The listener was registered before this replaces the list, so the registration has to
        // carry over to the new content. The replacement itself reports nothing; only the Push
        // after it is expected, at index 2.
        NumberList(obj, 1, 2);
        list.Push(3.0);

        Assert.Equal(new[] { (ListVariableRuntime.Change.Insert, 2) }, changes);
    }

    [Fact]
    public void ValuesOfAnotherTypeAreConvertedToTheListsType()
    {
        using var host = new VariablesHost();
        var obj = new SceneObject("List", typeof(LocalListVariables));
        LocalListVariables list = NumberList(obj);

        // An int goes in, and the list's number type stores it as a double, so it is read back and
        // found as 4.0.
        list.Push(4);

        Assert.Equal(4.0, list.Get(0));
        Assert.True(list.Contains(4.0));
    }

    [Fact]
    public void CollectorsReadAndRefillLocalAndGlobalLists()
    {
        using var host = new VariablesHost();
        var obj = new SceneObject("List", typeof(LocalListVariables));
        NumberList(obj, 1, 2);
        var global = new GlobalListVariables(new IndexList(ValueString.TYPE_ID, new ValueString("a")));
        var args = new Args(obj);
        // Get has to clear the list it is given, or "stale" would remain in front of 1.0 and 2.0.
        var results = new List<object?> { "stale" };

        new CollectorListVariable(GetGameObjectSelf.Create()).Get(args, results);
        Assert.Equal(new object?[] { 1.0, 2.0 }, results);

        var toGlobal = new CollectorListVariable(global);
        // The global list is typed as string, so the numbers arrive as "1" and "2", and its
        // earlier "a" is replaced, not kept.
        toGlobal.Fill(args, results);
        toGlobal.Get(args, results);
        Assert.Equal(new object?[] { "1", "2" }, results);

        // No game object means no list to read, yet the results are still cleared, so values from
        // the earlier read do not linger.
        new CollectorListVariable(GetGameObjectNone.Create()).Get(args, results);
        Assert.Empty(results);
    }

    [Fact]
    public void ListSaveDataIsLeftOutWhenItsTypeCannotBeSaved()
    {
        using var host = new VariablesHost();
        var obj = new SceneObject("List", typeof(LocalListVariables));
        LocalListVariables objects = obj.GetComponent<LocalListVariables>()!;
        objects.ChangeList(new IndexList(ValueGameObject.TYPE_ID, new ValueGameObject(obj)));
        var numbersObj = new SceneObject("Numbers", typeof(LocalListVariables));
        LocalListVariables numbers = NumberList(numbersObj, 1, 2);

        // False asks for savable values only, which a list of game objects does not have, so there
        // is no record at all; true includes them regardless.
        Assert.Null(objects.GetSaveData(false));
        Assert.NotNull(objects.GetSaveData(true));
        var record = (SaveListVariables)numbers.GetSaveData(false)!;
        Assert.Equal(new object?[] { 1.0, 2.0 }, record.Values.Select(v => v!.Get()));
    }

    [Fact]
    public void AnEmptyListOfATypeThatCannotBeSavedGivesNoRecordEither()
    {
        using var host = new VariablesHost();
        var obj = new SceneObject("List", typeof(LocalListVariables));
        LocalListVariables objects = obj.GetComponent<LocalListVariables>()!;
        objects.ChangeList(new IndexList(ValueGameObject.TYPE_ID));

        // There is no value here to be refused, so the list's type alone must rule the record out.
        Assert.Null(objects.GetSaveData(false));
        Assert.NotNull(objects.GetSaveData(true));
    }

    [Fact]
    public void AListOfAnUnregisteredTypeSavesItsValuesInTheirOwnTypes()
    {
        using var host = new VariablesHost();
        var obj = new SceneObject("List", typeof(LocalListVariables));
        LocalListVariables list = obj.GetComponent<LocalListVariables>()!;
        // No value type is registered under this id, so nothing is converted: the number and the
        // string each keep their own type in the list and in the record.
        list.ChangeList(new IndexList(new IdString("unregistered"), new ValueNumber(1), new ValueString("two")));
        var others = new SceneObject("Others", typeof(LocalListVariables));
        LocalListVariables objects = others.GetComponent<LocalListVariables>()!;
        objects.ChangeList(new IndexList(new IdString("unregistered"), new ValueGameObject(obj)));

        var record = (SaveListVariables)list.GetSaveData(false)!;

        Assert.Equal(new object?[] { 1.0, "two" }, record.Values.Select(v => v!.Get()));
        // With the list's type unknown, its values decide, and the only one here is a game object,
        // which cannot be saved.
        Assert.Null(objects.GetSaveData(false));
    }
}

internal static class ListValues
{
    /// <summary>
    /// Reads through Get, so the array holds plain values such as 1.0 and can be compared with
    /// literals, not with TValue wrappers.
    /// </summary>
    public static object?[] ToArrayOfValues(this LocalListVariables list)
    {
        var values = new object?[list.Count];
        for (int i = 0; i < values.Length; i++) values[i] = list.Get(i);
        return values;
    }
}
