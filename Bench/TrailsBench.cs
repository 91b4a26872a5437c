/*
 * Prices weapon trails by subtraction: the same swinging props are stepped with and without
 * strikes, and the difference is shared out over the trails drawn. Each measurement takes its own
 * host from Boot and disposes it at the end. MakeStrikers builds the props, Frame turns them,
 * starts or stops strikes and steps the host, and FrameNs averages Frame after a warm-up. The
 * frame counter passes from one FrameNs call to the next, so the strike pattern continues where it
 * stopped. Inactive and SoftLock time a single update called repeatedly, beside StateFlag and
 * PlainOrbit.
 */
using System.Diagnostics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Tessaline.Runtime.Cameras;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Melee;
using Tests.Common;

namespace Bench;

/// <summary>
/// Weapon trails and the soft-lock shot, headless at 1/60 s: strikers on props swinging round a pivot, armed for
/// 0.3 s strikes (18 knots) and faded out in a loop; one trail held at its knot cap; one soft-lock shot over a
/// player and a target walking round each other. Each figure stands beside a plain C# baseline of the same work.
/// </summary>
public sealed class TrailsBench : IBenchmark
{
    private const float Delta = 1f / 60f;
    private const int StrikeFrames = 18;
    private const int LoopFrames = 27;   // the strike, then the 0.15 s fade and a frame at rest
    private const int MeasuredFrames = 600;

    public string Name => "trails";

    public void Run()
    {
        Console.WriteLine($"trails: strikers swinging at 1/60 s, {StrikeFrames}-frame strikes looped every {LoopFrames} frames, {MeasuredFrames} frames after a warm-up");
        foreach (int count in (ReadOnlySpan<int>)[100, 1000]) Strikers(count);
        Cap();
        Inactive();
        SoftLock();
    }

    private static (EngineHost Host, Character Character, Skill Skill) Boot()
    {
        var host = new EngineHost(new EngineOptions { HasTouchscreen = false });
        host.Boot();
        var character = new SceneObject("Attacker", typeof(CharacterController), typeof(Character)).GetComponent<Character>()!;
        character.Driver.ForceGrounded = true;
        var skill = Asset.Create<Skill>();
        skill.Name = "Swing";
        return (host, character, skill);
    }

    private static Striker[] MakeStrikers(int count)
    {
        var strikers = new Striker[count];
        for (int i = 0; i < count; i++)
        {
            var pivot = new SceneObject($"Prop {i}");
            // Forty props to a row, 3 units apart: prop 41 stands at x 3, z 3, since i / 40 is an
            // integer division.
            pivot.Transform.Position = new Vector3(i % 40 * 3f, 0f, i / 40 * 3f);
            var striker = new SceneObject($"Blade {i}", typeof(Striker));
            striker.Transform.SetParent(pivot.Transform, false);
            // The blade sits 0.8 out from the pivot, so turning the prop carries it round a
            // circle; PlainTrailNs puts its two edges 0.25 either side of that radius.
            striker.Transform.LocalPosition = new Vector3(0f, 1f, 0.8f);
            strikers[i] = striker.GetComponent<Striker>()!;
        }

        return strikers;
    }

    // Every prop turns 6° a frame; with <paramref name="loop"/> each striker strikes on its own offset.
    private static void Frame(EngineHost host, Striker[] strikers, Character character, Skill skill, int frame, bool loop)
    {
        var turn = Quaternion.Euler(0f, 6f, 0f);
        for (int i = 0; i < strikers.Length; i++)
        {
            Transform pivot = strikers[i].Transform.Parent!;
            pivot.Rotation = turn * pivot.Rotation;
            // Without strikes the props still turn and the host still steps, which is what allows
            // the resting time to be subtracted from the looping one.
            if (!loop) continue;
            // Adding i staggers the strikes: striker 0 begins at frame 0 and stops at 18, striker
            // 1 stops at 17 and begins at 26. Starts are thus spread over the loop instead of
            // falling in one frame.
            int local = (frame + i) % LoopFrames;
            if (local == 0) strikers[i].OnBegin(character, skill);
            else if (local == StrikeFrames) strikers[i].OnStop();
        }

        host.Step(Delta);
    }

    private static double FrameNs(EngineHost host, Striker[] strikers, Character character, Skill skill, bool loop, ref int frame)
    {
        // A lambda cannot capture a ref parameter, so the count runs in a local and is written
        // back after the timing.
        int next = frame;
        Warmup.Run(() => Frame(host, strikers, character, skill, next++, loop));
        var clock = Stopwatch.StartNew();
        for (int i = 0; i < MeasuredFrames; i++) Frame(host, strikers, character, skill, next++, loop);
        clock.Stop();
        frame = next;
        return clock.Elapsed.TotalNanoseconds / MeasuredFrames;
    }

    private static void Strikers(int count)
    {
        var (host, character, skill) = Boot();
        using (host)
        {
            var strikers = MakeStrikers(count);
            int frame = 0;
            // The resting run has to come first, while no striker has begun a strike.
            double resting = FrameNs(host, strikers, character, skill, false, ref frame);
            double looping = FrameNs(host, strikers, character, skill, true, ref frame);

            // Every striker has struck: the lists have their size and a steady frame allocates nothing.
            int submissions = 0;
            var bytes = Measurement.Of(() =>
            {
                // Four whole loops, 108 frames, take every striker through each phase equally
                // often, so the average of submissions does not depend on where the count starts.
                for (int i = 0; i < LoopFrames * 4; i++)
                {
                    Frame(host, strikers, character, skill, frame++, true);
                    submissions += Graphics.Submitted.Count;
                }
            });
            double frames = LoopFrames * 4;
            double drawn = submissions / frames;
            // If looping took 900,000 ns, resting 500,000 ns and 100 trails were drawn, this gives
            // 4,000 ns. The OnBegin and OnStop calls are part of the figure.
            double perTrail = (looping - resting) / drawn;
            double baseline = PlainTrailNs();

            Console.WriteLine($"  {count} strikers: frame {looping / 1e6:F3} ms looping, {resting / 1e6:F3} ms at rest; {drawn:F0} trails drawn a frame");
            Console.WriteLine($"    per drawn trail (arc, mesh, submit, 32 quads): {perTrail:F0} ns   target <= 5000; plain C# arrays, same resampling: {baseline:F0} ns");
            Console.WriteLine($"    submissions / frame {drawn:F0}; bytes / frame {bytes.Bytes / frames:F1}   target 0; gen-0 collections {bytes.Collections}");
        }
    }

    private static void Cap()
    {
        var (host, character, skill) = Boot();
        using (host)
        {
            var strikers = MakeStrikers(1);
            int frame = 0;
            double resting = FrameNs(host, strikers, character, skill, false, ref frame);
            strikers[0].OnBegin(character, skill);
            // OnBegin was called once and loop is false, so no OnStop ends the strike. The run is
            // 60 frames longer than MAX_KNOTS, and the KnotCount printed below shows the length
            // reached.
            for (int i = 0; i < TrailArc.MAX_KNOTS + 60; i++) Frame(host, strikers, character, skill, frame++, false);
            double capped = FrameNs(host, strikers, character, skill, false, ref frame);
            var bytes = Measurement.Of(() => Frame(host, strikers, character, skill, frame++, false));
            Console.WriteLine($"  one trail at the {strikers[0].Trail.KnotCount}-knot cap: {capped - resting:F0} ns a frame   target <= 50000; bytes {bytes.Bytes}");
        }
    }

    private static void Inactive()
    {
        var (host, _, _) = Boot();
        using (host)
        {
            var trail = MakeStrikers(1)[0].Trail;
            // This trail has had no OnBegin. It and the plain flag go through Repeated.Measure
            // with the same count, so the cost of calling a delegate is in both figures.
            var (ns, bytes) = Repeated.Measure(() =>
            {
                trail.Update();
                return 1;
            }, 10_000_000);
            var flag = new StateFlag(0);
            var (plain, _) = Repeated.Measure(() => flag.Update(), 10_000_000);
            Console.WriteLine($"  an inactive trail's update: {ns:F1} ns, {bytes:F1} bytes   target <= 20; plain C# state check: {plain:F1} ns");
        }
    }

    private static void SoftLock()
    {
        var (host, player, _) = Boot();
        using (host)
        {
            Floor.Make(0f, 200f);
            player.IsPlayer = true;
            player.Player.InputMove.Change(null);
            var target = new SceneObject("Target", typeof(CharacterController), typeof(Character)).GetComponent<Character>()!;
            target.Driver.ForceGrounded = true;
            player.Combat.Targets.Primary = target.SceneObject;
            var template = new SceneObject("Soft Lock", typeof(CameraShot));
            // The shot type goes into the template's private field before Instantiate; the
            // measured type is later read from the copy, since the template is destroyed.
            typeof(CameraShot).GetField("m_ShotType", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
                .SetValue(template.GetComponent<CameraShot>(), new ShotTypeSoftLock());
            var shot = SceneObject.Instantiate(template).GetComponent<CameraShot>()!;
            EngineObject.Destroy(template);
            var camera = new SceneObject("Camera", typeof(ShotCamera)).GetComponent<ShotCamera>()!;
            camera.ChangeShot(shot);
            host.Step(Delta);

            int step = 0;
            var type = shot.ShotType;
            var (ns, bytes) = Repeated.Measure(() =>
            {
                // Player and target stay opposite each other on a circle of radius 2, hence 4
                // units apart, and advance 0.01 radians a call. OnUpdate is called directly, so no
                // host frame is in the figure.
                float angle = step++ * 0.01f;
                player.Transform.Position = new Vector3(MathF.Cos(angle) * 2f, 0f, MathF.Sin(angle) * 2f);
                target.Transform.Position = new Vector3(-MathF.Cos(angle) * 2f, 0f, -MathF.Sin(angle) * 2f);
                type.OnUpdate();
                return 1;
            }, 200_000);
            var plain = new PlainOrbit();
            int plainStep = 0;
            var (baseline, _) = Repeated.Measure(() => plain.Update(plainStep++ * 0.01f), 200_000);
            Console.WriteLine($"  a soft-lock update (look, orbit, ratio, obstacle ray): {ns:F0} ns, {bytes:F1} bytes   targets <= 5000, 0; plain C# orbit maths: {baseline:F0} ns");
        }
    }

    // What an inactive trail's update amounts to: one state test.
    private sealed class StateFlag(int state)
    {
        public int Update() => state == 0 ? 1 : 0;
    }

    // The trail's resampling on plain arrays: 18 knots, their spans, 32 linear samples and the ribbon's vertices.
    private static double PlainTrailNs()
    {
        // Arrays and knots are ready before measuring, so a run covers the resampling alone. The
        // 0.1 radians between knots is close to the 6° a prop turns per frame.
        var a = new System.Numerics.Vector3[StrikeFrames];
        var b = new System.Numerics.Vector3[StrikeFrames];
        var lengths = new float[StrikeFrames];
        var vertices = new System.Numerics.Vector3[2 * 33];
        for (int i = 0; i < StrikeFrames; i++)
        {
            float angle = i * 0.1f;
            a[i] = new(MathF.Cos(angle) * 0.55f, 1f, MathF.Sin(angle) * 0.55f);
            b[i] = new(MathF.Cos(angle) * 1.05f, 1f, MathF.Sin(angle) * 1.05f);
        }

        var (ns, _) = Repeated.Measure(() =>
        {
            float total = 0f;
            for (int i = 1; i < StrikeFrames; i++)
            {
                // The longer edge sets the span, here the outer one at radius 1.05. lengths[0]
                // stays 0 and is not read, because the knot index starts at 1.
                lengths[i] = MathF.Max(System.Numerics.Vector3.Distance(a[i], a[i - 1]), System.Numerics.Vector3.Distance(b[i], b[i - 1]));
                total += lengths[i];
            }

            int knot = 1, n = 0;
            float sum = 0f;
            // Samples lie total / 32 apart; the test on n stops a 33rd one that rounding in s
            // could let through.
            for (float s = 0f; s < total && n < 32; s += total / 32f, n++)
            {
                while (knot < StrikeFrames - 1 && sum + lengths[knot] < s) sum += lengths[knot++];
                // r is the fraction of the way from knot - 1 to knot, and sum is the length up to
                // knot - 1. The 17 spans are equal here, so a sample advances 17 / 32 of a span:
                // sample 3 lies about 1.59 spans along, giving knot 2 and r near 0.59.
                float r = (s - sum) / lengths[knot];
                vertices[2 * n] = System.Numerics.Vector3.Lerp(a[knot - 1], a[knot], r);
                vertices[2 * n + 1] = System.Numerics.Vector3.Lerp(b[knot - 1], b[knot], r);
            }

            return n;
        }, 1_000_000);
        return ns;
    }

    // The soft lock's maths on plain floats: a ratio from two points, three smooth steps and the orbit position.
    private sealed class PlainOrbit
    {
        /// <summary>
        /// Each velocity is kept beside its value because SmoothDamp needs it again in the next
        /// call. Pitch moves from 45 towards 30 and yaw from 0 towards 10.
        /// </summary>
        private float m_Ratio, m_RatioVelocity, m_Pitch = 45f, m_PitchVelocity, m_Yaw, m_YawVelocity;

        public int Update(float angle)
        {
            var p = new System.Numerics.Vector3(MathF.Cos(angle) * 2f, 0f, MathF.Sin(angle) * 2f);
            var d = -2f * p;
            // The points are 4 apart, so (4 - 1) / 2 = 1.5 is clamped to 1; m_Ratio eases from 0
            // towards it and the orbit distance below grows from 3 towards 6.
            float ratio = Math.Clamp((d.Length() - 1f) / 2f, 0f, 1f);
            m_Ratio = Maths.SmoothDamp(m_Ratio, ratio, ref m_RatioVelocity, 0.5f, float.PositiveInfinity, Delta);
            m_Pitch = Maths.SmoothDamp(m_Pitch, 30f, ref m_PitchVelocity, 0.5f, float.PositiveInfinity, Delta);
            m_Yaw = Maths.SmoothDamp(m_Yaw, 10f, ref m_YawVelocity, 0.5f, float.PositiveInfinity, Delta);
            var rotation = System.Numerics.Quaternion.CreateFromYawPitchRoll(m_Yaw * Maths.Deg2Rad, m_Pitch * Maths.Deg2Rad, 0f);
            var position = p * 0.5f - System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitZ, rotation) * (3f + m_Ratio * 3f);
            // Tying the result to position keeps the maths from being dropped as unused; X stays
            // far below the limit, so 1 comes back.
            return position.X > float.MaxValue ? 0 : 1;
        }
    }
}
