/*
 * Uses the bar glyph as its untinted pixels; TIcon writes the tinted copy to an array of its own.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a string.</summary>
public sealed class IconString : TIcon
{
    public IconString(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconString(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Bar;
}
