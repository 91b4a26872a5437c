using Engine;
using Engine.Input;
using Engine.Rendering;
using Tessaline.Runtime.Cameras;
using Tessaline.Runtime.Characters;

namespace Desktop.Tests.Melee;

/// <summary>The arena's shot keeps the player's current target in the picture.</summary>
public class ArenaFramingTests
{
    // The player walked to the arena's near wall and turned the camera to look back at it: the target is behind the camera.
    [Theory]
    [InlineData(false, 180f)]
    [InlineData(true, 180f)]
    [InlineData(true, 150f)]
    public void A_target_out_of_the_picture_comes_back_into_it(bool grunt, float yaw)
    {
        using var demo = new DemoHost("Scenes/Arena.json", 1f / 60f);
        demo.Step(2);
        if (grunt) demo.Press(Key.Tab);
        var player = DemoHost.Single<Character>("Player");
        var target = player.Combat.Targets.Primary!;
        var orbit = ((ShotTypeThirdPerson)DemoHost.Single<CameraShot>().ShotType!).Orbit;

        player.Transform.Position = new Vector3(-9f, 0f, -6f);
        orbit.Yaw = yaw;
        demo.Step(2);
        Assert.False(InView(target), "the target should start out of the picture");
        demo.Seconds(2f);

        Assert.True(InView(target), $"{target.Name} is still out of the picture at yaw {orbit.Yaw}");
        Assert.True(InView(player.SceneObject), "the player left the picture");
    }

    private static bool InView(SceneObject thing)
    {
        var screen = Camera.Main!.WorldToScreenPoint(thing.Transform.Position + Vector3.up);
        return screen.z > 0f && screen.x > 0f && screen.x < Screen.Width && screen.y > 0f && screen.y < Screen.Height;
    }
}
