/*
 * Returns the triangle glyph to TIcon; passed as another icon's overlay, its tinted image is drawn
 * there at half size.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Overlay icon: a down arrow.</summary>
public sealed class IconOverlayArrowDown : TIcon
{
    public IconOverlayArrowDown(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconOverlayArrowDown(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Triangle;
}
