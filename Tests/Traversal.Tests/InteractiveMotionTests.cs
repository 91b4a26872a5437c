/*
 * Checks an interactive motion from entering a strip to letting the character go: input, movement,
 * edges, turning, blending, and the clean-up after a cancel, a fault or a destroyed character.
 * Most tests build a Scene, start the run with Enter and drive it with World.Step. The first pass
 * already happens inside Enter, so some results are checked without a further step. The rotation
 * rules are tested by calling GetRotation directly, without a character. Outcomes are read from
 * the stance, the driver, the gestures and layers, the requested velocity and the journal.
 */
using Engine;
using Engine.Animation;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.Traversal;
using static Traversal.Tests.TraversalWorld;
using Mode = Tessaline.Runtime.Traversal.TraverseInteractive.CharacterRotationMode;
using Idle = Tessaline.Runtime.Traversal.TraverseInteractive.CharacterRotationIdle;
using Map = Tessaline.Runtime.Traversal.MotionInteractive.InputMap;

namespace Traversal.Tests;

public class InteractiveMotionTests
{
    /// <summary>
    /// Characters here move at 4 m/s, so one pass covers 0.4 m; the expected positions build on
    /// that number.
    /// </summary>
    private const float Frame = 0.1f;

    // A strip in the plane y = 1 along z from -2 to 2. A character whose feet anchor (a skin width below its
    // origin) lies on it attaches without a blend; every test steps one frame first, so each pass sees 0.1 s.
    private sealed class Scene : IDisposable
    {
        public readonly TraversalWorld World = new();
        public readonly TraverseInteractive Strip;
        public readonly Character Character;

        // The motion is made once the world is up, so it may refer to clips registered there.
        public Scene(Func<MotionInteractive> motion, float width = 0f, Vector3? at = null, Mode mode = Mode.None)
        {
            World.Step(Frame);
            // The motion is made after the first step and before the strip that carries it. The
            // call reaches the imported TraversalWorld method, as the field of the same name can't
            // be invoked.
            Strip = Strip(new Vector3(0f, 1f, 0f), motion(), width: width);
            Strip.RotationMode = mode;
            // The height of 1.08 puts the feet, 0.08 below the origin, exactly on the strip at y =
            // 1.
            Character = Character(at ?? new Vector3(0f, 1.08f, 0f));
        }

        public TraversalStance Stance => Stance(Character);

        /// <summary>
        /// The task ends when the run on this strip ends, so tests keep it to check completion or
        /// drop it with Forget. None means that no exit clip is played first.
        /// </summary>
        public Task Enter(InteractiveTransitionData? transition = null) => Strip.Enter(Character, transition ?? InteractiveTransitionData.None);

        public void Dispose() => World.Dispose();
    }

    /// <summary>
    /// The three components differ in size and sign, so reading the wrong axis or missing a
    /// negation can't pass. The two Always maps ignore the input altogether.
    /// </summary>
    [Theory]
    [InlineData(Map.None, 0f)]
    [InlineData(Map.X, 0.3f)]
    [InlineData(Map.Y, -0.6f)]
    [InlineData(Map.Z, 0.9f)]
    [InlineData(Map.NegativeX, -0.3f)]
    [InlineData(Map.NegativeY, 0.6f)]
    [InlineData(Map.NegativeZ, -0.9f)]
    [InlineData(Map.AlwaysForward, 1f)]
    [InlineData(Map.AlwaysBackward, -1f)]
    public void Each_input_map_takes_its_component(Map map, float expected)
    {
        Assert.Equal(expected, MotionInteractive.GetInput(map, new Vector3(0.3f, -0.6f, 0.9f)));
    }

    [Fact]
    public void An_input_map_outside_its_set_throws()
    {
        // A cast can produce an enum value that has no name, and this one must be refused, not
        // treated as no input.
        Assert.Throws<ArgumentOutOfRangeException>(() => MotionInteractive.GetInput((Map)9, Vector3.one));
    }

    [Fact]
    public void Input_moves_along_the_strip_at_full_speed_in_its_normalised_direction()
    {
        // The input has length 0.5 and is scaled up to length 1, so a weak push is as fast as a
        // full one. The width of 2 leaves 1 m to either side, enough for the 0.24 m of sideways
        // movement; with no width that share would be lost.
        using var scene = new Scene(() => Interactive(input: new Vector3(0.3f, 0f, 0.4f)), width: 2f);

        scene.Enter().Forget();

        // One pass ran inside the call: 4 m/s for 0.1 s along (0.6, 0, 0.8).
        Assert.True(Vector3.Distance(new Vector3(0.24f, 0f, 0.32f), scene.Stance.RelativePosition) < 1e-5f);
        Assert.True(Vector3.Distance(new Vector3(0.24f, 1f, 0.32f), scene.Character.Transform.Position) < 1e-4f);
        Assert.Equal(new Vector3(2.4f, 0f, 3.2f), scene.Character.Requested(MotionBase.MOVE_DIRECTION_KEY));
        // The driver's own updates are off while the motion places the character, and the tests of
        // the run's end check that they come back.
        Assert.False(scene.Character.Driver.KinematicUpdates);
    }

    [Fact]
    public void A_mostly_sideways_push_on_a_line_stays_put_but_still_asks_to_move()
    {
        // This strip has no width, so only the z share could move the character, and 0.3 against
        // 0.9 is too sideways for that. The requested velocity still has the full 4 m/s, about
        // (3.79, 0, 1.26).
        using var scene = new Scene(() => Interactive(input: new Vector3(0.9f, 0f, 0.3f)));

        scene.Enter().Forget();
        scene.World.Step(Frame);

        Assert.Equal(Vector3.zero, scene.Stance.RelativePosition);
        Vector3 asked = scene.Character.Requested(MotionBase.MOVE_DIRECTION_KEY)!.Value;
        Assert.True(Vector3.Distance(new Vector3(0.9f, 0f, 0.3f).Normalized * 4f, asked) < 1e-4f);
    }

    [Fact]
    public void A_frozen_character_still_follows_a_moving_strip()
    {
        using var scene = new Scene(() => Interactive(input: Vector3.forward));
        scene.Enter().Forget();
        // The pass inside Enter has already moved the character 0.4 m along the strip, so a place
        // of zero can't hide a lost position.
        Vector3 place = scene.Stance.RelativePosition;
        scene.Stance.AllowMovement = false;

        // The place is kept relative to the strip, so the character moves with it: height 1 + 0.5
        // = 1.5, x = 3, and z still the stored place.
        scene.Strip.Transform.Position += new Vector3(3f, 0.5f, 0f);
        scene.World.Step(Frame);

        Assert.Equal(place, scene.Stance.RelativePosition);
        Assert.True(Vector3.Distance(new Vector3(3f, 1.5f, place.z), scene.Character.Transform.Position) < 1e-4f);
    }

    public enum Edge { Exits, Continues, Holds }

    [Theory]
    [InlineData(Edge.Exits)]
    [InlineData(Edge.Continues)]
    [InlineData(Edge.Holds)]
    public void Pushing_out_of_an_edge_exits_continues_or_holds_the_character_there(Edge edge)
    {
        // The exit slots are all filled, so a change that did not skip its transition would play one.
        using var scene = new Scene(() => Interactive("{\"m_ExitAnimations\": " + EverySlot(ClipRef("Leap", 0.5f)) + "}", input: Vector3.back),
            at: new Vector3(0f, 1.08f, -1.9f));
        TraverseInteractive next = Strip(new Vector3(0f, 1f, -3f), Interactive(), name: "Next");
        scene.Strip.ExitOnEdgeA = edge == Edge.Exits;
        scene.Strip.ContinueA = edge == Edge.Continues ? next : null;

        // From z = -1.9 the first pass pushes back 0.4 m to -2.3, beyond edge A at -2. Holding
        // therefore has to stop the character at exactly -2.
        Task run = scene.Enter();
        scene.World.Step(Frame, 3);

        // A continue completes this task as well, because the next strip has a run of its own.
        Assert.Equal(edge != Edge.Holds, run.IsCompleted);
        Assert.Equal(edge switch { Edge.Exits => null, Edge.Continues => next, _ => scene.Strip }, scene.Stance.Traverse);
        Assert.Empty(scene.Character.Gestures.Active);
        if (edge == Edge.Holds) Assert.Equal(-2f, scene.Stance.RelativePosition.z);
        if (edge == Edge.Exits) Assert.True(scene.Character.Driver.KinematicUpdates);
    }

    /// <summary>
    /// A null expectation means that GetRotation answers false. An input of 0.5 counts as a push
    /// and 0.25 still as idle. Right and Left name the side on which the way to B ends up: B lies
    /// toward +x, so with Right the character faces +z and with Left -z. Along keeps the end it
    /// already faces, and a character square to the strip takes B. A vertical strip has no level
    /// direction, so even a full push turns nothing.
    /// </summary>
    public static TheoryData<string, Mode, Idle, Vector3, float, Vector3, Vector3?> RotationCases => new()
    {
        // Strip turned to face +x; its forward is the way to edge B.
        { "none", Mode.None, Idle.Right, new Vector3(0f, 90f, 0f), 1f, Vector3.forward, null },
        { "path, pushing to B", Mode.Path, Idle.DoNotChange, new Vector3(0f, 90f, 0f), 0.5f, Vector3.forward, Vector3.right },
        { "path, pushing to A", Mode.Path, Idle.DoNotChange, new Vector3(0f, 90f, 0f), -0.5f, Vector3.forward, Vector3.left },
        { "path, idle kept", Mode.Path, Idle.DoNotChange, new Vector3(0f, 90f, 0f), 0.25f, Vector3.forward, null },
        { "path, idle right", Mode.Path, Idle.Right, new Vector3(0f, 90f, 0f), 0f, Vector3.back, Vector3.forward },
        { "path, idle left", Mode.Path, Idle.Left, new Vector3(0f, 90f, 0f), 0f, Vector3.forward, Vector3.back },
        { "path, idle along, facing A", Mode.Path, Idle.Along, new Vector3(0f, 90f, 0f), 0f, Vector3.left, Vector3.left },
        { "path, idle along, facing B", Mode.Path, Idle.Along, new Vector3(0f, 90f, 0f), 0f, Vector3.forward, Vector3.right },
        { "path, tilted forward flattens", Mode.Path, Idle.DoNotChange, new Vector3(-45f, 90f, 0f), 1f, Vector3.forward, Vector3.right },
        { "path, straight up", Mode.Path, Idle.Right, new Vector3(-90f, 0f, 0f), 1f, Vector3.forward, null },
        { "path, straight down", Mode.Path, Idle.Right, new Vector3(90f, 0f, 0f), 1f, Vector3.forward, null },
    };

    [Theory]
    [MemberData(nameof(RotationCases))]
    public void The_strip_rules_turn_the_character(string _, Mode mode, Idle idle, Vector3 stripEuler, float inputZ, Vector3 characterForward, Vector3? expectedForward)
    {
        using var world = new TraversalWorld();
        MotionInteractive motion = Interactive();
        TraverseInteractive strip = Strip(Vector3.zero, motion, Quaternion.Euler(stripEuler));
        strip.RotationMode = mode;
        strip.RotationIdle = idle;

        bool turns = motion.GetRotation(strip, characterForward, inputZ, out Quaternion rotation);

        Assert.Equal(expectedForward is not null, turns);
        // The angle between the two directions is tested through their distance, since rotation
        // arithmetic leaves small rounding errors. When nothing turns, the out value must be
        // identity and not the default quaternion, whose parts are all zero.
        if (expectedForward is { } forward) Assert.True(Vector3.Distance(forward, rotation * Vector3.forward) < 1e-4f, $"faces {rotation * Vector3.forward}");
        else Assert.Equal(Quaternion.identity, rotation);
    }

    [Theory]
    [InlineData((Mode)3, Idle.Right, 0f)]
    [InlineData(Mode.Path, (Idle)4, 0f)]
    [InlineData(Mode.Path, (Idle)4, 1f)]
    public void Rotation_values_outside_their_sets_throw_unless_the_rule_never_reads_them(Mode mode, Idle idle, float inputZ)
    {
        using var world = new TraversalWorld();
        MotionInteractive motion = Interactive();
        TraverseInteractive strip = Strip(Vector3.zero, motion, Quaternion.Euler(0f, 90f, 0f));
        strip.RotationMode = mode;
        strip.RotationIdle = idle;

        bool Turn() => motion.GetRotation(strip, Vector3.forward, inputZ, out _);

        // A clear push along the strip decides the way without reading the idle rule.
        if (inputZ > MotionInteractive.MIN_INPUT) Assert.True(Turn());
        else Assert.Throws<ArgumentOutOfRangeException>(() => Turn());
    }

    [Fact]
    public void Fixed_mode_answers_the_strip_rotation_times_its_own()
    {
        using var world = new TraversalWorld();
        MotionInteractive motion = Interactive();
        TraverseInteractive strip = Strip(Vector3.zero, motion, Quaternion.Euler(0f, 90f, 0f));
        // RotationMode isn't set here, so the test relies on a new strip starting in the fixed
        // mode.
        strip.RotationValue = new Vector3(90f, 0f, 0f);

        Assert.True(motion.GetRotation(strip, Vector3.forward, 0f, out Quaternion rotation));

        // The order matters: with the strip's rotation on the left, the strip's own value is
        // applied in its local space. Swapping the two gives a different result for these angles.
        Assert.Equal(Quaternion.Euler(0f, 90f, 0f) * Quaternion.Euler(90f, 0f, 0f), rotation);
    }

    /// <summary>
    /// One pass of 0.1 s allows speed times 0.1: 100 gives 10 degrees, while 1800 would allow 180
    /// but stops at the 90 asked for. A negative speed counts as 0, so the character never turns
    /// away from its goal.
    /// </summary>
    [Theory]
    [InlineData(100f, 10f)]
    [InlineData(1800f, 90f)]
    [InlineData(-5f, 0f)]
    public void The_character_turns_at_most_its_angular_speed(float angularSpeed, float expectedDegrees)
    {
        using var scene = new Scene(() => Interactive(), mode: Mode.Fixed);
        scene.Strip.RotationValue = new Vector3(0f, 90f, 0f);
        scene.Character.Motion.AngularSpeed = angularSpeed;

        scene.Enter().Forget();

        Assert.Equal(expectedDegrees, Quaternion.Angle(Quaternion.identity, scene.Character.Transform.Rotation), 2);
    }

    [Fact]
    public void The_blend_plays_the_exit_clip_then_the_enter_clip_and_moves_once_it_ends()
    {
        // Frames of 0.07 s: the exit clip (0.6 s) starts on the first frame, the enter clip (0.5 s) on the first
        // one past 0.5 s (0.56), the position blend ends past 0.6 s (0.63) and the whole past 0.85 s (0.91).
        using var world = new TraversalWorld();
        world.Step(0.07f);
        MotionInteractive motion = Interactive("{\"m_TransitionOut\": 0.25, \"m_EnterAnimations\": " + EverySlot(ClipRef("Leap On", 0.5f)) + "}",
            input: Vector3.forward);
        TraverseInteractive strip = Strip(new Vector3(0f, 1f, 0f), motion);
        // Standing 3 m to the side keeps the character out of reach of the attach point, so the
        // blend really runs.
        Character character = Character(new Vector3(3f, 1.08f, 0f));
        AnimationClip exit = Clip("Clips/Leap Off", 0.6f);
        AnimationClip enterClip = Assets.Load<AnimationClip>("Clips/Leap On")!;
        TraversalStance stance = Stance(character);

        strip.Enter(character, new InteractiveTransitionData(exit)).Forget();
        var exitFrames = new List<int>();
        var enterFrames = new List<int>();
        var blendingFrames = new List<int>();
        int firstMoving = -1;
        // Fourteen frames of 0.07 s make 0.98 s, just past the end of the whole transition at 0.91
        // s.
        for (int frame = 1; frame <= 14; frame++)
        {
            world.Step(0.07f);
            // A gesture can stay listed while it fades out, so stopping ones are left out and only
            // real playing time is counted.
            if (character.Gestures.Active.Any(g => g.Clip == exit && !g.IsStopping)) exitFrames.Add(frame);
            if (character.Gestures.Active.Any(g => g.Clip == enterClip)) enterFrames.Add(frame);
            if (stance.InInteractiveTransition) blendingFrames.Add(frame);
            if (firstMoving < 0 && stance.RelativePosition.z > 0f) firstMoving = frame;
        }

        Assert.Equal(1, exitFrames.First());
        Assert.Equal(8, enterFrames.First());
        // The flag covers the position blend only: it falls on frame 9 (0.63 s), while movement
        // waits for the end of the whole transition on frame 13 (0.91 s).
        Assert.Equal(Enumerable.Range(1, 8), blendingFrames);
        Assert.Equal(13, firstMoving);
        GestureInfo exitGesture = character.Gestures.Active.FirstOrDefault(g => g.Clip == exit);
        // The clip may already be gone, in which case FirstOrDefault gives a default value with a
        // null Clip. If it is still listed, it must have no fade out.
        Assert.True(exitGesture.Clip is null || exitGesture.Config.TransitionOut == 0f);
    }

    [Fact]
    public void Within_reach_of_the_attach_point_nothing_blends_and_movement_starts_at_once()
    {
        using var scene = new Scene(() => Interactive("{\"m_EnterAnimations\": " + EverySlot(ClipRef("Leap On", 0.5f)) + "}", input: Vector3.forward),
            at: new Vector3(0.2f, 1.08f, 0f));

        // All enter slots are filled, so an empty gesture list shows that the clip was skipped,
        // not missing. The pass inside this call then moves 4 m/s for 0.1 s, which is 0.4 m.
        scene.Enter().Forget();

        Assert.False(scene.Stance.InInteractiveTransition);
        Assert.Empty(scene.Character.Gestures.Active);
        Assert.Equal(0.4f, scene.Stance.RelativePosition.z, 4);
    }

    /// <summary>
    /// The second value is how far the origin hangs below the strip: with Crown it ends at 1 - 2 =
    /// -1, with Feet at 1. The start is lowered by the same amount, so the anchor is already in
    /// place and nothing blends.
    /// </summary>
    [Theory]
    [InlineData(Anchor.Crown, 2f)]
    [InlineData(Anchor.Center, 1f)]
    [InlineData(Anchor.Feet, 0f)]
    public void The_anchor_point_is_what_sits_on_the_strip(Anchor anchor, float below)
    {
        using var scene = new Scene(() => Interactive($$"""{"m_Anchor": "{{anchor}}"}"""), at: new Vector3(0f, 1.08f - below, 0f));

        scene.Enter().Forget();
        scene.World.Step(Frame);

        Assert.Equal(new Vector3(0f, 1f - below, 0f), scene.Character.Transform.Position);
        Assert.Equal(Vector3.zero, scene.Stance.RelativePosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_releases_the_character_and_stops_only_a_layer_it_set(bool withState)
    {
        var state = Asset.Create<AnimationStateClip>();
        var other = Asset.Create<AnimationStateClip>();
        // The clips are filled in inside this function because it runs only once the world is up.
        // The state must also be registered before the JSON that names it is read.
        using var scene = new Scene(() =>
        {
            state.Clip = Clip("Clips/Climb", 1f);
            Assets.Register(state, "States/Climb");
            other.Clip = Clip("Clips/Other", 1f);
            return Interactive(withState ? """{"m_AnimationState": {"$asset": "States/Climb"}, "m_Gravity": 0.5}""" : """{"m_Gravity": 0.5}""");
        });
        // With no state of its own, the motion finds a foreign one on layer 1, the layer it would
        // use itself, and has to leave it running to the end.
        if (!withState) scene.Character.States.SetState(other, 1, BlendMode.Blend, new ConfigState(0f, 1f, 1f, 0f, 0f)).Forget();

        Task run = scene.Enter();
        Assert.Equal(0.5f, scene.Character.Driver.GravityInfluence);
        Assert.Same(withState ? state : other, scene.Character.States.Layers.Single(l => l.Layer == 1).State);
        // The cancel only marks the stance here; the step that follows lets the waiting run notice
        // it and clean up.
        scene.Stance.ForceCancel();
        scene.World.Step(Frame);

        Assert.True(run.IsCompleted);
        LayerInfo layer = scene.Character.States.Layers.Single(l => l.Layer == 1);
        Assert.Equal(withState, layer.IsStopping);
        Assert.True(scene.Character.Driver.KinematicUpdates);
        Assert.Equal(1f, scene.Character.Driver.GravityInfluence);
        Assert.Null(scene.Character.Requested(MotionBase.MOVE_DIRECTION_KEY));
        Assert.Null(scene.Stance.Traverse);
    }

    [Fact]
    public void A_fault_inside_the_loop_still_releases_the_character_and_is_logged_once()
    {
        MotionInteractive motion = Interactive();
        var input = new FaultingDirection();
        motion.InputDirection = new PropertyGetDirection(input);
        using var scene = new Scene(() => motion);
        scene.Enter().Forget(scene.Strip);
        // This step still runs unarmed, so the fault hits a run that already holds the character,
        // not its start.
        scene.World.Step(Frame);

        input.Armed = true;
        scene.World.Step(Frame);

        // The checks from here on are the same releases a normal end makes, so the clean-up must
        // run even when a pass throws.
        Assert.True(scene.Character.Driver.KinematicUpdates);
        Assert.Equal(1f, scene.Character.Driver.GravityInfluence);
        Assert.Null(scene.Character.Requested(MotionBase.MOVE_DIRECTION_KEY));
        Assert.Null(scene.Stance.Traverse);
        Assert.Equal(0, scene.Strip.CharactersUsingCount);
        Assert.Single(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_blend_cut_short_by_a_fault_leaves_the_flag_only_until_the_next_enter()
    {
        // Two settings matter: the 1 s blend is still going after a step of 0.1 s, and Fixed mode
        // makes the blend read the strip's rotation rule, which the test breaks next.
        using var scene = new Scene(() => Interactive("""{"m_TransitionIn": 1}"""), at: new Vector3(3f, 1.08f, 0f), mode: Mode.Fixed);
        scene.Enter().Forget(scene.Strip);
        scene.World.Step(Frame);
        Assert.True(scene.Stance.InInteractiveTransition);

        // An unnamed mode makes GetRotation throw in the middle of the blend, so the code that
        // would lower the flag is never reached.
        scene.Strip.RotationMode = (Mode)7;
        scene.World.Step(Frame);
        Assert.Null(scene.Stance.Traverse);
        Assert.True(scene.Stance.InInteractiveTransition);

        scene.Strip.RotationMode = Mode.None;
        // A link's motion never touches the flag: only the stance's enter clears it.
        TraverseLink other = Link(new Vector3(20f, 0f, 0f), Motion("{\"m_AnimationClip\": " + ClipRef("Vault", 5f) + "}"), name: "Other");
        // The 5 s clip keeps the link running through the checks below, so the stance still holds
        // it.
        other.Run(scene.Character).Forget();

        Assert.Same(other, scene.Stance.Traverse);
        Assert.False(scene.Stance.InInteractiveTransition);
    }

    [Fact]
    public void Momentum_follows_a_cancel_but_not_a_continue()
    {
        const string momentum = """{"m_ApplyMomentum": true}""";
        using var scene = new Scene(() => Interactive(momentum, input: Vector3.back), at: new Vector3(0f, 1.08f, -1.9f));
        // The walker stands on a strip of its own, 10 m away, and is cancelled, while the first
        // character continues over an edge, so one pair of steps shows both outcomes.
        Character walker = Character(new Vector3(10f, 1.08f, 0f), "Walker");
        TraverseInteractive second = Strip(new Vector3(10f, 1f, 0f), Interactive(momentum), name: "Second");
        scene.Strip.ContinueA = Strip(new Vector3(0f, 1f, -5f), Interactive(momentum), name: "Next");

        scene.Enter().Forget();
        second.Enter(walker, InteractiveTransitionData.None).Forget();
        Stance(walker).ForceCancel();
        scene.World.Step(Frame, 2);

        Assert.True(walker.HasMomentum());
        // This proves that the continue took place; otherwise the missing momentum could simply
        // mean that the first run had not ended.
        Assert.Same(scene.Strip.ContinueA, scene.Stance.Traverse);
        Assert.False(scene.Character.HasMomentum());
    }

    [Fact]
    public void A_destroyed_character_ends_the_run_and_the_finish_list_still_starts()
    {
        MotionInteractive motion = Interactive().StartsWith(new Note("start")).FinishesWith(new Note("finish"));
        using var scene = new Scene(() => motion);
        Task run = scene.Enter();

        SceneObject.Destroy(scene.Character.SceneObject);
        scene.World.Step(Frame);

        // Completing successfully is asked for, not just completing, since a fault caused by the
        // destroyed character would also end the task.
        Assert.True(run.IsCompletedSuccessfully);
        // The scene has stepped once before Enter, so the start list runs in frame 1. The loop
        // finds the character gone in the next step, frame 2, and the finish list still gets both
        // names.
        Assert.Equal(["start Strip>Character @1", "finish Strip>Character @2"], Journal.Lines);
        Assert.Equal(0, scene.Strip.CharactersUsingCount);
    }

    [Fact]
    public void Failing_conditions_run_nothing_of_the_motion()
    {
        MotionInteractive motion = Interactive().UsableWhen(new SelfNamed("Elsewhere")).StartsWith(new Note("start")).FinishesWith(new Note("finish"));
        using var scene = new Scene(() => motion);

        // The condition wants a self named Elsewhere but gets the strip, so it fails. The run must
        // end inside this call without touching the driver, and the finish list stays silent too,
        // as nothing was started.
        Task run = scene.Enter();

        Assert.True(run.IsCompleted);
        Assert.Empty(Journal.Lines);
        Assert.True(scene.Character.Driver.KinematicUpdates);
        Assert.Null(scene.Stance.Traverse);
    }
}
