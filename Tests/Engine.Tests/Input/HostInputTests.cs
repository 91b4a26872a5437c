/*
 * Feeds an EngineHost through host.Input and reads the result back through the static Current
 * devices and LegacyTouches. Fed state becomes readable only when Step latches it, so the tests
 * feed first and step second. Disposing the host empties those statics again, which the test
 * without a host relies on.
 */
using Engine.Input;

namespace Engine.Tests.Input;

public class HostInputTests
{
    [Fact]
    public void StepLatchesWhatWasFedBeforeIt()
    {
        using var host = new EngineHost(new EngineOptions());
        host.Input.SetKey(Key.A, true);
        host.Input.SetTouch(2, new Vector2(40, 60), true);
        // Fed but not yet stepped, so the key still reads as up.
        Assert.False(Keyboard.Current!.IsPressed(Key.A));

        host.Step(0.02f);
        Assert.True(Keyboard.Current!.WasPressedThisFrame(Key.A));
        Assert.Equal(TouchPhase.Began, Touchscreen.Current!.Touches[2].Phase);

        host.Step(0.02f);
        Assert.False(Keyboard.Current!.WasPressedThisFrame(Key.A));
        Assert.Equal(TouchPhase.Stationary, Touchscreen.Current!.Touches[2].Phase);
    }

    [Fact]
    public void LegacyTouchesPackTheFingersDownInSlotOrder()
    {
        using var host = new EngineHost(new EngineOptions());
        host.Input.SetTouch(5, new Vector2(50, 50), true);
        host.Input.SetTouch(0, new Vector2(1, 1), true);
        host.Input.SetTouch(2, new Vector2(20, 20), true);
        host.Step(0.02f);
        // Slot 2 lifts here and leaves the legacy list. Slot 0 is not fed again and turns
        // Stationary, while slot 5 moves from x 50 to 55, a delta of (5, 0). FingerId stays the
        // slot number although the index is packed, so slot 5 sits at index 1.
        host.Input.SetTouch(2, new Vector2(20, 20), false);
        host.Input.SetTouch(5, new Vector2(55, 50), true);
        host.Step(0.02f);

        Assert.Equal(2, LegacyTouches.Count);
        LegacyTouch first = LegacyTouches.Get(0), second = LegacyTouches.Get(1);
        Assert.Equal((0, TouchPhase.Stationary), (first.FingerId, first.Phase));
        Assert.Equal((5, TouchPhase.Moved), (second.FingerId, second.Phase));
        Assert.True(new Vector2(5, 0).Equals(second.DeltaPosition));
        Assert.Throws<ArgumentOutOfRangeException>(() => LegacyTouches.Get(2));
    }

    [Fact]
    public void WithoutATouchscreenThereAreNoTouches()
    {
        using var host = new EngineHost(new EngineOptions { HasTouchscreen = false });
        host.Input.SetTouch(0, Vector2.one, true);
        host.Step(0.02f);
        Assert.Null(Touchscreen.Current);
        Assert.Equal(0, LegacyTouches.Count);
        Assert.NotNull(Keyboard.Current);
        Assert.NotNull(Mouse.Current);

        // No step follows, yet the finger appears at once, so touches are latched even while the
        // touchscreen is off.
        host.Input.HasTouchscreen = true;
        Assert.Equal(1, LegacyTouches.Count);
    }

    [Fact]
    public void NothingToReadWithoutAHost()
    {
        Assert.Null(Keyboard.Current);
        Assert.Null(Mouse.Current);
        Assert.Null(Touchscreen.Current);
        Assert.Equal(0, LegacyTouches.Count);
    }
}
