using Raylib_cs;

namespace Desktop.Overlay;

/// <summary>The one look of every overlay panel: a dark translucent backing, one title and one body size, one margin.</summary>
internal static class PanelStyle
{
    public const int Body = 16;
    public const int Title = 20;
    public const int Row = Body + 4;
    public const int TitleRow = Title + 6;
    /// <summary>Between the window's edge and a panel, and between panels.</summary>
    public const int Margin = 10;
    /// <summary>Between a panel's edge and its text.</summary>
    public const int Padding = 8;

    public static readonly Color Backing = new(12, 14, 20, 190);
    public static readonly Color Edge = new(255, 255, 255, 40);
    public static readonly Color Text = new(235, 235, 235, 255);
    public static readonly Color Heading = new(255, 225, 140, 255);
    public static readonly Color Dim = new(160, 160, 160, 255);
    public static readonly Color Highlight = new(255, 255, 255, 36);

    public static void DrawBacking(PanelRect rect)
    {
        Raylib.DrawRectangle(rect.X, rect.Y, rect.Width, rect.Height, Backing);
        Raylib.DrawRectangleLines(rect.X, rect.Y, rect.Width, rect.Height, Edge);
    }
}
