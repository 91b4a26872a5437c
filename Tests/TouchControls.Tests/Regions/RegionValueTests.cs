/*
 * Drags fingers over the touch values that take no player into account and compares what they read
 * with a table. Cases crosses the sixteen types in Values with the eight points in Probes, and the
 * theory runs one drag per row; the facts after it settle which touch record answers when several
 * exist. The fixture's host comes first, then the started value, then the drag, and the value is
 * read in the state left by the drag's last frame.
 */
using Engine;
using Engine.Input;
using Tessaline.Runtime.Common;

namespace TouchControls.Tests.Regions;

public class RegionValueTests
{
    /// <summary>
    /// The components differ in size and sign, so a swapped or wrongly inverted axis gives a
    /// different vector, and zero can only mean that the touch was turned down.
    /// </summary>
    private static readonly Vector2 Delta = new(3, -2);

    /// <summary>
    /// Go by the columns, not the type names: the full-screen type ending in YZ is expected to
    /// invert x and y, as the XY types do.
    /// </summary>
    private static readonly (Type Type, TouchRegion Region, TouchInversion Inversion)[] Values =
    [
        (typeof(InputValueVector2FullTouchMobileController), TouchRegion.Anywhere, TouchInversion.None),
        (typeof(InputValueVector2FullTouchMobileControllerX), TouchRegion.Anywhere, TouchInversion.X),
        (typeof(InputValueVector2FullTouchMobileControllerY), TouchRegion.Anywhere, TouchInversion.Y),
        (typeof(InputValueVector2FullTouchMobileControllerYZ), TouchRegion.Anywhere, TouchInversion.XY),
        (typeof(InputValueVector2HalfLeftMobileController), TouchRegion.Left, TouchInversion.None),
        (typeof(InputValueVector2HalfLeftMobileControllerX), TouchRegion.Left, TouchInversion.X),
        (typeof(InputValueVector2HalfLeftMobileControllerY), TouchRegion.Left, TouchInversion.Y),
        (typeof(InputValueVector2HalfLeftMobileControllerXY), TouchRegion.Left, TouchInversion.XY),
        (typeof(InputValueVector2HalfRightMobileController), TouchRegion.Right, TouchInversion.None),
        (typeof(InputValueVector2HalfRightMobileControllerX), TouchRegion.Right, TouchInversion.X),
        (typeof(InputValueVector2HalfRightMobileControllerY), TouchRegion.Right, TouchInversion.Y),
        (typeof(InputValueVector2HalfRightMobileControllerXY), TouchRegion.Right, TouchInversion.XY),
        (typeof(InputValueVector2HalfRightAndHalfLeftHeightMobileController), TouchRegion.Safe, TouchInversion.None),
        (typeof(InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertX), TouchRegion.Safe, TouchInversion.X),
        (typeof(InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertY), TouchRegion.Safe, TouchInversion.Y),
        (typeof(InputValueVector2HalfRightAndHalfLeftHeightMobileControllerInvertXY), TouchRegion.Safe, TouchInversion.XY),
    ];

    // Probes around the centre lines of a 1081 × 721 screen (x = 540, y = 360), with the regions each lies in.
    private static readonly (float X, float Y, TouchRegion[] In)[] Probes =
    [
        (539f, 100f, [TouchRegion.Left]),
        (540f, 100f, []),
        (540.5f, 100f, [TouchRegion.Right, TouchRegion.Safe]),
        (539f, 361f, [TouchRegion.Left, TouchRegion.Safe]),
        (539f, 360f, [TouchRegion.Left]),
        (540f, 600f, []),
        (540f, 360f, []),
        (1080f, 0f, [TouchRegion.Right, TouchRegion.Safe]),
    ];

    public static TheoryData<Type, float, float, float, float> Cases()
    {
        var data = new TheoryData<Type, float, float, float, float>();
        foreach (var (type, region, inversion) in Values)
        {
            foreach (var (x, y, inRegions) in Probes)
            {
                // Probes does not list Anywhere, so it is let through here. For (540, 100), which
                // lists no region, the Left, Right and Safe types expect zero and the Anywhere
                // types still expect the delta.
                bool passes = region == TouchRegion.Anywhere || inRegions.Contains(region);
                Vector2 expected = !passes ? Vector2.zero : inversion switch
                {
                    TouchInversion.X => new Vector2(-3, -2),
                    TouchInversion.Y => new Vector2(3, 2),
                    TouchInversion.XY => new Vector2(-3, 2),
                    _ => Delta,
                };
                data.Add(type, x, y, expected.x, expected.y);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_drag_counts_only_inside_the_value_s_region_and_only_its_delta_is_inverted(Type type, float x, float y, float expectedX, float expectedY)
    {
        using var fixture = new TouchFixture();
        var value = (TInputValueVector2)Activator.CreateInstance(type)!;
        value.OnStartup();
        // The finger lands at the point minus Delta, so (540.5, 100) starts at (537.5, 102) in the
        // left half and ends in the right one. That row expects Right, which ties the region to
        // the current position and not to where the touch began.
        fixture.Drag((0, new Vector2(x, y), Delta));

        Assert.Equal(new Vector2(expectedX, expectedY), value.Read());
    }

    [Fact]
    public void A_lifted_record_of_lower_index_in_the_region_shadows_a_live_one()
    {
        using var fixture = new TouchFixture();
        var value = TouchFixture.Started<InputValueVector2HalfLeftMobileController>();
        fixture.Drag((0, new Vector2(100, 100), new Vector2(5, 5)));
        // Record 0 still matches the left half after the lift, and by the end of the next drag its
        // delta is zero. The search stops there and does not go on to record 1 with its (7, 7).
        fixture.Lift(0);
        fixture.Drag((1, new Vector2(200, 200), new Vector2(7, 7)));

        Assert.True(Touchscreen.Current!.Touches[1].IsInProgress);
        Assert.Equal(Vector2.zero, value.Read());
        Assert.Equal(Vector2.zero, value.GetLeftHalfTouchInput());
    }

    [Fact]
    public void The_first_record_in_the_region_answers_when_a_lower_one_lies_outside()
    {
        using var fixture = new TouchFixture();
        var value = TouchFixture.Started<InputValueVector2HalfRightMobileController>();
        // Records 1 and 2 both lie in the right half; the answer is record 1's own delta, neither
        // a sum nor the larger (9, 9).
        fixture.Drag((0, new Vector2(100, 100), new Vector2(5, 5)), (1, new Vector2(900, 100), new Vector2(-4, 1)), (2, new Vector2(950, 100), new Vector2(9, 9)));

        Assert.Equal(new Vector2(-4, 1), value.GetRightHalfTouchInput());
    }

    [Fact]
    public void No_record_in_the_region_answers_zero()
    {
        using var fixture = new TouchFixture();
        var value = TouchFixture.Started<InputValueVector2HalfRightAndHalfLeftHeightMobileController>();
        fixture.Drag((0, new Vector2(100, 100), new Vector2(5, 5)), (3, new Vector2(300, 200), new Vector2(6, 6)));

        // Never-used slots sit at (0, 0), in the bottom-left quadrant too.
        Assert.Equal(Vector2.zero, value.Read());
    }

    [Fact]
    public void The_full_group_answers_record_0_whatever_its_state()
    {
        using var fixture = new TouchFixture();
        var value = TouchFixture.Started<InputValueVector2FullTouchMobileControllerX>();
        // The point is on both centre lines, where the half and quadrant types answer zero; this
        // type asks for no position, and (2, 1) becomes (-2, 1).
        fixture.Drag((0, new Vector2(540, 360), new Vector2(2, 1)), (1, new Vector2(900, 600), new Vector2(8, 8)));
        Assert.Equal(new Vector2(-2, 1), value.Read());

        // Record 1 is now the one that moves, yet the answer is zero: the value does not fall back
        // to a live finger.
        fixture.Lift(0);
        fixture.Drag((1, new Vector2(950, 650), new Vector2(8, 8)));
        Assert.Equal(Vector2.zero, value.GetLeftHalfTouchInput());
    }
}
