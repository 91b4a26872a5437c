/*
 * Tests UI elements without pointer input: the limits of Image.FillAmount, Callback listeners,
 * VerticalLayout, and how RectTransform turns anchors, pivot, parent and scale into a rectangle.
 * Most tests build a UiWorld, which supplies a host, canvases and rectangles given by position and
 * size. Coordinates are in pixels with y pointing up, so a rectangle's top edge is y + height.
 * Layout takes effect in a host step, whereas positions and rectangles are read straight after a
 * write.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class ElementTests
{
    /// <summary>
    /// NaN has a row of its own because comparisons with it are false, so a clamp made of plain
    /// comparisons would let it through.
    /// </summary>
    public static TheoryData<float, float> Fills => new()
    {
        { float.NaN, 0f },
        { float.PositiveInfinity, 1f },
        { float.NegativeInfinity, 0f },
        { -1f, 0f },
        { 2f, 1f },
        { 0.25f, 0.25f },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void A_fill_amount_stays_between_0_and_1_and_NaN_gives_0(float written, float expected)
    {
        using var world = new UiWorld();
        var image = new SceneObject("Bar", typeof(RectTransform)).AddComponent<Image>()!;
        image.FillAmount = written;
        Assert.Equal(expected, image.FillAmount);
    }

    [Fact]
    public void Callback_listeners_run_in_order_a_removed_equal_delegate_is_gone_and_a_throwing_one_does_not_stop_the_rest()
    {
        using var world = new UiWorld();
        var calls = new List<string>();
        var callback = new Callback();
        // Delegates made from a method group are equal when target and method match, so every pass
        // below must use this same owner for the removal to find its listener.
        var owner = new Counter(calls);
        callback.AddListener(() => throw new InvalidOperationException("first fails"));
        for (var i = 0; i < 3; i++)
        {
            // remove-then-add with a fresh method group each time keeps one listener
            callback.RemoveListener(owner.Count);
            callback.AddListener(owner.Count);
        }
        callback.AddListener(() => calls.Add("last"));

        callback.Invoke();

        Assert.Equal(["count", "last"], calls);
        // The throwing listener, one Count and the last one. The first removal finds nothing to
        // remove and must do no harm.
        Assert.Equal(3, callback.ListenerCount);
        Assert.Contains(Log.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("first fails"));
    }

    /// <summary>
    /// Two rows of 40 and 60 need 10 + 40 + 5 + 60 + 10 = 125. An inactive row between them adds
    /// neither height nor spacing. Without fitting, the content keeps the 300 it was created with.
    /// </summary>
    public static TheoryData<bool, bool, float[], float> Layouts => new()
    {
        // stretch, fit, row heights (a negative one is an inactive row) → the content's height
        { true, true, [40f, 60f], 10f + 40f + 5f + 60f + 10f },
        { true, true, [40f, -30f, 60f], 10f + 40f + 5f + 60f + 10f },
        { false, true, [20f], 10f + 20f + 10f },
        { true, false, [40f, 60f], 300f },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_vertical_layout_stacks_active_rows_from_the_top_in_sibling_order(bool stretch, bool fit, float[] heights, float contentHeight)
    {
        using var world = new UiWorld();
        var content = world.Rect("Content", world.Canvas("Canvas"), 100f, 100f, 200f, 300f, image: false);
        var layout = content.AddComponent<VerticalLayout>()!;
        layout.Spacing = 5f;
        layout.Padding = 10f;
        layout.StretchWidth = stretch;
        layout.FitHeight = fit;
        var rows = new List<RectTransform>();
        foreach (var height in heights)
        {
            // The sign of the height is only a flag for active or inactive; the row's size is the
            // absolute value.
            var row = world.Rect($"Row {rows.Count}", content, 0f, 0f, 50f, MathF.Abs(height));
            row.SetActive(height > 0f);
            rows.Add((RectTransform)row.Transform);
        }

        world.Host.Step(UiWorld.Frame);

        var contentRect = ((RectTransform)content.Transform).ScreenRect;
        Assert.Equal(contentHeight, contentRect.height);
        // Upper edge available to the first row: the top of the content less the padding of 10.
        var top = contentRect.y + contentRect.height - 10f;
        foreach (var row in rows.Where(r => r.SceneObject.ActiveSelf))
        {
            var rect = row.ScreenRect;
            Assert.Equal(top, rect.y + rect.height, 3);
            // A stretched row fills the content's width less padding on both sides, 200 − 2 × 10 =
            // 180. Otherwise it keeps its own 50.
            Assert.Equal(stretch ? 180f : 50f, rect.width, 3);
            if (stretch) Assert.Equal(contentRect.x + 10f, rect.x, 3);
            // The next row starts one spacing of 5 below this row's bottom edge.
            top = rect.y - 5f;
        }
    }

    [Fact]
    public void A_world_position_write_moves_the_anchored_position_so_a_relayout_keeps_it()
    {
        using var world = new UiWorld();
        var panel = world.Rect("Panel", world.Canvas("Canvas"), 100f, 100f, 400f, 400f);
        var pad = (RectTransform)world.Rect("Pad", panel, 10f, 10f, 50f, 50f).Transform;

        // The panel's corner is at (100, 100), so this position means an anchored position of
        // (200, 150). If the write left the anchored data alone, the resize below would put the
        // pad back at (110, 110).
        pad.Position = new Vector3(300f, 250f, 0f);
        ((RectTransform)panel.Transform).SizeDelta = new Vector2(500f, 400f);   // relayout

        Assert.Equal(new Vector3(300f, 250f, 0f), pad.Position);
        Assert.Equal(new Vector2(200f, 150f), pad.AnchoredPosition);
    }

    /// <summary>
    /// The panel's top-right corner is at (200 + 400, 100 + 400) = (600, 500). Adding the anchored
    /// (250, 150) gives (850, 650). In the second case the row was already at (1530, 870) before it
    /// had a parent, so its anchored position becomes (1530 − 600, 870 − 500) = (930, 370).
    /// </summary>
    [Theory]
    [InlineData(false, 850f, 650f, 250f, 150f)]   // placed by its anchored position inside the new parent
    [InlineData(true, 1530f, 870f, 930f, 370f)]   // stays where it was, its anchored position moved to match
    public void A_rectangle_put_under_a_new_parent_is_placed_by_its_anchored_data_or_keeps_its_world_position(
        bool keepWorldPosition, float x, float y, float anchoredX, float anchoredY)
    {
        using var world = new UiWorld();
        var panel = world.Rect("Panel", world.Canvas("Canvas"), 200f, 100f, 400f, 400f);
        // 100 × 100, its centre 250 px right of and 150 px above its parent's top-right corner
        var row = new SceneObject("Row", typeof(RectTransform));
        var rect = (RectTransform)row.Transform;
        rect.AnchorMin = rect.AnchorMax = Vector2.one;
        rect.AnchoredPosition = new Vector2(250f, 150f);
        // The anchored data is written before the parent is set, so it is first measured against
        // the screen and afterwards against the panel.
        rect.SetParent(panel.Transform, keepWorldPosition);

        Assert.Equal(new Vector2(anchoredX, anchoredY), rect.AnchoredPosition);
        Assert.Equal(new Vector3(x, y, 0f), rect.Position);
        Assert.Equal(rect.ScreenRect, rect.WorldRect);
    }

    [Fact]
    public void A_negative_scale_mirrors_the_world_rectangle_and_its_children_around_the_pivot()
    {
        using var world = new UiWorld();
        var arrow = world.Rect("Arrow", world.Canvas("Canvas"), 100f, 100f, 20f, 20f);
        var arrowRect = (RectTransform)arrow.Transform;
        arrowRect.Pivot = new Vector2(0.5f, 0.5f);
        // Moving the pivot to the centre changes what the anchored position refers to. Writing
        // (110, 110) puts the 20 × 20 arrow back on (100, 100) to (120, 120).
        arrowRect.AnchoredPosition = new Vector2(110f, 110f);
        var bar = (RectTransform)world.Rect("Bar", arrow, 0f, 15f, 20f, 5f).Transform;   // the top strip

        // Flipping y around the pivot at 110 leaves the arrow's own span unchanged, but sends the
        // bar from 115–120 to 100–105.
        arrow.Transform.LocalScale = new Vector3(1f, -1f, 1f);

        var mirrored = arrowRect.WorldRect;
        Assert.Equal(new Vector2(100f, 100f), mirrored.Min);
        Assert.Equal(new Vector2(120f, 120f), mirrored.Max);
        // The height keeps the sign of the scale, which tells a mirrored rectangle apart, while
        // Min and Max are still the lower and upper corners.
        Assert.True(mirrored.height < 0f);
        Assert.Equal(new Vector2(100f, 100f), bar.WorldRect.Min);   // the top strip is now at the bottom
        Assert.Equal(new Vector2(120f, 105f), bar.WorldRect.Max);
    }

    /// <summary>
    /// Offers a named method, since separate lambdas would not compare equal and could not be
    /// removed by writing them again.
    /// </summary>
    private sealed class Counter(List<string> calls)
    {
        public void Count() => calls.Add("count");
    }
}
