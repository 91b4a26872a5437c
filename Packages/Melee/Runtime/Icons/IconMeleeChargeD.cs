using Engine;
using Tessaline.Runtime.Common;

namespace Tessaline.Runtime.Melee;

/// <summary>Editor icon of a held (charge) combo key D.</summary>
public sealed class IconMeleeChargeD : TIcon
{
    public IconMeleeChargeD(ColorTheme.Type color, TIcon? overlay = null) : base(color, overlay) { }

    public IconMeleeChargeD(Color color, TIcon? overlay = null) : base(color, overlay) { }

    protected override ReadOnlySpan<byte> Pixels => IconGlyphs.Ring;
}
