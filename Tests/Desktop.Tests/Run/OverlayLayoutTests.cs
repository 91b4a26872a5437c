using Desktop.Overlay;
using Engine.Input;
using Raylib_cs;

namespace Desktop.Tests.Run;

/// <summary>Each scene drawn in a 1280×720 window (text measured by the window library's own font): no panel overlaps another or leaves the window.</summary>
public class OverlayLayoutTests
{
    private const int Width = 1280, Height = 720;

    public static TheoryData<string, Key?> Frames()
    {
        var data = new TheoryData<string, Key?>();
        foreach (var scene in new[] { "Demo", "Arena", "Course", "GuardYard", "Square", "Garden", "TouchField" })
        {
            data.Add($"Scenes/{scene}.json", null);
            data.Add($"Scenes/{scene}.json", Key.F1);
        }
        data.Add("Scenes/Arena.json", Key.F11);
        // Long log lines and a toast on top of a readout.
        data.Add("Scenes/Arena.json", Key.F9);
        return data;
    }

    [Theory]
    [MemberData(nameof(Frames))]
    public void No_two_panels_overlap(string scene, Key? pressed)
    {
        using var display = new VirtualDisplay();
        string? before = Environment.GetEnvironmentVariable("DISPLAY");
        SetDisplay(display.Name);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Width, Height, "layout");
        try
        {
            using var demo = new DemoHost(scene, 1f / 60f);
            using var overlay = new OverlayDrawer(demo.Session);
            demo.Step(30);
            if (pressed is { } key) demo.Press(key);
            demo.Step(30);

            Raylib.BeginDrawing();
            overlay.Draw(Width, Height, 1f / 60f, 62, touchscreen: true);
            Raylib.EndDrawing();

            var panels = overlay.Panels;
            Assert.True(panels.Count >= 2, $"only {panels.Count} panels were drawn");
            foreach (var panel in panels)
                Assert.True(panel.X >= 0 && panel.Y >= 0 && panel.Right <= Width && panel.Bottom <= Height, $"{panel} leaves the window");
            for (int i = 0; i < panels.Count; i++)
                for (int j = i + 1; j < panels.Count; j++)
                    Assert.False(panels[i].Overlaps(panels[j]), $"{panels[i]} overlaps {panels[j]}");
        }
        finally
        {
            Raylib.CloseWindow();
            SetDisplay(before);
        }
    }

    // The window library reads the process's own environment, which Environment.SetEnvironmentVariable does not change.
    private static void SetDisplay(string? name)
    {
        if (name is null) unsetenv("DISPLAY");
        else setenv("DISPLAY", name, 1);
        Environment.SetEnvironmentVariable("DISPLAY", name);
    }

    [System.Runtime.InteropServices.DllImport("libc", CharSet = System.Runtime.InteropServices.CharSet.Ansi)]
    private static extern int setenv(string name, string value, int overwrite);

    [System.Runtime.InteropServices.DllImport("libc", CharSet = System.Runtime.InteropServices.CharSet.Ansi)]
    private static extern int unsetenv(string name);
}
