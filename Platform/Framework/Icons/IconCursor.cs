/*
 * Supplies the triangle glyph for the cursor icon, pointing straight up, and passes colour and
 * overlay to the base.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a cursor.</summary>
public sealed class IconCursor : TIcon
{
    public IconCursor(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconCursor(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Triangle;
}
