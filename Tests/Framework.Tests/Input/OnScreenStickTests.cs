/*
 * Follows the on-screen stick from pointer events to the value its channel reports. The helpers
 * build a knob away from the origin and call the pointer handlers directly, and the tests compare
 * the stick's Value, the knob's anchored position and the static Read of a channel. Open a host
 * before building sticks, because channels belong to the host. The last test mixes sticks with
 * keyboard and mouse input.
 */
using Engine;
using Engine.Input;
using Engine.UI;
using Tessaline.Runtime.Common;

namespace Framework.Tests.Input;

public class OnScreenStickTests
{
    /// <summary>
    /// Kept off zero so that a knob sent back to the origin instead of its rest position fails the
    /// test.
    /// </summary>
    private static readonly Vector2 Rest = new(5f, 5f);
    /// <summary>
    /// Lies far from Rest, so a value measured from anything but the press point comes out wrong.
    /// </summary>
    private static readonly Vector2 PressPoint = new(300f, 200f);

    private static EngineHost NewHost() => new(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720 });

    private static OnScreenStick Stick(string channel = "Move", float range = 50f)
    {
        var knob = new SceneObject("Knob", typeof(RectTransform), typeof(OnScreenStick));
        ((RectTransform)knob.Transform).AnchoredPosition = Rest;
        var stick = knob.GetComponent<OnScreenStick>()!;
        (stick.Channel, stick.MovementRange) = (channel, range);
        return stick;
    }

    /// <summary>
    /// Presses and drags but does not release, so the stick stays deflected for the checks that
    /// follow. With the default range of 50, an offset of (10, 0) gives a value of 10 / 50 = 0.2.
    /// </summary>
    private static void Deflect(OnScreenStick stick, Vector2 offset)
    {
        var e = new PointerEvent { Position = PressPoint };
        stick.OnPointerDown(e);
        e.Position = PressPoint + offset;
        stick.OnDrag(e);
    }

    private static Vector2 Knob(OnScreenStick stick) => ((RectTransform)stick.Transform).AnchoredPosition;

    /// <summary>
    /// An offset of (30, 40) is 50 long, just the full range, so it gives (0.6, 0.8) uncut. An
    /// offset of (300, 400) is 500 long and is cut to the same result. A range that is zero,
    /// negative, NaN or infinite must give a zero value and leave the knob at rest, not divide into
    /// nonsense.
    /// </summary>
    public static TheoryData<float, Vector2, Vector2, Vector2> Drags => new()
    {
        // range, drag from the press → value, knob's offset from rest
        { 50f, new(30f, 40f), new(0.6f, 0.8f), new(30f, 40f) },
        { 50f, new(-10f, 0f), new(-0.2f, 0f), new(-10f, 0f) },
        { 50f, new(300f, 400f), new(0.6f, 0.8f), new(30f, 40f) },   // beyond the range: length 1, knob on the rim
        { 0f, new(30f, 40f), Vector2.zero, Vector2.zero },
        { -5f, new(30f, 40f), Vector2.zero, Vector2.zero },
        { float.NaN, new(30f, 40f), Vector2.zero, Vector2.zero },
        { float.PositiveInfinity, new(30f, 40f), Vector2.zero, Vector2.zero },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void A_drag_deflects_the_value_within_length_one_and_the_knob_within_the_range(float range, Vector2 offset, Vector2 value, Vector2 knob)
    {
        using var host = NewHost();
        var stick = Stick(range: range);
        Deflect(stick, offset);

        Assert.Equal(value, stick.Value);
        Assert.Equal(Rest + knob, Knob(stick));
        Assert.Equal(value, OnScreenStick.Read("Move"));

        stick.OnPointerUp(new PointerEvent { Position = PressPoint + offset });
        Assert.Equal(Vector2.zero, stick.Value);
        Assert.Equal(Rest, Knob(stick));
    }

    [Fact]
    public void Drags_and_releases_outside_a_press_do_nothing()
    {
        using var host = NewHost();
        var stick = Stick();
        // With no press before it, the drag has no starting point to measure from, so neither
        // value nor knob may move.
        stick.OnDrag(new PointerEvent { Position = new Vector2(900f, 900f) });
        stick.OnPointerUp(new PointerEvent { Position = new Vector2(900f, 900f) });
        Assert.Equal(Vector2.zero, stick.Value);
        Assert.Equal(Rest, Knob(stick));

        // A later press measures from its own point, not from those stray events.
        Deflect(stick, new Vector2(10f, 0f));
        Assert.Equal(new Vector2(0.2f, 0f), stick.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stick_disabled_or_destroyed_mid_press_lets_go_and_leaves_its_channel(bool destroy)
    {
        using var host = NewHost();
        var stick = Stick();
        Deflect(stick, new Vector2(30f, 40f));

        if (destroy) EngineObject.Destroy(stick.SceneObject);
        else stick.Enabled = false;
        host.Step(0.02f);

        // These checks also run on the destroyed stick, so its value and its transform must still
        // answer after destruction.
        Assert.Equal(Vector2.zero, stick.Value);
        Assert.Equal(Rest, Knob(stick));
        Assert.Equal(Vector2.zero, OnScreenStick.Read("Move"));
        if (destroy) return;

        // Still out of the channel while switched off, even when pressed.
        Deflect(stick, new Vector2(30f, 40f));
        Assert.Equal(Vector2.zero, OnScreenStick.Read("Move"));
        // The press made while disabled was still tracked: enabling alone, with no new pointer
        // event, brings its value back into the channel.
        stick.Enabled = true;
        Assert.Equal(new Vector2(0.6f, 0.8f), OnScreenStick.Read("Move"));
    }

    [Fact]
    public void A_channel_reads_its_largest_stick_the_first_enabled_winning_ties()
    {
        using var host = NewHost();
        var first = Stick();
        var second = Stick();
        var other = Stick("Orbit");
        // Differs from "Move" only in case. Its deflection of 45 / 50 = 0.9 would win the channel
        // if names were matched without regard to case.
        var differentCase = Stick("move");
        Deflect(first, new Vector2(10f, 0f));
        Deflect(second, new Vector2(0f, -20f));
        Deflect(other, new Vector2(40f, 0f));
        Deflect(differentCase, new Vector2(45f, 0f));
        // Length decides, not sign: 20 / 50 = 0.4 downward beats 10 / 50 = 0.2 to the right.
        Assert.Equal(new Vector2(0f, -0.4f), OnScreenStick.Read("Move"));
        Assert.Equal(new Vector2(0.8f, 0f), OnScreenStick.Read("Orbit"));

        // Now both sticks have length 0.4, and the one enabled first wins although the other was
        // deflected earlier.
        Deflect(first, new Vector2(20f, 0f));
        Assert.Equal(new Vector2(0.4f, 0f), OnScreenStick.Read("Move"));
        Assert.Equal(Vector2.zero, OnScreenStick.Read("Jump"));
    }

    [Fact]
    public void Each_host_reads_only_its_own_sticks()
    {
        using (var first = NewHost())
        {
            // The stick is left deflected when its host closes, so a value leaking into the next
            // host would show up there.
            Deflect(Stick(), new Vector2(30f, 40f));
            Assert.Equal(new Vector2(0.6f, 0.8f), OnScreenStick.Read("Move"));
        }
        using var second = NewHost();
        Assert.Equal(Vector2.zero, OnScreenStick.Read("Move"));
        Deflect(Stick(), new Vector2(10f, 0f));
        Assert.Equal(new Vector2(0.2f, 0f), OnScreenStick.Read("Move"));
    }

    [Fact]
    public void The_motion_inputs_read_their_sticks_beside_keyboard_and_mouse_the_larger_winning()
    {
        using var host = NewHost();
        var primary = new InputValueVector2MotionPrimary();
        primary.OnStartup();
        var move = Stick();
        var orbit = Stick("Orbit");
        Deflect(move, new Vector2(10f, 15f));
        Deflect(orbit, new Vector2(0f, 25f));

        host.Step(0.02f);
        Assert.Equal(new Vector2(0.2f, 0.3f), primary.Read());
        // Read on a fresh instance without OnStartup, unlike the primary motion, which has to be
        // started.
        Assert.Equal(new Vector2(0f, 0.5f), new InputValueVector2MotionSecondary().Read());
        Assert.Equal(new Vector2(0f, 0.5f), new InputValueVector2OnScreenStick("Orbit").Read());

        // W gives (0, 1) with length 1, which beats the stick's (0.2, 0.3) at about 0.36. The
        // result is the larger input alone, not a sum.
        host.Input.SetKey(Key.W, true);
        host.Input.SetMouse(new Vector2(600f, 300f), false, true, false, 0f);
        host.Step(0.02f);
        // The first mouse position only gives this one something to be measured from. With the
        // right button held, moving from 600 to 603 gives (3, 0), longer than the orbit stick's
        // 0.5.
        host.Input.SetMouse(new Vector2(603f, 300f), false, true, false, 0f);
        host.Step(0.02f);
        Assert.Equal(new Vector2(0f, 1f), primary.Read());
        Assert.Equal(new Vector2(3f, 0f), new InputValueVector2MotionSecondary().Read());
        primary.OnDispose();
    }
}
