/*
 * Returns the cross glyph to TIcon, which tints it and blends any overlay into the lower-right
 * quarter.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of nothing.</summary>
public sealed class IconNull : TIcon
{
    public IconNull(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconNull(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Cross;
}
