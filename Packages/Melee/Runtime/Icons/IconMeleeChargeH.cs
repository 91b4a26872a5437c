using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a held (charge) combo key H.</summary>
public sealed class IconMeleeChargeH : TIcon
{
    public IconMeleeChargeH(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeChargeH(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Ring;
}
