using System.Runtime.InteropServices;
using Raylib_cs;

namespace Desktop.Tests.Run;

/// <summary>A hidden window of the program's size on a virtual display, opened in the test's own process so the
/// overlay can be drawn and measured with the window library's font.</summary>
internal sealed class HiddenWindow : IDisposable
{
    public const int Width = 1280, Height = 720;

    private readonly VirtualDisplay _display = new();
    private readonly string? _before = Environment.GetEnvironmentVariable("DISPLAY");

    public HiddenWindow()
    {
        SetDisplay(_display.Name);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Width, Height, "test");
        // The program's own font, so text is measured as the program measures it.
        Desktop.Drawing.TextFont.Load();
    }

    public void Dispose()
    {
        Desktop.Drawing.TextFont.Unload();
        Raylib.CloseWindow();
        SetDisplay(_before);
        _display.Dispose();
    }

    // The window library reads the process's own environment, which Environment.SetEnvironmentVariable does not change.
    private static void SetDisplay(string? name)
    {
        if (name is null) unsetenv("DISPLAY");
        else setenv("DISPLAY", name, 1);
        Environment.SetEnvironmentVariable("DISPLAY", name);
    }

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int unsetenv(string name);
}
