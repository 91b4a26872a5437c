/*
 * Drives motion links through whole crossings and checks timing, position, events and release of
 * the character. Each test builds its own TraversalWorld first, then makes a MotionLink from JSON,
 * places a link and a character, and calls Run, which does its first work at once and returns a
 * task. Time passes only when the test calls world.Step with a frame length and an optional frame
 * count, so results are exact sums of frames. Assertions made before the first Step see what Run
 * did synchronously, and later ones see the state between frames.
 */
using Engine;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Traversal;
using Tests.Common;
using Tessaline.Runtime.VisualScripting;
using static Traversal.Tests.TraversalWorld;

namespace Traversal.Tests;

public class LinkMotionTests
{
    /// <summary>
    /// Compares by distance, not per axis. The tolerance can be tightened where a landing must be
    /// exact and not merely close.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True((expected - actual).Magnitude < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Reads the duration from the live runner in the scene, so it must be called while a crossing
    /// is playing. Assert.Single makes it fail if no runner exists or if a second one was left
    /// over.
    /// </summary>
    private static float SequenceDuration()
    {
        var runners = new List<RunnerTraverseSequence>();
        Scenes.FindAll(includeInactive: false, runners);
        return Assert.Single(runners).Value.Duration;
    }

    /// <summary>
    /// The expected time is length / speed - 0.25, where 0.25 s is the blend out. A 1.2 s clip
    /// gives 0.95 at speed 1, and 0.6 - 0.25 = 0.35 at speed 2. A 0.1 s clip would give a negative
    /// time, so it counts as zero.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 1.0, 0.95f)]
    [InlineData(1.2f, 2.0, 0.35f)]
    [InlineData(0.1f, 1.0, 0f)]
    public void A_clip_crossing_plays_its_sequence_for_the_clip_time_less_the_blend_out(float length, double speed, float expected)
    {
        using var world = new TraversalWorld();
        Clip("Clips/Vault", length);
        // The two dollar signs make double braces the interpolation marks, so the single braces of
        // the JSON stay literal.
        MotionLink motion = Motion($$"""{"m_AnimationClip": {"$asset": "Clips/Vault"}, "m_AnimationSpeed": {{Constant(speed)}}}""");
        Task run = Link(Vector3.zero, motion).Run(Character(Vector3.zero));

        // With no time to play there is no sequence to measure. The task is then already complete
        // when Run returns, before any frame.
        if (expected > 0f) Assert.Equal(expected, SequenceDuration(), 4);
        else Assert.True(run.IsCompletedSuccessfully);
    }

    /// <summary>
    /// NaN has its own row because every ordered comparison with it is false, so a floor written as
    /// a plain "less than" test would let it through. Zero and negative speeds end at 0.01 as well,
    /// while 1.5 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0.01f)]
    [InlineData(double.NaN, 0.01f)]
    [InlineData(-3.0, 0.01f)]
    [InlineData(1.5, 1.5f)]
    public void The_animation_speed_has_a_floor_that_nan_takes_too(double speed, float expected)
    {
        using var world = new TraversalWorld();
        Clip("Clips/Vault", 1f);
        MotionLink motion = Motion($$"""{"m_AnimationClip": {"$asset": "Clips/Vault"}, "m_AnimationSpeed": {{Constant(speed)}}}""");
        Character character = Character(Vector3.zero);

        Link(Vector3.zero, motion).Run(character).Forget();

        Assert.Equal(expected, Assert.Single(character.Gestures.Active).Speed);
    }

    /// <summary>
    /// The path is 1 unit long and takes 10 s, which puts the floor at 0.1 units per second. A
    /// transition time of 0 and a linear ease keep other time out of that sum.
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(double.NaN)]
    public void A_state_crossing_never_moves_slower_than_its_floor(double speed)
    {
        using var world = new TraversalWorld();
        MotionLink motion = Motion($$"""{"m_Mode": "AnimationState", "m_TransitionTime": 0, "m_MovementEase": "Linear", "m_MovementSpeed": {{Constant(speed)}}}""");
        var type = new TraverseLinkTypePointToPoint(Vector3.zero, Vector3.forward, 0f);
        Task run = Link(Vector3.zero, motion, type).Run(Character(Vector3.zero));

        // 19 frames of 0.5 s make 9.5 s, just short of the end; the next frame reaches 10 s.
        // Checking both sides catches a floor that is too high as well as one that is too low.
        world.Step(0.5f, 19);
        Assert.False(run.IsCompleted);
        world.Step(0.5f);
        Assert.True(run.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_state_crossing_lands_exactly_on_the_end_after_arcing_over_the_middle()
    {
        using var world = new TraversalWorld();
        MotionLink motion = Motion("""{"m_Mode": "AnimationState", "m_TransitionTime": 0.3, "m_MovementEase": "Linear", "m_Lift": 1, "m_MovementSpeed": {"m_Property": {"$type": "Tessaline.Runtime.Common.GetDecimalConstant, Framework", "m_Value": 2}}}""");
        var type = new TraverseLinkTypePointToPoint(new Vector3(0, 0, -1), new Vector3(0, 0, 1), 0f);
        var link = Link(new Vector3(5f, 0f, 0f), motion, type);
        // The quarter turn maps link z onto world x, so A lies at (4, 0, 0) and B at (6, 0, 0).
        // The 2 units between them take 1 s at speed 2. Mixing up link space and world space would
        // show up on the wrong axis.
        link.Transform.Rotation = Quaternion.Euler(0f, 90f, 0f);
        Character character = Character(new Vector3(2f, 0f, 1f));

        Task run = link.Run(character);
        world.Step(0.07f);                         // a frame that does not divide the 0.3 s blend
        // The blend frames add up to 0.31 s. The spare 0.01 s is not spent on the path, since at
        // speed 2 it would move the character 0.02 units, well over the tolerance of Near.
        world.Step(0.08f, 3);
        Near(new Vector3(4f, 0f, 0f), motion.CharacterPosition(character));   // blended onto A
        world.Step(0.5f);
        Near(new Vector3(5f, 1f, 0f), motion.CharacterPosition(character));   // the middle of the 1 s path, lifted
        // Path time is now 1.1 s, past its end, so the last frame has to clamp onto B. The tighter
        // tolerance below would expose an overshoot or a rest of the lift.
        world.Step(0.3f, 2);

        Assert.True(run.IsCompletedSuccessfully);
        Near(new Vector3(6f, 0f, 0f), motion.CharacterPosition(character), 1e-5f);
        Assert.True(link.Transform.Rotation == character.Transform.Rotation);
    }

    /// <summary>
    /// A warp starts and ends at the same point, so no path is left to travel after the blend.
    /// Without a blend the character must still be put on the target, within the Run call itself.
    /// </summary>
    [Fact]
    public void A_warp_in_state_mode_runs_only_its_blend_and_one_without_a_blend_still_moves()
    {
        using var world = new TraversalWorld();
        var type = new TraverseLinkTypeWarpToTarget(4f, new Vector3(0f, 0f, 1f));
        MotionLink blended = Motion("""{"m_Mode": "AnimationState", "m_TransitionTime": 0.5}""");
        MotionLink instant = Motion("""{"m_Mode": "AnimationState", "m_TransitionTime": 0}""");
        // The characters' positions are read at the very end, two frames after the instant
        // crossing has finished, and a released character falls when nothing is below it.
        Floor.Make();
        Character first = Character(new Vector3(1f, 0f, -3f), "First");
        Character second = Character(new Vector3(-1f, 0f, -3f), "Second");

        Task blendedRun = Link(Vector3.zero, blended, type, "Blended").Run(first);
        Task instantRun = Link(new Vector3(0f, 0f, 10f), instant, type, "Instant").Run(second);
        Assert.True(instantRun.IsCompletedSuccessfully);
        world.Step(0.25f);
        Assert.False(blendedRun.IsCompleted);
        world.Step(0.25f);

        Assert.True(blendedRun.IsCompletedSuccessfully);
        // Each character keeps its sideways offset of 1 or -1, which fits within the half width of
        // 2, and takes z from its link: 0 + 1 and 10 + 1.
        Near(new Vector3(1f, 0f, 1f), blended.CharacterPosition(first));
        Near(new Vector3(-1f, 0f, 11f), instant.CharacterPosition(second));
    }

    [Fact]
    public void A_cancelled_crossing_answers_false_does_not_continue_and_still_releases()
    {
        using var world = new TraversalWorld();
        // The low movement speed keeps the crossing under way when it is cancelled. Gravity of 0.5
        // differs from the normal 1, so its restoration can be seen.
        MotionLink motion = Motion($$"""{"m_Mode": "AnimationState", "m_Gravity": 0.5, "m_MovementSpeed": {{Constant(0.5)}}}""");
        TraverseLink link = Link(Vector3.zero, motion);
        TraverseLink next = Link(Vector3.one, motion, name: "Next");
        link.ContinueTo = next;
        Character character = Character(Vector3.zero);
        var target = new SceneObject("Leader").Transform;
        character.Motion.StartFollowingTarget(target, 1f, 3f, 2);

        Task run = link.Run(character);
        Assert.Equal(0.5f, character.Driver.GravityInfluence);
        world.Step(0.1f);
        // The cancel comes between frames, and the steps after it give the crossing time to notice
        // and clean up. The task then ends as completed, neither cancelled nor faulted, so a
        // caller awaiting it gets no exception.
        Stance(character).ForceCancel();
        world.Step(0.1f, 3);

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal(0, next.CharactersUsingCount);
        Assert.Null(Stance(character).Traverse);
        Assert.Equal(1f, character.Driver.GravityInfluence);
        Assert.Equal(new FollowInfo(target, 1f, 3f), character.Motion.Following);
        // Priority 9 is released: the follow request at priority 1 steers again.
        target.Position = new Vector3(0f, 0f, 10f);
        float before = character.Transform.Position.z;
        world.Step(0.1f);
        // 0.4 units in a 0.1 s frame is 4 units per second, the pace of the resumed following.
        Assert.Equal(before + 0.4f, character.Transform.Position.z, 3);
    }

    [Fact]
    public void A_crossing_with_momentum_keeps_going_along_the_characters_forward()
    {
        using var world = new TraversalWorld();
        MotionLink motion = Motion("""{"m_Mode": "AnimationState", "m_TransitionTime": 0, "m_ApplyMomentum": true, "m_MomentumDuration": 0.5, "m_MovementEase": "Linear"}""");
        var type = new TraverseLinkTypePointToPoint(Vector3.zero, new Vector3(0f, 0f, 3f), 0f);
        Character character = Character(Vector3.zero);

        Task run = Link(Vector3.zero, motion, type).Run(character);
        // 1.1 s is enough to cover the 3 units and complete the task. The character is not
        // rotated, so its forward is +z and z alone measures the movement that follows.
        world.Step(0.1f, 11);
        Assert.True(run.IsCompletedSuccessfully);
        float landed = character.Transform.Position.z;
        world.Step(0.1f, 2);

        // More than 0.4 units in 0.2 s means an average above 2 units per second, which a
        // character stopped at the end of the path could not reach.
        Assert.True(character.Transform.Position.z > landed + 0.4f, $"moved from {landed} to {character.Transform.Position.z}");
    }

    [Fact]
    public void A_completed_crossing_continues_to_the_next_traverse()
    {
        using var world = new TraversalWorld();
        MotionLink motion = Motion("""{"m_Mode": "AnimationState", "m_TransitionTime": 0.2}""");
        var type = new TraverseLinkTypeWarpToTarget(0f, Vector3.zero);
        TraverseLink first = Link(Vector3.zero, motion, type, "First");
        TraverseLink second = Link(new Vector3(0f, 2f, 4f), motion, type, "Second");
        first.ContinueTo = second;
        Character character = Character(new Vector3(0f, 0f, -2f));
        var journal = new List<string>();
        Vector3? landed = null;
        first.EventCharacterExit += () => journal.Add("first exit");
        second.EventCharacterEnter += () => journal.Add("second enter");
        // The landing point is captured inside the exit event because later frames move the
        // character away from it.
        second.EventCharacterExit += () =>
        {
            journal.Add("second exit");
            landed = motion.CharacterPosition(character);
        };

        first.Run(character).Forget();
        // The two blends of 0.2 s need 0.4 s, and the remaining frames leave room for the handover
        // between the links.
        world.Step(0.1f, 6);

        Assert.Equal(["first exit", "second enter", "second exit"], journal);
        Near(new Vector3(0f, 2f, 4f), landed!.Value);   // where the crossing ends; with nothing below, the character falls from there
    }

    /// <summary>
    /// The 0.1 s clip is shorter than the blend out, so each link finishes the moment it starts.
    /// Only the wait of one frame before continuing stops the ring from looping forever inside a
    /// single call.
    /// </summary>
    [Fact]
    public void A_ring_of_instant_links_advances_one_link_per_frame()
    {
        using var world = new TraversalWorld();
        Clip("Clips/Blink", 0.1f);
        MotionLink motion = Motion("""{"m_AnimationClip": {"$asset": "Clips/Blink"}}""");
        TraverseLink first = Link(Vector3.zero, motion, name: "First");
        TraverseLink second = Link(Vector3.one, motion, name: "Second");
        first.ContinueTo = second;
        second.ContinueTo = first;
        var entries = 0;
        first.EventCharacterEnter += () => entries++;
        second.EventCharacterEnter += () => entries++;

        first.Run(Character(Vector3.zero)).Forget();
        Assert.Equal(1, entries);
        world.Step(0.1f, 5);

        // One entry comes from Run itself and one from each of the 5 frames.
        Assert.Equal(6, entries);
    }

    /// <summary>
    /// The motion has no clip to play. The events are watched on the character's stance, not on one
    /// link, so continuing to the next link would add a second pair to the journal.
    /// </summary>
    [Fact]
    public void A_motion_that_cannot_start_still_enters_and_exits_but_does_not_continue()
    {
        using var world = new TraversalWorld();
        MotionLink noClip = Motion();
        TraverseLink link = Link(Vector3.zero, noClip);
        TraverseLink next = Link(Vector3.one, noClip, name: "Next");
        link.ContinueTo = next;
        Character character = Character(Vector3.zero);
        var journal = new List<string>();
        Stance(character).EventMotionEnter += () => journal.Add("enter");
        Stance(character).EventMotionExit += () => journal.Add("exit");

        Task run = link.Run(character);
        world.Step(0.1f, 2);

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal(["enter", "exit"], journal);
        Assert.Empty(character.Gestures.Active);
    }

    /// <summary>
    /// The two fields make different reads fail during setup. Either way the exception must end up
    /// in the task, with gravity, stance and limbs given back.
    /// </summary>
    [Theory]
    [InlineData("m_AnimationSpeed")]
    [InlineData("m_Layer")]
    public void A_faulting_getter_releases_the_character_and_leaves_other_layers_alone(string field)
    {
        using var world = new TraversalWorld();
        MotionLink motion = Motion($$"""{"m_Mode": "AnimationState", "m_Gravity": 0.5, "{{field}}": {{BROKEN_NUMBER}}}""");
        Character character = Character(Vector3.zero);
        var idle = Asset.Create<AnimationStateClip>();
        // This state stands for unrelated animation on another layer. The cleanup of the failed
        // crossing must not stop it.
        character.States.SetState(idle, 0, BlendMode.Blend, new ConfigState(0f, 1f, 1f, 0f, 0f)).Forget();
        TraverseLink link = Link(Vector3.zero, motion);

        Task run = link.Run(character);
        world.Step(0.1f);

        Assert.True(run.IsFaulted);
        Assert.Equal(1f, character.Driver.GravityInfluence);
        Assert.Null(Stance(character).Traverse);
        Assert.True(character.Busy.IsAvailable(Limbs.Legs));
        Assert.False(Assert.Single(character.States.Layers).IsStopping);
    }

    [Fact]
    public void A_crossing_that_faults_before_reading_its_layer_stops_no_layer_an_earlier_crossing_played_on()
    {
        using var world = new TraversalWorld();
        MotionLink healthy = Motion("""{"m_Mode": "AnimationState", "m_TransitionTime": 0}""");
        MotionLink broken = Motion($$"""{"m_Mode": "AnimationState", "m_AnimationSpeed": {{BROKEN_NUMBER}}}""");
        Character character = Character(Vector3.zero);
        Task crossed = Link(Vector3.zero, healthy, new TraverseLinkTypePointToPoint(Vector3.zero, Vector3.forward, 0f)).Run(character);
        world.Step(0.1f, 10);
        Assert.True(crossed.IsCompletedSuccessfully);
        var idle = Asset.Create<AnimationStateClip>();
        // Set after the healthy crossing is over, so it belongs to neither crossing. A layer
        // number left over from the earlier crossing would make the cleanup of the broken one stop
        // this state.
        character.States.SetState(idle, 1, BlendMode.Blend, new ConfigState(0f, 1f, 1f, 0f, 0f)).Forget();

        Task run = Link(Vector3.one, broken, name: "Broken").Run(character);
        world.Step(0.1f);

        Assert.True(run.IsFaulted);
        Assert.False(Assert.Single(character.States.Layers).IsStopping);
    }

    /// <summary>
    /// The type is named by text, with + before the nested class and the assembly after the comma.
    /// Renaming or moving BrokenNumber without changing this string is not caught by the compiler.
    /// </summary>
    private const string BROKEN_NUMBER = """{"m_Property": {"$type": "Traversal.Tests.LinkMotionTests+BrokenNumber, Traversal.Tests"}}""";

    /// <summary>
    /// Both Get overloads throw, so the read fails whichever one the motion uses.
    /// </summary>
    [Serializable]
    public sealed class BrokenNumber : PropertyTypeGetDecimal
    {
        public override double Get(Args args) => throw new InvalidOperationException("broken getter");

        public override double Get(SceneObject? target) => throw new InvalidOperationException("broken getter");

        public override string String => "broken";
    }
}
