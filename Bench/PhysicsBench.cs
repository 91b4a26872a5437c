/*
 * Measures four physics workloads, one after the other: overlap queries over a partly moving
 * field, exact shape distances and overlaps, character moves on two floors, and raycasts in two
 * field sizes. Each part follows the same path: build the input, warm the measured code up, clear
 * the counters that the warm-up filled, measure, and print per-operation figures. The parts that
 * need a scene create their own EngineHost and dispose of it when done, so one part's colliders do
 * not burden the next. Seeded random numbers make the layouts repeat from run to run.
 */
using System.Diagnostics;
using Engine;
using Engine.Physics;
using Tests.Common;
using PhysicsApi = Engine.Physics.Physics;

namespace Bench;

/// <summary>
/// A field of colliders, a tenth of them moving every frame, queried a thousand times per frame: the time per
/// overlap query (the first query of a frame pays for refitting the moved ones), per frame with its physics
/// step, and the bytes per frame. Then the exact shape tests one by one, a character's move on a box floor beside
/// the same move on a sphere floor, and rays among fields of 1,000 and 10,000 colliders at the same density.
/// </summary>
public sealed class PhysicsBench : IBenchmark
{
    private const int Colliders = 10_000;
    private const int Movers = 1_000;
    private const int QueriesPerFrame = 1_000;
    private const int MeasuredFrames = 300;
    private const float Delta = 1f / 60f;
    private const float FieldSize = 200f;
    private const float FieldHeight = 20f;

    // Keeps the summed distances alive so the JIT cannot drop the work.
    private static float s_Sink;

    public string Name => "physics";

    public void Run()
    {
        Overlaps();
        ShapeTests();
        CharacterMoves();
        Rays();
    }

    private static void Overlaps()
    {
        using var host = new EngineHost(new EngineOptions { HasTouchscreen = false });
        var random = new Random(3);
        var transforms = Field(random, Colliders, FieldSize);
        var probes = new Vector3[QueriesPerFrame];
        for (var i = 0; i < probes.Length; i++) probes[i] = RandomPoint(random, FieldSize);
        // One buffer serves all queries, so the queries need no result array of their own and the
        // byte count can aim at zero.
        var buffer = new Collider[16];

        long found = 0;
        double queryNs = 0;
        // The frame number runs on from the warm-up into the measurement, so the movers continue
        // their swing without a jump.
        var frame = 0;
        Warmup.Run(() => found += Frame(host, transforms, probes, buffer, frame++, ref queryNs));

        // The warm-up added to both totals; the averages below divide by the measured 300 × 1,000
        // queries only.
        found = 0;
        queryNs = 0;
        var run = Measurement.Of(() =>
        {
            for (var i = 0; i < MeasuredFrames; i++) found += Frame(host, transforms, probes, buffer, frame++, ref queryNs);
        });

        Console.WriteLine($"physics: {Colliders} colliders ({Movers} moving), {QueriesPerFrame} overlap queries per frame, {MeasuredFrames} frames after a warm-up");
        Console.WriteLine($"  time per query:          {queryNs / ((double)MeasuredFrames * QueriesPerFrame):F0} ns");
        Console.WriteLine($"  time per frame:          {run.Nanoseconds / MeasuredFrames / 1000:F1} µs (queries, moves and the physics step)");
        Console.WriteLine($"  colliders found / query: {(double)found / ((double)MeasuredFrames * QueriesPerFrame):F2}");
        Console.WriteLine($"  bytes allocated / frame: {(double)run.Bytes / MeasuredFrames:F1}   target 0");
        Console.WriteLine($"  gen-0 collections:       {run.Collections}");
    }

    /// <summary>
    /// Plays one frame in a fixed order: move a tenth of the colliders, run the queries, then step
    /// the host. With the moves ahead of the queries, the first query meets changed colliders. Only
    /// the query loop is added to queryNs; the moves and the step show up in the caller's time per
    /// frame.
    /// </summary>
    private static long Frame(EngineHost host, Transform[] transforms, Vector3[] probes, Collider[] buffer, int frame, ref double queryNs)
    {
        // The offsets follow a sine, so they cancel out over a full wave. Their sum stays within
        // about 1 unit of the start on each axis, which keeps the density of the field nearly
        // constant however many frames run.
        float sway = MathF.Sin(frame * 0.1f) * 0.05f;
        // The stride is 10,000 / 1,000 = 10, so colliders 0, 10, 20 and so on move. As Field picks
        // shapes by index modulo 3, the movers include all three shapes.
        for (var i = 0; i < Movers; i++) transforms[i * (Colliders / Movers)].Position += new Vector3(sway, 0f, -sway);

        long found = 0;
        long start = Stopwatch.GetTimestamp();
        for (var i = 0; i < probes.Length; i++)
        {
            Vector3 at = probes[i];
            // Even probes ask for a sphere, odd ones for an upright capsule, so the time per query
            // is the mean of both kinds.
            found += (i & 1) == 0
                ? PhysicsApi.OverlapSphere(at, 3f, buffer)
                : PhysicsApi.OverlapCapsule(at, at + new Vector3(0f, 2f, 0f), 1.5f, buffer, triggers: TriggerQuery.Ignore);
        }
        queryNs += Stopwatch.GetElapsedTime(start).TotalNanoseconds;
        host.Step(Delta);
        return found;
    }

    // Capsules placed all around each shape, some of them touching it.
    private static void ShapeTests()
    {
        const int Placements = 1024;
        const int Rounds = 2_000;
        var random = new Random(5);
        var capsules = new WorldShape[Placements];
        for (var i = 0; i < Placements; i++)
        {
            // Start points lie within 3 units of the origin on each axis and the other shapes sit
            // at the origin, which gives a mix of near and far pairs.
            var a = new Vector3(Spread(random, 3f), Spread(random, 3f), Spread(random, 3f));
            var along = new Vector3(Spread(random, 1f), Spread(random, 1f), Spread(random, 1f));
            capsules[i] = WorldShape.Capsule(a, a + along, 0.4f);
        }
        // The sphere is given as a capsule whose two ends coincide, so all three targets go
        // through the same WorldShape calls.
        var others = new (string Name, WorldShape Shape, string Target)[]
        {
            ("capsule-sphere", WorldShape.Capsule(Vector3.zero, Vector3.zero, 1.2f), ""),
            ("capsule-capsule", WorldShape.Capsule(new Vector3(0f, -1f, 0f), new Vector3(0f, 1f, 0f), 0.6f), ""),
            ("capsule-box", WorldShape.Box(Vector3.zero, Quaternion.Euler(10f, 30f, 0f), new Vector3(1f, 0.5f, 2f)), "target <= 80 ns"),
        };

        Console.WriteLine($"  exact shape tests, {Placements} capsules around each shape:");
        foreach (var (name, shape, target) in others)
        {
            float sink = 0f;
            int touching = 0;
            // The measured loops are the warmed ones, so they run fully optimised rather than on-stack replaced.
            void Distances()
            {
                for (var i = 0; i < capsules.Length; i++)
                    sink += ShapeGeometry.CapsuleDistance(capsules[i].A, capsules[i].B, capsules[i].Radius, shape, out _);
            }
            void Overlaps()
            {
                for (var i = 0; i < capsules.Length; i++)
                    if (ShapeGeometry.Overlaps(capsules[i], shape)) touching++;
            }
            Warmup.Run(() =>
            {
                Distances();
                Overlaps();
            });
            // Only the overlap loop counts touches, so clearing the count here makes the
            // percentage rest on the measured rounds alone. The distance sum needs no reset, since
            // its value is not reported.
            touching = 0;
            var distance = Measurement.Of(() => { for (var round = 0; round < Rounds; round++) Distances(); });
            var overlap = Measurement.Of(() => { for (var round = 0; round < Rounds; round++) Overlaps(); });
            // Each loop runs 2,000 × 1,024 = 2,048,000 tests, the divisor for both times and for
            // the percentage.
            double tests = (double)Rounds * Placements;
            Console.WriteLine($"    {name,-16} distance {distance.Nanoseconds / tests,6:F1} ns   overlap {overlap.Nanoseconds / tests,6:F1} ns" +
                              $"   ({100.0 * touching / tests:F0} % touching, {distance.Bytes + overlap.Bytes} B)   {target}");
            s_Sink = sink;
        }
    }

    // One walker with gravity on a wide floor: a box, then a sphere so large its top is as flat.
    private static void CharacterMoves()
    {
        const int Moves = 200_000;
        double box = MovesOn(static () => Floor.Make(0f, 400f), Moves, out long boxBytes);
        double sphere = MovesOn(static () =>
        {
            var ground = new SceneObject("Ground", typeof(SphereCollider)).GetComponent<SphereCollider>()!;
            // The centre lies one radius below the origin, so the top of the sphere is at height
            // 0, right under the walker's start.
            ground.Radius = 10_000f;
            ground.Transform.Position = new Vector3(0f, -10_000f, 0f);
        }, Moves, out long sphereBytes);
        Console.WriteLine($"  CharacterController.Move, walk and gravity: box floor {box:F0} ns, sphere floor {sphere:F0} ns, " +
                          $"ratio {box / sphere:F2}   target <= 1.50 ({boxBytes + sphereBytes} B)");
    }

    /// <summary>
    /// Returns the mean nanoseconds per move on the floor that makeFloor builds. Each call has its
    /// own host, so makeFloor must create its objects when invoked, not earlier, and the two floors
    /// never share a scene.
    /// </summary>
    private static double MovesOn(Action makeFloor, int moves, out long bytes)
    {
        using var host = new EngineHost(new EngineOptions { HasTouchscreen = false });
        makeFloor();
        var walker = new SceneObject("Walker", typeof(CharacterController)).GetComponent<CharacterController>()!;
        walker.Transform.Position = new Vector3(0f, 0.1f, 0f);
        host.Step(Delta);
        // Shared by the warm-up and the measured walk, so the second goes on along the path where
        // the first stopped.
        var step = 0;
        void Walk(int count)
        {
            for (var i = 0; i < count; i++, step++)
            {
                float angle = step * 0.001f;
                // Each move covers 0.08 units and turns by 0.001 radians, which makes a circle of
                // radius 0.08 / 0.001 = 80 units, closed after about 6,283 moves. The walker
                // therefore stays on the floor for any number of moves. The downward part is a
                // constant 0.0127 or so per move and presses the walker to the ground without
                // building up speed.
                walker.Move(new Vector3(MathF.Sin(angle) * 0.08f, -9.81f * Delta * Delta - 0.01f, MathF.Cos(angle) * 0.08f));
            }
        }
        Warmup.Run(() => Walk(1_000));
        var run = Measurement.Of(() => Walk(moves));
        bytes = run.Bytes;
        return run.Nanoseconds / moves;
    }

    private static void Rays()
    {
        const int RayCount = 4_096;
        const int Rounds = 50;
        Console.WriteLine($"  rays from inside the field in uniformly random directions, {RayCount * Rounds} each, same density:");
        // Holds the unbounded time per ray for each size, in the order of sizes, for the growth
        // ratio at the end.
        double[] unbounded = new double[2];
        var sizes = new[] { 1_000, 10_000 };
        for (var s = 0; s < sizes.Length; s++)
        {
            int count = sizes[s];
            // The height of the field is fixed, so the area must grow with the count to keep the
            // density equal. For 1,000 colliders the side is 200 × √0.1, about 63 units, against
            // 200 for 10,000.
            float size = FieldSize * MathF.Sqrt(count / (float)Colliders);
            using var host = new EngineHost(new EngineOptions { HasTouchscreen = false });
            var random = new Random(7);
            // The transforms are not needed here because nothing moves between the casts.
            Field(random, count, size);
            host.Step(Delta);
            var origins = new Vector3[RayCount];
            var directions = new Vector3[RayCount];
            for (var i = 0; i < RayCount; i++)
            {
                origins[i] = RandomPoint(random, size);
                directions[i] = UniformDirection(random);
            }
            int hits = 0;
            void Cast(float maxDistance)
            {
                for (var i = 0; i < RayCount; i++)
                    if (PhysicsApi.Raycast(origins[i], directions[i], out _, maxDistance)) hits++;
            }
            Warmup.Run(() => Cast(float.PositiveInfinity));
            // Drops the hits of the warm-up, so that the share is taken over the measured 4,096 ×
            // 50 = 204,800 rays.
            hits = 0;
            var endless = Measurement.Of(() => { for (var r = 0; r < Rounds; r++) Cast(float.PositiveInfinity); });
            double rays = (double)RayCount * Rounds;
            unbounded[s] = endless.Nanoseconds / rays;
            Console.WriteLine($"    {count,6} colliders, unbounded: {unbounded[s],6:F0} ns per ray, {100.0 * hits / rays:F0} % hit, {endless.Bytes / rays:F1} B per ray   target 0 B");
            // Only the large field gets the 50-unit test. The unbounded time is stored before this
            // point, so skipping the rest loses nothing for the growth ratio.
            if (count != Colliders) continue;
            Warmup.Run(() => Cast(50f));
            hits = 0;
            var bounded = Measurement.Of(() => { for (var r = 0; r < Rounds; r++) Cast(50f); });
            Console.WriteLine($"    {count,6} colliders, 50 m:      {bounded.Nanoseconds / rays,6:F0} ns per ray, {100.0 * hits / rays:F0} % hit, {bounded.Bytes / rays:F1} B per ray   target <= 800 ns, 0 B");
        }
        Console.WriteLine($"    growth from 1,000 to 10,000 colliders (unbounded): {unbounded[1] / unbounded[0]:F2}x   target <= 1.50x");
    }

    /// <summary>
    /// Creates count colliders in the current scene, cycling through sphere, box and capsule by
    /// index, and returns their transforms in that order. Each item draws its position first and
    /// then its turn from the given generator, so changing the order or number of draws changes the
    /// layout and whatever the caller draws afterwards.
    /// </summary>
    private static Transform[] Field(Random random, int count, float size)
    {
        var transforms = new Transform[count];
        for (var i = 0; i < count; i++)
        {
            var shape = (i % 3) switch { 0 => typeof(SphereCollider), 1 => typeof(BoxCollider), _ => typeof(CapsuleCollider) };
            var item = new SceneObject($"c{i}", shape);
            item.Transform.Position = RandomPoint(random, size);
            item.Transform.Rotation = Quaternion.Euler(0f, random.Next(0, 360), 0f);
            transforms[i] = item.Transform;
        }
        return transforms;
    }

    /// <summary>
    /// Draws points in a cube and keeps those inside the unit sphere. Normalizing every point would
    /// favour the diagonals, where the cube reaches further out: (0.9, 0.9, 0.9) has a squared
    /// length of 2.43 and is drawn again. Points closer than 0.1 to the centre are refused too, as
    /// they are too short to give a dependable direction. About half the draws are kept, so the
    /// loop ends quickly.
    /// </summary>
    private static Vector3 UniformDirection(Random random)
    {
        while (true)
        {
            var v = new Vector3(Spread(random, 1f), Spread(random, 1f), Spread(random, 1f));
            if (v.SqrMagnitude is > 0.01f and <= 1f) return v.Normalized;
        }
    }

    /// <summary>
    /// Maps a draw from 0 to 1 onto the range from -reach to reach; 0.75 with a reach of 3 gives
    /// 1.5.
    /// </summary>
    private static float Spread(Random random, float reach) => (float)(random.NextDouble() * 2.0 - 1.0) * reach;

    /// <summary>
    /// X and Z are centred on the origin while Y starts at the ground: a size of 200 gives -100 to
    /// 100 across and 0 to 20 in height.
    /// </summary>
    private static Vector3 RandomPoint(Random random, float size) => new(
        (float)(random.NextDouble() - 0.5) * size, (float)random.NextDouble() * FieldHeight, (float)(random.NextDouble() - 0.5) * size);
}
