using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a held (charge) combo key F.</summary>
public sealed class IconMeleeChargeF : TIcon
{
    public IconMeleeChargeF(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeChargeF(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Ring;
}
