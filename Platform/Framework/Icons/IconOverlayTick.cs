/*
 * Supplies the triangle glyph that TIcon tints, and that a host icon then blends into its
 * lower-right quarter.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Overlay icon: a tick.</summary>
public sealed class IconOverlayTick : TIcon
{
    public IconOverlayTick(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconOverlayTick(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Triangle;
}
