/*
 * Supplies the frame glyph; TIcon tints it and, for a host icon, draws it from row and column 32
 * onwards.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Overlay icon: a list variable.</summary>
public sealed class IconOverlayListVariable : TIcon
{
    public IconOverlayListVariable(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconOverlayListVariable(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Frame;
}
