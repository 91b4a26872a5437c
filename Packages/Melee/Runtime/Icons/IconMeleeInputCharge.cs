/*
 * Supplies the Disc glyph for a held input, the same shape the tap key icons use, so only colour
 * or overlay separates them.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a held melee input.</summary>
public sealed class IconMeleeInputCharge : TIcon
{
    public IconMeleeInputCharge(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeInputCharge(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Disc;
}
