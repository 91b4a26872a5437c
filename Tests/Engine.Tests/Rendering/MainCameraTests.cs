/*
 * Pins down which camera the static Camera.Main returns as cameras are enabled, deactivated,
 * unmarked or destroyed. Each test makes cameras under its own EngineHost, so creation order
 * inside a test is the order that counts.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class MainCameraTests
{
    [Fact]
    public void Main_is_the_first_created_enabled_camera_marked_main()
    {
        using var host = new EngineHost(new EngineOptions());
        var plain = MakeCamera("Plain", isMain: false);
        var first = MakeCamera("First", isMain: true);
        var second = MakeCamera("Second", isMain: true);

        Assert.Same(first, Camera.Main);

        first.Enabled = false;
        Assert.Same(second, Camera.Main);

        // Enabling again restores creation order, not enable order.
        second.Enabled = false;
        first.Enabled = true;
        second.Enabled = true;
        Assert.Same(first, Camera.Main);

        // Deactivating the object rules its camera out as well, although the camera's own Enabled
        // stays true.
        first.SceneObject.SetActive(false);
        Assert.Same(second, Camera.Main);

        second.IsMain = false;
        Assert.Null(Camera.Main);
        Assert.False(plain.IsMain);
    }

    [Fact]
    public void A_destroyed_main_camera_hands_over_after_the_frame()
    {
        using var host = new EngineHost(new EngineOptions());
        var first = MakeCamera("First", isMain: true);
        var second = MakeCamera("Second", isMain: true);

        EngineObject.Destroy(first.SceneObject);
        // The hand-over is checked only after a full step, once the destroyed object has left the
        // scene.
        host.Step(0.016f);

        Assert.Same(second, Camera.Main);
    }

    [Fact]
    public void Each_host_starts_without_a_main_camera()
    {
        // The old camera is not destroyed by hand; disposing its host has to be enough to clear it
        // from Camera.Main.
        using (var host = new EngineHost(new EngineOptions())) MakeCamera("Old", isMain: true);

        using var next = new EngineHost(new EngineOptions());
        Assert.Null(Camera.Main);
    }

    private static Camera MakeCamera(string name, bool isMain)
    {
        var camera = new SceneObject(name, typeof(Camera)).GetComponent<Camera>()!;
        camera.IsMain = isMain;
        return camera;
    }
}
