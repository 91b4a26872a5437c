using System.Diagnostics;

namespace Desktop.Tests.Run;

public class DesktopRunTests
{
    [Fact]
    public void A_few_fixed_frames_of_the_demo_write_a_screenshot_that_shows_a_scene()
    {
        using var display = new VirtualDisplay();
        string shot = Path.Combine(Path.GetTempPath(), $"desktop-run-{Guid.NewGuid():N}.png");
        try
        {
            var (exitCode, output) = RunDesktop(display.Name, "--frames", "5", "--screenshot", shot, "--fixed-delta", "0.016");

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

    [Fact]
    public void A_screenshot_path_that_cannot_be_written_is_logged_and_the_run_still_ends_well()
    {
        using var display = new VirtualDisplay();
        // A file where the screenshot's folder would have to be.
        string blocker = Path.GetTempFileName();
        try
        {
            var (exitCode, output) = RunDesktop(display.Name, "--frames", "2", "--fixed-delta", "0.016",
                "--screenshot", Path.Combine(blocker, "shot.png"));

            Assert.True(exitCode == 0, $"the program exited with {exitCode}:\n{output}");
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

    private static (int ExitCode, string Output) RunDesktop(string? display, params string[] args)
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
