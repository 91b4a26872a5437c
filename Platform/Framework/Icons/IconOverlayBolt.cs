/*
 * Supplies the triangle glyph for TIcon to tint; EventOnInputButton names this type as the overlay
 * of its image.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Overlay icon: a bolt.</summary>
public sealed class IconOverlayBolt : TIcon
{
    public IconOverlayBolt(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconOverlayBolt(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Triangle;
}
