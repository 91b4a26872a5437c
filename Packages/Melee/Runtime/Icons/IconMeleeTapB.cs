/*
 * Supplies the Disc glyph for tapped key B, the same pixels as the other tap keys, with colour and
 * overlay handled by TIcon.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a tapped combo key B.</summary>
public sealed class IconMeleeTapB : TIcon
{
    public IconMeleeTapB(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeTapB(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Disc;
}
