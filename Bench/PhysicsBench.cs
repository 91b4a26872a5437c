using System.Diagnostics;
using Engine;
using Engine.Physics;
using PhysicsApi = Engine.Physics.Physics;

namespace Bench;

/// <summary>A field of colliders, a tenth of them moving every frame, queried a thousand times per frame; reports
/// the time per query (the first query of a frame pays for refitting the moved ones), the time per frame with
/// its physics step, and the bytes allocated per frame once warm.</summary>
public sealed class PhysicsBench : IBenchmark
{
    private const int Colliders = 10_000;
    private const int Movers = 1_000;
    private const int QueriesPerFrame = 1_000;
    private const int WarmupFrames = 60;
    private const int MeasuredFrames = 300;
    private const float Delta = 1f / 60f;
    private const float FieldSize = 200f;

    public string Name => "physics";

    public void Run()
    {
        using var host = new EngineHost(new EngineOptions { HasTouchscreen = false });
        var random = new Random(3);
        var transforms = new Transform[Colliders];
        for (var i = 0; i < Colliders; i++)
        {
            var shape = (i % 3) switch { 0 => typeof(SphereCollider), 1 => typeof(BoxCollider), _ => typeof(CapsuleCollider) };
            var item = new SceneObject($"c{i}", shape);
            item.Transform.Position = RandomPoint(random);
            item.Transform.Rotation = Quaternion.Euler(0f, random.Next(0, 360), 0f);
            transforms[i] = item.Transform;
        }
        var probes = new Vector3[QueriesPerFrame];
        for (var i = 0; i < probes.Length; i++) probes[i] = RandomPoint(random);
        var buffer = new Collider[16];

        long found = 0;
        double queryNs = 0;
        for (var frame = 0; frame < WarmupFrames; frame++) found += Frame(host, transforms, probes, buffer, frame, ref queryNs);

        found = 0;
        queryNs = 0;
        var run = Measurement.Of(() =>
        {
            for (var frame = 0; frame < MeasuredFrames; frame++) found += Frame(host, transforms, probes, buffer, frame, ref queryNs);
        });

        Console.WriteLine($"physics: {Colliders} colliders ({Movers} moving), {QueriesPerFrame} overlap queries per frame, {MeasuredFrames} frames after {WarmupFrames} warm-up frames");
        Console.WriteLine($"  time per query:          {queryNs / ((double)MeasuredFrames * QueriesPerFrame):F0} ns");
        Console.WriteLine($"  time per frame:          {run.Nanoseconds / MeasuredFrames / 1000:F1} µs (queries, moves and the physics step)");
        Console.WriteLine($"  colliders found / query: {(double)found / ((double)MeasuredFrames * QueriesPerFrame):F2}");
        Console.WriteLine($"  bytes allocated / frame: {(double)run.Bytes / MeasuredFrames:F1}");
        Console.WriteLine($"  gen-0 collections:       {run.Collections}");
    }

    private static long Frame(EngineHost host, Transform[] transforms, Vector3[] probes, Collider[] buffer, int frame, ref double queryNs)
    {
        float sway = MathF.Sin(frame * 0.1f) * 0.05f;
        for (var i = 0; i < Movers; i++) transforms[i * (Colliders / Movers)].Position += new Vector3(sway, 0f, -sway);

        long found = 0;
        long start = Stopwatch.GetTimestamp();
        for (var i = 0; i < probes.Length; i++)
        {
            Vector3 at = probes[i];
            found += (i & 1) == 0
                ? PhysicsApi.OverlapSphere(at, 3f, buffer)
                : PhysicsApi.OverlapCapsule(at, at + new Vector3(0f, 2f, 0f), 1.5f, buffer, triggers: TriggerQuery.Ignore);
        }
        queryNs += Stopwatch.GetElapsedTime(start).TotalNanoseconds;
        host.Step(Delta);
        return found;
    }

    private static Vector3 RandomPoint(Random random) => new(
        (float)(random.NextDouble() - 0.5) * FieldSize, (float)random.NextDouble() * 20f, (float)(random.NextDouble() - 0.5) * FieldSize);
}
