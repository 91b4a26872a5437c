/*
 * Checks how a character's driver applies gravity, finds the ground and obeys its switches for
 * forced grounding and kinematic updates. Tests place a character in the air or on a floor, step
 * the host in frames of 0.1 s and compare its height with DropAfter, which repeats the expected
 * fall frame by frame. DropAfter starts from rest, so each comparison also shows whether earlier
 * fall speed was kept or dropped.
 */
using Engine;
using Engine.Physics;
using Framework.Tests.Services;
using Tessaline.Runtime.Characters;
using Tests.Common;

namespace Framework.Tests.Characters;

public class DriverGravityTests
{
    private const float Frame = 0.1f;

    private static Character MakeCharacter(Vector3 position)
    {
        var made = new SceneObject("Character", typeof(CharacterController), typeof(Character));
        made.Transform.Position = position;
        return made.GetComponent<Character>()!;
    }

    // Each frame the fall speed gathers gravity × influence × dt, then the character drops by speed × dt.
    private static float DropAfter(int frames, float influence)
    {
        // Speed grows before it is used, so the first frame already drops. With gravity g at full
        // influence, the drop is 0.01g after one frame, 0.03g after two and 0.06g after three.
        float speed = 0f, drop = 0f;
        for (var i = 0; i < frames; i++)
        {
            // Gravity points down with a negative y; the sign is turned so that speed and drop are
            // positive downwards.
            speed += -Physics.Gravity.y * influence * Frame;
            drop += speed * Frame;
        }
        return drop;
    }

    [Fact]
    public void A_character_in_the_air_falls_faster_each_frame_and_stands_on_the_floor_it_lands_on()
    {
        using var host = new LongFrameHost();
        Floor.Make();
        Character character = MakeCharacter(new Vector3(1f, 3f, 0f));

        host.Step(Frame, 2);
        Assert.Equal(3f - DropAfter(2, 1f), character.Transform.Position.y, 4);
        Assert.False(character.Driver.IsGrounded);

        host.Step(Frame, 20);
        // A landed character rests one skin width above the floor, not on its surface.
        Assert.Equal(character.Driver.SkinWidth, character.Transform.Position.y, 3);
        Assert.Equal(1f, character.Transform.Position.x, 4);
        Assert.True(character.Driver.IsGrounded);
    }

    /// <summary>
    /// Keys and values pair up by index, followed by the expected product. No influences leave
    /// gravity at 1, and 0.5 x 0.5 gives 0.25. In the last case key 1 is set to 0 and then 2: the
    /// result is 2, where multiplying both would give 0.
    /// </summary>
    public static TheoryData<int[], float[], float> Influences => new()
    {
        { [], [], 1f },
        { [1], [0f], 0f },
        { [1], [0.5f], 0.5f },
        { [1, 9], [0.5f, 0.5f], 0.25f },
        { [1, 1], [0f, 2f], 2f },   // setting a key again replaces its value
    };

    [Theory]
    [MemberData(nameof(Influences))]
    public void Gravity_is_scaled_by_the_product_of_the_influences(int[] keys, float[] values, float product)
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter(new Vector3(0f, 50f, 0f));
        // The calls run in array order, which decides the winner when a key appears twice.
        for (var i = 0; i < keys.Length; i++) character.Driver.SetGravityInfluence(keys[i], values[i]);

        host.Step(Frame, 3);

        Assert.Equal(product, character.Driver.GravityInfluence);
        Assert.Equal(50f - DropAfter(3, product), character.Transform.Position.y, 4);
    }

    [Fact]
    public void Removing_an_influence_lets_the_others_scale_the_fall()
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter(new Vector3(0f, 50f, 0f));
        character.Driver.SetGravityInfluence(1, 0f);
        character.Driver.SetGravityInfluence(9, 0.5f);
        host.Step(Frame, 3);
        // One zero makes the whole product zero whatever the other influence is, so the height
        // must be exactly unchanged.
        Assert.Equal(50f, character.Transform.Position.y);

        character.Driver.RemoveGravityInfluence(1);
        character.Driver.RemoveGravityInfluence(1);   // twice is harmless
        host.Step(Frame, 3);

        Assert.Equal(0.5f, character.Driver.GravityInfluence);
        // The three frames at zero gravity gathered no speed, so the fall starts from rest at half
        // gravity.
        Assert.Equal(50f - DropAfter(3, 0.5f), character.Transform.Position.y, 4);
    }

    [Fact]
    public void Force_grounded_holds_the_character_in_the_air_yet_lets_it_walk_and_it_falls_from_rest_once_released()
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter(new Vector3(0f, 10f, 0f));
        // Gathers fall speed first, so the test can tell whether holding the character clears it.
        host.Step(Frame, 3);
        character.Driver.ForceGrounded = true;
        character.Motion.MoveToDirection(new Vector3(1f, 0f, 0f), Space.World, 1);
        float held = character.Transform.Position.y;

        host.Step(Frame, 5);
        Assert.Equal(held, character.Transform.Position.y);
        // Walking at 1 unit a second for five frames of 0.1 s covers 0.5.
        Assert.Equal(0.5f, character.Transform.Position.x, 4);

        character.Driver.ForceGrounded = false;
        host.Step(Frame);
        // The first frame after release drops 0.01g. Had the speed of the three earlier frames
        // survived, it would be 0.04g.
        Assert.Equal(held - DropAfter(1, 1f), character.Transform.Position.y, 4);
    }

    [Fact]
    public void Without_kinematic_updates_nothing_walks_or_drops_the_character_but_explicit_moves_still_place_it()
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter(new Vector3(0f, 10f, 0f));
        character.Driver.KinematicUpdates = false;
        // A walk request is made on purpose: with updates off it must neither move the character
        // nor turn it.
        character.Motion.MoveToDirection(new Vector3(0f, 0f, 2f), Space.World, 1);
        Quaternion rotation = character.Transform.Rotation;

        host.Step(Frame, 5);
        Assert.Equal(new Vector3(0f, 10f, 0f), character.Transform.Position);
        Assert.Equal(rotation, character.Transform.Rotation);

        // AddPosition offsets the current place, from (0, 10, 0) to (1, 8, 0), while SetPosition
        // below replaces it. Both show at once, without a step.
        character.Driver.AddPosition(new Vector3(1f, -2f, 0f));
        Assert.Equal(new Vector3(1f, 8f, 0f), character.Transform.Position);
        character.Driver.SetPosition(new Vector3(-3f, 4f, 5f));
        host.Step(Frame, 2);
        Assert.Equal(new Vector3(-3f, 4f, 5f), character.Transform.Position);

        character.Driver.KinematicUpdates = true;   // no fall speed was gathered meanwhile
        character.Motion.StopToDirection(1);
        host.Step(Frame);
        // Seven frames passed with updates off, yet the fall from y 4 is that of a single frame
        // from rest.
        Assert.Equal(4f - DropAfter(1, 1f), character.Transform.Position.y, 4);
    }

    [Fact]
    public void Resetting_the_vertical_velocity_drops_the_gathered_fall_speed()
    {
        using var host = new LongFrameHost();
        Character character = MakeCharacter(new Vector3(0f, 50f, 0f));
        host.Step(Frame, 5);
        float before = character.Transform.Position.y;

        character.Driver.ResetVerticalVelocity();
        host.Step(Frame);

        // Five frames of fall speed would have made this frame's drop 0.06g; after the reset it is
        // 0.01g.
        Assert.Equal(before - DropAfter(1, 1f), character.Transform.Position.y, 4);
    }

    [Fact]
    public void A_standing_character_reports_ground_every_frame_even_without_gravity_and_not_once_the_floor_is_gone()
    {
        using var host = new LongFrameHost();
        BoxCollider floor = Floor.Make();
        // Starts just above the floor so that two frames are enough to settle on it.
        Character character = MakeCharacter(new Vector3(0f, 0.08f, 0f));
        host.Step(Frame, 2);
        Assert.True(character.Driver.IsGrounded);

        // With no gravity nothing pushes the character into the floor, so ground must be detected
        // without a downward fall, and on every frame rather than every other one.
        character.Driver.SetGravityInfluence(1, 0f);
        for (var i = 0; i < 5; i++)
        {
            host.Step(Frame);
            Assert.True(character.Driver.IsGrounded, $"frame {i}");
        }
        Assert.Equal(character.Driver.SkinWidth, character.Transform.Position.y, 3);

        // Gravity is still off, so the character has not moved; grounding must end because the
        // floor is gone, within one frame.
        floor.SceneObject.SetActive(false);
        host.Step(Frame);
        Assert.False(character.Driver.IsGrounded);
    }
}
