using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a held (charge) combo key G.</summary>
public sealed class IconMeleeChargeG : TIcon
{
    public IconMeleeChargeG(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeChargeG(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Ring;
}
