/*
 * Uses the ring glyph as its untinted pixels; the base class checks their length, tints them and
 * keeps the result.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a shield outline.</summary>
public sealed class IconShieldOutline : TIcon
{
    public IconShieldOutline(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconShieldOutline(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Ring;
}
