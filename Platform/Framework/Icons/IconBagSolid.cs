/*
 * Supplies the filled square glyph for the bag icon, while both constructors hand colour and
 * optional overlay to the base.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a bag.</summary>
public sealed class IconBagSolid : TIcon
{
    public IconBagSolid(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconBagSolid(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Square;
}
