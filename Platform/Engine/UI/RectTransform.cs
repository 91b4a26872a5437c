using Engine.Serialization;

namespace Engine.UI;

/// <summary>
/// A rectangle placed inside its parent's rectangle (the whole screen for a top rectangle) by anchors,
/// pivot, anchored position and size delta, all in screen pixels from the bottom-left. Its world position
/// is its pivot in screen pixels (z 0), and writing it moves the anchored position.
/// </summary>
[RunsInEditor]
public sealed class RectTransform : Transform
{
    [Serialized] private Vector2 _anchoredPosition;
    [Serialized] private Vector2 _sizeDelta = new(100f, 100f);
    [Serialized] private Vector2 _anchorMin = new(0.5f, 0.5f);
    [Serialized] private Vector2 _anchorMax = new(0.5f, 0.5f);
    [Serialized] private Vector2 _pivot = new(0.5f, 0.5f);

    /// <summary>The pivot's offset from the anchors' reference point.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set { _anchoredPosition = value; Relayout(); } }

    /// <summary>The size beyond the distance between the anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set { _sizeDelta = value; Relayout(); } }

    public Vector2 AnchorMin { get => _anchorMin; set { _anchorMin = value; Relayout(); } }
    public Vector2 AnchorMax { get => _anchorMax; set { _anchorMax = value; Relayout(); } }

    /// <summary>The point of the rectangle, 0..1 from its bottom-left, that the anchored position places.</summary>
    public Vector2 Pivot { get => _pivot; set { _pivot = value; Relayout(); } }

    /// <summary>The rectangle in screen pixels from the bottom-left.</summary>
    public Rect ScreenRect => LayoutIn(ParentRect());

    /// <summary>
    /// The layout size around the pivot, through the world matrix: a scale on this rectangle or an ancestor
    /// (negative too) scales or mirrors it. Drawing and hit tests use this one. A mirrored axis gives a
    /// negative width or height.
    /// </summary>
    public Rect WorldRect => WorldRectOf(ScreenRect);

    /// <summary>The rectangle this one's anchors and sizes give inside the parent's rectangle.</summary>
    internal Rect LayoutIn(Rect area)
    {
        var anchorLow = new Vector2(area.x + _anchorMin.x * area.width, area.y + _anchorMin.y * area.height);
        var anchorHigh = new Vector2(area.x + _anchorMax.x * area.width, area.y + _anchorMax.y * area.height);
        var size = new Vector2(anchorHigh.x - anchorLow.x + _sizeDelta.x, anchorHigh.y - anchorLow.y + _sizeDelta.y);
        var pivotPoint = new Vector2(
            anchorLow.x + (anchorHigh.x - anchorLow.x) * _pivot.x + _anchoredPosition.x,
            anchorLow.y + (anchorHigh.y - anchorLow.y) * _pivot.y + _anchoredPosition.y);
        return new Rect(pivotPoint.x - _pivot.x * size.x, pivotPoint.y - _pivot.y * size.y, size.x, size.y);
    }

    /// <summary>The world rectangle for a known layout rectangle, so a walk down the tree lays each rectangle out once.</summary>
    internal Rect WorldRectOf(Rect layout)
    {
        var low = new Vector3(-_pivot.x * layout.width, -_pivot.y * layout.height, 0f);
        var high = new Vector3((1f - _pivot.x) * layout.width, (1f - _pivot.y) * layout.height, 0f);
        var world = LocalToWorld;
        var a = world.MultiplyPoint3x4(low);
        var b = world.MultiplyPoint3x4(high);
        return new Rect(a.x, a.y, b.x - a.x, b.y - a.y);
    }

    /// <summary>The rectangle a top rectangle is laid out in, or the parent's.</summary>
    internal Rect ParentRect() =>
        Parent is RectTransform parent ? parent.ScreenRect : new Rect(0f, 0f, Rendering.Screen.Width, Rendering.Screen.Height);

    // A world-position write moves the anchored position by the difference, so the next relayout keeps it.
    private protected override void MoveTo(Vector3 position)
    {
        var world = Position;
        var delta = new Vector3(position.x - world.x, position.y - world.y, 0f);
        if (Parent is { } parent) delta = parent.WorldToLocal.MultiplyVector(delta);
        AnchoredPosition = new Vector2(_anchoredPosition.x + delta.x, _anchoredPosition.y + delta.y);
    }

    // The anchored data place a rectangle inside its new parent; a kept world position moves them to stay put.
    private protected override void OnParentChanged(bool keptWorldPosition, Vector3 worldPosition)
    {
        Relayout();
        if (keptWorldPosition) MoveTo(worldPosition);
    }

    private Vector2 PivotPoint
    {
        get
        {
            var rect = ScreenRect;
            return new Vector2(rect.x + _pivot.x * rect.width, rect.y + _pivot.y * rect.height);
        }
    }

    // Loading and cloning write the fields directly, so the position follows them once the object is complete.
    protected internal override void OnAwake() => Relayout();

    /// <summary>Keeps the world position on the pivot's pixels, for this rectangle and those placed inside it.</summary>
    private void Relayout()
    {
        var pivot = PivotPoint;
        LocalPosition = Parent is RectTransform parent
            ? new Vector3(pivot.x - parent.PivotPoint.x, pivot.y - parent.PivotPoint.y, 0f)
            : new Vector3(pivot.x, pivot.y, 0f);
        for (int i = 0; i < ChildCount; i++)
            if (GetChild(i) is RectTransform child) child.Relayout();
    }
}
