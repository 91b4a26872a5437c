namespace Engine.UI;

/// <summary>The host's enabled layouts, placed after the late updates so rows made or reordered in a frame stand
/// in place before drawing and before the next hit test.</summary>
internal sealed class LayoutPass
{
    private readonly List<VerticalLayout> _layouts = new();

    public void Add(VerticalLayout layout)
    {
        if (!_layouts.Contains(layout)) _layouts.Add(layout);
    }

    public void Remove(VerticalLayout layout) => _layouts.Remove(layout);

    public void Run()
    {
        for (var i = 0; i < _layouts.Count; i++)
        {
            var layout = _layouts[i];
            if (!layout.IsDestroyed) layout.Arrange();
        }
    }
}
