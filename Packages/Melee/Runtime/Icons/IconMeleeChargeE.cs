using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a held (charge) combo key E.</summary>
public sealed class IconMeleeChargeE : TIcon
{
    public IconMeleeChargeE(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeChargeE(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Ring;
}
