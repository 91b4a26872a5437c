using Desktop.Drawing;
using Engine.Advertising;
using Engine.Input;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop.Overlay;

/// <summary>
/// The advertising stand-in's placeholders over the picture: a banner strip, a 300×250 box at the bottom right,
/// and a full-screen advertisement as a dimmed panel with its kind, its countdown and its one button. The button
/// reads the engine's mouse (so a replay can press it) and closes the advertisement.
/// </summary>
internal sealed class AdOverlay
{
    private const int BannerHeight = 50;
    private const int BoxWidth = 300, BoxHeight = 250;
    private const int ButtonWidth = 220, ButtonHeight = 48;
    private static readonly Color Placeholder = new(250, 250, 250, 235);
    private static readonly Color Ink = new(40, 40, 48, 255);
    private static readonly Color Dimmed = new(0, 0, 0, 190);
    private static readonly Color ButtonReady = new(70, 150, 90, 255);
    private static readonly Color ButtonWaiting = new(90, 90, 96, 255);

    private readonly Utf8Text _text = new(80);
    private bool _wasPressed;

    /// <summary>The banner and the box, over the picture and under the panels.</summary>
    public void DrawPlaced(int width, int height)
    {
        if (Ads.BannerVisible)
        {
            int y = Ads.BannerPosition == BannerPosition.Top ? 0 : height - BannerHeight;
            Raylib.DrawRectangle(0, y, width, BannerHeight, Placeholder);
            Centred(_text.Clear().Append("Test banner"), 0, y, width, BannerHeight, PanelStyle.Title, Ink);
        }
        if (Ads.MediumRectangleVisible)
        {
            int x = width - BoxWidth - PanelStyle.Margin, y = height - BoxHeight - PanelStyle.Margin;
            Raylib.DrawRectangle(x, y, BoxWidth, BoxHeight, Placeholder);
            Raylib.DrawRectangleLines(x, y, BoxWidth, BoxHeight, Ink);
            Centred(_text.Clear().Append("Test MRec 300×250"), x, y, BoxWidth, BoxHeight, PanelStyle.Title, Ink);
        }
    }

    /// <summary>The full-screen advertisement, over everything; a press on its button closes it.</summary>
    public void DrawFullScreen(int width, int height)
    {
        if (Ads.Showing is not { } ad)
        {
            _wasPressed = Mouse.Current?.Left ?? false;
            return;
        }
        Raylib.DrawRectangle(0, 0, width, height, Dimmed);
        int panelWidth = Math.Min(width - 40, 560), panelHeight = Math.Min(height - 40, 320);
        int x = (width - panelWidth) / 2, y = (height - panelHeight) / 2;
        Raylib.DrawRectangle(x, y, panelWidth, panelHeight, Placeholder);
        Centred(_text.Clear().Append(Kind(ad.Kind)), x, y + 30, panelWidth, 40, 30, Ink);
        if (!ad.CountdownDone)
            Centred(_text.Clear().Append("Close in ").Append((int)MathF.Ceiling(ad.Remaining)), x, y + 100, panelWidth, 30, PanelStyle.Title, Ink);

        bool ready = ad.Kind == FullScreenAdKind.RewardedVideo || ad.CountdownDone;
        int bx = x + (panelWidth - ButtonWidth) / 2, by = y + panelHeight - ButtonHeight - 40;
        Raylib.DrawRectangle(bx, by, ButtonWidth, ButtonHeight, ready ? ButtonReady : ButtonWaiting);
        Centred(_text.Clear().Append(Button(ad)), bx, by, ButtonWidth, ButtonHeight, PanelStyle.Title, Color.White);

        var mouse = Mouse.Current;
        bool pressed = mouse?.Left ?? false;
        if (pressed && !_wasPressed && mouse is not null && Screen.Width > 0 && Screen.Height > 0)
        {
            // The engine's pixels count from the bottom-left of the game's resolution; the window's from its top-left.
            float wx = mouse.Position.x * width / Screen.Width, wy = height - mouse.Position.y * height / Screen.Height;
            if (wx >= bx && wx <= bx + ButtonWidth && wy >= by && wy <= by + ButtonHeight) Ads.Close();
        }
        _wasPressed = pressed;
    }

    private static string Kind(FullScreenAdKind kind) => kind switch
    {
        FullScreenAdKind.Interstitial => "Test interstitial",
        FullScreenAdKind.AppOpen => "Test app-open ad",
        _ => "Test rewarded video",
    };

    private static string Button(FullScreenAd ad) =>
        ad.Kind == FullScreenAdKind.RewardedVideo ? ad.CountdownDone ? "Claim reward" : "Skip" : ad.CountdownDone ? "× Close" : "× Close (wait)";

    private static void Centred(Utf8Text text, int x, int y, int width, int height, int size, Color colour) =>
        text.Fit(width - 2 * PanelStyle.Padding, size).Draw(x + (width - text.Measure(size)) / 2, y + (height - size) / 2, size, colour);
}
