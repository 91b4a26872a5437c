/*
 * Supplies the Ring glyph for a released input, the same shape the charge key icons use, so only
 * colour or overlay separates them.
 */
using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a released melee input.</summary>
public sealed class IconMeleeInputExecute : TIcon
{
    public IconMeleeInputExecute(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeInputExecute(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Ring;
}
