using Desktop.Overlay;
using Desktop.Input;
using Desktop.Drawing;
using Engine;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop;

/// <summary>Opens the window, boots the engine on a scene, and runs one engine frame per drawn frame.</summary>
internal static class Program
{
    private const string Title = "Touch action game";

    private static int Main(string[] args)
    {
        var options = DesktopOptions.Parse(args, out string? error);
        if (options is null)
        {
            Console.Error.WriteLine(error);
            return 2;
        }
        // The native window layer crashes the process when it finds no display, so say so first.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.Error.WriteLine("No display to open the window on: DISPLAY and WAYLAND_DISPLAY are both unset.");
            return 1;
        }
        string? content = ContentFolder.Find();
        if (content is null)
        {
            Console.Error.WriteLine("No Content folder (with a Scenes folder inside) was found above the program or the working directory.");
            return 1;
        }

        using var host = new EngineHost(new EngineOptions
        {
            ContentRoot = content,
            DataRoot = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "TouchActionGame"),
            Assemblies = GameAssemblies.Load(),
        });
        Log.Received += PrintToConsole;
        host.Boot();
        GraphicsSettings.Pipeline = new DesktopPipeline();
        var script = options.Script is null ? null : InputScript.Load(options.Script);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(Screen.Width, Screen.Height, Title);
        // Esc closes the menu or the help first, so the window library must not quit on it.
        Raylib.SetExitKey(KeyboardKey.Null);
        bool loadFailed;
        try
        {
            using var session = new DesktopSession(host);
            session.Start(options.Scene);
            Run(host, session, options, script);
            loadFailed = session.LoadFailed;
        }
        finally
        {
            Raylib.CloseWindow();
        }
        // A run with a frame count is a check: a scene that did not load fails it.
        return loadFailed && options.Frames > 0 ? 1 : 0;
    }

    private static void Run(EngineHost host, DesktopSession session, DesktopOptions options, InputScript? script)
    {
        using var view = new GameView();
        using var scene = new SceneDrawer();
        using var overlay = new OverlayDrawer(session);
        var live = new LiveInput();
        int frame = 0, frameCap = -1;
        bool saved = false;

        while (!Raylib.WindowShouldClose() && !Application.QuitRequested)
        {
            int cap = Application.TargetFrameRate > 0 ? Application.TargetFrameRate : 60;
            if (cap != frameCap) Raylib.SetTargetFPS(frameCap = cap);

            int windowWidth = Raylib.GetScreenWidth(), windowHeight = Raylib.GetScreenHeight();
            frame++;
            if (script is not null) script.Feed(host.Input, frame);
            else live.Feed(host.Input, windowWidth, windowHeight);

            float realDelta = Raylib.GetFrameTime();
            float delta = options.FixedDelta > 0f ? options.FixedDelta : Math.Clamp(realDelta, 0f, host.Options.MaximumDeltaTime);
            session.Update(windowWidth, windowHeight, delta);
            host.Step(delta);

            view.Begin();
            Raylib.ClearBackground(new Raylib_cs.Color(120, 170, 220, 255));
            scene.Draw(view.Width, view.Height);
            GameView.End();

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            view.Present(windowWidth, windowHeight);
            overlay.Draw(windowWidth, windowHeight, delta, frame, host.Input.HasTouchscreen);
            bool last = options.Frames > 0 && frame >= options.Frames;
            if (last && options.Screenshot is { } shot)
            {
                GameView.SaveWindow(shot);
                saved = true;
            }
            Raylib.EndDrawing();
            if (last) break;
        }

        if (options.Screenshot is { } path && !saved && frame > 0) view.SavePicture(path);
        host.Quit();
    }

    private static void PrintToConsole(LogEntry entry)
    {
        var writer = entry.Level == LogLevel.Info ? Console.Out : Console.Error;
        writer.WriteLine($"[{entry.Frame}] {entry.Level}: {entry.Message}");
    }
}
