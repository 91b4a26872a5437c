/*
 * Supplies the bar glyph, which TIcon tints and, when used as an overlay, shrinks into a 32×32
 * corner.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Overlay icon: a bar.</summary>
public sealed class IconOverlayBar : TIcon
{
    public IconOverlayBar(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconOverlayBar(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Bar;
}
