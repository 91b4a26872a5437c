/*
 * Checks the drag and zoom values that answer by how many fingers are down and whether the player
 * moves. FingerTable and PinchTable spell out which record or pair is expected, and the theories
 * give the fingers deltas that reveal which of them were used. The player is added and its W key
 * set before the drag, because the drag runs the frames in which the character and the touches are
 * updated.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace TouchControls.Tests.WithPlayer;

public class PlayerAwareValueTests
{
    // A point inside and one outside each drag value's region (1081 × 721 screen).
    private static readonly Dictionary<Type, (Vector2 Inside, Vector2 Outside)> Points = new()
    {
        [typeof(InputValueVector2FullTouchWithPlayerMobileController)] = (new Vector2(540, 360), new Vector2(540, 360)),
        [typeof(InputValueVector2HalfLeftWithPlayerMobileController)] = (new Vector2(200, 100), new Vector2(900, 100)),
        [typeof(InputValueVector2HalfRightWithPlayerMobileController)] = (new Vector2(900, 100), new Vector2(540, 100)),
        [typeof(InputValueVector2HalfRightAndHalfLeftHeightWithPlayerMobileController)] = (new Vector2(200, 600), new Vector2(200, 100)),
    };

    public static TheoryData<Type, int, bool, int> FingerTable()
    {
        var data = new TheoryData<Type, int, bool, int>();
        foreach (var type in Points.Keys)
        {
            for (int fingers = 0; fingers <= 4; fingers++)
            {
                foreach (bool moving in new[] { false, true })
                {
                    // Standing still, a lone finger gives record 0; moving, the last of two or
                    // three fingers is taken. The other seven combinations, four fingers among
                    // them, give -1 and expect zero.
                    int chosen = (fingers, moving) switch { (1, false) => 0, (2, true) => 1, (3, true) => 2, _ => -1 };
                    data.Add(type, fingers, moving, chosen);
                }
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(FingerTable))]
    public void The_camera_finger_is_picked_by_finger_count_and_whether_the_player_moves(Type type, int fingers, bool moving, int chosen)
    {
        using var fixture = new TouchFixture();
        fixture.AddPlayer();
        fixture.SetMoving(moving);
        var value = (TInputValueVector2)Activator.CreateInstance(type)!;
        value.OnStartup();
        var inside = Points[type].Inside;
        // Record i moves by (i + 1, 10 × (i + 1)), so reading (3, 30) names record 2. The
        // one-pixel spacing keeps the fingers inside the region, and with no fingers the drag
        // still steps two frames.
        fixture.Drag(Enumerable.Range(0, fingers).Select(i => (i, inside + new Vector2(i, 0), new Vector2(i + 1, 10 * (i + 1)))).ToArray());

        Assert.Equal(chosen < 0 ? Vector2.zero : new Vector2(chosen + 1, 10 * (chosen + 1)), value.Read());
    }

    /// <summary>
    /// The full-screen type is left out because its two points are the same.
    /// </summary>
    [Theory]
    [InlineData(typeof(InputValueVector2HalfLeftWithPlayerMobileController))]
    [InlineData(typeof(InputValueVector2HalfRightWithPlayerMobileController))]
    [InlineData(typeof(InputValueVector2HalfRightAndHalfLeftHeightWithPlayerMobileController))]
    public void Only_the_chosen_record_s_own_position_is_tested(Type type)
    {
        using var fixture = new TouchFixture();
        fixture.AddPlayer();
        fixture.SetMoving(true);
        var value = (TInputValueVector2)Activator.CreateInstance(type)!;
        value.OnStartup();
        var (inside, outside) = Points[type];
        // Two fingers while moving pick record 1. It lies outside here, so the answer is zero even
        // though record 0 is inside.
        fixture.Drag((0, inside, new Vector2(5, 5)), (1, outside, new Vector2(7, 7)));
        Assert.Equal(Vector2.zero, value.Read());

        // The fingers are still down and jump to new start points in the first frame; the second
        // frame alone makes the delta, so the jump does not show in (7, 7).
        fixture.Drag((0, outside, new Vector2(5, 5)), (1, inside, new Vector2(7, 7)));
        Assert.Equal(new Vector2(7, 7), value.Read());
    }

    [Fact]
    public void The_finger_count_covers_the_whole_array_and_the_pick_is_by_index()
    {
        using var fixture = new TouchFixture();
        fixture.AddPlayer();
        fixture.SetMoving(true);
        var value = TouchFixture.Started<InputValueVector2FullTouchWithPlayerMobileController>();
        fixture.Drag((0, new Vector2(100, 100), new Vector2(1, 1)), (9, new Vector2(900, 100), new Vector2(9, 9)));

        Assert.Equal(2, value.getActiveTouches());
        // Two fingers while moving pick record 1, which is idle here.
        Assert.Equal(Vector2.zero, value.Read());
    }

    [Fact]
    public void Without_a_player_or_without_a_character_on_it_every_value_answers_zero()
    {
        using var fixture = new TouchFixture();
        var drag = TouchFixture.Started<InputValueVector2FullTouchWithPlayerMobileController>();
        var zoom = TouchFixture.Started<InputValueVector2ZoomMobileController>();
        // With a standing player, this single finger would read (4, 4).
        fixture.Drag((0, new Vector2(100, 100), new Vector2(4, 4)));
        Assert.Equal(Vector2.zero, drag.Read());

        // The player is now an object without a Character. The two fingers close from about 108 to
        // 100 px, so the zoom would step if the player were a standing character.
        ShortcutPlayer.Change(new SceneObject("Not a character"));
        fixture.Drag((0, new Vector2(100, 100), new Vector2(4, 4)), (1, new Vector2(200, 100), new Vector2(-4, 0)));
        Assert.Equal(Vector2.zero, drag.GetLeftHalfTouchInput());
        Assert.Equal(Vector2.zero, zoom.Read());
    }

    /// <summary>
    /// The last column is the lower record of the pair: 0 stands for records 0 and 1, 1 for records
    /// 1 and 2, and -1 for no pair.
    /// </summary>
    public static TheoryData<int, bool, int> PinchTable()
    {
        var data = new TheoryData<int, bool, int>();
        for (int fingers = 0; fingers <= 4; fingers++)
            foreach (bool moving in new[] { false, true })
                data.Add(fingers, moving, (fingers, moving) switch { (2, false) => 0, (3, true) => 1, _ => -1 });
        return data;
    }

    [Theory]
    [MemberData(nameof(PinchTable))]
    public void The_pinch_pair_is_picked_by_finger_count_and_whether_the_player_moves(int fingers, bool moving, int first)
    {
        using var fixture = new TouchFixture();
        fixture.AddPlayer();
        fixture.SetMoving(moving);
        var zoom = TouchFixture.Started<InputValueVector2ZoomMobileController>();
        // Only the chosen pair closes in; every other finger drifts sideways together.
        var drags = Enumerable.Range(0, fingers).Select(i =>
        {
            var at = new Vector2(100 + 100 * i, 300);
            // With first at -1, first + 1 is 0, so record 0 moves by (-20, 0) and the rest by (0,
            // 15). Records 0 and 1 then part from about 81 to 100 px, and picking them by mistake
            // would give a non-zero answer.
            var delta = i == first ? new Vector2(20, 0) : i == first + 1 ? new Vector2(-20, 0) : new Vector2(0, 15);
            return (i, at, delta);
        }).ToArray();
        fixture.Drag(drags);

        Assert.Equal(first < 0 ? Vector2.zero : new Vector2(0, 0.1f * 0.1f), zoom.Read());
    }

    [Theory]
    [InlineData(-20f, 0.1f, 1)]
    [InlineData(-300f, 0.1f, 1)]
    [InlineData(20f, 0.1f, -1)]
    [InlineData(-2f, 0.5f, 1)]
    [InlineData(2f, 0.5f, -1)]
    [InlineData(-0.05f, 0.1f, 0)]
    public void Closing_fingers_step_in_y_by_a_fixed_amount_whatever_the_speed(float secondFingerMove, float sensitivity, int step)
    {
        using var fixture = new TouchFixture();
        fixture.AddPlayer();
        var zoom = TouchFixture.Started<InputValueVector2ZoomMobileController>();
        zoom.zoomSensitivity = sensitivity;
        // The gap ends at 400 px. A move of -20 closes it from 420 and -300 from 700, yet both
        // give 0.1 × 0.1 = 0.01; opening gives the same step downwards. For -0.05 the change times
        // the sensitivity is 0.005, under the 0.01 threshold, so the answer is zero.
        fixture.Drag((0, new Vector2(100, 300), Vector2.zero), (1, new Vector2(500, 300), new Vector2(secondFingerMove, 0)));

        Assert.Equal(new Vector2(0, step * 0.1f * sensitivity), zoom.GetInputZoomValue());
    }

    [Fact]
    public void A_change_of_exactly_the_single_precision_hundredth_stays_below_the_double_threshold()
    {
        using var fixture = new TouchFixture();
        fixture.AddPlayer();
        var zoom = TouchFixture.Started<InputValueVector2ZoomMobileController>();
        zoom.zoomSensitivity = 0.01f;

        // The gap closes from 11 to 10 px: h = 1 × 0.01f, which is just under the double 0.01.
        fixture.Drag((0, new Vector2(100, 300), Vector2.zero), (1, new Vector2(110, 300), new Vector2(-1, 0)));
        Assert.Equal(Vector2.zero, zoom.Read());

        // Two pixels give 2 × 0.01f = 0.02, which passes, and the step is still 0.1f × 0.01f, not
        // twice that.
        fixture.Drag((0, new Vector2(100, 300), Vector2.zero), (1, new Vector2(110, 300), new Vector2(-2, 0)));
        Assert.Equal(new Vector2(0, 0.1f * 0.01f), zoom.Read());
    }
}
