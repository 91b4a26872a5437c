/*
 * Tests text scripts that replay input by frame number. A script is loaded from a file, Feed
 * applies the commands of one frame to the host's input, and Step then makes them visible through
 * Keyboard, Mouse and Touchscreen. Feed must therefore come before Step in each frame, and frames
 * count from 1. Problems in a script are expected as log errors rather than exceptions, so most
 * tests also check the log.
 */
using Desktop.Input;
using Engine;
using Engine.Input;

namespace Desktop.Tests.Input;

public class InputScriptTests
{
    [Fact]
    public void Commands_take_effect_in_their_frame_and_hold_until_changed()
    {
        using var host = new EngineHost(new EngineOptions());
        // The lines are deliberately out of frame order, so commands must be applied by their
        // number and not by their place in the file.
        var script = Load("""
            # a drag with finger 2 while W is held
            3 touch 2 100 50
            1 key W down
            4 touch 2 130 50
            6 release 2
            5 key W up
            2 mouse 10 20 left right
            4 scroll 2
            """);

        var seen = new List<(TouchPhase Phase, Vector2 Position, bool W, bool Left, float Scroll)>();
        for (int frame = 1; frame <= 6; frame++)
        {
            script.Feed(host.Input, frame);
            host.Step(0.016f);
            var touch = Touchscreen.Current!.Touches[2];
            var mouse = Mouse.Current!;
            seen.Add((touch.Phase, touch.Position, Keyboard.Current!.IsPressed(Key.W), mouse.Left, mouse.Scroll));
        }

        // Key, button and finger states last until a later command changes them, but scroll counts
        // for its own frame only: 2 in frame 4 and 0 in frame 5. The released finger keeps its
        // last position in the frame where it ends.
        Assert.Equal(
            [
                (TouchPhase.None, new Vector2(0f, 0f), true, false, 0f),
                (TouchPhase.None, new Vector2(0f, 0f), true, true, 0f),
                (TouchPhase.Began, new Vector2(100f, 50f), true, true, 0f),
                (TouchPhase.Moved, new Vector2(130f, 50f), true, true, 2f),
                (TouchPhase.Stationary, new Vector2(130f, 50f), false, true, 0f),
                (TouchPhase.Ended, new Vector2(130f, 50f), false, true, 0f),
            ],
            seen);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// "10", "+5" and "A,B" are forms that .NET enum parsing accepts as numbers or combined names;
    /// here they must be refused as unknown keys. Frame 0 and slot 10 lie just outside the allowed
    /// ranges.
    /// </summary>
    [Theory]
    [InlineData("touch 0 1 1", 2, "expected a frame number")]
    [InlineData("0 touch 0 1 1", 2, "expected a frame number")]
    [InlineData("1 touch 10 1 1", 2, "\"touch\" needs a slot 0..9 and x y")]
    [InlineData("1 touch 0 1 NaN", 2, "\"touch\" needs a slot 0..9 and x y")]
    [InlineData("1 key Nope down", 2, "unknown key \"Nope\"")]
    [InlineData("1 key 10 down", 2, "unknown key \"10\"")]
    [InlineData("1 key A,B down", 2, "unknown key \"A,B\"")]
    [InlineData("1 key +5 down", 2, "unknown key \"+5\"")]
    [InlineData("1 key W pressed", 2, "\"key\" needs a key name and down or up")]
    [InlineData("1 mouse 1 2 sideways", 2, "\"mouse\" needs x y")]
    [InlineData("1 jump", 2, "unknown command \"jump\"")]
    public void A_bad_line_is_logged_with_its_number_and_the_good_lines_still_replay(string bad, int line, string problem)
    {
        using var host = new EngineHost(new EngineOptions());
        var file = Path.Combine(Path.GetTempPath(), $"script-{Guid.NewGuid():N}.txt");
        File.WriteAllText(file, $"1 key Space down\n{bad}\n1 touch 1 5 6\n");
        try
        {
            var script = InputScript.Load(file)!;
            script.Feed(host.Input, 1);
            host.Step(0.016f);

            var error = Assert.Single(Log.Entries, e => e.Level == LogLevel.Error);
            Assert.Contains($"\"{file}\" line {line}: {problem}", error.Message);
            Assert.True(Keyboard.Current!.IsPressed(Key.Space));
            Assert.True(Touchscreen.Current!.Touches[1].IsInProgress);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void A_scroll_while_a_scripted_finger_is_down_lifts_it_first_and_then_pinches()
    {
        using var host = new EngineHost(new EngineOptions());
        var script = Load("""
            1 touch 0 500 300
            1 mouse 500 300
            2 scroll 1
            """);

        var seen = new List<(TouchPhase, Vector2)>();
        // Feed also runs in frames that have no commands, since the single scroll of frame 2 plays
        // out over the frames after it. The script never releases its finger, so it presses again
        // in frame 6.
        for (int frame = 1; frame <= 6; frame++)
        {
            script.Feed(host.Input, frame);
            host.Step(0.016f);
            seen.Add((Touchscreen.Current!.Touches[0].Phase, Touchscreen.Current!.Touches[0].Delta));
        }

        Assert.Equal(FakeTouchscreenTests.HeldFingerThenNotchUp, seen);
    }

    [Theory]
    [InlineData("/nonexistent/folder/script.txt")]
    [InlineData("")]
    public void A_script_that_cannot_be_read_is_logged_and_gives_none(string path)
    {
        using var host = new EngineHost(new EngineOptions());

        // An unreadable script gives null and exactly one logged error, so a caller has to handle
        // null.
        Assert.Null(InputScript.Load(path));

        Assert.Contains("could not be read", Assert.Single(Log.Entries, e => e.Level == LogLevel.Error).Message);
    }

    [Theory]
    [InlineData("W", Key.W)]
    [InlineData("w", Key.W)]
    [InlineData("SPACE", Key.Space)]
    [InlineData("leftShift", Key.LeftShift)]
    [InlineData("3", Key.Digit3)]
    [InlineData("0", Key.Digit0)]
    [InlineData("digit9", Key.Digit9)]
    [InlineData("f11", Key.F11)]
    [InlineData("rightbracket", Key.RightBracket)]
    public void Key_names_are_read_in_any_case_and_digits_alone(string word, Key expected)
    {
        using var host = new EngineHost(new EngineOptions());
        // The text after # shows that a comment may also follow a command on the same line.
        var script = Load($"1 key {word} down   # held from the first frame\n");

        script.Feed(host.Input, 1);
        host.Step(0.016f);

        Assert.True(Keyboard.Current!.IsPressed(expected));
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// A near miss gets one suggestion: "Entr" lacks a single letter of Enter. "Shift" is four
    /// letters short of LeftShift, too far for a guess, so the message lists the keys instead.
    /// </summary>
    [Theory]
    [InlineData("Spcae", "(did you mean Space?)")]
    [InlineData("Entr", "(did you mean Enter?)")]
    [InlineData("lefshift", "(did you mean LeftShift?)")]
    [InlineData("Shift", "the keys are A, B, C")]
    [InlineData("Shoot", "the keys are A, B, C")]
    public void An_unknown_key_name_gives_the_nearest_name_or_all_of_them(string word, string expected)
    {
        using var host = new EngineHost(new EngineOptions());

        Load($"1 key {word} down\n");

        string error = Assert.Single(Log.Entries, e => e.Level == LogLevel.Error).Message;
        Assert.Contains($"unknown key \"{word}\"", error);
        Assert.Contains(expected, error);
    }

    /// <summary>
    /// Goes through a real file, since InputScript loads from a path. The file is deleted before
    /// the script is used, so the script must be fully read by the time Load returns. The GUID
    /// keeps tests running side by side from sharing a file.
    /// </summary>
    private static InputScript Load(string text)
    {
        var file = Path.Combine(Path.GetTempPath(), $"script-{Guid.NewGuid():N}.txt");
        File.WriteAllText(file, text);
        try { return InputScript.Load(file)!; }
        finally { File.Delete(file); }
    }
}
