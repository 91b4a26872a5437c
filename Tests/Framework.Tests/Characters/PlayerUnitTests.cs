/*
 * Checks how a player character turns raw two-axis input into a world direction, and when it
 * counts as the player shortcut. Player builds a character fed by a constant input, and a frame
 * must run before InputDirection reflects a change to that input or to IsControllable. The
 * shortcut instead follows Enabled and IsPlayer at once, without a step.
 */
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Framework.Tests.Input;
using Tessaline.Runtime.Characters;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Characters;

public class PlayerUnitTests
{
    private static Character Player(Vector2 input)
    {
        var character = new SceneObject("Player", typeof(CharacterController), typeof(Character)).GetComponent<Character>()!;
        character.IsPlayer = true;
        character.Player.InputMove.Change(new SteadyInput(input));
        return character;
    }

    /// <summary>
    /// A length of 0.5 stays 0.5 and a length of 50 is cut to 1. The tiny first case must survive,
    /// so there is no dead zone.
    /// </summary>
    [Theory]
    [InlineData(0.0001f, 0f, 0.0001f)]
    [InlineData(0.3f, 0.4f, 0.5f)]
    [InlineData(30f, -40f, 1f)]
    public void Input_is_clamped_to_length_one_and_never_normalised(float x, float y, float length)
    {
        using var host = new EngineHost(new EngineOptions());
        var player = Player(new Vector2(x, y));
        host.Step(0.02f);

        Assert.Equal(length, player.Player.InputDirection.Magnitude, 5);
        Assert.True(player.Player.InputDirection != Vector3.zero);
    }

    [Fact]
    public void Input_turns_with_the_main_camera_s_yaw_and_walks_at_linear_speed()
    {
        using var host = new EngineHost(new EngineOptions());
        var camera = new SceneObject("Camera", typeof(Camera));
        camera.GetComponent<Camera>()!.IsMain = true;
        // Only the yaw of 90 degrees may count: it turns forward input into +x. If the pitch of 30
        // degrees took part, the direction would tilt or shorten.
        camera.Transform.Rotation = Quaternion.Euler(30, 90, 0);
        var player = Player(new Vector2(0, 1));
        player.Motion.LinearSpeed = 2f;
        host.Step(0.02f);
        Vector3 start = player.Transform.Position;
        // Ten frames of 0.1 s at speed 2 cover 2 units along x.
        host.Step(10, 0.1f);

        Assert.True((player.Player.InputDirection - Vector3.right).SqrMagnitude < 1e-8f);
        Assert.Equal(2f, player.Transform.Position.x - start.x, 2);
        Assert.Equal(start.z, player.Transform.Position.z, 3);
    }

    [Fact]
    public void An_uncontrollable_player_or_a_non_finite_input_gives_no_direction()
    {
        using var host = new EngineHost(new EngineOptions());
        // One NaN axis voids the whole input; the valid 1 on the other axis is not used.
        var player = Player(new Vector2(float.NaN, 1));
        host.Step(0.02f);
        Assert.Equal(Vector3.zero, player.Player.InputDirection);

        // Valid input is restored first, so the zero that follows can come only from
        // IsControllable.
        player.Player.InputMove.Change(new SteadyInput(Vector2.up));
        player.Player.IsControllable = false;
        host.Step(0.02f);
        Assert.Equal(Vector3.zero, player.Player.InputDirection);
    }

    [Fact]
    public void An_enabled_player_is_the_player_shortcut_until_disabled()
    {
        using var host = new EngineHost(new EngineOptions());
        var player = Player(Vector2.zero);
        Assert.Same(player.SceneObject, ShortcutPlayer.Instance);

        player.Enabled = false;
        Assert.Null(ShortcutPlayer.Instance);
        // Enabled again first, so that clearing IsPlayer is tested on its own as a second way to
        // lose the shortcut.
        player.Enabled = true;
        player.IsPlayer = false;
        Assert.Null(ShortcutPlayer.Instance);
    }
}
