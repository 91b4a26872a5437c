/*
 * Chooses what to run from the first command-line argument: a scenario bench by its name, the
 * BenchmarkDotNet micro benches, or else a usage text that lists the names. The exit code is 0
 * after a run or a request for help and 1 for an unknown name.
 */
using Bench;
using BenchmarkDotNet.Running;

// One entry per bench, in the order they are listed.
IBenchmark[] benchmarks =
[
    new CommunityNodesBench(),
    new FactionsBench(),
    new FactionsCatalogBench(),
    new FrameLoopBench(),
    new MeleeBench(),
    new MeleeArenaBench(),
    new MeleeCatalogBench(),
    new NodeModelBench(),
    new PhysicsBench(),
    new PlantBagBench(),
    new SceneLoadBench(),
    new SceneLoadComponentsBench(),
    new SoakBench(),
    new StateMachineVariablesBench(),
    new StateMachinesBench(),
    new TouchInputBench(),
    new TrailsBench(),
    new TraversalBench(),
    new TraversalClimbBench(),
    new UiBench(),
];
const string Micro = "micro";

var wanted = args.Length > 0 ? args[0] : "";
// Checked ahead of the scenario names, so none of them can use this word. The remaining arguments
// are passed on to BenchmarkDotNet.
if (wanted == Micro)
{
    // In this process: the measured code is the one just built, and no project is generated per class.
    BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(["--inProcess", .. args[1..]]);
    return 0;
}
// The match is exact and case-sensitive: "physics" runs, "Physics" gets the usage text.
var chosen = benchmarks.FirstOrDefault(b => b.Name == wanted);
if (chosen is not null)
{
    chosen.Run();
    return 0;
}

bool asked = wanted is "" or "--help" or "-h";
Console.WriteLine(asked ? "Usage: Bench NAME" : $"No benchmark named \"{wanted}\". Usage: Bench NAME");
Console.WriteLine("Scenario benches (each prints its figures with the target beside them):");
foreach (var benchmark in benchmarks) Console.WriteLine($"  {benchmark.Name}");
Console.WriteLine($"  {Micro} [--filter PATTERN]   micro benches against plain C# baselines (BenchmarkDotNet; '{Micro} --list flat' names them)");
return asked ? 0 : 1;
