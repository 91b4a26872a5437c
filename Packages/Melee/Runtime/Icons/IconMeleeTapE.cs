/*
 * Supplies the Disc glyph for tapped key E; the shape says tap rather than which key, since the
 * tap icons share it.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a tapped combo key E.</summary>
public sealed class IconMeleeTapE : TIcon
{
    public IconMeleeTapE(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeTapE(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Disc;
}
