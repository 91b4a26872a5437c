using Engine.Input;

namespace Engine.UI;

/// <summary>
/// Turns each touch slot into a pointer over the canvases: a press hit-tests the graphics and finds its
/// pointer-down, drag and click receivers; moves go to the drag receiver; the release goes to the pointer-down
/// receiver and clicks when the press never dragged and lands on the same click receiver. A press whose finger
/// is lost, or whose touchscreen goes away, is released without a click. Enter submits to the selection. Hit
/// tests run only at presses and releases.
/// </summary>
internal sealed class PointerDispatcher
{
    /// <summary>Pixels a finger may move from its press before the press becomes a drag.</summary>
    public const float DragThreshold = 10f;

    private readonly List<Canvas> _canvases = new();
    private Press[] _presses = Array.Empty<Press>();

    public void Dispatch(HostInput input)
    {
        if (!input.HasTouchscreen)
        {
            // The fingers are gone with the screen: their presses end where they were, without a click.
            for (var slot = 0; slot < _presses.Length; slot++)
                if (_presses[slot].Active) Cancel(_presses[slot]);
        }
        else DispatchTouches(input.Touchscreen.Touches);
        if (input.Keyboard.WasPressedThisFrame(Key.Enter) && EventSystem.Selected is { } selected)
            PointerDelivery.Send<ISubmit>(selected, static (h, _) => h.OnSubmit(), null);
    }

    private void DispatchTouches(TouchRecord[] touches)
    {
        if (_presses.Length < touches.Length)
        {
            var grown = new Press[touches.Length];
            Array.Copy(_presses, grown, _presses.Length);
            for (var i = _presses.Length; i < grown.Length; i++) grown[i] = new Press();
            _presses = grown;
        }
        for (var slot = 0; slot < touches.Length; slot++)
        {
            ref readonly var touch = ref touches[slot];
            var press = _presses[slot];
            var same = press.Active && press.TouchId == touch.TouchId;
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    if (press.Active) Cancel(press, touch.Position);
                    Begin(press, slot, in touch);
                    break;
                case TouchPhase.Moved:
                case TouchPhase.Stationary:
                    if (same) Move(press, in touch);
                    else if (press.Active) Cancel(press);
                    break;
                case TouchPhase.Ended:
                    if (same) Release(press, in touch);
                    else if (press.Active) Cancel(press);
                    break;
                default:
                    if (press.Active) Cancel(press, same ? touch.Position : press.Event.Position);
                    break;
            }
        }
    }

    private void Begin(Press press, int slot, in TouchRecord touch)
    {
        press.Active = true;
        press.TouchId = touch.TouchId;
        press.PressedAt = touch.Position;
        press.Dragged = false;
        var e = press.Event;
        e.Position = touch.Position;
        e.PressPosition = touch.Position;
        e.Delta = Vector2.zero;
        e.PointerId = slot;
        e.IsDragging = false;

        var hit = HitTest(touch.Position);
        press.Down = Nearest<IPointerDown>(hit);
        press.Drag = Nearest<IPointerDrag>(hit);
        press.Click = NearestClickable(hit);
        if (press.Down.IsPresent()) PointerDelivery.Send<IPointerDown>(press.Down, static (h, e) => h.OnPointerDown(e!), e);
    }

    private static void Move(Press press, in TouchRecord touch)
    {
        var e = press.Event;
        e.Position = touch.Position;
        e.Delta = touch.Delta;
        if (!press.Dragged && Vector2.Distance(touch.Position, press.PressedAt) > DragThreshold)
        {
            press.Dragged = true;
            e.IsDragging = true;
        }
        if (touch.Phase == TouchPhase.Moved && press.Drag.IsPresent())
            PointerDelivery.Send<IPointerDrag>(press.Drag, static (h, e) => h.OnDrag(e!), e);
    }

    private void Release(Press press, in TouchRecord touch)
    {
        var click = press.Click;
        var dragged = press.Dragged;
        Cancel(press, touch.Position);
        if (dragged || !click.IsPresent() || !IsInteractable(click)) return;
        if (NearestClickable(HitTest(touch.Position)) != click) return;

        var e = press.Event;
        PointerDelivery.Send<IPointerClick>(click, static (h, e) => h.OnPointerClick(e!), e);
        if (!click.IsPresent()) return;
        if (PointerDelivery.Has<Selectable>(click)) EventSystem.SetSelected(click);
        if (!click.IsPresent()) return;
        PointerDelivery.Send<Button>(click, static (b, _) => { if (b.Interactable) b.OnClick.Invoke(); }, null);
    }

    private static void Cancel(Press press) => Cancel(press, press.Event.Position);

    /// <summary>Ends a press with the release sent to its pointer-down receiver, and no click.</summary>
    private static void Cancel(Press press, Vector2 position)
    {
        press.Active = false;
        var e = press.Event;
        e.Position = position;
        e.Delta = Vector2.zero;
        var down = press.Down;
        press.Down = press.Drag = press.Click = null;
        if (down.IsPresent()) PointerDelivery.Send<IPointerUp>(down, static (h, e) => h.OnPointerUp(e!), e);
    }

    /// <summary>The topmost raycast graphic's object under the point: canvases by descending sort order, then
    /// the later graphic in hierarchy order. Outside a scroll view's viewport its content is not hit.</summary>
    private SceneObject? HitTest(Vector2 point)
    {
        Scenes.FindAll(false, _canvases);
        SortHighestFirst(_canvases);
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (!canvas.IsActiveAndEnabled) continue;
            SceneObject? hit = null;
            if (canvas.Transform is RectTransform root) Walk(canvas.SceneObject, point, root.ParentRect(), ref hit);
            if (hit is not null)
            {
                _canvases.Clear();
                return hit;
            }
        }
        _canvases.Clear();
        return null;
    }

    // Each rectangle is laid out once, inside its parent's layout rectangle handed down.
    private static void Walk(SceneObject obj, Vector2 point, Rect parentLayout, ref SceneObject? hit)
    {
        if (!obj.ActiveInHierarchy || obj.IsDestroyed || obj.Transform is not RectTransform rect) return;
        var layout = rect.LayoutIn(parentLayout);
        var components = obj.Components;
        var targets = false;
        var clips = false;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.Enabled || component.IsDestroyed) continue;
            if (component is Graphic { RaycastTarget: true }) targets = true;
            else if (component is ScrollView) clips = true;
        }
        if (targets || clips)
        {
            var inside = rect.WorldRectOf(layout).Contains(point);
            if (targets && inside) hit = obj;
            if (clips && !inside) return;
        }
        var children = rect.Children;
        for (var i = 0; i < children.Count; i++) Walk(children[i].SceneObject, point, layout, ref hit);
    }

    private static SceneObject? Nearest<THandler>(SceneObject? from) where THandler : class
    {
        for (var at = from?.Transform; at is not null; at = at.Parent)
            if (PointerDelivery.Has<THandler>(at.SceneObject)) return at.SceneObject;
        return null;
    }

    private static SceneObject? NearestClickable(SceneObject? from)
    {
        for (var at = from?.Transform; at is not null; at = at.Parent)
        {
            var obj = at.SceneObject;
            if (PointerDelivery.Has<IPointerClick>(obj) || PointerDelivery.Has<Selectable>(obj)) return obj;
        }
        return null;
    }

    private static bool IsInteractable(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Selectable { Interactable: false, Enabled: true }) return false;
        return true;
    }

    // Insertion sort, allocation-free, and canvases are few; among equal sort orders the later canvas in
    // hierarchy order comes first, as it is drawn on top.
    private static void SortHighestFirst(List<Canvas> canvases)
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            var item = canvases[i];
            var j = i - 1;
            while (j >= 0 && canvases[j].SortOrder <= item.SortOrder)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = item;
        }
    }

    private sealed class Press
    {
        public readonly PointerEvent Event = new();
        public bool Active;
        public bool Dragged;
        public int TouchId;
        public Vector2 PressedAt;
        public SceneObject? Down, Drag, Click;
    }
}
