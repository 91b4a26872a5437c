/*
 * Measures the time and allocation of state-machine variable access, and of a list loop that runs
 * a graph node, against plain C# doing similar work. Run registers one asset, boots a host and
 * loads a generated scene of runners that refer to that asset. Report then times single reads and
 * writes, and Loop times whole passes over a list of runners. Both go through Measure, which warms
 * an operation up and divides the totals by the number of calls. The asset must be registered
 * before the scene loads, because the scene names it by id.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Engine;
using Orvanta.StateMachine.Runtime;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Variables;
using Tessaline.Runtime.VisualScripting;

namespace Bench;

/// <summary>
/// Reads and writes of state-machine variables through the getter and setter kinds: an asset with 20
/// variables, 200 runners on it each with "charge" and "next" (the next runner's object); beside each figure
/// the same work done on a plain dictionary of boxed values.
/// </summary>
public sealed class StateMachineVariablesBench : IBenchmark
{
    private const int ASSET_VARIABLES = 20;
    private const int RUNNERS = 200;
    private const int OPERATIONS = 1_000_000;
    private const int LOOP_ELEMENTS = 100;
    private const int LOOPS = 2_000;

    public string Name => "state-machine-variables";

    public void Run()
    {
        var content = Path.Combine(Path.GetTempPath(), "state-machine-variables-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(content);
        try
        {
            using var host = new EngineHost(new EngineOptions { ContentRoot = content, HasTouchscreen = false });
            var asset = NewAsset();
            Settings.From<StateMachineRepository>().Configure(new StateMachineAssets(asset));
            host.Boot();
            LoadRunners(content, asset);
            var first = Find("Runner 0");
            // Carries no runner, so a getter of the runner kind that is given this object has to
            // fall back to the asset's own value.
            var plain = new SceneObject("Plain");
            Report(asset, first, plain);
            Loop(host, asset, first);
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }

    private static void Report(StateMachineAsset asset, SceneObject first, SceneObject plain)
    {
        var baseline = new Dictionary<string, object?>();
        // Boxed doubles, so a read costs a lookup and an unboxing. The values are one lower than
        // the asset's: v7 is 7 here and 8 there. Both are nonzero, as Measure's check needs.
        for (var i = 0; i < ASSET_VARIABLES; i++) baseline["v" + i] = (double)i;
        // The dictionary holds itself, so the path baseline makes two lookups without a second
        // dictionary.
        baseline["next"] = baseline;
        var onPlain = new Args(plain);
        var onFirst = new Args(first);

        Console.WriteLine($"state-machine-variables: an asset with {ASSET_VARIABLES} variables, {RUNNERS} runners, {OPERATIONS} operations each");
        var read = new GetDecimalStateMachine(asset, "v7");
        Line("GetDecimalStateMachine", "<= 100 ns, 0 B", () => (int)read.Get(onPlain), () => (int)(double)baseline["v7"]!);

        var fallback = new GetDecimalStateMachineRunner(asset, "v7");
        Line("runner kind, asset fallback", "<= 150 ns, 0 B", () => (int)fallback.Get(onPlain), () => (int)(double)baseline["v7"]!);

        // Runner 0 leads to Runner 1, whose charge is 1. The baseline ends at v1, also 1; v0 would
        // be 0 and trip Measure's check.
        var path = new GetDecimalStateMachineRunner(asset, "next/charge");
        Line("next/charge read", "<= 200 ns, 0 B", () => (int)path.Get(onFirst),
            () => (int)(double)((Dictionary<string, object?>)baseline["next"]!)["v1"]!);

        var detector = new DetectorStateMachine(asset);
        var heard = 0;
        // Listening starts before the timed writes, so their figure includes telling one listener.
        detector.StartListening(_ => heard++, null);
        var write = new SetNumberStateMachine(asset, "v3");
        // Shared by both sides and raised before each write, so no write repeats the value before
        // it.
        var counter = 0;
        Action<string> notify = _ => heard++;
        Line("SetNumberStateMachine, one Any detector", "<= 300 ns, <= 24 B", () =>
        {
            write.Set(++counter, onPlain);
            return 1;
        }, () =>
        {
            // Storing a double in an object slot boxes it, which takes 24 bytes on a 64-bit
            // runtime.
            baseline["v3"] = (double)++counter;
            notify("v3");
            return 1;
        });
        if (heard == 0) Console.WriteLine("  error: the detector heard nothing");
    }

    private static void Loop(EngineHost host, StateMachineAsset asset, SceneObject first)
    {
        var instant = (ActionsNode)BaseNode.CreateFromType(typeof(ActionsNode), new Vector2(0, 0))!;
        instant.nodeCustomName = "Instant";
        // The list is empty, so the figure shows the cost of the loop and of entering the node,
        // not of any instruction inside it.
        instant.instructions = new InstructionList();
        asset.AddNode(instant);
        var panel = new SceneObject("Panel").AddComponent<LocalListVariables>()!;
        // Find searches the loaded objects on each call; that is acceptable here because the list
        // is filled before timing starts.
        for (var i = 0; i < LOOP_ELEMENTS; i++) panel.Push(Find("Runner " + i));
        var loop = new InstructionList(new InstructionStateMachineLoopList(new CollectorListVariable(GetGameObjectInstance.Create(panel.SceneObject)),
            Orvanta.StateMachine.Runtime.Variables.GetNodeStateMachine.Create(asset, "Instant", instant.GUID), GetGameObjectInstance.Create(first)));
        var args = new Args(first);
        var plainRuns = 0;
        // Counts only calls that have a target, so a total of zero at the end shows that the plain
        // loop reached no element.
        Action<Args> plainRun = a => plainRuns += a.Target is null ? 0 : 1;

        var (ns, bytes) = Measure(() =>
        {
            // The instruction list is built once and reused, so its construction stays out of the
            // figure. The 1 returned below only satisfies Measure's check.
            loop.Run(args);
            return 1;
        }, LOOPS);
        var (baseNs, baseBytes) = Measure(() =>
        {
            // One Args is retargeted for each element and a copy is handed to the call, so the
            // baseline also pays for a copy per element.
            var loopArgs = new Args(args.Self, null);
            for (var i = 0; i < panel.Count; i++)
            {
                if (panel.Get(i) is SceneObject element) loopArgs.ChangeTarget(element);
                plainRun(loopArgs.Clone);
            }
            return 1;
        }, LOOPS);
        host.Step(0.02f);
        // Measure's figures are per whole loop, so they are divided again by the element count:
        // 50,000 ns per loop prints as 500.0 ns per element.
        Console.WriteLine($"  {LOOP_ELEMENTS}-element loop over an instant node, per element: {ns / LOOP_ELEMENTS:F1} ns, {bytes / LOOP_ELEMENTS:F1} B" +
                          $"   (plain loop with a copy of the arguments: {baseNs / LOOP_ELEMENTS:F1} ns, {baseBytes / LOOP_ELEMENTS:F1} B)");
        if (plainRuns == 0) Console.WriteLine("  error: the plain loop ran nothing");
    }

    private static void Line(string what, string target, Func<int> operation, Func<int> baseline)
    {
        var (ns, bytes) = Measure(operation, OPERATIONS);
        var (baseNs, baseBytes) = Measure(baseline, OPERATIONS);
        Console.WriteLine($"  {what,-42} {ns,7:F1} ns {bytes,6:F2} B   (target {target}; plain dictionary {baseNs:F1} ns, {baseBytes:F2} B)");
    }

    // Warmed up until the runtime has settled so the figures are those of optimised code; the results feed a check.
    private static (double Ns, double Bytes) Measure(Func<int> operation, int count)
    {
        var check = 0L;
        Warmup.Run(() => check += operation());
        var run = Measurement.Of(() =>
        {
            // Summing in a local and adding to the captured check once keeps closure writes out of
            // the timed loop. Using the results also stops the JIT from dropping the work.
            var sum = 0L;
            for (var i = 0; i < count; i++) sum += operation();
            check += sum;
        });
        if (check == 0) Console.WriteLine("  error: the operation yielded nothing");
        // Totals become per-call figures: 24,000,000 bytes over 1,000,000 calls give 24 B. The
        // cast keeps fractions that integer division would lose.
        return (run.Nanoseconds / count, (double)run.Bytes / count);
    }

    private static StateMachineAsset NewAsset()
    {
        var asset = Asset.Create<StateMachineAsset>();
        asset.Name = "Bench/Beacon";
        var variables = new NameVariable?[ASSET_VARIABLES];
        // Values start at 1, so v0 is 1 and v19 is 20, and no variable reads as zero.
        for (var i = 0; i < ASSET_VARIABLES; i++) variables[i] = new NameVariable("v" + i, new ValueNumber(i + 1));
        asset.SetNameList(new NameList(variables));
        // The id must match the $asset text that LoadRunners writes, or the runners cannot find
        // this asset.
        Assets.Register(asset, "Bench/Beacon");
        return asset;
    }

    private static void LoadRunners(string content, StateMachineAsset asset)
    {
        // Ends with the quote that closes a $type string, so the fragments below open that string
        // and leave the closing to this constant.
        const string fw = ", Framework\"";
        var runner = typeof(StateMachineRunner).FullName + ", " + typeof(StateMachineRunner).Assembly.GetName().Name;
        var store = typeof(Orvanta.StateMachine.Runtime.NameVariableRuntime).FullName + ", " + typeof(StateMachineRunner).Assembly.GetName().Name;
        var scene = new StringBuilder("{\"objects\": [");
        for (var i = 0; i < RUNNERS; i++)
        {
            if (i > 0) scene.Append(',');
            // Ids run from 1 to 200 and the links form a ring: index 0 has id 1 and points to 2,
            // while index 199 has id 200 and wraps to 1.
            var next = (i + 1) % RUNNERS + 1;
            scene.Append(CultureInfo.InvariantCulture, $"{{\"id\": {i + 1}, \"name\": \"Runner {i}\", \"components\": [{{\"$type\": \"{runner}\", ")
                .Append("\"stateMachineAsset\": {\"$asset\": \"Bench/Beacon\"}, ")
                .Append($"\"m_Runtime\": {{\"$type\": \"{store}\", \"m_List\": {{\"$type\": \"Tessaline.Runtime.Variables.NameList{fw}, \"m_Source\": [")
                .Append($"{{\"$type\": \"Tessaline.Runtime.Variables.NameVariable{fw}, \"m_Name\": \"charge\", \"m_Value\": {{\"$type\": \"Tessaline.Runtime.Variables.ValueNumber{fw}, \"m_Value\": 1}}}},")
                .Append(CultureInfo.InvariantCulture, $"{{\"$type\": \"Tessaline.Runtime.Variables.NameVariable{fw}, \"m_Name\": \"next\", \"m_Value\": {{\"$type\": \"Tessaline.Runtime.Variables.ValueGameObject{fw}, \"m_Value\": {{\"$ref\": {next}}}}}}}")
                .Append("]}}}]}");
        }
        scene.Append("]}");
        var path = Path.Combine(content, "Runners.json");
        File.WriteAllText(path, scene.ToString());
        Scenes.Load(path);
    }

    private static SceneObject Find(string name)
    {
        // Objects are reached through their transforms. First throws when no name matches, so a
        // scene that failed to load stops the bench here.
        var found = new List<Transform>();
        Scenes.FindAll(true, found);
        return found.Select(t => t.SceneObject).First(o => o.Name == name);
    }
}
