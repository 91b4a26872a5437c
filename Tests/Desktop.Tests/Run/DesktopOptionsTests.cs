/*
 * Checks how DesktopOptions.Parse turns command-line arguments into options, an exit code and text
 * on two writers. Each test goes through the Parse helper at the end, which captures both writers
 * as strings. Parsing that succeeds gives options and exit code 0; help gives null options, also
 * with 0; a refusal gives null options, BadUsage and a message on the error writer. The messages
 * are matched by fragments, so changing their wording in the parser can break these tests.
 */
namespace Desktop.Tests.Run;

/// <summary>
/// Parse gets its writers as arguments, so nothing here redirects the console or starts a process.
/// </summary>
public class DesktopOptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        // --screenshots takes two values, the frame list and the path pattern; the other options
        // here take one, except --watch, which takes none.
        var (options, exitCode, _, error) = Parse(
            "--scene", "a.json", "--frames", "7", "--screenshot", "b.png", "--fixed-delta", "0.5", "--script", "c.txt", "--data", "d",
            "--device-ram", "2048", "--device-os", "Mac OS X 14", "--watch", "--screenshots", "1,2", "f{0}.png");

        Assert.Equal("", error);
        Assert.Equal(0, exitCode);
        Assert.NotNull(options);
        // The pattern is checked through its effect: PathOf(2) puts 2 into f{0}.png and gives
        // f2.png.
        Assert.Equal(("a.json", 7, "b.png", 0.5f, "c.txt", "d", 2048, "Mac OS X 14", true, "f2.png"),
            (options.Scene, options.Frames, options.Screenshot, options.FixedDelta, options.Script, options.Data, options.DeviceRamMB,
                options.DeviceOs, options.Watch, options.Shots?.PathOf(2)));
    }

    [Fact]
    public void Without_options_the_start_scene_runs_until_closed()
    {
        var (options, _, _, _) = Parse();

        Assert.NotNull(options);
        // Nulls mark options that were not given, while the numeric ones fall back to 0. A typed 0
        // is refused for --frames, --fixed-delta and --device-ram, so 0 in the result can only
        // mean absent.
        Assert.Equal((DesktopOptions.DefaultScene, 0, 0f, null, null, null, 0, null, false, null, null),
            (options.Scene, options.Frames, options.FixedDelta, options.Screenshot, options.Script, options.Data, options.DeviceRamMB,
                options.DeviceOs, options.Watch, options.Shots, options.Check));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_lists_every_option_and_stops_without_error(string help)
    {
        var (options, exitCode, output, error) = Parse(help);

        Assert.Null(options);
        Assert.Equal(0, exitCode);
        Assert.Equal("", error);
        // Help goes to the normal output, which is why the error text has to be empty.
        foreach (var name in new[] { "--scene", "--frames", "--screenshot", "--fixed-delta", "--script", "--data", "--device-ram", "--device-os", "--help" })
            Assert.Contains(name, output);
    }

    /// <summary>
    /// The limits come from the target types: 99999999999 is above int's 2147483647, and 1e39 is
    /// above float's maximum of about 3.4e38. NaN needs a case of its own, as it compares false
    /// with every number and can slip past a plain range check.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0", "--frames")]
    [InlineData("--frames", "2.5", "--frames")]
    [InlineData("--frames", "99999999999", "--frames")]
    [InlineData("--fixed-delta", "0", "--fixed-delta")]
    [InlineData("--fixed-delta", "NaN", "--fixed-delta")]
    [InlineData("--fixed-delta", "Infinity", "--fixed-delta")]
    [InlineData("--fixed-delta", "1e39", "--fixed-delta")]
    [InlineData("--screenshot", "", "--screenshot needs a value")]
    [InlineData("--scene", "", "--scene needs a value")]
    [InlineData("--script", "", "--script needs a value")]
    [InlineData("--data", "", "--data needs a value")]
    [InlineData("--device-ram", "0", "--device-ram")]
    [InlineData("--device-ram", "3GB", "--device-ram")]
    [InlineData("--device-os", "", "--device-os needs a value")]
    public void A_bad_value_is_refused_with_a_message_naming_the_option(string name, string value, string expected)
    {
        var (options, exitCode, _, error) = Parse(name, value);

        Assert.Null(options);
        Assert.Equal(DesktopOptions.BadUsage, exitCode);
        Assert.Contains(expected, error);
    }

    [Theory]
    [InlineData("--screenshot")]
    [InlineData("--frames")]
    public void An_option_without_its_value_is_refused(string name)
    {
        // The option stands last, so no argument is left to be its value; the valid --scene before
        // it does not rescue the parse.
        var (options, exitCode, _, error) = Parse("--scene", "a.json", name);

        Assert.Null(options);
        Assert.Equal(DesktopOptions.BadUsage, exitCode);
        Assert.Contains(name, error);
    }

    /// <summary>
    /// The typos cover a missing letter, a missing final letter, swapped letters and wrong case.
    /// The last one shows that option names are case-sensitive, yet the suggestion still finds
    /// --data.
    /// </summary>
    [Theory]
    [InlineData("--sene", "--scene")]
    [InlineData("--frame", "--frames")]
    [InlineData("--fixed-detla", "--fixed-delta")]
    [InlineData("--scrpt", "--script")]
    [InlineData("--DATA", "--data")]
    public void An_unknown_option_is_refused_with_the_nearest_one(string typed, string nearest)
    {
        var (options, exitCode, _, error) = Parse(typed, "x");

        Assert.Null(options);
        Assert.Equal(DesktopOptions.BadUsage, exitCode);
        Assert.Contains($"'{typed}'", error);
        Assert.Contains($"Did you mean {nearest}?", error);
    }

    [Fact]
    public void An_option_like_none_of_them_is_refused_with_the_list_of_options()
    {
        var (options, exitCode, _, error) = Parse("--speed", "2");

        Assert.Null(options);
        Assert.Equal(DesktopOptions.BadUsage, exitCode);
        // The whole list is matched, in order, so adding, removing or reordering an option in the
        // parser means editing this text.
        Assert.Contains("--speed is no option; the options are --help, --scene, --frames, --screenshot, --screenshots, --fixed-delta, --script, --data, --device-ram, --device-os, --watch, --check.", error);
    }

    /// <summary>
    /// Check has three states: null without the option, an empty list when it stands alone, and the
    /// named files otherwise. Joining an empty list gives "", which keeps the second state apart
    /// from the first in the comparison.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--check" }, "")]
    [InlineData(new[] { "--check", "Scenes/Arena.json", "Assets/Melee" }, "Scenes/Arena.json|Assets/Melee")]
    public void Check_takes_any_number_of_files(string[] args, string? files)
    {
        var (options, exitCode, _, _) = Parse(args);

        Assert.Equal(0, exitCode);
        Assert.Equal(files, options!.Check is { } named ? string.Join("|", named) : null);
    }

    [Fact]
    public void Screenshots_take_the_frames_in_order_and_a_pattern()
    {
        var (options, exitCode, _, error) = Parse("--screenshots", "240, 120,360,120", "shots/frame-{0:D4}.png", "--frames", "400");

        // The error text is the assertion's message, so a refusal shows its reason.
        Assert.True(exitCode == 0, error);
        // The list is trimmed, sorted and freed of duplicates: 240, 120, 360, 120 becomes 120,
        // 240, 360.
        Assert.Equal([120, 240, 360], options!.Shots!.Frames);
        // The placeholder accepts a .NET format, here D4, which pads 120 to 0120.
        Assert.Equal("shots/frame-0120.png", options.Shots.PathOf(120));
    }

    /// <summary>
    /// The expected text comes first because the remaining values go into the params array. They
    /// cover a word, a zero and an empty entry among the frames, patterns with no {0}, a wrong
    /// index or an unclosed brace, a missing pattern, and a frame 50 that a run of 20 frames would
    /// never reach.
    /// </summary>
    [Theory]
    [InlineData("frame numbers separated by commas", "120,x", "shots/{0}.png")]
    [InlineData("frame numbers separated by commas", "0,5", "shots/{0}.png")]
    [InlineData("frame numbers separated by commas", "120,", "shots/{0}.png")]
    [InlineData("with {0} where the frame number goes", "120,240", "shots/frame.png")]
    [InlineData("with {0} where the frame number goes", "120,240", "shots/{1}.png")]
    [InlineData("with {0} where the frame number goes", "120,240", "shots/{0.png")]
    [InlineData("'--screenshots'", "120,240")]
    [InlineData("--screenshots names frame 50, after the run's last frame (--frames 20).", "10,50", "f{0}.png", "--frames", "20")]
    public void Bad_screenshots_are_refused_with_what_is_wrong(string expected, params string[] values)
    {
        var (options, exitCode, _, error) = Parse(["--screenshots", .. values]);

        Assert.Null(options);
        Assert.Equal(DesktopOptions.BadUsage, exitCode);
        Assert.Contains(expected, error);
    }

    /// <summary>
    /// Runs the parser on in-memory writers and returns everything it produced, so a test can take
    /// just the parts it needs.
    /// </summary>
    private static (DesktopOptions? Options, int ExitCode, string Output, string Error) Parse(params string[] args)
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        // The out value is set by this call, so the tuple must be built after it.
        var options = DesktopOptions.Parse(args, output, error, out int exitCode);
        return (options, exitCode, output.ToString(), error.ToString());
    }
}
