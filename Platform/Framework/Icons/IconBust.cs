/*
 * Supplies the filled disc glyph for the bust icon, the same shape that the character icon uses.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a bust.</summary>
public sealed class IconBust : TIcon
{
    public IconBust(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconBust(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Disc;
}
