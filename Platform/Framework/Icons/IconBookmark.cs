/*
 * Supplies the triangle glyph for the bookmark icon, while both constructors only pass colour and
 * overlay to the base.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a bookmark.</summary>
public sealed class IconBookmark : TIcon
{
    public IconBookmark(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconBookmark(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Triangle;
}
