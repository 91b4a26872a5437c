/*
 * Uses the bar glyph as its untinted pixels, leaving TIcon to combine them with colour and
 * overlay.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a text.</summary>
public sealed class IconText : TIcon
{
    public IconText(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconText(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Bar;
}
