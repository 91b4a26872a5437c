/*
 * Supplies the Disc glyph for tapped key C; a caller has to vary colour or overlay to set it apart
 * from other taps.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a tapped combo key C.</summary>
public sealed class IconMeleeTapC : TIcon
{
    public IconMeleeTapC(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeTapC(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Disc;
}
