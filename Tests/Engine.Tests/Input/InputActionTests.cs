/*
 * Checks how an InputAction turns bindings into a value: a path names a device control, a
 * ProcessorChain reshapes what it reads, and the strongest binding wins. Most tests feed
 * host.Input, call Step to latch it and then call ReadValue, which works on the latched state. The
 * processor tests skip the action and call Parse and Apply directly. Bad paths and bad processor
 * text are expected to end in a warning in Log.Entries and not in an exception.
 */
using Engine.Input;

namespace Engine.Tests.Input;

public class InputActionTests
{
    /// <summary>
    /// The steps are joined by a comma, a line break and 26 spaces, so parsing succeeds only if
    /// white space between steps is skipped.
    /// </summary>
    private static readonly string TouchProcessors = string.Join(",\r\n" + new string(' ', 26),
        "invertVector2(invertX=false,invertY=true)", "scaleVector2(x=3,y=3)", "divideScreenSize", "divideDeltaTime");

    /// <summary>
    /// The 800 by 400 screen supplies the divisors for divideScreenSize: 120 / 800 and 60 / 400
    /// both give 0.15.
    /// </summary>
    private static EngineHost Host(bool touchscreen = true) =>
        new(new EngineOptions { HasTouchscreen = touchscreen, ScreenWidth = 800, ScreenHeight = 400 });

    [Fact]
    public void The_touch_processor_chain_parses_whole_and_applies_in_order()
    {
        using var host = Host();
        var action = new InputAction("Drag");
        action.AddBinding("<Touchscreen>/delta", TouchProcessors);
        action.Enable();
        host.Input.SetTouch(0, new Vector2(100, 100), true);
        host.Step(0.02f);
        host.Input.SetTouch(0, new Vector2(140, 80), true);
        // The first step only starts the touch, with zero delta. This one yields the movement, and
        // its 0.05 s is the time that divideDeltaTime uses, not the 0.02 s of the step before.
        host.Step(0.05f);

        // (40, -20) → invert y (40, 20) → ×3 (120, 60) → ÷ screen (0.15, 0.15) → ÷ 0.05 s (3, 3)
        var value = action.ReadValue<Vector2>();
        Assert.Equal(3f, value.x, 4);
        Assert.Equal(3f, value.y, 4);
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }

    /// <summary>
    /// Every row starts from (2, 3). Left-out arguments have defaults: both axes are inverted by a
    /// bare invertVector2, and a missing scale factor is 1, so y=2 gives (2, 6). Normalizing
    /// divides by the length 3.6056. The last row scales to (4, 6) and then inverts x only, giving
    /// (-4, 6).
    /// </summary>
    [Theory]
    [InlineData("invertVector2", -2f, -3f)]
    [InlineData("invertVector2(invertX=true, invertY=false)", -2f, 3f)]
    [InlineData("scaleVector2(x=0.5,y=-1)", 1f, -3f)]
    [InlineData("scaleVector2(y=2)", 2f, 6f)]
    [InlineData("normalizeVector2", 0.5547f, 0.8321f)]
    [InlineData(" scaleVector2(x=2,y=2) ,\n\t invertVector2(invertY=false) ", -4f, 6f)]
    public void Processors_change_a_two_axis_value(string processors, float x, float y)
    {
        using var host = Host();
        var value = ProcessorChain.Apply(ProcessorChain.Parse(processors, "Move"), new Vector2(2, 3));
        Assert.Equal(x, value.x, 3);
        Assert.Equal(y, value.y, 3);
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }

    /// <summary>
    /// The last three rows use parameter names that belong to a different processor, or give one to
    /// a processor that takes none, so names must be checked per processor.
    /// </summary>
    [Theory]
    [InlineData("shake(amount=3)", "unknown processor \"shake\"")]
    [InlineData("scaleVector2(x=big)", "not a finite number")]
    [InlineData("scaleVector2(x=2", "no closing parenthesis")]
    [InlineData("invertVector2(flip=true)", "no parameter \"flip\"")]
    [InlineData("invertVector2(x=2)", "\"invertVector2\" has no parameter \"x\"")]
    [InlineData("scaleVector2(invertY=true)", "\"scaleVector2\" has no parameter \"invertY\"")]
    [InlineData("divideScreenSize(y=2)", "\"divideScreenSize\" has no parameter \"y\"")]
    public void An_unreadable_step_is_logged_and_the_rest_still_apply(string bad, string problem)
    {
        using var host = Host();
        var chain = ProcessorChain.Parse("scaleVector2(x=2,y=2), " + bad, "Look");
        // The good step still doubles (2, 3) to (4, 6), and the bad one changes nothing.
        Assert.Equal(new Vector2(4, 6), ProcessorChain.Apply(chain, new Vector2(2, 3)));
        var warning = Assert.Single(Log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains(problem, warning.Message);
        Assert.Contains("\"Look\"", warning.Message);
    }

    [Fact]
    public void Dividing_by_a_zero_frame_time_gives_zero()
    {
        using var host = Host();
        // A step of length zero makes the frame time 0, so a plain division would give infinity.
        host.Step(0f);
        var chain = ProcessorChain.Parse("divideDeltaTime", "Drag");
        Assert.Equal(Vector2.zero, ProcessorChain.Apply(chain, new Vector2(5, 5)));
    }

    [Fact]
    public void The_binding_with_the_largest_magnitude_wins_and_the_first_of_equals()
    {
        using var host = Host();
        var action = new InputAction("Pick");
        action.AddBinding("<Keyboard>/arrows");
        action.AddBinding("<Keyboard>/wasd", "scaleVector2(x=2,y=2)");
        action.AddBinding("<Keyboard>/arrows", "scaleVector2(x=-1,y=-1)");
        action.Enable();

        // Up gives the first binding (0, 1) and the third (0, -1), both of magnitude 1, while wasd
        // reads zero. The tie goes to the binding added first.
        host.Input.SetKey(Key.Up, true);
        host.Step(0.02f);
        Assert.Equal(new Vector2(0, 1), action.ReadValue<Vector2>());

        // A gives wasd (-1, 0), scaled to (-2, 0). Its magnitude 2 beats the 1 of both arrow
        // bindings, so magnitudes are compared after the processors have run.
        host.Input.SetKey(Key.A, true);
        host.Step(0.02f);
        Assert.Equal(new Vector2(-2, 0), action.ReadValue<Vector2>());
    }

    [Fact]
    public void Touch_bindings_read_the_primary_touch_and_zero_without_a_touchscreen()
    {
        using var host = Host();
        var action = new InputAction("Touch Position", InputActionType.Value, "<Touchscreen>/position");
        action.Enable();
        // Two fingers are down, and the path reads the one in the lower slot, 3.
        host.Input.SetTouch(3, new Vector2(30, 40), true);
        host.Input.SetTouch(5, new Vector2(50, 60), true);
        host.Step(0.02f);
        Assert.Equal(new Vector2(30, 40), action.ReadValue<Vector2>());

        host.Input.HasTouchscreen = false;
        host.Step(0.02f);
        Assert.Equal(Vector2.zero, action.ReadValue<Vector2>());
    }

    [Fact]
    public void A_disabled_or_disposed_action_reads_zero_and_enabling_after_dispose_warns()
    {
        using var host = Host();
        var action = new InputAction("Keys", InputActionType.Button, "<Keyboard>/space");
        host.Input.SetKey(Key.Space, true);
        host.Step(0.02f);
        // The key is down and latched, but the action has not been enabled yet.
        Assert.Equal(0f, action.ReadValue<float>());
        action.Enable();
        // Enabling takes effect without another step, because the value is read from the state
        // already latched.
        Assert.Equal(1f, action.ReadValue<float>());

        // Dispose is final: a later Enable leaves Enabled false and logs a warning that names the
        // action.
        action.Dispose();
        action.Enable();
        Assert.False(action.Enabled);
        Assert.Equal(0f, action.ReadValue<float>());
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("\"Keys\" is disposed"));
    }

    [Theory]
    [InlineData("<Gamepad>/leftStick")]
    [InlineData("<Keyboard>/a,b")]   // would parse as the two keys' values or-ed together: B
    [InlineData("<Keyboard>/+5")]    // would parse as the number 5: F
    [InlineData("<Keyboard>/3")]
    public void An_unknown_path_is_logged_and_reads_zero(string path)
    {
        using var host = Host();
        var action = new InputAction("Odd");
        action.AddBinding(path);
        action.Enable();
        // B, F and D are the keys that these paths would reach if they were parsed loosely as enum
        // text or numbers. All three are held, so a zero result shows that the path was refused
        // and not merely that the key was up.
        host.Input.SetKey(Key.B, true);
        host.Input.SetKey(Key.F, true);
        host.Input.SetKey(Key.D, true);
        host.Step(0.02f);
        Assert.Equal(Vector2.zero, action.ReadValue<Vector2>());
        // The refused binding stays in the list; it only reads zero.
        Assert.Single(action.Bindings);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(path));
    }
}
