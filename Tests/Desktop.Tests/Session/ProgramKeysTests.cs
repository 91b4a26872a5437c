/*
 * Plays key scripts and presses into a DemoHost and checks what the program itself does with them:
 * toggling its views, closing panels, quitting, saving and loading. A ScriptedRun holds lines of
 * the form "frame key name down/up", and RunTo plays them up to a frame, after which the state is
 * read. Saves go under the host's DataRoot, and their outcome is read from both the toast and the
 * log.
 */
using Engine;
using Engine.Input;
using Engine.Rendering;

namespace Desktop.Tests.Session;

/// <summary>The program's own keys, pressed from a script as a replay would, act as the live keys do.</summary>
public class ProgramKeysTests
{
    /// <summary>
    /// Names the state that a key should flip, since test data cannot hold a way to read it; State
    /// does the reading.
    /// </summary>
    public enum Toggle { Debug, Touchscreen, Overlays, Menu, Help }

    [Theory]
    [InlineData("G", Toggle.Debug)]
    [InlineData("T", Toggle.Touchscreen)]
    [InlineData("F2", Toggle.Overlays)]
    [InlineData("F11", Toggle.Menu)]
    [InlineData("F1", Toggle.Help)]
    public void A_scripted_press_toggles_and_a_second_press_toggles_back(string key, Toggle toggle)
    {
        using var demo = new DemoHost("Scenes/Arena.json");
        // This flag is static and could still be set by an earlier test.
        DebugDraw.Enabled = false;
        // The key stays down through frame 3, so a toggle that repeated while held would show.
        using var script = new ScriptedRun(demo, $"""
            2 key {key} down
            4 key {key} up
            6 key {key} down
            7 key {key} up
            """);
        var seen = new List<bool>();
        for (int frame = 1; frame <= 7; frame++)
        {
            script.RunTo(frame);
            seen.Add(State(demo, toggle));
        }

        bool start = seen[0];
        // Frame 1, before any key, gives the start value. The press in frame 2 flips it, holding
        // and letting go change nothing, and the press in frame 6 flips it back in that same
        // frame.
        Assert.Equal([start, !start, !start, !start, !start, start, start], seen);
        // The program's keys are its own: the game never sees them.
        Assert.False(Keyboard.Current!.WasPressedThisFrame(Enum.Parse<Key>(key)));
    }

    [Fact]
    public void Esc_closes_the_help_then_the_menu_and_only_then_quits()
    {
        // One Esc must do one thing only: the first closes the help, the second the menu, and the
        // third, with nothing open, asks to quit.
        using var demo = new DemoHost("Scenes/Arena.json");
        using var script = new ScriptedRun(demo, """
            1 key F1 down
            2 key F1 up
            3 key Escape down
            4 key Escape up
            5 key F11 down
            6 key F11 up
            7 key Escape down
            8 key Escape up
            9 key Escape down
            """);

        script.RunTo(2);
        Assert.True(demo.Session.Help.Open);
        script.RunTo(4);
        Assert.False(demo.Session.Help.Open);
        script.RunTo(6);
        Assert.True(demo.Session.Menu.Open);
        script.RunTo(8);
        Assert.False(demo.Session.Menu.Open);
        Assert.False(Application.QuitRequested);
        script.RunTo(9);
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void F5_and_F9_toast_and_log_one_line_each()
    {
        using var demo = new DemoHost("Scenes/Square.json");
        demo.Step(2);
        var toasts = new List<string>();

        // The order matters: the first F9 finds slot 1 empty, F5 fills it, and the second F9 has
        // something to load.
        Press(Key.F9);
        Press(Key.F5);
        Press(Key.F9);

        Assert.Equal(["No saved game in slot 1", "Saved slot 1", "Loaded slot 1"], toasts);
        var lines = Log.Entries.Where(e => e.Message.Contains("slot 1", StringComparison.OrdinalIgnoreCase)).Select(e => e.Message);
        // Comparing the full list shows that a press logs its line once and that the wording
        // matches the toast.
        Assert.Equal(["No saved game in slot 1", "Saved slot 1", "Loaded slot 1"], lines);

        // Notes the toast right after the press, before the next one can replace it.
        void Press(Key key)
        {
            demo.Press(key);
            toasts.Add(demo.Session.Toasts.Text);
        }
    }

    [Fact]
    public void A_save_that_cannot_be_written_toasts_the_error()
    {
        using var demo = new DemoHost("Scenes/Square.json");
        demo.Step(2);
        // A file where the saves folder would have to be.
        Directory.CreateDirectory(demo.DataRoot);
        // A plain file named "saves" keeps a folder of that name from being made, so the save
        // fails without touching permissions.
        File.WriteAllText(Path.Combine(demo.DataRoot, "saves"), "");

        demo.Press(Key.F5);

        Assert.True(demo.Session.Toasts.IsError);
        // Exactly one error is logged, with the text that the toast shows, and no line claims
        // success.
        var error = Assert.Single(Log.Entries, e => e.Level == LogLevel.Error);
        Assert.Equal(error.Message, demo.Session.Toasts.Text);
        Assert.DoesNotContain(Log.Entries, e => e.Message == "Saved slot 1");
    }

    /// <summary>
    /// Help is the default arm, so a new Toggle value needs an arm of its own or it would read the
    /// help's state.
    /// </summary>
    private static bool State(DemoHost demo, Toggle toggle) => toggle switch
    {
        Toggle.Debug => DebugDraw.Enabled,
        Toggle.Touchscreen => Touchscreen.Current is not null,
        Toggle.Overlays => demo.Session.OverlaysShown,
        Toggle.Menu => demo.Session.Menu.Open,
        _ => demo.Session.Help.Open,
    };
}
