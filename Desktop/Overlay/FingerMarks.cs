/*
 * Draws the engine's touches, scaled from screen pixels to window pixels, afresh on each call; it
 * keeps no touch state of its own, so nothing appears without a touchscreen or a touch in
 * progress.
 */
using Desktop.Drawing;
using Engine.Input;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop.Overlay;

/// <summary>While a finger is down: a circle under each finger and the centre line that splits the touch halves.</summary>
internal static class FingerMarks
{
    private static readonly Color Line = new(255, 255, 255, 150);
    private static readonly Color Finger = new(255, 200, 40, 230);
    private static readonly Utf8Text Index = new(4);

    public static void Draw(int windowWidth, int windowHeight)
    {
        if (Touchscreen.Current is not { } screen) return;
        var touches = screen.Touches;
        float scaleX = (float)windowWidth / Math.Max(1, Screen.Width);
        float scaleY = (float)windowHeight / Math.Max(1, Screen.Height);
        bool any = false;
        for (int slot = 0; slot < touches.Length; slot++)
        {
            if (!touches[slot].IsInProgress) continue;
            if (!any) Raylib.DrawLine(windowWidth / 2, 0, windowWidth / 2, windowHeight, Line);
            any = true;
            // The engine's y grows upward and the window's downward, hence the subtraction: y 270
            // on a 1080-high screen in a 540-high window scales to 135 and lands at 405.
            int x = (int)(touches[slot].Position.x * scaleX), y = windowHeight - (int)(touches[slot].Position.y * scaleY);
            Raylib.DrawCircle(x, y, 14, Finger);
            Index.Clear().Append(slot).Draw(x - 4, y - 7, 14, Color.Black);
        }
    }
}
