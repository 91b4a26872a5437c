namespace Engine.UI;

/// <summary>The root of a screen-space overlay; canvases with a higher sort order are drawn on top.</summary>
public sealed class Canvas : Component
{
    public int SortOrder;
}
