using Engine;
using Engine.UI;

namespace Desktop.Drawing;

internal enum UiItemKind
{
    Box,
    Disc,
    Sprite,
    Text,
}

/// <summary>One thing to draw of a canvas, in engine screen pixels from the bottom-left, already clipped.</summary>
internal struct UiItem
{
    public UiItemKind Kind;
    public Rect Rect;
    public Color Color;
    public Sprite? Sprite;
    public Label? Label;
}
