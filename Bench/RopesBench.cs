/*
 * Measures throwing ropes and zipline cables in a running scene and sets each cost beside a plain
 * array version of similar work. Measure builds the scene, runs it through whole frames, and then
 * times single operations by calling the ropes and ziplines directly. The order matters, because
 * each stage works on the state the one before left: the frames bring the ropes into motion, and
 * the throw measurement comes after they have all been in use. PerRope and PerZipline keep the
 * best of five passes, so a passing disturbance does not count.
 */
using System.Diagnostics;
using Engine;
using Engine.Rendering;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Traversal;

namespace Bench;

/// <summary>
/// Headless ropes and zipline cables at 1/60 s frames over a 1/60 s fixed step: ropes cycling through default
/// throws (R = 32, 10 passes) beside idle and moving ziplines. Prints the fixed-step and per-frame cost per rope,
/// the refresh cost per zipline, bytes per frame and per throw, each beside a plain C# baseline.
/// </summary>
public sealed class RopesBench : IBenchmark
{
    private const float Delta = 1f / 60f;
    private const int Resolution = 32;
    private const int Passes = 10;
    private const int WarmupFrames = 240;
    private const int MeasuredFrames = 300;
    private const int Ziplines = 200;

    public string Name => "ropes";

    public void Run()
    {
        Console.WriteLine($"ropes: 1/60 s frames and fixed steps; R = {Resolution}, {Passes} passes; throws of 0, 0.25, 2 and 1 s; {Ziplines} idle and {Ziplines} moving ziplines");
        // A full run without output serves as the warm-up for the two printed ones.
        Measure(1000, print: false);
        Console.WriteLine("      N   us/rope/fixed step   plain   us/rope/frame   plain   ms/frame   bytes/frame   bytes/throw   ns/zipline idle   moving   plain");
        Measure(100, print: true);
        Measure(1000, print: true);
    }

    /// <summary>
    /// Runs one scene with count ropes and, if print is set, writes one table row. The ropes,
    /// characters, hands and targets are parallel arrays: the same index belongs to the same throw
    /// in all four.
    /// </summary>
    private static void Measure(int count, bool print)
    {
        using EngineHost host = TraversalBench.MakeHost();
        Time.FixedDeltaTime = Delta;
        var ropes = new Rope[count];
        var characters = new Character[count];
        var hands = new Transform[count];
        var targets = new Transform[count];
        for (int i = 0; i < count; i++)
        {
            // Rows of 40 at a spacing of 3 units: rope 85 stands at x = 15, z = 6.
            var place = new Vector3(i % 40 * 3f, 0f, i / 40 * 3f);
            characters[i] = TraversalBench.Body(place);
            hands[i] = new SceneObject("LeftHand").Transform;
            hands[i].SetParent(characters[i].Transform);
            hands[i].LocalPosition = new Vector3(-0.3f, 1.2f, 0f);
            targets[i] = new SceneObject("Ring").Transform;
            targets[i].Position = place + new Vector3(0f, 5f, 8f);
            ropes[i] = new SceneObject("Rope").AddComponent<Rope>()!;
            // Staggered starts, so throws, tension and reels are all under way in every frame.
            ropes[i].Throw(characters[i], hands[i], targets[i], i % 13 * 0.25f, 0.25f, 2f, 1f);
        }

        (Zipline[] idle, Zipline[] moving) = MakeZiplines();
        // Plays whole frames. A rope that has come back to Phase.None is thrown again at once with
        // no delay, so ropes keep cycling for as long as the frames last.
        void Frames(int frames, ref long throws)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                for (int i = 0; i < count; i++)
                {
                    if (ropes[i].CurrentPhase != Rope.Phase.None) continue;
                    ropes[i].Throw(characters[i], hands[i], targets[i], 0f, 0.25f, 2f, 1f);
                    throws++;
                }

                // The links shift by 0.01 in every frame, up and then down, so the moving cables
                // have changed each time, yet after an even number of frames they are back about
                // where they were.
                float lift = frame % 2 == 0 ? 0.01f : -0.01f;
                foreach (Zipline zipline in moving) zipline.TraverseLink!.Transform.Position += new Vector3(0f, lift, 0f);
                host.Step(1, Delta);
            }
        }

        long warmThrows = 0;
        Frames(WarmupFrames, ref warmThrows);
        long throws = 0;
        // This counter covers the current thread only; allocations made on other threads are not
        // in the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        Frames(MeasuredFrames, ref throws);
        clock.Stop();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // Simulate and Tick are called directly, without the host, so these figures hold the work
        // of the ropes and nothing else from the frame.
        double fixedUs = PerRope(count, () => { foreach (Rope rope in ropes) rope.Simulate(Delta); });
        double frameUs = PerRope(count, () => { foreach (Rope rope in ropes) rope.Tick(); });
        long throwBytes = ThrowBytes(ropes, characters, hands, targets);
        double idleNs = PerZipline(idle, null);
        // The link rises before every refresh, so no refresh finds the end points it saw last
        // time. The idle call passes no move and times the refresh of unchanged cables.
        double movingNs = PerZipline(moving, z => z.TraverseLink!.Transform.Position += new Vector3(0f, 0.01f, 0f));
        // The return comes after the measurements, so that the silent run warms them as well. The
        // plain baselines are called only while the row is being written.
        if (!print) return;

        Console.WriteLine($"  {count,5}   {fixedUs,18:F2}   {PlainFixedUs(count),5:F2}   {frameUs,13:F2}   {PlainFrameUs(count),5:F2}   {clock.Elapsed.TotalMilliseconds / MeasuredFrames,8:F3}   {(double)bytes / MeasuredFrames,11:F1}   {throwBytes,11}   {idleNs,15:F1}   {movingNs,6:F1}   {PlainZiplineNs(),5:F1}");
    }

    /// <summary>
    /// Idle links take x positions 0 to 199 and moving ones 200 to 399, so no two links share a
    /// place. ToArray creates the cables once; a lazy sequence would make new ones each time it was
    /// walked.
    /// </summary>
    private static (Zipline[] Idle, Zipline[] Moving) MakeZiplines()
    {
        Zipline Make(int i)
        {
            var link = new SceneObject("Link").AddComponent<TraverseLink>()!;
            link.Transform.Position = new Vector3(i, 6f, -20f);
            link.Type = new TraverseLinkTypeSlideOnLine(Vector3.zero, new Vector3(0f, -4f, 16f));
            var zipline = new SceneObject("Cable").AddComponent<Zipline>()!;
            zipline.TraverseLink = link;
            return zipline;
        }

        return (Enumerable.Range(0, Ziplines).Select(Make).ToArray(), Enumerable.Range(Ziplines, Ziplines).Select(Make).ToArray());
    }

    // Best of five passes of the work over every rope, in microseconds per rope.
    private static double PerRope(int count, Action work)
    {
        double best = double.MaxValue;
        for (int pass = 0; pass < 5; pass++) best = Math.Min(best, Measurement.Of(work).Nanoseconds);
        // A best pass of 2,000,000 ns over 1,000 ropes gives 2,000 µs / 1,000 = 2 µs per rope.
        return best / 1000.0 / count;
    }

    /// <summary>
    /// Returns the best time per refresh in nanoseconds. If move is given, its own cost is part of
    /// the figure, since it runs inside the timed loop.
    /// </summary>
    private static double PerZipline(Zipline[] ziplines, Action<Zipline>? move)
    {
        const int rounds = 200;
        double best = double.MaxValue;
        for (int pass = 0; pass < 5; pass++)
        {
            Measurement measured = Measurement.Of(() =>
            {
                for (int round = 0; round < rounds; round++)
                {
                    foreach (Zipline zipline in ziplines)
                    {
                        move?.Invoke(zipline);
                        zipline.Refresh();
                    }
                }
            });
            best = Math.Min(best, measured.Nanoseconds);
        }

        // One pass holds 200 rounds × 200 ziplines = 40,000 refreshes.
        return best / rounds / ziplines.Length;
    }

    // Each rope has thrown at its resolution already, so a new throw reuses its particle list.
    private static long ThrowBytes(Rope[] ropes, Character[] characters, Transform[] hands, Transform[] targets)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < ropes.Length; i++) ropes[i].Throw(characters[i], hands[i], targets[i], 0f, 0.25f, 2f, 1f);
        // Whole-number division: a total smaller than the number of ropes is shown as 0 bytes per
        // throw.
        return (GC.GetAllocatedBytesForCurrentThread() - before) / ropes.Length;
    }

    /// <summary>The same Verlet step and constraint passes over plain arrays.</summary>
    private static double PlainFixedUs(int count)
    {
        var current = new Vector3[count][];
        var previous = new Vector3[count][];
        for (int r = 0; r < count; r++)
        {
            current[r] = new Vector3[Resolution];
            previous[r] = new Vector3[Resolution];
            for (int i = 0; i < Resolution; i++) current[r][i] = previous[r][i] = new Vector3(0f, 1f, i * 0.25f);
        }

        Vector3 a = new(0f, 1f, 0f), b = new(0f, 5f, 8f), pull = Vector3.down * Delta;
        // The arrays carry over from pass to pass, so each of the five passes advances the ropes
        // by one more step.
        return PerRope(count, () =>
        {
            for (int r = 0; r < count; r++)
            {
                Vector3[] c = current[r], p = previous[r];
                // Starts at 1 because point 0 is pinned to a. The last point is moved too, but the
                // constraint passes put it back on b.
                for (int i = 1; i < Resolution; i++)
                {
                    // The old position is kept because the next step reads the speed from the
                    // distance between the two arrays. A height of 1.00 that was 1.02 before goes
                    // on by -0.02 and by the pull of -0.0167, to about 0.963.
                    Vector3 was = c[i];
                    c[i] = was + (was - p[i]) + pull;
                    p[i] = was;
                }

                // The ends are √80, about 8.94 units apart, which makes the rest length about
                // 0.28.
                float rest = (a - b).Magnitude / Resolution;
                for (int pass = 0; pass < Passes; pass++)
                {
                    // The ends are set again in every pass because the loop below shifts the last
                    // point along with its neighbour.
                    c[0] = a;
                    c[Resolution - 1] = b;
                    for (int i = 0; i < Resolution - 1; i++)
                    {
                        Vector3 d = c[i] - c[i + 1];
                        float distance = d.Magnitude;
                        Vector3 change = d.Normalized * (distance - rest);
                        // A segment that is 0.1 too long moves each of its ends by 0.05. In the
                        // first segment point 0 must not move, so point 1 takes the whole 0.1.
                        if (i > 0) c[i] -= change * 0.5f;
                        c[i + 1] += i == 0 ? change : change * 0.5f;
                    }
                }
            }
        });
    }

    /// <summary>The same interpolation of R points into a reused buffer.</summary>
    private static double PlainFrameUs(int count)
    {
        var previous = new Vector3[Resolution];
        var current = new Vector3[Resolution];
        var drawn = new Vector3[Resolution];
        for (int i = 0; i < Resolution; i++) current[i] = new Vector3(0f, 1f, i * 0.25f);
        // The capacity is set up front, so refilling the list with the same number of points never
        // makes it grow.
        var line = new List<Vector3>(Resolution);
        return PerRope(count, () =>
        {
            for (int r = 0; r < count; r++)
            {
                for (int i = 0; i < Resolution; i++) drawn[i] = Vector3.Lerp(previous[i], current[i], 0.5f);
                line.Clear();
                line.AddRange(drawn);
            }
        });
    }

    /// <summary>Two local-to-world conversions and the tolerance check, on plain values.</summary>
    private static double PlainZiplineNs()
    {
        // 200 × 200 = 40,000 calls, as many as one pass of PerZipline makes, so both figures rest
        // on the same amount of work.
        const int calls = 200 * Ziplines;
        Vector3 position = new(1f, 6f, -20f), a = Vector3.zero, b = new(0f, -4f, 16f);
        Quaternion rotation = Quaternion.identity;
        var points = new Vector3[2];
        bool same = false;
        double best = double.MaxValue;
        for (int pass = 0; pass < 5; pass++)
        {
            best = Math.Min(best, Measurement.Of(() =>
            {
                for (int i = 0; i < calls; i++)
                {
                    Vector3 p = position + rotation * a, q = position + rotation * b;
                    // The second distance is worked out only if the first is within tolerance. The
                    // inputs never change, so from the second call on both are compared, as for an
                    // idle cable.
                    same = Vector3.Distance(points[0], p) <= 0.001f && Vector3.Distance(points[1], q) <= 0.001f;
                    points[0] = p;
                    points[1] = q;
                }
            }).Nanoseconds);
        }

        // Adds nothing in either case; reading the flag here keeps the result of the comparison in
        // use.
        return best / calls + (same ? 0 : 0);
    }
}
