/*
 * Tests how touch points reported with system ids are assigned to touch slots, and how a point
 * that merely repeats the mouse is recognised. Each Feed call passes the complete list of points
 * for that frame, so an id missing from the list means its finger has lifted.
 */
using Desktop.Input;
using Engine;
using Engine.Input;

namespace Desktop.Tests.Input;

public class RealFingersTests
{
    [Fact]
    public void Real_points_keep_their_slots_by_id_and_lift_when_they_disappear()
    {
        using var host = new EngineHost(new EngineOptions());
        var real = new RealFingers();
        real.Feed(host.Input, [40, 41], [new Vector2(1, 1), new Vector2(2, 2)]);
        host.Step(0.02f);
        real.Feed(host.Input, [41], [new Vector2(3, 3)]);
        host.Step(0.02f);
        // Id 41 stays in slot 1 although it is now first in the list, and the new id 42 takes slot
        // 0, which id 40 left free.
        real.Feed(host.Input, [41, 42], [new Vector2(4, 4), new Vector2(5, 5)]);
        host.Step(0.02f);

        var touches = Touchscreen.Current!.Touches;
        Assert.Equal((true, new Vector2(5, 5)), (touches[0].IsInProgress, touches[0].Position));
        Assert.Equal((true, new Vector2(4, 4)), (touches[1].IsInProgress, touches[1].Position));
        Assert.Equal(2, LegacyTouches.Count);

        real.Feed(host.Input, [], []);
        host.Step(0.02f);
        Assert.Equal(0, LegacyTouches.Count);
        Assert.False(real.Active);
    }

    [Theory]
    [InlineData(1, 100f, 100f, true, true)]
    [InlineData(1, 100f, 100f, false, false)]
    [InlineData(1, 300f, 100f, true, false)]
    [InlineData(2, 100f, 100f, true, false)]
    public void Only_a_single_point_on_the_pressed_mouse_is_its_mirror(int count, float x, float y, bool left, bool mirror)
    {
        // The mouse is at (100, 100.4), so a point 0.4 away still matches while one 200 away does
        // not.
        Assert.Equal(mirror, RealFingers.IsMouseMirror(count, new Vector2(x, y), new Vector2(100, 100.4f), left));
    }
}
