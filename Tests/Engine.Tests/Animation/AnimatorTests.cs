/*
 * Tests how an Animator plays controller states and writes their blended poses to child
 * transforms. Rig builds a "Body" object with an "Arm" child and a controller from the given
 * layers, and the clip helpers key that same "Arm" path, so a test can read the outcome from the
 * arm's local transform. Play and CrossFade change the reported state at once, but the pose moves
 * only in host.Step. Every test needs a live host before it creates assets or objects. Expected
 * values follow from step count times the 0.05 s frame, divided by clip or fade length.
 */
using Engine.Animation;
using Engine.Tests.Serialization;

namespace Engine.Tests.Animation;

public class AnimatorTests
{
    private const float Frame = 0.05f;

    [Fact]
    public void A_cross_fade_blends_the_keyed_poses_over_fixed_seconds_and_reports_the_new_state_at_once()
    {
        using var host = new EngineHost(new EngineOptions());
        var (animator, arm) = Rig(Layer("Base", State("Low", Hold(0f)), State("High", Hold(10f))));
        host.Step(Frame);
        // No Play call was made: a layer starts in its first state.
        Assert.Equal("Low", animator.CurrentState(0));
        Assert.Equal(0f, arm.LocalPosition.y, 4);

        // Each 0.05 s step adds a quarter of the 0.2 s fade, so the height goes 2.5, 5, 7.5, 10.
        // The fifth step shows that the weight stops at one instead of overshooting.
        animator.CrossFade("High", 0.2f);
        Assert.Equal("High", animator.CurrentState(0));
        var seen = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            host.Step(Frame);
            seen.Add(arm.LocalPosition.y);
        }

        Assert.Equal([2.5f, 5f, 7.5f, 10f, 10f], seen.Select(y => MathF.Round(y, 3)));
    }

    [Fact]
    public void Rotations_and_scales_blend_by_weight_during_a_cross_fade()
    {
        using var host = new EngineHost(new EngineOptions());
        var (animator, arm) = Rig(Layer("Base", State("Front", Turn(0f, 1f)), State("Side", Turn(90f, 3f))));
        host.Step(Frame);

        // One 0.05 s step is half of this fade, so yaw is halfway between 0 and 90 degrees and
        // scale is (1 + 3) / 2 = 2.
        animator.CrossFade("Side", 0.1f);
        host.Step(Frame);

        Assert.True(Quaternion.Angle(Quaternion.Euler(0f, 45f, 0f), arm.LocalRotation) < 0.01f, $"turned {arm.LocalEulerAngles}");
        Assert.Equal(2f, arm.LocalScale.y, 4);
    }

    [Fact]
    public void Play_restarts_a_playing_state_from_the_given_normalised_time_and_cuts_a_fade_short()
    {
        using var host = new EngineHost(new EngineOptions());
        var (animator, arm) = Rig(Layer("Base", State("Idle", Hold(0f)), State("Wave", Rise(0f, 4f, length: 2f))));
        host.Step(Frame);
        // The target state's clock runs during the fade: ten steps are 0.5 s of a 2 s clip, or
        // 0.25 normalised, with the fade itself half done.
        animator.CrossFade("Wave", 1f);
        host.Step(10, Frame);
        Assert.Equal(0.25f, animator.CurrentNormalizedTime(0), 4);

        // Play on the state that is already current still rewinds it, and the new time can be read
        // before the next step.
        animator.Play("Wave");
        Assert.Equal(0f, animator.CurrentNormalizedTime(0));
        host.Step(Frame);
        // The fade was dropped: the pose is the clip's own at 0.05 s, with no share of the idle pose.
        Assert.Equal(0.1f, arm.LocalPosition.y, 4);

        // Starts at 0.5 normalised, and one step adds 0.05 / 2 = 0.025, giving 0.525. The clip
        // rises 4 over its length, so the height is 4 * 0.525 = 2.1.
        animator.Play("Wave", -1, 0.5f);
        host.Step(Frame);
        Assert.Equal(0.525f, animator.CurrentNormalizedTime(0), 4);
        Assert.Equal(2.1f, arm.LocalPosition.y, 4);
    }

    [Fact]
    public void Layer_minus_one_finds_the_first_layer_holding_the_state_and_later_layers_override_earlier_ones()
    {
        using var host = new EngineHost(new EngineOptions());
        var (animator, arm) = Rig(
            Layer("Body", State("Stand", Hold(1f)), State("Shared", Hold(2f))),
            Layer("Arms", State("Rest", Hold(5f)), State("Shared", Hold(3f)), State("Lift", Hold(7f))));

        // "Lift" exists only in the second layer, so it lands there. "Shared" is in both and goes
        // to the first, leaving "Lift" playing.
        animator.Play("Lift");
        animator.Play("Shared");
        host.Step(Frame);

        Assert.Equal("Shared", animator.CurrentState(0));
        Assert.Equal("Lift", animator.CurrentState(1));
        Assert.True(animator.HasState(1, "Lift"));
        Assert.False(animator.HasState(0, "Lift"));
        Assert.True(animator.HasState(-1, "Lift"));
        // The first layer poses the arm at 2, then the second writes 7 over it.
        Assert.Equal(7f, arm.LocalPosition.y, 4);
    }

    [Fact]
    public void An_unknown_state_changes_nothing_and_is_reported_once_per_controller_and_name()
    {
        using var host = new EngineHost(new EngineOptions());
        var (animator, _) = Rig(Layer("Base", State("Idle", Hold(0f))));
        // The twin shares the controller, so its failed call for "Jump" must not add a second
        // warning.
        var twin = new SceneObject("Twin").AddComponent<Animator>()!;
        twin.Controller = animator.Controller;
        host.Step(Frame);

        animator.CrossFade("Jump", 0.2f);
        animator.Play("Jump");
        twin.CrossFade("Jump", 0.2f);
        // The state exists but the layer does not, which counts as a failure of its own with the
        // layer in its message.
        animator.Play("Idle", 3);
        animator.CrossFade("Dive", 0.1f);
        host.Step(Frame);

        Assert.Equal("Idle", animator.CurrentState(0));
        Assert.Null(animator.CurrentState(1));
        // Filtered by text because the twin has no "Arm" child, and its clip's track may log a
        // warning of another kind. Five failed calls come down to three: "Jump" once for three
        // calls, "Idle" on layer 3, and "Dive".
        var warnings = Log.Entries.Where(e => e.Level == LogLevel.Warning && e.Message.Contains("has no state")).Select(e => e.Message).ToList();
        Assert.Equal(3, warnings.Count);
        Assert.Single(warnings, w => w.Contains("\"Jump\""));
        Assert.Single(warnings, w => w.Contains("\"Idle\" on layer 3"));
        Assert.Single(warnings, w => w.Contains("\"Dive\""));
    }

    [Fact]
    public void Without_a_controller_the_calls_do_nothing_and_say_so_once()
    {
        using var host = new EngineHost(new EngineOptions());
        var animator = new SceneObject("Bare").AddComponent<Animator>()!;

        animator.CrossFade("Any", 0.2f);
        animator.Play("Other");
        host.Step(Frame);

        Assert.Null(animator.CurrentState(0));
        // Two calls and a step share this single warning.
        Assert.Single(Log.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void An_unscaled_animator_plays_on_at_time_scale_0_while_a_scaled_one_holds()
    {
        using var host = new EngineHost(new EngineOptions());
        var (scaled, _) = Rig(Layer("Base", State("Go", Rise(0f, 1f, length: 1f))));
        var (unscaled, _) = Rig(Layer("Base", State("Go", Rise(0f, 1f, length: 1f))));
        unscaled.UseUnscaledTime = true;
        unscaled.Speed = 2f;
        Time.TimeScale = 0f;

        // The unscaled animator gains 5 * 0.05 s at speed 2, which is 0.5 of its 1 s clip. The
        // scaled one gets zero delta each frame and stays exactly at the start.
        host.Step(5, Frame);

        Assert.Equal(0f, scaled.CurrentNormalizedTime(0));
        Assert.Equal(10 * Frame, unscaled.CurrentNormalizedTime(0), 4);
    }

    /// <summary>
    /// The clip is 1 s long, so normalised time equals seconds. Without looping, -1 is held at the
    /// first key and 5 at the last. With looping, 1.25 wraps to 0.25, giving height 0.5, yaw 22.5
    /// and scale 1 + 2 * 0.25 = 1.5.
    /// </summary>
    public static TheoryData<float, float, float, float, bool> Samples => new()
    {
        // clip time, expected height, turn about y, scale, looping
        { -1f, 0f, 0f, 1f, false },
        { 0.5f, 1f, 45f, 2f, false },
        { 1f, 2f, 90f, 3f, false },
        { 5f, 2f, 90f, 3f, false },
        { 1.25f, 0.5f, 22.5f, 1.5f, true },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void A_keyed_track_interpolates_position_euler_angles_and_scale_linearly(float time, float height, float yaw, float scale, bool looping)
    {
        using var host = new EngineHost(new EngineOptions());
        var clip = Asset.Create<AnimationClip>();
        clip.Length = 1f;
        clip.IsLooping = looping;
        clip.Tracks = [Track("Arm",
            new ClipKey { Time = 0f, Position = Vector3.zero, Rotation = Vector3.zero, Scale = Vector3.one },
            new ClipKey { Time = 1f, Position = new Vector3(0f, 2f, 0f), Rotation = new Vector3(0f, 90f, 0f), Scale = new Vector3(3f, 3f, 3f) })];
        var (animator, arm) = Rig(Layer("Base", new AnimatorController.State { Name = "Go", Clip = clip }));
        animator.Play("Go", 0, time);

        // A zero-length step applies the pose without moving the clock off the sampled time.
        host.Step(0f);

        Assert.Equal(height, arm.LocalPosition.y, 3);
        Assert.True(Quaternion.Angle(Quaternion.Euler(0f, yaw, 0f), arm.LocalRotation) < 0.01f, $"turned {arm.LocalEulerAngles}");
        Assert.Equal(scale, arm.LocalScale.x, 3);
    }

    [Fact]
    public void A_clip_loaded_from_content_has_its_keys_in_time_order_and_poses_nested_children()
    {
        // The keys are written last first and with nulls between, so a correct pose needs them
        // sorted and the nulls dropped at load.
        using var content = new ContentHost()
            .With("Assets/Anim/Bend.json", """
                {
                  "$type": "Engine.Animation.AnimationClip, Engine", "Length": 2,
                  "Tracks": [ null, { "Path": "Trunk/Branch", "Keys": [
                    { "Time": 2, "Position": { "x": 4, "y": 0, "z": 0 } },
                    null,
                    { "Time": 0, "Position": { "x": 0, "y": 0, "z": 0 } } ] } ]
                }
                """)
            .With("Assets/Anim/Tree.json", """
                {
                  "$type": "Engine.Animation.AnimatorController, Engine",
                  "Layers": [ { "Name": "Base", "States": [ null, { "Name": "Bend", "Clip": { "$asset": "Anim/Bend" } } ] } ]
                }
                """);
        // The names must match the track path "Trunk/Branch", which is followed from the
        // animator's own object.
        var tree = new SceneObject("Tree");
        var trunk = new SceneObject("Trunk");
        trunk.Transform.SetParent(tree.Transform, false);
        var branch = new SceneObject("Branch");
        branch.Transform.SetParent(trunk.Transform, false);
        var animator = tree.AddComponent<Animator>()!;
        // Loading the controller also brings in the clip through its $asset reference, so problems
        // of both files are collected.
        animator.Controller = Assets.Load<AnimatorController>("Anim/Tree");

        // Half of the 2 s clip is 1 s, midway between x = 0 and x = 4.
        animator.Play("Bend", -1, 0.5f);
        content.Host.Step(0f);

        Assert.Equal("Bend", animator.CurrentState(0));
        Assert.Equal(2f, branch.Transform.LocalPosition.x, 4);
        // Indices count elements as written in the file: the good track is still Tracks[1],
        // although the null before it is left out.
        Assert.Equal(
            [
                "Assets/Anim/Tree.json: $.Layers[0].States[0]: null where a value is required; the element is left out",
                "Assets/Anim/Bend.json: $.Tracks[0]: null where a value is required; the element is left out",
                "Assets/Anim/Bend.json: $.Tracks[1].Keys[1]: null where a value is required; the element is left out",
            ],
            content.Problems.Select(p => p.Message));
    }

    [Fact]
    public void A_track_whose_path_names_no_child_is_reported_once_and_the_other_tracks_still_pose()
    {
        using var host = new EngineHost(new EngineOptions());
        var clip = Hold(6f);
        // The track without a target comes first, so the arm reaches 6 only if posing carries on
        // past it. Three steps must still give a single warning.
        clip.Tracks = [Track("Leg", Key(0f, 1f)), .. clip.Tracks];
        var (animator, arm) = Rig(Layer("Base", State("Stand", clip)));

        host.Step(3, Frame);

        Assert.Equal(6f, arm.LocalPosition.y, 4);
        Assert.Single(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("\"Leg\""));
    }

    /// <summary>
    /// Builds the object tree that the clip helpers expect: the child's name has to stay "Arm", or
    /// their tracks find no target. A host must already be live. ClipPlayableTests uses it as well.
    /// </summary>
    internal static (Animator Animator, Transform Arm) Rig(params AnimatorController.Layer[] layers)
    {
        var body = new SceneObject("Body");
        var arm = new SceneObject("Arm");
        arm.Transform.SetParent(body.Transform, false);
        var controller = Asset.Create<AnimatorController>();
        controller.Name = "Rig";
        controller.Layers = layers;
        var animator = body.AddComponent<Animator>()!;
        animator.Controller = controller;
        return (animator, arm.Transform);
    }

    internal static AnimatorController.Layer Layer(string name, params AnimatorController.State[] states) => new() { Name = name, States = states };

    internal static AnimatorController.State State(string name, AnimationClip clip) => new() { Name = name, Clip = clip };

    /// <summary>A clip that holds the arm at one height.</summary>
    internal static AnimationClip Hold(float height) => Rise(height, height, length: 1f);

    /// <summary>
    /// Keys the height at time 0 and at the clip's end, in seconds, so the height at time t is from
    /// + (to - from) * t / length. Hold passes equal ends and gets a constant.
    /// </summary>
    private static AnimationClip Rise(float from, float to, float length)
    {
        var clip = Asset.Create<AnimationClip>();
        clip.Length = length;
        clip.Tracks = [Track("Arm", Key(0f, from), Key(length, to))];
        return clip;
    }

    /// <summary>
    /// A single key gives the same turn and scale at whatever time the clip is sampled, so only the
    /// fade weight affects the result.
    /// </summary>
    private static AnimationClip Turn(float yaw, float scale)
    {
        var clip = Asset.Create<AnimationClip>();
        clip.Length = 1f;
        var key = new ClipKey { Rotation = new Vector3(0f, yaw, 0f), Scale = new Vector3(scale, scale, scale) };
        clip.Tracks = [Track("Arm", key)];
        return clip;
    }

    private static ClipTrack Track(string path, params ClipKey[] keys) => new() { Path = path, Keys = keys };

    private static ClipKey Key(float time, float height) => new() { Time = time, Position = new Vector3(0f, height, 0f) };
}
