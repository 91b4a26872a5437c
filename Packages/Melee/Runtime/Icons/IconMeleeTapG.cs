/*
 * Supplies the Disc glyph for tapped key G, where the held version, IconMeleeChargeG, uses Ring,
 * so shape separates tap from charge.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a tapped combo key G.</summary>
public sealed class IconMeleeTapG : TIcon
{
    public IconMeleeTapG(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeTapG(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Disc;
}
