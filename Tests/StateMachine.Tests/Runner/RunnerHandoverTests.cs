/*
 * Checks that saved variables come back after a load, both to a runner created later and to one
 * already alive. The save manager keeps the loaded record, so a new runner of the same scene entry
 * still receives it. The tests change values away from the declared ones, so the outcome shows
 * where a value came from.
 */
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;
using Tessaline.Runtime.Common;

namespace StateMachine.Tests.Runner;

public class RunnerHandoverTests
{
    [Fact]
    public void A_runner_created_after_a_load_gets_its_record_while_subscribing()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        graph.Exit();
        var id = graph.Register();
        host.LoadScene(GraphBuilder.RunnerScene(id, ("G1", true, Vars.Runner([Vars.Number("laps", 1)], [Vars.Number("alert", 0)]))), "First");
        var first = SceneLookup.Find("G1").GetComponent<StateMachineRunner>()!;
        first.Set("laps", 6.0);
        first.Set("alert", 1.0);
        SaveLoadManager.Instance!.Save(1);
        SaveLoadManager.Instance!.Load(1);
        // The saved runner is destroyed and a frame stepped, so the G1 found after the next load
        // is a new one.
        Engine.EngineObject.Destroy(first.SceneObject);
        host.Step();

        // The scene again declares 1 and 0, so 6 and 1 must come from the loaded record. No frame
        // is stepped before the check: the values are in place once LoadScene returns.
        host.LoadScene(GraphBuilder.RunnerScene(id, ("G1", true, Vars.Runner([Vars.Number("laps", 1)], [Vars.Number("alert", 0)]))), "Second");

        var second = SceneLookup.Find("G1").GetComponent<StateMachineRunner>()!;
        Assert.NotSame(first, second);
        Assert.Equal((6.0, 1.0), (second.Get("laps"), second.Get("alert")));
        Assert.NotNull(second.processor);
    }

    [Fact]
    public async Task Loading_never_clears_a_variable_that_cannot_be_saved()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        graph.Exit();
        // buddy points to object 1, which is G1 itself; an object reference is left out of the
        // stored record.
        host.LoadScene(GraphBuilder.RunnerScene(graph.Register(), ("G1", true, Vars.Runner([Vars.Number("laps", 2), Vars.Object("buddy", 1)]))));
        var runner = SceneLookup.Find("G1").GetComponent<StateMachineRunner>()!;

        await SaveLoadManager.Instance!.Save(1);
        runner.Set("laps", 5.0);
        await SaveLoadManager.Instance!.Load(1);

        // laps goes back to the 2 saved before the change to 5, while buddy, absent from the
        // record, keeps its reference.
        Assert.Equal(2.0, runner.Get("laps"));
        Assert.Same(runner.SceneObject, runner.Get("buddy"));
    }
}
