namespace Engine.UI;

/// <summary>
/// Stacks its active children top to bottom in sibling order, <see cref="Spacing"/> apart and
/// <see cref="Padding"/> inside its edges; optionally stretches them to its width and fits its own height to
/// them. It runs in the layout pass and writes only what changed.
/// </summary>
public sealed class VerticalLayout : Component
{
    public float Spacing;
    public float Padding;
    public bool StretchWidth = true;
    public bool FitHeight = true;

    protected internal override void OnEnable() => EngineHost.Require().State<LayoutPass>().Add(this);

    protected internal override void OnDisable() => EngineHost.Require().State<LayoutPass>().Remove(this);

    internal void Arrange()
    {
        if (Transform is not RectTransform own) return;
        var top = Padding;
        var placed = 0;
        for (var i = 0; i < own.ChildCount; i++)
        {
            if (own.GetChild(i) is not RectTransform row || !row.SceneObject.ActiveSelf || row.IsDestroyed) continue;
            if (placed++ > 0) top += Spacing;
            var height = row.SizeDelta.y;
            var pivot = row.Pivot;
            Write(row, new Vector2(0f, 1f), new Vector2(StretchWidth ? 1f : 0f, 1f));
            var x = StretchWidth ? Padding * (1f - 2f * pivot.x) : row.AnchoredPosition.x;
            var position = new Vector2(x, -top - (1f - pivot.y) * height);
            if (row.AnchoredPosition != position) row.AnchoredPosition = position;
            if (StretchWidth && row.SizeDelta.x != -2f * Padding) row.SizeDelta = new Vector2(-2f * Padding, height);
            top += height;
        }
        if (!FitHeight) return;
        var total = top + Padding;
        if (own.AnchorMin.y == own.AnchorMax.y && own.SizeDelta.y != total) own.SizeDelta = new Vector2(own.SizeDelta.x, total);
    }

    private static void Write(RectTransform row, Vector2 min, Vector2 max)
    {
        if (row.AnchorMin != min) row.AnchorMin = min;
        if (row.AnchorMax != max) row.AnchorMax = max;
    }
}
