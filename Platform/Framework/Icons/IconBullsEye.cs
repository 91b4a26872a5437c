/*
 * Supplies the ring glyph for the bull's eye icon; a theme colour or a plain colour goes to the
 * base.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a bull's eye.</summary>
public sealed class IconBullsEye : TIcon
{
    public IconBullsEye(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconBullsEye(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Ring;
}
