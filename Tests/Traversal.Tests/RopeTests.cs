/*
 * Drives a Rope through throws inside a simulated world and checks its phase, its drawn line and
 * its hook after a known number of frames. Most tests build a Rig, which owns the world and places
 * a hand and a target, then call Throw, advance with Step and read the rope's public state. A few
 * call the geometry and solver methods directly, with inputs small enough to work out by hand. The
 * Rig sets the global fixed time step and must be disposed, which ends its world.
 */
using Engine;
using Engine.Rendering;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Traversal;
using Tessaline.Runtime.VisualScripting;
using static Traversal.Tests.TraversalWorld;

namespace Traversal.Tests;

public class RopeTests
{
    /// <summary>
    /// An eighth of a second is exact in binary, so two frames make exactly 0.25 s and phase
    /// boundaries fall on a frame without rounding drift.
    /// </summary>
    private const float Frame = 0.125f;

    private static readonly Vector3 TargetPosition = new(0f, 3f, 10f);

    /// <summary>A character with a hand at (0, 1, 0), a target ahead and a rope on its own object.</summary>
    private sealed class Rig : IDisposable
    {
        public Rig(int resolution = 32, float fixedStep = 0.1f, bool hook = false)
        {
            World = new TraversalWorld();
            Time.FixedDeltaTime = fixedStep;
            Character = Character(Vector3.zero);
            Hand = new SceneObject("LeftHand").Transform;
            Hand.SetParent(Character.Transform);
            Hand.LocalPosition = new Vector3(0f, 1f, 0f);
            Target = new SceneObject("Ring").Transform;
            Target.Position = TargetPosition;

            var holder = new SceneObject("Rope Holder");
            Rope = holder.AddComponent<Rope>()!;
            Rope.Resolution = resolution;
            if (hook)
            {
                HookTemplate = new SceneObject("Hook Template");
                // The hook instance is made when the rope is enabled, so the template is assigned
                // while the rope is off and turning it back on builds the instance. Assigning Hook
                // to an enabled rope would leave this rig without one.
                Rope.Enabled = false;
                Rope.Hook = new PropertyGetInstantiate(GetGameObjectInstance.Create(HookTemplate));
                Rope.Enabled = true;
            }
            // No renderer is added here: adding the Rope is expected to bring a LineRenderer onto
            // the same object.
            Line = holder.GetComponent<LineRenderer>()!;
        }

        public TraversalWorld World { get; }
        public Character Character { get; }
        public Transform Hand { get; }
        public Transform Target { get; }
        public Rope Rope { get; }
        public LineRenderer Line { get; }
        public SceneObject? HookTemplate { get; }

        /// <summary>
        /// The default phases last 0 + 0.25 + 2 + 1 = 3.25 s, or 26 frames. Tests that stop at a
        /// certain phase count frames from these values.
        /// </summary>
        public void Throw(float anticipation = 0f, float throwing = 0.25f, float tension = 2f, float reel = 1f) =>
            Rope.Throw(Character, Hand, Target, anticipation, throwing, tension, reel);

        public void Step(int frames = 1) => World.Step(Frame, frames);

        /// <summary>
        /// Needs at least one drawn point, since a count of zero would ask for index -1.
        /// </summary>
        public Vector3 LastDrawn => Line.GetPosition(Line.PositionCount - 1);

        /// <summary>
        /// Warnings count as errors here. The query is lazy, so each read filters the log as it
        /// stands at that moment.
        /// </summary>
        public IEnumerable<LogEntry> Errors => Log.Entries.Where(e => e.Level is LogLevel.Error or LogLevel.Warning);

        public void Dispose() => World.Dispose();
    }

    /// <summary>
    /// A phase changes on the frame that reaches its end: frame 2 is 0.25 s and already Tensioning,
    /// frame 18 is 2.25 s and already Reeling, though the end still sits on the target because no
    /// reel time has passed. In flight one point fewer than the resolution is drawn, hence 31.
    /// </summary>
    [Theory]
    // frames of 1/8 s after a throw with durations 0, 0.25, 2 and 1
    [InlineData(1, Rope.Phase.Throwing, 31, false)]
    [InlineData(2, Rope.Phase.Tensioning, 32, true)]
    [InlineData(10, Rope.Phase.Tensioning, 32, true)]
    [InlineData(18, Rope.Phase.Reeling, 32, true)]
    [InlineData(22, Rope.Phase.Reeling, 32, false)]
    [InlineData(25, Rope.Phase.Reeling, 32, false)]
    public void The_default_throw_flies_pulls_tight_then_reels(int frames, Rope.Phase phase, int points, bool endsAtTarget)
    {
        using var rig = new Rig();
        rig.Throw();
        rig.Step(frames);

        Assert.Equal(phase, rig.Rope.CurrentPhase);
        Assert.True(rig.Line.Enabled);
        Assert.Equal(points, rig.Line.PositionCount);
        Assert.Equal(endsAtTarget, rig.LastDrawn == TargetPosition);
        // With the full count, the last point is the exact rope end and not a blended particle
        // position.
        if (points == 32) Assert.Equal(rig.Rope.CurrentPointB, rig.LastDrawn);
    }

    [Fact]
    public void The_default_throw_ends_hidden_after_three_and_a_quarter_seconds()
    {
        using var rig = new Rig();
        rig.Throw();
        rig.Step(26);

        Assert.Equal(Rope.Phase.None, rig.Rope.CurrentPhase);
        Assert.False(rig.Line.Enabled);
        Assert.Empty(rig.Rope.Segments);
        Assert.Empty(rig.Errors);
    }

    /// <summary>
    /// Travel along the straight line follows the plain fraction k, while the height follows the
    /// eased one, so the peak comes at k = 0.707 and not halfway along the line.
    /// </summary>
    [Theory]
    // a throw lasting 0.25 / sqrt(0.5) s is at k = sqrt(0.5), eased 0.5, after 0.25 s: the peak
    [InlineData(0.35355339f, 1f)]
    // a throw of 0.2 s is past its end at 0.25 s and must not dip below the line
    [InlineData(0.2f, 0f)]
    public void The_arc_rises_above_the_straight_line(float throwDuration, float height)
    {
        using var rig = new Rig();
        rig.Throw(throwing: throwDuration);
        rig.Step(2);

        Vector3 source = rig.Hand.Position;
        // Clamped because the second case gives 0.25 / 0.2 = 1.25, and the straight-line point
        // must stay on the target as the rope end does.
        float k = Maths.Clamp01(2f * Frame / throwDuration);
        Vector3 rise = rig.Rope.CurrentPointB - Vector3.Lerp(source, TargetPosition, k);
        Assert.Equal(0f, rise.x, 4);
        Assert.Equal(height, rise.y, 4);
        Assert.Equal(0f, rise.z, 4);
    }

    /// <summary>
    /// The last number counts frames from the stop to None. In the fourth row 20 frames are 2.5 s,
    /// so the reel that began at 2.25 s has 0.75 s left, which is 6 frames; the other rows get a
    /// whole second, 8 frames.
    /// </summary>
    [Theory]
    // anticipating, throwing and tensioning skip to a fresh 1 s reel; reeling and idle ropes keep their course
    [InlineData(4f, 0.25f, 1, 8)]
    [InlineData(0f, 4f, 2, 8)]
    [InlineData(0f, 0.25f, 4, 8)]
    [InlineData(0f, 0.25f, 20, 6)]
    public void Stop_with_reel_reels_in_over_the_reel_duration(float anticipation, float throwing, int framesBefore, int framesToNone)
    {
        using var rig = new Rig();
        rig.Throw(anticipation, throwing);
        rig.Step(framesBefore);
        Rope.Phase before = rig.Rope.CurrentPhase;

        rig.Rope.StopWithReel();
        if (before != Rope.Phase.Reeling)
        {
            // In the first two rows the rope had not reached the target when stopped, so this
            // shows that the reel starts from the target and not from where the throw had got to.
            rig.Step();
            // one frame into the reel the free end is still nearer the target than the hand
            Assert.True(Vector3.Distance(rig.Rope.CurrentPointB, TargetPosition) < Vector3.Distance(rig.Rope.CurrentPointB, rig.Hand.Position));
            // One frame is already spent and one is kept for the final step: 1 + 6 + 1 = 8.
            rig.Step(framesToNone - 2);
        }
        else rig.Step(framesToNone - 1);

        Assert.Equal(Rope.Phase.Reeling, rig.Rope.CurrentPhase);
        rig.Step();
        Assert.Equal(Rope.Phase.None, rig.Rope.CurrentPhase);
    }

    [Fact]
    public void Stopping_an_idle_rope_changes_nothing()
    {
        using var rig = new Rig();
        // The line is switched on by hand so that a stop which hid it without first checking the
        // phase would be caught.
        rig.Line.Enabled = true;

        rig.Rope.StopWithReel();
        rig.Rope.Stop();

        Assert.Equal(Rope.Phase.None, rig.Rope.CurrentPhase);
        Assert.True(rig.Line.Enabled);
    }

    [Fact]
    public void Stop_hides_the_line_and_the_hook_and_forgets_the_throw()
    {
        using var rig = new Rig(hook: true);
        rig.Throw();
        rig.Step(3);

        rig.Rope.Stop();

        Assert.Equal(Rope.Phase.None, rig.Rope.CurrentPhase);
        Assert.False(rig.Line.Enabled);
        // Stopping keeps the hook instance and only makes it inactive; destroying it belongs to
        // disabling the rope.
        Assert.False(rig.Rope.HookInstance!.ActiveSelf);
        Assert.Empty(rig.Rope.Segments);
    }

    /// <summary>
    /// Inputs have length 3 while the results have length 1, so scale must not leak through. In the
    /// first and third rows u is the x axis crossed with the direction. That product vanishes along
    /// x itself, where u is expected to be the z axis, and a zero direction gives two zero vectors.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 0f, 0f, 1f, 1f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 0f, 0f, 1f, 0f, -1f, 0f)]
    [InlineData(0f, 0f, 1f, 0f, -1f, 0f, 1f, 0f, 0f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f)]
    public void Normals_of_an_axis_direction(float x, float y, float z, float ux, float uy, float uz, float vx, float vy, float vz)
    {
        (Vector3 u, Vector3 v) = Rope.GetNormalsToVector(new Vector3(x, y, z) * 3f);

        Assert.Equal(new Vector3(ux, uy, uz), u);
        Assert.Equal(new Vector3(vx, vy, vz), v);
    }

    [Fact]
    public void Normals_of_a_diagonal_are_an_orthonormal_pair_led_by_x()
    {
        Vector3 d = new Vector3(1f, 1f, 1f).Normalized;
        (Vector3 u, Vector3 v) = Rope.GetNormalsToVector(d * 2f);

        // The x axis crossed with (1, 1, 1) is (0, -1, 1), the same rule that gives the axis
        // results.
        Assert.Equal(new Vector3(0f, -1f, 1f).Normalized, u);
        Assert.Equal(1f, v.Magnitude, 5);
        Assert.Equal(0f, Vector3.Dot(u, d), 5);
        Assert.Equal(0f, Vector3.Dot(v, d), 5);
        Assert.Equal(0f, Vector3.Dot(u, v), 5);
    }

    /// <summary>
    /// The span is divided by the number of particles, not by the gaps between them: 8 * 1 / 32 =
    /// 0.25, and 8 * 0.5 / 4 = 1. A factor of 0 gives a rest length of 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 32, 0f)]
    [InlineData(1f, 32, 0.25f)]
    [InlineData(0.5f, 4, 1f)]
    public void The_rest_length_shares_the_span_over_every_particle(float factor, int resolution, float rest)
    {
        Assert.Equal(rest, Rope.RestLength(new Vector3(0f, 0f, 0f), new Vector3(0f, 8f, 0f), factor, resolution), 5);
    }

    [Fact]
    public void One_pass_moves_only_the_second_particle_for_the_first_pair_and_splits_the_rest()
    {
        // Three particles over a span of 4 with factor 1 give the rest length 4/3. Both end
        // particles start at (9, 9, 9) to show that Relax overwrites them with the two end points
        // before it solves the pairs.
        using var rig = new Rig(resolution: 3);
        rig.Rope.CurrentTensionFactor = 1f;
        var particles = new[]
        {
            new RopeSegment(new Vector3(9f, 9f, 9f)),
            new RopeSegment(new Vector3(1f, 0f, 0f)),
            new RopeSegment(new Vector3(9f, 9f, 9f)),
        };

        rig.Rope.Relax(particles, Vector3.zero, new Vector3(4f, 0f, 0f));

        // rest 4/3: the first pair pushes particle 1 out to 4/3; the second pulls 4/3 and 4 together by 2/3 each
        Assert.Equal(Vector3.zero, particles[0].CurrentPosition);
        Assert.Equal(new Vector3(2f, 0f, 0f), particles[1].CurrentPosition);
        // The far end is not put back on its end point after the pass, so it stays at 4 - 2/3 =
        // 10/3.
        Assert.Equal(10f / 3f, particles[2].CurrentPosition.x, 5);
        Assert.Equal(0f, particles[2].CurrentPosition.y);
    }

    [Fact]
    public void Gravity_adds_the_direction_times_the_step_length()
    {
        using var rig = new Rig(resolution: 4);
        // The throw fills Segments at once, before any frame runs, and the long anticipation
        // leaves the rope unthrown while Simulate is called by hand.
        rig.Throw(anticipation: 10f);
        // With no solver passes nothing pulls the particles back, so the only change left to
        // measure is gravity: 0.5 * (0, -1, 0), with the step length not squared.
        rig.Rope.SolverIterations = 0;
        rig.Rope.CurrentGravity = Vector3.down;
        Vector3 before = rig.Rope.Segments[2].CurrentPosition;

        rig.Rope.Simulate(0.5f);

        Assert.Equal(before + new Vector3(0f, -0.5f, 0f), rig.Rope.Segments[2].CurrentPosition);
        Assert.Equal(before, rig.Rope.Segments[2].PreviousPosition);
    }

    [Fact]
    public void Drawn_points_blend_the_last_two_fixed_steps_by_the_time_since_the_last_one()
    {
        // one frame of 1/8 s over steps of 1/10 s leaves a quarter of a step since the last one
        using var rig = new Rig(resolution: 8);
        // A 4 s flight is still under way after one frame, so 7 of the 8 points are drawn and each
        // is a blended particle. Once the flight ends, the last point is the exact rope end and
        // would not fit this formula.
        rig.Throw(throwing: 4f);
        rig.Step();

        for (int i = 0; i < 7; i++)
        {
            RopeSegment particle = rig.Rope.Segments[i];
            Assert.Equal(Vector3.Lerp(particle.PreviousPosition, particle.CurrentPosition, 0.25f), rig.Line.GetPosition(i));
        }
    }

    [Fact]
    public void The_hook_sits_at_the_last_drawn_point_along_the_last_segment()
    {
        using var rig = new Rig(hook: true);
        rig.Rope.HookRotation = new Vector3(0f, 90f, 0f);
        rig.Throw();
        rig.Step(4);

        Transform hook = rig.Rope.HookInstance!.Transform;
        Vector3 along = rig.Line.GetPosition(31) - rig.Line.GetPosition(30);
        Assert.True(rig.Rope.HookInstance.ActiveSelf);
        Assert.Equal(TargetPosition, hook.Position);
        // The extra rotation is multiplied on the right, so it turns the hook about its own axes
        // after it has been aimed along the rope.
        Assert.Equal(Quaternion.LookRotation(along) * Quaternion.Euler(0f, 90f, 0f), hook.Rotation);
    }

    [Fact]
    public void Each_enable_makes_a_fresh_hook_and_each_disable_destroys_it()
    {
        using var rig = new Rig(hook: true);
        SceneObject first = rig.Rope.HookInstance!;
        // A new instance stays inactive until a throw needs it.
        Assert.False(first.ActiveSelf);

        rig.Rope.Enabled = false;
        Assert.True(first.IsDestroyed);
        rig.Rope.Enabled = true;

        Assert.True(rig.Rope.HookInstance.IsPresent());
        Assert.NotSame(first, rig.Rope.HookInstance);
    }

    [Fact]
    public void A_hook_template_that_yields_nothing_leaves_no_hook()
    {
        using var rig = new Rig();
        rig.Throw();
        // Four frames reach Tensioning, where a rig with a hook would show and place it, so a
        // missing instance must be tolerated there.
        rig.Step(4);

        Assert.Null(rig.Rope.HookInstance);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void A_refused_throw_hides_the_last_line_and_hook()
    {
        using var rig = new Rig(hook: true);
        rig.Throw();
        rig.Step(3);

        // Calls the rope directly because the rig's own Throw passes its Target, which is set. The
        // null target must end the running throw as well as refuse the new one.
        rig.Rope.Throw(rig.Character, rig.Hand, null, 0f, 0.25f, 2f, 1f);
        rig.Step();

        Assert.Equal(Rope.Phase.None, rig.Rope.CurrentPhase);
        Assert.False(rig.Line.Enabled);
        Assert.False(rig.Rope.HookInstance!.ActiveSelf);
    }

    [Fact]
    public void A_zero_reel_ends_at_once_without_a_broken_end_point()
    {
        using var rig = new Rig();
        // Tensioning ends at 0.25 + 0.25 = 0.5 s, on frame 4. The next frame has a reel of length
        // zero, where elapsed time over duration must not yield a NaN or infinite end point; the
        // end lands on the hand.
        rig.Throw(tension: 0.25f, reel: 0f);
        rig.Step(4);
        Assert.Equal(Rope.Phase.Reeling, rig.Rope.CurrentPhase);

        rig.Step();

        Assert.Equal(Rope.Phase.None, rig.Rope.CurrentPhase);
        Assert.True(float.IsFinite(rig.Rope.CurrentPointB.x));
        Assert.Equal(rig.Hand.Position, rig.Rope.CurrentPointB);
    }

    [Fact]
    public void A_resolution_changed_mid_throw_waits_for_the_next_throw()
    {
        using var rig = new Rig(resolution: 8);
        rig.Throw();
        rig.Step(3);

        rig.Rope.Resolution = 64;
        rig.Step(2);
        Assert.Equal(8, rig.Line.PositionCount);

        rig.Throw();
        // Three frames are needed to get past the flight, which would draw 63 points and not 64.
        rig.Step(3);
        Assert.Equal(64, rig.Line.PositionCount);
        Assert.Empty(rig.Errors);
    }

    /// <summary>
    /// The phases run on by time alone even when there is no pair of particles to solve or draw: 6
    /// frames are 0.75 s, well inside the 10 s of tension.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_rope_of_fewer_than_two_particles_simulates_and_draws_nothing(int resolution)
    {
        using var rig = new Rig(resolution: resolution);
        rig.Throw(tension: 10f);
        rig.Step(6);

        Assert.Equal(Rope.Phase.Tensioning, rig.Rope.CurrentPhase);
        Assert.Equal(0, rig.Line.PositionCount);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void The_rope_leaves_its_line_in_world_space()
    {
        // Drawn points are compared with world positions such as TargetPosition, which holds only
        // if the renderer does not apply its own object's transform.
        using var rig = new Rig();
        Assert.True(rig.Line.UseWorldSpace);
    }

    [Fact]
    public void A_stored_config_naming_some_fields_keeps_the_defaults_of_the_rest()
    {
        using var world = new TraversalWorld();
        var rope = new SceneObject("Rope").AddComponent<Rope>()!;

        // Only the height is named, so the six other values must survive from the config the
        // component already had.
        Json.FromJsonOverwrite("""{"m_Config": {"throwHeight": 3}}""", rope);

        Assert.Equal(new RopeConfig(3f, Easing.Type.QuadIn, 1f, 0f, 2f, 5f, 1f), rope.Config);
        Assert.Equal(RopeConfig.Default, new RopeConfig());
    }
}
