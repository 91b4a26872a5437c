/*
 * Turns the command line into an exit code by way of a content check or a windowed run. Main
 * settles what can fail without a window first: options, display, content folder, data folder and
 * input script. It then boots the engine, opens the window and hands over to Run, which repeats
 * input, session update, engine step, sound and drawing until the window closes, the game quits or
 * the frame count is reached. The picture is drawn into a GameView, then presented on the window
 * with the overlay on top.
 */
using Desktop.Overlay;
using Desktop.Input;
using Desktop.Audio;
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
        var options = DesktopOptions.Parse(args, Console.Out, Console.Error, out int exitCode);
        if (options is null) return exitCode;
        if (options.Check is { } files)
            return ContentFolder.Find() is { } checkedContent
                ? ContentCheck.Run(checkedContent, files, Console.Out)
                : NoContent();
        // The native window layer crashes the process when it cannot reach the display, so ask first.
        if (OperatingSystem.IsLinux() && DisplayCheck.Problem(Environment.GetEnvironmentVariable("DISPLAY"),
                Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) is { } noDisplay)
        {
            Console.Error.WriteLine(noDisplay);
            return 1;
        }
        string? content = ContentFolder.Find();
        if (content is null) return NoContent();
        // False ends the run with the message; on true a message may still be set, and is then
        // printed below only as a warning.
        if (!DataFolder.TryPrepare(options.Data, DataFolder.UserData, out string? data, out string? dataProblem))
        {
            Console.Error.WriteLine(dataProblem);
            return 1;
        }
        if (dataProblem is not null) Console.Error.WriteLine(dataProblem);

        using var host = new EngineHost(new EngineOptions
        {
            ContentRoot = content,
            DataRoot = data,
            Assemblies = GameAssemblies.Load(),
            Device = Device(options),
        });
        // Hooked up before Boot, so that what the engine logs while booting reaches the console
        // too.
        Log.Received += PrintToConsole;
        host.Boot();
        GraphicsSettings.Pipeline = new DesktopPipeline();
        InputScript? script = null;
        // No script asked for leaves null and live input is used; one that was asked for but
        // cannot be loaded ends the run before a window opens.
        if (options.Script is not null && (script = InputScript.Load(options.Script)) is null) return 1;

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Must come before InitWindow, because multisampling can only be chosen when the window is
        // created.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(Screen.Width, Screen.Height, Title);
        // Esc closes the menu or the help first, so the window library must not quit on it.
        Raylib.SetExitKey(KeyboardKey.Null);
        TextFont.Load();
        try
        {
            using var session = new DesktopSession(host);
            session.Start(options.Scene);
            using var sounds = new SoundPlayback(new RaylibSoundOutput(), content);
            var watch = options.Watch ? new ContentWatch(content, session) : null;
            bool shotSaved = Run(host, session, sounds, watch, options, script);
            // A run with a frame count is a check: a scene that did not load fails it.
            return shotSaved && !(session.LoadFailed && options.Frames > 0) ? 0 : 1;
        }
        finally
        {
            // The using variables inside the try are disposed before this runs, sounds first and
            // then the session, so both go while the window still exists.
            TextFont.Unload();
            Raylib.CloseWindow();
        }
    }

    /// <summary>The frames; false when a screenshot asked for could not be written.</summary>
    private static bool Run(EngineHost host, DesktopSession session, SoundPlayback sounds, ContentWatch? watch, DesktopOptions options, InputScript? script)
    {
        using var view = new GameView();
        using var scene = new SceneDrawer();
        using var overlay = new OverlayDrawer(session);
        var interfaceDrawer = new UiDrawer();
        var live = new LiveInput();
        // The cap worked out below is always positive, so -1 makes the first pass set the frame
        // rate.
        int frame = 0, frameCap = -1;
        // Null until a picture is tried. Each later save runs first and is then combined with
        // this, so one failure keeps the result false: false, then a good save, gives false.
        bool? saved = null;

        while (!Raylib.WindowShouldClose() && !Application.QuitRequested)
        {
            int cap = Application.TargetFrameRate > 0 ? Application.TargetFrameRate : 60;
            if (cap != frameCap) Raylib.SetTargetFPS(frameCap = cap);

            int windowWidth = Raylib.GetScreenWidth(), windowHeight = Raylib.GetScreenHeight();
            // Counted before use, so the first frame is 1 for the script, the shots and the frame
            // limit.
            frame++;
            if (script is not null) script.Feed(host.Input, frame);
            else live.Feed(host.Input, windowWidth, windowHeight);

            watch?.Update();
            float realDelta = Raylib.GetFrameTime();
            // A fixed step is taken as given; real time is capped, so a long stall moves the game
            // on by MaximumDeltaTime at most.
            float delta = options.FixedDelta > 0f ? options.FixedDelta : Math.Clamp(realDelta, 0f, host.Options.MaximumDeltaTime);
            session.Update(windowWidth, windowHeight, delta);
            host.Step(delta);
            sounds.Update();

            view.Begin();
            Raylib.ClearBackground(new Raylib_cs.Color(120, 170, 220, 255));
            scene.Draw(view.Width, view.Height);
            interfaceDrawer.Draw(view.Height);
            GameView.End();

            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            view.Present(windowWidth, windowHeight);
            overlay.Draw(windowWidth, windowHeight, delta, frame, host.Input.HasTouchscreen);
            bool last = options.Frames > 0 && frame >= options.Frames;
            if (last && options.Screenshot is { } shot)
            {
                // Taken after the overlay is drawn and before EndDrawing swaps the buffers.
                saved = GameView.SaveWindow(shot) && saved != false;
            }
            if (options.Shots is { } shots && shots.Frames.Contains(frame))
                saved = GameView.SaveWindow(shots.PathOf(frame)) && saved != false;
            Raylib.EndDrawing();
            if (last) break;
        }

        // Covers a run that ended without reaching a frame count; this picture comes from the
        // view, so it lacks the overlay.
        if (options.Screenshot is { } path && !(options.Frames > 0 && frame >= options.Frames) && frame > 0)
            saved = view.SavePicture(path) && saved != false;
        host.Quit();
        return saved ?? true;
    }

    private static int NoContent()
    {
        Console.Error.WriteLine("No Content folder (with a Scenes folder inside) was found above the program or the working directory.");
        return 1;
    }

    // This machine, with what the command line says instead.
    private static DeviceInfo Device(DesktopOptions options)
    {
        var device = DeviceInfo.Desktop;
        // Zero or less keeps the desktop value.
        if (options.DeviceRamMB > 0) device = device with { SystemMemoryMB = options.DeviceRamMB };
        if (options.DeviceOs is { } system) device = device with { OperatingSystem = system };
        return device;
    }

    private static void PrintToConsole(LogEntry entry)
    {
        var writer = entry.Level == LogLevel.Info ? Console.Out : Console.Error;
        writer.WriteLine($"[{entry.Frame}] {entry.Level}: {entry.Message}");
    }
}
