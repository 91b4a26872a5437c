using System.Diagnostics;
using System.Text.Json;
using Desktop;
using Engine;

namespace Bench;

/// <summary>
/// Loading shipped scenes with the game's assemblies, each beside a bare parse of the same bytes: the cold
/// first load of a new host, then the warm load once the JIT has settled, and what a warm load allocates.
/// </summary>
public sealed class SceneLoadBench : IBenchmark
{
    private const double WarmTarget = 5;        // × the bare parse
    private const double AllocationTarget = 3;  // × the file's size
    private const double ColdTargetMs = 25;
    private const int Rounds = 200;
    private const float Frame = 1f / 60f;
    private static readonly string[] Shipped = ["Scenes/Arena.json", "Scenes/Demo.json", "Scenes/FactionBoard.json"];

    public string Name => "scene-load";

    public void Run()
    {
        string? content = MeleeBench.FindContent();
        if (content is null)
        {
            Console.WriteLine("scene-load: no Content folder found above the program or the working directory");
            return;
        }
        var assemblies = GameAssemblies.Load();
        using var host = new EngineHost(new EngineOptions { ContentRoot = content, HasTouchscreen = false, Assemblies = assemblies });
        host.Boot();
        // The cold figure is the first load of a fresh process's first host: taken before anything else warms up.
        var cold = Stopwatch.GetTimestamp();
        Scenes.Load(Shipped[0]);
        var coldMs = Stopwatch.GetElapsedTime(cold).TotalMilliseconds;

        Console.WriteLine($"scene-load: Scenes.Load of shipped scenes, warm figures are medians of {Rounds} loads after warm-up, a frame between loads");
        Console.WriteLine($"  cold first load ({Shipped[0]}, new host, first scene): {coldMs,8:F2} ms   target <= {ColdTargetMs} ms");
        Console.WriteLine("  Each scene is measured against its own file, and against everything the load builds from: the file and");
        Console.WriteLine("  each template file once per entry that expands it (parsed once per host, read once per load, built each time).");
        Console.WriteLine("  scene / what is read                bytes   bare parse (µs)   warm load (µs)   ratio (target <= 5)   allocated (KB)   × bytes (target <= 3)");
        foreach (var scene in Shipped)
        {
            var bytes = File.ReadAllBytes(Path.Combine(content, scene));
            var read = new List<byte[]> { bytes };
            AddTemplates(content, bytes, read);
            Warmup.Run(() => Parse(bytes));
            // A frame runs after each load, untimed, as in the game: it starts what the load made, so the frame
            // loop and physics let go of the objects a later load destroys. Back-to-back loads with no frame
            // between keep every destroyed component queued to start, and the heap grows with each load.
            Warmup.Run(() => { Scenes.Load(scene); host.Step(Frame); });
            var parseFile = Median(() => Parse(bytes)).Nanoseconds / 1e3;
            var parseAll = Median(() => { foreach (var file in read) Parse(file); }).Nanoseconds / 1e3;
            var load = Median(() => Scenes.Load(scene), between: () => host.Step(Frame));
            Row(scene, bytes.Length, parseFile, load);
            if (read.Count > 1)
                Row($"  with {read.Count - 1} template expansions", read.Sum(file => file.Length), parseAll, load);
        }
        ObjectSizes();
        if (Log.Entries.Count > 0)
            Console.WriteLine($"  (the scenes logged {Log.Entries.Count} entries; first: {Log.Entries[0].Message})");
    }

    private static void Row(string what, int bytes, double parseMicroseconds, Measurement load)
    {
        var ratio = load.Nanoseconds / 1e3 / parseMicroseconds;
        var times = (double)load.Bytes / bytes;
        Console.WriteLine($"  {what,-32} {bytes,8}   {parseMicroseconds,15:F1}   {load.Nanoseconds / 1e3,14:F1}   {ratio,6:F1} {Met(ratio <= WarmTarget),-12}   {load.Bytes / 1024.0,14:F0}   {times,6:F1} {Met(times <= AllocationTarget)}");
    }

    // The template files an entry names, and the ones they name in turn, once per naming entry.
    private static void AddTemplates(string content, byte[] file, List<byte[]> read)
    {
        using var document = JsonDocument.Parse(file, Options);
        var named = new List<string>();
        Collect(document.RootElement, named);
        foreach (var id in named)
        {
            var path = Path.Combine(content, "Templates", id + ".json");
            if (!File.Exists(path)) continue;
            var bytes = File.ReadAllBytes(path);
            read.Add(bytes);
            AddTemplates(content, bytes, read);
        }
    }

    private static void Collect(JsonElement element, List<string> named)
    {
        if (element.ValueKind == JsonValueKind.Array)
            foreach (var item in element.EnumerateArray()) Collect(item, named);
        if (element.ValueKind != JsonValueKind.Object) return;
        if (element.TryGetProperty("template", out var id) && id.ValueKind == JsonValueKind.String)
            named.Add(id.GetString()!);
        foreach (var key in (ReadOnlySpan<string>)["objects", "children"])
            if (element.TryGetProperty(key, out var entries)) Collect(entries, named);
    }

    // What every loaded object costs before its own components, beside a plain class holding the same local pose.
    // The least of several makings: now and then one also grows a list the object joins.
    private static void ObjectSizes()
    {
        var bare = Least(() => _ = new SceneObject("Sized"));
        var transform = Least(() => _ = Activator.CreateInstance(typeof(Transform), nonPublic: true));
        var plain = Least(() => _ = new PlainPose());
        Console.WriteLine($"  a bare object with its transform: {bare} B, the transform alone {transform} B; a plain class holding the same local pose: {plain} B");
    }

    private static long Least(Action make)
    {
        var least = long.MaxValue;
        for (var i = 0; i < 16; i++) least = Math.Min(least, Measurement.Of(make).Bytes);
        return least;
    }

    private sealed record PlainPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public PlainPose() : this(Vector3.zero, Quaternion.identity, Vector3.one) { }
    }

    private static string Met(bool met) => met ? "met" : "NOT MET";

    // The loader's own parse settings (comments and trailing commas are allowed in content).
    private static readonly JsonDocumentOptions Options = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip, MaxDepth = 256 };

    private static JsonValueKind Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes, Options);
        return document.RootElement.ValueKind;
    }

    // Median time, and the allocation of that same run.
    private static Measurement Median(Action work, Action? between = null)
    {
        var runs = new Measurement[Rounds];
        for (var i = 0; i < Rounds; i++)
        {
            between?.Invoke();
            runs[i] = Measurement.Of(work);
        }
        Array.Sort(runs, (a, b) => a.Nanoseconds.CompareTo(b.Nanoseconds));
        return runs[Rounds / 2];
    }
}
