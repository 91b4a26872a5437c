/*
 * Checks the record that each touch slot shows after a latch: phase, position, delta, id and the
 * choice of the primary touch. Most tests drive a bare HostInput, where SetTouch stores the
 * pending state and Latch closes the frame by comparing it with the one before. A lift therefore
 * needs its own Latch before the next press for the slot to show two separate touches. The
 * out-of-range test uses an EngineHost because it reads the log.
 */
using Engine.Input;

namespace Engine.Tests.Input;

public class TouchscreenTests
{
    /// <summary>
    /// Fed as the position whenever the finger is up. It is far from all expected positions, so it
    /// would show at once if a lifted slot took it over.
    /// </summary>
    private static readonly Vector2 Nowhere = new(999, 999);

    [Fact]
    public void PhasesAndDeltasFollowThePreviousFrame()
    {
        var input = new HostInput(hasTouchscreen: true);
        // (down, fed position) per frame -> (phase, position, delta, in progress)
        var frames = new (bool Down, Vector2 Fed, TouchPhase Phase, Vector2 Position, Vector2 Delta, bool InProgress)[]
        {
            (false, Nowhere, TouchPhase.None, Vector2.zero, Vector2.zero, false),
            (true, new(10, 20), TouchPhase.Began, new(10, 20), Vector2.zero, true),
            (true, new(10, 20), TouchPhase.Stationary, new(10, 20), Vector2.zero, true),
            (true, new(15, 18), TouchPhase.Moved, new(15, 18), new(5, -2), true),
            (true, new(15, 18), TouchPhase.Stationary, new(15, 18), Vector2.zero, true),
            (false, Nowhere, TouchPhase.Ended, new(15, 18), Vector2.zero, false),
            (false, Nowhere, TouchPhase.None, new(15, 18), Vector2.zero, false),
            (true, new(1, 2), TouchPhase.Began, new(1, 2), Vector2.zero, true),
        };
        // The rows run in order on one slot, each judged against the row before. Frame 3 goes from
        // (10, 20) to (15, 18), so its delta is (5, -2). Ended lasts one frame and then turns into
        // None, while the position stays at (15, 18) until the next press replaces it.
        for (int i = 0; i < frames.Length; i++)
        {
            var f = frames[i];
            input.SetTouch(4, f.Fed, f.Down);
            input.Latch();
            TouchRecord touch = input.Touchscreen.Touches[4];
            Assert.True(f.Phase == touch.Phase, $"frame {i}: expected {f.Phase}, got {touch.Phase}");
            Assert.True(f.Position.Equals(touch.Position), $"frame {i}: position {touch.Position}");
            Assert.True(f.Delta.Equals(touch.Delta), $"frame {i}: delta {touch.Delta}");
            Assert.Equal(f.InProgress, touch.IsInProgress);
        }
    }

    [Fact]
    public void FingersHoldUntilFedAgain()
    {
        var input = new HostInput(hasTouchscreen: true);
        // Fed once and latched three times: the phase goes from Began to Stationary and stays
        // there, since silence does not mean a lift.
        input.SetTouch(0, new Vector2(3, 3), true);
        input.Latch();
        input.Latch();
        input.Latch();
        Assert.Equal(TouchPhase.Stationary, input.Touchscreen.Touches[0].Phase);
        Assert.True(input.Touchscreen.PrimaryTouch.IsPressed);
    }

    [Fact]
    public void EveryPressGetsItsOwnTouchId()
    {
        var input = new HostInput(hasTouchscreen: true);
        input.SetTouch(0, Vector2.zero, true);
        input.SetTouch(1, Vector2.zero, true);
        input.Latch();
        int first = input.Touchscreen.Touches[0].TouchId, second = input.Touchscreen.Touches[1].TouchId;
        // Moving the finger is not a new press, so the id must stay the same.
        input.SetTouch(0, Vector2.one, true);
        input.Latch();
        Assert.Equal(first, input.Touchscreen.Touches[0].TouchId);
        // The lift gets a latch of its own, so the press after it counts as a new touch in the
        // same slot.
        input.SetTouch(0, Vector2.one, false);
        input.Latch();
        input.SetTouch(0, Vector2.one, true);
        input.Latch();
        int again = input.Touchscreen.Touches[0].TouchId;
        Assert.NotEqual(first, second);
        Assert.NotEqual(0, first);
        // The new press must reuse neither its own slot's earlier id nor that of slot 1, which is
        // still down.
        Assert.True(again != first && again != second);
    }

    [Fact]
    public void PrimaryTouchIsTheFirstSlotInProgress()
    {
        var input = new HostInput(hasTouchscreen: true);
        Touchscreen screen = input.Touchscreen;
        input.SetTouch(3, new Vector2(30, 30), true);
        // Slot 1 is fed after slot 3 and still becomes primary, because slot order decides and not
        // the order of pressing.
        input.SetTouch(1, new Vector2(10, 10), true);
        input.Latch();
        Assert.True(new Vector2(10, 10).Equals(screen.PrimaryTouch.Position));

        // A touch in its Ended frame is no longer in progress, so the primary passes to slot 3 in
        // this same frame.
        input.SetTouch(1, new Vector2(10, 10), false);
        input.Latch();
        Assert.True(screen.PrimaryTouch.IsPressed);
        Assert.True(new Vector2(30, 30).Equals(screen.PrimaryTouch.Position));

        input.SetTouch(3, new Vector2(30, 30), false);
        input.Latch();
        Assert.False(screen.PrimaryTouch.IsPressed);
        // With no finger down the primary is an empty record at (0, 0), not the last one with its
        // kept position.
        Assert.True(Vector2.zero.Equals(screen.PrimaryTouch.Position));
    }

    /// <summary>
    /// Default options give slots 0 to 9, so these are the nearest numbers outside each end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(10)]
    public void OutOfRangeSlotsAreIgnoredWithAWarning(int slot)
    {
        using var host = new EngineHost(new EngineOptions());
        host.Input.SetTouch(slot, Vector2.one, true);
        host.Step(0.02f);
        Assert.DoesNotContain(host.Input.Touchscreen.Touches, t => t.IsInProgress);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains($"Touch slot {slot}"));
    }
}
