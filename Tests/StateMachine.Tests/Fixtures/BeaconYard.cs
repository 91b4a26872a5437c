using Engine;
using Orvanta.StateMachine.Runtime;
using Tessaline.Runtime.Variables;

namespace StateMachine.Tests.Fixtures;

/// <summary>
/// A booted host whose repository lists the "Beacon" asset with the given variables, and a scene of
/// objects with runners on it.
/// </summary>
public sealed class BeaconYard : IDisposable
{
    public readonly TestHost Host = new(boot: false);
    public readonly GraphBuilder Graph = new("Beacon");

    public BeaconYard(NameVariable[] variables, params (string name, bool save, string extra)[] runners)
        : this(variables, graph => graph.Exit(), runners)
    {
    }

    /// <summary>The graph is built by <paramref name="build"/> before the runners start on it.</summary>
    public BeaconYard(NameVariable[] variables, Action<GraphBuilder> build, params (string name, bool save, string extra)[] runners)
    {
        build(Graph);
        Beacon.SetNameList(new NameList(variables));
        AssetVariables.Boot(Host, Beacon);
        Host.LoadScene(GraphBuilder.RunnerScene(Graph.Register(), runners));
    }

    public StateMachineAsset Beacon => Graph.Asset;

    public static NameVariable Number(string name, double value) => new(name, new ValueNumber(value));

    public SceneObject Find(string name) => SceneLookup.Find(name);

    public StateMachineRunner Runner(string name) => Find(name).GetComponent<StateMachineRunner>()!;

    public void Dispose() => Host.Dispose();
}
