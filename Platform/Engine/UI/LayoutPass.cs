namespace Engine.UI;

/// <summary>The host's enabled layouts, placed after the late updates so rows made or reordered in a frame stand
/// in place before drawing and before the next hit test; then the scroll views keep their content in range, as
/// a content that shrank may now be scrolled past its end.</summary>
internal sealed class LayoutPass
{
    private readonly List<VerticalLayout> _layouts = new();
    private readonly List<ScrollView> _scrollViews = new();

    public void Add(VerticalLayout layout)
    {
        if (!_layouts.Contains(layout)) _layouts.Add(layout);
    }

    public void Remove(VerticalLayout layout) => _layouts.Remove(layout);

    public void Add(ScrollView scrollView)
    {
        if (!_scrollViews.Contains(scrollView)) _scrollViews.Add(scrollView);
    }

    public void Remove(ScrollView scrollView) => _scrollViews.Remove(scrollView);

    public void Run()
    {
        for (var i = 0; i < _layouts.Count; i++)
        {
            var layout = _layouts[i];
            if (!layout.IsDestroyed) layout.Arrange();
        }
        for (var i = 0; i < _scrollViews.Count; i++)
        {
            var scrollView = _scrollViews[i];
            if (!scrollView.IsDestroyed) scrollView.Clamp();
        }
    }
}
