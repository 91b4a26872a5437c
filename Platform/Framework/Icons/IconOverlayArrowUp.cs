/*
 * Supplies the triangle glyph to TIcon, which weights it by its alpha when drawing it over another
 * icon.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Overlay icon: an up arrow.</summary>
public sealed class IconOverlayArrowUp : TIcon
{
    public IconOverlayArrowUp(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconOverlayArrowUp(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Triangle;
}
