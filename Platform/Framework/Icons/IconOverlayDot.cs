/*
 * Supplies the disc glyph; where its tinted alpha is zero, TIcon leaves the icon beneath it
 * showing unchanged.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Overlay icon: a dot.</summary>
public sealed class IconOverlayDot : TIcon
{
    public IconOverlayDot(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconOverlayDot(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Disc;
}
