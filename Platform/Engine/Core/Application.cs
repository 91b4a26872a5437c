namespace Engine;

/// <summary>What the game may ask about the running application, and its request to quit.</summary>
public static class Application
{
    public static bool IsPlaying => State?.IsPlaying ?? false;
    public static bool IsEditor => State?.IsEditor ?? false;
    public static bool IsQuitting => State?.IsQuitting ?? false;

    public static bool IsReloadingCode
    {
        get => State?.IsReloadingCode ?? false;
        set { if (State is { } state) state.IsReloadingCode = value; }
    }

    /// <summary>The frame cap the program should keep; -1 means none.</summary>
    public static int TargetFrameRate
    {
        get => State?.TargetFrameRate ?? -1;
        set { if (State is { } state) state.TargetFrameRate = value; }
    }

    /// <summary>Raised once when the host starts quitting, before its last frame.</summary>
    public static event Action? Quitting
    {
        add { if (State is { } state) state.Quitting += value; }
        remove { if (State is { } state) state.Quitting -= value; }
    }

    /// <summary>Asks the program to quit; it ends its loop and calls <see cref="EngineHost.Quit"/> between frames.</summary>
    public static void Quit()
    {
        if (State is { } state) state.QuitRequested = true;
    }

    /// <summary>Whether the game asked to quit.</summary>
    public static bool QuitRequested => State?.QuitRequested ?? false;

    /// <summary>The full path of the content folder, or the program's folder when the host has none.</summary>
    public static string DataPath => EngineHost.Current?.Options.ContentRoot is { } root ? Path.GetFullPath(root) : AppContext.BaseDirectory;

    /// <summary>The operating system family the program runs on: "Linux", "Windows", "macOS" or "Other".</summary>
    public static string PlatformName =>
        OperatingSystem.IsLinux() ? "Linux"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Other";

    private static ApplicationState? State => EngineHost.Current?.Application;
}
