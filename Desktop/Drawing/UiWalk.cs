using Engine;
using Engine.UI;

namespace Desktop.Drawing;

/// <summary>
/// Lists what the canvases show, back to front: canvases by sort order (the later one on top among equals),
/// then each canvas depth-first. Images are boxes (a filled one as wide as its fill), a square plain one a disc,
/// or a sprite's square; labels are texts; everything under a scroll view is clipped to its viewport. Drawing and the engine's hit
/// tests use the same world rectangles. Steady frames allocate nothing.
/// </summary>
internal sealed class UiWalk
{
    private readonly List<Canvas> _canvases = new();
    private readonly List<Component> _components = new();
    private UiItem[] _items = new UiItem[64];

    public int Count { get; private set; }

    public ref readonly UiItem this[int index] => ref _items[index];

    public void Collect()
    {
        Count = 0;
        Engine.Scenes.FindAll(false, _canvases);
        SortLowestFirst(_canvases);
        var everything = new Rect(float.MinValue / 4f, float.MinValue / 4f, float.MaxValue / 2f, float.MaxValue / 2f);
        for (var i = 0; i < _canvases.Count; i++)
            if (_canvases[i].IsActiveAndEnabled && IsScreenInterface(_canvases[i])) Walk(_canvases[i].SceneObject, everything);
        _canvases.Clear();
    }

    /// <summary>Whether a canvas is drawn as a screen interface: it holds an image (a canvas of labels only
    /// is a status text, listed in the status panel).</summary>
    public static bool IsScreenInterface(Canvas canvas) => canvas.SceneObject.GetComponentInChildren<Image>() is not null;

    private void Walk(SceneObject obj, Rect clip)
    {
        if (!obj.ActiveInHierarchy || obj.Transform is not RectTransform transform) return;
        var rect = Normalized(transform.WorldRect);
        var clips = false;
        // The shared list is read through before the children are walked.
        obj.GetComponents(_components);
        foreach (var component in _components)
        {
            if (!component.Enabled) continue;
            switch (component)
            {
                case Image image:
                    AddImage(image, rect, clip);
                    break;
                case Label label when label.Text.Length > 0:
                    if (Contains(clip, rect)) Add(new UiItem { Kind = UiItemKind.Text, Rect = rect, Color = label.Color, Label = label });
                    break;
                case ScrollView:
                    clips = true;
                    break;
            }
        }
        if (clips) clip = Intersect(clip, rect);
        var children = transform.ChildCount;
        for (var i = 0; i < children; i++) Walk(transform.GetChild(i).SceneObject, clip);
    }

    private void AddImage(Image image, Rect rect, Rect clip)
    {
        if (image.ActiveSprite is { } sprite)
        {
            var side = MathF.Min(rect.width, rect.height);
            var square = new Rect(rect.x + (rect.width - side) / 2f, rect.y + (rect.height - side) / 2f, side, side);
            if (Contains(clip, square)) Add(new UiItem { Kind = UiItemKind.Sprite, Rect = square, Color = image.Color, Sprite = sprite });
            return;
        }
        // Round controls such as on-screen pads and their knobs are square plain images.
        if (image.Type == ImageType.Simple && MathF.Abs(rect.width - rect.height) < 0.5f)
        {
            if (Contains(clip, rect)) Add(new UiItem { Kind = UiItemKind.Disc, Rect = rect, Color = image.Color });
            return;
        }
        if (image.Type == ImageType.Filled) rect.width *= image.FillAmount;
        var shown = Intersect(clip, rect);
        if (shown.width > 0f && shown.height > 0f) Add(new UiItem { Kind = UiItemKind.Box, Rect = shown, Color = image.Color });
    }

    private void Add(UiItem item)
    {
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _items[Count++] = item;
    }

    private static Rect Normalized(Rect rect)
    {
        var min = rect.Min;
        var max = rect.Max;
        return new Rect(min.x, min.y, max.x - min.x, max.y - min.y);
    }

    private static bool Contains(Rect outer, Rect inner) =>
        inner.x >= outer.x && inner.y >= outer.y && inner.x + inner.width <= outer.x + outer.width + 0.5f
        && inner.y + inner.height <= outer.y + outer.height + 0.5f;

    private static Rect Intersect(Rect a, Rect b)
    {
        var x = MathF.Max(a.x, b.x);
        var y = MathF.Max(a.y, b.y);
        var right = MathF.Min(a.x + a.width, b.x + b.width);
        var top = MathF.Min(a.y + a.height, b.y + b.height);
        return new Rect(x, y, MathF.Max(0f, right - x), MathF.Max(0f, top - y));
    }

    // Insertion sort, allocation-free, and canvases are few; equal sort orders keep hierarchy order (drawn later, on top).
    public static void SortLowestFirst(List<Canvas> canvases)
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            var item = canvases[i];
            var j = i - 1;
            while (j >= 0 && canvases[j].SortOrder > item.SortOrder)
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = item;
        }
    }
}
