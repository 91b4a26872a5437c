/*
 * Supplies the triangle glyph; as an overlay, TIcon samples every second row and column of its
 * tinted image to halve it.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Overlay icon: a right arrow.</summary>
public sealed class IconOverlayArrowRight : TIcon
{
    public IconOverlayArrowRight(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconOverlayArrowRight(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Triangle;
}
