/*
 * Checks how touches are given slots and what a slot reports as fingers come and go. SetFinger
 * takes an id of the caller's choosing and finds a slot for it, while SetTouch addresses a slot
 * directly. Both only record state, which Step latches into Touchscreen.Current and LegacyTouches.
 * Most expectations depend on which calls share a frame, so moving a Step changes what is tested.
 */
using Engine.Input;

namespace Engine.Tests.Input;

public class TouchSlotRuleTests
{
    [Fact]
    public void A_new_finger_takes_the_lowest_free_slot_and_keeps_it_while_down()
    {
        using var host = new EngineHost(new EngineOptions());
        host.Input.SetFinger(700, new Vector2(1, 1), true);
        host.Input.SetFinger(701, new Vector2(2, 2), true);
        host.Input.SetFinger(702, new Vector2(3, 3), true);
        host.Step(0.02f);
        // Finger 700 frees slot 0, and 701 moves but keeps slot 1. The step that follows latches
        // the lift, and only then does 703 arrive and take slot 0 as the lowest free one.
        host.Input.SetFinger(700, new Vector2(1, 1), false);
        host.Input.SetFinger(701, new Vector2(9, 9), true);
        host.Step(0.02f);
        host.Input.SetFinger(703, new Vector2(4, 4), true);
        host.Step(0.02f);

        var touches = Touchscreen.Current!.Touches;
        Assert.Equal(new Vector2(4, 4), touches[0].Position);
        Assert.Equal(new Vector2(9, 9), touches[1].Position);
        Assert.Equal(new Vector2(3, 3), touches[2].Position);
        Assert.All(touches[..3], t => Assert.True(t.IsInProgress));
    }

    [Fact]
    public void A_finger_pressed_in_the_frame_another_lifts_takes_a_fresh_slot_instead_of_continuing_the_lifted_one()
    {
        using var host = new EngineHost(new EngineOptions());
        host.Input.SetFinger(700, new Vector2(100, 100), true);
        host.Step(0.02f);
        host.Input.SetFinger(700, new Vector2(100, 100), false);
        // Slot 0 still has to report the lift of 700 in this frame. If 701 took it now, the slot
        // would look like one finger that moved by (700, 400), so 701 gets slot 1.
        host.Input.SetFinger(701, new Vector2(800, 500), true);
        host.Step(0.02f);

        var touches = Touchscreen.Current!.Touches;
        Assert.Equal((TouchPhase.Ended, Vector2.zero), (touches[0].Phase, touches[0].Delta));
        Assert.Equal((TouchPhase.Began, Vector2.zero, new Vector2(800, 500)), (touches[1].Phase, touches[1].Delta, touches[1].Position));

        // The lift has been latched by now, so slot 0 is free again and starts a new touch.
        host.Input.SetFinger(702, new Vector2(5, 5), true);
        host.Step(0.02f);
        Assert.Equal(TouchPhase.Began, Touchscreen.Current!.Touches[0].Phase);
    }

    [Fact]
    public void A_finger_finding_every_slot_taken_is_ignored()
    {
        using var host = new EngineHost(new EngineOptions { TouchSlotCount = 2 });
        // Ids 0 and 1 fill both slots. Id 2 finds none and is dropped without a warning, unlike a
        // slot number out of range.
        for (int id = 0; id < 3; id++) host.Input.SetFinger(id, new Vector2(id, id), true);
        host.Step(0.02f);
        Assert.Equal(2, LegacyTouches.Count);
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }

    [Fact]
    public void A_press_starts_at_zero_delta_and_a_lift_keeps_the_position_with_zero_delta()
    {
        using var host = new EngineHost(new EngineOptions());
        host.Input.SetTouch(1, new Vector2(100, 100), true);
        host.Step(0.02f);
        host.Input.SetTouch(1, new Vector2(120, 90), true);
        host.Step(0.02f);
        // The position fed with a lift is not used. The slot keeps (120, 90), and no jump towards
        // (0, 0) is reported.
        host.Input.SetTouch(1, Vector2.zero, false);
        host.Step(0.02f);
        host.Input.SetTouch(1, new Vector2(500, 300), true);
        host.Step(0.02f);
        var pressedAgain = Touchscreen.Current!.Touches[1];
        // Measured from the kept position the delta would be (380, 210), but a new press starts at
        // zero.
        Assert.Equal(Vector2.zero, pressedAgain.Delta);
        Assert.Equal(new Vector2(500, 300), pressedAgain.Position);

        host.Input.SetTouch(1, Vector2.zero, false);
        host.Step(0.02f);
        var lifted = Touchscreen.Current!.Touches[1];
        Assert.False(lifted.IsInProgress);
        Assert.Equal(new Vector2(500, 300), lifted.Position);
        Assert.Equal(Vector2.zero, lifted.Delta);
        // A slot that was never touched still equals the default record.
        Assert.Equal(default, Touchscreen.Current!.Touches[7]);
    }

    [Fact]
    public void Legacy_touches_compact_the_fingers_down_in_slot_order_and_the_primary_is_the_first()
    {
        using var host = new EngineHost(new EngineOptions());
        // The slots are fed as 6, 2, 4, so the order of the list cannot come from the order of the
        // calls. After slot 4 lifts, index 0 holds slot 2 and index 1 holds slot 6.
        host.Input.SetTouch(6, new Vector2(60, 60), true);
        host.Input.SetTouch(2, new Vector2(20, 20), true);
        host.Input.SetTouch(4, new Vector2(40, 40), true);
        host.Step(0.02f);
        host.Input.SetTouch(4, new Vector2(40, 40), false);
        host.Step(0.02f);

        Assert.Equal(2, LegacyTouches.Count);
        Assert.Equal(2, LegacyTouches.Get(0).FingerId);
        Assert.Equal(6, LegacyTouches.Get(1).FingerId);
        Assert.Equal(new Vector2(20, 20), Touchscreen.Current!.PrimaryTouch.Position);
    }

    [Fact]
    public void A_host_may_have_no_slots_at_all()
    {
        // The touchscreen exists here but has an empty list. Feeding slot 0 must not throw, and
        // PrimaryTouch has to return an unpressed record instead of indexing the first slot.
        using var host = new EngineHost(new EngineOptions { TouchSlotCount = 0 });
        host.Input.SetTouch(0, Vector2.one, true);
        host.Step(0.02f);
        Assert.Empty(Touchscreen.Current!.Touches);
        Assert.False(Touchscreen.Current.PrimaryTouch.IsPressed);
        Assert.Equal(0, LegacyTouches.Count);
    }
}
