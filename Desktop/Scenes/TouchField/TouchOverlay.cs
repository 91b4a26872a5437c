/*
 * Shows what the active TouchDemoSwitcher has set up, reading it afresh in each call and keeping
 * no copy. WriteStatus turns the player, orbit and touch state into three text lines, while
 * DrawInView shades the orbit region and then draws the lines and touch circles over it. Touch
 * positions are in Screen units with y going up, whereas drawing uses window pixels with y going
 * down, so positions are scaled and then flipped.
 */
using Desktop.Drawing;
using Desktop.Overlay;
using Engine;
using Engine.Input;
using Engine.Rendering;
using Raylib_cs;
using Tessaline.Runtime.Common;

namespace Desktop.Scenes.TouchField;

/// <summary>
/// The touch field's overlay: the centre lines, the orbit value's region shaded, one circle per touch slot
/// (filled while its finger is down), and the state lines in the status panel (mode, values, fingers, moving,
/// touchscreen, orbit angles, zoom level, input direction).
/// </summary>
internal sealed class TouchOverlay : ISceneOverlay
{
    /// <summary>
    /// One buffer reused for each slot number, with room for four digits.
    /// </summary>
    private static readonly Utf8Text Index = new(4);
    private static readonly Raylib_cs.Color Shade = new(255, 220, 60, 40);
    private static readonly Raylib_cs.Color Line = new(255, 255, 255, 150);
    private static readonly Raylib_cs.Color Finger = new(255, 200, 40, 230);

    public bool Attach() => TouchDemoSwitcher.Active is not null;

    public bool DrawsFingers => true;

    public void WriteStatus(TextPanel status)
    {
        // The switcher can be disabled after Attach said yes, so it is looked up again here and in
        // DrawInView.
        if (TouchDemoSwitcher.Active is not { } demo) return;
        var orbit = demo.ShotType?.Orbit.InputOrbit.Value;
        var player = demo.Player?.Player;
        status.Add(PanelStyle.Text).Append("mode ").Append(demo.CurrentMode == TouchDemoSwitcher.Mode.TouchRegions ? "touch regions" : "with player")
            .Append("   orbit ").Append(Title(orbit)).Append("   move ").Append(Title(player?.InputMove.Value));
        var direction = player?.InputDirection ?? Vector3.zero;
        status.Add(PanelStyle.Text).Append("fingers ").Append(Fingers()).Append(direction != Vector3.zero ? "  moving" : "  still")
            .Append(Touchscreen.Current is null ? "  touchscreen off" : "  touchscreen on");
        // Without a third-person shot the angles and zoom read as zero.
        status.Add(PanelStyle.Text).Append("yaw ").Append(demo.ShotType?.Orbit.Yaw ?? 0f, "0.0").Append("  pitch ").Append(demo.ShotType?.Orbit.Pitch ?? 0f, "0.0")
            .Append("  zoom ").Append(demo.ShotType?.Zoom.Level ?? 0f, "0.00")
            .Append("  direction (").Append(direction.x, "0.00").Append(", ").Append(direction.y, "0.00").Append(", ").Append(direction.z, "0.00").Append(")");
    }

    public void DrawInView(int windowWidth, int windowHeight, IReadOnlyList<PanelRect> panels)
    {
        if (TouchDemoSwitcher.Active is not { } demo) return;
        // Math.Max keeps a zero screen size from dividing by zero. With a 1920-wide screen in a
        // 960-wide window the scale is 0.5.
        float scaleX = (float)windowWidth / Math.Max(1, Screen.Width);
        float scaleY = (float)windowHeight / Math.Max(1, Screen.Height);
        int halfX = (int)(Screen.Width / 2 * scaleX);
        int halfY = windowHeight - (int)(Screen.Height / 2 * scaleY);

        ShadeRegion(RegionOf(demo.ShotType?.Orbit.InputOrbit.Value), windowWidth, windowHeight, halfX, halfY);
        Raylib.DrawLine(halfX, 0, halfX, windowHeight, Line);
        // The horizontal line stops at the middle because only the left half is ever split by
        // height, in the Safe region.
        Raylib.DrawLine(0, halfY, halfX, halfY, Line);

        if (Touchscreen.Current is not { } screen) return;
        var touches = screen.Touches;
        for (int slot = 0; slot < touches.Length; slot++)
        {
            // The flip in numbers: for a 1080-high screen in a 540-high window, a touch at y 270
            // scales to 135 and is drawn at 540 - 135 = 405.
            int x = (int)(touches[slot].Position.x * scaleX), y = windowHeight - (int)(touches[slot].Position.y * scaleY);
            if (touches[slot].IsInProgress) Raylib.DrawCircle(x, y, 14, Finger);
            else Raylib.DrawCircleLines(x, y, 14, Finger);
            // The offset of 7 is half the font size, which centres the digit vertically in the
            // circle.
            Index.Clear().Append(slot).Draw(x - 4, y - 7, 14, Raylib_cs.Color.Black);
        }
    }

    private static int Fingers()
    {
        if (Touchscreen.Current is not { } screen) return 0;
        int fingers = 0;
        foreach (var touch in screen.Touches)
            if (touch.IsInProgress) fingers++;
        return fingers;
    }

    /// <summary>
    /// Two unrelated kinds of value carry a region. Anything else, null included, gives null, and
    /// ShadeRegion then draws nothing.
    /// </summary>
    private static TouchRegion? RegionOf(TInputValueVector2? value) => value switch
    {
        TInputValueVector2RegionTouch region => region.Region,
        TInputValueVector2PlayerDragTouch drag => drag.Region,
        _ => null,
    };

    private static void ShadeRegion(TouchRegion? region, int width, int height, int halfX, int halfY)
    {
        switch (region)
        {
            case TouchRegion.Anywhere:
                Raylib.DrawRectangle(0, 0, width, height, Shade);
                break;
            case TouchRegion.Left:
                Raylib.DrawRectangle(0, 0, halfX, height, Shade);
                break;
            case TouchRegion.Right:
                Raylib.DrawRectangle(halfX, 0, width - halfX, height, Shade);
                break;
            // Safe is the whole right half plus the upper left quarter. The two rectangles only
            // meet at halfX, so the translucent shade is not laid on twice.
            case TouchRegion.Safe:
                Raylib.DrawRectangle(halfX, 0, width - halfX, height, Shade);
                Raylib.DrawRectangle(0, 0, halfX, halfY, Shade);
                break;
        }
    }

    private static string Title(TInputValueVector2? value) => value is null ? "none" : Catalog.Get(value.GetType()).Title;
}
