/*
 * Supplies the plus glyph; the base class tints it and blends it by alpha when it overlays another
 * icon.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Overlay icon: a plus.</summary>
public sealed class IconOverlayPlus : TIcon
{
    public IconOverlayPlus(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconOverlayPlus(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Plus;
}
