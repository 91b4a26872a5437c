/*
 * Provides the triangle glyph that TIcon tints on the first read of Image and then reuses for this
 * instance.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a marker.</summary>
public sealed class IconMarker : TIcon
{
    public IconMarker(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMarker(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Triangle;
}
