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

        Console.WriteLine($"scene-load: Scenes.Load of shipped scenes, warm figures are medians of {Rounds} loads after warm-up");
        Console.WriteLine($"  cold first load ({Shipped[0]}, new host, first scene): {coldMs,8:F2} ms   target <= {ColdTargetMs} ms");
        Console.WriteLine("  scene                     bytes   bare parse (µs)   warm load (µs)   ratio (target <= 5)   allocated (KB)   × size (target <= 3)");
        foreach (var scene in Shipped)
        {
            var bytes = File.ReadAllBytes(Path.Combine(content, scene));
            Warmup.Run(() => Parse(bytes));
            Warmup.Run(() => Scenes.Load(scene));
            var parse = Median(() => Parse(bytes)).Nanoseconds / 1e3;
            var load = Median(() => Scenes.Load(scene));
            var ratio = load.Nanoseconds / 1e3 / parse;
            var times = (double)load.Bytes / bytes.Length;
            Console.WriteLine($"  {scene,-22} {bytes.Length,8}   {parse,15:F1}   {load.Nanoseconds / 1e3,14:F1}   {ratio,6:F1} {Met(ratio <= WarmTarget),-12}   {load.Bytes / 1024.0,14:F0}   {times,6:F1} {Met(times <= AllocationTarget)}");
        }
        if (Log.Entries.Count > 0)
            Console.WriteLine($"  (the scenes logged {Log.Entries.Count} entries; first: {Log.Entries[0].Message})");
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
    private static Measurement Median(Action work)
    {
        var runs = new Measurement[Rounds];
        for (var i = 0; i < Rounds; i++) runs[i] = Measurement.Of(work);
        Array.Sort(runs, (a, b) => a.Nanoseconds.CompareTo(b.Nanoseconds));
        return runs[Rounds / 2];
    }
}
