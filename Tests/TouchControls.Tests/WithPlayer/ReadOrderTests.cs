using Engine;
using Tessaline.Runtime.Cameras;
using Tessaline.Runtime.Common;

namespace TouchControls.Tests.WithPlayer;

/// <summary>A player steered by a touch value and a shot camera zoomed by a pinch, in one frame loop.</summary>
public class ReadOrderTests
{
    [Fact]
    public void The_shot_s_inputs_see_whether_the_player_moves_in_this_frame()
    {
        using var fixture = new TouchFixture();
        var player = fixture.AddPlayer();
        player.Player.InputMove.Change(new InputValueVector2HalfRightMobileController());
        var shot = new SceneObject("Shot", typeof(CameraShot)).GetComponent<CameraShot>()!;
        new SceneObject("Camera", typeof(ShotCamera)).GetComponent<ShotCamera>()!.ChangeShot(shot);
        var zoom = ((ShotTypeThirdPerson)shot.ShotType).Zoom;
        zoom.InputZoom.Change(new InputValueVector2ZoomMobileController());
        zoom.Level = 0.5f;

        // Two fingers close in; the right one also steers the player, so this frame's "moving" rules the pinch out.
        fixture.Drag((0, new Vector2(300, 300), new Vector2(10, 0)), (1, new Vector2(700, 300), new Vector2(-10, 0)));
        Assert.NotEqual(Vector3.zero, player.Player.InputDirection);
        Assert.Equal(0.5f, zoom.Level);

        // Both fingers in the left half: nobody steers, and the same pinch steps the zoom out.
        fixture.Lift(0);
        fixture.Lift(1);
        fixture.Drag((0, new Vector2(100, 300), new Vector2(10, 0)), (1, new Vector2(400, 300), new Vector2(-10, 0)));
        Assert.Equal(Vector3.zero, player.Player.InputDirection);
        Assert.Equal(0.51f, zoom.Level, 5);
    }
}
