/*
 * Measures link traversal in three parts, each in fresh hosts from MakeHost: long crossings at
 * several character counts, paired links that pass characters on, and two small timings. Crossing
 * and Churn build motions from JSON text, place links and bodies, start the runs without awaiting
 * them, and let host.Step drive them. In both, warm-up frames come before the counters are read,
 * so set-up stays out of the figures. Runners and Registered allocate lists of their own and are
 * therefore called outside the measured span.
 */
using Tests.Common;
using System.Diagnostics;
using Engine;
using Engine.Animation;
using Engine.Navigation;
using Engine.Physics;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Traversal;
using Tessaline.Runtime.VisualScripting;

namespace Bench;

/// <summary>
/// A headless world at fixed 1/60 s steps: N characters crossing links for 20 s, half in clip mode (warped over
/// the whole sequence) and half in state mode, beside 200 idle navigation links and 20 walking agents; then a
/// churn of paired links that continue into each other every 0.5 s. Prints frame times, bytes per frame and per
/// crossing, pool and registry sizes, and two micro-benchmarks.
/// </summary>
public sealed class TraversalBench : IBenchmark
{
    private const float Delta = 1f / 60f;
    private const int IdleLinks = 200;
    private const int Agents = 20;
    private const int WarmupFrames = 60;
    /// <summary>
    /// With the 60 warm-up frames this makes 6 s, well inside a 20 s crossing; beyond 1,200 frames
    /// in total, crossings would end while being measured.
    /// </summary>
    private const int MeasuredFrames = 300;
    private const int ChurnCharacters = 200;
    private const int ChurnFrames = 600;

    private static readonly int[] Counts = [10, 100, 200, 1000];

    public string Name => "traversal";

    public void Run()
    {
        Console.WriteLine("traversal: fixed 1/60 s steps; crossings last 20 s, half in clip mode, half in state mode,");
        Console.WriteLine($"           beside {IdleLinks} idle navigation links and {Agents} walking agents");
        // Unprinted runs first, so every measured one meets code the runtime has already optimised.
        Warmup.Run(() => Crossing(200, print: false));
        Console.WriteLine("  crossing     N   ms/frame mean    p99   us/character   bytes/frame   runners   links");
        foreach (int count in Counts) Crossing(count, print: true);
        Churn();
        Micro();
    }

    /// <summary>Steps <paramref name="frames"/> frames of 1/60 s: mean and 99th-percentile milliseconds, and bytes per frame.</summary>
    internal static (double Mean, double P99, double BytesPerFrame) MeasureFrames(EngineHost host, int frames)
    {
        var times = new double[frames];
        // Taken after the times array is made, so that array is not counted. The counter covers
        // this thread's allocations alone.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < frames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            host.Step(Delta);
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Read before Average and Sort, so that nothing they allocate is counted. frames must be
        // at least 1, as Average throws on an empty array.
        double bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        double mean = times.Average();
        Array.Sort(times);
        // For 300 frames the index is 297, which leaves two slower times above it; this needs the
        // array sorted.
        return (mean, times[(int)(frames * 0.99)], bytes);
    }

    internal static EngineHost MakeHost()
    {
        var host = new EngineHost(new EngineOptions
        {
            HasTouchscreen = false,
            Assemblies = [typeof(EngineHost).Assembly, typeof(Args).Assembly, typeof(TraverseLink).Assembly],
        });
        host.Boot();
        Floor.Make(0f, 2000f);   // characters stand as in play instead of falling for ever
        return host;
    }

    private static void Crossing(int count, bool print)
    {
        using EngineHost host = MakeHost();
        // Both motions last about 20 s: the clip by its length, the state by covering the 4 units
        // between the link's ends at speed 0.2.
        MotionLink clip = Motion(ClipMotion("Bench/Long", 20f, 0f));
        MotionLink state = Motion(StateMotion(0.2));
        AddIdleWorld();

        var characters = new Character[count];
        var links = new TraverseLink[count];
        for (int i = 0; i < count; i++)
        {
            // Forty links to a row, 3 apart, with 6 between rows: link 41 stands at x 3, z 6. A
            // character goes from z -3 to 2 around its link, so rows do not overlap.
            Vector3 place = new(i % 40 * 3f, 0f, i / 40 * 6f);
            links[i] = Link(place, i % 2 == 0 ? clip : state, new Vector3(0f, 0f, -2f), new Vector3(0f, 0f, 2f));
            characters[i] = Body(place + new Vector3(0.5f, 0f, -3f));
        }

        // The runs start in a loop of their own, once all links and bodies exist.
        for (int i = 0; i < count; i++) links[i].Run(characters[i]).Forget();
        host.Step(WarmupFrames, Delta);

        (double mean, double p99, double bytes) = MeasureFrames(host, MeasuredFrames);
        // A mean of 2 ms for 200 characters prints as 10 us each. The idle world's cost is in the
        // mean too, so it weighs most per character at small counts.
        if (print) Console.WriteLine($"  {"",-8} {count,5}   {mean,13:F3} {p99,6:F3}   {mean * 1000.0 / count,12:F2}   {bytes,11:F1}   {Runners(),7}   {Registered(),5}");
    }

    private enum ChurnMix { Both, ClipOnly, StateOnly }

    // Pairs of links that hand the character to each other every 0.5 s; the mix of modes measured apart as well,
    // since the two modes cost differently per crossing.
    private static void Churn()
    {
        Console.WriteLine($"  churn: {ChurnCharacters} characters on paired links, 0.5 s per crossing, {ChurnFrames} frames");
        Churn(ChurnMix.Both);
        Churn(ChurnMix.ClipOnly);
        Churn(ChurnMix.StateOnly);
    }

    private static void Churn(ChurnMix mix)
    {
        using EngineHost host = MakeHost();
        // Both modes aim at 0.5 s per crossing: 0.7 s of clip less 0.2 s of transition out, or 1
        // unit at speed 2 with no transition time.
        MotionLink clip = Motion(ClipMotion("Bench/Short", 0.7f, 0.2f));
        MotionLink state = Motion(StateMotion(2.0, transitionTime: 0f));
        AddIdleWorld();

        var crossings = 0;
        for (int i = 0; i < ChurnCharacters; i++)
        {
            Vector3 place = new(i % 40 * 3f, 0f, i / 40 * 6f);
            MotionLink motion = mix switch
            {
                ChurnMix.ClipOnly => clip,
                ChurnMix.StateOnly => state,
                _ => i % 2 == 0 ? clip : state,
            };
            TraverseLink there = Link(place, motion, new Vector3(0f, 0f, -0.5f), new Vector3(0f, 0f, 0.5f));
            // The ends are swapped, so a character leaving the first link stands where this one
            // begins. As each continues to the other, the single Run below keeps the character
            // crossing.
            TraverseLink back = Link(place, motion, new Vector3(0f, 0f, 0.5f), new Vector3(0f, 0f, -0.5f));
            there.ContinueTo = back;
            back.ContinueTo = there;
            there.EventCharacterEnter += () => crossings++;
            back.EventCharacterEnter += () => crossings++;
            there.Run(Body(place + new Vector3(0f, 0f, -0.5f))).Forget();
        }

        host.Step(WarmupFrames, Delta);
        // Taken after the warm-up, so the pair printed at the end shows whether 600 more frames
        // made the number of runners grow.
        int runnersBefore = Runners();
        // Entries from the warm-up are subtracted; at 0.5 s each, 200 characters should make about
        // 4,000 in the 10 s measured.
        int crossingsBefore = crossings;
        long before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        host.Step(ChurnFrames, Delta);
        clock.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        int done = crossings - crossingsBefore;

        string label = mix switch { ChurnMix.ClipOnly => "clip mode", ChurnMix.StateOnly => "state mode", _ => "half each" };
        Console.WriteLine($"    {label,-10} ms/frame {clock.Elapsed.TotalMilliseconds / ChurnFrames:F3}, crossings {done}, bytes/crossing {(double)bytes / Math.Max(done, 1),5:F0}   target <= 1024" +
                          $"   runners {runnersBefore} -> {Runners()}, registered links {Registered()}");
    }

    private static void Micro()
    {
        using EngineHost host = MakeHost();
        MotionLink motion = Motion(StateMotion(1.0));
        TraverseLink link = Link(new Vector3(1f, 0f, 2f), motion, new Vector3(0f, 0f, -2f), new Vector3(0f, 0f, 2f));
        link.Type = new TraverseLinkTypePointToPoint(new Vector3(0f, 0f, -2f), new Vector3(0f, 0f, 2f), 2f);
        link.Transform.Rotation = Quaternion.Euler(0f, 30f, 0f);
        Character character = Body(new Vector3(1.3f, 0f, -1f));
        // Read after link.Type was replaced, so the timed object is the one whose third argument
        // is 2, not the one set by Link.
        TraverseLinkType type = link.Type;

        // The best of five passes: the first ones meet code the runtime has not optimised yet.
        const int repeats = 1_000_000;
        TraverseLinkData sink = default;
        Measurement data = default;
        for (int pass = 0; pass < 5; pass++)
        {
            Measurement measured = Measurement.Of(() =>
            {
                for (int i = 0; i < repeats; i++) sink = type.ToTraverseLinkData(character, link);
            });
            // The first pass is taken unconditionally, because data still holds its default and
            // offers no time to compare with. A later pass replaces it when faster, so time and
            // bytes come from the same pass.
            if (pass == 0 || measured.Nanoseconds < data.Nanoseconds) data = measured;
        }

        Console.WriteLine($"  ToTraverseLinkData: {data.Nanoseconds / repeats:F1} ns, {data.Bytes} bytes over {repeats} calls, best of 5 ({sink.positionB.z:F1})");

        const int idle = 10_000;
        host.Step(10, Delta);
        double without = FrameNs(host);
        // A grid of 100 by 100 starting at z 500, far from the one character. The added frame time
        // is divided by 10,000, so 1 ms more a frame means 100 ns per link.
        for (int i = 0; i < idle; i++) NavigationLink(new Vector3(i % 100 * 2f, 0f, 500f + i / 100 * 2f));
        host.Step(10, Delta);
        double with = FrameNs(host);
        Console.WriteLine($"  idle navigation link check: {(with - without) / idle:F1} ns per link and frame");
    }

    private static double FrameNs(EngineHost host)
    {
        var clock = Stopwatch.StartNew();
        host.Step(200, Delta);
        return clock.Elapsed.TotalNanoseconds / 200;
    }

    private static void AddIdleWorld()
    {
        // The idle links fill x -50 to -107 and the walkers start from x -200 to -276, clear of
        // the crossings at x 0 and above.
        for (int i = 0; i < IdleLinks; i++) NavigationLink(new Vector3(-50f - i % 20 * 3f, 0f, i / 20 * 3f));
        for (int i = 0; i < Agents; i++)
        {
            Character walker = Body(new Vector3(-200f - i * 4f, 0f, 0f));
            var agent = walker.SceneObject.AddComponent<NavigationAgent>()!;
            Vector3 at = walker.Transform.Position;
            // The corners of a 2 by 10 rectangle; walkers start 4 apart, so their routes do not
            // overlap.
            agent.Waypoints = [at, at + new Vector3(0f, 0f, 10f), at + new Vector3(2f, 0f, 10f), at + new Vector3(2f, 0f, 0f)];
        }
    }

    private static void NavigationLink(Vector3 position)
    {
        TraverseLink link = Link(position, null, new Vector3(0f, 0f, -1f), new Vector3(0f, 0f, 1f));
        var holder = new SceneObject("Navigation link");
        // Kept inactive while it is filled in, so that it becomes active with its link and both
        // positions already set.
        holder.SetActive(false);
        holder.Transform.Position = position;
        var bridge = holder.AddComponent<NavMeshTraverseLink>()!;
        bridge.TraverseLink = link;
        bridge.FromPosition = new Vector3(0f, 0f, -1f);
        bridge.ToPosition = new Vector3(0f, 0f, 1f);
        holder.SetActive(true);
    }

    private static TraverseLink Link(Vector3 position, MotionLink? motion, Vector3 a, Vector3 b)
    {
        var link = new SceneObject("Link").AddComponent<TraverseLink>()!;
        link.Transform.Position = position;
        link.MotionLink = motion;
        // The ends are relative to the link: Churn passes z -0.5 as a and puts the body at the
        // link's place plus the same offset.
        link.Type = new TraverseLinkTypePointToPoint(a, b, 0f);
        return link;
    }

    internal static Character Body(Vector3 position)
    {
        var body = new SceneObject("Character", typeof(CharacterController), typeof(Character));
        body.Transform.Position = position;
        return body.GetComponent<Character>()!;
    }

    private static MotionLink Motion(string json)
    {
        var motion = Asset.Create<MotionLink>();
        motion.Name = "Bench Motion";
        // ClipMotion's text names no m_Mode, so clip mode rests on the default of a new
        // MotionLink, while StateMotion sets AnimationState itself.
        Json.FromJsonOverwrite(json, motion);
        return motion;
    }

    private static string ClipMotion(string id, float length, float transitionOut)
    {
        var clip = Asset.Create<AnimationClip>();
        clip.Length = length;
        // This has to happen before Motion reads the text, which refers to the clip by this id.
        Assets.Register(clip, id);
        // The type names are plain text, so the compiler does not notice when a class, namespace
        // or assembly is renamed; the text has to change with it.
        const string T = "Tessaline.Runtime.Traversal.";
        const string A = ", Tessaline.Traversal.Runtime";
        // The invariant culture writes 0.2 with a point; a culture with a decimal comma would
        // break the JSON.
        return "{\"m_AnimationClip\": {\"$asset\": \"" + id + "\"}, \"m_TransitionOut\": " + transitionOut.ToString(System.Globalization.CultureInfo.InvariantCulture) +
               ", \"m_AnimationSequence\": {\"m_Value\": {\"m_Tracks\": [" +
               "{\"$type\": \"" + T + "TrackTraverseMotionWarpingPosition" + A + "\", \"m_Clips\": [{\"$type\": \"" + T + "ClipTraverseMotionWarpingPosition" + A + "\", \"m_Time\": 0, \"m_Duration\": 1, \"m_Mode\": \"FromPointToPoint\", \"m_Lift\": 0.5}]}," +
               "{\"$type\": \"" + T + "TrackTraverseMotionWarpingRotation" + A + "\", \"m_Clips\": [{\"$type\": \"" + T + "ClipTraverseMotionWarpingRotation" + A + "\", \"m_Time\": 0, \"m_Duration\": 1}]}," +
               "{\"$type\": \"" + T + "TrackTraverseGravity" + A + "\", \"m_Clips\": [{\"$type\": \"" + T + "ClipTraverseGravity" + A + "\", \"m_Time\": 0, \"m_Duration\": 1}]}," +
               "{\"$type\": \"Tessaline.Runtime.Common.TrackInstructions, Framework\", \"m_Clips\": []}]}}}";
    }

    private static string StateMotion(double speed, float transitionTime = 0.5f) =>
        "{\"m_Mode\": \"AnimationState\", \"m_TransitionTime\": " + transitionTime.ToString(System.Globalization.CultureInfo.InvariantCulture) +
        ", \"m_Lift\": 0.5, \"m_MovementSpeed\": {\"m_Property\": {\"$type\": \"Tessaline.Runtime.Common.GetDecimalConstant, Framework\", \"m_Value\": " +
        speed.ToString(System.Globalization.CultureInfo.InvariantCulture) + "}}}";

    private static int Runners()
    {
        var found = new List<RunnerTraverseSequence>();
        // Inactive runners are included, so one that lies idle between crossings counts as well.
        Scenes.FindAll(includeInactive: true, found);
        return found.Count;
    }

    private static int Registered()
    {
        var found = new List<(OffMeshLinkHandle handle, OffMeshLink worldLink, bool active)>();
        NavigationMesh.GetLinks(found);
        return found.Count;
    }
}
