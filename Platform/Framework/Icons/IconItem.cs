/*
 * Hands the diamond glyph to TIcon, which multiplies its channels by the colour and adds any
 * overlay.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of an item.</summary>
public sealed class IconItem : TIcon
{
    public IconItem(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconItem(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Diamond;
}
