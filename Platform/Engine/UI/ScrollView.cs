namespace Engine.UI;

/// <summary>
/// A viewport (its image is the hit area) over a taller content rectangle: dragging past the threshold moves
/// the content up and down within its height. Content is drawn and hit only inside the viewport.
/// </summary>
public sealed class ScrollView : Component, IPointerDrag
{
    public RectTransform? Content;

    /// <summary>How far the content is scrolled, 0 at its top, up to its height beyond the viewport's.</summary>
    public float MaxScroll => Content is { IsDestroyed: false } content && Transform is RectTransform viewport
        ? MathF.Max(0f, content.ScreenRect.height - viewport.ScreenRect.height)
        : 0f;

    public void OnDrag(PointerEvent e)
    {
        if (e.IsDragging) ScrollTo((Content?.AnchoredPosition.y ?? 0f) + e.Delta.y);
    }

    protected internal override void OnEnable() => EngineHost.Require().State<LayoutPass>().Add(this);

    protected internal override void OnDisable() => EngineHost.Require().State<LayoutPass>().Remove(this);

    internal void Clamp() => ScrollTo(Content?.AnchoredPosition.y ?? 0f);

    private void ScrollTo(float wanted)
    {
        if (Content is not { IsDestroyed: false } content) return;
        var position = content.AnchoredPosition;
        var y = Math.Clamp(wanted, 0f, MaxScroll);
        if (y != position.y) content.AnchoredPosition = new Vector2(position.x, y);
    }
}
