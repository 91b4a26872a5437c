/*
 * Steps an engine host by hand and reads positions back to check how a character's motion, driver
 * and state layers answer requests. The tests build the character through MakeCharacter, issue a
 * request on Motion, Driver or States, and advance fixed frames, so the expected distances follow
 * from speed times frame time. Null state assets are the exception: that request must finish with
 * no frame at all.
 */
using Engine;
using Engine.Physics;
using Framework.Tests.Services;
using Tessaline.Runtime.Characters;
using Tests.Common;

namespace Framework.Tests.Characters;

public class FollowMomentumAndMoveTests
{
    /// <summary>
    /// The floor lies one skin width below the origin, so a character created at the origin already
    /// stands at rest there.
    /// </summary>
    private static Character MakeCharacter()
    {
        var character = new SceneObject("Character", typeof(CharacterController), typeof(Character)).GetComponent<Character>()!;
        Floor.Make(-character.Driver.SkinWidth);
        return character;
    }

    [Fact]
    public void A_follower_catches_up_beyond_the_far_radius_and_stops_inside_the_near_one()
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter();
        var target = new SceneObject("Target").Transform;
        target.Position = new Vector3(0f, 0f, 2f);
        character.Motion.StartFollowingTarget(target, 1f, 3f, 1);

        host.Step(0.1f, 3);
        Assert.Equal(0f, character.Transform.Position.z);   // inside the far radius: stays

        target.Position = new Vector3(0f, 0f, 5f);
        host.Step(0.1f, 20);
        Assert.InRange(character.Transform.Position.z, 3.6f, 4.001f);   // walked until within the near radius
        Assert.Equal(new FollowInfo(target, 1f, 3f), character.Motion.Following);

        // The zero direction at priority 2 outranks the follow at priority 1. With the target 20
        // away, far past the outer radius of 3, the character would otherwise walk.
        character.Motion.MoveToDirection(Vector3.zero, Space.World, 2);
        target.Position = new Vector3(0f, 0f, 20f);
        host.Step(0.1f, 3);
        Assert.InRange(character.Transform.Position.z, 3.6f, 4.001f);   // a higher request wins over the follow

        character.Motion.StopFollowingTarget(1);
        Assert.Null(character.Motion.Following);
    }

    [Fact]
    public void A_transient_push_runs_at_full_speed_then_fades_out()
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter();

        // Two frames of 0.25 s must cover 1 unit, so 2 is the speed and the vector gives only a
        // direction; its length of 5 does not count.
        character.Motion.StartTransient(Vector3.forward * 5f, 2f, 0.5f, 0.5f);
        host.Step(0.25f, 2);
        Assert.Equal(1f, character.Transform.Position.z, 4);
        host.Step(0.25f, 2);   // fading: 2 × 0.25 at full at the start of the fade, then half
        Assert.Equal(1.75f, character.Transform.Position.z, 4);
        host.Step(0.25f, 4);
        Assert.Equal(1.75f, character.Transform.Position.z, 4);
    }

    [Fact]
    public void The_world_move_direction_counts_explicit_moves()
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter();
        host.Step(0.1f);

        character.Driver.AddPosition(new Vector3(0.5f, 0f, 0f));
        host.Step(0.1f);

        // 0.5 added within a 0.1 s frame reads as 5 per second, and the next frame without a move
        // reads zero.
        Assert.Equal(new Vector3(5f, 0f, 0f), character.Driver.WorldMoveDirection);
        host.Step(0.1f);
        Assert.Equal(Vector3.zero, character.Driver.WorldMoveDirection);
    }

    [Fact]
    public void Setting_no_state_asset_does_nothing_and_completes()
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter();

        Task set = character.States.SetState((AnimationStateAsset?)null, 1, BlendMode.Blend, new ConfigState(0f, 1f, 1f, 0.1f, 0.1f));

        Assert.True(set.IsCompletedSuccessfully);
        Assert.Empty(character.States.Layers);
    }
}
