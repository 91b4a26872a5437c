/*
 * Checks ValueLocalList, a variable value that refers to a LocalListVariables component. One test
 * covers creating, copying and displaying it, the other its place in save records, which depends
 * on CanSave.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;
using Tessaline.Runtime.Variables;

namespace StateMachine.Tests.Variables;

public class ValueLocalListTests
{
    [Fact]
    public void It_holds_a_list_component_by_reference_and_nothing_else()
    {
        using var host = new TestHost();
        var list = new SceneObject("Panel").AddComponent<LocalListVariables>()!;
        var value = new ValueLocalList(list);

        // The copy is a new value around the same component, so both see the same list.
        var copy = value.Copy;
        // A SceneObject is not a list component, so the result is an empty value that displays as
        // "(none)" instead of an error.
        var foreign = ValueLocalList.CreateValue(new SceneObject("Other"));

        Assert.Same(list, copy.Get());
        Assert.Equal("Panel", value.ToString());
        Assert.False(value.CanSave);
        Assert.Null(foreign.Get());
        Assert.Equal("(none)", foreign.ToString());
        Assert.IsType<ValueLocalList>(ValueTypes.Wrap(list));
        Assert.IsType<ValueLocalList>(ValueTypes.Create(ValueLocalList.TYPE_ID, list));
    }

    [Fact]
    public void A_variable_holding_a_list_is_left_out_of_stored_records_only()
    {
        using var host = new TestHost();
        var store = new Orvanta.StateMachine.Runtime.NameVariableRuntime(new NameVariable("lists", new ValueLocalList()), new NameVariable("n", new ValueNumber(1)));
        store.OnStartup();

        // With false the record skips values whose CanSave is false, which drops "lists". With
        // true it keeps everything, in the order of declaration.
        Assert.Equal(["n"], new SaveSingleNameVariables(store, false).Variables.Select(v => v.Name));
        Assert.Equal(["lists", "n"], new SaveSingleNameVariables(store, true).Variables.Select(v => v.Name));
    }
}
