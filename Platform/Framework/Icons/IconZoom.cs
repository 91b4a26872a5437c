/*
 * Uses the ring glyph as its untinted pixels, which TIcon tints before drawing any overlay on top.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a zoom.</summary>
public sealed class IconZoom : TIcon
{
    public IconZoom(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconZoom(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Ring;
}
