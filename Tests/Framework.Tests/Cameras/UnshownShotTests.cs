/*
 * Covers shots that no camera is showing: they still update each frame, ignore their zoom input
 * and keep a link to the last camera that showed them. Each test swaps shots on one camera, steps
 * the host and reads the hidden shot's state.
 */
using Engine;
using Framework.Tests.Input;
using Tessaline.Runtime.Cameras;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Cameras;

public class UnshownShotTests
{
    private static CameraShot MakeShot(string name) => new SceneObject(name, typeof(CameraShot)).GetComponent<CameraShot>()!;

    private static ShotSystemZoom Zoom(CameraShot shot) => ((ShotTypeThirdPerson)shot.ShotType).Zoom;

    [Fact]
    public void A_shot_no_camera_shows_still_updates_once_a_frame_but_reads_no_zoom_input()
    {
        using var host = new EngineHost(new EngineOptions());
        var shown = MakeShot("Shown");
        var hidden = MakeShot("Hidden");
        var camera = new SceneObject("Camera", typeof(ShotCamera)).GetComponent<ShotCamera>()!;
        camera.ChangeShot(shown);
        Zoom(hidden).SmoothTime = 5f;
        Zoom(hidden).InputZoom.Change(new SteadyInput(new Vector2(0f, 1f)));
        host.Step(0.02f);
        // Set after a first step, so the applied level starts from 1 and has a gap to close. One
        // update leaves 0.5, and 4 x 0.5 is 2; a second update in the frame would leave 1.
        Zoom(hidden).Level = 0f;

        host.Step(0.1f);

        // One update: the applied level closes half the gap (5 x 0.1), and the held input moved nothing.
        Assert.Equal(0f, Zoom(hidden).Level);
        Assert.Equal(2f, Zoom(hidden).Distance(4f), 4);
    }

    [Fact]
    public void A_shot_keeps_the_camera_that_showed_it_last_and_its_time()
    {
        using var host = new EngineHost(new EngineOptions());
        var first = MakeShot("First");
        var second = MakeShot("Second");
        var camera = new SceneObject("Camera", typeof(ShotCamera)).GetComponent<ShotCamera>()!;
        Assert.Null(second.ShotType.Camera);
        camera.Time = new TimeMode(TimeMode.Type.Unscaled);

        camera.ChangeShot(first);
        camera.ChangeShot(second);
        camera.ChangeShot(first);
        // Scaled time is now stopped, so a delta of 0.02 can only come from the camera's unscaled
        // time mode.
        Time.TimeScale = 0f;
        host.Step(0.02f);

        Assert.Same(camera, first.ShotType.Camera);
        Assert.Same(camera, second.ShotType.Camera);
        Assert.False(second.IsActive);
        Assert.Equal(0.02f, second.ShotType.DeltaTime, 5);
    }
}
