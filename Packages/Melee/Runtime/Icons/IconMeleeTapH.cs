/*
 * Supplies the Disc glyph for tapped key H, where the held version, IconMeleeChargeH, uses Ring,
 * so shape separates tap from charge.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a tapped combo key H.</summary>
public sealed class IconMeleeTapH : TIcon
{
    public IconMeleeTapH(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeTapH(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Disc;
}
