/*
 * Supplies the triangle glyph, tinted by TIcon with this icon's own colour before a host icon
 * blends it in.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Overlay icon: a left arrow.</summary>
public sealed class IconOverlayArrowLeft : TIcon
{
    public IconOverlayArrowLeft(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconOverlayArrowLeft(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Triangle;
}
