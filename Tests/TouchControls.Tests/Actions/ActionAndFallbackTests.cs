/*
 * Checks the input actions behind the touch values: their names, bindings and processor string,
 * their life from start-up to dispose, and what a value reads when there is no usable touch. The
 * drag table feeds the test of the actions' shape and, through a second table that adds the touch
 * position value, the test without a touchscreen. Tests that need a device, fingers or the log
 * build a TouchFixture first and dispose it at the end. Log.Entries and Touchscreen.Current are
 * static, so these tests depend on not running in parallel.
 */
using System.Text;
using Engine;
using Engine.Input;
using Tessaline.Runtime.Common;

namespace TouchControls.Tests.Actions;

public class ActionAndFallbackTests
{
    /// <summary>
    /// Written out separately from the product's constant so that a change there shows up. Each
    /// break is CR LF plus 26 spaces, which gives 44 + 50 + 45 + 41 = 180 characters for the four
    /// pieces.
    /// </summary>
    private static readonly string Processors =
        "invertVector2(invertX=false,invertY=true),\r\n" + new string(' ', 26) +
        "scaleVector2(x=3,y=3),\r\n" + new string(' ', 26) +
        "divideScreenSize,\r\n" + new string(' ', 26) +
        "divideDeltaTime";

    /// <summary>
    /// The name belongs to the screen region, so the inverted variants share the name of their
    /// plain value. EveryValue takes the type from column 0, so the column order matters beyond
    /// this table.
    /// </summary>
    public static TheoryData<Type, string> DragActions => new()
    {
        { typeof(InputValueVector2FullTouchMobileController), "Full Touch For Mobile" },
        { typeof(InputValueVector2FullTouchMobileControllerX), "Full Touch For Mobile" },
        { typeof(InputValueVector2FullTouchMobileControllerY), "Full Touch For Mobile" },
        { typeof(InputValueVector2FullTouchMobileControllerYZ), "Full Touch For Mobile" },
        { typeof(InputValueVector2HalfLeftMobileController), "Half-Left Touch For Mobile" },
        { typeof(InputValueVector2HalfLeftMobileControllerX), "Half-Left Touch For Mobile" },
        { typeof(InputValueVector2HalfLeftMobileControllerY), "Half-Left Touch For Mobile" },
        { typeof(InputValueVector2HalfLeftMobileControllerXY), "Half-Left Touch For Mobile" },
        { typeof(InputValueVector2HalfRightMobileController), "Half-Right Touch For Mobile" },
        { typeof(InputValueVector2HalfRightMobileControllerX), "Half-Right Touch For Mobile" },
        { typeof(InputValueVector2HalfRightMobileControllerY), "Half-Right Touch For Mobile" },
        { typeof(InputValueVector2HalfRightMobileControllerXY), "Half-Right Touch For Mobile" },
        { typeof(InputValueVector2HalfRightAndHalfLeftHeightMobileController), "Safe Touch For Mobile" },
        { typeof(InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertX), "Safe Touch For Mobile" },
        { typeof(InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertY), "Safe Touch For Mobile" },
        { typeof(InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertXY), "Safe Touch For Mobile" },
        { typeof(InputValueVector2FullTouchWithPlayerMobileController), "Full Touch For Mobile (With Player)" },
        { typeof(InputValueVector2HalfLeftWithPlayerMobileController), "Half-Left Touch For Mobile (With Player)" },
        { typeof(InputValueVector2HalfRightWithPlayerMobileController), "Half-Right Touch For Mobile (With Player)" },
        { typeof(InputValueVector2HalfRightAndHalfLeftHeightWithPlayerMobileController), "Safe Touch For Mobile (With Player)" },
        { typeof(InputValueVector2ZoomMobileController), "Zoom For Mobile (With Player)" },
    };

    [Fact]
    public void The_processor_string_is_the_stored_180_characters()
    {
        Assert.Equal(180, TouchActions.DragProcessors.Length);
        // ASCII turns any character outside its range into a question mark while UTF-8 spends
        // several bytes on it, so a stray non-ASCII character on either side fails here even if it
        // looks like a space or a comma.
        Assert.Equal(Encoding.ASCII.GetBytes(Processors), Encoding.UTF8.GetBytes(TouchActions.DragProcessors));
    }

    [Theory]
    [MemberData(nameof(DragActions))]
    public void A_drag_action_is_a_value_with_position_then_delta_under_one_processor_string(Type type, string name)
    {
        using var fixture = new TouchFixture();
        var value = (TInputValueVector2Touch)Activator.CreateInstance(type)!;
        var action = value.InputAction;

        Assert.Equal(name, action.Name);
        Assert.Equal(InputActionType.Value, action.Type);
        // The lists are compared in order, so position has to stay ahead of delta, and both
        // bindings carry the full processor string.
        Assert.Equal([new InputBinding("<Touchscreen>/position", Processors), new InputBinding("<Touchscreen>/delta", Processors)], action.Bindings);
        // A second read must return the cached action; building one per read would leave callers
        // enabling one instance and reading another.
        Assert.Same(action, value.InputAction);
        // Reading the property alone does not enable the action; that takes OnStartup, which this
        // test leaves out.
        Assert.False(action.Enabled);
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }

    [Fact]
    public void The_touch_position_action_has_one_unprocessed_binding()
    {
        var action = new InputValueVector2TouchPosition().InputAction;
        Assert.Equal("Touch Position", action.Name);
        Assert.Equal(InputActionType.Value, action.Type);
        // The null means no processors at all, so this action yields raw screen pixels, unlike the
        // drag actions.
        Assert.Equal([new InputBinding("<Touchscreen>/position", null)], action.Bindings);
    }

    [Fact]
    public void Start_up_enables_dispose_drops_the_action_and_a_new_start_makes_a_fresh_one()
    {
        using var fixture = new TouchFixture();
        var value = new InputValueVector2HalfLeftMobileController();
        value.OnStartup();
        // Kept in a local because the value lets go of this instance on dispose, and the test
        // still has to see that it was disabled.
        var first = value.InputAction;
        Assert.True(first.Enabled);

        value.OnDispose();
        Assert.False(first.Enabled);
        value.OnStartup();

        Assert.NotSame(first, value.InputAction);
        Assert.True(value.InputAction.Enabled);
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }

    public static TheoryData<Type> EveryValue()
    {
        var data = new TheoryData<Type>();
        // Each row is an object array, hence the cast; the action name in column 1 is dropped.
        foreach (var row in DragActions) data.Add((Type)row[0]);
        data.Add(typeof(InputValueVector2TouchPosition));
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryValue))]
    public void Without_a_touchscreen_every_value_falls_back_to_its_action_which_reads_zero(Type type)
    {
        using var fixture = new TouchFixture(touchscreen: false);
        // With a player present, a zero cannot be blamed on a missing one in the values that need
        // a player.
        fixture.AddPlayer();
        var value = (TInputValueVector2)Activator.CreateInstance(type)!;
        value.OnStartup();
        // One finger on each side of the screen, both moving and closing in on each other, so a
        // drag or pinch that did read touches would have something to report.
        fixture.Drag((0, new Vector2(100, 500), new Vector2(20, 20)), (1, new Vector2(900, 500), new Vector2(-20, 20)));

        Assert.Null(Touchscreen.Current);
        Assert.Equal(Vector2.zero, value.Read());
    }

    [Fact]
    public void An_empty_record_array_falls_back_to_the_action()
    {
        // Here the touchscreen exists but has no touch slots, a different path from the null
        // device above: code that indexes the first touch without checking would throw.
        using var fixture = new TouchFixture(slots: 0);
        var value = TouchFixture.Started<InputValueVector2FullTouchMobileController>();
        fixture.Host.Step(0.02f);
        Assert.Empty(Touchscreen.Current!.Touches);
        Assert.Equal(Vector2.zero, value.Read());
    }

    [Fact]
    public void Touch_position_answers_the_primary_touch_while_pressed_and_the_action_otherwise()
    {
        using var fixture = new TouchFixture();
        var value = TouchFixture.Started<InputValueVector2TouchPosition>();
        // Both fingers are down and slot 4 is expected to win. The half pixel in 700.5 shows that
        // the position is not rounded.
        fixture.Drag((4, new Vector2(700.5f, 20), new Vector2(1, 1)), (6, new Vector2(10, 10), Vector2.zero));
        Assert.Equal(new Vector2(700.5f, 20), value.Read());

        fixture.Lift(4);
        // Slot 6 is still down, so lifting slot 4 moves the answer to the remaining finger; zero
        // comes after both are up.
        Assert.Equal(new Vector2(10, 10), value.Read());
        fixture.Lift(6);
        Assert.Equal(Vector2.zero, value.Read());
    }
}
