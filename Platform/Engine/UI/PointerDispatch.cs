using Engine.Input;

namespace Engine.UI;

/// <summary>
/// Turns touch slots into pointer events, once a frame after input is latched. A press goes to the nearest
/// object (the topmost raycast-target graphic under the finger, or an ancestor) with a pointer-down handler;
/// its drags go to the nearest with a drag handler, found at the press, and the release to the press's
/// receiver. Every enabled handler on a receiver hears the event, in component order.
/// </summary>
internal sealed class PointerDispatch
{
    private sealed class Press
    {
        public readonly PointerEvent Event = new();
        public SceneObject? DownReceiver;
        public SceneObject? DragReceiver;
    }

    private Press?[] _presses = [];
    private readonly List<Canvas> _canvases = new();
    private readonly List<Graphic> _graphics = new();
    private readonly List<IPointerDown> _downHandlers = new();
    private readonly List<IPointerDrag> _dragHandlers = new();
    private readonly List<IPointerUp> _upHandlers = new();

    public void Run()
    {
        var screen = Touchscreen.Current;
        if (screen is null)
        {
            for (int slot = 0; slot < _presses.Length; slot++) Release(slot, _presses[slot]);
            return;
        }
        var touches = screen.Touches;
        if (_presses.Length < touches.Length) Array.Resize(ref _presses, touches.Length);
        for (int slot = 0; slot < touches.Length; slot++)
        {
            ref readonly TouchRecord touch = ref touches[slot];
            var press = _presses[slot];
            if (!touch.IsInProgress) Release(slot, press);
            else if (touch.Phase == TouchPhase.Began)
            {
                Release(slot, press);
                Begin(slot, touch.Position);
            }
            else if (press is not null && touch.Phase == TouchPhase.Moved)
            {
                press.Event.Position = touch.Position;
                press.Event.Delta = touch.Delta;
                Deliver(press.DragReceiver, press.Event, _dragHandlers, static (h, e) => h.OnDrag(e));
            }
        }
    }

    private void Begin(int slot, Vector2 position)
    {
        var press = new Press();
        press.Event.PointerId = slot;
        press.Event.PressPosition = position;
        press.Event.Position = position;
        var hit = TopmostTarget(position);
        press.DownReceiver = NearestWith(hit, _downHandlers);
        press.DragReceiver = NearestWith(hit, _dragHandlers);
        _presses[slot] = press;
        Deliver(press.DownReceiver, press.Event, _downHandlers, static (h, e) => h.OnPointerDown(e));
    }

    private void Release(int slot, Press? press)
    {
        if (press is null) return;
        _presses[slot] = null;
        var touches = Touchscreen.Current?.Touches;
        if (touches is not null && slot < touches.Length) press.Event.Position = touches[slot].Position;
        press.Event.Delta = Vector2.zero;
        Deliver(press.DownReceiver, press.Event, _upHandlers, static (h, e) => h.OnPointerUp(e));
    }

    // Higher sort orders are on top; within one order, later in hierarchy order is on top.
    private SceneObject? TopmostTarget(Vector2 point)
    {
        SceneObject? best = null;
        int bestOrder = int.MinValue;
        Scenes.FindAll(false, _canvases);
        foreach (var canvas in _canvases)
        {
            if (!canvas.IsActiveAndEnabled || canvas.SortOrder < bestOrder) continue;
            canvas.SceneObject.GetComponentsInChildren(false, _graphics);
            foreach (var graphic in _graphics)
            {
                if (!graphic.RaycastTarget || !graphic.IsActiveAndEnabled) continue;
                if (graphic.Transform is not RectTransform rect || !rect.ScreenRect.Contains(point)) continue;
                best = graphic.SceneObject;
                bestOrder = canvas.SortOrder;
            }
        }
        _canvases.Clear();
        _graphics.Clear();
        return best;
    }

    private static SceneObject? NearestWith<T>(SceneObject? start, List<T> scratch) where T : class
    {
        for (Transform? at = start?.Transform; at is not null; at = at.Parent)
        {
            at.SceneObject.GetComponents(scratch);
            foreach (var handler in scratch)
            {
                if (handler is Component { IsActiveAndEnabled: true })
                {
                    scratch.Clear();
                    return at.SceneObject;
                }
            }
        }
        scratch.Clear();
        return null;
    }

    // A handler that throws is logged and the others still hear the event.
    private static void Deliver<T>(SceneObject? receiver, PointerEvent e, List<T> scratch, Action<T, PointerEvent> send) where T : class
    {
        if (!receiver.IsPresent()) return;
        receiver!.GetComponents(scratch);
        foreach (var handler in scratch)
        {
            if (handler is not Component { IsActiveAndEnabled: true } component) continue;
            try
            {
                send(handler, e);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, component);
            }
        }
        scratch.Clear();
    }
}
