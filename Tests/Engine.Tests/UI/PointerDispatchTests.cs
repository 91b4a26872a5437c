/*
 * Covers how presses, drags, releases and clicks travel from a finger to UI components, and how
 * selection, scrolling and overlapping canvases affect them. Input takes effect when the host
 * steps: the dispatcher finds the topmost target under the finger, looks from there up the
 * hierarchy for receivers, and delivers the events to their components. The first tests use
 * UiWorld, whose probes note events that Take returns. The later ones use the private Fixture,
 * which sets raw touch slots and collects lines, event objects and logged errors through Journal
 * components. Expected lists are compared in order, so the sequence of events is part of what is
 * tested.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class PointerDispatchTests
{
    /// <summary>
    /// In a drag line, the first number is the finger's x and the second how far x moved from 50. A
    /// move of exactly 10 px is delivered as a drag event but does not yet count as dragging, so
    /// the click survives. At 11 px it does count, and the click is lost even over the element.
    /// </summary>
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
        world.PointerProbe(world.Rect("A", canvas, 0f, 0f, 100f, 100f));

        world.Press(50f, 50f);
        // A press while the finger is already down moves it. In the first row it stays at the same
        // point, so no drag event is expected.
        world.Press(x, y);
        world.Release();

        Assert.Equal(expected, world.Take());
    }

    [Fact]
    public void A_release_that_comes_back_over_the_element_after_a_drag_does_not_click()
    {
        using var world = new UiWorld();
        world.PointerProbe(world.Rect("A", world.Canvas("Canvas"), 0f, 0f, 100f, 100f));

        world.Press(50f, 50f);
        world.Press(80f, 50f);
        // The finger ends where it started, 0 px from the press. The drag state must therefore be
        // remembered from the 30 px move, not worked out again at release.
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
        // Anchors and pivot at the top left make anchored y the scroll offset: 0 aligns the tops
        // of content and viewport, and a positive y moves the content up to show what lies below.
        contentRect.AnchorMin = contentRect.AnchorMax = contentRect.Pivot = new Vector2(0f, 1f);
        contentRect.AnchoredPosition = Vector2.zero;
        var scroll = viewport.AddComponent<ScrollView>()!;
        scroll.Content = contentRect;
        // Content is 300 high and aligned at the top, so this row covers the viewport at offset 0,
        // and a press at (100, 50) lands on the button.
        var row = world.Rect("Row", content, 0f, 200f, 200f, 100f);   // the content's top row
        var button = row.AddComponent<Button>()!;
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        world.Press(100f, 50f);
        world.Press(100f, 55f);   // under the threshold: the content stays
        world.Press(100f, 90f);   // a drag of 35 px upwards from the last frame's 5
        world.Release();

        Assert.Equal(0, clicks);
        // The 5 px moved below the threshold are not made up for later, so the offset is 35 and
        // not 40. The drag also took the click away from the button.
        Assert.Equal(35f, contentRect.AnchoredPosition.y);

        world.Press(100f, 50f);
        world.Press(100f, 500f);  // far past the content's end: clamped at 300 − 100
        world.Release();
        Assert.Equal(200f, contentRect.AnchoredPosition.y);

        world.Press(100f, 50f);
        // The same limit in the other direction: the offset cannot fall below 0.
        world.Press(100f, -500f);
        world.Release();
        Assert.Equal(0f, contentRect.AnchoredPosition.y);

        // The offset is 0 again, so the button is back under the finger, and a press without a
        // drag clicks it.
        world.Tap(100f, 50f);
        Assert.Equal(1, clicks);

        // Scrolls to the end, offset 200, so that the smaller content below leaves the offset out
        // of range.
        world.Press(100f, 50f);
        world.Press(100f, 500f);
        world.Release();
        ((RectTransform)content.Transform).SizeDelta = new Vector2(200f, 150f);   // the content shrinks
        world.Host.Step(UiWorld.Frame);
        // Content of 150 in a viewport of 100 leaves 50 to scroll. A step without a new drag is
        // enough to pull the offset back.
        Assert.Equal(50f, contentRect.AnchoredPosition.y);
    }

    [Fact]
    public void A_rewritten_position_holds_for_the_rest_of_the_dispatch_and_the_finger_sets_it_again_next_frame()
    {
        using var world = new UiWorld();
        var a = world.Rect("A", world.Canvas("Canvas"), 0f, 0f, 100f, 100f);
        var first = world.PointerProbe(a);
        var second = world.PointerProbe(a);
        // Both probes sit on the same object, and the first rewrites the event's position before
        // the second reads it.
        first.OnDown = e => e.Position = new Vector2(7f, 7f);
        var seen = new List<Vector2>();
        second.OnDown = e => seen.Add(e.Position);

        world.Press(50f, 50f);
        world.Press(52f, 50f);

        Assert.Equal([new Vector2(7f, 7f)], seen);
        // The next frame starts from the finger, not from the rewritten (7, 7): x is 52 and the
        // movement 2, where the rewritten point would have given 45.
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
        world.PointerProbe(a);
        world.PointerProbe(b);

        world.Tap(50f, 50f);
        world.Tap(250f, 50f);
        world.Tap(250f, 50f);

        // Selection follows the click. The old selection hears its deselect before the new one is
        // selected, and a repeated click on B selects it again without a deselect in between.
        Assert.Equal(
            ["A down", "A up", "A click", "A select",
             "B down", "B up", "B click", "A deselect", "B select",
             "B down", "B up", "B click", "B select"],
            world.Take());
        Assert.True(selectB.IsSelected);
        Assert.Same(b, EventSystem.Selected);

        // Enter goes to the selected object as a submit, with no pointer involved.
        world.Host.Input.SetKey(Engine.Input.Key.Enter, true);
        world.Host.Step(UiWorld.Frame);
        Assert.Equal(["B submit"], world.Take());

        EngineObject.Destroy(b);
        // The event system must not hand out a destroyed object as the selection.
        Assert.Null(EventSystem.Selected);
    }

    [Fact]
    public void An_element_that_is_not_interactable_neither_clicks_nor_is_selected()
    {
        using var world = new UiWorld();
        var a = world.Rect("A", world.Canvas("Canvas"), 0f, 0f, 100f, 100f);
        var button = a.AddComponent<Button>()!;
        // Turning interaction off blocks the click and the selection but not the raw events, so
        // the probe still hears down and up.
        button.Interactable = false;
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        world.PointerProbe(a);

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
        var probe = world.PointerProbe(a);
        world.PointerProbe(a);
        // The object is destroyed in the middle of its own press. A single line is expected, so
        // the second probe misses even that press, and the drag and release that follow reach
        // nobody.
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
        world.PointerProbe(a).OnDown = _ => throw new InvalidOperationException("boom");
        world.PointerProbe(a);

        world.Press(50f, 50f);

        // The two lines are equal because both probes carry the tag A; the first noted its event
        // before its handler threw.
        Assert.Equal(["A down", "A down"], world.Take());
        Assert.Contains(Log.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("boom"));
    }

    /// <summary>
    /// With equal sort orders the later canvas lies on top, and a higher order beats that. An inner
    /// element belongs to the first canvas and covers its parent, whatever that canvas's order; the
    /// second number is not used then.
    /// </summary>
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
        world.PointerProbe(first);
        if (nested) world.PointerProbe(world.Rect("Inner", first, 10f, 10f, 50f, 50f));
        else world.PointerProbe(world.Rect("Second", world.Canvas("Canvas 2", secondOrder), 0f, 0f, 100f, 100f));

        // (20, 20) lies inside both rectangles of every case, so the outcome depends on the order
        // alone.
        world.Press(20f, 20f);

        Assert.Equal([$"{expected} down"], world.Take());
    }

    [Fact]
    public void Content_outside_its_scroll_view_is_not_hit_and_the_press_falls_through()
    {
        using var world = new UiWorld();
        var canvas = world.Canvas("Canvas");
        world.PointerProbe(world.Rect("Behind", canvas, 0f, 0f, 400f, 400f));
        // The viewport spans y from 200 to 300 and the row y from 100 to 200. The tap at y 150 is
        // inside the row's own rectangle but outside the viewport that clips it.
        var viewport = world.Rect("Viewport", canvas, 0f, 200f, 200f, 100f);
        viewport.AddComponent<ScrollView>();
        world.PointerProbe(world.Rect("Row", viewport, 0f, -100f, 200f, 100f));   // below the viewport

        world.Tap(50f, 150f);

        Assert.Equal(["Behind down", "Behind up", "Behind click"], world.Take());
    }

    /// <summary>Writes every pointer event it hears into a shared journal, and can rewrite the event or throw.</summary>
    private sealed class Journal : Component, IPointerDown, IPointerDrag, IPointerUp
    {
        /// <summary>
        /// Null until Fixture.Listen assigns the shared lists, so a Journal has to be added through
        /// Listen before an event can reach it.
        /// </summary>
        public List<string> Lines = null!;
        public List<PointerEvent> Events = null!;
        public string Tag = "";
        public bool Throws;
        /// <summary>
        /// Null leaves the event as it is. A value replaces its position for the handlers that
        /// follow.
        /// </summary>
        public Vector2? Rewrite;

        public void OnPointerDown(PointerEvent e) => Hear("down", e);
        public void OnDrag(PointerEvent e) => Hear("drag", e);
        public void OnPointerUp(PointerEvent e) => Hear("up", e);

        /// <summary>
        /// The order matters: the line records the position as earlier handlers left it, the
        /// rewrite then affects later handlers, and throwing comes last so that a failing handler
        /// has still left its line.
        /// </summary>
        private void Hear(string what, PointerEvent e)
        {
            Lines.Add($"{Tag} {what} {e.Position.x},{e.Position.y}");
            // Keeps the event object itself, so a test can tell whether one instance was reused.
            Events.Add(e);
            if (Rewrite is { } position) e.Position = position;
            if (Throws) throw new InvalidOperationException("handler failed");
        }
    }

    /// <summary>
    /// Handles presses and nothing else, which lets a test separate the receiver of the press from
    /// that of the drag.
    /// </summary>
    private sealed class DownOnly : Component, IPointerDown
    {
        public List<string> Lines = null!;
        public void OnPointerDown(PointerEvent e) => Lines.Add("parent down");
    }

    /// <summary>
    /// Sets up a 1000 × 500 touchscreen host and gathers the output of its journals in shared
    /// lists. Disposing it disposes the host.
    /// </summary>
    private sealed class Fixture : IDisposable
    {
        public Fixture()
        {
            Host = new EngineHost(new EngineOptions { ScreenWidth = 1000, ScreenHeight = 500, HasTouchscreen = true });
            // Keeps errors alone, so their number can be compared with the number of handlers that
            // threw.
            Log.Received += e => { if (e.Level == LogLevel.Error) Errors.Add(e.Message); };
        }

        public EngineHost Host { get; }
        public List<string> Lines { get; } = new();
        public List<PointerEvent> Events { get; } = new();
        public List<string> Errors { get; } = new();

        /// <summary>
        /// The canvas covers the whole screen from (0, 0), so areas given below it are plain screen
        /// pixels.
        /// </summary>
        public RectTransform Canvas(int sortOrder = 0)
        {
            var canvas = Rect("Canvas", null, new Rect(0f, 0f, 1000f, 500f), typeof(Canvas));
            canvas.SceneObject.GetComponent<Canvas>()!.SortOrder = sortOrder;
            return canvas;
        }

        /// <summary>A rectangle at <paramref name="area"/> (screen pixels) under <paramref name="parent"/>.</summary>
        public RectTransform Rect(string name, RectTransform? parent, Rect area, params Type[] components)
        {
            // RectTransform comes first in the component list and becomes the object's Transform,
            // which the cast depends on.
            var rect = (RectTransform)new SceneObject(name, [typeof(RectTransform), .. components]).Transform;
            if (parent is not null) rect.SetParent(parent, false);
            // With anchors and pivot at the lower left, the anchored position is simply the offset
            // between the two lower-left corners. Other values would make the subtraction below
            // wrong.
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.zero;
            rect.SizeDelta = new Vector2(area.width, area.height);
            // Without a parent the origin is (0, 0). With one, its corner is subtracted: an area
            // at (90, 40) in a parent whose corner is at (80, 30) gets the anchored position (10,
            // 10).
            var origin = parent?.ScreenRect ?? default;
            rect.AnchoredPosition = new Vector2(area.x - origin.x, area.y - origin.y);
            return rect;
        }

        /// <summary>
        /// Adds a listener and returns it so that the caller can make it rewrite, throw or stay
        /// disabled. Several on one object hear an event in the order they were added.
        /// </summary>
        public Journal Listen(RectTransform rect, string tag)
        {
            var journal = (Journal)rect.SceneObject.AddComponent(typeof(Journal))!;
            (journal.Lines, journal.Events, journal.Tag) = (Lines, Events, tag);
            return journal;
        }

        /// <summary>
        /// The Image is what a press can hit. Without a tag the rectangle is hit but has no
        /// listener, so the event goes to a component added separately or to an ancestor.
        /// </summary>
        public RectTransform Target(string name, RectTransform parent, Rect area, string? tag = null)
        {
            var rect = Rect(name, parent, area, typeof(Image));
            if (tag is not null) Listen(rect, tag);
            return rect;
        }

        /// <summary>
        /// Sets one touch slot and runs one frame, so every call is one round of dispatch. For a
        /// release the dispatcher reports the last point held down, not the point passed here.
        /// </summary>
        public void Finger(Vector2 at, bool down = true, int slot = 0)
        {
            Host.Input.SetTouch(slot, at, down);
            Host.Step(0.02f);
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void A_press_goes_to_the_topmost_raycast_target_under_the_finger()
    {
        using var f = new Fixture();
        var low = f.Canvas();
        f.Target("Back", low, new Rect(0f, 0f, 400f, 400f), "back");
        f.Target("Front", low, new Rect(100f, 100f, 200f, 200f), "front");
        var glass = f.Target("Glass", low, new Rect(0f, 0f, 1000f, 500f), "glass");
        // Glass covers the screen and comes later than Front, so it would take the press if its
        // image still counted as a target. Hidden does the same for inactive objects.
        glass.SceneObject.GetComponent<Image>()!.RaycastTarget = false;
        var hidden = f.Target("Hidden", low, new Rect(0f, 0f, 1000f, 500f), "hidden");
        hidden.SceneObject.SetActive(false);

        // (150, 150) is inside both Back and Front, and the later sibling wins. (50, 50) is inside
        // Back alone.
        f.Finger(new Vector2(150f, 150f));
        f.Finger(new Vector2(150f, 150f), down: false);
        f.Finger(new Vector2(50f, 50f));
        f.Finger(new Vector2(50f, 50f), down: false);
        f.Finger(new Vector2(700f, 450f));   // on no target: nobody hears it
        f.Finger(new Vector2(700f, 450f), down: false);

        Assert.Equal(["front down 150,150", "front up 150,150", "back down 50,50", "back up 50,50"], f.Lines);
    }

    [Fact]
    public void A_canvas_sorted_above_takes_the_press_though_it_comes_first_in_the_hierarchy()
    {
        using var f = new Fixture();
        // Top is created first and would lose to Under at equal sort orders, so its order of 5 is
        // what decides.
        f.Target("Top", f.Canvas(sortOrder: 5), new Rect(0f, 0f, 100f, 100f), "top");
        f.Target("Under", f.Canvas(), new Rect(0f, 0f, 100f, 100f), "under");
        f.Finger(new Vector2(10f, 10f));
        Assert.Equal(["top down 10,10"], f.Lines);
    }

    [Fact]
    public void The_press_and_drag_receivers_are_the_nearest_with_each_handler_and_the_release_goes_to_the_press_s()
    {
        using var f = new Fixture();
        var canvas = f.Canvas();
        var outer = f.Rect("Outer", canvas, new Rect(0f, 0f, 500f, 500f));
        // Outer can also hear presses and releases. That neither shows up proves that Middle,
        // being nearer, took the press and that the release stayed with it.
        f.Listen(outer, "outer");
        var middle = f.Rect("Middle", outer, new Rect(0f, 0f, 500f, 500f), typeof(DownOnly));
        middle.SceneObject.GetComponent<DownOnly>()!.Lines = f.Lines;
        // The leaf is what the finger hits, but it has no handlers, so the search for receivers
        // starts here and climbs to Middle and then Outer.
        f.Target("Leaf", middle, new Rect(0f, 0f, 500f, 500f));

        f.Finger(new Vector2(100f, 100f));
        f.Finger(new Vector2(120f, 100f));
        f.Finger(new Vector2(120f, 100f));   // still: no drag
        f.Finger(new Vector2(120f, 100f), down: false);

        // Middle's handler only takes presses, so the drags go to the outer object, and the release nowhere.
        Assert.Equal(["parent down", "outer drag 120,100"], f.Lines);
    }

    [Fact]
    public void Every_enabled_handler_on_the_receiver_hears_one_event_instance_refreshed_from_the_finger_each_time()
    {
        using var f = new Fixture();
        var pad = f.Target("Pad", f.Canvas(), new Rect(0f, 0f, 500f, 500f));
        // The order of these four calls is the order of delivery: the rewrite must come before the
        // handlers that should see it, and the failing one before "third", which proves that
        // delivery continues.
        f.Listen(pad, "first").Rewrite = new Vector2(-1f, -1f);
        f.Listen(pad, "second").Throws = true;
        f.Listen(pad, "off").Enabled = false;
        f.Listen(pad, "third");

        f.Finger(new Vector2(100f, 100f), slot: 3);
        f.Finger(new Vector2(130f, 90f), slot: 3);
        // The release passes (0, 0), yet the expected lines say 130, 90, the last point at which
        // the finger was down.
        f.Finger(Vector2.zero, down: false, slot: 3);

        // The first handler's rewrite reaches the handlers after it, never the next delivery; a throwing
        // handler is logged and the rest still hear the event.
        Assert.Equal(
            [
                "first down 100,100", "second down -1,-1", "third down -1,-1",
                "first drag 130,90", "second drag -1,-1", "third drag -1,-1",
                "first up 130,90", "second up -1,-1", "third up -1,-1",
            ],
            f.Lines);
        // Nine deliveries share one event object, so a handler that keeps the event will see it
        // change later.
        Assert.Single(f.Events.Distinct());
        var e = f.Events[0];
        // The pointer id is the touch slot, and the press position stays at (100, 100) through the
        // rewrites and the drag.
        Assert.Equal((3, new Vector2(100f, 100f)), (e.PointerId, e.PressPosition));
        // The second handler threw once each for the press, the drag and the release.
        Assert.Equal(3, f.Errors.Count);
    }

    [Fact]
    public void A_press_is_released_when_the_touchscreen_goes_away()
    {
        using var f = new Fixture();
        f.Target("Pad", f.Canvas(), new Rect(0f, 0f, 500f, 500f), "pad");
        f.Finger(new Vector2(100f, 100f));
        // No release is ever sent for the finger. Losing the touchscreen has to end the press at
        // its last position, and the second step checks that this happens once.
        f.Host.Input.HasTouchscreen = false;
        f.Host.Step(0.02f);
        f.Host.Step(0.02f);
        Assert.Equal(["pad down 100,100", "pad up 100,100"], f.Lines);
    }

    [Fact]
    public void Writing_a_rectangle_s_world_position_moves_its_anchored_position_and_its_children()
    {
        using var f = new Fixture();
        var canvas = f.Canvas();
        var pad = f.Rect("Pad", canvas, new Rect(100f, 50f, 200f, 200f));
        var ring = f.Rect("Ring", pad, new Rect(100f, 50f, 40f, 40f));
        // The ring's anchored position is (0, 0), so moving its pivot to the centre shifts the 40
        // × 40 rectangle by −20 on both axes. The dot is created after this because its offset is
        // measured from the ring's corner at that moment.
        ring.Pivot = new Vector2(0.5f, 0.5f);   // the ring now spans (80, 30) to (120, 70), centred on its pivot
        var dot = f.Rect("Dot", ring, new Rect(90f, 40f, 10f, 10f));

        ring.Position = new Vector3(-300f, 200f, 0f);

        Assert.Equal(new Vector3(-300f, 200f, 0f), ring.Position);
        // The pad's corner is at (100, 50), and subtracting it gives (−400, 150). The position is
        // left of the screen and is not clamped.
        Assert.Equal(new Vector2(-300f - 100f, 200f - 50f), ring.AnchoredPosition);
        Assert.Equal(new Rect(-320f, 180f, 40f, 40f), ring.ScreenRect);
        // The dot keeps its offset of (10, 10) from the ring's corner, now (−320, 180), without
        // being written to itself.
        Assert.Equal(new Rect(-310f, 190f, 10f, 10f), dot.ScreenRect);
    }
}
