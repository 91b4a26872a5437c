/*
 * Checks how the scaler sorts a device into low end or not, and what it does to the screen in each
 * case. A low-end device gets its settings once in the start step: shadows off, a fixed resolution
 * and camera clip planes. Other devices get a resolution worked out every frame from the screen
 * aspect, the reference size and a factor that eases towards its maximum. The host sets memory and
 * screen size, and the results are read back from the shared Screen, GraphicsSettings and
 * Application state.
 */
using Engine;
using Engine.Rendering;

namespace Scripts.Tests;

public class DynamicResolutionScalerTests
{
    /// <summary>
    /// Stands in for a render pipeline whose shadow distance can be set. The starting 50 is what a
    /// device that is not low end should still show.
    /// </summary>
    private sealed class Pipeline : IShadowDistance
    {
        public float ShadowDistance { get; set; } = 50f;
    }

    /// <summary>
    /// The configure action runs after the component is added but before the host steps, so the
    /// start step already sees the changed fields.
    /// </summary>
    private static DynamicResolutionScaler Scaler(Action<DynamicResolutionScaler>? configure = null)
    {
        var scaler = new SceneObject("Scaler").AddComponent<DynamicResolutionScaler>()!;
        configure?.Invoke(scaler);
        return scaler;
    }

    [Theory]
    [InlineData(3072, false, false, true, new[] { "[Device Check] Android RAM Detected: 3072 MB" })]
    [InlineData(3073, false, false, false, new[] { "[Device Check] Android RAM Detected: 3073 MB" })]
    [InlineData(8192, true, false, true, new[] { "[Device Check] Android RAM Detected: 8192 MB", "[Device Check] Forcing low-end mode for testing" })]
    [InlineData(8192, false, true, true, new[] { "[Device Check] Android RAM Detected: 8192 MB" })]
    public void The_device_is_low_end_by_memory_forcing_or_preset_and_then_gets_the_low_end_set(
        int memory, bool forced, bool preset, bool lowEnd, string[] lines)
    {
        using var host = new ScriptsHost(memory);
        var pipeline = new Pipeline();
        GraphicsSettings.Pipeline = pipeline;
        var sun = new SceneObject("Sun").AddComponent<Light>()!;
        sun.Shadows = LightShadows.Soft;
        var lamp = new SceneObject("Lamp").AddComponent<Light>()!;
        lamp.Shadows = LightShadows.Hard;
        // The lamp is inactive, so the search for lights has to include inactive objects for its
        // shadows to be switched off too.
        lamp.SceneObject.SetActive(false);
        var scaler = Scaler(s =>
        {
            s.forceLowEndOverride = forced;
            s.isLowEndDevice = preset;
            s.targetFPS = 30;
        });

        host.Host.Step(3, 0.1f);

        Assert.Equal(30, Application.TargetFrameRate);
        Assert.Equal(lines, ScriptsHost.Lines(LogLevel.Info));
        Assert.Equal(lowEnd, scaler.isLowEndDevice);
        Assert.Equal(lowEnd, scaler.AppliedLowEndSettings);
        Assert.Equal(lowEnd ? 0f : 50f, pipeline.ShadowDistance);
        Assert.Equal(lowEnd ? LightShadows.None : LightShadows.Soft, sun.Shadows);
        Assert.Equal(lowEnd ? LightShadows.None : LightShadows.Hard, lamp.Shadows);
        Assert.Equal(lowEnd ? (960, 540) : (1920, 1080), (Screen.Width, Screen.Height));
        Assert.True(Screen.FullScreen);
    }

    [Fact]
    public void A_low_end_device_never_runs_the_per_frame_step()
    {
        using var host = new ScriptsHost(2048);
        Scaler(s => s.lowEndResolution = new Vector2(800.9f, 450.9f));
        host.Host.Step(0.1f);
        // Fractions are cut off, not rounded: 800.9 gives 800 and 450.9 gives 450.
        Assert.Equal((800, 450), (Screen.Width, Screen.Height));
        // Sets a size the scaler would not choose. If the per-frame step ran, the three steps
        // below would replace it.
        Screen.SetResolution(1280, 720, false);
        host.Host.Step(3, 0.1f);
        Assert.Equal((1280, 720, false), (Screen.Width, Screen.Height, Screen.FullScreen));
    }

    [Fact]
    public void Clip_planes_go_to_the_main_camera_and_another_pipeline_kind_is_left_alone()
    {
        using var host = new ScriptsHost(1024);
        var camera = new SceneObject("Camera").AddComponent<Camera>()!;
        camera.IsMain = true;
        // A plain object does not implement IShadowDistance, so the scaler has no distance to set
        // and must pass over it without an error.
        var pipeline = new object();
        GraphicsSettings.Pipeline = pipeline;
        Scaler(s =>
        {
            s.nearClipPlane = 0.1f;
            s.farClipPlane = 250f;
        });
        host.Host.Step(0.1f);
        Assert.Equal((0.1f, 250f), (camera.NearClipPlane, camera.FarClipPlane));
        Assert.Same(pipeline, GraphicsSettings.Pipeline);
        Assert.Empty(ScriptsHost.Lines(LogLevel.Error));
    }

    [Fact]
    public void Without_a_camera_the_start_step_still_runs()
    {
        using var host = new ScriptsHost(1024);
        var scaler = Scaler();
        host.Host.Step(0.1f);
        Assert.True(scaler.AppliedLowEndSettings);
        Assert.Empty(ScriptsHost.Lines(LogLevel.Error));
    }

    /// <summary>
    /// In the first case 2400 / 1080 is 2.222, wider than the reference 1.778. The width stays 1920
    /// and the height becomes 1920 / 2.222 = 864. A narrower screen keeps the height and derives
    /// the width.
    /// </summary>
    [Theory]
    // With the defaults: 20:9 takes the width branch, 4:3 and an equal 16:9 the height branch.
    [InlineData(2400, 1080, 1920f, 1080f, 1f, 1920, 864)]
    [InlineData(1440, 1080, 1920f, 1080f, 1f, 1440, 1080)]
    [InlineData(1280, 720, 1920f, 1080f, 1f, 1920, 1080)]
    // Halves go to the even neighbour: 7.5 gives 8 and 2.5 gives 2.
    [InlineData(3, 2, 10f, 5f, 1f, 8, 5)]
    [InlineData(4, 1, 10f, 5f, 1f, 10, 2)]
    // The height comes from the rounded width: 6 / 2.5 = 2.4, where 6.5 / 2.5 would give 3.
    [InlineData(5, 2, 10f, 5f, 0.65f, 6, 2)]
    public void The_resolution_follows_the_screen_aspect_with_each_value_rounded_at_once(
        int screenWidth, int screenHeight, float referenceWidth, float referenceHeight, float maximum, int width, int height)
    {
        using var host = new ScriptsHost(8192, screenWidth, screenHeight);
        Scaler(s =>
        {
            s.referenceResolution = new Vector2(referenceWidth, referenceHeight);
            s.maxScaleFactor = maximum;
            // Large enough for the factor to reach its maximum in a single step, so the expected
            // sizes do not depend on easing.
            s.scaleFactorChangeRate = 1000f;
        });
        host.Host.Step(0.1f);
        Assert.Equal((width, height), (Screen.Width, Screen.Height));
    }

    [Fact]
    public void The_factor_eases_towards_a_maximum_below_one_and_the_resolution_is_set_every_frame()
    {
        using var host = new ScriptsHost(8192, 1280, 720);
        var scaler = Scaler(s => s.maxScaleFactor = 0.5f);
        host.Host.Step(0.1f);
        Assert.Equal(0.995f, scaler.CurrentScaleFactor, 1e-6f);
        // The height is 1080 * 0.995 = 1074.6, rounded to 1075. The width comes from that rounded
        // height, 1075 * 16 / 9 = 1911.1, where the unrounded height would give 1910.
        Assert.Equal((1911, 1075), (Screen.Width, Screen.Height));

        var expected = 0.995f;
        for (var i = 0; i < 20; i++)
        {
            // Something else changed the flag in between: the next frame sets it again.
            Screen.SetResolution(Screen.Width, Screen.Height, false);
            host.Host.Step(0.1f);
            // Repeats the easing step: each frame closes a hundredth of the remaining gap to 0.5,
            // which is also how 1 became 0.995 in the first frame.
            expected += (0.5f - expected) * 0.01f;
            Assert.True(Screen.FullScreen);
        }
        Assert.Equal(expected, scaler.CurrentScaleFactor, 1e-5f);
        Assert.Equal(MathF.Round(1080f * scaler.CurrentScaleFactor), Screen.Height);
    }

    [Fact]
    public void A_degenerate_rate_or_reference_size_warns_once_and_never_sends_a_bad_size()
    {
        using var host = new ScriptsHost(8192, 1280, 720);
        var badRate = Scaler(s => s.scaleFactorChangeRate = float.NaN);
        Scaler(s => s.referenceResolution = Vector2.zero);
        host.Host.Step(5, 0.1f);

        Assert.Equal(1f, badRate.CurrentScaleFactor);
        // Two scalers over five frames give two warnings, so each reports its bad value once and
        // not per frame.
        Assert.Equal(2, ScriptsHost.Lines(LogLevel.Warning).Length);
        Assert.Empty(ScriptsHost.Lines(LogLevel.Error));
        // The screen began at 1280 by 720, so the scaler with the bad rate still sets the full
        // reference size at factor 1. The one with the zero reference size did not overwrite it.
        Assert.Equal((1920, 1080), (Screen.Width, Screen.Height));
    }
}
