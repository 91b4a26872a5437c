using System.Diagnostics;

namespace Desktop.Tests.Run;

public class DesktopRunTests
{
    [Theory]
    [InlineData(null)]
    // Its resolution scaler renders at a size of its own, stretched over the window.
    [InlineData("Scenes/Systems.json")]
    public void A_few_fixed_frames_of_the_demo_write_a_screenshot_that_shows_a_scene(string? scene)
    {
        using var display = new VirtualDisplay();
        string shot = Path.Combine(Path.GetTempPath(), $"desktop-run-{Guid.NewGuid():N}.png");
        try
        {
            string[] args = ["--frames", "5", "--screenshot", shot, "--fixed-delta", "0.016"];
            var (exitCode, output) = RunDesktop(display.Name, scene is null ? args : [.. args, "--scene", scene]);

            Assert.True(exitCode == 0, $"the program exited with {exitCode}:\n{output}");
            Assert.True(File.Exists(shot), $"no screenshot was written:\n{output}");
            var image = PngImage.Read(shot);
            Assert.True(image.Width >= 320 && image.Height >= 200, $"screenshot is only {image.Width}×{image.Height}");

            // A blank or single-colour frame fails; the demo shows sky, ground and coloured shapes.
            var counts = new Dictionary<uint, int>();
            for (int y = 0; y < image.Height; y += 2)
                for (int x = 0; x < image.Width; x += 2)
                    counts[image.Pixel(x, y)] = counts.GetValueOrDefault(image.Pixel(x, y)) + 1;
            int sampled = counts.Values.Sum();
            Assert.True(counts.Count >= 4, $"only {counts.Count} colours in the screenshot");
            Assert.True(counts.Values.Max() < sampled * 0.9, "one colour covers nine tenths of the screenshot");
        }
        finally
        {
            File.Delete(shot);
        }
    }

    [Theory]
    // frame of the replay, a point inside the displaced knob (beside the finger's mark), whether it is blue
    [InlineData(40, 222, 510, false)]    // the movement pad's yellow knob, pushed up 60 px from the press
    [InlineData(100, 1062, 570, true)]   // the orbit pad's blue knob, pushed right 40 px
    public void The_pads_replay_shows_each_pad_mid_drag_with_its_knob_displaced(int frame, int x, int y, bool blue)
    {
        using var display = new VirtualDisplay();
        string shot = Path.Combine(Path.GetTempPath(), $"touch-pads-{Guid.NewGuid():N}.png");
        try
        {
            var (exitCode, output) = RunDesktop(display.Name, "--scene", "Scenes/TouchPads.json", "--script", "Content/Replays/TouchPads.txt",
                "--fixed-delta", "0.0166667", "--frames", frame.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot);

            Assert.True(exitCode == 0, $"the program exited with {exitCode}:\n{output}");
            var image = PngImage.Read(shot);
            Assert.Equal((1280, 720), (image.Width, image.Height));
            uint pixel = image.Pixel(x, y) >> (8 * (image.Channels - 3));   // drop the alpha, when there is one
            int r = (int)(pixel >> 16) & 0xFF, g = (int)(pixel >> 8) & 0xFF, b = (int)pixel & 0xFF;
            Assert.True(blue ? b > 200 && r < 150 : r > 200 && g > 150 && b < 130, $"pixel at ({x}, {y}) is ({r}, {g}, {b})");
        }
        finally
        {
            File.Delete(shot);
        }
    }

    [Fact]
    public void Screenshots_save_each_frame_named_and_nothing_else()
    {
        using var display = new VirtualDisplay();
        string folder = Path.Combine(Path.GetTempPath(), $"desktop-shots-{Guid.NewGuid():N}");
        try
        {
            var (exitCode, output) = RunDesktop(display.Name, "--frames", "6", "--fixed-delta", "0.016",
                "--screenshots", "2,5", Path.Combine(folder, "frame-{0}.png"));

            Assert.True(exitCode == 0, $"the program exited with {exitCode}:\n{output}");
            Assert.Equal(["frame-2.png", "frame-5.png"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
            foreach (string shot in Directory.GetFiles(folder))
                Assert.Equal((1280, 720), (PngImage.Read(shot).Width, PngImage.Read(shot).Height));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_screenshot_path_that_cannot_be_written_is_logged_and_the_run_fails()
    {
        using var display = new VirtualDisplay();
        // A file where the screenshot's folder would have to be.
        string blocker = Path.GetTempFileName();
        try
        {
            var (exitCode, output) = RunDesktop(display.Name, "--frames", "2", "--fixed-delta", "0.016",
                "--screenshot", Path.Combine(blocker, "shot.png"));

            Assert.True(exitCode == 1, $"the program exited with {exitCode}:\n{output}");
            Assert.Contains("Could not save the screenshot", output);
        }
        finally
        {
            File.Delete(blocker);
        }
    }

    [Theory]
    [InlineData(null, "Scenes/NoSuchScene.json: scene file not found")]
    [InlineData("{ \"objects\": [ { \"name\": ", "malformed")]
    public void A_scene_that_cannot_be_loaded_is_shown_over_the_plaza_and_a_counted_run_exits_1(string? text, string message)
    {
        using var display = new VirtualDisplay();
        string scene = "Scenes/NoSuchScene.json";
        if (text is not null)
        {
            scene = Path.Combine(Path.GetTempPath(), $"broken-{Guid.NewGuid():N}.json");
            File.WriteAllText(scene, text);
        }
        try
        {
            var (exitCode, output) = RunDesktop(display.Name, "--scene", scene, "--frames", "3", "--fixed-delta", "0.016");

            Assert.True(exitCode == 1, $"the program exited with {exitCode}:\n{output}");
            Assert.Contains(message, output);
            Assert.Contains("Scene \"Plaza\" loaded", output);
        }
        finally
        {
            if (text is not null) File.Delete(scene);
        }
    }

    [Fact]
    public void Without_a_display_the_program_says_so_and_fails_cleanly()
    {
        var (exitCode, output) = RunDesktop(null, "--frames", "2");

        Assert.True(exitCode == 1, $"the program exited with {exitCode}:\n{output}");
        Assert.Contains("No display to open the window on", output);
    }

    [Theory]
    [InlineData(0, "--fixed-delta", "--help")]
    [InlineData(0, "--screenshot", "-h")]
    [InlineData(2, "--scene", "--sceen")]
    [InlineData(2, "--frames", "--frames")]
    // The check needs no window at all.
    [InlineData(0, "Checked 2 files: no problems.", "--check", "Scenes/Arena.json", "Assets/Melee/Skills/GuardBash.json")]
    [InlineData(1, "Error: Scenes/Nowhere.json: no such file", "--check", "Scenes/Nowhere.json")]
    public void The_command_line_is_checked_before_any_window_opens(int expectedExit, string expectedText, params string[] arguments)
    {
        var (exitCode, output) = RunDesktop(null, arguments);

        Assert.True(exitCode == expectedExit, $"the program exited with {exitCode}:\n{output}");
        Assert.Contains(expectedText, output);
    }

    [Fact]
    public void A_display_that_no_server_answers_on_is_named_and_the_program_fails_cleanly()
    {
        int number = Enumerable.Range(600, 300).First(n => DisplayCheck.Problem($":{n}", null) is not null);

        var (exitCode, output) = RunDesktop($":{number}", "--frames", "2");

        Assert.True(exitCode == 1, $"the program exited with {exitCode}:\n{output}");
        Assert.Contains($"No X server answers on DISPLAY \":{number}\"", output);
    }

    [Fact]
    public void A_script_that_cannot_be_read_fails_the_run()
    {
        using var display = new VirtualDisplay();
        string missing = Path.Combine(Path.GetTempPath(), $"no-such-script-{Guid.NewGuid():N}.txt");

        var (exitCode, output) = RunDesktop(display.Name, "--frames", "2", "--script", missing);

        Assert.True(exitCode == 1, $"the program exited with {exitCode}:\n{output}");
        Assert.Contains($"Input script \"{missing}\" could not be read", output);
    }

    // Without a data option the saves go to the user's data folder, made when the home has none yet; with one,
    // to the folder named. Neither touches the working directory.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_lands_in_the_data_folder_even_when_it_does_not_exist_yet(bool givenFolder)
    {
        using var display = new VirtualDisplay();
        string home = Path.Combine(Path.GetTempPath(), $"desktop-home-{Guid.NewGuid():N}");
        string script = Path.Combine(Path.GetTempPath(), $"save-script-{Guid.NewGuid():N}.txt");
        File.WriteAllText(script, "2 key f5 down  # save slot 1\n3 key F5 up\n");
        string given = Path.Combine(home, "chosen");
        string expected = givenFolder
            ? Path.Combine(given, "saves", "slot-1.json")
            : Path.Combine(home, ".local", "share", DataFolder.ProgramFolder, "saves", "slot-1.json");
        string[] args = ["--frames", "8", "--fixed-delta", "0.016", "--script", script,
            "--scene", Path.Combine(RepositoryPaths.Root, "Tests", "Desktop.Tests", "Run", "SaveKeysScene.json")];
        if (givenFolder) args = [.. args, "--data", given];
        try
        {
            Directory.CreateDirectory(home);
            var (exitCode, output) = RunDesktop(display.Name, new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = null }, args);

            Assert.True(exitCode == 0, $"the program exited with {exitCode}:\n{output}");
            Assert.True(File.Exists(expected), $"no save at {expected}:\n{output}");
            Assert.False(Directory.Exists(Path.Combine(RepositoryPaths.Root, DataFolder.ProgramFolder)), "a save folder appeared in the working directory");
        }
        finally
        {
            File.Delete(script);
            if (Directory.Exists(home)) Directory.Delete(home, recursive: true);
        }
    }

    // The yard's board lights a condition's line in green; just after the replay's first block the guard's block
    // line is lit beside the equipped line, which is lit from the start.
    [Fact]
    public void The_yard_board_lights_the_block_line_after_the_guard_blocks()
    {
        using var display = new VirtualDisplay();
        int before = LitPixels(display.Name, 15);
        int after = LitPixels(display.Name, 75);

        Assert.True(before > 0, "the equipped line should be lit from the start");
        Assert.True(after > before * 3 / 2, $"{after} lit pixels after the block against {before} before it");
    }

    private static int LitPixels(string display, int frames)
    {
        string shot = Path.Combine(Path.GetTempPath(), $"desktop-yard-{Guid.NewGuid():N}.png");
        try
        {
            var (exitCode, output) = RunDesktop(display, "--scene", "Scenes/MeleeScripting.json", "--script", "Content/Replays/MeleeScripting.txt",
                "--fixed-delta", "0.0166667", "--frames", frames.ToString(), "--screenshot", shot);
            Assert.True(exitCode == 0, $"the program exited with {exitCode}:\n{output}");
            var image = PngImage.Read(shot);
            int lit = 0;
            for (int y = 0; y < image.Height / 2; y++)
                for (int x = image.Width / 2; x < image.Width; x++)
                    if ((image.Channels == 4 ? image.Pixel(x, y) >> 8 : image.Pixel(x, y)) == 0x5AE66E) lit++;
            return lit;
        }
        finally
        {
            File.Delete(shot);
        }
    }

    private static (int ExitCode, string Output) RunDesktop(string? display, params string[] args) =>
        RunDesktop(display, new Dictionary<string, string?>(), args);

    /// <param name="environment">Variables set for the program; a null value removes one. Unless they say
    /// otherwise, the user's data folder is a throw-away one.</param>
    private static (int ExitCode, string Output) RunDesktop(string? display, IReadOnlyDictionary<string, string?> environment, params string[] args)
    {
        string data = Path.Combine(Path.GetTempPath(), $"desktop-data-{Guid.NewGuid():N}");
        try
        {
            return RunDesktop(display, data, environment, args);
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }

    private static (int ExitCode, string Output) RunDesktop(string? display, string userData, IReadOnlyDictionary<string, string?> environment, string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = RepositoryPaths.Root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(Desktop.Program).Assembly.Location);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        if (display is null)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        else start.Environment["DISPLAY"] = display;
        start.Environment["XDG_DATA_HOME"] = userData;
        foreach (var (name, value) in environment)
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }

        using var process = Process.Start(start)!;
        var errors = new System.Text.StringBuilder();
        process.ErrorDataReceived += (_, e) => errors.AppendLine(e.Data);
        process.BeginErrorReadLine();
        string output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            return (-1, output + "\n(the program did not finish within two minutes)");
        }
        process.WaitForExit();
        return (process.ExitCode, output + errors);
    }
}
