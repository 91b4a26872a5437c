/*
 * Supplies the minus glyph, leaving tinting and half-size drawing over another icon to the
 * composing code in TIcon.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Overlay icon: a minus.</summary>
public sealed class IconOverlayMinus : TIcon
{
    public IconOverlayMinus(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconOverlayMinus(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Minus;
}
