/*
 * Checks how a Camera maps between world points, viewport points, screen pixels and rays. Each
 * test opens an EngineHost with a known screen size, since pixels depend on it, and places a
 * camera through MakeCamera. Some tests go from world to screen and back along a ray over several
 * poses; others compare with positions worked out by trigonometry. Screen x grows to the right, y
 * grows upward, and z holds the depth along the camera's forward axis.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class CameraProjectionTests
{
    public static TheoryData<Vector3, Vector3, float, Rect> Poses => new()
    {
        // position, euler angles, vertical field of view, viewport
        { new Vector3(0f, 0f, 0f), new Vector3(0f, 0f, 0f), 60f, new Rect(0f, 0f, 1f, 1f) },
        { new Vector3(3f, 4f, -10f), new Vector3(20f, -35f, 0f), 60f, new Rect(0f, 0f, 1f, 1f) },
        { new Vector3(-2f, 1f, 5f), new Vector3(-10f, 170f, 15f), 90f, new Rect(0.25f, 0.1f, 0.5f, 0.8f) },
    };

    private static readonly Vector3[] WorldPoints =
    [
        new(0f, 0f, 0f), new(1f, 2f, 3f), new(-4f, 0.5f, 12f), new(10f, -3f, -2f), new(0.1f, 7f, 20f),
    ];

    [Theory]
    [MemberData(nameof(Poses))]
    public void A_point_projected_to_the_screen_lies_on_the_ray_through_that_pixel(Vector3 position, Vector3 euler, float fov, Rect viewport)
    {
        using var host = new EngineHost(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720 });
        var camera = MakeCamera(position, euler, fov, viewport);

        foreach (var world in WorldPoints)
        {
            var screen = camera.WorldToScreenPoint(world);
            // Rays start on the near plane, so a point on or behind it cannot lie ahead on one. At
            // the first pose this skips (0, 0, 0) with depth 0 and (10, -3, -2) with depth -2.
            if (screen.z <= camera.NearClipPlane) continue;
            var ray = camera.ScreenPointToRay(screen);

            var toPoint = world - ray.Origin;
            float along = Vector3.Dot(toPoint, ray.Direction);
            // Taking away the part along the ray leaves the sideways offset, whose length is the
            // point's distance from the ray. This holds only if Direction has unit length.
            Assert.True((toPoint - ray.Direction * along).Magnitude < 1e-3f, $"{world} is off the ray through {screen}");
            // The ray starts on the near plane; the screen depth is the distance along the camera's forward axis.
            Assert.Equal(camera.NearClipPlane, Vector3.Dot(ray.Origin - position, camera.Transform.Forward), 3);
            Assert.Equal(Vector3.Dot(world - position, camera.Transform.Forward), screen.z, 3);
        }
    }

    [Theory]
    [MemberData(nameof(Poses))]
    public void Viewport_points_and_screen_pixels_name_the_same_place(Vector3 position, Vector3 euler, float fov, Rect viewport)
    {
        using var host = new EngineHost(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720 });
        var camera = MakeCamera(position, euler, fov, viewport);

        foreach (var world in WorldPoints)
        {
            var v = camera.WorldToViewportPoint(world);
            var s = camera.WorldToScreenPoint(world);
            // Viewport coordinates run from 0 to 1 across the camera's own rectangle, not the
            // whole screen. In the third pose, v.x = 0.5 gives 0.25 * 1280 + 0.5 * 0.5 * 1280 =
            // 640.
            Assert.Equal(viewport.x * 1280f + v.x * viewport.width * 1280f, s.x, 2);
            Assert.Equal(viewport.y * 720f + v.y * viewport.height * 720f, s.y, 2);

            var fromViewport = camera.ViewportPointToRay(v);
            var fromScreen = camera.ScreenPointToRay(s);
            Assert.True((fromViewport.Direction - fromScreen.Direction).Magnitude < 1e-4f);
        }
    }

    [Fact]
    public void The_top_edge_of_the_vertical_field_of_view_meets_the_top_of_the_screen_and_x_follows_the_aspect()
    {
        using var host = new EngineHost(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720 });
        var camera = MakeCamera(Vector3.zero, Vector3.zero, 60f, new Rect(0f, 0f, 1f, 1f));
        // The field of view covers the full vertical angle, so half of 60 degrees reaches the top
        // edge: tan(30°) * 10 is about 5.77 at depth 10. The matching half width is that times
        // 1280 / 720, about 10.26.
        float halfHeight = MathF.Tan(30f * Maths.Deg2Rad) * 10f;

        var top = camera.WorldToScreenPoint(new Vector3(0f, halfHeight, 10f));
        var right = camera.WorldToScreenPoint(new Vector3(halfHeight * 1280f / 720f, 0f, 10f));
        var centre = camera.WorldToScreenPoint(new Vector3(0f, 0f, 10f));

        Assert.Equal(720f, top.y, 2);
        Assert.Equal(1280f, right.x, 2);
        Assert.Equal(new Vector3(640f, 360f, 10f), centre);
    }

    [Fact]
    public void A_point_to_the_right_of_a_camera_turned_to_face_plus_x_appears_below_centre_when_it_is_lower()
    {
        // Left-handed: a camera yawed +90° looks along +x, and its right is −z.
        using var host = new EngineHost(new EngineOptions { ScreenWidth = 800, ScreenHeight = 600 });
        var camera = MakeCamera(Vector3.zero, new Vector3(0f, 90f, 0f), 60f, new Rect(0f, 0f, 1f, 1f));

        // The point is 10 ahead, 1 to the right and 1 down as the camera sees it, so it must fall
        // right of x = 400 and below y = 300.
        var p = camera.WorldToScreenPoint(new Vector3(10f, -1f, -1f));

        Assert.True(p.x > 400f, "−z is to the camera's right");
        Assert.True(p.y < 300f);
        Assert.Equal(10f, p.z, 3);
    }

    [Fact]
    public void Pixel_size_follows_the_screen_resolution_and_the_viewport()
    {
        using var host = new EngineHost(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720 });
        var camera = MakeCamera(Vector3.zero, Vector3.zero, 60f, new Rect(0f, 0f, 0.5f, 1f));

        // The camera already exists when the resolution changes, so its pixel size must follow the
        // current screen. Half of 1000 by all of 500 gives 500 by 500, where the starting size
        // would give 640 by 720.
        Screen.SetResolution(1000, 500, fullScreen: true);

        Assert.Equal((500, 500), (camera.PixelWidth, camera.PixelHeight));
        Assert.True(Screen.FullScreen);
    }

    /// <summary>
    /// Euler angles are in degrees, and the viewport is given as fractions of the screen. The clip
    /// planes keep their defaults, so tests read NearClipPlane from the camera instead of assuming
    /// a value.
    /// </summary>
    private static Camera MakeCamera(Vector3 position, Vector3 euler, float fov, Rect viewport)
    {
        var obj = new SceneObject("Camera", typeof(Camera));
        obj.Transform.Position = position;
        obj.Transform.Rotation = Quaternion.Euler(euler);
        var camera = obj.GetComponent<Camera>()!;
        camera.FieldOfView = fov;
        camera.Viewport = viewport;
        return camera;
    }
}
