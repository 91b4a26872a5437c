/*
 * Runs the real program from start to exit and judges it by exit code, printed text and the files
 * it leaves. Tests that draw open a VirtualDisplay, pass its name to DesktopProgram.Run, and read
 * the screenshot back with PngImage to count or sample colours. A fixed delta, a frame count and
 * often a replay script settle which moment is pictured, so changing a scene, a replay or the
 * frame size can move what a test looks for. Other tests run without a usable display and check
 * that the program explains itself and fails.
 */
using System.Diagnostics;

namespace Desktop.Tests.Run;

/// <summary>
/// Files go under temporary names holding a fresh Guid, so runs do not meet each other's
/// screenshots. The display lives until the test method ends, and so outlasts the child process.
/// </summary>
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
            // A null scene leaves the option out, which tests the default start scene.
            var (exitCode, output) = DesktopProgram.Run(display.Name, scene is null ? args : [.. args, "--scene", scene]);

            // The program's output is part of the message, because the child's log is the only
            // trace of why it failed.
            Assert.True(exitCode == 0, $"the program exited with {exitCode}:\n{output}");
            Assert.True(File.Exists(shot), $"no screenshot was written:\n{output}");
            var image = PngImage.Read(shot);
            Assert.True(image.Width >= 320 && image.Height >= 200, $"screenshot is only {image.Width}×{image.Height}");

            // A blank or single-colour frame fails; the demo shows sky, ground and coloured shapes.
            var counts = new Dictionary<uint, int>();
            // Every second pixel in each direction is enough: a 1280×720 picture gives 640 × 360 =
            // 230400 samples, of which one colour must hold fewer than 207360.
            for (int y = 0; y < image.Height; y += 2)
                for (int x = 0; x < image.Width; x += 2)
                    counts[image.Pixel(x, y)] = counts.GetValueOrDefault(image.Pixel(x, y)) + 1;
            int sampled = counts.Values.Sum();
            Assert.True(counts.Count >= 4, $"only {counts.Count} colours in the screenshot");
            Assert.True(counts.Values.Max() < sampled * 0.9, "one colour covers nine tenths of the screenshot");
        }
        finally
        {
            // File.Delete does nothing when the file is missing, so a run that wrote no screenshot
            // still reports its own failure.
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
            // Frames last about a sixtieth of a second, so frame 40 lies some 0.67 s into the
            // replay and frame 100 some 1.67 s.
            var (exitCode, output) = DesktopProgram.Run(display.Name, "--scene", "Scenes/TouchPads.json", "--script", "Content/Replays/TouchPads.txt",
                "--fixed-delta", "0.0166667", "--frames", frame.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot);

            Assert.True(exitCode == 0, $"the program exited with {exitCode}:\n{output}");
            var image = PngImage.Read(shot);
            // The points to sample are absolute pixels, so they mean something only at this exact
            // size.
            Assert.Equal((1280, 720), (image.Width, image.Height));
            // The first channel sits highest in the packed value. Three channels shift by 0 and
            // four by 8, which leaves red, green and blue in the low 24 bits either way.
            uint pixel = image.Pixel(x, y) >> (8 * (image.Channels - 3));   // drop the alpha, when there is one
            int r = (int)(pixel >> 16) & 0xFF, g = (int)(pixel >> 8) & 0xFF, b = (int)pixel & 0xFF;
            // The ranges are wide enough for blending at the knob but keep the two colours apart:
            // yellow needs blue below 130, blue needs it above 200.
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
        // The folder is not created here, so the program has to make it before saving.
        string folder = Path.Combine(Path.GetTempPath(), $"desktop-shots-{Guid.NewGuid():N}");
        try
        {
            var (exitCode, output) = DesktopProgram.Run(display.Name, "--frames", "6", "--fixed-delta", "0.016",
                "--screenshots", "2,5", Path.Combine(folder, "frame-{0}.png"));

            Assert.True(exitCode == 0, $"the program exited with {exitCode}:\n{output}");
            // GetFiles promises no order, hence the sort. Comparing the full list also proves that
            // the other four of the six frames left no file.
            Assert.Equal(["frame-2.png", "frame-5.png"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
            foreach (string shot in Directory.GetFiles(folder))
                Assert.Equal((1280, 720), (PngImage.Read(shot).Width, PngImage.Read(shot).Height));
        }
        finally
        {
            // A run that failed early may not have made the folder, and Directory.Delete would
            // then throw and hide the real failure.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_node_yard_replay_paints_the_aimed_crate_green_by_frame_195()
    {
        using var display = new VirtualDisplay();
        string shot = Path.Combine(Path.GetTempPath(), $"node-yard-{Guid.NewGuid():N}.png");
        try
        {
            // The replay is cut at frame 195, about 3.25 s in; the picture shows the state reached
            // by then.
            var (exitCode, output) = DesktopProgram.Run(display.Name, "--scene", "Scenes/Nodes.json", "--script", "Content/Replays/Nodes.txt",
                "--frames", "195", "--fixed-delta", "0.0166667", "--screenshot", shot);

            Assert.True(exitCode == 0, $"the program exited with {exitCode}:\n{output}");
            // The sample point is a fraction of the picture's size, so it follows the resolution:
            // at 1280×720 it is pixel (629, 334).
            var image = PngImage.Read(shot);
            // The crate stands just left of and above the crosshair at the centre of the view.
            uint pixel = image.Pixel((int)(image.Width * 0.492f), (int)(image.Height * 0.465f));
            int r = (int)(pixel >> 16 & 0xFF), g = (int)(pixel >> 8 & 0xFF), b = (int)(pixel & 0xFF);
            // With an alpha channel each colour sits eight bits higher, so the values just read
            // are replaced.
            if (image.Channels == 4) (r, g, b) = ((int)(pixel >> 24 & 0xFF), (int)(pixel >> 16 & 0xFF), (int)(pixel >> 8 & 0xFF));
            // Green must lead both other channels by more than 60, which allows for shading; grey
            // or white has no such lead.
            Assert.True(g > r + 60 && g > b + 60, $"the crate's pixel is ({r}, {g}, {b}), not green");
        }
        finally
        {
            File.Delete(shot);
        }
    }

    [Fact]
    public void A_screenshot_path_that_cannot_be_written_is_logged_and_the_run_fails()
    {
        using var display = new VirtualDisplay();
        // A file where the screenshot's folder would have to be.
        string blocker = Path.GetTempFileName();
        // The blocker is an existing file, so a path below it cannot be opened or its folder made,
        // whatever rights the test user has.
        try
        {
            var (exitCode, output) = DesktopProgram.Run(display.Name, "--frames", "2", "--fixed-delta", "0.016",
                "--screenshot", Path.Combine(blocker, "shot.png"));

            // The frames themselves run normally; the lost screenshot alone turns the exit code to
            // 1.
            Assert.True(exitCode == 1, $"the program exited with {exitCode}:\n{output}");
            Assert.Contains("Could not save the screenshot", output);
        }
        finally
        {
            File.Delete(blocker);
        }
    }

    /// <summary>
    /// The null text stands for a file that does not exist; the other is JSON cut off in the middle
    /// of an object.
    /// </summary>
    [Theory]
    [InlineData(null, "Scenes/NoSuchScene.json: scene file not found")]
    [InlineData("{ \"objects\": [ { \"name\": ", "malformed")]
    public void A_scene_that_cannot_be_loaded_is_shown_over_the_plaza_and_a_counted_run_exits_1(string? text, string message)
    {
        using var display = new VirtualDisplay();
        string scene = "Scenes/NoSuchScene.json";
        if (text is not null)
        {
            // An absolute path lets the broken scene stay out of the repository's content.
            scene = Path.Combine(Path.GetTempPath(), $"broken-{Guid.NewGuid():N}.json");
            File.WriteAllText(scene, text);
        }
        try
        {
            var (exitCode, output) = DesktopProgram.Run(display.Name, "--scene", scene, "--frames", "3", "--fixed-delta", "0.016");

            Assert.True(exitCode == 1, $"the program exited with {exitCode}:\n{output}");
            Assert.Contains(message, output);
            // Both messages are needed: the error must be reported, and the fallback scene must
            // still load so that there is something to show it over.
            Assert.Contains("Scene \"Plaza\" loaded", output);
        }
        finally
        {
            // Only the broken scene was written by this test; the missing one has nothing to
            // delete.
            if (text is not null) File.Delete(scene);
        }
    }

    [Fact]
    public void Without_a_display_the_program_says_so_and_fails_cleanly()
    {
        // A null display removes the display variables from the child, whatever the test run
        // itself inherited.
        var (exitCode, output) = DesktopProgram.Run(null, "--frames", "2");

        Assert.True(exitCode == 1, $"the program exited with {exitCode}:\n{output}");
        Assert.Contains("No display to open the window on", output);
    }

    /// <summary>
    /// Each row gives the exit code, a text to find and then the arguments. The two rows with 2 are
    /// a misspelt option and an option without its value; the checks end with 0 or 1 depending on
    /// whether problems were found.
    /// </summary>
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
        // There is no display, so opening a window would end in the missing-display error instead
        // of the expected text.
        var (exitCode, output) = DesktopProgram.Run(null, arguments);

        Assert.True(exitCode == expectedExit, $"the program exited with {exitCode}:\n{output}");
        Assert.Contains(expectedText, output);
    }

    [Fact]
    public void A_display_that_no_server_answers_on_is_named_and_the_program_fails_cleanly()
    {
        // Takes the first display number from 600 to 899 that the program's own check finds a
        // problem with, so a server that happens to run there is passed over. First throws if all
        // of them answer.
        int number = Enumerable.Range(600, 300).First(n => DisplayCheck.Problem($":{n}", null) is not null);

        var (exitCode, output) = DesktopProgram.Run($":{number}", "--frames", "2");

        Assert.True(exitCode == 1, $"the program exited with {exitCode}:\n{output}");
        Assert.Contains($"No X server answers on DISPLAY \":{number}\"", output);
    }

    [Fact]
    public void A_script_that_cannot_be_read_fails_the_run()
    {
        using var display = new VirtualDisplay();
        // The Guid makes the name new, so no leftover file can satisfy the run.
        string missing = Path.Combine(Path.GetTempPath(), $"no-such-script-{Guid.NewGuid():N}.txt");

        var (exitCode, output) = DesktopProgram.Run(display.Name, "--frames", "2", "--script", missing);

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
        // The key is written once as f5 and once as F5, and the first line ends in a comment, so
        // the script reader's tolerance for both is exercised too.
        File.WriteAllText(script, "2 key f5 down  # save slot 1\n3 key F5 up\n");
        string given = Path.Combine(home, "chosen");
        // With XDG_DATA_HOME unset, the XDG convention puts user data in .local/share under the
        // home folder; a given folder is used directly, without the program's own folder name
        // inside it.
        string expected = givenFolder
            ? Path.Combine(given, "saves", "slot-1.json")
            : Path.Combine(home, ".local", "share", DataFolder.ProgramFolder, "saves", "slot-1.json");
        string[] args = ["--frames", "8", "--fixed-delta", "0.016", "--script", script,
            "--scene", Path.Combine(RepositoryPaths.Root, "Tests", "Desktop.Tests", "Run", "SaveKeysScene.json")];
        if (givenFolder) args = [.. args, "--data", given];
        try
        {
            // Only the bare home is made. Neither chosen nor .local/share exists yet, so the
            // program must create the whole path down to the save.
            Directory.CreateDirectory(home);
            // The null removes the temporary data folder that DesktopProgram.Run sets by default;
            // if it stayed, the save would go there and never reach the home folder.
            var (exitCode, output) = DesktopProgram.Run(display.Name, new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = null }, args);

            Assert.True(exitCode == 0, $"the program exited with {exitCode}:\n{output}");
            Assert.True(File.Exists(expected), $"no save at {expected}:\n{output}");
            // The child's working directory is the repository root, so a relative save path would
            // show up here.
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
        // Both runs play the same replay from the start and differ only in where they stop, so the
        // added green comes from what happens between frames 15 and 75.
        int before = LitPixels(display.Name, 15);
        int after = LitPixels(display.Name, 75);

        Assert.True(before > 0, "the equipped line should be lit from the start");
        // A second lit line should add far more than noise, so half as many again is required. The
        // division is on integers: 101 before gives 303 / 2 = 151, and 152 or more after passes.
        Assert.True(after > before * 3 / 2, $"{after} lit pixels after the block against {before} before it");
    }

    // Slash 3's gold ribbon is translucent. Drawn into the picture with a plain alpha blend it would thin the
    // picture's own alpha, and the picture, presented over black, would show the ribbon darkened.
    [Fact]
    public void A_translucent_trail_keeps_its_brightness_over_the_floor()
    {
        using var display = new VirtualDisplay();
        string shot = Path.Combine(Path.GetTempPath(), $"desktop-trail-{Guid.NewGuid():N}.png");
        try
        {
            // Frame 446, about 7.4 s into the replay, is the moment at which the ribbon is looked
            // for.
            var (exitCode, output) = DesktopProgram.Run(display.Name, "--scene", "Scenes/Arena.json", "--script", "Content/Replays/Melee.txt",
                "--fixed-delta", "0.0166667", "--frames", "446", "--screenshot", shot);
            Assert.True(exitCode == 0, $"the program exited with {exitCode}:\n{output}");
            var image = PngImage.Read(shot);
            int gold = 0, seeThrough = 0;
            // The middle of the screen, clear of the panels: gold at 0.7 over the green floor is about (214, 186, 68).
            for (int y = image.Height / 4; y < image.Height * 3 / 4; y++)
                for (int x = image.Width / 4; x < image.Width * 3 / 4; x++)
                {
                    uint pixel = image.Pixel(x, y);
                    if (image.Channels == 4)
                    {
                        // Alpha is the lowest byte of a four-channel pixel; anything below 255
                        // means the picture itself has become translucent. A three-channel picture
                        // has no alpha, and the count stays 0.
                        if ((pixel & 0xFF) != 0xFF) seeThrough++;
                        pixel >>= 8;
                    }
                    uint r = pixel >> 16 & 0xFF, g = pixel >> 8 & 0xFF, b = pixel & 0xFF;
                    // The expected (214, 186, 68) passes each limit. A plain blend at 0.7 would
                    // leave an alpha of 0.7 × 0.7 + 0.3 = 0.79, and over black red would fall to
                    // about 169, below the 195 needed.
                    if (r > 195 && g > 165 && g < r && b < 100) gold++;
                }

            Assert.Equal(0, seeThrough);
            // A few gold pixels could come from something else in the view, so a patch of more
            // than 300 is required.
            Assert.True(gold > 300, $"only {gold} bright gold pixels of the ribbon");
        }
        finally
        {
            File.Delete(shot);
        }
    }

    // Mid-slash in the duel the sword's cyan ribbon covers a good part of the view; with no swing there is none.
    [Theory]
    [InlineData(150, 5000, int.MaxValue)]
    [InlineData(820, 0, 0)]
    public void The_duel_draws_the_swinging_swords_ribbon(int frames, int least, int most)
    {
        using var display = new VirtualDisplay();
        string shot = Path.Combine(Path.GetTempPath(), $"desktop-duel-{Guid.NewGuid():N}.png");
        try
        {
            var (exitCode, output) = DesktopProgram.Run(display.Name, "--scene", "Scenes/MeleeDuel.json", "--script", "Content/Replays/MeleeDuel.txt",
                "--fixed-delta", "0.0166667", "--frames", frames.ToString(), "--screenshot", shot);
            Assert.True(exitCode == 0, $"the program exited with {exitCode}:\n{output}");
            var image = PngImage.Read(shot);
            int cyan = 0;
            for (int y = 0; y < image.Height; y++)
                for (int x = 0; x < image.Width; x++)
                {
                    uint pixel = image.Channels == 4 ? image.Pixel(x, y) >> 8 : image.Pixel(x, y);
                    // Signed values matter for the differences below: r = 200 and g = 100 give
                    // -100, while unsigned arithmetic would wrap to a huge number and count the
                    // pixel as cyan.
                    int r = (int)(pixel >> 16 & 0xFF), g = (int)(pixel >> 8 & 0xFF), b = (int)(pixel & 0xFF);
                    // Cyan means that green and blue both lead red by more than 50, which leaves
                    // out white, grey and pure blue.
                    if (b > 150 && g - r > 50 && b - r > 50) cyan++;
                }

            Assert.InRange(cyan, least, most);
        }
        finally
        {
            File.Delete(shot);
        }
    }

    /// <summary>
    /// Plays the yard's replay for the given number of frames on an already open display, and
    /// counts the pixels in the board's lit green in the last picture. A failed run fails the
    /// calling test here, so a returned 0 does mean that no lit pixel was found.
    /// </summary>
    private static int LitPixels(string display, int frames)
    {
        string shot = Path.Combine(Path.GetTempPath(), $"desktop-yard-{Guid.NewGuid():N}.png");
        try
        {
            var (exitCode, output) = DesktopProgram.Run(display, "--scene", "Scenes/MeleeScripting.json", "--script", "Content/Replays/MeleeScripting.txt",
                "--fixed-delta", "0.0166667", "--frames", frames.ToString(), "--screenshot", shot);
            Assert.True(exitCode == 0, $"the program exited with {exitCode}:\n{output}");
            var image = PngImage.Read(shot);
            int lit = 0;
            // Only the upper right quarter is searched, at 1280×720 x from 640 to 1279 and y from
            // 0 to 359. The colour must equal (90, 230, 110) exactly, so softened letter edges do
            // not count, and changing the board's green by a single step would bring the count to
            // 0.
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
}
