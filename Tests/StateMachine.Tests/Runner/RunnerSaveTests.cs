/*
 * Checks what a runner hands over for saving and what it takes back. GetSaveData yields one record
 * covering the runner's own and its sub-state variables, and OnLoad writes a record back by name.
 * The save flag set in the scene switches both off. Guard loads the runner under test, and Record
 * builds a record by hand so that names unknown to the runner can be tried.
 */
using Engine.Serialization;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;
using Tessaline.Runtime.Variables;
using NameVariableRuntime = Orvanta.StateMachine.Runtime.NameVariableRuntime;

namespace StateMachine.Tests.Runner;

public class RunnerSaveTests
{
    /// <summary>
    /// Loads G1 with its own laps 1 and pace 1.5 and the sub-state variable alert 0. No frame is
    /// stepped, as the variables are usable once the scene is loaded.
    /// </summary>
    private static StateMachineRunner Guard(TestHost host, bool save)
    {
        var graph = new GraphBuilder();
        graph.Exit();
        host.LoadScene(GraphBuilder.RunnerScene(graph.Register(),
            ("G1", save, Vars.Runner([Vars.Number("laps", 1), Vars.Number("pace", 1.5)], [Vars.Number("alert", 0)]))));
        return SceneLookup.Find("G1").GetComponent<StateMachineRunner>()!;
    }

    /// <summary>
    /// Puts the pairs into a store as number variables, starts the store and makes the record from
    /// it, giving the same type that GetSaveData returns.
    /// </summary>
    private static SaveSingleNameVariables Record(params (string name, double value)[] values)
    {
        var store = new NameVariableRuntime(values.Select(v => new NameVariable(v.name, new ValueNumber(v.value))).ToArray());
        store.OnStartup();
        return new SaveSingleNameVariables(store);
    }

    [Fact]
    public void The_record_covers_own_and_sub_state_variables_and_survives_json()
    {
        using var host = new TestHost();
        var runner = Guard(host, save: true);
        runner.Set("laps", 3.0);

        var record = Json.FromJson<SaveSingleNameVariables>(Json.ToJson(runner.GetSaveData(false)!))!;

        // laps is 3 because the record takes current values, not the declared 1; own variables
        // come before sub-state ones.
        Assert.Equal(["laps:3", "pace:1.5", "alert:0"], record.Variables.Select(v => v.Name + ":" + v.Value));
    }

    [Fact]
    public void The_stored_record_leaves_out_values_that_cannot_be_saved_and_the_reset_record_keeps_them()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        graph.Exit();
        host.LoadScene(GraphBuilder.RunnerScene(graph.Register(), ("G1", true, Vars.Runner([Vars.Number("laps", 1), Vars.Object("buddy", 1)]))));
        var runner = SceneLookup.Find("G1").GetComponent<StateMachineRunner>()!;

        // The argument picks the record: false gives the one to store, where the object reference
        // buddy is left out, and true the one for a reset, which keeps it.
        Assert.Equal(["laps"], ((SaveSingleNameVariables)runner.GetSaveData(false)!).Variables.Select(v => v.Name));
        Assert.Equal(["laps", "buddy"], ((SaveSingleNameVariables)runner.GetSaveData(true)!).Variables.Select(v => v.Name));
    }

    [Fact]
    public void Loading_restores_known_names_skips_removed_ones_and_notifies_each()
    {
        using var host = new TestHost();
        var runner = Guard(host, save: true);
        var heard = new List<string>();
        runner.Register(heard.Add);

        // laps and alert are found although they sit in different stores, removed is skipped as
        // the runner has no such variable, and pace keeps 1.5 because the record does not mention
        // it.
        var result = runner.OnLoad(Record(("laps", 4), ("removed", 9), ("alert", 1)));

        // The task is already complete on return, so the values can be read without awaiting or
        // stepping.
        Assert.True(result.IsCompletedSuccessfully);
        Assert.Equal((4.0, 1.0, 1.5), (runner.Get("laps"), runner.Get("alert"), runner.Get("pace")));
        Assert.Equal(["laps", "alert"], heard);
    }

    [Fact]
    public void With_the_save_option_off_nothing_is_given_or_applied()
    {
        using var host = new TestHost();
        var runner = Guard(host, save: false);

        // Even the reset record is withheld when saving is off.
        Assert.Null(runner.GetSaveData(true));
        // A load that is not applied still answers with a completed task, so a caller awaiting it
        // simply goes on.
        Assert.True(runner.OnLoad(Record(("laps", 4))).IsCompletedSuccessfully);
        Assert.Equal(1.0, runner.Get("laps"));
    }

    [Fact]
    public void A_record_of_another_kind_is_ignored()
    {
        using var host = new TestHost();
        var runner = Guard(host, save: true);

        // A string is no variable record; the load ends normally and leaves laps at 1.
        Assert.True(runner.OnLoad("not a record").IsCompletedSuccessfully);
        Assert.Equal(1.0, runner.Get("laps"));
    }
}
