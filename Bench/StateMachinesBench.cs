using System.Text;
using Engine;
using Orvanta.StateMachine.Runtime;
using Tessaline.Runtime.VisualScripting;

namespace Bench;

/// <summary>
/// Many runners on one shared graph. Hopping: a cycle of four actions nodes that each wait one frame (a frame
/// wait, or a condition wait that holds from the next frame on), so every runner moves to the next node every
/// frame; the cost and garbage per hop once every context has run.
/// Waiting: runners parked inside one long instruction; the garbage per frame. Also the cost of a context's
/// first run (its hidden runners and payload copies are made then).
/// </summary>
public sealed class StateMachinesBench : IBenchmark
{
    private const int Runners = 200;
    private const int CycleLength = 4;
    private const int WarmupFrames = 1_000;
    private const int MeasuredFrames = 2_000;
    private const float Delta = 1f / 60f;

    public string Name => "state-machines";

    public void Run()
    {
        var content = Path.Combine(Path.GetTempPath(), "state-machines-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(content);
        try
        {
            var idle = MeasureEmptyFrames(content);
            // Unreported rounds first let the JIT compile and tier every path, the first-run one included.
            Warmup.Run(() => Hopping(content, idle, () => new WaitOneFrame(), report: null));
            Hopping(content, idle, () => new WaitOneFrame(), report: "each waiting one frame");
            Warmup.Run(() => Hopping(content, idle, () => new WaitUntilNextFrame(), report: null));
            Hopping(content, idle, () => new WaitUntilNextFrame(), report: "each waiting until the next frame");
            Waiting(content);
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }

    private static void Hopping(string content, double idleNs, Func<Instruction> step, string? report)
    {
        using var host = NewHost(content);
        Graph(content, "Bench/Cycle", graph =>
        {
            var nodes = new ActionsNode[CycleLength];
            for (var i = 0; i < CycleLength; i++) nodes[i] = Actions(graph, "Hop " + i, step());
            for (var i = 0; i < CycleLength; i++) Link(graph, nodes[i], nodes[(i + 1) % CycleLength]);
            return nodes[0];
        });

        // The first frame starts every runner: hidden runners and payload copies are made for each context.
        var first = Measurement.Of(() => host.Step(Delta));
        host.Step(WarmupFrames, Delta);

        var hopsBefore = WaitOneFrame.Hops;
        var run = Measurement.Of(() => host.Step(MeasuredFrames, Delta));
        var hops = WaitOneFrame.Hops - hopsBefore;
        if (report is null) return;

        if (step() is WaitOneFrame)
            Console.WriteLine($"state-machines: {Runners} runners on one graph, {MeasuredFrames} frames after {WarmupFrames} warm-up frames");
        Console.WriteLine($"  hopping ({CycleLength} actions nodes in a cycle, {report}):");
        Console.WriteLine($"    hops per frame:         {(double)hops / MeasuredFrames:F1}");
        Console.WriteLine($"    time per frame:         {run.Nanoseconds / MeasuredFrames / 1000:F1} µs");
        Console.WriteLine($"    time per hop:           {(run.Nanoseconds - idleNs * MeasuredFrames) / hops:F0} ns (less an empty frame's {idleNs / 1000:F1} µs)   target <= 2000 ns");
        Console.WriteLine($"    bytes allocated / hop:  {(double)run.Bytes / hops:F0}   target <= 128");
        Console.WriteLine($"  first run in a new context (start node and first hop): {first.Nanoseconds / Runners / 1000:F1} µs, {(double)first.Bytes / Runners:F0} bytes per context");
    }

    private static void Waiting(string content)
    {
        using var host = NewHost(content);
        Graph(content, "Bench/Wait", graph => Actions(graph, "Wait", new WaitUntilStopped()));
        host.Step(WarmupFrames, Delta);

        var run = Measurement.Of(() => host.Step(MeasuredFrames, Delta));
        Console.WriteLine($"  waiting ({Runners} runners inside one long instruction):");
        Console.WriteLine($"    time per frame:         {run.Nanoseconds / MeasuredFrames / 1000:F1} µs");
        Console.WriteLine($"    bytes allocated / frame: {(double)run.Bytes / MeasuredFrames:F1}   target 0");
    }

    private static double MeasureEmptyFrames(string content)
    {
        using var empty = NewHost(content);
        empty.Step(WarmupFrames, Delta);
        return Measurement.Of(() => empty.Step(MeasuredFrames, Delta)).Nanoseconds / MeasuredFrames;
    }

    private static EngineHost NewHost(string content)
    {
        var host = new EngineHost(new EngineOptions
        {
            ContentRoot = content,
            HasTouchscreen = false,
            Assemblies = [typeof(EngineHost).Assembly, typeof(Args).Assembly, typeof(StateMachineRunner).Assembly, typeof(StateMachinesBench).Assembly],
        });
        host.Boot();
        return host;
    }

    /// <summary>Start, the nodes the body adds (its result follows the start), an unconnected exit; then a scene of runners on it.</summary>
    private static void Graph(string content, string id, Func<StateMachineAsset, BaseNode> body)
    {
        var graph = Asset.Create<StateMachineAsset>();
        graph.Name = id;
        var start = Add<StartNode>(graph);
        Link(graph, start, body(graph));
        Add<ExitNode>(graph);
        Assets.Register(graph, id);

        var scene = new StringBuilder("{\"objects\": [");
        for (var i = 0; i < Runners; i++)
        {
            if (i > 0) scene.Append(',');
            scene.Append("{\"name\": \"Runner ").Append(i).Append("\", \"components\": [{\"$type\": \"")
                .Append(typeof(StateMachineRunner).FullName).Append(", ").Append(typeof(StateMachineRunner).Assembly.GetName().Name)
                .Append("\", \"stateMachineAsset\": {\"$asset\": \"").Append(id).Append("\"}}]}");
        }
        scene.Append("]}");
        var path = Path.Combine(content, id.Replace('/', '-') + ".json");
        File.WriteAllText(path, scene.ToString());
        Scenes.Load(path);
    }

    private static T Add<T>(StateMachineAsset graph) where T : BaseNode
    {
        var node = (T)BaseNode.CreateFromType(typeof(T), new Vector2(0, 0))!;
        graph.AddNode(node);
        return node;
    }

    private static ActionsNode Actions(StateMachineAsset graph, string name, Instruction step)
    {
        var node = Add<ActionsNode>(graph);
        node.nodeCustomName = name;
        node.instructions = new InstructionList(step);
        return node;
    }

    private static void Link(StateMachineAsset graph, BaseNode from, BaseNode to) =>
        graph.Connect(to.GetPort("input", null)!, from.GetPort("output", null)!);

    /// <summary>Waits one frame; counts its runs, one per hop.</summary>
    [Serializable]
    public sealed class WaitOneFrame : Instruction
    {
        public static long Hops;

        protected override async InstructionTask Run(Args args)
        {
            Hops++;
            await NextFrame();
        }
    }

    /// <summary>Waits until a frame later than the one it started in; counts its runs, one per hop. Its condition
    /// is made once per copy, so the figure is the wait's own.</summary>
    [Serializable]
    public sealed class WaitUntilNextFrame : Instruction
    {
        [NonSerialized] private int m_Start;
        [NonSerialized] private Func<bool>? m_Passed;

        protected override async InstructionTask Run(Args args)
        {
            WaitOneFrame.Hops++;
            m_Start = Time.FrameCount;
            await Until(m_Passed ??= () => Time.FrameCount > m_Start);
        }
    }

    /// <summary>Waits, frame after frame, until its list is stopped. Awaits the engine's frame wait itself: the
    /// instruction's own helper is a task per call.</summary>
    [Serializable]
    public sealed class WaitUntilStopped : Instruction
    {
        protected override async InstructionTask Run(Args args)
        {
            while (!IsCanceled) await Awaiters.NextFrame();
        }
    }
}
