/*
 * Tests the fingers that a mouse pointer, its modifier keys and its wheel are turned into. Some
 * tests call Update alone and read the Down and Positions arrays. Others pass those arrays on to a
 * host with SetTouch and step it, to see the phases and deltas a game would read. A
 * FakeTouchscreen carries a pinch from one frame to the next, so the order of calls on one
 * instance matters.
 */
using Desktop.Input;
using Engine;
using Engine.Input;

namespace Desktop.Tests.Input;

public class FakeTouchscreenTests
{
    private const int Width = 1000, Height = 600;

    /// <summary>
    /// Runs one update and copies the finger arrays into new tuples, so a later update on the same
    /// instance cannot alter an earlier result.
    /// </summary>
    private static (bool, Vector2)[] Frame(FakeTouchscreen fake, PointerState pointer, bool touchscreen = true)
    {
        fake.Update(pointer, Width, Height, touchscreen);
        var fingers = new (bool, Vector2)[FakeTouchscreen.FingerCount];
        for (int i = 0; i < fingers.Length; i++) fingers[i] = (fake.Down[i], fake.Positions[i]);
        return fingers;
    }

    [Theory]
    [InlineData(false, false, false, false, false)]
    [InlineData(true, false, false, false, false)]
    [InlineData(true, true, false, true, false)]
    [InlineData(true, false, true, false, true)]
    [InlineData(false, true, true, false, false)]
    public void Shift_mirrors_finger_1_about_the_centre_and_alt_puts_finger_2_beside_finger_0(bool left, bool shift, bool alt, bool second, bool third)
    {
        // The centre of the 1000 by 600 screen is (500, 300), so (300, 100) mirrors to (1000 -
        // 300, 600 - 100) = (700, 500). Alt's finger sits 60 to the right, at 360. Neither key
        // does anything unless the left button is down.
        var fingers = Frame(new FakeTouchscreen(), new PointerState(new Vector2(300, 100), left, shift, alt, 0f));

        Assert.Equal(left, fingers[0].Item1);
        if (left) Assert.Equal(new Vector2(300, 100), fingers[0].Item2);
        Assert.Equal(second, fingers[1].Item1);
        Assert.Equal(third, fingers[2].Item1);
        if (second) Assert.Equal(new Vector2(700, 500), fingers[1].Item2);
        if (third) Assert.Equal(new Vector2(360, 100), fingers[2].Item2);
    }

    [Fact]
    public void A_wheel_notch_pinches_over_two_frames_and_faster_notches_queue()
    {
        var fake = new FakeTouchscreen();
        var cursor = new Vector2(500, 300);
        var still = new PointerState(cursor, false, false, false, 0f);

        // The first frame only places the fingers 40 either side of the cursor. Each later frame
        // uses up one notch and moves finger 0 by 5: 455 and 450 for these two, then 445 for the
        // one added on the way.
        var placed = Frame(fake, still with { WheelNotches = 2f });
        Assert.Equal([(true, new Vector2(460, 300)), (true, new Vector2(540, 300)), (false, default)], placed);
        Assert.Equal(new Vector2(455, 300), Frame(fake, still)[0].Item2);
        Assert.Equal(new Vector2(450, 300), Frame(fake, still with { WheelNotches = 1f })[0].Item2);
        Assert.Equal(new Vector2(445, 300), Frame(fake, still)[0].Item2);

        // With the notches used up the pinch fingers lift for one frame, even though the button is
        // already down; the button's own finger appears in the frame after.
        var lifted = Frame(fake, still with { Left = true });
        Assert.False(lifted[0].Item1 || lifted[1].Item1);
        Assert.Equal((true, cursor), Frame(fake, still with { Left = true })[0]);
    }

    [Fact]
    public void The_pinch_moves_fingers_together_for_a_notch_down_and_the_zoom_sees_its_deltas()
    {
        using var host = new EngineHost(new EngineOptions { ScreenWidth = Width, ScreenHeight = Height });
        var fake = new FakeTouchscreen();
        var pointer = new PointerState(new Vector2(500, 300), false, false, false, -1f);
        for (int frame = 0; frame < 2; frame++)
        {
            fake.Update(pointer, Width, Height, true);
            for (int i = 0; i < FakeTouchscreen.FingerCount; i++) host.Input.SetTouch(i, fake.Positions[i], fake.Down[i]);
            host.Step(0.02f);
            // The notch is given in the first frame only; left in, it would queue another one each
            // frame.
            pointer = pointer with { WheelNotches = 0f };
        }
        var touches = Touchscreen.Current!.Touches;
        Assert.Equal(new Vector2(5, 0), touches[0].Delta);
        Assert.Equal(new Vector2(-5, 0), touches[1].Delta);
    }

    /// <summary>Slot 0 over six frames of a held finger with a notch up in frame 2: it lifts, the pinch presses
    /// and opens, the pinch lifts, and the held finger presses again; never a jump.</summary>
    internal static readonly (TouchPhase, Vector2)[] HeldFingerThenNotchUp =
    [
        (TouchPhase.Began, Vector2.zero),
        (TouchPhase.Ended, Vector2.zero),
        (TouchPhase.Began, Vector2.zero),
        (TouchPhase.Moved, new Vector2(-5, 0)),
        (TouchPhase.Ended, Vector2.zero),
        (TouchPhase.Began, Vector2.zero),
    ];

    [Fact]
    public void A_notch_while_the_button_is_held_lifts_the_fingers_first_so_no_finger_jumps()
    {
        using var host = new EngineHost(new EngineOptions { ScreenWidth = Width, ScreenHeight = Height });
        var fake = new FakeTouchscreen();
        var held = new PointerState(new Vector2(500, 300), true, false, false, 0f);
        var seen = new List<(TouchPhase, Vector2)>();
        // The notch arrives in frame 2, but the pinch is not placed until frame 3, because the
        // held finger has to end first. Finger 0 then starts afresh at its new place with a zero
        // delta.
        foreach (float notches in new[] { 0f, 1f, 0f, 0f, 0f, 0f })
        {
            fake.Update(held with { WheelNotches = notches }, Width, Height, true);
            for (int i = 0; i < FakeTouchscreen.FingerCount; i++) host.Input.SetTouch(i, fake.Positions[i], fake.Down[i]);
            host.Step(0.02f);
            seen.Add((Touchscreen.Current!.Touches[0].Phase, Touchscreen.Current!.Touches[0].Delta));
        }

        Assert.Equal(HeldFingerThenNotchUp, seen);
    }

    [Fact]
    public void With_the_touchscreen_off_no_finger_is_down_and_a_pending_pinch_is_dropped()
    {
        var fake = new FakeTouchscreen();
        var pointer = new PointerState(new Vector2(10, 10), true, true, true, 3f);
        // Three notches are passed while the touchscreen is off. If they were kept, the next frame
        // would not show finger 0 pressed right at the cursor.
        Assert.All(Frame(fake, pointer, touchscreen: false), f => Assert.False(f.Item1));
        Assert.Equal((true, new Vector2(10, 10)), Frame(fake, pointer with { WheelNotches = 0f })[0]);
    }
}
