/*
 * Measures whether load time depends on how components are spread over objects. For each count,
 * Run writes two JSON scenes into a temporary folder, times Load on both through Best, then times
 * Baseline on the first file as the cost of plain C# work. The scenes carry Counter components,
 * while Baseline fills and steps PlainCounter objects instead. The folder is removed even when a
 * load throws.
 */
using System.Text;
using Engine;

namespace Bench;

/// <summary>
/// Loads a scene whose components all sit on one object and one with the same components spread one per
/// object, then runs 30 frames; the load should cost the same either way, growing linearly with the count.
/// The baseline parses the same file and makes as many plain objects.
/// </summary>
public sealed class SceneLoadComponentsBench : IBenchmark
{
    private const int Frames = 30;
    private const float Delta = 1f / 60f;
    /// <summary>
    /// Each count doubles the one before, so linear cost shows as times that roughly double from
    /// row to row.
    /// </summary>
    private static readonly int[] Counts = [1_000, 2_000, 4_000];

    public string Name => "scene-load-components";

    public void Run()
    {
        var content = Path.Combine(Path.GetTempPath(), "scene-load-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(content, "Scenes"));
        try
        {
            Console.WriteLine($"scene-load-components: load and {Frames} frames, best of 3 (ms)");
            Console.WriteLine("  components   one object   one per object   ratio   baseline (parse + plain objects)");
            foreach (var count in Counts)
            {
                var together = Write(content, "Together", count, together: true);
                var spread = Write(content, "Spread", count, together: false);
                var one = Best(() => Load(content, "Scenes/Together.json"));
                var many = Best(() => Load(content, "Scenes/Spread.json"));
                var baseline = Best(() => Baseline(together));
                // A ratio near 1 means the layout makes no difference; 30 ms together against 20
                // ms spread would print 1.50.
                Console.WriteLine($"  {count,10}   {one,10:F1}   {many,14:F1}   {one / many,5:F2}   {baseline,8:F1}");
                GC.KeepAlive(spread);
            }
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }

    private static double Best(Action work)
    {
        // One untimed run takes the first-call JIT cost; of the three timed runs the least is
        // kept, since interference from the machine mostly adds time.
        work();
        var best = double.MaxValue;
        for (var i = 0; i < 3; i++)
            best = Math.Min(best, Measurement.Of(work).Nanoseconds / 1e6);
        return best;
    }

    private static void Load(string content, string scene)
    {
        // The host is built and disposed inside the timed work, so its cost is part of both scene
        // figures but not of the baseline.
        using var host = new EngineHost(new EngineOptions
        {
            ContentRoot = content,
            HasTouchscreen = false,
            Assemblies = [typeof(EngineHost).Assembly, typeof(SceneLoadComponentsBench).Assembly],
        });
        host.LoadScene(scene);
        host.Step(Frames, Delta);
        // A logged entry can mean that the scene did not load as written, which would make the
        // timing meaningless, so it ends the bench.
        if (Log.Entries.Count > 0)
            throw new InvalidOperationException($"the bench scene logged: {Log.Entries[0].Message}");
    }

    private static string Write(string content, string name, int count, bool together)
    {
        // FullName joins a nested type to its outer one with a plus sign. Step is 2 here, unlike
        // the field's default of 1.
        var component = $"{{ \"$type\": \"{typeof(Counter).FullName}, {typeof(Counter).Assembly.GetName().Name}\", \"Step\": 2 }}";
        var text = new StringBuilder("{ \"objects\": [");
        if (together)
        {
            text.Append("{ \"name\": \"All\", \"components\": [");
            for (var i = 0; i < count; i++)
                text.Append(i == 0 ? "" : ", ").Append(component);
            text.Append("] }");
        }
        else
        {
            for (var i = 0; i < count; i++)
                text.Append(i == 0 ? "" : ", ").Append($"{{ \"name\": \"o{i}\", \"components\": [{component}] }}");
        }
        text.Append("] }");
        var path = Path.Combine(content, "Scenes", name + ".json");
        File.WriteAllText(path, text.ToString());
        return path;
    }

    // The plain C# work of the same load: parse the file, make one object per component and set its field.
    private static void Baseline(string path)
    {
        using var document = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(path));
        var made = new List<PlainCounter>();
        foreach (var entry in document.RootElement.GetProperty("objects").EnumerateArray())
            foreach (var data in entry.GetProperty("components").EnumerateArray())
                made.Add(new PlainCounter { Step = data.GetProperty("Step").GetInt32() });
        // Runs as many rounds as Load steps frames: with Step 2, each Count ends at 60.
        for (var frame = 0; frame < Frames; frame++)
            foreach (var counter in made)
                counter.Count += counter.Step;
    }

    private sealed class PlainCounter
    {
        public int Step;
        public int Count;
    }

    public sealed class Counter : Component
    {
        public int Step = 1;
        [NonSerialized] public int Count;

        protected internal override void OnUpdate() => Count += Step;
    }
}
