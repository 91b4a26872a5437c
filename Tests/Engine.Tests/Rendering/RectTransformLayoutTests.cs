/*
 * Checks how anchors, pivot, anchored position and size delta turn into a screen rectangle, with y
 * growing upwards. One test places a child inside a fixed parent; the other lets a top-level
 * rectangle take the whole screen as its parent and changes the resolution. Both build their
 * objects through MakeRect and read ScreenRect straight after a change, with no frame step
 * between.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.Rendering;

public class RectTransformLayoutTests
{
    /// <summary>
    /// Per axis, size is the anchor span times the parent size plus the size delta, and the pivot
    /// lands on the anchor point plus the anchored position. Third row: anchor x 1 gives 100 + 1000
    /// = 1100, less 10 is 1090, and pivot 1 with width 200 puts the left edge at 890. Fourth row:
    /// the width is 1000 - 40 = 960, centred on 600, so it starts at 120.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Layouts => new()
    {
        // anchor min, anchor max, pivot, anchored position, size delta → rectangle inside a 1000×500 parent at (100, 50)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(0f, 0f), new(100f, 40f), new Rect(550f, 280f, 100f, 40f) },
        { new(0f, 0f), new(0f, 0f), new(0f, 0f), new(10f, 20f), new(50f, 50f), new Rect(110f, 70f, 50f, 50f) },
        { new(1f, 1f), new(1f, 1f), new(1f, 1f), new(-10f, -10f), new(200f, 30f), new Rect(890f, 510f, 200f, 30f) },
        // stretched across the parent, inset 20 px on each side
        { new(0f, 0f), new(1f, 1f), new(0.5f, 0.5f), new(0f, 0f), new(-40f, -40f), new Rect(120f, 70f, 960f, 460f) },
        // stretched horizontally along the top, hanging 60 px down from it
        { new(0f, 1f), new(1f, 1f), new(0.5f, 1f), new(0f, -10f), new(0f, 60f), new Rect(100f, 480f, 1000f, 60f) },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_child_rectangle_is_placed_by_anchors_pivot_position_and_size(
        Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchored, Vector2 sizeDelta, Rect expected)
    {
        using var host = new EngineHost(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720 });
        var parent = MakeRect("Panel", null);
        // Zero anchors and pivot make the anchored position the lower-left corner in screen
        // pixels, which yields the parent rectangle the expected values assume.
        parent.AnchorMin = parent.AnchorMax = parent.Pivot = Vector2.zero;
        parent.AnchoredPosition = new Vector2(100f, 50f);
        parent.SizeDelta = new Vector2(1000f, 500f);

        var child = MakeRect("Child", parent);
        child.AnchorMin = anchorMin;
        child.AnchorMax = anchorMax;
        child.Pivot = pivot;
        child.AnchoredPosition = anchored;
        child.SizeDelta = sizeDelta;

        Assert.Equal(expected, child.ScreenRect);
        // World position is the pivot in screen pixels.
        var rect = child.ScreenRect;
        Assert.Equal(new Vector3(rect.x + pivot.x * rect.width, rect.y + pivot.y * rect.height, 0f), child.Position);
    }

    [Fact]
    public void A_top_rectangle_is_laid_out_in_the_whole_screen_and_follows_its_resolution()
    {
        using var host = new EngineHost(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720 });
        var root = MakeRect("Canvas", null);
        Assert.Equal(new Vector3(640f, 360f, 0f), root.Position);   // centred by default, before any layout change

        root.AnchorMin = Vector2.zero;
        root.AnchorMax = Vector2.one;
        // With the anchors at opposite corners, a zero size delta means exactly the parent's size.
        root.SizeDelta = Vector2.zero;

        Assert.Equal(new Rect(0f, 0f, 1280f, 720f), root.ScreenRect);

        Screen.SetResolution(800, 600, fullScreen: false);
        Assert.Equal(new Rect(0f, 0f, 800f, 600f), root.ScreenRect);
    }

    private static RectTransform MakeRect(string name, RectTransform? parent)
    {
        var obj = new SceneObject(name, typeof(RectTransform));
        // Asking for a RectTransform replaces the plain transform of the object, so it must be
        // found as Transform itself.
        var rect = Assert.IsType<RectTransform>(obj.Transform);
        if (parent is not null) rect.SetParent(parent, keepWorldPosition: false);
        return rect;
    }
}
