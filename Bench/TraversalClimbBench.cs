/*
 * Measures what a character held on a strip costs per frame, what a change from strip to strip
 * costs, and what single calls of the strip and action code cost. Run warms the runtime up with
 * silent climbs, goes through the counts with Climb, then with Hop, and ends with Micro, which
 * steps no frames. Climb, Hop and Micro each create and dispose their own host and build their
 * strips through Motion and Strip. Climb and Hop place everything first, then step unmeasured
 * frames, and only then start measuring.
 */
using System.Diagnostics;
using Engine;
using Engine.Rendering;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Traversal;
using Tessaline.Runtime.VisualScripting;

namespace Bench;

/// <summary>
/// A headless world at fixed 1/60 s steps: N characters held on strips (half lines, half 2 m wide) by a
/// constant input, first climbing long strips without reaching an edge, then hopping between pairs of strips
/// whose edges continue into each other. Prints frame times, bytes per frame and per change, runner pool
/// sizes, and micro-benchmarks beside plain C# baselines of the same work.
/// </summary>
public sealed class TraversalClimbBench : IBenchmark
{
    private const float Delta = 1f / 60f;
    private const int WarmupFrames = 60;
    private const int MeasuredFrames = 300;
    private const int HopFrames = 600;
    private const int Repeats = 1_000_000;

    private static readonly int[] Counts = [10, 100, 200, 1000];
    /// <summary>
    /// Not a unit vector: its length is about 1.044, so PlainStepUs normalises it to about (0.287,
    /// 0, 0.958) before scaling it.
    /// </summary>
    private static readonly Vector3 Input = new(0.3f, 0f, 1f);

    public string Name => "traversal-climb";

    public void Run()
    {
        Console.WriteLine("traversal-climb: fixed 1/60 s steps; strips half lines, half 2 m wide; constant input (0.3, 0, 1)");
        // Unprinted runs first, until the runtime has finished optimising the per-frame code; with a shorter
        // warm-up the small counts are measured while it still does.
        Warmup.Run(() =>
        {
            Climb(1000, print: false);
            Climb(200, print: false);
        });
        Console.WriteLine("  climbing     N   ms/frame mean    p99   us/character   bytes/frame   plain us/character    held");
        foreach (int count in Counts) Climb(count, print: true);
        Console.WriteLine("  hopping      N   ms/frame mean   changes   changes/character/s   bytes/change   runners before -> after");
        foreach (int count in Counts) Hop(count);
        Micro();
    }

    private static void Climb(int count, bool print)
    {
        using EngineHost host = TraversalBench.MakeHost();
        MotionInteractive motion = Motion();
        var places = new Vector3[count];
        var strips = new TraverseInteractive[count];
        for (int i = 0; i < count; i++)
        {
            places[i] = Place(i);
            // 400 m long: at 4 m/s no edge is reached while measuring.
            TraverseInteractive strip = strips[i] = Strip(places[i], motion, -200f, 200f, i % 2 == 0 ? 0f : 2f);
            strip.Enter(TraversalBench.Body(places[i] + new Vector3(0f, 0.08f, 0f)), InteractiveTransitionData.None).Forget();
        }

        // These frames are left out of the figures, so entering the strips does not count as
        // climbing.
        host.Step(WarmupFrames, Delta);
        (double mean, double p99, double bytes) = TraversalBench.MeasureFrames(host, MeasuredFrames);
        // Counted after the measured frames: a number below N shows that some strips lost their
        // character, so fewer climbers were timed.
        int held = strips.Count(strip => strip.IsOccupied);
        // mean is milliseconds for a whole frame, so 2 ms with 1000 characters prints as 2 µs
        // each. Silent runs skip PlainStepUs too.
        if (print)
            Console.WriteLine($"  {"",-8} {count,5}   {mean,13:F3} {p99,6:F3}   {mean * 1000.0 / count,12:F2}   {bytes,11:F1}   {PlainStepUs(count),18:F3}   {held,5}");
    }

    /// <summary>The same per-character step written as plain vector math over arrays: input, clamp, world point.</summary>
    private static double PlainStepUs(int count)
    {
        var local = new Vector3[count];
        var world = new Vector3[count];
        var rotation = Quaternion.identity;
        Vector3 direction = Input.Normalized;
        float step = Delta * 4f;
        const int frames = 300;
        long start = Stopwatch.GetTimestamp();
        for (int frame = 0; frame < frames; frame++)
        {
            for (int i = 0; i < count; i++)
            {
                // Even indices stand for the strips without width, where x is held at 0; odd ones
                // are 2 m wide, and x stops at 1 after 53 frames.
                float half = i % 2 == 0 ? 0f : 1f;
                Vector3 c = local[i];
                var moved = new Vector3(Maths.Clamp(c.x + direction.x * step, -half, half), 0f, Maths.Clamp(c.z + direction.z * step, -200f, 200f));
                local[i] = moved;
                world[i] = Place(i) + rotation * moved;
            }
        }

        // The divisions give microseconds per character and frame. Adding world[0].x times zero
        // leaves the value as it is but makes the result depend on the array the loop fills.
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds / frames / count + world[0].x * 0f;
    }

    // Pairs of 8 m strips, the second ahead of the first; each one's B edge continues into the other, so a
    // character climbs the second for 2 s, comes back onto the first's B end and is handed on again.
    private static void Hop(int count)
    {
        using EngineHost host = TraversalBench.MakeHost();
        MotionInteractive motion = Motion();
        int changes = 0;
        for (int i = 0; i < count; i++)
        {
            Vector3 place = Place(i);
            float width = i % 2 == 0 ? 0f : 2f;
            // The first strip covers z from -4 to 4 around its place and the second from 4 to 12,
            // so the first's B end meets the second's A end.
            TraverseInteractive first = Strip(place, motion, -4f, 4f, width);
            TraverseInteractive second = Strip(place + new Vector3(0f, 0f, 8f), motion, -4f, 4f, width);
            first.ContinueB = second;
            second.ContinueB = first;
            // All strips add to one captured local, so it counts entries over the whole world;
            // those raised before the measurement are subtracted below.
            first.EventCharacterEnter += () => changes++;
            second.EventCharacterEnter += () => changes++;
            first.Enter(TraversalBench.Body(place + new Vector3(0f, 0.08f, 1.5f)), InteractiveTransitionData.None).Forget();
        }

        host.Step(WarmupFrames, Delta);
        // The runners are counted before the allocation counter is read, so the list that Runners
        // fills is not charged to the hops.
        int runnersBefore = Runners();
        int changesBefore = changes;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        host.Step(HopFrames, Delta);
        clock.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        int done = changes - changesBefore;
        // The measured stretch is 10 s, so 5000 changes among 1000 characters give 0.5. The cast
        // keeps the fraction, and Math.Max below prevents a division by zero when nothing changed.
        double perSecond = done / (double)count / (HopFrames * Delta);
        Console.WriteLine($"  {"",-8} {count,5}   {clock.Elapsed.TotalMilliseconds / HopFrames,13:F3}   {done,7}   {perSecond,19:F2}   {(double)bytes / Math.Max(done, 1),12:F0}   {runnersBefore,7} -> {Runners()}");
    }

    private static void Micro()
    {
        using EngineHost host = TraversalBench.MakeHost();
        MotionInteractive motion = Motion();
        TraverseInteractive strip = Strip(new Vector3(1f, 2f, 3f), motion, -2f, 2f, 1f);
        strip.Transform.Rotation = Quaternion.Euler(-60f, 30f, 0f);
        Character character = TraversalBench.Body(new Vector3(1.4f, 2.5f, 2.5f));
        var camera = new SceneObject("Camera", typeof(Camera)).GetComponent<Camera>()!;
        camera.Transform.Position = new Vector3(0f, 3f, -12f);
        // The targets stand at x from -8 to 7 and y from 2 to 5; the plain distance loop below
        // rebuilds the same points.
        for (int i = 0; i < 16; i++)
            strip.Connections.Add(new Connection(i % 3 == 0, 4f, Strip(new Vector3(i - 8f, 2f + i % 4, 3f), motion, -1f, 1f, 0f)));
        var actions = new MotionActionsList(Enumerable.Range(0, 16).Select(i => new MotionActionsItem("action-" + i, false)).ToArray());
        var id = new IdString("action-11");
        var plainMap = Enumerable.Range(0, 16).ToDictionary(i => "action-" + i, i => (object)i);
        Transform transform = strip.Transform;

        // The lambdas write their results here and the last line prints them, so the measured work
        // is used.
        Vector3 sink = Vector3.zero;
        Traverse? chosen = null;
        object? found = null;
        Report("CalculateStartPosition", () => { for (int i = 0; i < Repeats; i++) sink = strip.CalculateStartPosition(character); });
        Report("  plain projection and clamp", () =>
        {
            for (int i = 0; i < Repeats; i++)
            {
                Vector3 p = character.Transform.Position - Vector3.up * 0.08f;
                Vector3 n = transform.Up;
                // The difference of the two dot products is the point's signed distance from the
                // strip's plane; moving back along n by it puts the point on the plane. Local x is
                // then limited to half of the 1 m width.
                Vector3 onPlane = p - n * (Vector3.Dot(p, n) - Vector3.Dot(transform.Position, n));
                Vector3 l = transform.InverseTransformPoint(onPlane);
                sink = transform.TransformPoint(new Vector3(Maths.Clamp(l.x, -0.5f, 0.5f), 0f, Maths.Clamp(l.z, -2f, 2f)));
            }
        });
        // The loop count and the last argument must change together, because Report divides by the
        // latter: both are 100,000 here.
        Report("GetCandidateConnection, closest (16)", () => { for (int i = 0; i < Repeats / 10; i++) chosen = strip.GetCandidateConnection(character, camera, Vector2.zero); }, Repeats / 10);
        Report("GetCandidateConnection, direction (16)", () => { for (int i = 0; i < Repeats / 10; i++) chosen = strip.GetCandidateConnection(character, camera, new Vector2(1f, 0.2f)); }, Repeats / 10);
        Report("  plain 16 distances", () =>
        {
            for (int i = 0; i < Repeats / 10; i++)
            {
                float best = float.PositiveInfinity;
                for (int c = 0; c < 16; c++) best = MathF.Min(best, Vector3.Distance(character.Transform.Position, new Vector3(c - 8f, 2f + c % 4, 3f)));
                sink.x = best;
            }
        }, Repeats / 10);
        Report("MotionActionsList.Get", () => { for (int i = 0; i < Repeats; i++) found = actions.Get(id); });
        Report("  plain dictionary lookup by text", () => { for (int i = 0; i < Repeats; i++) found = plainMap.GetValueOrDefault("action-11"); });
        Console.WriteLine($"  ({sink.x:F1}, {chosen?.SceneObject.Name}, {found is not null})");
    }

    // The best of five passes: the first ones meet code the runtime has not optimised yet.
    private static void Report(string name, Action work, int calls = Repeats)
    {
        // The first pass is taken as it is, so best never keeps its default value. The bytes
        // printed belong to the fastest pass and are a total, not a figure per call.
        Measurement best = default;
        for (int pass = 0; pass < 5; pass++)
        {
            Measurement measured = Measurement.Of(work);
            if (pass == 0 || measured.Nanoseconds < best.Nanoseconds) best = measured;
        }

        Console.WriteLine($"  {name}: {best.Nanoseconds / calls:F1} ns, {best.Bytes} bytes over {calls} calls, best of 5");
    }

    /// <summary>
    /// Forty places to a row, 4 m apart in x, with rows 20 m apart in z. The integer division picks
    /// the row: index 85 is column 5 of row 2, at (20, 1.02, 40).
    /// </summary>
    private static Vector3 Place(int i) => new(i % 40 * 4f, 1f + i / 40 * 0.01f, i / 40 * 20f);

    private static MotionInteractive Motion()
    {
        var motion = Asset.Create<MotionInteractive>();
        motion.Name = "Bench Climb";
        motion.InputDirection = GetDirectionVector.Create(Input);
        return motion;
    }

    private static TraverseInteractive Strip(Vector3 position, MotionInteractive motion, float a, float b, float width)
    {
        var strip = new SceneObject("Strip").AddComponent<TraverseInteractive>()!;
        strip.Transform.Position = position;
        strip.MotionInteractive = motion;
        strip.PositionA = a;
        strip.PositionB = b;
        strip.Width = width;
        strip.RotationMode = TraverseInteractive.CharacterRotationMode.None;
        return strip;
    }

    /// <summary>
    /// Inactive runners are included, so idle ones count too. Equal numbers before and after mean
    /// that the changes left no additional runners behind.
    /// </summary>
    private static int Runners()
    {
        var found = new List<RunnerInstructionsList>();
        Scenes.FindAll(includeInactive: true, found);
        return found.Count;
    }
}
