/*
 * Clicks the close button of the full-screen ad placeholder and checks whether the ad goes away.
 * Each test opens a hidden window, since the overlay draws through Raylib, then a headless systems
 * scene and an overlay on its session. A key starts an ad, and three frames of mouse input follow,
 * each stepped and then drawn so that the overlay can react to the click.
 */
using Desktop.Overlay;
using Desktop.Tests.Run;
using Engine;
using Engine.Advertising;
using Engine.Rendering;
using Raylib_cs;
using Key = Engine.Input.Key;

namespace Desktop.Tests.Systems;

/// <summary>The full-screen placeholder's button, pressed with the engine's mouse as a replay would.</summary>
public class AdOverlayTests
{
    private const int Width = HiddenWindow.Width, Height = HiddenWindow.Height;
    // The middle of the button, in window pixels from the top-left.
    private const float ButtonX = Width / 2f, ButtonY = Height / 2f + 160f - 40f - 24f;

    /// <summary>
    /// The ad from key 3 ignores the click after 1 second and accepts it after 3.2, while the one
    /// from key 7 can be closed after 1 second.
    /// </summary>
    [Theory]
    [InlineData(Key.Digit3, 1f, true)]
    [InlineData(Key.Digit3, 3.2f, false)]
    [InlineData(Key.Digit7, 1f, false)]
    public void A_click_on_the_button_closes_the_ad_once_its_kind_allows(Key show, float seconds, bool stillShowing)
    {
        using var window = new HiddenWindow();
        using var demo = new DemoHost("Scenes/Systems.json", 1f / 60f);
        using var overlay = new OverlayDrawer(demo.Session);
        demo.Step(5);
        demo.Press(show);
        demo.Seconds(seconds);
        // Without this check, an ad that never opened would pass the rows that expect it closed.
        Assert.NotNull(Ads.Showing);

        // The engine's mouse counts from the bottom-left of the game's own resolution.
        var engine = new Vector2(ButtonX * Screen.Width / Width, (Height - ButtonY) * Screen.Height / Height);
        // The button is up, down, then up again, which makes one full click at a fixed spot.
        for (int frame = 0; frame < 3; frame++)
        {
            demo.Input.SetMouse(engine, frame == 1, false, false, 0f);
            demo.Step();
            Draw(overlay, frame);
        }

        Assert.Equal(stillShowing, Ads.Showing is not null);
    }

    [Fact]
    public void A_click_beside_the_button_does_nothing()
    {
        using var window = new HiddenWindow();
        using var demo = new DemoHost("Scenes/Systems.json", 1f / 60f);
        using var overlay = new OverlayDrawer(demo.Session);
        demo.Step(5);
        demo.Press(Key.Digit7);
        for (int frame = 0; frame < 3; frame++)
        {
            // This point is in the bottom-left corner, far from the centred button.
            demo.Input.SetMouse(new Vector2(5f, 5f), frame == 1, false, false, 0f);
            demo.Step();
            Draw(overlay, frame);
        }
        Assert.NotNull(Ads.Showing);
    }

    private static void Draw(OverlayDrawer overlay, int frame)
    {
        Raylib.BeginDrawing();
        overlay.Draw(Width, Height, 1f / 60f, frame, touchscreen: true);
        Raylib.EndDrawing();
    }
}
