/*
 * Supplies the Disc glyph for tapped key F, where the held version, IconMeleeChargeF, uses Ring,
 * so shape separates tap from charge.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a tapped combo key F.</summary>
public sealed class IconMeleeTapF : TIcon
{
    public IconMeleeTapF(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeTapF(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Disc;
}
