/*
 * Supplies the Disc glyph for tapped key A; the glyph carries no letter, so tap icons differ only
 * by colour or overlay.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a tapped combo key A.</summary>
public sealed class IconMeleeTapA : TIcon
{
    public IconMeleeTapA(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeTapA(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Disc;
}
