using Engine;

namespace Bench;

/// <summary>Steps a scene of many active components with small updates and reports the time per frame,
/// the time per component update and the bytes allocated per frame once warm.</summary>
public sealed class FrameLoopBench : IBenchmark
{
    private const int Components = 10_000;
    private const int MeasuredFrames = 2_000;
    private const float Delta = 1f / 60f;

    public string Name => "frame-loop";

    public void Run()
    {
        var idle = MeasureEmptyFrames();

        using var host = new EngineHost(new EngineOptions { HasTouchscreen = false });
        for (var i = 0; i < Components; i++) new SceneObject($"o{i}", typeof(Spinner));
        Warmup.Run(() => host.Step(Delta));

        var run = Measurement.Of(() => host.Step(MeasuredFrames, Delta));

        var frameNs = run.Nanoseconds / MeasuredFrames;
        Console.WriteLine($"frame-loop: {Components} active components, {MeasuredFrames} frames after a warm-up");
        Console.WriteLine($"  time per frame:          {frameNs / 1000:F1} µs");
        Console.WriteLine($"  time per update:         {(frameNs - idle) / Components:F2} ns (frame time less an empty frame's {idle / 1000:F1} µs)");
        Console.WriteLine($"  bytes allocated / frame: {(double)run.Bytes / MeasuredFrames:F1}");
        Console.WriteLine($"  gen-0 collections:       {run.Collections}");
    }

    // The fixed cost of a frame with nothing in it, so the per-update figure counts only the updates.
    private static double MeasureEmptyFrames()
    {
        using var empty = new EngineHost(new EngineOptions { HasTouchscreen = false });
        Warmup.Run(() => empty.Step(Delta));
        return Measurement.Of(() => empty.Step(MeasuredFrames, Delta)).Nanoseconds / MeasuredFrames;
    }

    private sealed class Spinner : Component
    {
        private float _angle;

        protected internal override void OnUpdate() => _angle += 90f * Time.DeltaTime;
    }
}
