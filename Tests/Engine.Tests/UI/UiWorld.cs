/*
 * Runs an engine host for UI tests and plays finger input through it frame by frame. Canvas and
 * Rect build the hierarchy, and PointerProbe adds a recorder that writes to the world's Journal.
 * Press and Release set a touch and then step the host, since the input has to be processed before
 * a test can look at the result. Take hands over the entries so far and empties the journal, so
 * each assertion sees only what is new.
 */
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>A host with a screen of 1280×720, rectangles built in code, fingers fed and frames stepped.</summary>
internal sealed class UiWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    public UiWorld()
    {
        Host = new EngineHost(new EngineOptions { ScreenWidth = 1280, ScreenHeight = 720 });
    }

    public EngineHost Host { get; }

    public List<string> Journal { get; } = new();

    public SceneObject Canvas(string name, int sortOrder = 0)
    {
        var obj = new SceneObject(name, typeof(RectTransform));
        var rect = (RectTransform)obj.Transform;
        // Anchors at (0, 0) and (1, 1) with a zero size delta make the rectangle follow the whole
        // area it is anchored to.
        rect.AnchorMin = Vector2.zero;
        rect.AnchorMax = Vector2.one;
        rect.SizeDelta = Vector2.zero;
        obj.AddComponent<Canvas>()!.SortOrder = sortOrder;
        return obj;
    }

    /// <summary>A rectangle with its bottom-left corner at (x, y) of its parent's bottom-left, with an image when hit.</summary>
    public SceneObject Rect(string name, SceneObject parent, float x, float y, float width, float height, bool image = true)
    {
        var obj = new SceneObject(name, typeof(RectTransform));
        var rect = (RectTransform)obj.Transform;
        rect.SetParent(parent.Transform, keepWorldPosition: false);
        // With anchors and pivot at zero, the position is measured from corner to corner and the
        // size delta is the full size. A rectangle at (100, 50) of 200×40 covers x 100 to 300 and
        // y 50 to 90.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.zero;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        if (image) obj.AddComponent<Image>();
        return obj;
    }

    public PointerProbe PointerProbe(SceneObject obj)
    {
        var probe = obj.AddComponent<PointerProbe>()!;
        // Sharing one list keeps events of different probes in the order they happened.
        probe.Journal = Journal;
        return probe;
    }

    /// <summary>
    /// Calling this again for the same slot without a Release reports the finger as still down at
    /// the new position, which makes a move.
    /// </summary>
    public void Press(float x, float y, int slot = 0)
    {
        Host.Input.SetTouch(slot, new Vector2(x, y), true);
        Host.Step(Frame);
    }

    public void Release(int slot = 0)
    {
        Host.Input.SetTouch(slot, default, false);
        Host.Step(Frame);
    }

    public void Tap(float x, float y)
    {
        Press(x, y);
        Release();
    }

    public List<string> Take()
    {
        // The copy must come before Clear, because the probes keep writing to the same Journal
        // instance.
        var taken = new List<string>(Journal);
        Journal.Clear();
        return taken;
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>Writes every pointer, select and submit event it gets as "object event".</summary>
internal sealed class PointerProbe : Component, IPointerDown, IPointerDrag, IPointerUp, IPointerClick, ISelect, IDeselect, ISubmit
{
    public List<string> Journal = new();
    /// <summary>
    /// Runs after "down" has been written, so entries caused by the handler follow it.
    /// </summary>
    public Action<PointerEvent>? OnDown;

    public void OnPointerDown(PointerEvent e)
    {
        Journal.Add($"{Name} down");
        OnDown?.Invoke(e);
    }

    /// <summary>
    /// Only x is written: a finger at x 120 that moved by 20 gives "drag 120 20", with " dragging"
    /// added once IsDragging is set.
    /// </summary>
    public void OnDrag(PointerEvent e) => Journal.Add($"{Name} drag {e.Position.x} {e.Delta.x}{(e.IsDragging ? " dragging" : "")}");
    public void OnPointerUp(PointerEvent e) => Journal.Add($"{Name} up");
    public void OnPointerClick(PointerEvent e) => Journal.Add($"{Name} click");
    public void OnSelect() => Journal.Add($"{Name} select");
    public void OnDeselect() => Journal.Add($"{Name} deselect");
    public void OnSubmit() => Journal.Add($"{Name} submit");
}
