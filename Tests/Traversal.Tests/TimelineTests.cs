/*
 * Runs link crossings whose animation sequences are built from JSON and checks what the warp and
 * gravity clips do to the character over time. Crossing builds the motion, link and character; a
 * test then starts link.Run, advances the world by fixed steps and samples the state between them.
 * Clip times are in seconds on a one-second motion, so a time also reads as a fraction of the
 * crossing. The later tests cover two characters sharing one motion and the cleanup after a clip
 * throws.
 */
using Engine;
using Engine.Physics;
using Engine.Serialization;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Traversal;
using Tests.Common;
using static Traversal.Tests.TraversalWorld;

namespace Traversal.Tests;

public class TimelineTests
{
    /// <summary>
    /// Type and assembly names for the JSON $type entries. As they are plain strings, renaming a
    /// type breaks these tests only when they run.
    /// </summary>
    private const string POSITION = "Tessaline.Runtime.Traversal.ClipTraverseMotionWarpingPosition, Tessaline.Traversal.Runtime";
    private const string ROTATION = "Tessaline.Runtime.Traversal.ClipTraverseMotionWarpingRotation, Tessaline.Traversal.Runtime";
    private const string GRAVITY = "Tessaline.Runtime.Traversal.ClipTraverseGravity, Tessaline.Traversal.Runtime";
    private const string POSITION_TRACK = "Tessaline.Runtime.Traversal.TrackTraverseMotionWarpingPosition, Tessaline.Traversal.Runtime";
    private const string ROTATION_TRACK = "Tessaline.Runtime.Traversal.TrackTraverseMotionWarpingRotation, Tessaline.Traversal.Runtime";
    private const string GRAVITY_TRACK = "Tessaline.Runtime.Traversal.TrackTraverseGravity, Tessaline.Traversal.Runtime";

    /// <summary>
    /// Where the feet anchor starts, off the link's path on both x and z, so that moving onto the
    /// path shows up in the results.
    /// </summary>
    private static readonly Vector3 Start = new(3f, 0f, -5f);

    // A 1 s crossing (no blend out) whose sequence holds the given clips, on a link from (0, 0, -2) to (0, 0, 2) at the origin.
    private static (Character character, TraverseLink link, MotionLink motion) Crossing(string position, string rotation = "", string gravity = "",
        string motionFields = "")
    {
        // Registered before the motion's JSON is read, since that refers to the clip by this id.
        Clip("Clips/Cross", 1f);
        string tracks =
            "[{\"$type\": \"" + POSITION_TRACK + "\", \"m_Clips\": [" + position + "]}," +
            " {\"$type\": \"" + ROTATION_TRACK + "\", \"m_Clips\": [" + rotation + "]}," +
            " {\"$type\": \"" + GRAVITY_TRACK + "\", \"m_Clips\": [" + gravity + "]}," +
            " {\"$type\": \"Tessaline.Runtime.Common.TrackInstructions, Framework\", \"m_Clips\": []}]";
        // motionFields is pasted in straight after a value, so it must be empty or begin with a
        // comma.
        MotionLink motion = Motion("{\"m_AnimationClip\": {\"$asset\": \"Clips/Cross\"}, \"m_TransitionOut\": 0" + motionFields +
                                   ", \"m_AnimationSequence\": {\"m_Value\": {\"m_Tracks\": " + tracks + "}}}");
        TraverseLink link = Link(Vector3.zero, motion);
        // The origin is raised by the 0.08 skin width, which puts the feet anchor exactly at
        // Start.
        return (Character(Start + Vector3.up * 0.08f), link, motion);
    }

    private static string Warp(string mode, float transitionIn, float start = 0f, float length = 1f, float lift = 0f) =>
        "{\"$type\": \"" + POSITION + "\", \"m_Time\": " + Number(start) + ", \"m_Duration\": " + Number(length) +
        ", \"m_Mode\": \"" + mode + "\", \"m_TransitionIn\": " + Number(transitionIn) +
        ", \"m_TransitionInEase\": \"Linear\", \"m_Easing\": \"Linear\", \"m_Lift\": " + Number(lift) + "}";

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True((expected - actual).Magnitude < 1e-3f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Columns are mode, transition in, elapsed time and expected anchor. Point to point first
    /// blends from Start to A, then spends the rest of the clip going from A to B: with a
    /// transition of 0.25, time 0.5 is (0.5 - 0.25) / 0.75 = 1/3 of the 4 units, so z = -2 + 4/3.
    /// With a transition of 1 the clip ends at A. Towards target goes from Start to B over the
    /// whole clip, whatever the transition.
    /// </summary>
    public static TheoryData<string, float, float, Vector3> Warps => new()
    {
        { "FromPointToPoint", 0f, 0f, new Vector3(0, 0, -2) },
        { "FromPointToPoint", 0f, 0.5f, new Vector3(0, 0, 0) },
        { "FromPointToPoint", 0f, 1f, new Vector3(0, 0, 2) },
        { "FromPointToPoint", 0.25f, 0.125f, Vector3.Lerp(Start, new Vector3(0, 0, -2), 0.5f) },
        { "FromPointToPoint", 0.25f, 0.5f, new Vector3(0, 0, -2f + 4f / 3f) },
        { "FromPointToPoint", 1f, 0.5f, Vector3.Lerp(Start, new Vector3(0, 0, -2), 0.5f) },
        { "FromPointToPoint", 1f, 1f, new Vector3(0, 0, -2) },
        { "TowardsTarget", 0.25f, 0.5f, Vector3.Lerp(Start, new Vector3(0, 0, 2), 0.5f) },
        { "TowardsTarget", 0.25f, 1f, new Vector3(0, 0, 2) },
    };

    [Theory]
    [MemberData(nameof(Warps))]
    public void The_position_warp_moves_the_anchor_along_its_path(string mode, float transitionIn, float t, Vector3 expected)
    {
        using var world = new TraversalWorld();
        (Character character, TraverseLink link, MotionLink motion) = Crossing(Warp(mode, transitionIn));

        link.Run(character).Forget();
        // At time 0 no frame runs, so the warp must already have placed the character when Run
        // returns.
        world.Step(t / 2f, t > 0f ? 2 : 0);

        Near(expected, motion.CharacterPosition(character));
    }

    [Fact]
    public void Warps_on_a_link_without_a_link_type_leave_the_character_where_it_is()
    {
        using var world = new TraversalWorld();
        (Character character, TraverseLink link, _) = Crossing(Warp("FromPointToPoint", 0.25f),
            "{\"$type\": \"" + ROTATION + "\", \"m_Time\": 0, \"m_Duration\": 1}");
        link.Type = null;
        // Gives the character ground to stand on, so that falling does not spoil the position
        // check.
        Floor.Make();
        Quaternion rotation = character.Transform.Rotation;

        Task run = link.Run(character);
        // 1.25 s in total, enough for the one-second motion to finish.
        world.Step(0.25f, 5);

        Assert.True(run.IsCompletedSuccessfully);
        Near(Start + Vector3.up * 0.08f, character.Transform.Position);
        Assert.Equal(rotation, character.Transform.Rotation);
    }

    [Fact]
    public void The_lift_peaks_at_the_middle_and_vanishes_at_both_ends()
    {
        using var world = new TraversalWorld();
        (Character character, TraverseLink link, MotionLink motion) = Crossing(Warp("FromPointToPoint", 0f, lift: 1f));

        link.Run(character).Forget();
        Near(new Vector3(0, 0, -2), motion.CharacterPosition(character));
        // Half a second is the middle of the path, z = 0, where the full lift of 1 is added; at
        // the ends the lift is 0.
        world.Step(0.25f, 2);
        Near(new Vector3(0, 1, 0), motion.CharacterPosition(character));
        world.Step(0.25f, 2);
        Near(new Vector3(0, 0, 2), motion.CharacterPosition(character));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Root_motion_is_off_exactly_over_the_warp_spans(bool cancel)
    {
        using var world = new TraversalWorld();
        (Character character, TraverseLink link, _) = Crossing(Warp("TowardsTarget", 0f, 0.25f, 0.5f),
            $$"""{"$type": "{{ROTATION}}", "m_Time": 0.5, "m_Duration": 0.25}""");
        // Position is warped from 0.25 to 0.75 s and rotation from 0.5 to 0.75 s. The samples fall
        // at 0, 0.3, 0.6 and 0.9 s: neither, position only, both, neither.
        var seen = new List<(bool, bool)>();
        void Look() => seen.Add((character.Animation.RootMotionPosition, character.Animation.RootMotionRotation));

        link.Run(character).Forget();
        Look();
        world.Step(0.3f);
        Look();
        world.Step(0.3f);
        Look();
        // Cancelled while both warps are active, so root motion has to come back without the clips
        // reaching their end.
        if (cancel) Stance(character).ForceCancel();
        world.Step(0.3f);
        Look();

        Assert.Equal([(true, true), (false, true), (false, false), (true, true)], seen);
    }

    [Fact]
    public void The_gravity_clip_restores_collisions_over_its_span_and_its_influence_lasts_until_the_motion_ends()
    {
        using var world = new TraversalWorld();
        (Character character, TraverseLink link, _) = Crossing(Warp("TowardsTarget", 0f),
            gravity: $$"""{"$type": "{{GRAVITY}}", "m_Time": 0.5, "m_Duration": 0.2, "m_Gravity": 0.3}""", motionFields: ", \"m_Gravity\": 0.5");
        var wall = new SceneObject("Wall", typeof(BoxCollider)).GetComponent<BoxCollider>()!;
        // The empty entry checks that a missing collider is skipped and the wall after it is still
        // ignored.
        link.IgnoreColliders = [null, wall];
        // The clip spans 0.5 to 0.7 s and the samples fall at 0, 0.6, 0.8 and 1 s. Collisions
        // return only inside the span, while its influence of 0.3 replaces the motion's 0.5 and
        // stays until the end of the motion puts back 1.
        var seen = new List<(bool, float)>();
        void Look() => seen.Add((Physics.GetIgnoreCollision(character.Driver.Collider!, wall), character.Driver.GravityInfluence));

        Task run = link.Run(character);
        Look();
        world.Step(0.6f);
        Look();
        world.Step(0.2f);
        Look();
        world.Step(0.2f);
        Look();

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal([(true, 0.5f), (false, 0.3f), (true, 0.3f), (false, 1f)], seen);
    }

    [Fact]
    public void Only_a_single_point_to_point_warp_shows_a_transition_range()
    {
        using var world = new TraversalWorld();
        var towards = new TrackTraverseMotionWarpingPosition();
        var pointToPoint = Json.FromJson<TrackTraverseMotionWarpingPosition>("{\"m_Clips\": [" + Warp("FromPointToPoint", 0.4f) + "]}")!;
        string rotation = "{\"$type\": \"" + ROTATION + "\", \"m_Mode\": \"FromPointToPoint\"}";
        var two = Json.FromJson<TrackTraverseMotionWarpingRotation>("{\"m_Clips\": [" + rotation + ", " + rotation + "]}")!;

        // Only the second track, with its one point-to-point clip, reports its transition of 0.4;
        // the default track and the track with two clips report 0.
        Assert.Equal((0f, 0.4f, 0f), (towards.TransitionRange, pointToPoint.TransitionRange, two.TransitionRange));
    }

    [Fact]
    public void Two_characters_cross_on_one_motion_each_at_its_own_place()
    {
        using var world = new TraversalWorld();
        (Character first, TraverseLink link, MotionLink motion) = Crossing(Warp("FromPointToPoint", 0f));
        // A width of 4 allows 2 units to each side: the first character's x of 3 is clamped to 2,
        // while the second's -1.5 is kept.
        link.Type = new TraverseLinkTypePointToPoint(new Vector3(0, 0, -2), new Vector3(0, 0, 2), 4f);
        Character second = Character(new Vector3(-1.5f, 0.08f, -4f), "Second");
        Floor.Make();

        link.Run(first).Forget();
        world.Step(0.25f);
        link.Run(second).Forget();
        // The second run starts 0.25 s after the first, so both overlap on the same motion asset,
        // and these 1.5 s let both finish.
        world.Step(0.25f, 6);

        Near(new Vector3(2, 0, 2), motion.CharacterPosition(first));
        Near(new Vector3(-1.5f, 0, 2), motion.CharacterPosition(second));
    }

    [Fact]
    public void A_faulting_sequence_returns_its_runner_and_releases_the_character()
    {
        using var world = new TraversalWorld();
        (Character character, TraverseLink link, MotionLink motion) = Crossing(Warp("TowardsTarget", 0f));
        // Replaces the instruction track, so the sequence throws partway through while the
        // position warp is still active.
        motion.AnimationSequence.Value.Tracks[TraverseSequence.TRACK_INSTRUCTIONS] = new ThrowingTrack();

        // The second run shows that the character and link can be used again, and that the pool
        // did not grow to replace a lost runner.
        for (var i = 0; i < 2; i++)
        {
            link.Run(character).Forget(link);
            world.Step(0.6f);
        }

        var runners = new List<RunnerTraverseSequence>();
        // Runners back in the pool are inactive, so a search without inactive objects would miss
        // them.
        Engine.Scenes.FindAll(includeInactive: true, runners);
        Assert.Equal(RunTraverseSequence.PREWARM_COUNTER + 1, runners.Count);   // the template and its pool
        Assert.All(runners, r => Assert.False(r.SceneObject.ActiveSelf));
        Assert.Equal(2, Log.Entries.Count(e => e.Level == LogLevel.Error));
        Assert.Null(Stance(character).Traverse);
        Assert.Equal(1f, character.Driver.GravityInfluence);
        Assert.True(character.Busy.IsAvailable(Limbs.Legs));
        Assert.Equal(0, link.CharactersUsingCount);
    }

    [Serializable]
    public sealed class ThrowingTrack : Track
    {
        public ThrowingTrack() : base(new ThrowingClip()) { }
    }

    [Serializable]
    public sealed class ThrowingClip : Clip
    {
        /// <summary>
        /// Starts at 0.5 s with no duration, so the single 0.6 s step reaches it before the motion
        /// ends.
        /// </summary>
        public ThrowingClip() : base(0.5f, 0f) { }

        protected override void OnStart(Track track, Tessaline.Runtime.VisualScripting.Args args) => throw new InvalidOperationException("broken clip");
    }
}
