/*
 * Runs the third-person shot in a stepped engine and checks where it puts the camera. Build makes
 * a player, a floor, a shot and a camera showing that shot; a test then feeds steady input or sets
 * the zoom level, steps the host and reads the orbit angles, the zoom level or the camera's
 * transform. Input and transforms take effect only on a step, so the assertions come after one.
 */
using Engine;
using Engine.Physics;
using Framework.Tests.Input;
using Tessaline.Runtime.Cameras;
using Tessaline.Runtime.Characters;
using Tests.Common;

namespace Framework.Tests.Cameras;

public class ThirdPersonShotTests
{
    private sealed class Rig
    {
        public required ShotCamera Camera;
        public required CameraShot Shot;
        public required Character Player;
        /// <summary>
        /// The cast relies on a new CameraShot having a third-person shot type, as Build never sets
        /// one.
        /// </summary>
        public ShotTypeThirdPerson Type => (ShotTypeThirdPerson)Shot.ShotType;
    }

    private static Rig Build()
    {
        var player = new SceneObject("Player", typeof(CharacterController), typeof(Character)).GetComponent<Character>()!;
        player.IsPlayer = true;
        // With no move input the player stays where a test puts it; the expected camera positions
        // are measured from there.
        player.Player.InputMove.Change(null);
        // A standing character hovers one skin width above the floor, so lowering the floor by
        // that much keeps the player at y 0. The player must exist first, as its driver supplies
        // the width.
        Floor.Make(-player.Driver.SkinWidth);
        var shot = new SceneObject("Shot", typeof(CameraShot)).GetComponent<CameraShot>()!;
        var camera = new SceneObject("Camera", typeof(ShotCamera)).GetComponent<ShotCamera>()!;
        camera.ChangeShot(shot);
        return new Rig { Camera = camera, Shot = shot, Player = player };
    }

    [Fact]
    public void Orbit_input_turns_yaw_and_pitch_and_pitch_stops_at_half_the_maximum()
    {
        using var host = new EngineHost(new EngineOptions());
        var rig = Build();
        var orbit = rig.Type.Orbit;
        orbit.InputOrbit.Change(new SteadyInput(new Vector2(1, 1)));
        host.Step(0.02f);
        host.Step(0.1f);
        // An input of 1 turns 180 degrees a second: 0.02 s gives 3.6 and 0.1 s gives 18.
        Assert.Equal(3.6f + 18f, orbit.Yaw, 3);
        Assert.Equal(3.6f + 18f, orbit.Pitch, 3);

        orbit.InputOrbit.Change(new SteadyInput(new Vector2(-30, 100)));
        host.Step(0.1f);
        Assert.Equal(60f, orbit.Pitch);
        // Yaw wraps instead of stopping: -30 x 180 x 0.1 is -540, and 21.6 - 540 + 720 is 201.6.
        // Pitch would have gained 1800 and is held at 60.
        Assert.Equal(21.6f - 540f + 720f, orbit.Yaw, 3);
    }

    [Fact]
    public void An_inactive_shot_ignores_its_orbit_input()
    {
        using var host = new EngineHost(new EngineOptions());
        var rig = Build();
        var other = new SceneObject("Other", typeof(CameraShot)).GetComponent<CameraShot>()!;
        rig.Type.Orbit.InputOrbit.Change(new SteadyInput(new Vector2(1, 1)));
        rig.Camera.ChangeShot(other);
        // Had the input been read, three frames of 0.1 s would have turned yaw by 54 degrees.
        host.Step(3, 0.1f);

        Assert.False(rig.Shot.IsActive);
        Assert.Equal(0f, rig.Type.Orbit.Yaw);
    }

    /// <summary>
    /// The level starts at 0.4 and the input is added whole, not scaled by frame time: 0.4 + 0.3 is
    /// 0.7. Finite overshoots clamp to 0 or 1, while NaN and infinity are ignored and leave 0.4.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.7f)]
    [InlineData(5f, 1f)]
    [InlineData(-5f, 0f)]
    [InlineData(float.NaN, 0.4f)]
    [InlineData(float.PositiveInfinity, 0.4f)]
    public void Zoom_input_moves_the_level_which_stays_within_zero_and_one(float y, float expected)
    {
        using var host = new EngineHost(new EngineOptions());
        var rig = Build();
        var zoom = rig.Type.Zoom;
        zoom.Level = 0.4f;
        zoom.InputZoom.Change(new SteadyInput(new Vector2(0, y)));
        host.Step(0.02f);
        Assert.Equal(expected, zoom.Level, 5);
    }

    [Fact]
    public void The_camera_stands_at_the_zoomed_radius_behind_the_player_and_looks_at_it()
    {
        using var host = new EngineHost(new EngineOptions());
        var rig = Build();
        rig.Player.Transform.Position = new Vector3(2, 0, 3);
        rig.Type.Zoom.Level = 0.5f;
        host.Step(0.02f);

        Vector3 camera = rig.Camera.Transform.Position;
        // At level 0.5 the camera stands 2 units behind a player facing +z: 3 - 2 gives z 1.
        Assert.Equal(new Vector3(2, 0, 1), camera);
        Assert.True((rig.Camera.Transform.Forward - Vector3.forward).SqrMagnitude < 1e-8f);
    }

    [Fact]
    public void An_obstacle_between_the_target_and_the_camera_pulls_the_camera_in_front_of_it_but_the_player_does_not()
    {
        using var host = new EngineHost(new EngineOptions());
        var rig = Build();
        rig.Player.Transform.Position = new Vector3(2, 0, 3);
        rig.Type.Zoom.Level = 0.5f;
        var wall = new SceneObject("Wall", typeof(BoxCollider));
        // The wall spans z 1.9 to 2.1, between the player at 3 and the camera's free position at
        // 1. The player's own collider is nearer still and must not count as an obstacle.
        wall.Transform.Position = new Vector3(2, 0, 2);
        wall.GetComponent<BoxCollider>()!.Size = new Vector3(4, 4, 0.2f);
        host.Step(0.02f);

        // The wall's near face, seen from the player, is at z 2.1: the camera stops just short of it.
        Assert.True((rig.Camera.Transform.Position - new Vector3(2, 0, 2.2f)).SqrMagnitude < 1e-8f, rig.Camera.Transform.Position.ToString());
        Assert.True((rig.Camera.Transform.Forward - Vector3.forward).SqrMagnitude < 1e-8f);
    }
}
