/*
 * Checks how runner variables are read, written and listened to, including through paths that hop
 * from one runner to another by way of object variables. Guards loads a chain of three runners
 * plus an object without one, and the tests address them from G1. A write notifies the runner it
 * was made on, not the one that holds the value. Other tests cover repeated names and a runner
 * without a graph asset.
 */
using Engine;
using Orvanta.StateMachine.Runtime;
using StateMachine.Tests.Fixtures;

namespace StateMachine.Tests.Runner;

public class RunnerVariableTests
{
    // G1.buddy -> G2, G2.buddy -> G3, G1.stranger -> an object without a runner.
    private static (StateMachineRunner g1, StateMachineRunner g2, StateMachineRunner g3) Guards(TestHost host)
    {
        var graph = new GraphBuilder();
        graph.Exit();
        var id = graph.Register();
        var scene = GraphBuilder.RunnerScene(id,
            ("G1", true, Vars.Runner([Vars.Number("laps", 1), Vars.Object("buddy", 2), Vars.Object("stranger", 4)])),
            ("G2", true, Vars.Runner([Vars.Number("laps", 2), Vars.Object("buddy", 3)])),
            ("G3", true, Vars.Runner([Vars.Number("laps", 3)])));
        // The scene text ends in "]}"; the slice cuts those two characters so that a fourth object
        // can be appended and the text closed again. Its id 4 is the one stranger refers to.
        host.LoadScene(scene[..^2] + ", {\"id\": 4, \"name\": \"Post\"}]}");
        Assert.NotNull(SceneLookup.Find("Post"));
        return (Runner("G1"), Runner("G2"), Runner("G3"));
    }

    private static StateMachineRunner Runner(string name) => SceneLookup.Find(name).GetComponent<StateMachineRunner>()!;

    /// <summary>
    /// A path is split at slashes and empty pieces are ignored, so "buddy//laps/" reads as buddy
    /// then laps and gives G2's 2, and "buddy/buddy/laps" goes on to G3's 3. The result is null
    /// when a name is missing, when the object has no runner, as with Post, or when no piece is
    /// left.
    /// </summary>
    [Theory]
    [InlineData("laps", 1.0)]
    [InlineData("buddy/laps", 2.0)]
    [InlineData("/buddy/laps", 2.0)]
    [InlineData("buddy//laps/", 2.0)]
    [InlineData("buddy/buddy/laps", 3.0)]
    [InlineData("stranger/laps", null)]
    [InlineData("buddy/missing", null)]
    [InlineData("missing/laps", null)]
    [InlineData("", null)]
    [InlineData("//", null)]
    public void The_path_rule_reaches_into_other_runners(string path, double? expected)
    {
        using var host = new TestHost();
        var (g1, _, _) = Guards(host);

        Assert.Equal(expected, g1.Get(path) as double?);
    }

    [Fact]
    public void Exists_is_a_plain_key_test()
    {
        using var host = new TestHost();
        var (g1, _, _) = Guards(host);

        // Exists does not follow paths: it looks for a variable with that very name, so
        // "buddy/laps" is false though Get finds a value.
        Assert.True(g1.Exists("laps"));
        Assert.False(g1.Exists("buddy/laps"));
        Assert.NotNull(g1.Get("buddy/laps"));
    }

    [Fact]
    public void A_write_through_a_path_notifies_the_writer_with_the_whole_path()
    {
        using var host = new TestHost();
        var (g1, g2, _) = Guards(host);
        var (heard1, heard2) = (new List<string>(), new List<string>());
        // The target given here is G3, which has no part in the write, yet the listener is still
        // called: the target does not filter.
        g1.Register(heard1.Add, SceneLookup.Find("G3"));
        g2.Register(heard2.Add);

        g1.Set("buddy/laps", 7.0);
        // An unknown name and an empty path notify nobody, so heard1 keeps its one entry.
        g1.Set("missing", 1.0);
        g1.Set("", 1.0);

        Assert.Equal(7.0, g2.Get("laps"));
        Assert.Equal(["buddy/laps"], heard1);
        Assert.Empty(heard2);
    }

    [Fact]
    public void Unregister_ignores_the_target()
    {
        using var host = new TestHost();
        var (g1, _, _) = Guards(host);
        var heard = new List<string>();
        g1.Register(heard.Add);

        // This is a new delegate, but equal to the registered one since it has the same method and
        // list, so it is removed despite the target.
        g1.Unregister(heard.Add, SceneLookup.Find("G2"));
        g1.Set("laps", 2.0);

        Assert.Empty(heard);
    }

    [Fact]
    public void The_first_of_two_names_wins_and_a_repeat_across_lists_is_reported()
    {
        using var host = new TestHost();
        var graph = new GraphBuilder();
        graph.Exit();
        // pace appears twice in the own list and once among the sub-states. The first, 1, hides 9
        // and 5, while alert from the second list still gets in.
        host.LoadScene(GraphBuilder.RunnerScene(graph.Register(),
            ("G1", true, Vars.Runner([Vars.Number("pace", 1), Vars.Number("pace", 9)], [Vars.Number("pace", 5), Vars.Number("alert", 0)]))));
        var g1 = Runner("G1");

        Assert.Equal(1.0, g1.Get("pace"));
        Assert.Equal(0.0, g1.Get("alert"));
        Assert.Equal(["pace", "alert"], g1.Runtime.Select(v => v.Name));
        Assert.Contains("Variable pace is declared twice on G1; the first is kept", host.Messages(LogLevel.Warning));
    }

    [Fact]
    public void A_runner_without_an_asset_keeps_variables_and_answers_no_to_node_control()
    {
        using var host = new TestHost();
        // The component names no graph asset, so it has no processor, but its variables are still
        // set up.
        host.LoadScene("{\"objects\": [{\"name\": \"Lone\", \"components\": [{\"$type\": \"Orvanta.StateMachine.Runtime.StateMachineRunner, Orvanta.StateMachine.Runtime\""
            + Vars.Runner([Vars.Number("laps", 4)]) + "}]}]}");
        var runner = Runner("Lone");
        host.Step();

        // Must return without throwing: with no processor there is no node to run, and the queries
        // below answer false.
        runner.RunNode("any", new Tessaline.Runtime.VisualScripting.Args(runner.SceneObject));
        Assert.Null(runner.processor);
        Assert.False(runner.IsNodeRunning("any", null));
        Assert.False(runner.IsNodeEnabled("any", null));
        Assert.Equal(4.0, runner.Get("laps"));
        Assert.NotNull(runner.GetSaveData(false));
    }
}
