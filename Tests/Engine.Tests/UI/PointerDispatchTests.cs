using Engine.UI;

namespace Engine.Tests.UI;

public class PointerDispatchTests
{
    public static TheoryData<float, float, string[]> Releases => new()
    {
        // finger released where it was pressed, 10 px off (still a tap), 11 px off (a drag), off the element
        { 50f, 50f, ["A down", "A up", "A click"] },
        { 60f, 50f, ["A down", "A drag 60 10", "A up", "A click"] },
        { 61f, 50f, ["A down", "A drag 61 11 dragging", "A up"] },
        { 150f, 150f, ["A down", "A drag 150 100 dragging", "A up"] },
    };

    [Theory]
    [MemberData(nameof(Releases))]
    public void A_press_clicks_only_when_it_never_dragged_and_is_released_over_its_receiver(float x, float y, string[] expected)
    {
        using var world = new UiWorld();
        var canvas = world.Canvas("Canvas");
        world.Probe(world.Rect("A", canvas, 0f, 0f, 100f, 100f));

        world.Press(50f, 50f);
        world.Press(x, y);
        world.Release();

        Assert.Equal(expected, world.Take());
    }

    [Fact]
    public void A_release_that_comes_back_over_the_element_after_a_drag_does_not_click()
    {
        using var world = new UiWorld();
        world.Probe(world.Rect("A", world.Canvas("Canvas"), 0f, 0f, 100f, 100f));

        world.Press(50f, 50f);
        world.Press(80f, 50f);
        world.Press(50f, 50f);
        world.Release();

        Assert.DoesNotContain("A click", world.Take());
    }

    [Fact]
    public void A_drag_goes_to_the_scroll_view_behind_a_button_and_a_tap_still_clicks_the_button()
    {
        using var world = new UiWorld();
        var viewport = world.Rect("Viewport", world.Canvas("Canvas"), 0f, 0f, 200f, 100f);
        var content = world.Rect("Content", viewport, 0f, 0f, 200f, 300f, image: false);
        var contentRect = (RectTransform)content.Transform;
        contentRect.AnchorMin = contentRect.AnchorMax = contentRect.Pivot = new Vector2(0f, 1f);
        contentRect.AnchoredPosition = Vector2.zero;
        var scroll = viewport.AddComponent<ScrollView>()!;
        scroll.Content = contentRect;
        var row = world.Rect("Row", content, 0f, 200f, 200f, 100f);   // the content's top row
        var button = row.AddComponent<Button>()!;
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        world.Press(100f, 50f);
        world.Press(100f, 55f);   // under the threshold: the content stays
        world.Press(100f, 90f);   // a drag of 35 px upwards from the last frame's 5
        world.Release();

        Assert.Equal(0, clicks);
        Assert.Equal(35f, contentRect.AnchoredPosition.y);

        world.Press(100f, 50f);
        world.Press(100f, 500f);  // far past the content's end: clamped at 300 − 100
        world.Release();
        Assert.Equal(200f, contentRect.AnchoredPosition.y);

        world.Press(100f, 50f);
        world.Press(100f, -500f);
        world.Release();
        Assert.Equal(0f, contentRect.AnchoredPosition.y);

        world.Tap(100f, 50f);
        Assert.Equal(1, clicks);

        world.Press(100f, 50f);
        world.Press(100f, 500f);
        world.Release();
        ((RectTransform)content.Transform).SizeDelta = new Vector2(200f, 150f);   // the content shrinks
        world.Host.Step(UiWorld.Frame);
        Assert.Equal(50f, contentRect.AnchoredPosition.y);
    }

    [Fact]
    public void A_rewritten_position_holds_for_the_rest_of_the_dispatch_and_the_finger_sets_it_again_next_frame()
    {
        using var world = new UiWorld();
        var a = world.Rect("A", world.Canvas("Canvas"), 0f, 0f, 100f, 100f);
        var first = world.Probe(a);
        var second = world.Probe(a);
        first.OnDown = e => e.Position = new Vector2(7f, 7f);
        var seen = new List<Vector2>();
        second.OnDown = e => seen.Add(e.Position);

        world.Press(50f, 50f);
        world.Press(52f, 50f);

        Assert.Equal([new Vector2(7f, 7f)], seen);
        Assert.Contains("A drag 52 2", world.Take());
    }

    [Fact]
    public void A_click_selects_a_selectable_and_a_second_click_selects_it_again_after_the_old_selection_hears_of_the_change()
    {
        using var world = new UiWorld();
        var canvas = world.Canvas("Canvas");
        var a = world.Rect("A", canvas, 0f, 0f, 100f, 100f);
        var b = world.Rect("B", canvas, 200f, 0f, 100f, 100f);
        a.AddComponent<Selectable>();
        var selectB = b.AddComponent<Selectable>()!;
        world.Probe(a);
        world.Probe(b);

        world.Tap(50f, 50f);
        world.Tap(250f, 50f);
        world.Tap(250f, 50f);

        Assert.Equal(
            ["A down", "A up", "A click", "A select",
             "B down", "B up", "B click", "A deselect", "B select",
             "B down", "B up", "B click", "B select"],
            world.Take());
        Assert.True(selectB.IsSelected);
        Assert.Same(b, EventSystem.Selected);

        world.Host.Input.SetKey(Engine.Input.Key.Enter, true);
        world.Host.Step(UiWorld.Frame);
        Assert.Equal(["B submit"], world.Take());

        EngineObject.Destroy(b);
        Assert.Null(EventSystem.Selected);
    }

    [Fact]
    public void An_element_that_is_not_interactable_neither_clicks_nor_is_selected()
    {
        using var world = new UiWorld();
        var a = world.Rect("A", world.Canvas("Canvas"), 0f, 0f, 100f, 100f);
        var button = a.AddComponent<Button>()!;
        button.Interactable = false;
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        world.Probe(a);

        world.Tap(50f, 50f);

        Assert.Equal(["A down", "A up"], world.Take());
        Assert.Equal(0, clicks);
        Assert.Null(EventSystem.Selected);
    }

    [Fact]
    public void A_receiver_destroyed_during_its_press_gets_nothing_more()
    {
        using var world = new UiWorld();
        var a = world.Rect("A", world.Canvas("Canvas"), 0f, 0f, 100f, 100f);
        var probe = world.Probe(a);
        world.Probe(a);
        probe.OnDown = _ => EngineObject.Destroy(a);

        world.Press(50f, 50f);
        world.Press(70f, 50f);
        world.Release();

        Assert.Equal(["A down"], world.Take());
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_next_component_still_gets_the_event()
    {
        using var world = new UiWorld();
        var a = world.Rect("A", world.Canvas("Canvas"), 0f, 0f, 100f, 100f);
        world.Probe(a).OnDown = _ => throw new InvalidOperationException("boom");
        world.Probe(a);

        world.Press(50f, 50f);

        Assert.Equal(["A down", "A down"], world.Take());
        Assert.Contains(Log.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("boom"));
    }

    public static TheoryData<int, int, bool, string> Overlaps => new()
    {
        // sort orders of the first and the second canvas, whether the second's element is inside the first's
        { 0, 0, false, "Second" },
        { 1, 0, false, "First" },
        { 0, 1, false, "Second" },
        { 0, 0, true, "Inner" },
        { 5, 0, true, "Inner" },
    };

    [Theory]
    [MemberData(nameof(Overlaps))]
    public void The_topmost_element_takes_the_press_by_canvas_sort_order_then_by_hierarchy(
        int firstOrder, int secondOrder, bool nested, string expected)
    {
        using var world = new UiWorld();
        var first = world.Rect("First", world.Canvas("Canvas 1", firstOrder), 0f, 0f, 100f, 100f);
        world.Probe(first);
        if (nested) world.Probe(world.Rect("Inner", first, 10f, 10f, 50f, 50f));
        else world.Probe(world.Rect("Second", world.Canvas("Canvas 2", secondOrder), 0f, 0f, 100f, 100f));

        world.Press(20f, 20f);

        Assert.Equal([$"{expected} down"], world.Take());
    }

    [Fact]
    public void Content_outside_its_scroll_view_is_not_hit_and_the_press_falls_through()
    {
        using var world = new UiWorld();
        var canvas = world.Canvas("Canvas");
        world.Probe(world.Rect("Behind", canvas, 0f, 0f, 400f, 400f));
        var viewport = world.Rect("Viewport", canvas, 0f, 200f, 200f, 100f);
        viewport.AddComponent<ScrollView>();
        world.Probe(world.Rect("Row", viewport, 0f, -100f, 200f, 100f));   // below the viewport

        world.Tap(50f, 150f);

        Assert.Equal(["Behind down", "Behind up", "Behind click"], world.Take());
    }
}
