/*
 * Uses the triangle glyph as its untinted pixels, from which TIcon makes the coloured image on
 * first use.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a vector.</summary>
public sealed class IconVector : TIcon
{
    public IconVector(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconVector(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Triangle;
}
