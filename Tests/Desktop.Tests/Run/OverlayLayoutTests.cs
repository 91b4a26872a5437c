/*
 * Draws the overlay of real scenes into a hidden window and checks where its panels lie, what
 * drawing allocates, and how F2 and the mouse act on it. A test opens the window first, then the
 * DemoHost, then an OverlayDrawer over the host's session, and the using declarations close them
 * in reverse. Stepping the host moves the session on but draws nothing, so a test calls Draw
 * before it reads Panels or the menu's rectangle.
 */
using Desktop.Overlay;
using Desktop.Tests.Session;
using Engine.Input;
using Raylib_cs;

namespace Desktop.Tests.Run;

/// <summary>Each scene's overlay drawn in a 1280×720 window, its text measured by the window library's own font.</summary>
public class OverlayLayoutTests
{
    private const int Width = HiddenWindow.Width, Height = HiddenWindow.Height;

    /// <summary>
    /// Bare scene names, to which Frames and Scenes add folder and extension. A new scene is
    /// covered here only once it is added to this list.
    /// </summary>
    private static readonly string[] SceneFiles = ["Demo", "Arena", "Course", "GuardYard", "Square", "Garden", "TouchField", "Systems"];

    /// <summary>
    /// Gives two cases a scene, one untouched and one with the help opened by F1, and two more for
    /// the arena: 8 × 2 + 2 = 18.
    /// </summary>
    public static TheoryData<string, Key?> Frames()
    {
        var data = new TheoryData<string, Key?>();
        foreach (var scene in SceneFiles)
        {
            data.Add($"Scenes/{scene}.json", null);
            data.Add($"Scenes/{scene}.json", Key.F1);
        }
        data.Add("Scenes/Arena.json", Key.F11);
        // A toast on top of the readout's column.
        data.Add("Scenes/Arena.json", Key.F9);
        return data;
    }

    public static TheoryData<string> Scenes()
    {
        var data = new TheoryData<string>();
        foreach (var scene in SceneFiles) data.Add($"Scenes/{scene}.json");
        return data;
    }

    [Theory]
    [MemberData(nameof(Frames))]
    public void No_two_panels_overlap_and_none_leaves_the_window(string scene, Key? pressed)
    {
        using var window = new HiddenWindow();
        using var demo = new DemoHost(scene, 1f / 60f);
        using var overlay = new OverlayDrawer(demo.Session);
        demo.Step(30);
        if (pressed is { } key) demo.Press(key);
        demo.Step(30);

        // The frame number counts a key press as two frames: 30 + 2 + 30 = 62. The cases without a
        // key pass the same number.
        Draw(overlay, 62);

        var panels = overlay.Panels;
        // Without this check an overlay that drew nothing would pass both loops below.
        Assert.True(panels.Count >= 2, $"only {panels.Count} panels were drawn");
        foreach (var panel in panels)
            Assert.True(panel.X >= 0 && panel.Y >= 0 && panel.Right <= Width && panel.Bottom <= Height, $"{panel} leaves the window");
        // Starting j at i + 1 compares a pair once and never a panel with itself; four panels make
        // six comparisons.
        for (int i = 0; i < panels.Count; i++)
            for (int j = i + 1; j < panels.Count; j++)
                Assert.False(panels[i].Overlaps(panels[j]), $"{panels[i]} overlaps {panels[j]}");
    }

    // What a scene's subsystems do when a node starts or a text changes may allocate once; a frame like the one
    // before must not, so allocating frames stay rare and never come two in a row.
    [Theory]
    [MemberData(nameof(Scenes))]
    public void Drawing_the_overlay_allocates_only_at_events(string scene)
    {
        using var window = new HiddenWindow();
        using var demo = new DemoHost(scene, 1f / 60f);
        using var overlay = new OverlayDrawer(demo.Session);
        // Two seconds of drawing come first, so that what is allocated once at the start is not
        // counted.
        for (int frame = 0; frame < 120; frame++)
        {
            demo.Step();
            Draw(overlay, frame);
        }

        var allocating = new List<(int Frame, long Bytes)>();
        for (int frame = 120; frame < 720; frame++)
        {
            demo.Step();
            // The counter is read right around Draw, after the step, so neither the scene's own
            // allocations nor those of other threads are counted.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Draw(overlay, frame);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes != 0) allocating.Add((frame, bytes));
        }
        string seen = "allocating frames (frame, bytes): " + string.Join(", ", allocating);
        // 600 / 20 is 30, so at most 29 of the 600 measured frames may allocate.
        Assert.True(allocating.Count < 600 / 20, seen);
        // Zip pairs an allocating frame with the next one in the list. Frames 130 and 132 pass,
        // while 130 and 131 fail because 131 is not greater than 130 + 1.
        Assert.True(allocating.Zip(allocating.Skip(1)).All(pair => pair.Second.Frame > pair.First.Frame + 1), seen);
    }

    [Fact]
    public void F2_leaves_the_bare_3D_view_and_a_second_F2_brings_the_panels_back()
    {
        using var window = new HiddenWindow();
        using var demo = new DemoHost("Scenes/Arena.json", 1f / 60f);
        using var overlay = new OverlayDrawer(demo.Session);
        demo.Step(10);

        demo.Press(Key.F2);
        // Panels tells what the last Draw laid out, so the key shows its effect only after another
        // draw.
        Draw(overlay, 12);
        Assert.Empty(overlay.Panels);

        demo.Press(Key.F2);
        Draw(overlay, 14);
        Assert.True(overlay.Panels.Count >= 3, $"only {overlay.Panels.Count} panels came back");
    }

    [Fact]
    public void Pointing_at_a_menu_line_chooses_it_and_a_click_loads_it()
    {
        using var window = new HiddenWindow();
        using var demo = new DemoHost();
        using var overlay = new OverlayDrawer(demo.Session);
        demo.Session.Start(DesktopSession.StartScene);
        demo.Step();
        // The menu is drawn once before its rectangle and rows are used to work out where to
        // point.
        Draw(overlay, 1);
        var menu = demo.Session.Menu.Panel;
        // The middle of the third scene's row, in screen pixels from the bottom-left.
        int x = menu.Rect.X + 40, y = Enumerable.Range(menu.Rect.Y, menu.Rect.Height).First(row => menu.LineAt(x, row) == 2) + 8;
        // The script counts the mouse's y from the top and the menu from the bottom, hence Height
        // - y: 500 from the bottom is written as 220. Frame 1 only points, frame 3 presses the
        // button and frame 4 lets it go, so choosing and loading can be checked apart.
        using var script = new ScriptedRun(demo, $"""
            1 mouse {x} {Height - y}
            3 mouse {x} {Height - y} left
            4 mouse {x} {Height - y}
            """);

        script.RunTo(2);
        Assert.Equal(2, demo.Session.Menu.Selected);
        Assert.True(demo.Session.Menu.Open);
        script.RunTo(4);
        Assert.Equal("Course", Engine.Scenes.Active.Name);
        Assert.False(demo.Session.Menu.Open);
    }

    /// <summary>
    /// Draws one whole frame as the window library wants it, between BeginDrawing and EndDrawing,
    /// at the fixed window size and with the touchscreen shown.
    /// </summary>
    private static void Draw(OverlayDrawer overlay, int frame)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        overlay.Draw(Width, Height, 1f / 60f, frame, touchscreen: true);
        Raylib.EndDrawing();
    }
}
