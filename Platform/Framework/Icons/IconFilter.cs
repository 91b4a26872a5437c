/*
 * Supplies the triangle glyph for the filter icon, with its point at the top, and forwards colour
 * and overlay.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a filter.</summary>
public sealed class IconFilter : TIcon
{
    public IconFilter(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconFilter(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Triangle;
}
