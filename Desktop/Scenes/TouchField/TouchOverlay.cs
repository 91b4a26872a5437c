using Desktop.Drawing;
using Engine;
using Engine.Input;
using Engine.Rendering;
using Raylib_cs;
using Tessaline.Runtime.Common;

namespace Desktop.Scenes.TouchField;

/// <summary>
/// The touch demo's overlay, drawn over the window while the demo's switcher is in the scene: the centre
/// lines, the orbit value's region shaded, one circle per touch slot (filled while its finger is down), and
/// the state lines (mode, values, fingers, moving, touchscreen, orbit angles, zoom level, input direction).
/// </summary>
internal static class TouchOverlay
{
    private const int Font = 16;
    private const int LineHeight = Font + 4;
    private const int Top = 200;   // below the status bar and the variables lines

    private static readonly Utf8Text[] Lines = [new(200), new(200), new(200)];
    private static readonly Utf8Text Index = new(4);
    private static readonly Raylib_cs.Color Shade = new(255, 220, 60, 40);
    private static readonly Raylib_cs.Color Line = new(255, 255, 255, 150);
    private static readonly Raylib_cs.Color Finger = new(255, 200, 40, 230);

    public static void Draw(int windowHeight)
    {
        if (TouchDemoSwitcher.Active is not { } demo) return;
        int windowWidth = Raylib.GetScreenWidth();
        float scaleX = (float)windowWidth / Math.Max(1, Screen.Width);
        float scaleY = (float)windowHeight / Math.Max(1, Screen.Height);
        int halfX = (int)(Screen.Width / 2 * scaleX);
        int halfY = windowHeight - (int)(Screen.Height / 2 * scaleY);

        var orbit = demo.ShotType?.Orbit.InputOrbit.Value;
        ShadeRegion(RegionOf(orbit), windowWidth, windowHeight, halfX, halfY);
        Raylib.DrawLine(halfX, 0, halfX, windowHeight, Line);
        Raylib.DrawLine(0, halfY, halfX, halfY, Line);

        var screen = Touchscreen.Current;
        int fingers = 0;
        if (screen is not null)
        {
            var touches = screen.Touches;
            for (int slot = 0; slot < touches.Length; slot++)
            {
                int x = (int)(touches[slot].Position.x * scaleX), y = windowHeight - (int)(touches[slot].Position.y * scaleY);
                if (touches[slot].IsInProgress)
                {
                    fingers++;
                    Raylib.DrawCircle(x, y, 14, Finger);
                }
                else Raylib.DrawCircleLines(x, y, 14, Finger);
                Index.Clear().Append(slot).Draw(x - 4, y - 7, 14, Raylib_cs.Color.Black);
            }
        }

        var player = demo.Player?.Player;
        Lines[0].Clear().Append("[M] ").Append(demo.CurrentMode == TouchDemoSwitcher.Mode.TouchRegions ? "touch regions" : "with player")
            .Append("   [K] orbit: ").Append(Title(orbit)).Append("   move: ").Append(Title(player?.InputMove.Value));
        var direction = player?.InputDirection ?? Vector3.zero;
        Lines[1].Clear().Append("fingers ").Append(fingers).Append(direction != Vector3.zero ? "  moving" : "  still")
            .Append(screen is null ? "  touchscreen off" : "  touchscreen on")
            .Append("  yaw ").Append(demo.ShotType?.Orbit.Yaw ?? 0f, "0.0").Append("  pitch ").Append(demo.ShotType?.Orbit.Pitch ?? 0f, "0.0")
            .Append("  zoom ").Append(demo.ShotType?.Zoom.Level ?? 0f, "0.00")
            .Append("  direction (").Append(direction.x, "0.00").Append(", ").Append(direction.y, "0.00").Append(", ").Append(direction.z, "0.00").Append(")");
        Lines[2].Clear().Append("M mode, K orbit value, left button finger 0, +left Shift finger 1, +Alt finger 2, wheel pinch, T touchscreen, WASD walk");

        for (int i = 0; i < Lines.Length; i++)
        {
            int width = Lines[i].Measure(Font);
            Raylib.DrawRectangle(4, Top + i * LineHeight - 2, width + 12, LineHeight, new Raylib_cs.Color(0, 0, 0, 140));
            Lines[i].Draw(10, Top + i * LineHeight, Font, Raylib_cs.Color.RayWhite);
        }
    }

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
            case TouchRegion.Safe:
                Raylib.DrawRectangle(halfX, 0, width - halfX, height, Shade);
                Raylib.DrawRectangle(0, 0, halfX, halfY, Shade);
                break;
        }
    }

    private static string Title(TInputValueVector2? value) => value is null ? "none" : Catalog.Get(value.GetType()).Title;
}
