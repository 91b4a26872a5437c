/*
 * Supplies the Disc glyph for tapped key D, shared with the other tap keys, while TIcon receives
 * the colour and optional overlay.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a tapped combo key D.</summary>
public sealed class IconMeleeTapD : TIcon
{
    public IconMeleeTapD(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeTapD(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Disc;
}
