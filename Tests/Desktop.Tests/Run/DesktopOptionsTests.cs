namespace Desktop.Tests.Run;

public class DesktopOptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var options = DesktopOptions.Parse(
            ["--scene", "a.json", "--frames", "7", "--screenshot", "b.png", "--fixed-delta", "0.5", "--script", "c.txt"], out string? error);

        Assert.Null(error);
        Assert.NotNull(options);
        Assert.Equal(("a.json", 7, "b.png", 0.5f, "c.txt"),
            (options.Scene, options.Frames, options.Screenshot, options.FixedDelta, options.Script));
    }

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
    [InlineData("--speed", "2", "Unknown option --speed")]
    public void A_bad_value_is_refused_with_a_message_naming_the_option(string name, string value, string expected)
    {
        Assert.Null(DesktopOptions.Parse([name, value], out string? error));
        Assert.Contains(expected, error);
    }

    [Fact]
    public void An_option_without_its_value_is_refused()
    {
        Assert.Null(DesktopOptions.Parse(["--frames", "3", "--screenshot"], out string? error));
        Assert.Equal("Option --screenshot needs a value.", error);
    }
}
