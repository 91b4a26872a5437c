/*
 * Covers clips started directly with Animator.PlayClip, both their pose blending and their root
 * motion. The rig and the holding clips come from AnimatorTests, with an idle state at height 0
 * beneath the playables. In each step the controller poses first, then the playables by layer and
 * creation order; root motion of the marked playables is summed into DeltaPosition and
 * DeltaRotation, which a component can read in OnRootMotion.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public class ClipPlayableTests
{
    private const float Frame = 0.05f;

    [Fact]
    public void Playables_pose_after_the_controller_by_layer_then_creation_and_blend_by_weight_until_destroyed()
    {
        using var host = new EngineHost(new EngineOptions());
        var (animator, arm) = Rig();
        // Created first but on the higher layer, so it blends last: the lower clip sets 2, then
        // half weight toward 10 gives 2 + 8 * 0.5 = 6. Creation order alone would end at 2.
        var upper = animator.PlayClip(Hold(10f), layer: 1, weight: 0.5f);
        var lower = animator.PlayClip(Hold(2f), layer: 0, weight: 1f);

        host.Step(Frame);
        Assert.Equal(6f, arm.LocalPosition.y, 4);

        upper.Destroy();
        // A second Destroy must be harmless.
        upper.Destroy();
        host.Step(Frame);
        Assert.Equal(2f, arm.LocalPosition.y, 4);
        Assert.False(upper.IsValid);
        Assert.True(lower.IsValid);
        Assert.Equal(2 * Frame, lower.Time, 4);
    }

    [Fact]
    public void Root_motion_of_the_marked_playables_is_summed_and_handed_to_the_objects_hook_without_moving_it()
    {
        using var host = new EngineHost(new EngineOptions());
        var (animator, _) = Rig();
        var walker = animator.SceneObject.AddComponent<RootMotionRecorder>()!;
        var walk = Hold(0f);
        // Returns the movement between two clip times: 3 units and 90 degrees per second. Two
        // marked playables double that, so a 0.05 s step gives 0.3 units and 9 degrees.
        walk.RootMotion = (from, to) => (new Vector3(0f, 0f, 3f * (to - from)), Quaternion.Euler(0f, 90f * (to - from), 0f));
        animator.PlayClip(walk, 0, 1f).RootMotion = true;
        animator.PlayClip(walk, 0, 1f).RootMotion = true;
        // Left unmarked, so it must add nothing to the sum.
        animator.PlayClip(walk, 0, 1f);
        animator.ApplyRootMotion = true;

        host.Step(2, Frame);

        Assert.Equal(2, walker.Deltas.Count);
        Assert.All(walker.Deltas, d => Assert.Equal(6f * Frame, d.z, 4));
        Assert.True(Quaternion.Angle(Quaternion.Euler(0f, 180f * Frame, 0f), animator.DeltaRotation) < 0.01f);
        Assert.True(animator.Transform.Position == Vector3.zero);
    }

    [Fact]
    public void Root_motion_keys_stand_in_for_code_and_measure_each_step_in_the_roots_own_turn()
    {
        using var host = new EngineHost(new EngineOptions());
        var (animator, _) = Rig();
        var step = Hold(0f);
        step.Length = 1f;
        // Half a turn to the right over the first half second, then a metre along the turned heading.
        step.RootMotionKeys = new ClipTrack
        {
            Keys =
            [
                new ClipKey { Time = 0f },
                new ClipKey { Time = 0.5f, Rotation = new Vector3(0f, 90f, 0f) },
                new ClipKey { Time = 1f, Position = new Vector3(1f, 0f, 0f), Rotation = new Vector3(0f, 90f, 0f) },
            ],
        };
        var playable = animator.PlayClip(step, 0, 1f);
        playable.RootMotion = true;

        // The turn covers 90 degrees in 0.5 s, so this step accounts for 9 degrees.
        host.Step(Frame);
        Assert.True(Quaternion.Angle(Quaternion.Euler(0f, 180f * Frame, 0f), animator.DeltaRotation) < 0.01f);
        // Jumps to the start of the move, so the next step measures 0.5 to 0.55 s: a tenth of the
        // one unit travelled along x.
        playable.Time = 0.5f;
        host.Step(Frame);

        // World +x seen from a root turned 90° right is its own forward.
        Assert.Equal(0.1f, animator.DeltaPosition.z, 3);
        Assert.Equal(0f, animator.DeltaPosition.x, 3);
    }

    private sealed class RootMotionRecorder : Component
    {
        public readonly List<Vector3> Deltas = new();

        /// <summary>
        /// Reads the delta inside the hook, giving one entry for each frame in which it is called.
        /// </summary>
        protected internal override void OnRootMotion() => Deltas.Add(SceneObject.GetComponent<Animator>()!.DeltaPosition);
    }

    private static (Animator Animator, Transform Arm) Rig() =>
        AnimatorTests.Rig(AnimatorTests.Layer("Base", AnimatorTests.State("Idle", Hold(0f))));

    private static AnimationClip Hold(float height) => AnimatorTests.Hold(height);
}
