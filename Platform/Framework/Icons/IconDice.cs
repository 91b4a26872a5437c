/*
 * Supplies the filled square glyph for the die icon, without pips, and forwards colour and
 * overlay.
 */
using Engine;

namespace Tessaline.Runtime.Common;

/// <summary>Editor icon of a die.</summary>
public sealed class IconDice : TIcon
{
    public IconDice(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconDice(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Square;
}
