/*
 * Covers three separate parts of a character: forced jumps, the clip an override state poses with,
 * and the direction read from a character's input in its own space. The jump tests step the host
 * in frames of 0.05 s over a floor and compare heights. The override test loads a state from JSON
 * and never steps, while the input test needs one frame so that the player's input is read before
 * the direction is asked for.
 */
using Engine;
using Engine.Animation;
using Engine.Physics;
using Engine.Serialization;
using Framework.Tests.Input;
using Framework.Tests.Services;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;
using Tessaline.Runtime.VisualScripting;
using Tests.Common;

namespace Framework.Tests.Characters;

public class JumpStateAndLocalInputTests
{
    private const float Frame = 0.05f;

    private static Character MakeCharacter(Vector3 position, string name = "Character")
    {
        var made = new SceneObject(name, typeof(CharacterController), typeof(Character));
        made.Transform.Position = position;
        return made.GetComponent<Character>()!;
    }

    [Fact]
    public void A_forced_jump_replaces_the_fall_rises_at_its_force_and_lands_back()
    {
        using var host = new LongFrameHost();
        Floor.Make();
        Character character = MakeCharacter(new Vector3(0f, 3f, 0f));
        // Four frames in the air give the character a downward speed, which the jump then has to
        // replace.
        host.Step(Frame, 4);
        float before = character.Transform.Position.y;

        character.Motion.ForceJump(character.Motion.JumpForce);
        host.Step(Frame);

        Assert.Equal(5f, character.Motion.JumpForce);
        // One frame of gravity is applied to the jump force before the move, so the rise is (5 +
        // gravity × 0.05) × 0.05. Any fall speed left over would make the result lower.
        Assert.Equal(before + (5f + Physics.Gravity.y * Frame) * Frame, character.Transform.Position.y, 4);
        host.Step(Frame, 60);
        Assert.True(character.Driver.IsGrounded);
        // A standing character rests one skin width above the floor, not on it.
        Assert.Equal(character.Driver.SkinWidth, character.Transform.Position.y, 3);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_jump_force_that_is_not_finite_is_ignored(float force)
    {
        using var host = new LongFrameHost();
        Floor.Make();
        Character character = MakeCharacter(new Vector3(0f, 0.5f, 0f));
        // Half a second lets the character drop from 0.5 and come to rest, so the height stored
        // next is its standing height.
        host.Step(Frame, 10);
        float standing = character.Transform.Position.y;

        character.Motion.ForceJump(force);
        host.Step(Frame, 2);

        Assert.True(character.Driver.IsGrounded);
        Assert.Equal(standing, character.Transform.Position.y, 4);
    }

    /// <summary>
    /// Sets its override inside the serialization hook and counts the calls, so the test can tell
    /// that loading ran the hook and that the override came from there.
    /// </summary>
    private sealed class OverrideState : AnimationStateOverride
    {
        public int Writes;

        public override void OnBeforeSerialize()
        {
            Writes++;
            SetOverride("Idle", Assets.Load<AnimationClip>("Clips/Replacement"));
        }
    }

    [Theory]
    [InlineData(true, "Clips/Replacement")]
    [InlineData(false, "Clips/Original")]
    public void An_override_state_poses_its_first_controller_state_with_the_override_for_its_name(bool overridden, string expected)
    {
        using var host = new EngineHost(new EngineOptions());
        var original = Asset.Create<AnimationClip>();
        Assets.Register(original, "Clips/Original");
        // Registered before the load because the hook looks this clip up by its path.
        Assets.Register(Asset.Create<AnimationClip>(), "Clips/Replacement");
        var controller = Asset.Create<AnimatorController>();
        // Only the first state matters. In the second case it is called Rest, so the original clip
        // is kept even though a later state bears the overridden name Idle.
        controller.Layers = [new AnimatorController.Layer { States = [new AnimatorController.State { Name = overridden ? "Idle" : "Rest", Clip = original }, new AnimatorController.State { Name = "Idle" }] }];
        var set = Asset.Create<ClipOverrideSet>();
        set.Controller = controller;
        Assets.Register(set, "Overrides/Climb");
        var state = Asset.Create<OverrideState>();
        // A state without a controller has no clip to give and answers null.
        Assert.Null(state.StateClip);

        // Loading runs the before-serialization hook once, right after the after-deserialization one.
        Json.FromJsonOverwrite("""{"m_Controller": {"$asset": "Overrides/Climb"}}""", state);

        Assert.Equal(1, state.Writes);
        Assert.Same(Assets.Load<AnimationClip>(expected), state.StateClip);
    }

    [Fact]
    public void The_local_input_kind_answers_the_character_s_input_in_its_own_space()
    {
        using var host = new EngineHost(new EngineOptions());
        Character player = MakeCharacter(Vector3.zero, "Player");
        player.IsPlayer = true;
        player.Player.InputMove.Change(new SteadyInput(new Vector2(0f, 1f)));
        player.Transform.Rotation = Quaternion.Euler(0f, 90f, 0f);
        // With no angular speed the character keeps its 90 degree yaw during the step instead of
        // turning toward its movement, and the expected left depends on that yaw.
        player.Motion.AngularSpeed = 0f;
        Character other = MakeCharacter(new Vector3(5f, 0f, 0f), "Other");
        host.Step(0.02f);

        // Created without an argument, the getter reads the player even when the args name another
        // character. Given a target getter, it reads that target, and a target without input or a
        // null target yields zero.
        PropertyGetDirection ofPlayer = GetDirectionCharactersInputLocal.Create();
        PropertyGetDirection ofTarget = GetDirectionCharactersInputLocal.Create(GetGameObjectTarget.Create());

        // World input +z seen from a character turned to face +x lies on its left.
        Assert.True(Vector3.Distance(Vector3.left, ofPlayer.Get(new Args(other.SceneObject))) < 1e-5f);
        Assert.Equal(Vector3.zero, ofTarget.Get(new Args(player.SceneObject, other.SceneObject)));
        Assert.Equal(Vector3.zero, ofTarget.Get(new Args(player.SceneObject, null)));
        Assert.Equal("Player Local Input", ofPlayer.ToString());
    }
}
